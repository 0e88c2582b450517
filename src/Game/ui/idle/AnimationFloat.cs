using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.UI.Idle;

/// <summary>Floats its object back and forth to an offset while enabled; a disable puts it back where it was made.</summary>
public sealed class AnimationFloat : Component
{
    /// <summary>Seconds of one way.</summary>
    public float fSpeed { get; set; } = 1f;

    public Vector3 v3Move { get; set; }

    public Vector3 v3Base { get; private set; }

    public Tween? xAni { get; private set; }

    protected override void Created() => v3Base = Object.LocalPosition;

    protected override void Enabled()
    {
        xAni?.Kill();
        xAni = World.Tweens.To(this, () => Object.LocalPosition, p => Object.LocalPosition = p, v3Base + v3Move, fSpeed)
            .SetLoops(-1, LoopStyle.BackAndForth);
    }

    protected override void Disabled()
    {
        Object.LocalPosition = v3Base;
        xAni?.Kill();
        xAni = null;
    }
}
