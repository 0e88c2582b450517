using System.Numerics;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.World2D;

/// <summary>A camera's projection for one frame: where it looks, its viewport in pixels and its scale.</summary>
public readonly record struct CameraView(Vector2 Eye, RectF Area, float PixelsPerUnit)
{
    public bool CanProject => PixelsPerUnit > 0 && float.IsFinite(PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 world) => new(
        Area.X + Area.Width / 2 + (world.X - Eye.X) * PixelsPerUnit,
        Area.Y + Area.Height / 2 - (world.Y - Eye.Y) * PixelsPerUnit);

    public Vector2 ScreenToWorld(Vector2 screen) => !CanProject ? Eye : new(
        Eye.X + (screen.X - Area.X - Area.Width / 2) / PixelsPerUnit,
        Eye.Y - (screen.Y - Area.Y - Area.Height / 2) / PixelsPerUnit);
}
