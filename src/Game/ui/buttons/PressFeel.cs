using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Buttons;

/// <summary>
/// The press state machine the button family shares: shrink while held ("Push"), spring back when the
/// pointer leaves ("Cancel"), swell and settle on a release over the element ("Fixed"), and a light haptic
/// tap on every press. Each member says when its animation is gated, how it clicks and how it locks.
/// </summary>
public abstract class PressFeel : Component
{
    public const float StepSeconds = 0.1f;
    public const float PushScale = 0.95f, FixedScale = 1.1f;

    private Tween? _scale;

    public bool IsAnimation { get; set; } = true;
    public bool IsSE { get; set; } = true;
    public bool IsTaptic { get; set; } = true;

    /// <summary>The click clip; the shared click sound when the scene leaves it empty.</summary>
    public SoundClip? acSE { get; set; }

    public bool IsPush { get; protected set; }
    public bool IsEnter { get; protected set; }
    public bool IsCancel { get; protected set; }
    public Vector3 Vec3Scale { get; protected set; } = Vector3.One;

    /// <summary>True while the animation (and with it what rides on it) must be skipped.</summary>
    protected abstract bool GateClosed { get; }

    /// <summary>Whether enabling clears the press state.</summary>
    protected virtual bool ResetsOnEnable => true;

    /// <summary>Whether the rest scale is taken each time the member is enabled rather than once.</summary>
    protected virtual bool RestScaleOnEnable => false;

    protected override void Created()
    {
        acSE = ClickSound.OrDefault(acSE);
        Vec3Scale = Object.LocalScale;
    }

    protected override void Enabled()
    {
        if (RestScaleOnEnable) Vec3Scale = Object.LocalScale;
        if (!ResetsOnEnable) return;
        IsPush = false;
        IsEnter = false;
        IsCancel = false;
    }

    protected override void Disabled()
    {
        _scale?.Kill();
        _scale = null;
        Object.LocalScale = Vec3Scale;
    }

    /// <summary>For members that take the five events through a relay on their object.</summary>
    protected void ListenToRelay()
    {
        var relay = Object.GetOrAdd<PointerEvents>();
        relay.Entered.AddListener(PointerEnter);
        relay.Pressed.AddListener(PointerDown);
        relay.Exited.AddListener(PointerExit);
        relay.Released.AddListener(PointerUp);
        relay.Clicked.AddListener(PointerClick);
    }

    public virtual void PointerEnter(PointerEvent e)
    {
        if (!IsPush) IsEnter = true;
    }

    public virtual void PointerDown(PointerEvent e)
    {
        if (IsAnimation && IsEnter && !IsCancel) ButtonAnimation("Push");
        IsPush = true;
        if (IsTaptic) Taptic.Light();
    }

    public virtual void PointerExit(PointerEvent e)
    {
        if (IsPush)
        {
            IsCancel = true;
            if (IsAnimation) ButtonAnimation("Cancel");
        }
        IsEnter = false;
    }

    public virtual void PointerUp(PointerEvent e)
    {
        if (IsAnimation && IsEnter && IsPush && !IsCancel) ButtonAnimation("Fixed");
        IsPush = false;
        IsCancel = false;
    }

    public virtual void PointerClick(PointerEvent e) { }

    /// <summary>"Push", "Cancel" or "Fixed"; nothing while the gate is closed.</summary>
    public void ButtonAnimation(string name)
    {
        if (GateClosed) return;
        switch (name)
        {
            case "Push":
                ScaleTo(Vec3Scale * PushScale);
                break;
            case "Cancel":
                ScaleTo(Vec3Scale);
                break;
            case "Fixed":
                var tweens = World.Tweens;
                _scale?.Kill();
                _scale = tweens.Sequence(this).Append(Scale(Vec3Scale * FixedScale)).Append(Scale(Vec3Scale));
                OnFixed();
                break;
        }
    }

    /// <summary>What a member adds to the "Fixed" step.</summary>
    protected virtual void OnFixed() { }

    private void ScaleTo(Vector3 scale)
    {
        _scale?.Kill();
        _scale = Scale(scale);
    }

    private Vector3Tween Scale(Vector3 scale) =>
        World.Tweens.To(this, () => Object.LocalScale, v => Object.LocalScale = v, scale, StepSeconds);
}
