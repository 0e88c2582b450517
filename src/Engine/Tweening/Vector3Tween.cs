/*
 * Gives ValueTween the vector arithmetic it needs to move a Vector3.
 */
using System.Numerics;
using Bakery.Engine.Objects;

namespace Bakery.Engine.Tweening;

public sealed class Vector3Tween : ValueTween<Vector3>
{
    internal Vector3Tween(ILifetime? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds)
        : base(owner, get, set, end, seconds) { }

    /// <summary>
    /// t is not clamped, so an ease value above 1 carries the result past the end.
    /// </summary>
    private protected override Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
    private protected override Vector3 Add(Vector3 value, Vector3 offset) => value + offset;
}
