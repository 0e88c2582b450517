/*
 * Loops a tween on the object's own local position for as long as the component is enabled.
 * Showing it starts the path afresh at the left edge, and hiding it kills the sequence kept in
 * _sequence.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Hall.Fairy;

/// <summary>The fairy drifts from side to side over the hall, bobbing as it goes, while it is shown.</summary>
public sealed class HeartFairyMove : Component
{
    public const float Side = 40f, DriftSeconds = 9f, BobY = -3f;
    public const int BobSwings = 10;

    private TweenSequence? _sequence;

    protected override void Enabled() => Animation();

    protected override void Disabled()
    {
        _sequence?.Kill();
        _sequence = null;
    }

    public void Animation() => MovePaths();

    public void MovePaths()
    {
        // A call during a running drift would otherwise leave two sequences writing the same
        // position.
        _sequence?.Kill();
        Object.LocalPosition = new Vector3(-Side, 0f, 0f);
        var tweens = World.Tweens;
        // One loop lasts 18 s: 9 s from -40 to 40, then 9 s back to -40, so the repeat starts
        // without a jump.
        _sequence = tweens.Sequence(this)
            .Append(Drift(Side)).Join(Bob())
            .Append(Drift(-Side)).Join(Bob())
            .SetLoops(-1);
    }

    private FloatTween Drift(float x) =>
        World.Tweens.ToAxis(this, () => Object.LocalPosition, p => Object.LocalPosition = p, Axis.X, x, DriftSeconds).SetEase(Ease.InOutSine);

    // Ten half-swings end where they started.
    private FloatTween Bob() =>
        World.Tweens.ToAxis(this, () => Object.LocalPosition, p => Object.LocalPosition = p, Axis.Y, BobY, DriftSeconds).SetEase(Ease.Flash(BobSwings));
}
