using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.UI.Idle;

/// <summary>
/// A hop every 3 s while enabled: squash, rise 3 units, land, squash, rest. With <see cref="Parrent"/> the parent
/// hops instead. A disable puts the hopping object back at the position and scale it was made with.
/// </summary>
public sealed class AnimationJump : Component
{
    public const float Rise = 3f;

    /// <summary>Hop the parent rather than this object.</summary>
    public bool Parrent { get; set; }

    public SceneObject? obj { get; private set; }
    public Vector3 v3p { get; private set; }
    public Vector3 v3s { get; private set; }
    public Tween? xAni { get; private set; }

    protected override void Created()
    {
        obj = Parrent && Object.Parent is { } parent ? parent : Object;
        v3p = obj.LocalPosition;
        v3s = obj.LocalScale;
    }

    protected override void Enabled()
    {
        if (obj is not { } target) return;
        xAni?.Kill();
        var squash = new Vector3(1.1f, 0.9f, 1f) * v3s;
        var stretch = new Vector3(0.9f, 1.1f, 1f) * v3s;
        xAni = World.Tweens.Sequence(this)
            .AppendInterval(1f)
            .Append(Scale(target, squash))
            .Append(Scale(target, stretch))
            .Join(World.Tweens.ToAxis(this, () => target.LocalPosition, p => target.LocalPosition = p, Axis.Y, v3p.Y + Rise, 0.2f)
                .SetEase(Ease.OutSine))
            .Append(Scale(target, v3s))
            .Join(World.Tweens.To(this, () => target.LocalPosition, p => target.LocalPosition = p, v3p, 0.2f).SetEase(Ease.InSine))
            .Append(Scale(target, squash))
            .Append(Scale(target, v3s))
            .AppendInterval(1f)
            .SetLoops(-1);
    }

    protected override void Disabled()
    {
        if (obj is { } target)
        {
            target.LocalScale = v3s;
            target.LocalPosition = v3p;
        }
        xAni?.Kill();
        xAni = null;
    }

    private Vector3Tween Scale(SceneObject target, Vector3 to) =>
        World.Tweens.To(this, () => target.LocalScale, s => target.LocalScale = s, to, 0.2f);
}
