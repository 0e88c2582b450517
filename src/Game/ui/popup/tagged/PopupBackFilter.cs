using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Tagged;

/// <summary>
/// A tagged layer's dimmer: fades in when shown; 0.2 s after a close it fades out unless another panel is on.
/// A panel still playing its close does not count: its fade may end in the same frame, after the check.
/// </summary>
public sealed class PopupBackFilter : Component
{
    public const float FadeSeconds = 0.2f;
    public const float CloseWait = 0.2f;

    public TransparencyGroup? canvasGroup { get; private set; }

    protected override void Created() => canvasGroup = Object.GetOrAdd<TransparencyGroup>();

    protected override void Enabled() => FilterAnimation(true);

    protected override void Disabled() => World.Tweens.KillAll(this);

    public void Open()
    {
        if (!Object.ActiveSelf) Object.SetActive(true);
        else FilterAnimation(true);
    }

    public void Close() => World.Delays.After(this, FilterCloseSystem, CloseWait);

    public void FilterCloseSystem()
    {
        var layer = Object.Parent;
        if (layer is null || !Object.ActiveInHierarchy) return;
        foreach (var child in layer.Children)
        {
            if (child.Name != Object.Name && child.ActiveSelf && child.Get<PopupContents>() is not { IsClosing: true }) return;
        }
        FilterAnimation(false);
    }

    public void FilterAnimation(bool show)
    {
        var group = canvasGroup ??= Object.GetOrAdd<TransparencyGroup>();
        World.Tweens.KillAll(this);
        if (show)
        {
            group.Alpha = 0f;
            World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, 1f, FadeSeconds);
            return;
        }
        World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, 0f, FadeSeconds)
            .OnComplete(() => Object.SetActive(false));
    }
}
