/*
 * Follows a bake from the chooser, through the count-down, to the collected bread in storage, in
 * the loaded main scene. The tests share the static DB, CD and LogClass with the game: they write
 * a save, drive the oven or popups, step frames, then read the same statics back. A save that must
 * be in place when the scene loads goes into the ProductionRig callback; later changes are made
 * directly. Time passes only through rig.Run, or by setting rig.Save.Now to move the device clock
 * without game time.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Production.Oven;
using Bakery.Game.Scenes;

namespace Bakery.Game.Tests.production;

/// <summary>
/// The tests change static game state, so they share one xUnit collection, whose tests do not run
/// in parallel with each other.
/// </summary>
[Collection(Statics.Collection)]
public sealed class OvenTests
{
    /// <summary>
    /// Replaces the whole level table, so Oven_1 and other facilities have no entry and count as
    /// not owned.
    /// </summary>
    private static void OwnOven(int level = 1, int storage = 1) =>
        DB.D_Level = new Dictionary<string, int>() { ["Oven_0"] = level, ["Storage"] = storage };

    /// <summary>
    /// Reads the animator of the picture for the oven's current level, since each level has an
    /// object of its own.
    /// </summary>
    private static string State(Oven oven) => oven.OvenObject(oven.Level)!.Get<Animator>()!.StateName!;

    /// <summary>A pending dough of the kind, put into Oven_0 from the chooser, opened away from the kitchen; the kitchen then shows.</summary>
    private static void PutIn(ProductionRig rig, string kind)
    {
        // Starting in the hall matters: no test calls ShowKitchen after this, so the kitchen
        // appearing comes from Tap_InOven itself. If the oven is busy, nothing is put in and the
        // dough stays pending in D_OvenDough.
        rig.Switch("Hall");
        DB.D_OvenDough = kind;
        CD.C_SelectRecipe = kind;
        Bakery.Game.UI.Popup.Panels.PopMain.Open("popMakeResult");
        rig.Chooser("Oven_0").Tap_InOven();
        rig.Run(1f);
    }

    [Theory]
    [InlineData("Toast", 1, 62f)]
    [InlineData("Toast", 2, 42f)]
    [InlineData("Toast", 3, 32f)]
    [InlineData("Toast", 4, 22f)]
    [InlineData("Toast", 0, 62f)]
    [InlineData("Toast", 7, 62f)]
    [InlineData("Toast@good", 2, 42f)]
    [InlineData("Mini", 3, 12f)]
    public void Baking_seconds_follow_the_recipe_time_and_the_oven_level(string kind, int level, float seconds)
    {
        using var rig = new ProductionRig();
        Assert.Equal(seconds, BakeTime.Seconds(kind, level), 3);
    }

    [Fact]
    public void A_bake_counts_down_61_to_1_and_completes_without_showing_0()
    {
        using var rig = new ProductionRig(() => OwnOven());
        rig.Switch("Hall");
        DB.D_OvenDough = "Toast";
        CD.C_SelectRecipe = "Toast";
        Bakery.Game.UI.Popup.Panels.PopMain.Open("popMakeResult");
        rig.Chooser("Oven_0").Tap_InOven();
        // The dough moves in one step: it leaves D_OvenDough and the oven holds it, so it can't be
        // put into a second oven.
        Assert.Equal("", DB.D_OvenDough);
        Assert.Equal("Toast", DB.D_OvenBread["Oven_0"]);

        var oven = rig.Oven("Oven_0");
        Assert.True(rig.RunUntil(() => oven.IsActiveAndEnabled && oven.txt_Timer!.Text.Length > 0, 1f));
        var shown = new List<string> { oven.txt_Timer!.Text };
        Assert.Equal(OvenStates.On, State(oven));
        // One reading per second: the first shows 61, the 60th pass shows 1 and the 61st finds the
        // bake complete. The bound of 62 leaves one spare pass and ends the loop if the oven never
        // finishes.
        for (var second = 0; second < 62 && !oven.boolComplete; second++)
        {
            rig.Run(1f);
            if (!oven.boolComplete) shown.Add(oven.txt_Timer.Text);
        }

        // The whole list is compared, so a skipped, repeated or late number fails, as does a final
        // 0.
        Assert.Equal(Enumerable.Range(1, 61).Reverse().Select(n => n.ToString()), shown);
        Assert.True(oven.boolComplete);
        Assert.Equal(OvenStates.Complete, State(oven));
        Assert.True(oven.g_Balloon_Complete!.ActiveSelf);
        Assert.False(oven.g_Balloon_Time!.ActiveSelf);
    }

    /// <summary>The whole seconds from the device clock to the stored finish, rounded toward zero.</summary>
    private static int SecondsLeft(ProductionRig rig) => (int)(DB.D_OvenTime["Oven_0"] - rig.Save.Now).TotalSeconds;

    /// <summary>
    /// The text must come from the stored finish time and the clock, not from counting frames. A
    /// counter would pass the plain steps but fail after the jumps.
    /// </summary>
    [Fact]
    public void The_balloon_shows_the_time_left_at_any_moment_and_after_the_clock_jumps()
    {
        using var rig = new ProductionRig(() => OwnOven());
        PutIn(rig, "Toast");
        var oven = rig.Oven("Oven_0");

        // Moments between whole seconds of the bake, then the device clock jumping ahead while game time stands.
        foreach (var (play, jump) in new[] { (0.35f, 0.0), (0.4f, 0.0), (3.7f, 0.0), (0.05f, 20.3), (0.6f, 0.0), (0.05f, 9.95) })
        {
            // The jump moves only the clock, then at least one frame lets the oven notice. The
            // steps use up 35.4 s and PutIn one more, so the 62 s bake is still running after the
            // last.
            rig.Save.Now = rig.Save.Now.AddSeconds(jump);
            rig.Run(play);
            Assert.Equal(SecondsLeft(rig).ToString(), oven.txt_Timer!.Text);
            Assert.True(oven.g_Balloon_Time!.ActiveSelf);
        }

        // A clock moved back an hour leaves at most the level-1 time of the kind.
        rig.Save.Now = rig.Save.Now.AddHours(-1);
        // About an hour and 25 s would remain by the stored finish. The next frame cuts that to
        // 62, the level-1 time of Toast.
        rig.Run(0.05f);
        Assert.Equal("62", oven.txt_Timer!.Text);

        // Past the finish: done at the next frame, without showing 0.
        rig.Save.Now = DB.D_OvenTime["Oven_0"].AddSeconds(-0.5);
        // With less than half a second left the whole seconds round to 0, and the oven completes
        // instead of showing it. A bake therefore ends up to a second before its stored finish.
        rig.Run(0.05f);
        Assert.True(oven.boolComplete);
        Assert.NotEqual("0", oven.txt_Timer!.Text);
        Assert.True(oven.g_Balloon_Complete!.ActiveSelf);
        Assert.False(oven.g_Balloon_Time!.ActiveSelf);
    }

    [Fact]
    public void A_bake_that_ended_while_the_game_was_closed_is_done_when_the_kitchen_opens()
    {
        // The finish lies three hours before the rig's start time and is set before the scene
        // loads, so the oven finds an old bake on first showing and must complete without a
        // count-down.
        using var rig = new ProductionRig(() =>
        {
            OwnOven(level: 2);
            DB.D_OvenBread = new Dictionary<string, string>() { ["Oven_0"] = "Toast" };
            DB.D_OvenTime = new Dictionary<string, DateTime>() { ["Oven_0"] = Bakery.Game.Tests.data.SaveFolder.Start.AddHours(-3) };
        });
        rig.ShowKitchen();

        var oven = rig.Oven("Oven_0");
        Assert.True(oven.boolComplete);
        Assert.Equal(OvenStates.Complete, State(oven));
        Assert.True(oven.Oven2!.ActiveSelf);
    }

    [Fact]
    public void A_clock_moved_back_leaves_at_most_the_level_1_time_and_stores_the_cap()
    {
        using var rig = new ProductionRig(() =>
        {
            // Level 4 bakes Toast in 22 s, yet the cap is the level-1 time of 62 s. The level
            // tells the two apart: a cap by the oven's own level would fail the range below.
            OwnOven(level: 4);
            DB.D_OvenBread = new Dictionary<string, string>() { ["Oven_0"] = "Toast" };
            DB.D_OvenTime = new Dictionary<string, DateTime>() { ["Oven_0"] = Bakery.Game.Tests.data.SaveFolder.Start.AddDays(2) };
        });
        rig.ShowKitchen();

        var oven = rig.Oven("Oven_0");
        // ShowKitchen runs a second of frames, so the capped count may already have dropped from
        // 62 to 61. The stored finish must have moved too; otherwise two days would remain in the
        // save.
        Assert.InRange(int.Parse(oven.txt_Timer!.Text), 61, 62);
        Assert.InRange(DB.D_OvenTime["Oven_0"], rig.Save.Now, rig.Save.Now.AddSeconds(62));
    }

    [Fact]
    public void The_chooser_puts_a_dough_in_only_when_one_is_pending_and_the_oven_is_idle()
    {
        using var rig = new ProductionRig(() => OwnOven());
        // A selected recipe alone is not enough: with no dough in D_OvenDough, the tap must leave
        // the oven without an entry.
        CD.C_SelectRecipe = "Toast";
        Bakery.Game.UI.Popup.Panels.PopMain.Open("popMakeResult");
        rig.Chooser("Oven_0").Tap_InOven();
        Assert.False(DB.D_OvenBread.ContainsKey("Oven_0"));

        PutIn(rig, "Toast");
        var finish = DB.D_OvenTime["Oven_0"];
        rig.Run(0.5f);
        // The second dough meets a busy oven. Bread and finish time stay as they were, and Roll is
        // still pending, so the player does not lose it.
        PutIn(rig, "Roll");

        Assert.Equal("Toast", DB.D_OvenBread["Oven_0"]);
        Assert.Equal(finish, DB.D_OvenTime["Oven_0"]);
        Assert.Equal("Roll", DB.D_OvenDough);
    }

    [Fact]
    public void The_chooser_offers_the_arrow_on_idle_ovens_and_the_balloon_on_busy_ones()
    {
        using var rig = new ProductionRig(() =>
        {
            DB.D_Level = new Dictionary<string, int>() { ["Oven_0"] = 1, ["Oven_1"] = 3 };
            // Oven_1 has bread but no finish time; the bread entry is enough to make it busy.
            // Oven_2 has no level, so the chooser must not show its level-1 picture.
            DB.D_OvenBread = new Dictionary<string, string>() { ["Oven_1"] = "Roll" };
        });
        Bakery.Game.UI.Popup.Panels.PopMain.Open("popMakeResult");
        rig.Run(0.05f);

        var idle = rig.Chooser("Oven_0");
        var busy = rig.Chooser("Oven_1");
        Assert.Equal((true, false, true), (idle.g_Arrow!.ActiveSelf, idle.g_Balloon!.ActiveSelf, idle.g_Level_1!.FindChild("on")!.ActiveSelf));
        Assert.Equal((false, true, true), (busy.g_Arrow!.ActiveSelf, busy.g_Balloon!.ActiveSelf, busy.g_Level_3!.FindChild("off")!.ActiveSelf));
        Assert.False(rig.Chooser("Oven_2").g_Level_1!.ActiveSelf);

        // Each state shows its own drawn lamp, the other one hidden, and the busy oven its timer balloon.
        Assert.Equal([ProductionPopups.IdleLamp], ShownLamps(idle.g_Level_1));
        Assert.Equal([ProductionPopups.BusyLamp], ShownLamps(busy.g_Level_3));
        Assert.Equal(ProductionPopups.BusyBalloon, busy.g_Balloon.Get<Image>()!.Sprite!.Name);
    }

    /// <summary>
    /// Returns the sprite names of the active lamps, "on" before "off". Comparing with a one-item
    /// list proves both that the right lamp shows and that the other is hidden.
    /// </summary>
    private static string[] ShownLamps(SceneObject picture) =>
        [.. new[] { "on", "off" }.Select(picture.FindChild).Where(lamp => lamp!.ActiveSelf).Select(lamp => lamp!.Get<Image>()!.Sprite!.Name)];

    [Fact]
    public void A_tap_tells_how_the_oven_stands()
    {
        using var rig = new ProductionRig(() => OwnOven());
        rig.ShowKitchen();
        var oven = rig.Oven("Oven_0");

        oven.Tap_GetBread();
        Assert.Equal("The oven is empty.", rig.Dialog);
        rig.CloseDialog();

        PutIn(rig, "Toast");
        oven.Tap_GetBread();
        Assert.Equal("The bread is still baking.", rig.Dialog);
        Assert.False(rig.Complete.Object.Parent!.ActiveSelf);
        rig.CloseDialog();

        // One second more than the 62 s level-1 bake, so the next tap meets finished bread and
        // opens the completion popup instead of a dialog.
        rig.Run(63f);
        oven.Tap_GetBread();
        Assert.Null(rig.Dialog);
        Assert.True(rig.Complete.Object.Parent!.ActiveSelf);
    }

    [Fact]
    public void Two_taps_on_the_into_storage_button_half_a_second_apart_collect_once()
    {
        using var rig = new ProductionRig(() =>
        {
            OwnOven();
            DB.D_Bread = new Dictionary<string, int>() { ["Toast"] = 2 };
        });
        rig.ShowKitchen();
        PutIn(rig, "Toast@good");
        rig.Run(63f);
        var oven = rig.Oven("Oven_0");
        oven.Tap_GetBread();
        // The storage button is not expected at once; two seconds let the popup reach the point
        // where it shows.
        rig.Run(2f);
        Assert.True(rig.Complete.gBtnInStorage!.ActiveSelf);
        Assert.True(rig.Complete.g_GoodText!.ActiveSelf);

        rig.Complete.Tap_StorageMove();
        rig.Run(0.5f);
        rig.Complete.Tap_StorageMove();

        // One bake gives 10 loaves, stored under the full kind "Toast@good". A second collection
        // would make this 20 and double the logs, so the exact counts prove the second tap did
        // nothing.
        Assert.Equal(new Dictionary<string, int> { ["Toast@good"] = 10 }, DB.D_StorageBreadCount);
        Assert.Equal((10, 10, 10), (LogClass.Get("BakeBread"), LogClass.Get("BakeToast"), LogClass.Get("BakePerfect")));
        Assert.Equal("", DB.D_OvenBread["Oven_0"]);
        Assert.Equal(3, DB.D_Bread["Toast"]);
        Assert.Equal(OvenStates.Off, State(oven));
    }

    /// <summary>
    /// Only the value 2 is raised to 3, as the storage test above shows. Here 1, 3 and an absent
    /// entry, which reads 0 afterwards, must stay unchanged by collecting.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void Collecting_marks_a_seen_recipe_baked_and_leaves_other_states(int before, int after)
    {
        using var rig = new ProductionRig(() =>
        {
            OwnOven();
            DB.D_Bread = before == 0 ? new Dictionary<string, int>() : new Dictionary<string, int> { ["Roll"] = before };
            DB.D_OvenBread = new Dictionary<string, string>() { ["Oven_0"] = "Roll" };
            DB.D_OvenTime = new Dictionary<string, DateTime>() { ["Oven_0"] = Bakery.Game.Tests.data.SaveFolder.Start };
        });
        rig.ShowKitchen();
        rig.Oven("Oven_0").Tap_GetBread();
        rig.Complete.Tap_StorageMove();

        Assert.Equal(after, DB.D_Bread["Roll"]);
        Assert.Equal(10, LogClass.Get("BakeBread"));
        Assert.Equal(0, LogClass.Get("BakePerfect"));
    }

    [Fact]
    public void A_full_storage_keeps_a_new_kind_in_the_oven_but_takes_a_kind_it_holds()
    {
        using var rig = new ProductionRig(() =>
        {
            DB.D_Level = new Dictionary<string, int>() { ["Oven_0"] = 1, ["Oven_1"] = 1, ["Storage"] = 1 };
            // Two kinds fill a level-1 storage, and Roll takes a place even at count 0. Toast
            // would be a third kind and is refused, while Roll goes from 0 to 10.
            DB.D_StorageBreadCount = new Dictionary<string, int>() { ["Mini"] = 3, ["Roll"] = 0 };
            DB.D_OvenBread = new Dictionary<string, string>() { ["Oven_0"] = "Toast", ["Oven_1"] = "Roll" };
            DB.D_OvenTime = new Dictionary<string, DateTime>() { ["Oven_0"] = Bakery.Game.Tests.data.SaveFolder.Start, ["Oven_1"] = Bakery.Game.Tests.data.SaveFolder.Start };
        });
        rig.ShowKitchen();

        rig.Oven("Oven_0").Tap_GetBread();
        Assert.Equal("The storage is full.", rig.Dialog);
        Assert.True(rig.Oven("Oven_0").boolComplete);
        rig.CloseDialog();

        rig.Oven("Oven_1").Tap_GetBread();
        rig.Complete.Tap_StorageMove();
        Assert.Equal(new Dictionary<string, int> { ["Mini"] = 3, ["Roll"] = 10 }, DB.D_StorageBreadCount);
        Assert.Equal("Toast", DB.D_OvenBread["Oven_0"]);
    }

    [Fact]
    public void Collecting_tests_the_room_again_when_the_button_is_pressed()
    {
        using var rig = new ProductionRig(() =>
        {
            OwnOven();
            DB.D_StorageBreadCount = new Dictionary<string, int>() { ["Mini"] = 3 };
            DB.D_OvenBread = new Dictionary<string, string>() { ["Oven_0"] = "Toast" };
            DB.D_OvenTime = new Dictionary<string, DateTime>() { ["Oven_0"] = Bakery.Game.Tests.data.SaveFolder.Start };
        });
        rig.ShowKitchen();
        rig.Oven("Oven_0").Tap_GetBread();
        // The storage fills between the oven tap and the button press. The check must run again at
        // the press, and a refusal must leave the bread in the oven and add no Toast entry.
        DB.D_StorageBreadCount = new Dictionary<string, int>() { ["Mini"] = 3, ["Roll"] = 4 };
        rig.Complete.Tap_StorageMove();

        Assert.Equal("The storage is full.", rig.Dialog);
        Assert.Equal("Toast", DB.D_OvenBread["Oven_0"]);
        Assert.False(DB.D_StorageBreadCount.ContainsKey("Toast"));
    }
}
