using System.Collections;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;

namespace com.vantro.tnaddiction.view;

/// <summary>A short message of the kit: fades in, stays 3.6 s of real time, fades out and is destroyed.</summary>
public sealed class ToastView : BaseDialog
{
    public const float StaySeconds = 3.6f;

    /// <summary>Beyond this a message is cut: a server text can be of any length.</summary>
    public const int MaxShownLength = 120;

    public Label? tv_title;
    public string m_title = "";

    protected override void Created()
    {
        base.Created();
        // A toast tells, it never stands in the way of a tap.
        CanvasGroup.BlocksPointer = false;
    }

    public void setup(string? title)
    {
        m_title = Shortened(title ?? "");
        if (tv_title != null) tv_title.Text = m_title;
        CanvasGroup.Alpha = 0f;
    }

    public override void show()
    {
        Object.SetActive(true);
        Object.MoveLast();
        FadeInAsync(() =>
        {
            CanvasGroup.Interactable = true;
            StartRoutine(DismissLater());
        });
        ZODRoot.GetInstance().UpdateLayers();
    }

    private IEnumerator DismissLater()
    {
        yield return Wait.RealSeconds(StaySeconds);
        dismiss(true);
    }

    private static string Shortened(string text) =>
        text.Length <= MaxShownLength ? text : text[..(char.IsHighSurrogate(text[MaxShownLength - 1]) ? MaxShownLength - 1 : MaxShownLength)] + "…";
}
