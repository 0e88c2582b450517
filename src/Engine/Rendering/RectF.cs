/*
 * A rectangle value whose far edges are derived from corner and size, with point and overlap
 * tests.
 */
using System.Numerics;

namespace Bakery.Engine.Rendering;

/// <summary>A rectangle in float pixels or units: top-left corner and size.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// All four edges count as inside, so rectangles that touch share the points between them.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    public RectF Intersect(RectF other)
    {
        var left = Math.Max(X, other.X);
        var top = Math.Max(Y, other.Y);
        var right = Math.Min(Right, other.Right);
        var bottom = Math.Min(Bottom, other.Bottom);
        // Spans 0 to 10 and 20 to 30 give -10, clamped to 0.
        return new RectF(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
