using System.Numerics;

namespace Bakery.Engine.World2D;

/// <summary>An upright rectangle centred on the offset.</summary>
public sealed class BoxTapArea : TapArea
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override bool ContainsLocal(Vector2 point) =>
        MathF.Abs(point.X) <= Size.X / 2 && MathF.Abs(point.Y) <= Size.Y / 2;
}
