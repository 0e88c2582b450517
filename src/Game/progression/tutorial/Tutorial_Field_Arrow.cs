using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.Progression.Tutorial;

/// <summary>
/// A pointer that slides from 50 left of its place to 50 right in 2.5 s, fades in 0.3 s, rests 0.5 s and
/// starts over, for as long as it is shown.
/// </summary>
public sealed class Tutorial_Field_Arrow : Component
{
    public const float From = -50f, To = 50f, Slide = 2.5f, Fade = 0.3f, Rest = 0.5f;

    public TweenSequence? xAni { get; private set; }

    protected override void Enabled()
    {
        xAni?.Kill();
        var rect = Object.Get<UiRect>();
        var group = Object.GetOrAdd<TransparencyGroup>();
        if (rect is null) return;
        var tweens = World.Tweens;
        var loop = tweens.Sequence(this);
        loop.AppendCallback(() =>
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = From };
            group.Alpha = 1f;
        });
        loop.Append(tweens.ToAxis(this, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, Axis.X, To, Slide));
        loop.Append(tweens.To(this, () => group.Alpha, a => group.Alpha = a, 0f, Fade));
        loop.AppendInterval(Rest);
        loop.SetLoops(-1);
        xAni = loop;
    }

    protected override void Disabled() => xAni?.Kill();
}
