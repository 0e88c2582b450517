/*
 * Stores an easing curve as two fields, the formula to use and the half-swing count that only
 * Flash needs. The static members build values through the private constructor; Evaluate then
 * limits the time share to 0 to 1 and runs the chosen formula, sharing Cube and BounceOut between
 * curves. Apart from float rounding, curves start at 0 and end at 1, except a Flash with an even
 * count, which ends at 0. The Back curves leave that range on the way.
 */
namespace Bakery.Engine.Tweening;

/// <summary>
/// An easing curve: maps the share of a tween's time that passed (0 to 1) to the share of the way it
/// has moved. A small value with a switch, so setting or evaluating one never allocates.
/// </summary>
public readonly struct Ease : IEquatable<Ease>
{
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// InOutBack halves the output of each side, so it needs the larger factor to overshoot by
    /// about 0.1, as InBack and OutBack do.
    /// </summary>
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;

    private enum Curve
    {
        /// <summary>
        /// Being the zero value, this is what default(Ease) evaluates as, unlike the Default
        /// property, which is OutQuad.
        /// </summary>
        Linear,
        InQuad, OutQuad, InOutQuad,
        InCubic, OutCubic, InOutCubic,
        InQuart, OutQuart, InOutQuart,
        InSine, OutSine, InOutSine,
        InExpo, OutExpo, InOutExpo,
        InBack, OutBack, InOutBack,
        InBounce, OutBounce, InOutBounce,
        Flash,
    }

    private readonly Curve _curve;
    private readonly int _halfSwings;

    private Ease(Curve curve, int halfSwings = 0)
    {
        _curve = curve;
        _halfSwings = halfSwings;
    }

    public static Ease Linear => new(Curve.Linear);
    public static Ease InQuad => new(Curve.InQuad);
    public static Ease OutQuad => new(Curve.OutQuad);
    public static Ease InOutQuad => new(Curve.InOutQuad);
    public static Ease InCubic => new(Curve.InCubic);
    public static Ease OutCubic => new(Curve.OutCubic);
    public static Ease InOutCubic => new(Curve.InOutCubic);
    public static Ease InQuart => new(Curve.InQuart);
    public static Ease OutQuart => new(Curve.OutQuart);
    public static Ease InOutQuart => new(Curve.InOutQuart);
    public static Ease InSine => new(Curve.InSine);
    public static Ease OutSine => new(Curve.OutSine);
    public static Ease InOutSine => new(Curve.InOutSine);
    public static Ease InExpo => new(Curve.InExpo);
    public static Ease OutExpo => new(Curve.OutExpo);
    public static Ease InOutExpo => new(Curve.InOutExpo);
    public static Ease InBack => new(Curve.InBack);
    public static Ease OutBack => new(Curve.OutBack);
    public static Ease InOutBack => new(Curve.InOutBack);
    public static Ease InBounce => new(Curve.InBounce);
    public static Ease OutBounce => new(Curve.OutBounce);
    public static Ease InOutBounce => new(Curve.InOutBounce);

    /// <summary>What a tween uses when no ease is set on it.</summary>
    public static Ease Default => OutQuad;

    /// <summary>
    /// Swings between the start and the end <paramref name="halfSwings"/> times, like a blink: with an
    /// odd count it ends at the end, with an even count back at the start.
    /// </summary>
    public static Ease Flash(int halfSwings)
    {
        // A count of 0 would hold the curve at 0 for its whole length.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(halfSwings);
        return new Ease(Curve.Flash, halfSwings);
    }

    public float Evaluate(float t)
    {
        // Keeps the exact tests against 0 and 1 below valid for a time share that lands slightly
        // outside; NaN still passes through.
        t = Math.Clamp(t, 0f, 1f);
        switch (_curve)
        {
            case Curve.Linear: return t;
            case Curve.InQuad: return t * t;
            case Curve.OutQuad: return t * (2f - t);
            // The halves mirror each other and meet at 0.5: t of 0.25 gives 0.125 and 0.75 gives
            // 0.875.
            case Curve.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Curve.InCubic: return t * t * t;
            // An Out curve is its In curve flipped, 1 - In(1 - t), so 0.5 gives 0.875 here against
            // 0.125 for InCubic.
            case Curve.OutCubic: return 1f - Cube(1f - t);
            case Curve.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * Cube(1f - t);
            case Curve.InQuart: return t * t * t * t;
            case Curve.OutQuart: return 1f - Cube(1f - t) * (1f - t);
            case Curve.InOutQuart: return t < 0.5f ? 8f * t * t * t * t : 1f - 8f * Cube(1f - t) * (1f - t);
            case Curve.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Curve.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Curve.InOutSine: return (1f - MathF.Cos(t * MathF.PI)) / 2f;
            // The power is still about 0.001 at t of 0, so the start is forced to exactly 0;
            // OutExpo does the same at its end.
            case Curve.InExpo: return t == 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));
            case Curve.OutExpo: return t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Curve.InOutExpo:
                if (t == 0f || t == 1f) return t;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : 1f - MathF.Pow(2f, 10f - 20f * t) / 2f;
            // Negative until t reaches about 0.63, so the value first backs away: t of 0.5 gives
            // about -0.088.
            case Curve.InBack: return t * t * ((BackOvershoot + 1f) * t - BackOvershoot);
            case Curve.OutBack:
            {
                // Runs from -1 to 0, which places the overshoot near the end: t of 0.5 gives about
                // 1.088.
                var u = t - 1f;
                return u * u * ((BackOvershoot + 1f) * u + BackOvershoot) + 1f;
            }
            case Curve.InOutBack:
            {
                const float s = BackInOutOvershoot;
                if (t < 0.5f)
                {
                    var a = 2f * t;
                    return a * a * ((s + 1f) * a - s) / 2f;
                }
                // Maps the second half to -1 to 0, so both branches give 0.5 at the middle.
                var b = 2f * t - 2f;
                return (b * b * ((s + 1f) * b + s) + 2f) / 2f;
            }
            case Curve.InBounce: return 1f - BounceOut(1f - t);
            case Curve.OutBounce: return BounceOut(t);
            case Curve.InOutBounce:
                return t < 0.5f ? (1f - BounceOut(1f - 2f * t)) / 2f : (1f + BounceOut(2f * t - 1f)) / 2f;
            case Curve.Flash:
                // Each half-swing is a smooth move from one end to the other, so the turns do not jerk.
                if (t == 1f) return _halfSwings % 2 == 1 ? 1f : 0f;
                // With 3 half-swings, t of 1/3 gives 1, 2/3 gives 0 and the last third climbs to 1
                // again.
                return (1f - MathF.Cos(t * _halfSwings * MathF.PI)) / 2f;
            default: return t;
        }
    }

    private static float Cube(float v) => v * v * v;

    /// <summary>
    /// Four parabolas that join at height 1, which works because n is d squared. Subtracting from t
    /// centres each later arc on its low point, at 0.75, 0.9375 and 0.984375. For t of 0.5 the
    /// second arc gives about 0.766.
    /// </summary>
    private static float BounceOut(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    public bool Equals(Ease other) => _curve == other._curve && _halfSwings == other._halfSwings;
    public override bool Equals(object? obj) => obj is Ease other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(_curve, _halfSwings);
    public static bool operator ==(Ease a, Ease b) => a.Equals(b);
    public static bool operator !=(Ease a, Ease b) => !a.Equals(b);
    public override string ToString() => _curve == Curve.Flash ? $"Flash({_halfSwings})" : _curve.ToString();
}
