using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;

namespace com.vantro.tnaddiction.view;

/// <summary>
/// The one-line banner that tells a minor how long is left. Its text is refreshed by the count-down; it only
/// becomes visible when faded in (for 10 s of real time), and a tap hides it.
/// </summary>
public sealed class PopCountTimeTipView : Component
{
    public const float ShowSeconds = 10f;

    public Label? m_title;
    private TransparencyGroup? m_CanvasGroup;

    private TransparencyGroup CanvasGroup => m_CanvasGroup ??= Object.GetOrAdd<TransparencyGroup>();

    public float Alpha => CanvasGroup.Alpha;

    protected override void Created()
    {
        CanvasGroup.Alpha = 0f;
        Hidden();
        Object.Get<Button>()?.OnClick.AddListener(() => Object.SetActive(false));
    }

    /// <summary>Title and text as one plain text: braces or markup in a server text show as they are.</summary>
    public void updatePopupTip(string title, string text)
    {
        if (m_title != null) m_title.Text = title + " : " + text;
    }

    public string shownText() => m_title?.Text ?? "";

    public void popupTipAnimate()
    {
        CanvasGroup.Alpha = 0f;
        Object.SetActive(true);
        BaseDialog.Fade(CanvasGroup, 1f, () =>
        {
            Object.SetActive(true);
            CanvasGroup.Interactable = true;
            CanvasGroup.BlocksPointer = true;
            ZODRoot.GetInstance().StartRoutine(FadeOutLater());
        });
    }

    public bool isShowing() => Object.ActiveSelf;

    private IEnumerator FadeOutLater()
    {
        yield return Wait.RealSeconds(ShowSeconds);
        if (!IsAlive) yield break;
        Hidden();
        BaseDialog.Fade(CanvasGroup, 0f, null);
    }

    // While transparent the banner lets taps through to the game's top edge.
    private void Hidden()
    {
        CanvasGroup.Interactable = false;
        CanvasGroup.BlocksPointer = false;
    }
}
