/*
 * Checks how the script's steps take the signal bStepDone: when it is cleared, when it carries
 * over to a later step and when it must not come at all. AtStep plays a new game to step 3 or 9
 * through Reach and hands over the rig with its driver, and the test then gives or withholds the
 * next signal. The last test starts instead from data that already holds the flag.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Flour;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.progression.tutorial;

/// <summary>How the steps of the first play wait for their signal, and a save past it.</summary>
[Collection(Statics.Collection)]
public sealed class TutorialStepTests
{
    private static ProductionRig NewGame() => new(() => new DataSetup(new DataRevision()).Setup(), runsTutorial: true);

    /// <summary>
    /// The caller owns the returned rig and disposes it. If Reach throws, the caller never receives
    /// the rig, so it is disposed here before the exception goes on.
    /// </summary>
    private static (ProductionRig Rig, TutorialDriver Play) AtStep(int step)
    {
        var rig = NewGame();
        try
        {
            return (rig, Reach(rig, step));
        }
        catch
        {
            rig.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Serves steps 3 and 9 alone: any number above 3 plays on to step 9, so asking for 5, say,
    /// fails at the check of the step.
    /// </summary>
    private static TutorialDriver Reach(ProductionRig rig, int step)
    {
        var play = new TutorialDriver(rig);
        play.Until(2, 12f);
        play.Talk(3);
        if (step > 3)
        {
            play.Guide("popButtonKitchen");
            play.Until(5);
            play.Talk(6);
            play.Guide("popButtonFarm");
            play.Until(8);
            play.Talk(9);
        }
        Assert.Equal(step, play.Script.iStep);
        return play;
    }

    [Fact]
    public void A_call_during_a_timed_wait_ends_the_next_wait_at_once_and_the_scene_then_ends_the_one_after()
    {
        var (rig, play) = AtStep(3);
        using var _ = rig;
        play.Guide("popButtonKitchen");
        Assert.Equal(4, play.Script.iStep);

        // Step 4 waits on time and leaves the signal up, so step 5 finds it raised and ends
        // without waiting for scene 2.
        play.Script.ActionTutorial();
        play.Run(2.1f);
        // Step 6 guides to the field while scene 2 still talks.
        Assert.Equal(6, play.Script.iStep);
        Assert.True(play.Layer.FindChild("popFirstEvent")!.ActiveSelf);
        Assert.True(play.Layer.FindChild("popButtonFarm")!.ActiveSelf);
        // The end of scene 2 signals as usual, but step 6 is the one waiting now, so it ends
        // although its guide was not tapped.
        play.Talk(7);
        Assert.Equal(7, play.Script.iStep);
    }

    [Fact]
    public void A_step_that_clears_first_does_not_take_the_signal_that_ended_the_last()
    {
        var (rig, play) = AtStep(3);
        using var _ = rig;
        // Step 3 was reached by the signal that ended the dialogue; had that signal been left up,
        // the script would move on within these seconds.
        play.Run(3f);
        Assert.Equal(3, play.Script.iStep);
        Assert.False(play.Script.bStepDone);
    }

    [Fact]
    public void The_field_step_waits_out_a_harvest_short_of_a_flour_and_ends_at_the_flour()
    {
        var (rig, play) = AtStep(9);
        using var _ = rig;
        var machine = rig.Find("World_Field/Field/FlourMachine").Get<FlourMachine>()!;
        // With an iMax of 1 the single wheat below would already make a flour, and the wait could
        // not be tested.
        Assert.True(machine.iMax > 1);
        machine.AddWheatSystem();
        machine.AddWheat();
        play.Run(1f);
        Assert.Equal(9, play.Script.iStep);

        // Adds a full iMax on top of the wheat already in the machine, so the flour is certain to
        // be reached.
        play.MakeFlour();
        Assert.Equal(10, play.Script.iStep);
        Assert.True(play.Layer.FindChild(Event_Tutorial.TouchBlock)!.ActiveSelf);
    }

    [Fact]
    public void A_save_past_the_first_play_shows_nothing_of_it_and_its_triggers_stay_quiet()
    {
        using var rig = new ProductionRig(() =>
        {
            new DataSetup(new DataRevision()).Setup();
            // Raised inside the setup, after DataSetup has run, so that the flag is part of the
            // starting data like a loaded save.
            EventClass.Add(Event_Tutorial.Flag);
        }, runsTutorial: true);
        var play = new TutorialDriver(rig);
        // Ten seconds outlast the owner's walk of nine, so a late call from it would show up here
        // too.
        play.Run(10f);
        Assert.Equal(-1, play.Script.iStep);
        Assert.Empty(play.Panels);
        Assert.False(rig.Find("World_Hall/Hall_Fixtures/FirstOwner").ActiveSelf);
        Assert.True(rig.Find("World_Hall/Hall_Fixtures/Master").ActiveSelf);
        Assert.True(rig.Find("Canvas/SafeArea_Com/ui_SubButtons").ActiveSelf);
        Assert.Equal(1f, rig.Find("Canvas/SafeArea_Hall").Get<TransparencyGroup>()!.Alpha);

        rig.Switch("Make");
        Assert.False(play.Script.bStepDone);
    }
}
