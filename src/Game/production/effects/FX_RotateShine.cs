using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Production.Effects;

/// <summary>A shine that turns once every 9 s while shown, the other way round when reversed.</summary>
public sealed class FX_RotateShine : Component
{
    public const float TurnSeconds = 9f;

    public bool bReverse { get; set; }
    public Tween? xAni { get; private set; }

    protected override void Enabled()
    {
        xAni?.Kill();
        Object.Angle = 0f;
        xAni = World.Tweens.ToAngle(this, () => Object.Angle, a => Object.Angle = a, bReverse ? -360f : 360f, TurnSeconds, AngleRoute.Full)
            .SetLoops(-1);
    }

    protected override void Disabled()
    {
        xAni?.Kill();
        xAni = null;
    }
}
