/*
 * Holds one number between two bounds and keeps listeners and two optional rectangles in step with
 * it. Press, begin-drag and drag all go through FollowPointer, which turns the screen point into a
 * fraction and assigns NormalizedValue; that assigns Value, which ends in Set. Changes to the
 * bounds or to whole-number mode pass the current value through Set again. Set is where a value is
 * limited, rounded, stored, shown and announced, and UpdateVisuals shows it by moving anchors.
 */
using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;

namespace Bakery.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum shown by a fill stretched from the left and an optional handle.
/// While interactable, a press or drag on it sets the value where the pointer is, in whole steps when
/// asked. Not interactable, it only shows the value.
/// </summary>
public sealed class Slider : Component, IPointerReceiver, IPointerDragReceiver, ITintSource
{
    private float _min;
    private float _max = 1;
    private float _value;
    private bool _wholeNumbers;
    private UiRect? _fill;
    private UiRect? _handle;

    public bool Interactable { get; set; } = true;

    public Colour DisabledTint { get; set; } = Button.DefaultDisabledTint;

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    /// <summary>Stretched from the left of its parent to the value's place.</summary>
    public UiRect? FillRect
    {
        get => _fill;
        set
        {
            _fill = value;
            UpdateVisuals();
        }
    }

    /// <summary>Placed across its parent at the value's place.</summary>
    public UiRect? HandleRect
    {
        get => _handle;
        set
        {
            _handle = value;
            UpdateVisuals();
        }
    }

    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
        }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>0 at the minimum, 1 at the maximum.</summary>
    public float NormalizedValue
    {
        // Equal bounds give 0 instead of a division by zero. Reversed bounds still work: from 10
        // to 0, a value of 8 gives -2 / -10 = 0.2.
        get => _max == _min ? 0 : Math.Clamp((_value - _min) / (_max - _min), 0, 1);
        set => Value = _min + (_max - _min) * (float.IsFinite(value) ? value : 0);
    }

    public bool IsInteractable => Interactable && IsActiveAndEnabled && TransparencyGroup.AllowsInteraction(Object);

    Colour ITintSource.Tint => IsInteractable ? Colour.White : DisabledTint;

    Resources.Sprite? ITintSource.StateSprite => null;

    bool IPointerDragReceiver.DragsAtOnce => IsInteractable;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public void PointerEnter(PointerEvent e) { }
    public void PointerExit(PointerEvent e) { }
    public void PointerRelease(PointerEvent e) { }
    public void PointerClick(PointerEvent e) { }

    public void PointerPress(PointerEvent e) => FollowPointer(e);
    public void PointerBeginDrag(PointerEvent e) => FollowPointer(e);
    public void PointerDrag(PointerEvent e) => FollowPointer(e);
    public void PointerEndDrag(PointerEvent e) { }

    /// <summary>
    /// UiEvent is a reference type, so without a new one the copy could share its listener list
    /// with its template.
    /// </summary>
    internal override void Copied() => OnValueChanged = new UiEvent<float>();

    protected override void Enabled()
    {
        if (Object.Get<Graphic>() is { } graphic) graphic.TintSource = this;
        UpdateVisuals();
    }

    private void FollowPointer(PointerEvent e)
    {
        if (!IsInteractable) return;
        // Measures on the fill's parent, since the fill's own width changes with the value being
        // set.
        var area = (_fill ?? _handle)?.ParentRect ?? Object.Get<UiRect>();
        if (area is null || !area.ScreenToLocal(e.Position, out var local)) return;
        var r = area.LocalRect;
        if (r.Width <= 0) return;
        // Local X counts from the pivot, so the left edge is subtracted: at width 200 with a
        // centred pivot, 50 gives (50 + 100) / 200 = 0.75.
        NormalizedValue = Math.Clamp((local.X - r.X) / r.Width, 0, 1);
    }

    private void Set(float value, bool notify)
    {
        // NaN would pass through Clamp and never equal the stored value.
        if (!float.IsFinite(value)) value = _min;
        // Math.Clamp throws when its bounds are reversed, as they are while a new minimum of 5
        // waits for its maximum to be raised from 1.
        var low = MathF.Min(_min, _max);
        var high = MathF.Max(_min, _max);
        value = Math.Clamp(value, low, high);
        if (_wholeNumbers) value = MathF.Round(value, MidpointRounding.AwayFromZero);
        // Drags within one whole step stay silent, and a listener writing the same value back does
        // not recurse.
        if (value == _value) return;
        _value = value;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        if (_fill is not null)
        {
            _fill.AnchorMin = new Vector2(0, _fill.AnchorMin.Y);
            _fill.AnchorMax = new Vector2(t, _fill.AnchorMax.Y);
        }
        if (_handle is not null)
        {
            // Equal X anchors leave the handle's width to its SizeDelta alone; Y anchors are kept.
            _handle.AnchorMin = new Vector2(t, _handle.AnchorMin.Y);
            _handle.AnchorMax = new Vector2(t, _handle.AnchorMax.Y);
        }
    }
}
