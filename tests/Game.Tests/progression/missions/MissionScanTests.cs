/*
 * Checks two rules of the mission code on plain values, with no rig, sheet or save behind them.
 * The scan rows feed thresholds through a delegate and compare the level and step it stops at. The
 * unlock cases compare the parsed pair, or null where the text does not parse.
 */
using Bakery.Game.Progression.Missions;

namespace Bakery.Game.Tests.progression.missions;

public sealed class MissionScanTests
{
    /// <summary>Thresholds ("" ends the levels), counter, levels claimed, then the level shown and its step.</summary>
    public static TheoryData<string[], int, int, int, MissionStep> Scans => new()
    {
        { [""], 0, 0, 1, MissionStep.Complete },
        { ["10", "50", "100"], 120, 2, 3, MissionStep.Claimable },
        // Past every threshold with none claimed: level 1 only.
        { ["10", "50", "100"], 500, 0, 1, MissionStep.Claimable },
        { ["10", "50", "100"], 500, 1, 2, MissionStep.Claimable },
        { ["10", "50", "100"], 500, 3, 4, MissionStep.Complete },
        { ["50", "100"], 60, 1, 2, MissionStep.Progress },
        { ["10", "x", "100"], 500, 1, 2, MissionStep.Broken },
        { ["1", "2", "3", "4", "5"], 9, 5, 6, MissionStep.Complete },
    };

    [Theory]
    [MemberData(nameof(Scans))]
    public void The_scan_stops_at_the_first_level_not_claimed_or_not_reached(string[] thresholds, int counter, int claimed, int level, MissionStep step)
    {
        // Levels count from 1, so level l reads index l - 1, and a level past the array reads as
        // the end mark. With five thresholds and 5 claimed, the scan asks for level 6, gets the
        // end mark and reports Complete there.
        var scan = MissionScan.Of(l => l <= thresholds.Length ? thresholds[l - 1] : "", counter, claimed);
        Assert.Equal((level, step), (scan.Level, scan.Step));
    }

    [Fact]
    public void An_unlock_splits_at_its_last_at_so_the_counter_may_hold_one_and_a_broken_one_parses_to_nothing()
    {
        Assert.Equal(("Sell@Bread", 30), MissionUnlock.Parse("Sell@Bread@30"));
        // The four refusals are an empty number, no "@" at all, a letter O where a zero belongs,
        // and a fraction.
        Assert.All(["SellBread@", "SellBread", "SellBread@3O", "SellBread@3.5"], u => Assert.Null(MissionUnlock.Parse(u)));
    }
}
