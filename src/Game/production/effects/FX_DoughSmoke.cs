using System.Numerics;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Production.Effects;

/// <summary>
/// The dough's smoke: the puffs drift 35 out, shrink to 1 and fade evenly; it is reset when hidden, so each
/// showing starts from the centre.
/// </summary>
public sealed class FX_DoughSmoke : SmokePuffs
{
    public const float Drift = 35f;

    private protected override void Burst()
    {
        Side(Left, new Vector2(-Drift, 0));
        Side(Right, new Vector2(Drift, 0));
        Side(Up, new Vector2(0, Drift));
        if (Front is not { } front) return;
        front.ScaleTo(this, World.Tweens, 4f, BurstSeconds).SetEase(Ease.Linear);
        front.FadeTo(this, World.Tweens, 0f, BurstSeconds).SetEase(Ease.Linear);
    }

    protected override void Disabled()
    {
        // A burst cut short would otherwise go on moving the puffs after the reset.
        World.Tweens.KillAll(this);
        Reset();
    }

    private void Side(Puff? puff, Vector2 to)
    {
        if (puff is not { } p) return;
        p.MoveTo(this, World.Tweens, to, BurstSeconds).SetEase(Ease.Linear);
        p.ScaleTo(this, World.Tweens, 1f, BurstSeconds).SetEase(Ease.Linear);
        p.FadeTo(this, World.Tweens, 0f, BurstSeconds).SetEase(Ease.InOutQuad);
    }
}
