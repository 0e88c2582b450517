using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Production.Effects;

/// <summary>A bread that bobs up and down by 3 while shown and is back in its place when hidden.</summary>
public sealed class BreadFloat : Component
{
    public const float Rise = 3f;
    public const float RiseSeconds = 9f;

    public Vector3 v3Pos { get; private set; }
    public Tween? xAni { get; private set; }

    protected override void Created() => v3Pos = Object.LocalPosition;

    protected override void Enabled()
    {
        xAni?.Kill();
        Object.LocalPosition = v3Pos;
        xAni = World.Tweens.ToAxis(this, () => Object.LocalPosition, p => Object.LocalPosition = p, Axis.Y, v3Pos.Y + Rise, RiseSeconds)
            .SetEase(Ease.Flash(3))
            .SetLoops(-1, LoopStyle.BackAndForth);
    }

    protected override void Disabled()
    {
        xAni?.Kill();
        xAni = null;
        Object.LocalPosition = v3Pos;
    }
}
