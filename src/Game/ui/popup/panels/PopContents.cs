using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Panels;

/// <summary>
/// A scene panel of a popup layer. Becoming active is its opening: the layer's filter counts it and shows,
/// and the panel animates in. <see cref="PopClose"/> counts it out, asks the filter to check, animates out
/// and turns the panel off when the fade ends.
/// </summary>
public sealed class PopContents : Component
{
    public const string BackFilterName = "popBackFilter";
    public const string ContentsName = "Contents";
    public const float SlideOffset = 350f;
    public const float SlideInSeconds = 0.15f;
    public const float SlideOutSeconds = 0.2f;
    public const float FadeScale = 0.95f;
    public const float FadeAlphaSeconds = 0.3f;
    public const float FadeScaleSeconds = 0.5f;

    public Animation_Type Open_Type { get; set; } = Animation_Type.Bottom;
    public Animation_Type Close_Type { get; set; } = Animation_Type.Bottom;

    public SceneObject? PopBackFilter { get; private set; }
    public TransparencyGroup? canvasGroup { get; private set; }

    /// <summary>Counted by the filter and not yet closing.</summary>
    public bool IsOpen { get; private set; }

    public bool IsClosing { get; private set; }

    protected override void Created()
    {
        PopBackFilter = Object.Parent?.FindChild(BackFilterName);
        canvasGroup = Object.GetOrAdd<TransparencyGroup>();
    }

    protected override void Enabled() => PopOpen();

    /// <summary>Turned off mid-close, or from outside: it is no longer open, and the filter must not count it.</summary>
    protected override void Disabled()
    {
        World.Tweens.KillAll(this);
        if (IsOpen) CountOut();
        IsClosing = false;
    }

    public void PopOpen()
    {
        World.Tweens.KillAll(this);
        IsClosing = false;
        if (!IsOpen)
        {
            IsOpen = true;
            PopupSound.Opened();
            var filter = Filter;
            if (filter is not null) filter.PopOpenCount++;
            PopBackFilter?.SetActive(true);
        }
        Object.LocalPosition = Vector3.Zero;
        if (canvasGroup is not null) canvasGroup.Alpha = 0f;
        PopAnimation(true);
    }

    /// <summary>Closing a panel that is already closing, or not open, does nothing: the filter count stays true.</summary>
    public void PopClose()
    {
        if (!Object.ActiveInHierarchy)
        {
            // Not running, so not counted (a layer hiding its panels as it is built): simply off.
            Object.SetActive(false);
            return;
        }
        if (!IsOpen || IsClosing) return;
        IsClosing = true;
        PopupSound.Closed();
        CountOut();
        Object.LocalPosition = Vector3.Zero;
        PopAnimation(false);
    }

    /// <summary>Runs every activation below "Contents" again, so its views read the argument and the save anew.</summary>
    public void Reload()
    {
        var contents = Object.FindChild(ContentsName);
        if (contents is null) return;
        contents.SetActive(false);
        contents.SetActive(true);
    }

    public void PopAnimation(bool b)
    {
        switch (b ? Open_Type : Close_Type)
        {
            case Animation_Type.Fade: PopAnimationFade(b); break;
            case Animation_Type.Up: PopAnimationUp(b); break;
            case Animation_Type.Right: PopAnimationRight(b); break;
            case Animation_Type.Left: PopAnimationLeft(b); break;
            case Animation_Type.Non: PopAnimationNon(b); break;
            default: PopAnimationBottom(b); break;
        }
    }

    public void PopAnimationFade(bool b)
    {
        if (b)
        {
            Object.LocalScale = new Vector3(FadeScale, FadeScale, 1f);
            Alpha(1f, FadeAlphaSeconds).SetEase(Ease.Linear);
            ScaleTo(1f, FadeScaleSeconds).SetEase(Ease.Linear);
            return;
        }
        ScaleTo(FadeScale, FadeAlphaSeconds);
        Alpha(0f, FadeAlphaSeconds).OnComplete(Closed);
    }

    public void PopAnimationUp(bool b) => Slide(b, new Vector3(0, SlideOffset, 0));
    public void PopAnimationBottom(bool b) => Slide(b, new Vector3(0, -SlideOffset, 0));
    public void PopAnimationRight(bool b) => Slide(b, new Vector3(SlideOffset, 0, 0));
    public void PopAnimationLeft(bool b) => Slide(b, new Vector3(-SlideOffset, 0, 0));

    public void PopAnimationNon(bool b)
    {
        if (b) Alpha(1f, SlideInSeconds);
        else Alpha(0f, SlideOutSeconds).OnComplete(Closed);
    }

    private PopBackFilter? Filter => PopBackFilter?.Get<PopBackFilter>();

    private void CountOut()
    {
        IsOpen = false;
        if (PopBackFilter is null)
        {
            EngineLog.Warning($"Panel \"{Object.Path}\" has no \"{BackFilterName}\" beside it.");
            return;
        }
        // Gone with its layer as the scene closes: nothing left to count.
        if (Filter is not { } filter) return;
        filter.PopOpenCount--;
        if (filter.IsActiveAndEnabled) filter.Filter_Close();
    }

    private void Slide(bool open, Vector3 offset)
    {
        if (open)
        {
            Object.LocalPosition = offset;
            Move(Vector3.Zero, SlideInSeconds).SetEase(Ease.Linear);
            Alpha(1f, SlideInSeconds);
            return;
        }
        Move(offset, SlideOutSeconds);
        Alpha(0f, SlideOutSeconds).OnComplete(Closed);
    }

    private void Closed()
    {
        IsClosing = false;
        Object.SetActive(false);
    }

    private FloatTween Alpha(float to, float seconds)
    {
        var group = canvasGroup ??= Object.GetOrAdd<TransparencyGroup>();
        return World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, to, seconds);
    }

    private Vector3Tween Move(Vector3 to, float seconds) =>
        World.Tweens.To(this, () => Object.LocalPosition, p => Object.LocalPosition = p, to, seconds);

    private Vector3Tween ScaleTo(float to, float seconds) =>
        World.Tweens.To(this, () => Object.LocalScale, s => Object.LocalScale = s, new Vector3(to, to, 1f), seconds);
}
