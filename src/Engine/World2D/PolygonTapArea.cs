using System.Numerics;

namespace Bakery.Engine.World2D;

/// <summary>A closed outline of local points; fewer than three points touch nothing.</summary>
public sealed class PolygonTapArea : TapArea
{
    public Vector2[] Points { get; set; } = [];

    protected override bool ContainsLocal(Vector2 point)
    {
        var points = Points;
        if (points.Length < 3) return false;
        // Even-odd rule: count the edges a ray to the right crosses.
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            if ((a.Y > point.Y) != (b.Y > point.Y)
                && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }
}
