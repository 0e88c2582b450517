using System.Numerics;

namespace Bakery.Engine.World2D;

/// <summary>
/// A rectangle of <see cref="Size"/> with round ends on its long axis (upright unless <see cref="Horizontal"/>);
/// when the long side is the shorter one the capsule is a circle.
/// </summary>
public sealed class CapsuleTapArea : TapArea
{
    public Vector2 Size { get; set; } = new(0.5f, 1f);
    public bool Horizontal { get; set; }

    protected override bool ContainsLocal(Vector2 point)
    {
        var (along, across, length, width) = Horizontal
            ? (point.X, point.Y, Size.X, Size.Y)
            : (point.Y, point.X, Size.Y, Size.X);
        var radius = width / 2;
        var halfSegment = MathF.Max(0, length / 2 - radius);
        var beyond = MathF.Max(0, MathF.Abs(along) - halfSegment);
        return beyond * beyond + across * across <= radius * radius;
    }
}
