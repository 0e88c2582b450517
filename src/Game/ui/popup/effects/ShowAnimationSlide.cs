using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.UI.Popup.Effects;

/// <summary>Each time the element is shown it fades in while sliding 5 units into place.</summary>
public sealed class ShowAnimationSlide : Component
{
    public const float Distance = 5f;
    public const float ButtonFadeSeconds = 0.1f;
    public const float Seconds = 0.2f;

    private Vector3 _scale;
    private Vector3 _position;
    private Vector3 _start;
    private ShowElement? _element;
    private TweenSequence? _sequence;

    /// <summary>Slides along x instead of y.</summary>
    public bool Horizon { get; set; }

    /// <summary>Starts below or to the left instead of above or to the right.</summary>
    public bool Reverse { get; set; }

    public Vector3 StartPosition => _start;

    protected override void Created()
    {
        _scale = Object.LocalScale;
        _position = Object.LocalPosition;
        var step = Reverse ? -Distance : Distance;
        _start = _position + (Horizon ? new Vector3(step, 0, 0) : new Vector3(0, step, 0));
    }

    protected override void Enabled() => StartAnimation();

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

    public void ButtonAnimation() => Slide(ButtonFadeSeconds);

    public void TextAnimation() => Slide(Seconds);

    public void ImageAnimation() => Slide(Seconds);

    public void SpriteAnimation() => Slide(Seconds);

    private void Slide(float fadeSeconds)
    {
        var element = _element ??= ShowElement.Of(Object);
        if (element is null) return;
        _sequence?.Kill();
        element.Hide();
        Object.LocalPosition = _start;
        _sequence = World.Tweens.Sequence(this)
            .Insert(0, element.FadeIn(this, World.Tweens, fadeSeconds))
            .Insert(0, World.Tweens.To(this, () => Object.LocalPosition, p => Object.LocalPosition = p, _position, Seconds));
    }
}
