/*
 * Shows and hides one panel by tweening its alpha, position and scale. The layer's manager
 * activates the panel and calls Open, which drops running tweens, resets the panel and plays
 * Open_Type; Close plays Close_Type. Each animation type runs through Fade, whose end deactivates
 * the panel on a close. IsClosing is set for that time, and the layer's dimmer reads it to leave
 * the panel out when it looks for open ones.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Tagged;

/// <summary>A panel of a tagged layer: shown by its manager with an argument, turned off when its closing fade ends.</summary>
public sealed class PopupContents : Component
{
    public const float Seconds = 0.15f;
    public const float SlideOffset = 350f;
    public const float FadeScale = 0.98f;

    /// <summary>
    /// The manager activates the panel before calling Open, so at activation this still holds the
    /// previous argument, or null the first time.
    /// </summary>
    public object? objectData { get; set; }

    public Animation_Type Open_Type { get; set; } = Animation_Type.Bottom;
    public Animation_Type Close_Type { get; set; } = Animation_Type.Bottom;

    public TransparencyGroup? canvasGroup { get; private set; }

    /// <summary>Its closing animation runs: it is on its way out.</summary>
    public bool IsClosing { get; private set; }

    protected override void Created() => canvasGroup = Object.GetOrAdd<TransparencyGroup>();

    /// <summary>
    /// Clears the flag however the panel goes off, by the end of its fade or by a direct
    /// SetActive(false).
    /// </summary>
    protected override void Disabled() => IsClosing = false;

    /// <summary>A running close is dropped, so reopening the open panel leaves it shown.</summary>
    public void Open(object? _data)
    {
        World.Tweens.KillAll(this);
        IsClosing = false;
        objectData = _data;
        PopupSound.Opened();
        PopupReset();
        PopAnimation(Open_Type, true);
    }

    public void Close()
    {
        // A panel that is already off plays no sound and does not get IsClosing set, which only
        // Disabled or the next Open would clear.
        if (!Object.ActiveSelf) return;
        World.Tweens.KillAll(this);
        IsClosing = true;
        PopupSound.Closed();
        PopAnimation(Close_Type, false);
    }

    public void PopupReset()
    {
        Group.Alpha = 0f;
        // A slide close leaves the panel 350 units away, and Fade and Non do not set the position
        // themselves.
        Object.LocalPosition = Vector3.Zero;
    }

    public void PopAnimation(Animation_Type _type, bool _show)
    {
        switch (_type)
        {
            case Animation_Type.Fade: AnimationFade(_show); break;
            case Animation_Type.Up: AnimationUp(_show); break;
            case Animation_Type.Right: AnimationRight(_show); break;
            case Animation_Type.Left: AnimationLeft(_show); break;
            case Animation_Type.Non: AnimationNon(_show); break;
            default: AnimationBottom(_show); break;
        }
    }

    public void AnimationFade(bool _show)
    {
        if (_show) Object.LocalScale = new Vector3(FadeScale, FadeScale, 1f);
        var scale = _show ? 1f : FadeScale;
        World.Tweens.To(this, () => Object.LocalScale, s => Object.LocalScale = s, new Vector3(scale, scale, 1f), Seconds);
        Fade(_show);
    }

    public void AnimationUp(bool _show) => Slide(_show, new Vector3(0, SlideOffset, 0));
    public void AnimationBottom(bool _show) => Slide(_show, new Vector3(0, -SlideOffset, 0));
    public void AnimationRight(bool _show) => Slide(_show, new Vector3(SlideOffset, 0, 0));
    public void AnimationLeft(bool _show) => Slide(_show, new Vector3(-SlideOffset, 0, 0));

    public void AnimationNon(bool _show)
    {
        // A Fade close leaves the scale at 0.98, which Non would otherwise keep.
        if (_show) Object.LocalScale = Vector3.One;
        Fade(_show);
    }

    private TransparencyGroup Group => canvasGroup ??= Object.GetOrAdd<TransparencyGroup>();

    private void Slide(bool show, Vector3 offset)
    {
        if (show) Object.LocalPosition = offset;
        World.Tweens.To(this, () => Object.LocalPosition, p => Object.LocalPosition = p, show ? Vector3.Zero : offset, Seconds);
        Fade(show);
    }

    private void Fade(bool show)
    {
        var group = Group;
        var tween = World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, show ? 1f : 0f, Seconds);
        // Only the fade turns the panel off, so a closing animation without it would leave the
        // panel active.
        if (!show) tween.OnComplete(() => Object.SetActive(false));
    }
}
