using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.UI.Popup.Effects;

/// <summary>
/// What the show effects share: the place and size the element had when created, one running sequence, and
/// the snap back to both, fully opaque, when the element is hidden.
/// </summary>
public abstract class ShowAnimation : Component
{
    private ShowElement? _element;
    private TweenSequence? _sequence;

    protected Vector3 RestScale { get; private set; }
    protected Vector3 RestPosition { get; private set; }

    protected override void Created()
    {
        RestScale = Object.LocalScale;
        RestPosition = Object.LocalPosition;
    }

    protected override void Enabled() => StartAnimation();

    protected override void Disabled()
    {
        _sequence?.Kill();
        _sequence = null;
        Object.LocalScale = RestScale;
        Object.LocalPosition = RestPosition;
        _element?.Restore();
    }

    public void StartAnimation()
    {
        _element = ShowElement.Of(Object);
        if (_element is null) return;
        if (_element.IsButton) ButtonAnimation();
        else TextAnimation();
    }

    public abstract void ButtonAnimation();

    public abstract void TextAnimation();

    public void ImageAnimation() => TextAnimation();

    public void SpriteAnimation() => TextAnimation();

    /// <summary>Hides the element and plays the effect's sequence from there, in place of a running one.</summary>
    private protected void Play(Func<ShowElement, TweenSequence> build)
    {
        var element = _element ??= ShowElement.Of(Object);
        if (element is null) return;
        _sequence?.Kill();
        element.Hide();
        _sequence = build(element);
    }
}
