namespace Bakery.Game.Production.Oven;

/// <summary>
/// The time left of a bake from its stored finish and the device clock, never more than the kind's longest bake
/// when it has one (a clock moved back).
/// </summary>
public readonly record struct BakeCountdown(DateTime Finish, float? Longest)
{
    public double SecondsLeft(DateTime now)
    {
        var left = (Finish - now).TotalSeconds;
        return Longest is { } longest ? Math.Min(left, longest) : left;
    }

    /// <summary>The whole seconds left, rounded toward zero, as the oven's balloon shows them.</summary>
    public int WholeSecondsLeft(DateTime now) => (int)Math.Clamp(Math.Truncate(SecondsLeft(now)), int.MinValue, int.MaxValue);
}
