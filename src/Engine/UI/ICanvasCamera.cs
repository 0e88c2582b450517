using System.Numerics;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.UI;

/// <summary>
/// The camera a canvas is seen through: a screen canvas fills its part of the screen, a world canvas is
/// projected by it. Screen points are pixels with the origin top-left, y down.
/// </summary>
public interface ICanvasCamera
{
    /// <summary>The camera's part of the screen in pixels (its viewport).</summary>
    RectF PixelRect { get; }

    Vector2 WorldToScreen(Vector3 world);
}
