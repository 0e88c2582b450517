/*
 * Lifts the object to local Y 3 from its first frame while its sprite fades in and out, then
 * destroys it after 0.3 s, with or without a sprite.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.World2D;

namespace Bakery.Game.Production.Field;

/// <summary>The little clock that rises over a plot that a speed-up reached, then fades and goes.</summary>
public sealed class Wheat_SpeedUp_FX : Component
{
    public const float Height = 3f, RiseSeconds = 0.2f, FadeInSeconds = 0.1f, FadeOutSeconds = 0.1f;

    protected override void FirstFrame()
    {
        var tweens = World.Tweens;
        var sprite = Object.Get<WorldSprite>();
        tweens.ToAxis(this, () => Object.LocalPosition, v => Object.LocalPosition = v, Axis.Y, Height, RiseSeconds)
            .SetEase(Ease.OutQuart);
        if (sprite is null)
        {
            // No fade sequence runs here to end in a destroy, so a timer of 0.2 + 0.1 = 0.3 s does
            // it.
            Object.DestroyAfter(RiseSeconds + FadeOutSeconds);
            return;
        }
        sprite.Colour = sprite.Colour.WithAlpha(0f);
        // The fade takes 0.1 s in, 0.2 - 0.1 = 0.1 s held and 0.1 s out, so the fade-out begins as
        // the rise ends.
        tweens.Sequence(this)
            .Append(tweens.To(this, () => sprite.Colour.A, a => sprite.Colour = sprite.Colour.WithAlpha(a), 1f, FadeInSeconds)
                .SetEase(Ease.OutQuart))
            .AppendInterval(RiseSeconds - FadeInSeconds)
            .Append(tweens.To(this, () => sprite.Colour.A, a => sprite.Colour = sprite.Colour.WithAlpha(a), 0f, FadeOutSeconds)
                .SetEase(Ease.InSine))
            .AppendCallback(Object.Destroy);
    }
}
