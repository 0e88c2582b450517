using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Play;

/// <summary>
/// Where a player would touch an object, and whether a touch there reaches it: the centre of its interface
/// rectangle as last drawn, or of its tap area through the front camera; and the dispatcher's own hit test
/// at that point must land on the object, inside it, or on the receiver that holds it.
/// </summary>
public static class TapTarget
{
    /// <summary>The screen point to touch <paramref name="target"/>, or why there is none.</summary>
    public static bool TryPoint(World world, SceneObject target, out Vector2 point, out string problem)
    {
        problem = "";
        if (!TryCentre(world, target, out point))
        {
            problem = $"\"{target.Path}\" has neither an interface rectangle nor a tap area on screen";
            return false;
        }
        var screen = world.Screen;
        if (point.X < 0 || point.Y < 0 || point.X >= screen.Width || point.Y >= screen.Height)
        {
            problem = $"\"{target.Path}\" is off screen, at ({point.X:F0}, {point.Y:F0}) of {screen.Width} × {screen.Height}";
            return false;
        }
        return true;
    }

    /// <summary>Whether a touch at <paramref name="point"/> reaches <paramref name="target"/>; else what takes it.</summary>
    public static bool Reaches(World world, SceneObject target, Vector2 point, out string problem)
    {
        problem = "";
        var hit = HitObject(world, point);
        if (hit is not null && (IsWithin(hit, target) || (IsWithin(target, hit) && !Receives(target))))
        {
            // A button that fades in, or is switched off, takes the touch and does nothing.
            if (hit.Get<Button>() is not { IsInteractable: false }) return true;
            problem = $"\"{hit.Path}\" is not interactable";
            return false;
        }
        problem = hit is not null
            ? $"\"{target.Path}\" is covered by \"{hit.Path}\""
            : Blocker(world, point) is { } blocker
                ? $"\"{target.Path}\" is covered by \"{blocker.Path}\", which blocks the pointer"
                : $"nothing takes the pointer at \"{target.Path}\"";
        return false;
    }

    /// <summary>The object whose receiver the dispatcher finds at the point, as a press would.</summary>
    public static SceneObject? HitObject(World world, Vector2 point) => world.PointerDispatcher.HitTest(point) switch
    {
        PointerTarget target => target.Object,
        Component component => component.Object,
        _ => null,
    };

    private static SceneObject? Blocker(World world, Vector2 point) =>
        world.PointerDispatcher.SourceAt(point) is Canvas canvas ? canvas.GraphicAt(point)?.Object : null;

    private static bool TryCentre(World world, SceneObject target, out Vector2 point)
    {
        point = default;
        if (target.Get<UiRect>() is { DrawnFrame: >= 0 } rect)
        {
            var r = rect.LocalRect;
            point = rect.LocalToScreen(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
            return true;
        }
        var area = target.Get<TapArea>() ?? target.GetInDescendants<TapArea>();
        if (area is null) return false;
        var centre = area.Object.TransformPoint(new Vector3(area.Offset, 0));
        var cameras = new List<WorldCamera>();
        world.FindAll(cameras);
        foreach (var camera in cameras.Where(c => c.IsActiveAndEnabled).OrderByDescending(c => c.Depth))
        {
            var view = camera.View;
            if (!view.CanProject) continue;
            var screen = view.WorldToScreen(new Vector2(centre.X, centre.Y));
            if (!view.Area.Contains(screen)) continue;
            point = screen;
            return true;
        }
        return false;
    }

    private static bool Receives(SceneObject target) => PointerTarget.Receives(target) || target.Get<TapArea>() is not null;

    private static bool IsWithin(SceneObject node, SceneObject ancestor)
    {
        for (var current = node; current is not null; current = current.Parent)
            if (ReferenceEquals(current, ancestor)) return true;
        return false;
    }
}
