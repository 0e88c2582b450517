using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;

namespace Bakery.Game.Production.Field;

/// <summary>The speed-up button's owner: a tap takes one second off about 40 % of the plots.</summary>
public sealed class Field_SpeedUp : Component
{
    public const float SkipBelow = 0.6f;

    private readonly List<Wheat> _wheat = [];

    /// <summary>The plots found by their tag when the button was last enabled.</summary>
    public IReadOnlyList<Wheat> _Wheat => _wheat;

    protected override void Enabled()
    {
        _wheat.Clear();
        foreach (var plot in World.FindAllWithTag(Wheat.TagName))
        {
            if (plot.Get<Wheat>() is { } wheat) _wheat.Add(wheat);
        }
    }

    public void TapSpeedUp()
    {
        foreach (var wheat in _wheat)
        {
            if (GameRandom.Value < SkipBelow) continue;
            if (wheat.IsAlive) wheat.SpeedUp(1);
        }
    }
}
