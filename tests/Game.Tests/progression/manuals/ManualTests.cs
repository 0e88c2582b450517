/*
 * Covers the paged manual, manuals that show themselves once, and the button that explains gold
 * tickets. The tests share the helpers but not the state, because xunit builds a new instance, and
 * with it a new rig, for each test. "Shown once" is kept as an event flag in EventClass, so those
 * tests read the flag and then trigger the same component again. Time passes only through the
 * rig's Run, which the delays and popups depend on.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Progression.Manuals;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Tests.progression.manuals;

/// <summary>The manual panel, the manuals that open once, and the gold ticket's question.</summary>
[Collection(Statics.Collection)]
public sealed class ManualTests : IDisposable
{
    private readonly ProductionRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Half a second lets the popup open before its component is read.
    /// </summary>
    private PopManuel OpenManual()
    {
        PopSub.Open("popManuel");
        _rig.Run(0.5f);
        return _rig.Find("PopCanvas/PopSub/popManuel").Get<PopManuel>()!;
    }

    /// <summary>
    /// Counts the plays of the "Switch" sound, which tells a real page turn from a call that was
    /// ignored.
    /// </summary>
    private int Turns => _rig.Plays("Switch");

    [Fact]
    public void The_manual_opens_on_its_first_page_and_its_arrows_stop_silently_at_both_ends()
    {
        var manual = OpenManual();
        Assert.Equal(1, manual.iPage);
        Assert.True(manual.gManuelA!.ActiveSelf);
        Assert.False(manual.gArrowL!.ActiveSelf);
        Assert.True(manual.gArrowR!.ActiveSelf);

        manual.BackPage();
        Assert.Equal((1, 0), (manual.iPage, Turns));
        // Six turns lead from page 1 to page 7, the last, with one sound each.
        for (var i = 0; i < 6; i++) manual.NextPage();
        Assert.Equal((7, 6), (manual.iPage, Turns));
        Assert.True(manual.gManuelG!.ActiveSelf);
        Assert.False(manual.gManuelF!.ActiveSelf);
        Assert.False(manual.gArrowR!.ActiveSelf);
        // At the last page a further turn changes neither the page nor the sound count.
        manual.NextPage();
        Assert.Equal((7, 6), (manual.iPage, Turns));

        manual.Page(2);
        // The arrows must also be right after a direct jump: from page 2 one step back reaches
        // page 1, where the left arrow disappears.
        manual.BackPage();
        Assert.False(manual.gArrowL!.ActiveSelf);
        Assert.True(manual.gArrowR!.ActiveSelf);

        manual.Page(3);
        // 0 and 8 lie just outside the pages 1 to 7; both calls are ignored and page 3 stays up.
        manual.Page(0);
        manual.Page(8);
        Assert.Equal(3, manual.iPage);
        Assert.True(manual.gManuelC!.ActiveSelf);

        PopSub.Close("popManuel");
        _rig.Run(1f);
        Assert.Equal(1, OpenManual().iPage);
    }

    [Fact]
    public void An_automatic_manual_opens_a_second_after_its_first_showing_and_never_again()
    {
        var host = new SceneObject(_rig.Find("Canvas"), "Lottery");
        // The host is switched off before the component is added, so its delay begins at the
        // SetActive below and not here.
        host.SetActive(false);
        host.Add(new EventManuelOpen { EventName = "Lottery", OpenPopupManuel = "popManuel" });
        var manual = _rig.Find("PopCanvas/PopSub/popManuel");

        host.SetActive(true);
        // 0.9 and then 0.2 seconds put the checks on either side of the one second delay.
        _rig.Run(0.9f);
        Assert.False(manual.ActiveSelf);
        _rig.Run(0.2f);
        Assert.True(manual.ActiveSelf);
        // The flag's key is the EventName followed by "_Read"; it is what stops the second
        // showing.
        Assert.Equal(1, EventClass.GetInt("Lottery_Read"));

        PopSub.Close("popManuel");
        _rig.Run(1f);
        // Switching the host off and on triggers the component again, and two seconds is well past
        // its delay.
        host.SetActive(false);
        host.SetActive(true);
        _rig.Run(2f);
        Assert.False(manual.ActiveSelf);
    }

    [Fact]
    public void The_event_button_shows_the_manual_once_and_then_the_event()
    {
        var layer = _rig.Find("PopCanvas/" + ButtonPopupOpen.PopupOpenTag(PopupTag.PopupEvent));
        var manual = PopupPanels.TaggedPanel(layer, "popEventManuel");
        var show = PopupPanels.TaggedPanel(layer, "popEventShow");
        var button = UiBuild.Button(_rig.Find("Canvas"), "btnEvent", "Event", new(40, 20), new(0, 0));
        var view = button.Add(new PopupViewManuel { popupTag = PopupTag.PopupEvent, PopupManuelName = "popEventManuel", OpenPopupName = "popEventShow" });
        // Gives the new components a moment to start before the click.
        _rig.Run(0.1f);

        view.Click();
        _rig.Run(0.5f);
        Assert.True(manual.ActiveSelf);
        Assert.False(show.ActiveSelf);
        Assert.True(EventClass.GetBool(DR.EventName));

        // The same click now finds the flag stored under DR.EventName and goes on to the event
        // panel.
        view.Click();
        _rig.Run(0.5f);
        Assert.True(show.ActiveSelf);
    }

    [Fact]
    public void The_question_mark_explains_gold_tickets_in_the_one_button_dialog()
    {
        var button = UiBuild.Button(_rig.Find("Canvas"), "btnQuestion", "?", new(20, 20), new(0, 0));
        button.Add<QuestionButton>();
        _rig.Run(0.1f);
        button.Get<Button>()!.OnClick.Invoke();
        _rig.Run(0.5f);
        Assert.Equal(L10N.Key("GoldTicket_QuestionText_Main"), _rig.Dialog);
    }
}
