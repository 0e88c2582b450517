using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.UI.Idle;

/// <summary>Every 2 s a quick jelly wobble of the scale while enabled; a disable restores the scale it was made with.</summary>
public sealed class AnimationJelly : Component
{
    public Vector3 vOwn { get; private set; }

    public Tween? xAni { get; private set; }

    protected override void Created() => vOwn = Object.LocalScale;

    protected override void Enabled()
    {
        xAni?.Kill();
        xAni = World.Tweens.Sequence(this)
            .AppendInterval(2f)
            .Append(Scale(new Vector3(0.9f, 1.1f, 1f) * vOwn))
            .Append(Scale(new Vector3(1.1f, 0.9f, 1f) * vOwn))
            .Append(Scale(vOwn).SetEase(Ease.OutBack))
            .SetLoops(-1);
    }

    protected override void Disabled()
    {
        Object.LocalScale = vOwn;
        xAni?.Kill();
        xAni = null;
    }

    private Vector3Tween Scale(Vector3 to) =>
        World.Tweens.To(this, () => Object.LocalScale, s => Object.LocalScale = s, to, 0.1f);
}
