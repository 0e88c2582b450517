/*
 * Plays one new game's tutorial from start to end and compares the world before and after it.
 * TutorialDriver.PlayThrough supplies the signals of the steps and notes each panel change in
 * Panels, which is then compared, in order, with the expected list. The remaining checks cover
 * what the end of the play leaves behind: the flag, the buttons, the hall, the analytics event
 * and, after a switch to the hall, walking customers.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Services.Analytics;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.progression.tutorial;

/// <summary>A new game's first play, from the owner's walk-in to its end, by the source of each step's signal.</summary>
[Collection(Statics.Collection)]
public sealed class TutorialRunTests : IDisposable
{
    private readonly ProductionRig _rig = new(() => new DataSetup(new DataRevision()).Setup(), runsTutorial: true);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The tag alone is not enough: a tagged object under another name is left out of the count.
    /// </summary>
    private int Walkers => _rig.World.FindAllWithTag(CC_Move.CustomerTag).Count(w => w.Name == CC_Create.WalkerName);

    [Fact]
    public void A_new_game_walks_through_every_step_and_ends_with_the_buttons_back()
    {
        var play = new TutorialDriver(_rig);
        Assert.False(_rig.Find("Canvas/SafeArea_Com/ui_SubButtons").ActiveSelf);
        Assert.False(_rig.Find("Canvas/SafeArea_Com/ui_TodoList").ActiveSelf);
        // The hall's interface is hidden by its alpha, so ActiveSelf would not tell; FirstOwner
        // takes the Master's place until the play ends.
        Assert.Equal(0f, _rig.Find("Canvas/SafeArea_Hall").Get<TransparencyGroup>()!.Alpha);
        Assert.False(_rig.Find("World_Hall/Hall_Fixtures/Master").ActiveSelf);
        Assert.True(_rig.Find("World_Hall/Hall_Fixtures/FirstOwner").ActiveSelf);

        DB.D_CustomerSpeedUp = true;
        play.PlayThrough();

        // PlayThrough ends with Talk(33), so a higher number here would mean the script ran on
        // past its last line.
        Assert.Equal(33, play.Script.iStep);
        // A close lands 0.1 s after its step, after what that step opens; a guide closes itself when tapped.
        Assert.Equal(
        [
            "+popTouchBlock", "+popFirstEvent", "-popFirstEvent", "+popButtonKitchen", "-popButtonKitchen", "+popFirstEvent", "-popFirstEvent",
            "+popButtonFarm", "-popButtonFarm", "+popFirstEvent", "-popFirstEvent", "+popButtonFarmGet", "-popTouchBlock",
            "+popTouchBlock", "-popButtonFarmGet", "+popFirstEvent", "-popFirstEvent", "+popButtonKitchen", "-popButtonKitchen",
            "+popFirstEvent", "-popFirstEvent", "+popButtonCooking", "-popTouchBlock", "-popButtonCooking", "+popTouchBlock",
            "+popFirstEvent", "-popFirstEvent", "-popTouchBlock", "+popOven", "-popOven", "+popTouchBlock", "+popFirstEvent",
            "-popFirstEvent", "+popButtonHall", "-popButtonHall", "+popBasket", "-popTouchBlock", "-popBasket", "+popFirstEvent",
            "-popFirstEvent", "+popButtonTodo", "+popTouchBlock", "-popButtonTodo", "+popFirstEvent", "-popFirstEvent", "-popTouchBlock",
        ], play.Panels);
        // Read as a number, the flag also shows that it was added once and not twice.
        Assert.Equal(1, EventClass.GetInt(Event_Tutorial.Flag));
        Assert.True(_rig.Find("Canvas/SafeArea_Com/ui_SubButtons").ActiveSelf);
        Assert.True(_rig.Find("Canvas/SafeArea_Com/ui_TodoList").ActiveSelf);
        Assert.True(_rig.Find("Canvas/SafeArea_Com/ui_Camera").ActiveSelf);
        Assert.Equal(1f, _rig.Find("Canvas/SafeArea_Hall").Get<TransparencyGroup>()!.Alpha);
        Assert.True(_rig.Find("World_Hall/Hall_Fixtures/Master").ActiveSelf);
        Assert.False(_rig.Find("World_Hall/Hall_Fixtures/FirstOwner").ActiveSelf);
        var stories = ((RecordingEngineAnalytics)GamePlatform.Analytics).Events.Calls.Where(e => e.Name == "Story");
        // Single fails on no event as well as on a second one, so the story is reported exactly
        // once over the whole play.
        Assert.Equal(Event_Tutorial.EndStory, Assert.Single(stories).Parameters["UnlockName"]);

        // The walkers are looked for in the hall after three seconds, which gives them time to be
        // created.
        _rig.Switch("Hall");
        _rig.Run(3f);
        Assert.True(Walkers > 0);
    }
}
