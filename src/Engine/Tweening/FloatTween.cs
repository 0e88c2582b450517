/*
 * Tweens one float by a straight blend that does not clamp t: from 0 to 10, t of 1.1 gives 11.
 */
using Bakery.Engine.Objects;

namespace Bakery.Engine.Tweening;

public sealed class FloatTween : ValueTween<float>
{
    internal FloatTween(ILifetime? owner, Func<float> get, Action<float> set, float end, float seconds)
        : base(owner, get, set, end, seconds) { }

    private protected override float Lerp(float from, float to, float t) => from + (to - from) * t;
    private protected override float Add(float value, float offset) => value + offset;
}
