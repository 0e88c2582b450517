using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.UI;

/// <summary>
/// An interface rectangle, laid out in its parent rectangle's space (units, y up). Its anchors pick a part
/// of the parent (fractions, min and max); the size is that part's size plus <see cref="SizeDelta"/>. The
/// pivot is the fraction of its own rectangle that sits at the object's local position, which lies
/// <see cref="AnchoredPosition"/> away from the pivot's point between the anchors. The anchored position is
/// the object's local position seen from that point, so moving the object moves it, and a new parent size
/// keeps it. Sizes are worked out when asked and only when something they rest on changed.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100f);

    // Laid-out state: the point the anchored position counts from, the size, and the pivot they used.
    private Vector2 _anchorRef;
    private Vector2 _size;
    private Vector2 _appliedPivot = new(0.5f);
    private bool _dirty = true;
    private int _seenParentVersion = -1;
    private SceneObject? _parentObject;
    private UiRect? _parentRect;
    private Canvas? _canvas;
    private int _canvasVersion = -1;

    /// <summary>Bumped when the size or pivot changes: the children's layout rests on both.</summary>
    internal int GeometryVersion { get; private set; }

    /// <summary>This rectangle's space to screen pixels, as of the last draw of its canvas.</summary>
    internal Matrix3x2 ScreenMatrix { get; set; }

    internal long DrawnFrame { get; set; } = -1;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetLayoutValue(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetLayoutValue(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => SetLayoutValue(ref _pivot, value);
    }

    /// <summary>The size beyond the part of the parent between the anchors (the whole size when they meet).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => SetLayoutValue(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from its reference point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            EnsureCurrent();
            var local = Object.LocalPosition;
            return new Vector2(local.X, local.Y) - _anchorRef;
        }
        set
        {
            EnsureCurrent();
            var position = _anchorRef + Finite(value);
            Object.LocalPosition = new Vector3(position, Object.LocalPosition.Z);
        }
    }

    /// <summary>The laid-out size; never negative.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureCurrent();
            return _size;
        }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in its own space: x left, y bottom, width, height (the pivot is at 0, 0).</summary>
    public RectF LocalRect
    {
        get
        {
            var size = Size;
            return new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offsetMax = OffsetMax;
            SizeDelta = offsetMax - value;
            AnchoredPosition = value + _sizeDelta * _pivot;
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offsetMin = OffsetMin;
            SizeDelta = value - offsetMin;
            AnchoredPosition = offsetMin + _sizeDelta * _pivot;
        }
    }

    /// <summary>The canvas this rectangle is drawn on, or none.</summary>
    public Canvas? Canvas
    {
        get
        {
            if (_canvasVersion != World.HierarchyVersion || _canvas is { IsAlive: false })
            {
                _canvas = Object.GetInAncestors<Canvas>();
                _canvasVersion = World.HierarchyVersion;
            }
            return _canvas;
        }
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Fills the parent: anchors at its corners, both offsets 0.</summary>
    public void Stretch()
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Keeps each anchor coordinate between <paramref name="min"/> and <paramref name="max"/>; offsets stay.</summary>
    public void ClampAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = Vector2.Clamp(_anchorMin, min, max);
        AnchorMax = Vector2.Clamp(_anchorMax, min, max);
    }

    /// <summary>The four corners in world space, in the order bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = LocalRect;
        corners[0] = Object.TransformPoint(new Vector3(r.X, r.Y, 0));
        corners[1] = Object.TransformPoint(new Vector3(r.X, r.Bottom, 0));
        corners[2] = Object.TransformPoint(new Vector3(r.Right, r.Bottom, 0));
        corners[3] = Object.TransformPoint(new Vector3(r.Right, r.Y, 0));
    }

    public Vector3[] GetWorldCorners()
    {
        var corners = new Vector3[4];
        GetWorldCorners(corners);
        return corners;
    }

    /// <summary>
    /// The edges around the anchored position from the size delta and local scale: x left, y bottom, width,
    /// height, as the anchored-edge helpers of the game read them.
    /// </summary>
    public RectF GetAnchoredEdge()
    {
        var anchored = AnchoredPosition;
        var scale = Object.LocalScale;
        var left = anchored.X - _sizeDelta.X * _pivot.X * scale.X;
        var right = anchored.X + scale.X * _sizeDelta.X * (1 - _pivot.X);
        var bottom = anchored.Y - _sizeDelta.Y * _pivot.Y * scale.Y;
        var top = anchored.Y + scale.Y * _sizeDelta.Y * (1 - _pivot.Y);
        return new RectF(left, bottom, right - left, top - bottom);
    }

    /// <summary>A screen point (pixels, top-left origin) in this rectangle's space, as last drawn; false when it was not.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        local = default;
        if (DrawnFrame < 0 || !Matrix3x2.Invert(ScreenMatrix, out var inverse)) return false;
        local = Vector2.Transform(screen, inverse);
        return true;
    }

    /// <summary>A point of this rectangle's space on screen, as last drawn.</summary>
    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ScreenMatrix);

    /// <summary>Asks for a new layout pass, for changes the rectangle cannot see (a text that changes its preferred size).</summary>
    public void MarkLayoutDirty()
    {
        _dirty = true;
        NotifyLayout();
    }

    /// <summary>A copy starts with its template's caches, which point at the template's parent and canvas.</summary>
    protected override void Created()
    {
        _parentObject = null;
        _parentRect = null;
        _canvasVersion = -1;
        _dirty = true;
    }

    protected override void Enabled() => MarkLayoutDirty();

    protected override void Disabled() => NotifyLayout();

    /// <summary>Brings the size and position up to date with the parent, parents first.</summary>
    internal void EnsureCurrent()
    {
        var parent = ParentRect;
        parent?.EnsureCurrent();
        if (_dirty || _seenParentVersion != (parent?.GeometryVersion ?? 0)) Refresh(parent);
    }

    /// <summary>The rectangle this one is laid out in; none for a canvas's own or one under no rectangle.</summary>
    internal UiRect? ParentRect
    {
        get
        {
            var parentObject = Object.Parent;
            if (!ReferenceEquals(parentObject, _parentObject))
            {
                _parentObject = parentObject;
                _parentRect = parentObject?.Get<UiRect>();
                _dirty = true;
            }
            if (_parentRect is { IsAlive: false }) _parentRect = parentObject?.Get<UiRect>();
            return _parentRect is null || Object.Get<Canvas>() is not null ? null : _parentRect;
        }
    }

    private void Refresh(UiRect? parent)
    {
        var parentSize = parent?._size ?? Vector2.Zero;
        var parentMin = -(parent?._appliedPivot ?? Vector2.Zero) * parentSize;
        var anchorMinPoint = parentMin + parentSize * _anchorMin;
        var anchorMaxPoint = parentMin + parentSize * _anchorMax;
        var span = anchorMaxPoint - anchorMinPoint;
        var size = new Vector2(NonNegative(span.X + _sizeDelta.X), NonNegative(span.Y + _sizeDelta.Y));
        var reference = Finite(anchorMinPoint + span * _pivot);

        if (reference != _anchorRef)
        {
            var local = Object.LocalPosition;
            var moved = new Vector2(local.X, local.Y) - _anchorRef + reference;
            Object.LocalPosition = new Vector3(moved, local.Z);
            _anchorRef = reference;
        }
        if (size != _size || _pivot != _appliedPivot)
        {
            _size = size;
            _appliedPivot = _pivot;
            GeometryVersion++;
        }
        _dirty = false;
        _seenParentVersion = parent?.GeometryVersion ?? 0;
    }

    private void SetLayoutValue(ref Vector2 field, Vector2 value)
    {
        value = Finite(value);
        if (field == value) return;
        field = value;
        MarkLayoutDirty();
    }

    private void NotifyLayout()
    {
        // A rectangle removed from a live object still leaves a hole in its parent's group.
        if (!IsAlive && !(IsRemoved && Object.IsAlive)) return;
        Canvas?.RequestLayout();
        var parent = Object.Parent;
        parent?.Get<LayoutGroup>()?.MarkDirty();
    }

    private static float NonNegative(float value) => value > 0 ? value : 0;

    private static Vector2 Finite(Vector2 value) =>
        new(float.IsFinite(value.X) ? value.X : 0, float.IsFinite(value.Y) ? value.Y : 0);
}
