/*
 * Accepts taps within a circle centred on the offset.
 */
using System.Numerics;

namespace Bakery.Engine.World2D;

public sealed class CircleTapArea : TapArea
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>
    /// Comparing squares avoids a root; the rim counts as inside.
    /// </summary>
    protected override bool ContainsLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;
}
