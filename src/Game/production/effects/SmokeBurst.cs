using System.Numerics;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Production.Effects;

/// <summary>
/// The common burst: from the reset places the side puffs drift 30 out and the up puff 30 up, shrinking to 2
/// and fading; the front puff swells to 5 and fades. Half a second in all.
/// </summary>
public abstract class SmokeBurst : SmokePuffs
{
    public const float Drift = 30f;

    private protected override void Burst()
    {
        Reset();
        Side(Left, new Vector2(-Drift, 0));
        Side(Right, new Vector2(Drift, 0));
        Side(Up, new Vector2(0, Drift));
        if (Front is not { } front) return;
        front.ScaleTo(this, World.Tweens, 5f, BurstSeconds);
        front.FadeTo(this, World.Tweens, 0f, BurstSeconds).SetEase(Ease.InCubic);
    }

    private void Side(Puff? puff, Vector2 to)
    {
        if (puff is not { } p) return;
        p.MoveTo(this, World.Tweens, to, BurstSeconds).SetEase(Ease.OutCubic);
        p.ScaleTo(this, World.Tweens, 2f, BurstSeconds);
        p.FadeTo(this, World.Tweens, 0f, BurstSeconds).SetEase(Ease.InSine);
    }
}
