using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Screens;

/// <summary>
/// On a world root that lies over the hall's world. The hall keeps running under it and its sprites are covered,
/// but texts placed in a world draw above every sprite: so while any such world shows, the hall's world texts
/// are hidden.
/// </summary>
public sealed class WorldOverHall : Component
{
    /// <summary>The hall's world root, set in the scene.</summary>
    public SceneObject? g_Hall { get; set; }

    protected override void Enabled() => Refresh();

    protected override void Disabled() => Refresh();

    private void Refresh()
    {
        if (g_Hall is not { IsAlive: true } hall) return;
        var covered = false;
        foreach (var root in Object.Scene.Roots)
        {
            if (root.Get<WorldOverHall>() is { IsActiveAndEnabled: true }) covered = true;
        }
        var canvases = new List<Canvas>();
        hall.GetAllInDescendants(canvases, includeInactive: true);
        foreach (var canvas in canvases)
        {
            if (canvas.Space == CanvasSpace.World) canvas.IsEnabled = !covered;
        }
    }
}
