/*
 * Turns an angle in degrees by a plain straight blend; the route matters only in ChooseEnd, which
 * picks the number to blend towards.
 */
using Bakery.Engine.Objects;

namespace Bakery.Engine.Tweening;

/// <summary>An angle in degrees, turned the full way or the short way round (see <see cref="AngleRoute"/>).</summary>
public sealed class AngleTween : ValueTween<float>
{
    internal AngleTween(ILifetime? owner, Func<float> get, Action<float> set, float end, float seconds, AngleRoute route)
        : base(owner, get, set, end, seconds)
    {
        Route = route;
    }

    public AngleRoute Route { get; }

    private protected override float Lerp(float from, float to, float t) => from + (to - from) * t;
    private protected override float Add(float value, float offset) => value + offset;

    private protected override float ChooseEnd(float start, float end)
    {
        if (Route == AngleRoute.Full) return end;
        // The remainder keeps its sign: from 350 to 10 it is -340, wrapped to 20, so the end
        // returned is 370. A half turn either way becomes +180.
        var turn = (end - start) % 360f;
        if (turn > 180f) turn -= 360f;
        else if (turn <= -180f) turn += 360f;
        return start + turn;
    }
}
