/*
 * Tweens a colour by handing the blend to Colour.Lerp.
 */
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;

namespace Bakery.Engine.Tweening;

public sealed class ColourTween : ValueTween<Colour>
{
    internal ColourTween(ILifetime? owner, Func<Colour> get, Action<Colour> set, Colour end, float seconds)
        : base(owner, get, set, end, seconds) { }

    private protected override Colour Lerp(Colour from, Colour to, float t) => Colour.Lerp(from, to, t);

    /// <summary>
    /// Sums each channel, alpha included, without a clamp here, so 0.8 plus 0.5 is passed on as
    /// 1.3.
    /// </summary>
    private protected override Colour Add(Colour value, Colour offset) =>
        new(value.R + offset.R, value.G + offset.G, value.B + offset.B, value.A + offset.A);
}
