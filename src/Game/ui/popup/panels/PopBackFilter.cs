using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Panels;

/// <summary>
/// The dimmer a layer's panels share. It counts the panels that opened and have not closed; 0.3 s after a
/// close that leaves none it fades out over 0.2 s and turns itself off.
/// </summary>
public sealed class PopBackFilter : Component
{
    public const float FadeInSeconds = 0.3f;
    public const float CloseWait = 0.3f;
    public const float FadeOutSeconds = 0.2f;

    private int _count;

    /// <summary>Open panels of the layer; never below 0, so a stray close cannot leave later panels undimmed.</summary>
    public int PopOpenCount
    {
        get => _count;
        set => _count = Math.Max(0, value);
    }

    public TransparencyGroup? canvasGroup { get; private set; }

    protected override void Created() => canvasGroup = Object.GetOrAdd<TransparencyGroup>();

    protected override void Enabled() => FilterAnimation(true);

    protected override void Disabled() => World.Tweens.KillAll(this);

    public void FilterAnimation(bool b)
    {
        var group = canvasGroup;
        if (group is null) return;
        World.Tweens.KillAll(this);
        if (b)
        {
            group.Alpha = 0f;
            Fade(group, 1f, FadeInSeconds);
            return;
        }
        Fade(group, 0f, FadeOutSeconds).OnComplete(FadeOutEnded);
    }

    public void Filter_Close() => World.Delays.After(this, FilterCloseSystem, CloseWait);

    public void FilterCloseSystem()
    {
        if (PopOpenCount <= 0 && Object.ActiveInHierarchy) FilterAnimation(false);
    }

    /// <summary>A panel opened during the fade keeps its dimmer.</summary>
    private void FadeOutEnded()
    {
        if (PopOpenCount > 0)
        {
            if (canvasGroup is not null) canvasGroup.Alpha = 1f;
            return;
        }
        Object.SetActive(false);
    }

    private FloatTween Fade(TransparencyGroup group, float to, float seconds) =>
        World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, to, seconds);
}
