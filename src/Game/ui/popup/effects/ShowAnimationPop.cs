using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.UI.Popup.Effects;

/// <summary>Each time the element is shown it fades in and pops to <see cref="fScale"/> times its size, then settles.</summary>
public sealed class ShowAnimationPop : Component
{
    public const float FadeSeconds = 0.1f;
    public const float GrowSeconds = 0.2f;
    public const float SettleSeconds = 0.2f;

    private Vector3 _scale;
    private Vector3 _position;
    private ShowElement? _element;
    private TweenSequence? _sequence;

    public float fScale { get; set; } = 1.3f;

    protected override void Created()
    {
        _scale = Object.LocalScale;
        _position = Object.LocalPosition;
    }

    protected override void Enabled() => StartAnimation();

    /// <summary>Stopped halfway, the element stands at its own place, size and full opacity.</summary>
    protected override void Disabled()
    {
        _sequence?.Kill();
        _sequence = null;
        Object.LocalScale = _scale;
        Object.LocalPosition = _position;
        _element?.Restore();
    }

    public void StartAnimation()
    {
        _element = ShowElement.Of(Object);
        if (_element is null) return;
        if (_element.IsButton) ButtonAnimation();
        else TextAnimation();
    }

    public void ButtonAnimation() => Pop();

    public void TextAnimation() => Pop();

    public void ImageAnimation() => Pop();

    public void SpriteAnimation() => Pop();

    private void Pop()
    {
        var element = _element ??= ShowElement.Of(Object);
        if (element is null) return;
        _sequence?.Kill();
        element.Hide();
        Object.LocalScale = Vector3.One;
        _sequence = World.Tweens.Sequence(this)
            .Insert(0, element.FadeIn(this, World.Tweens, FadeSeconds))
            .Insert(0, ScaleTo(_scale * fScale, GrowSeconds))
            .Append(ScaleTo(_scale, SettleSeconds));
    }

    private Vector3Tween ScaleTo(Vector3 scale, float seconds) =>
        World.Tweens.To(this, () => Object.LocalScale, s => Object.LocalScale = s, scale, seconds);
}
