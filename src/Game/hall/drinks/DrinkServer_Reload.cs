using Bakery.Engine.Objects;
using Bakery.Engine.World2D;

namespace Bakery.Game.Hall.Drinks;

/// <summary>
/// Shows a server's gauge, and lets it be tapped, only for a server the player placed; the plain default one
/// has neither.
/// </summary>
public sealed class DrinkServer_Reload : Component
{
    public SceneObject? g_Gauge { get; set; }

    protected override void Enabled() => Reload();

    protected override void Disabled() => Reload();

    public void Reload()
    {
        var placed = DrinkServers.IsPlaced(Object.Parent?.Name ?? "");
        g_Gauge?.SetActive(placed);
        if (Object.Parent?.Get<BoxTapArea>() is { } tap) tap.IsEnabled = placed;
    }
}
