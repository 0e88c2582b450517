using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Production.Quick;

/// <summary>
/// Opens a quick popup beside the interface rectangle that asked for it: above it, else below, else to its right,
/// else to its left, on the first side where it fits whole inside the screen's safe area (less the edge margin) and
/// under the top of an optional rectangle, such as the list it came from, so what sits above that (a title, the bars
/// of the screen) stays in view. Along that side it slides to stay inside. All is worked out in the container's
/// space, y up, at scale 1, the size the popup grows to.
/// </summary>
public static class BesidePlacement
{
    /// <summary>The interface units between the popup and the rectangle it opens beside.</summary>
    public const float Gap = 2f;

    public static void Place(SceneObject popup, UiRect anchor, UiRect? under = null)
    {
        if (popup.Parent is not { } container || popup.Get<UiRect>() is not { } rect || container.Get<UiRect>() is not { } area)
        {
            popup.Position = anchor.Object.Position;
            return;
        }
        var bounds = Shrink(SafeBounds(container, area), QuickPopups.EdgeMargin);
        if (under is not null) bounds = bounds with { Top = MathF.Min(bounds.Top, Bounds(container, under).Top) };
        var own = rect.LocalRect;
        var corner = Corner(Bounds(container, anchor), own.Size, bounds);
        var z = popup.LocalPosition.Z;
        popup.LocalPosition = new Vector3(corner.X - own.X, corner.Y - own.Y, z);
    }

    /// <summary>The lower-left corner of the popup on the first side where it fits, else centred on the anchor and kept inside.</summary>
    private static Vector2 Corner(Box anchor, Vector2 size, Box bounds)
    {
        var centred = new Vector2(Slide(anchor.CentreX - size.X / 2, size.X, bounds.Left, bounds.Right),
            Slide(anchor.CentreY - size.Y / 2, size.Y, bounds.Bottom, bounds.Top));
        var fitsAcross = size.X <= bounds.Width;
        var fitsUpright = size.Y <= bounds.Height;
        if (fitsAcross && anchor.Top + Gap + size.Y <= bounds.Top) return centred with { Y = anchor.Top + Gap };
        if (fitsAcross && anchor.Bottom - Gap - size.Y >= bounds.Bottom) return centred with { Y = anchor.Bottom - Gap - size.Y };
        if (fitsUpright && anchor.Right + Gap + size.X <= bounds.Right) return centred with { X = anchor.Right + Gap };
        if (fitsUpright && anchor.Left - Gap - size.X >= bounds.Left) return centred with { X = anchor.Left - Gap - size.X };
        return centred;
    }

    /// <summary>The lower end of a span moved into the bounds; one longer than the bounds keeps its lower end in.</summary>
    private static float Slide(float low, float length, float min, float max) => MathF.Max(min, MathF.Min(low, max - length));

    /// <summary>The safe area of the screen seen in the container's space, no larger than the container itself.</summary>
    private static Box SafeBounds(SceneObject container, UiRect area)
    {
        var own = area.LocalRect;
        var whole = new Box(own.X, own.Y, own.Right, own.Bottom);
        if (area.Canvas is not { } canvas) return whole;
        var safe = container.World.Screen.SafeArea;
        var a = Local(container, canvas.ScreenToWorld(new Vector2(safe.X, safe.Y)));
        var b = Local(container, canvas.ScreenToWorld(new Vector2(safe.Right, safe.Bottom)));
        return Intersect(whole, Box.Spanning(a, b));
    }

    private static Box Bounds(SceneObject container, UiRect rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var low = Local(container, new Vector2(corners[0].X, corners[0].Y));
        var high = Local(container, new Vector2(corners[2].X, corners[2].Y));
        return Box.Spanning(low, high);
    }

    private static Vector2 Local(SceneObject container, Vector2 world)
    {
        var local = container.InverseTransformPoint(new Vector3(world, 0));
        return new Vector2(local.X, local.Y);
    }

    private static Box Shrink(Box box, float by) => new(box.Left + by, box.Bottom + by, box.Right - by, box.Top - by);

    private static Box Intersect(Box a, Box b) =>
        new(MathF.Max(a.Left, b.Left), MathF.Max(a.Bottom, b.Bottom), MathF.Min(a.Right, b.Right), MathF.Min(a.Top, b.Top));

    /// <summary>A rectangle by its four edges, y up.</summary>
    private readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        public float Width => Right - Left;
        public float Height => Top - Bottom;
        public float CentreX => (Left + Right) / 2;
        public float CentreY => (Bottom + Top) / 2;

        public static Box Spanning(Vector2 a, Vector2 b) =>
            new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
