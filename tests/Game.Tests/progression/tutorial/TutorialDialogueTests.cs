/*
 * Plays the dialogue scenes headless on a ProductionRig, either by letting a TutorialDriver bring
 * a new game to step 2 or by opening popFirstEvent through PopLayer and starting a scene by hand.
 * Taps go in through TapSkip, and the results are read from the scene's sLine, sSpeaker and bNext
 * and from the objects of its text box. The panel has to be open before Event or EventAction is
 * called, and rig time must pass after a tap before the next line can be checked.
 */
using Bakery.Engine.Platform;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.progression.tutorial;

/// <summary>The dialogue scenes of the first play on the panel "popFirstEvent".</summary>
[Collection(Statics.Collection)]
public sealed class TutorialDialogueTests
{
    private static Tutorial_FirstEvent Scene(ProductionRig rig) => rig.Find("PopCanvas/PopTutorial/popFirstEvent").Get<Tutorial_FirstEvent>()!;

    [Fact]
    public void The_first_scene_rings_the_door_bell_before_the_owner_speaks_and_a_tap_mid_line_only_completes_it()
    {
        using var rig = new ProductionRig(() => new DataSetup(new DataRevision()).Setup(), runsTutorial: true);
        var play = new TutorialDriver(rig);
        play.Until(2, 12f);
        // Long enough for the first line to begin and short enough that it is still being written,
        // which the check of the shown text below relies on.
        play.Run(0.2f);
        var scene = Scene(rig);
        Assert.Equal(1, rig.Plays("DoorBell"));
        Assert.Equal(("Tutorial_01", "Owner"), (scene.sLine, scene.sSpeaker));
        Assert.True(play.Box.gOwner!.ActiveSelf);
        Assert.False(play.Box.gGrandmother!.ActiveSelf);
        Assert.NotEqual(L10N.Key("Tutorial_01"), Tests.ui.text.TextBoxRig.Shown(play.Box.txtWord!));

        play.Box.TapSkip();
        play.Run(0.1f);
        Assert.Equal(L10N.Key("Tutorial_01"), Tests.ui.text.TextBoxRig.Shown(play.Box.txtWord!));
        Assert.Equal("Tutorial_01", scene.sLine);
        Assert.True(play.Box.gArrow!.ActiveSelf);

        // The line is complete now, so the same tap that finished it before moves on to the next
        // one.
        play.Box.TapSkip();
        play.Run(0.1f);
        Assert.Equal("Tutorial_02", scene.sLine);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_scene_number_outside_one_to_nine_starts_nothing(int number)
    {
        // 0 and 10 are the nearest numbers outside the range, so an off-by-one at either end would
        // start a scene and fill sLine.
        using var rig = new ProductionRig();
        var scene = Scene(rig);
        PopLayer.Open(Event_Tutorial.ObjectName, Event_Tutorial.FirstEvent);
        scene.EventAction(number);
        rig.Run(1f);
        Assert.Equal("", scene.sLine);
        Assert.Equal("", Scene(rig).seFlowTextAction!.txtWord!.Text);
    }

    [Fact]
    public void An_empty_line_still_waits_for_its_tap()
    {
        using var rig = new ProductionRig();
        var scene = Scene(rig);
        PopLayer.Open(Event_Tutorial.ObjectName, Event_Tutorial.FirstEvent);
        scene.Event(UI.Text.FlowTextAction.Grandmother, "");
        // There is nothing to write out, yet a full second must leave bNext down; one tap is then
        // enough to raise it.
        rig.Run(1f);
        Assert.False(scene.bNext);
        Assert.True(scene.seFlowTextAction!.gGrandmother!.ActiveSelf);
        scene.seFlowTextAction.TapSkip();
        Assert.True(scene.bNext);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_scene_closes_the_to_do_list_and_opens_the_login_bonus_only_online(bool online)
    {
        using var rig = new ProductionRig();
        // Replaces the static connectivity check, so the outcome does not depend on the network of
        // the machine running the test.
        NetworkReach.Check = () => online ? Reachability.ViaLocalArea : Reachability.NotReachable;
        PopMain.Open("popTodoList");
        rig.Run(0.5f);
        var scene = Scene(rig);
        PopLayer.Open(Event_Tutorial.ObjectName, Event_Tutorial.FirstEvent);
        scene.EventAction(9);
        for (var tap = 0; tap < 4; tap++)
        {
            // Time runs before each tap so that the line is up to receive it.
            rig.Run(0.1f);
            scene.seFlowTextAction!.TapSkip();
        }
        // Closing takes time, so the panels are checked a second after the last tap.
        rig.Run(1f);
        Assert.False(rig.Find("PopCanvas/PopMain/popTodoList").ActiveSelf);
        Assert.Equal(online, rig.Find("PopCanvas/PopMain/popLoginBonus").ActiveSelf);
        Assert.False(rig.Find("PopCanvas/PopTutorial/popFirstEvent").ActiveSelf);
    }
}
