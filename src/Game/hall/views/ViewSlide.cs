using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.Hall.Views;

/// <summary>
/// The slides and fades of one hall-screen object. A new move of the same kind replaces the running one, so a
/// repeated call starts again from wherever the object stands, and a show cancels a hide's deactivation.
/// </summary>
public sealed class ViewSlide : Component
{
    public const float HiddenY = -10f;

    private Tween? _x, _y, _fade;

    private UiRect Rect => Object.GetOrAdd<UiRect>();

    private TransparencyGroup Group => Object.GetOrAdd<TransparencyGroup>();

    public void SlideX(float x, float seconds, Action? done = null)
    {
        _x?.Kill();
        var rect = Rect;
        _x = Done(World.Tweens.ToAxis(this, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, Axis.X, x, seconds), done);
    }

    public void SlideY(float y, float seconds, Action? done = null)
    {
        _y?.Kill();
        var rect = Rect;
        _y = Done(World.Tweens.ToAxis(this, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, Axis.Y, y, seconds), done);
    }

    public void Fade(float alpha, float seconds, Action? done = null)
    {
        _fade?.Kill();
        var group = Group;
        _fade = Done(World.Tweens.To(this, () => group.Alpha, v => group.Alpha = v, alpha, seconds), done);
    }

    /// <summary>Slides down to y -10 and fades out, then deactivates the object.</summary>
    public void Hide(float seconds)
    {
        SlideY(HiddenY, seconds);
        Fade(0f, seconds, () => Object.SetActive(false));
    }

    /// <summary>Activates the object, slides it to y 0 and fades it in.</summary>
    public void Show(float seconds)
    {
        Object.SetActive(true);
        SlideY(0f, seconds);
        Fade(1f, seconds);
    }

    private static Tween Done(Tween tween, Action? done)
    {
        if (done != null) tween.OnComplete(done);
        return tween;
    }
}
