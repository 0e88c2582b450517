/*
 * Shows and hides the field view by tweening its footer's alpha and height; the public methods all
 * lead to FieldMode. Showing an inactive view only activates it, and Enabled then runs the
 * animation, while hiding animates first and deactivates the object afterwards. The fever calls
 * pass the opposite flag, so fever on hides the view.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Production.Field;

/// <summary>The field screen's footer view: it rises and fades in when shown, and sinks away before it hides.</summary>
public sealed class UI_Field : Component, IFieldView
{
    public const string FooterName = "Footer";
    public const float Low = -10f, Seconds = 0.15f;

    private Tween? _fade, _move;

    public SceneObject? gFooter { get; private set; }

    protected override void Created() => gFooter = Object.FindChild(FooterName);

    protected override void Enabled() => FieldMode(true);

    public void FieldMode(bool b)
    {
        if (b && !Object.ActiveSelf)
        {
            // Turning on runs Enabled, which comes back here with the view active.
            Object.SetActive(true);
            return;
        }
        // Old tweens must go before the start values are set, or they would keep writing against
        // the new ones.
        _fade?.Kill();
        _move?.Kill();
        var group = gFooter?.Get<TransparencyGroup>();
        var rect = gFooter?.Get<UiRect>();
        // Only showing jumps to the start values; hiding runs from the present ones, so a
        // half-finished rise sinks smoothly.
        if (b && group is not null) group.Alpha = 0f;
        if (b && rect is not null) rect.AnchoredPosition = rect.AnchoredPosition with { Y = Low };
        var tweens = World.Tweens;
        if (group is not null) _fade = tweens.To(this, () => group.Alpha, a => group.Alpha = a, b ? 1f : 0f, Seconds);
        if (rect is not null)
        {
            _move = tweens.ToAxis(this, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, Axis.Y,
                b ? 0f : Low, Seconds);
        }
        // Showing must cancel a pending hide, or the view would turn off within 0.15 s. Being a
        // delay and not a tween callback, the hide also works without a footer.
        if (!b) World.Delays.After(this, nameof(Hide), Hide, Seconds);
        else World.Delays.Cancel(this, nameof(Hide));
    }

    public void Show(bool b) => FieldMode(b);

    public void Close() => FieldMode(false);

    public void ShowFever(bool b) => FieldMode(!b);

    public void FeverMode(bool b) => FieldMode(!b);

    private void Hide() => Object.SetActive(false);
}
