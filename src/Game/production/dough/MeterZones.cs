namespace Bakery.Game.Production.Dough;

/// <summary>One layout of the meter's coloured zones: where the zone picture sits and the lower bounds of its bands.</summary>
public readonly record struct MeterZone(float X, float GoodFrom, float PerfectFrom);

/// <summary>The five zone layouts, the rating of a slider value and the meter's speed per judged tap.</summary>
public static class MeterZones
{
    public const int Count = 5;

    public static readonly MeterZone[] Modes =
    [
        new(0f, 0.3f, 0.445f),
        new(5f, 0.4f, 0.55f),
        new(-5f, 0.195f, 0.345f),
        new(10f, 0.5f, 0.65f),
        new(-10f, 0.095f, 0.245f),
    ];

    /// <summary>
    /// Strict bands: Perfect above b and below b + 0.105 (added in double precision), else Good above a and below
    /// a + 0.405 (added in single precision), else Miss. Values on the bounds fall outside.
    /// </summary>
    public static string Rank(float value, int mode)
    {
        var zone = Modes[Math.Clamp(mode, 0, Count - 1)];
        var b = zone.PerfectFrom;
        double perfectEnd = b + 0.105;
        if (value > b && perfectEnd > value) return DoughRank.Perfect;
        var a = zone.GoodFrom;
        float goodEnd = a + 0.405f;
        if (a < value && value < goodEnd) return DoughRank.Good;
        return DoughRank.Miss;
    }

    /// <summary>The meter runs at 1, 1.5 and 2 for the three judged taps; any other count stops it.</summary>
    public static float Speed(int count) => count switch
    {
        0 => 1f,
        1 => 1.5f,
        2 => 2f,
        _ => 0f,
    };
}
