using System.Numerics;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.Window.Rendering;

/// <summary>Screen rectangles that commands stay inside, for the batcher's overlap test.</summary>
public static class DrawBounds
{
    /// <summary>The quad's rectangle, or the box around it turned by <paramref name="degrees"/> about its top-left plus <paramref name="origin"/>.</summary>
    public static RectF OfQuad(RectF dest, Vector2 origin, float degrees)
    {
        if (degrees == 0) return dest;
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var pivot = dest.Position + origin;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        Span<Vector2> corners = [dest.Position, new(dest.Right, dest.Y), new(dest.Right, dest.Bottom), new(dest.X, dest.Bottom)];
        foreach (var corner in corners)
        {
            var d = corner - pivot;
            var turned = pivot + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
            minX = MathF.Min(minX, turned.X);
            minY = MathF.Min(minY, turned.Y);
            maxX = MathF.Max(maxX, turned.X);
            maxY = MathF.Max(maxY, turned.Y);
        }
        return new RectF(minX, minY, maxX - minX, maxY - minY);
    }

    public static RectF OfTriangle(Vector2 a, Vector2 b, Vector2 c)
    {
        var min = Vector2.Min(a, Vector2.Min(b, c));
        var max = Vector2.Max(a, Vector2.Max(b, c));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The measured line, widened by a third of an em all round for glyphs that reach past their advance.</summary>
    public static RectF OfText(Vector2 topLeft, Vector2 measured, float fontSize)
    {
        var margin = MathF.Abs(fontSize) / 3f;
        return new RectF(topLeft.X - margin, topLeft.Y - margin, measured.X + 2 * margin, measured.Y + 2 * margin);
    }
}
