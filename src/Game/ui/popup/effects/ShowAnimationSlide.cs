using System.Numerics;

namespace Bakery.Game.UI.Popup.Effects;

/// <summary>Each time the element is shown it fades in while sliding 5 units into place.</summary>
public sealed class ShowAnimationSlide : ShowAnimation
{
    public const float Distance = 5f;
    public const float ButtonFadeSeconds = 0.1f;
    public const float Seconds = 0.2f;

    /// <summary>Slides along x instead of y.</summary>
    public bool Horizon { get; set; }

    /// <summary>Starts below or to the left instead of above or to the right.</summary>
    public bool Reverse { get; set; }

    public Vector3 StartPosition { get; private set; }

    protected override void Created()
    {
        base.Created();
        var step = Reverse ? -Distance : Distance;
        StartPosition = RestPosition + (Horizon ? new Vector3(step, 0, 0) : new Vector3(0, step, 0));
    }

    public override void ButtonAnimation() => Slide(ButtonFadeSeconds);

    public override void TextAnimation() => Slide(Seconds);

    private void Slide(float fadeSeconds) => Play(element =>
    {
        Object.LocalPosition = StartPosition;
        return World.Tweens.Sequence(this)
            .Insert(0, element.FadeIn(this, World.Tweens, fadeSeconds))
            .Insert(0, World.Tweens.To(this, () => Object.LocalPosition, p => Object.LocalPosition = p, RestPosition, Seconds));
    });
}
