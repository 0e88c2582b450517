/*
 * Checks the life of a wheat plot: sowing, ripening, harvesting and saving. A plot counts
 * `iDiffSeconds` down in one-second ticks while active, and `FieldEntries` keeps its growing time
 * and ripe moment in the save, from which the remaining time is worked out again when the plot is
 * switched back on. Tests store a sowing first, then create the plot, and pass time either with
 * `rig.Run` or by moving the save clock while the plot is not running. Harvests are judged by the
 * counters in `LogClass` and by `DB.D_Machine`, which counts sheaves towards flour.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Production.Field;

namespace Bakery.Game.Tests.production;

[Collection(Statics.Collection)]
public sealed class WheatTests
{
    /// <summary>
    /// `point` is the longest growing time in seconds, 100 unless a test says otherwise. Fever
    /// makes a tick worth 3 s, and the sheaf count starts over at 30. Field 0 is at level 1 and
    /// field 1 at level 4, for the tests about several sheaves.
    /// </summary>
    private static FieldRig Rig(string point = "100")
    {
        var rig = new FieldRig(new() { ["WheatPoint"] = point, ["WheatTimeFever"] = "3", ["FlourCost"] = "30" });
        DB.D_Level = new Dictionary<string, int>() { ["Ground_0"] = 1, ["Ground_1"] = 4 };
        return rig;
    }

    /// <summary>
    /// Takes the time left and stores it as a moment on the rig's clock, so a negative value means
    /// already ripe. Call it before creating the plot, which takes its state from the entry.
    /// </summary>
    private static void Sown(string plot, float growing, float secondsLeft, FieldRig rig) =>
        FieldEntries.Store(plot, growing, rig.Save.Now.AddSeconds(secondsLeft));

    /// <summary>
    /// The first stages change at quarters of the growing time, for 80 s at 60, 40 and 20, with the
    /// boundary itself still in the earlier stage. The last change comes below 1 s, not at 0.
    /// </summary>
    [Theory]
    [InlineData(80f, 0)]
    [InlineData(60f, 0)]
    [InlineData(59.9f, 1)]
    [InlineData(40f, 1)]
    [InlineData(39.9f, 2)]
    [InlineData(20f, 2)]
    [InlineData(19.9f, 3)]
    [InlineData(1f, 3)]
    [InlineData(0.99f, 4)]
    [InlineData(-500f, 4)]
    public void A_plot_of_80_s_shows_its_stage_from_the_seconds_left(float left, int stage)
    {
        Assert.Equal(stage, WheatStage.Of(left, 80f));
        // The first number in the picture's name is one below the argument, so 3 gives "Wheat_2_".
        Assert.Equal("Wheat_2_" + stage, WheatStage.Picture(3, stage));
    }

    [Fact]
    public void Every_sowing_lies_between_seven_tenths_of_the_longest_time_and_all_of_it()
    {
        using var rig = Rig();
        var plot = rig.Plot(0);
        var times = new List<float>();
        // The time is random, so 300 sowings are drawn. The range check alone would accept a
        // constant, which is why the spread is checked too.
        for (var i = 0; i < 300; i++)
        {
            plot.CreateGrowsTime();
            times.Add(plot.iDiffSecondsMax);
        }
        Assert.All(times, t => Assert.InRange(t, 70f, 100f));
        Assert.True(times.Max() - times.Min() > 20f, "the times spread over the range");
    }

    [Fact]
    public void In_fever_time_a_90_s_plot_ripens_after_30_ticks_and_not_one_before()
    {
        using var rig = Rig();
        Sown("Wheat_0_0", 90f, 90f, rig);
        var plot = rig.Plot(0);
        CD.C_Fever = true;
        // After 29 ticks 90 - 87 = 3 s remain; the thirtieth brings it to 0, and that is when
        // harvesting opens.
        rig.Run(29f);
        Assert.False(plot.IsHarvestable);
        rig.Run(1f);
        Assert.True(plot.IsHarvestable);
        Assert.Equal(WheatStage.Ripe, plot.iNowStep);
    }

    [Fact]
    public void A_plot_left_past_its_time_is_ripe_on_return_and_a_swipe_harvests_it_at_once()
    {
        using var rig = Rig();
        var machine = rig.Machine();
        Sown("Wheat_0_0", 80f, 30f, rig);
        var plot = rig.Plot(0, machine: machine);
        plot.Object.SetActive(false);
        // The clock moves on 100 s while the plot is off, so no tick sees it. On return 30 - 100
        // gives -70: the remaining time is not cut off at zero.
        rig.Save.Now = rig.Save.Now.AddSeconds(100);
        plot.Object.SetActive(true);
        Assert.Equal(-70f, plot.iDiffSeconds, 0.01f);
        Assert.Equal(WheatStage.Ripe, plot.iNowStep);

        rig.Swipe(-1f, 1f);
        Assert.Equal(1, LogClass.Get("CountWheat"));
        Assert.Equal(1, LogClass.Get("WheatHarvest"));
        // The harvest sows again at once with 70 to 100 s; the lower bound of 69 leaves room for
        // one tick.
        Assert.InRange(plot.iDiffSeconds, 69f, 100f);
    }

    [Fact]
    public void A_plot_with_half_a_second_left_shows_ripe_but_waits_for_the_next_tick()
    {
        using var rig = Rig();
        // The picture turns ripe below 1 s, but harvesting waits until the time has run out. The
        // first swipe therefore does nothing, and one tick later, at -0.5 s, the second one
        // harvests.
        Sown("Wheat_0_0", 80f, 0.5f, rig);
        var plot = rig.Plot(0);
        Assert.Equal(WheatStage.Ripe, plot.iNowStep);
        rig.Swipe(-1f, 1f);
        Assert.Equal(0, LogClass.Get("WheatHarvest"));
        rig.Run(1f);
        rig.Swipe(-1f, 1f);
        Assert.Equal(1, LogClass.Get("WheatHarvest"));
    }

    [Fact]
    public void A_harvest_writes_the_new_sowing_at_once_so_a_kill_cannot_harvest_twice()
    {
        using var rig = Rig();
        // As a new game sows it: a growing time and no ripe moment.
        DB.D_GrowsSecondsMax = new Dictionary<string, float>() { ["Wheat_0_0"] = 1f };
        var plot = rig.Plot(0);
        // Without a stored ripe moment the plot counts as ready, so a new game can harvest
        // straight away.
        Assert.True(plot.IsHarvestable);
        plot.Harvest();
        var growing = plot.iDiffSecondsMax;

        // Killed: no disable runs, the save is read afresh.
        rig.Save.Restart();
        Assert.Equal(growing, FieldEntries.GrowingTime("Wheat_0_0"));
        Assert.Equal(rig.Save.Now.AddSeconds(growing), FieldEntries.RipeTime("Wheat_0_0"), TimeSpan.FromMilliseconds(5));
    }

    [Fact]
    public void A_clock_moved_back_never_makes_a_plot_wait_longer_than_its_growing_time()
    {
        using var rig = Rig();
        // The entry claims 5000 s left for a plot that grows in 80, as after a clock change. The
        // remainder is capped at the growing time, which also puts the picture back at stage 0.
        Sown("Wheat_0_0", 80f, 5000f, rig);
        var plot = rig.Plot(0);
        Assert.Equal(80f, plot.iDiffSeconds);
        Assert.Equal(0, plot.iNowStep);
    }

    [Fact]
    public void A_field_at_level_4_yields_one_to_four_sheaves_each_counted_for_flour_and_in_the_counters()
    {
        using var rig = Rig();
        var machine = rig.Machine();
        var plot = rig.Plot(0, field: 1, machine: machine);
        var seen = new HashSet<int>();
        for (var harvest = 1; harvest <= 40; harvest++)
        {
            var wheat = LogClass.Get("CountWheat");
            var counted = DB.D_Machine;
            // 1000 s is more than the longest growing time, so the plot is ripe after the next
            // frame whatever was drawn.
            plot.SpeedUp(1000);
            rig.Step();
            plot.Harvest();
            // Sheaves are thrown one after another, so the counters are read after half a second
            // has let them finish.
            rig.Run(0.5f);
            var sheaves = LogClass.Get("CountWheat") - wheat;
            Assert.InRange(sheaves, 1, 4);
            // The flour count wraps at 30: from 28, four sheaves lead to 2. The harvest counter
            // rises by one however many sheaves came.
            Assert.Equal((counted + sheaves) % 30, DB.D_Machine);
            Assert.Equal(harvest, LogClass.Get("WheatHarvest"));
            seen.Add(sheaves);
        }
        // Forty harvests give each of the four sizes ample chance to occur. The later wait checks
        // that the thrown sheaves are removed from the scene.
        Assert.Equal(4, seen.Count);
        rig.Run(2f);
        Assert.DoesNotContain(rig.Scene.Roots.SelectMany(r => r.Children), c => c.Name == Wheat.SheafName);
    }

    [Fact]
    public void Leaving_the_field_while_the_sheaves_are_still_thrown_counts_every_one_of_them()
    {
        using var rig = Rig();
        var machine = rig.Machine();
        var plot = rig.Plot(0, field: 1, machine: machine);
        var many = 0;
        for (var harvest = 1; harvest <= 10; harvest++)
        {
            var wheat = LogClass.Get("CountWheat");
            var counted = DB.D_Machine;
            plot.SpeedUp(1000);
            rig.Step();
            plot.Harvest();
            // The screen changes in the same frame: the plot stops running before its second sheaf.
            plot.Object.SetActive(false);
            rig.Run(0.5f);
            plot.Object.SetActive(true);
            var sheaves = LogClass.Get("CountWheat") - wheat;
            // A single sheaf would prove nothing about the ones still to come, so the test also
            // demands at least one harvest with several.
            if (sheaves > 1) many++;
            Assert.Equal((counted + sheaves) % 30, DB.D_Machine);
            Assert.Equal(harvest, LogClass.Get("WheatHarvest"));
        }
        Assert.True(many > 0);
    }

    [Fact]
    public void Ten_minutes_of_ticks_over_a_field_touch_no_save_entry()
    {
        using var rig = Rig();
        for (var i = 0; i < 10; i++) Sown("Wheat_" + i + "_0", 100f, 100f - i * 10, rig);
        var plots = Enumerable.Range(0, 10).Select(i => rig.Plot(i)).ToList();
        // Read after the plots exist, since creating them uses the save. The 600 s that follow
        // take plots with 10 to 100 s left all the way to ripe, and ticking and changing pictures
        // must do without the save.
        var before = SaveStore.Accesses;
        rig.Run(600f);
        Assert.Equal(before, SaveStore.Accesses);
        Assert.All(plots, p => Assert.Equal(WheatStage.Ripe, p.iNowStep));
    }

    [Fact]
    public void A_speed_up_takes_exactly_one_second_off_the_chosen_growing_plots_and_leaves_ripe_ones()
    {
        using var rig = Rig();
        var icon = new Engine.Objects.SceneObject(rig.Scene, "SpeedIcon");
        icon.Add<Wheat_SpeedUp_FX>();
        icon.SetActive(false);
        for (var i = 0; i < 9; i++) Sown("Wheat_" + i + "_0", 100f, 50f, rig);
        Sown("Wheat_9_0", 100f, -3f, rig);
        var plots = Enumerable.Range(0, 10).Select(i => rig.Plot(i)).ToList();
        foreach (var plot in plots) plot.cSpeedIcon = icon;
        // Added after the plots, because the button gathers them when it is created; the count of
        // 10 confirms it found them.
        var button = new Engine.Objects.SceneObject(rig.Scene, "SpeedUp").Add<Field_SpeedUp>();
        Assert.Equal(10, button._Wheat.Count);

        button.TapSpeedUp();
        var sped = plots.Take(9).Count(p => p.iDiffSeconds == 49f);
        Assert.All(plots.Take(9), p => Assert.True(p.iDiffSeconds is 49f or 50f));
        // The tap picks some of the nine growing plots, neither none nor all. Those lose one
        // second, from 50 to 49, while the ripe plot stays at -3.
        Assert.InRange(sped, 1, 8);
        Assert.Equal(-3f, plots[9].iDiffSeconds);
        // A sped-up plot gains one icon as a child, so the children add up to the number sped up.
        // A second later the icons must be gone.
        Assert.Equal(sped, plots.Sum(p => p.Object.ChildCount));
        rig.Run(1f);
        Assert.Equal(0, plots.Sum(p => p.Object.ChildCount));
    }

    [Fact]
    public void Going_to_the_background_and_closing_the_game_store_the_plot_where_it_stands()
    {
        using var rig = Rig();
        Sown("Wheat_0_0", 80f, 80f, rig);
        rig.Plot(0);
        rig.Run(10f);
        // Ten of the 80 s have been used, so the stored ripe moment lies 70 s ahead.
        rig.World.EnterBackground();
        rig.Step();
        Assert.Equal(rig.Save.Now.AddSeconds(70), FieldEntries.RipeTime("Wheat_0_0"), TimeSpan.FromMilliseconds(5));

        // The 30 s spent away count as growing: 70 - 30 = 40, and 5 more in play leave the 35 that
        // shutdown must store.
        rig.Save.Now = rig.Save.Now.AddSeconds(30);
        rig.World.ReturnFromBackground();
        rig.Run(5f);
        rig.World.Shutdown();
        Assert.Equal(rig.Save.Now.AddSeconds(35), FieldEntries.RipeTime("Wheat_0_0"), TimeSpan.FromMilliseconds(5));
    }

    [Fact]
    public void A_longest_time_missing_or_below_one_reads_as_one_with_one_error()
    {
        using var rig = Rig(point: "0");
        // A longest time of 0 is read as 1, so sowings fall between 0.7 and 1 s. Creating the plot
        // and drawing a time again must still log one error, not one per reading.
        var plot = rig.Plot(0);
        plot.CreateGrowsTime();
        Assert.InRange(plot.iDiffSecondsMax, 0.7f, 1f);
        Assert.Single(rig.Master.Lines(LogLevel.Error));
    }
}
