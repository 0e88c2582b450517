using Bakery.Engine.Input;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;

namespace Bakery.Engine.UI;

/// <summary>
/// Clicks its listeners when tapped while interactable (itself and every transparency group above it).
/// Its graphic (the one on its object unless set) shows the disabled tint while it is not; an image shows the
/// pressed sprite while held and the disabled sprite, instead of the tint, while not interactable, where they are set.
/// </summary>
public sealed class Button : Component, IPointerReceiver, ITintSource
{
    public static readonly Colour DefaultDisabledTint = new(0.784f, 0.784f, 0.784f, 0.5f);

    private Graphic? _target;
    private bool _held;

    public bool Interactable { get; set; } = true;

    public Colour DisabledTint { get; set; } = DefaultDisabledTint;

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>Pressed and not yet released or left.</summary>
    public bool IsHeld => _held && IsInteractable;

    /// <summary>Listeners belong to this button; a copy starts with none (wire copies in a component's created moment).</summary>
    public UiEvent OnClick { get; private set; } = new();

    /// <summary>The graphic tinted while disabled; by default the one on the button's object.</summary>
    public Graphic? TargetGraphic
    {
        get => _target ??= Object.Get<Graphic>();
        set
        {
            if (_target is not null && ReferenceEquals(_target.TintSource, this)) _target.TintSource = null;
            _target = value;
            if (value is not null && IsActiveAndEnabled) value.TintSource = this;
        }
    }

    /// <summary>Interactable, running, and not locked by a transparency group.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && TransparencyGroup.AllowsInteraction(Object);

    Colour ITintSource.Tint => IsInteractable || DisabledSprite is not null ? Colour.White : DisabledTint;

    Sprite? ITintSource.StateSprite => !IsInteractable ? DisabledSprite : IsHeld ? PressedSprite : null;

    public void PointerEnter(PointerEvent e) { }
    public void PointerPress(PointerEvent e) => _held = true;
    public void PointerExit(PointerEvent e) => _held = false;
    public void PointerRelease(PointerEvent e) => _held = false;

    public void PointerClick(PointerEvent e)
    {
        if (IsInteractable) OnClick.Invoke();
    }

    internal override void Copied() => OnClick = new UiEvent();

    protected override void Enabled()
    {
        if (TargetGraphic is { } target) target.TintSource = this;
    }

    protected override void Disabled()
    {
        _held = false;
        if (_target is not null && ReferenceEquals(_target.TintSource, this)) _target.TintSource = null;
    }
}
