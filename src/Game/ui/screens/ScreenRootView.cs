using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Screens;

/// <summary>
/// A screen root that fades in when shown and fades out, then deactivates, when closed: the view of a
/// screen until that screen brings its own. The fade-out ends before the switcher's 0.2 s step shows the
/// next screen, so a screen closed and shown again in one switch stays up.
/// </summary>
public sealed class ScreenRootView : Component, IMakeView, ICookView, IFieldView
{
    public const float FadeSeconds = 0.15f;

    private Tween? _fade;

    public void MakeMode(bool b) => Show(b);

    public void CreateMode(bool b) => Show(b);

    public void FieldMode(bool b) => Show(b);

    protected override void Enabled() => Show(true);

    private void Show(bool b)
    {
        if (!Object.ActiveInHierarchy) return;
        var group = Object.GetOrAdd<TransparencyGroup>();
        _fade?.Kill();
        if (b)
        {
            group.Alpha = 0f;
            _fade = World.Tweens.To(this, () => group.Alpha, v => group.Alpha = v, 1f, FadeSeconds);
        }
        else
        {
            _fade = World.Tweens.To(this, () => group.Alpha, v => group.Alpha = v, 0f, FadeSeconds)
                .OnComplete(() => Object.SetActive(false));
        }
    }
}
