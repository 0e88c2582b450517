using System.Globalization;

namespace Bakery.Game.Progression.Missions;

public enum MissionStep
{
    /// <summary>Every level is claimed: the cell after the last is empty.</summary>
    Complete,

    /// <summary>The counter is below the level's threshold.</summary>
    Progress,

    /// <summary>The level is reached and not claimed.</summary>
    Claimable,

    /// <summary>The level's threshold is no whole number: the scan stops there.</summary>
    Broken,
}

/// <summary>Where a mission stands: the first level not yet claimed, or the first one not yet reached.</summary>
public readonly record struct MissionScan(int Level, MissionStep Step, int Counter, int Threshold)
{
    /// <summary>Progress along the level's bar; full once reached.</summary>
    public float Fill => Step switch
    {
        MissionStep.Progress => Threshold > 0 ? Math.Clamp((float)Counter / Threshold, 0f, 1f) : 0f,
        _ => 1f,
    };

    /// <summary>
    /// Walks the levels from 1 with the counter and the levels claimed. Levels are offered one at a time, so a
    /// counter past several thresholds still offers only the first unclaimed one.
    /// </summary>
    public static MissionScan Of(Func<int, string> threshold, int counter, int claimed)
    {
        for (var level = 1; ; level++)
        {
            var cell = threshold(level);
            if (cell.Length == 0) return new MissionScan(level, MissionStep.Complete, counter, 0);
            if (!int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var limit))
                return new MissionScan(level, MissionStep.Broken, counter, 0);
            if (counter < limit) return new MissionScan(level, MissionStep.Progress, counter, limit);
            if (claimed < level) return new MissionScan(level, MissionStep.Claimable, counter, limit);
        }
    }
}
