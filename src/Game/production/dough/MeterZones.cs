namespace Bakery.Game.Production.Dough;

/// <summary>One layout of the meter's coloured zones: the lower bounds of its bands on the slider's 0 to 1.</summary>
public readonly record struct MeterZone(float GoodFrom, float PerfectFrom)
{
    public const float GoodWidth = 0.405f;
    public const double PerfectWidth = 0.105;

    /// <summary>The Good band ends in single precision.</summary>
    public float GoodTo => GoodFrom + GoodWidth;

    /// <summary>The Perfect band ends in double precision.</summary>
    public double PerfectTo => PerfectFrom + PerfectWidth;
}

/// <summary>The five zone layouts, the rating of a slider value and the meter's speed per judged tap.</summary>
public static class MeterZones
{
    public const int Count = 5;

    public static readonly MeterZone[] Modes =
    [
        new(0.3f, 0.445f),
        new(0.4f, 0.55f),
        new(0.195f, 0.345f),
        new(0.5f, 0.65f),
        new(0.095f, 0.245f),
    ];

    public static MeterZone Of(int mode) => Modes[Math.Clamp(mode, 0, Count - 1)];

    /// <summary>Strict bands: Perfect inside (b, b + 0.105), else Good inside (a, a + 0.405), else Miss.</summary>
    public static string Rank(float value, int mode)
    {
        var zone = Of(mode);
        if (value > zone.PerfectFrom && zone.PerfectTo > value) return DoughRank.Perfect;
        if (zone.GoodFrom < value && value < zone.GoodTo) return DoughRank.Good;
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
