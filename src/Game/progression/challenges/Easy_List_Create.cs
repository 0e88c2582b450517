using System.Collections;
using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// The easy challenges' list: its three slots, the refresh control (claimed so far, or the button's label once
/// all three are claimed) and the count-down to the next automatic draw, which runs while the list shows.
/// </summary>
public sealed class Easy_List_Create : Component
{
    public const float SlotStep = 0.1f;

    public Label? gTxtCount { get; set; }
    public SceneObject? gTxtBtnRefresh { get; set; }
    public SceneObject? gBtnRefresh { get; set; }
    public Label? gNextRefreshTimer { get; set; }

    /// <summary>The slot views, in the order of <see cref="EasyChallenges.Slots"/>.</summary>
    public Easy_List_Item[] Items { get; set; } = [];

    protected override void Created() => gBtnRefresh?.Get<Button>()?.OnClick.AddListener(ClickListRefresh);

    protected override void Enabled()
    {
        RefreshButtonView();
        Startup();
    }

    /// <summary>Starts the refresh timer.</summary>
    public void Startup() => StartRoutine(RefreshTimer());

    private IEnumerator RefreshTimer()
    {
        while (true)
        {
            if (EasyChallenges.PeriodOver(out var left))
            {
                ShowSlots();
                RefreshButtonView();
                Startup();
                yield break;
            }
            if (gNextRefreshTimer is not null) gNextRefreshTimer.Text = TimerText((int)left);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>Hours as many digits as they take, then two-digit minutes and seconds: "11:59:58".</summary>
    public static string TimerText(int seconds) => string.Create(CultureInfo.InvariantCulture,
        $"{seconds / 3600}:{seconds / 60 % 60:00}:{seconds % 60:00}");

    /// <summary>Draws all three slots again and shows them.</summary>
    public void CreateList()
    {
        EasyChallenges.Draw();
        ShowSlots();
    }

    public void ListRefresh()
    {
        CreateList();
        RefreshButtonView();
    }

    /// <summary>The slots come back one after another; a draw that stopped leaves them all hidden.</summary>
    public void ShowSlots()
    {
        foreach (var item in Items) item.Object.SetActive(false);
        if (Items.Any(item => EasyChallenges.Of(item.sName) is null)) return;
        StartRoutine(ShowInTurn());
    }

    private IEnumerator ShowInTurn()
    {
        for (var i = 0; i < Items.Length; i++)
        {
            if (i > 0) yield return Wait.Seconds(SlotStep);
            Items[i].Object.SetActive(true);
            Items[i].Reload();
        }
    }

    public void RefreshButtonView()
    {
        gTxtBtnRefresh?.SetActive(false);
        gTxtCount?.Object.SetActive(false);
        var claimed = EasyChallenges.CompleteCount();
        if (claimed == EasyChallenges.Slots.Length)
        {
            gTxtBtnRefresh?.SetActive(true);
            return;
        }
        if (gTxtCount is null) return;
        gTxtCount.Object.SetActive(true);
        gTxtCount.Text = claimed.ToString(CultureInfo.InvariantCulture) + " / 3";
    }

    /// <summary>A new set by hand once all three are claimed; it leaves the 12-hour period as it is.</summary>
    public void ClickListRefresh()
    {
        if (EasyChallenges.CompleteCount() == EasyChallenges.Slots.Length)
            PopClass.PopCheck(ListRefresh, L10N.Key("TodoEasyRefreshON_Text"), L10N.Key("Close"), L10N.Key("btn_OK"));
        else
            PopClass.PopCheck(L10N.Key("TodoEasyRefreshOFF_Text"), L10N.Key("Close"));
    }
}
