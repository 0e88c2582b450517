using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Game.UI.Follow;

/// <summary>
/// The one rule that puts an interface element over a world point: the point as the main camera shows it on
/// screen, then that screen point in the element's canvas.
/// </summary>
public static class InterfacePoint
{
    /// <summary>Moves <paramref name="element"/> over <paramref name="world"/>; nothing without a main camera or a canvas.</summary>
    public static void Place(SceneObject element, Vector3 world)
    {
        if (element.World.Scenes.MainCamera?.Get<WorldCamera>() is not { } camera) return;
        if (element.GetInAncestors<Canvas>() is not { } canvas) return;
        var onCanvas = canvas.ScreenToWorld(camera.WorldToScreen(world));
        element.Position = new Vector3(onCanvas, element.Position.Z);
    }
}
