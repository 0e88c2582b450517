using Bakery.Engine.Input;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;

namespace Bakery.Engine.UI;

/// <summary>
/// Clicks its listeners when tapped while interactable (itself and every transparency group above it).
/// Its graphic (the one on its object unless set) shows the disabled tint while it is not.
/// </summary>
public sealed class Button : Component, IPointerReceiver, ITintSource
{
    public static readonly Colour DefaultDisabledTint = new(0.784f, 0.784f, 0.784f, 0.5f);

    private Graphic? _target;

    public bool Interactable { get; set; } = true;

    public Colour DisabledTint { get; set; } = DefaultDisabledTint;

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

    Colour ITintSource.Tint => IsInteractable ? Colour.White : DisabledTint;

    public void PointerEnter(PointerEvent e) { }
    public void PointerPress(PointerEvent e) { }
    public void PointerExit(PointerEvent e) { }
    public void PointerRelease(PointerEvent e) { }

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
        if (_target is not null && ReferenceEquals(_target.TintSource, this)) _target.TintSource = null;
    }
}
