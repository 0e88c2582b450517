using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;

namespace Bakery.Game.Production.Quick;

/// <summary>The container "PopQuick" whose children are the open quick popups.</summary>
public static class QuickPopups
{
    public const string ContainerName = "PopQuick";

    /// <summary>The seconds between the tap that asks for a quick popup and its creation, so that tap's release spares it.</summary>
    public const float OpenDelay = 0.1f;

    /// <summary>The interface units a popup keeps from its container's edges, so it never sits flush on the window edge.</summary>
    public const float EdgeMargin = 6f;

    public static SceneObject? Container(World world) => world.Find(ContainerName);

    /// <summary>
    /// Puts a popup at a point of the world and then moves it the least that keeps it whole inside its container,
    /// less a small margin, so a bubble opened beside something near an edge of the screen is neither cut off nor
    /// flush against it. Measured at scale 1, the size it grows to.
    /// </summary>
    public static void Place(SceneObject popup, Vector3 at)
    {
        popup.Position = at;
        if (popup.Get<UiRect>() is not { } rect || popup.Parent?.Get<UiRect>() is not { } area) return;
        var own = rect.LocalRect;
        var bounds = area.LocalRect;
        var local = popup.LocalPosition;
        var x = Inside(local.X + own.X, own.Width, bounds.X + EdgeMargin, bounds.Width - 2 * EdgeMargin) - own.X;
        var y = Inside(local.Y + own.Y, own.Height, bounds.Y + EdgeMargin, bounds.Height - 2 * EdgeMargin) - own.Y;
        popup.LocalPosition = new Vector3(x, y, local.Z);
    }

    /// <summary>The lower edge of a span moved into the bounds; one longer than the bounds keeps its lower end in.</summary>
    private static float Inside(float low, float length, float boundsLow, float boundsLength) =>
        MathF.Max(boundsLow, MathF.Min(low, boundsLow + boundsLength - length));

    /// <summary>
    /// Closes every open quick popup, but one held through the ending touch; nothing closes while the confirm dialog is
    /// shown.
    /// </summary>
    public static void CloseAll(SceneObject? container)
    {
        if (container is null) return;
        foreach (var child in container.Children.ToArray())
        {
            if (child.Get<PopQuickContents>() is { IsHeldThroughRelease: false } contents) contents.popClose();
        }
    }
}
