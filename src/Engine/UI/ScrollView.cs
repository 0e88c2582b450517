using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Engine.UI;

/// <summary>
/// Moves its content (a direct child of the viewport) inside the viewport, which clips it. A held pointer
/// takes over once it has moved past the drag threshold, so a short wobble still clicks a row; released,
/// the content glides on and slows down. The content never leaves the viewport's edges. Normalised
/// positions: horizontal 0 shows the left end, vertical 1 the top.
/// </summary>
public sealed class ScrollView : Component, IPointerDragReceiver
{
    private UiRect? _viewport;
    private bool _dragging;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previous;
    private bool _hasPrevious;

    // The last normalised value set on each axis and what it gave, so reading it back is exact.
    private readonly SetMark[] _marks = new SetMark[2];

    private readonly record struct SetMark(float Value, float At, float ContentSize, float ViewSize);

    public UiRect? Content { get; set; }

    /// <summary>The clipping window; the scroll view's own rectangle unless set.</summary>
    public UiRect Viewport
    {
        get => _viewport ?? Object.GetOrAdd<UiRect>();
        set => _viewport = value;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>The share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Interface units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _dragging;

    /// <summary>Raised once a frame in which the content moved, with the normalised position.</summary>
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public FloatTween TweenVerticalPosition(float end, float seconds) =>
        World.Tweens.To(this, () => VerticalNormalizedPosition, v => VerticalNormalizedPosition = v, end, seconds);

    public FloatTween TweenHorizontalPosition(float end, float seconds) =>
        World.Tweens.To(this, () => HorizontalNormalizedPosition, v => HorizontalNormalizedPosition = v, end, seconds);

    /// <summary>Stops gliding.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    bool IPointerDragReceiver.DragsAtOnce => false;

    void IPointerDragReceiver.PointerDragCandidate(PointerEvent e) => Velocity = Vector2.Zero;

    public void PointerBeginDrag(PointerEvent e)
    {
        if (Content is null || !Viewport.ScreenToLocal(e.Position, out _pointerStart)) return;
        _dragging = true;
        Velocity = Vector2.Zero;
        _contentStart = ContentPosition;
    }

    public void PointerDrag(PointerEvent e)
    {
        if (!_dragging || Content is null || !Viewport.ScreenToLocal(e.Position, out var local)) return;
        var delta = Mask(local - _pointerStart);
        MoveContentTo(_contentStart + delta);
    }

    public void PointerEndDrag(PointerEvent e) => _dragging = false;

    internal override void Copied() => OnValueChanged = new UiEvent<Vector2>();

    protected override void Created() => Viewport.Object.GetOrAdd<ClipRect>();

    protected override void Disabled()
    {
        _dragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void LateFrame()
    {
        if (Content is null) return;
        var dt = World.Clock.RealDelta;
        var position = ContentPosition;
        if (!Inertia) Velocity = Vector2.Zero;
        else if (_dragging)
        {
            if (dt > 0 && _hasPrevious)
                Velocity = Vector2.Lerp(Velocity, (position - _previous) / dt, MathF.Min(1, dt * 10));
        }
        else if (Velocity != Vector2.Zero && dt > 0)
        {
            var wanted = position + Mask(Velocity * dt);
            var placed = MoveContentTo(wanted);
            var velocity = Velocity * MathF.Pow(DecelerationRate, dt);
            // Hitting an edge ends the glide on that axis.
            if (MathF.Abs(placed.X - wanted.X) > 1e-3f) velocity.X = 0;
            if (MathF.Abs(placed.Y - wanted.Y) > 1e-3f) velocity.Y = 0;
            if (velocity.Length() < 1) velocity = Vector2.Zero;
            Velocity = velocity;
            position = placed;
        }

        if (_hasPrevious && position != _previous) OnValueChanged.Invoke(NormalizedPosition);
        _previous = position;
        _hasPrevious = true;
    }

    /// <summary>After layout: content that changed size is put back inside the edges.</summary>
    internal void KeepContentInBounds()
    {
        if (Content is null || _dragging) return;
        MoveContentTo(ContentPosition);
    }

    private Vector2 ContentPosition
    {
        get
        {
            var local = Content!.Object.LocalPosition;
            return new Vector2(local.X, local.Y);
        }
    }

    private Vector2 Mask(Vector2 delta) => new(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);

    /// <summary>Puts the content's local position at <paramref name="position"/>, kept inside the edges; returns where it went.</summary>
    private Vector2 MoveContentTo(Vector2 position)
    {
        var content = Content!;
        var (min, size) = ContentBounds(position);
        var view = Viewport.LocalRect;
        var corrected = min;
        corrected.X = ClampAxis(min.X, size.X, view.X, view.Width, alignEnd: false);
        corrected.Y = ClampAxis(min.Y, size.Y, view.Y, view.Height, alignEnd: true);
        position += corrected - min;
        var local = content.Object.LocalPosition;
        if (local.X != position.X || local.Y != position.Y) content.Object.LocalPosition = new Vector3(position, local.Z);
        return position;
    }

    /// <summary>
    /// Content longer than the view must cover it; shorter content rests at the start (left, or top when
    /// <paramref name="alignEnd"/> is set, since vertical lists read top down).
    /// </summary>
    private static float ClampAxis(float min, float size, float viewMin, float viewSize, bool alignEnd)
    {
        if (size <= viewSize) return alignEnd ? viewMin + viewSize - size : viewMin;
        return Math.Clamp(min, viewMin + viewSize - size, viewMin);
    }

    /// <summary>The content's lower-left corner and size in the viewport's space, were its local position <paramref name="position"/>.</summary>
    private (Vector2 Min, Vector2 Size) ContentBounds(Vector2 position)
    {
        var content = Content!;
        var r = content.LocalRect;
        var scale = content.Object.LocalScale;
        var a = position + new Vector2(r.X * scale.X, r.Y * scale.Y);
        var b = position + new Vector2(r.Right * scale.X, r.Bottom * scale.Y);
        return (Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    private float GetNormalized(int axis)
    {
        if (Content is null) return 0;
        var (position, min, size, viewMin, viewSize) = Measure(axis);
        if (_marks[axis] is { } mark && mark.At == position && mark.ContentSize == size && mark.ViewSize == viewSize)
            return mark.Value;
        var hidden = size - viewSize;
        if (hidden <= 0) return viewMin > min + 1e-3f ? 1 : 0;
        return Math.Clamp((viewMin - min) / hidden, 0, 1);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null || !float.IsFinite(value)) return;
        value = Math.Clamp(value, 0, 1);
        var (_, min, size, viewMin, viewSize) = Measure(axis);
        var position = ContentPosition;
        position[axis] += viewMin - value * (size - viewSize) - min;
        var placed = MoveContentTo(position);
        _marks[axis] = new SetMark(value, placed[axis], size, viewSize);
    }

    /// <summary>One axis: the content's position, lower edge and size, and the view's lower edge and size.</summary>
    private (float Position, float Min, float Size, float ViewMin, float ViewSize) Measure(int axis)
    {
        var position = ContentPosition;
        var (min, size) = ContentBounds(position);
        var view = Viewport.LocalRect;
        return axis == 0
            ? (position.X, min.X, size.X, view.X, view.Width)
            : (position.Y, min.Y, size.Y, view.Y, view.Height);
    }
}
