using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Hall.Customer;

/// <summary>A squash-and-jump of one second, from and back to the pose the object had when it was created.</summary>
public sealed class CharacterAnimation : Component
{
    public const float Step = 0.2f, Rise = 3f;

    private TweenSequence? _jump;

    public Vector3 StartPosition { get; private set; }
    public Vector3 StartScale { get; private set; }

    protected override void Created()
    {
        StartPosition = Object.LocalPosition;
        StartScale = Object.LocalScale;
    }

    protected override void Disabled() => Jump(false);

    /// <summary>True plays the jump once from the start pose; false stops it and puts the object back at once.</summary>
    public void Jump(bool play = true)
    {
        _jump?.Kill();
        _jump = null;
        Object.LocalPosition = StartPosition;
        Object.LocalScale = StartScale;
        if (!play) return;

        var s = StartScale;
        var p = StartPosition;
        var squat = new Vector3(1.1f * s.X, 0.9f * s.Y, s.Z);
        var stretch = new Vector3(0.9f * s.X, 1.1f * s.Y, s.Z);
        var tweens = World.Tweens;
        _jump = tweens.Sequence(this)
            .Append(Scale(squat))
            .Append(Scale(stretch))
            .Join(tweens.ToAxis(this, () => Object.LocalPosition, v => Object.LocalPosition = v, Axis.Y, p.Y + Rise, Step)
                .SetEase(Ease.OutSine))
            .Append(Scale(s))
            .Join(tweens.To(this, () => Object.LocalPosition, v => Object.LocalPosition = v, p, Step).SetEase(Ease.InSine))
            .Append(Scale(squat))
            .Append(Scale(s));
    }

    private Vector3Tween Scale(Vector3 to) => World.Tweens.To(this, () => Object.LocalScale, v => Object.LocalScale = v, to, Step);
}
