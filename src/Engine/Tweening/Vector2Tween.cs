/*
 * Gives ValueTween the vector arithmetic it needs to move a Vector2.
 */
using System.Numerics;
using Bakery.Engine.Objects;

namespace Bakery.Engine.Tweening;

public sealed class Vector2Tween : ValueTween<Vector2>
{
    internal Vector2Tween(ILifetime? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds)
        : base(owner, get, set, end, seconds) { }

    /// <summary>
    /// t is not clamped, so an ease value above 1 carries the result past the end.
    /// </summary>
    private protected override Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;
    private protected override Vector2 Add(Vector2 value, Vector2 offset) => value + offset;
}
