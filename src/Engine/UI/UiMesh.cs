using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Rendering;
using Bakery.Engine.Resources;

namespace Bakery.Engine.UI;

/// <summary>
/// Turns parts of a rectangle (its space: units, y up) into draw commands. An upright part becomes one
/// quad, mirrored through a negative source size; a turned or skewed one becomes two textured triangles.
/// Sources are in texture pixels, y down.
/// </summary>
internal static class UiMesh
{
    private const float Straight = 1e-4f;

    public static void Quad(DrawList list, Texture? texture, RectF source, Vector2 min, Vector2 max, Matrix3x2 m, Colour colour)
    {
        if (max.X - min.X <= 0 || max.Y - min.Y <= 0 || colour.A <= 0) return;
        var bottomLeft = Vector2.Transform(min, m);
        var topRight = Vector2.Transform(max, m);
        if (MathF.Abs(m.M12) < Straight && MathF.Abs(m.M21) < Straight)
        {
            var flipX = topRight.X < bottomLeft.X;
            var flipY = topRight.Y > bottomLeft.Y;
            var dest = new RectF(MathF.Min(bottomLeft.X, topRight.X), MathF.Min(bottomLeft.Y, topRight.Y),
                MathF.Abs(topRight.X - bottomLeft.X), MathF.Abs(topRight.Y - bottomLeft.Y));
            var src = source with
            {
                Width = flipX ? -source.Width : source.Width,
                Height = flipY ? -source.Height : source.Height,
            };
            list.Quad(texture, src, dest, colour);
            return;
        }

        var topLeft = Vector2.Transform(new Vector2(min.X, max.Y), m);
        var bottomRight = Vector2.Transform(new Vector2(max.X, min.Y), m);
        var (uvBl, uvTl, uvTr, uvBr) = Uvs(texture, source);
        list.Triangle(texture, bottomLeft, topLeft, topRight, uvBl, uvTl, uvTr, colour);
        list.Triangle(texture, bottomLeft, topRight, bottomRight, uvBl, uvTr, uvBr, colour);
    }

    /// <summary>
    /// A 9-slice: corners keep their size (<paramref name="border"/> in units), edges and the middle stretch.
    /// When the rectangle is smaller than its borders they shrink in proportion.
    /// </summary>
    public static void Sliced(DrawList list, Texture texture, RectF source, SpriteBorder pixels, Vector4 border,
        Vector2 min, Vector2 max, Matrix3x2 m, Colour colour)
    {
        var size = max - min;
        var (left, right) = Fit(border.X, border.Z, size.X);
        var (bottom, top) = Fit(border.W, border.Y, size.Y);
        Span<float> xs = [min.X, min.X + left, max.X - right, max.X];
        Span<float> ys = [min.Y, min.Y + bottom, max.Y - top, max.Y];
        Span<float> sx = [source.X, source.X + pixels.Left, source.Right - pixels.Right, source.Right];
        // Source rows run top down, so the bottom slice comes from the source's last rows.
        Span<float> sy = [source.Bottom, source.Bottom - pixels.Bottom, source.Y + pixels.Top, source.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = new RectF(sx[column], sy[row + 1], sx[column + 1] - sx[column], sy[row] - sy[row + 1]);
                if (part.Width <= 0 || part.Height <= 0) continue;
                Quad(list, texture, part, new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]), m, colour);
            }
        }
    }

    /// <summary>A pie of the rectangle from <paramref name="startDegrees"/> (0 is right, counter-clockwise) over <paramref name="sweepDegrees"/>.</summary>
    public static void Radial(DrawList list, Texture? texture, RectF source, Vector2 min, Vector2 max, Matrix3x2 m,
        Colour colour, float startDegrees, float sweepDegrees)
    {
        if (MathF.Abs(sweepDegrees) <= 0 || max.X <= min.X || max.Y <= min.Y || colour.A <= 0) return;
        var centre = (min + max) / 2;
        var half = (max - min) / 2;
        Span<float> angles = stackalloc float[6];
        var count = 0;
        angles[count++] = 0;
        var cornerAngle = MathF.Atan2(half.Y, half.X) * 180f / MathF.PI;
        Span<float> corners = [cornerAngle, 180 - cornerAngle, 180 + cornerAngle, 360 - cornerAngle];
        var direction = MathF.Sign(sweepDegrees);
        var sweep = MathF.Min(MathF.Abs(sweepDegrees), 360);
        // Corners in sweep order, measured from the start, so the boundary between two points is straight.
        Span<float> offsets = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            var offset = Wrap((corners[i] - startDegrees) * direction);
            offsets[i] = offset;
        }
        offsets.Sort();
        foreach (var offset in offsets)
        {
            if (offset > 0 && offset < sweep) angles[count++] = offset;
        }
        angles[count++] = sweep;

        var (uvBl, _, uvTr, _) = Uvs(texture, source);
        var previous = Edge(centre, half, startDegrees);
        for (var i = 1; i < count; i++)
        {
            var next = Edge(centre, half, startDegrees + angles[i] * direction);
            list.Triangle(texture, Vector2.Transform(centre, m), Vector2.Transform(previous, m), Vector2.Transform(next, m),
                Uv(centre, min, max, uvBl, uvTr), Uv(previous, min, max, uvBl, uvTr), Uv(next, min, max, uvBl, uvTr), colour);
            previous = next;
        }
    }

    private static float Wrap(float degrees)
    {
        var wrapped = degrees % 360;
        return wrapped < 0 ? wrapped + 360 : wrapped;
    }

    /// <summary>Where a ray from the centre at <paramref name="degrees"/> leaves the rectangle.</summary>
    private static Vector2 Edge(Vector2 centre, Vector2 half, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var tx = MathF.Abs(cos) > 1e-6f ? half.X / MathF.Abs(cos) : float.PositiveInfinity;
        var ty = MathF.Abs(sin) > 1e-6f ? half.Y / MathF.Abs(sin) : float.PositiveInfinity;
        var t = MathF.Min(tx, ty);
        return centre + new Vector2(cos, sin) * t;
    }

    private static Vector2 Uv(Vector2 point, Vector2 min, Vector2 max, Vector2 uvBottomLeft, Vector2 uvTopRight)
    {
        var f = (point - min) / (max - min);
        return uvBottomLeft + (uvTopRight - uvBottomLeft) * f;
    }

    private static (Vector2 Bl, Vector2 Tl, Vector2 Tr, Vector2 Br) Uvs(Texture? texture, RectF source)
    {
        if (texture is null) return (new Vector2(0, 1), Vector2.Zero, new Vector2(1, 0), Vector2.One);
        var w = (float)texture.Width;
        var h = (float)texture.Height;
        var left = source.X / w;
        var right = source.Right / w;
        var top = source.Y / h;
        var bottom = source.Bottom / h;
        return (new Vector2(left, bottom), new Vector2(left, top), new Vector2(right, top), new Vector2(right, bottom));
    }

    private static (float A, float B) Fit(float a, float b, float room)
    {
        var total = a + b;
        if (total <= room || total <= 0) return (a, b);
        var scale = room / total;
        return (a * scale, b * scale);
    }
}
