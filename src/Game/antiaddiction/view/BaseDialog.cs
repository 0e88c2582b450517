using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace com.vantro.tnaddiction.view;

/// <summary>
/// The base of the kit's dialogs: made inactive and transparent, faded in when shown and out when dismissed,
/// then destroyed. Fades run on real time, so a paused game (time scale 0) cannot freeze a notice.
/// </summary>
public abstract class BaseDialog : Component
{
    public const float FadeSeconds = 0.2f;

    private TransparencyGroup? m_CanvasGroup;
    private FloatTween? _fade;

    /// <summary>Set once dismissing has begun; a dismissing dialog no longer holds the shadow.</summary>
    public bool IsDismissing { get; private set; }

    protected TransparencyGroup CanvasGroup => m_CanvasGroup ??= Object.GetOrAdd<TransparencyGroup>();

    public float Alpha => CanvasGroup.Alpha;

    public bool IsInteractable => CanvasGroup.Interactable;

    protected override void Created()
    {
        CanvasGroup.Alpha = 0f;
        CanvasGroup.Interactable = false;
        Object.SetActive(false);
    }

    public virtual void show()
    {
        Object.SetActive(true);
        Object.MoveLast();
        FadeInAsync(() =>
        {
            CanvasGroup.Interactable = true;
            CanvasGroup.Alpha = 1f;
        });
        ZODRoot.GetInstance().UpdateLayers();
    }

    public void dismiss(bool withAnimation)
    {
        if (IsDismissing || !IsAlive) return;
        EngineLog.Info("dismiss:" + Object.Name + "withAnimation:" + (withAnimation ? "True" : "False"));
        IsDismissing = true;
        CanvasGroup.Interactable = false;
        if (withAnimation)
        {
            FadeOutAsync(() =>
            {
                Object.Destroy();
                ZODRoot.UpdateLayersIfAlive();
            });
            return;
        }
        KillFade();
        Object.Destroy();
        ZODRoot.UpdateLayersIfAlive();
    }

    public void FadeInAsync(Action? onComplete)
    {
        Object.SetActive(true);
        KillFade();
        if (CanvasGroup.Alpha >= 1f)
        {
            onComplete?.Invoke();
            return;
        }
        _fade = Fade(CanvasGroup, 1f, onComplete);
    }

    public void FadeOutAsync(Action? onComplete)
    {
        Object.SetActive(true);
        KillFade();
        if (CanvasGroup.Alpha <= 0f)
        {
            onComplete?.Invoke();
            return;
        }
        CanvasGroup.Alpha = 1f;
        _fade = Fade(CanvasGroup, 0f, onComplete);
    }

    /// <summary>A real-time fade of <paramref name="group"/>, owned by it: it stops with the object or the canvas.</summary>
    internal static FloatTween Fade(TransparencyGroup group, float to, Action? onComplete) =>
        group.World.Tweens.To(group, () => group.Alpha, a => group.Alpha = a, to, FadeSeconds)
            .SetRealTime()
            .OnComplete(() => onComplete?.Invoke());

    private void KillFade()
    {
        if (_fade is { IsFinished: false } running) running.Kill();
        _fade = null;
    }
}
