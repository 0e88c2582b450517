using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Progression.Missions;

namespace Bakery.Game.Progression.Todo;

/// <summary>
/// Whether some listed mission has a level reached and not claimed: the rows in sheet order, as the missions
/// list would show them. A broken unlock stops the scan at its row.
/// </summary>
public static class MissionBadgeScan
{
    public static bool WatchList()
    {
        var counters = DB.D_LogInt;
        var claimed = DB.D_Todo;
        var complete = DB.D_Complete;
        foreach (var row in MissionSheet.Rows)
        {
            var unlock = MissionSheet.J_Mission(row, "unlock");
            if (unlock.Length > 0)
            {
                if (MissionUnlock.Parse(unlock) is not var (counter, threshold))
                {
                    EngineLog.Error($"inMission: the unlock \"{unlock}\" of \"{row}\" ends in no whole number; the badge stops there.");
                    return false;
                }
                if (DB.Val(counters, counter) < threshold) continue;
            }
            if (WatchCompleteCheck(row, DB.Val(counters, row), DB.Val(claimed, row), DB.Val(complete, row))) return true;
        }
        return false;
    }

    /// <summary>The first level not claimed is reached; never for a mission stored as complete.</summary>
    public static bool WatchCompleteCheck(string row, int counter, int claimed, bool complete) =>
        !complete && MissionScan.Of(level => MissionSheet.Threshold(row, level), counter, claimed).Step == MissionStep.Claimable;
}
