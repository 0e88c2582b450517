using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Fit;

/// <summary>
/// Pulls its rectangle's anchors into the screen's safe area, once, as soon as the window has a size; offsets
/// stay. A safe area reaching outside the window counts only up to the window's edges.
/// </summary>
public sealed class SafeArea : Component
{
    private bool _applied;

    public UiRect? target { get; private set; }

    public void ApplySafeArea()
    {
        if (target is null || !ScreenFit.HasSize(World.Screen)) return;
        _applied = true;
        var (min, max) = SafeAreaAnchors.Of(World.Screen);
        min = Vector2.Clamp(min, Vector2.Zero, Vector2.One);
        max = Vector2.Clamp(max, Vector2.Zero, Vector2.One);
        target.ClampAnchors(min, Vector2.Max(min, max));
    }

    protected override void Created()
    {
        target = Object.GetOrAdd<UiRect>();
        ApplySafeArea();
    }

    protected override void Frame()
    {
        if (!_applied) ApplySafeArea();
    }
}
