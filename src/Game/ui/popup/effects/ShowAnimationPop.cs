/*
 * Buttons and other elements share one pop: the base class picks the method, hides the element,
 * then runs the lambda to build the sequence.
 */
using System.Numerics;
using Bakery.Engine.Tweening;

namespace Bakery.Game.UI.Popup.Effects;

/// <summary>Each time the element is shown it fades in and pops to <see cref="fScale"/> times its size, then settles.</summary>
public sealed class ShowAnimationPop : ShowAnimation
{
    public const float FadeSeconds = 0.1f;
    public const float GrowSeconds = 0.2f;
    public const float SettleSeconds = 0.2f;

    public float fScale { get; set; } = 1.3f;

    public override void ButtonAnimation() => Pop();

    public override void TextAnimation() => Pop();

    private void Pop() => Play(element =>
    {
        // Growth starts from one, not the resting scale: at rest 2 it runs 1, 2.6, 2.
        Object.LocalScale = Vector3.One;
        // The settle follows the longer insert, so it starts at 0.2 s and ends at 0.4 s.
        return World.Tweens.Sequence(this)
            .Insert(0, element.FadeIn(this, World.Tweens, FadeSeconds))
            .Insert(0, ScaleTo(RestScale * fScale, GrowSeconds))
            .Append(ScaleTo(RestScale, SettleSeconds));
    });

    private Vector3Tween ScaleTo(Vector3 scale, float seconds) =>
        World.Tweens.To(this, () => Object.LocalScale, s => Object.LocalScale = s, scale, seconds);
}
