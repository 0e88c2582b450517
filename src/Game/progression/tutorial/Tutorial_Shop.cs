using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>
/// The shop's tab tutorials: the first reach of the coin, heart, ticket or stamp tab explains it line by line in
/// that tab's text box, each tap on the tutorial button going on. At the end the tab's flag and counter rise.
/// The four share one line signal and one button, so a tab reached while another explains itself waits for
/// its next reach; the button covers the shop's scroll meanwhile, so the player stays on the tab explained.
/// </summary>
public sealed class Tutorial_Shop : Component
{
    public const string Coin = "Coin", Heart = "Heart", Ticket = "Ticket", Stamp = "Stamp";

    public SceneObject? gButtonTutorial { get; set; }
    public FlowText? scCoinText { get; set; }
    public FlowText? scTicketText { get; set; }
    public FlowText? scHeartText { get; set; }
    public FlowText? scStampText { get; set; }

    public FlowText? scX { get; private set; }
    public bool bNext { get; set; }
    public Action? aAction { get; private set; }
    public string sShopName { get; private set; } = "";

    /// <summary>True while a tab tutorial runs.</summary>
    public bool bRunning { get; private set; }

    /// <summary>The flag and counter a tab's tutorial raises when it ends.</summary>
    public static string FlagOf(string tab) => "Tutorial_" + tab + "Shop";

    /// <summary>A tab's line numbers, the last sent without the arrow; empty for an unknown tab.</summary>
    public static (int First, int Last) Lines(string tab) => tab switch
    {
        Coin => (51, 52),
        Heart => (53, 60),
        Ticket => (61, 65),
        Stamp => (66, 70),
        _ => (0, -1),
    };

    protected override void FirstFrame()
    {
        if (!bRunning) gButtonTutorial?.SetActive(false);
    }

    public void StartTutorial(string _sEventName)
    {
        if (bRunning) return;
        sShopName = _sEventName;
        var (first, last) = Lines(_sEventName);
        if (last < first || Box(_sEventName) is not { } box) return;
        StartRoutine(Run(box, first, last));
    }

    public void Tap_Next() => Box(sShopName)?.Skip();

    public void Send(string _sText, bool _bArrow)
    {
        bNext = false;
        aAction = () => bNext = true;
        scX?.Send(aAction, L10N.Key(_sText), _bArrow);
    }

    private FlowText? Box(string tab) => tab switch
    {
        Coin => scCoinText,
        Ticket => scTicketText,
        Heart => scHeartText,
        Stamp => scStampText,
        _ => null,
    };

    private IEnumerator Run(FlowText box, int first, int last)
    {
        bRunning = true;
        scX = box;
        gButtonTutorial?.SetActive(true);
        for (var line = first; line <= last; line++)
        {
            Send(TutorialScene.Key(line), line < last);
            while (!bNext) yield return null;
        }
        gButtonTutorial?.SetActive(false);
        var name = FlagOf(sShopName);
        EventClass.Add(name);
        LogClass.Add(name);
        bRunning = false;
    }

    protected override void Disabled()
    {
        // Closing the shop mid-tutorial ends it unfinished; that tab explains itself again at its next reach.
        StopRoutines();
        bRunning = false;
        gButtonTutorial?.SetActive(false);
    }
}
