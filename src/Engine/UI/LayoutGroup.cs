using System.Numerics;
using Bakery.Engine.Objects;

namespace Bakery.Engine.UI;

/// <summary>
/// Places the active child rectangles of its object, pinned to the upper-left corner. It re-places them
/// only when a child, its own settings or its rectangle's size changed.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    private readonly List<UiRect> _children = [];
    private Padding _padding;
    private Alignment _childAlignment = Alignment.UpperLeft;
    private bool _dirty = true;
    private int _seenGeometry = -1;

    public Padding Padding
    {
        get => _padding;
        set => Set(ref _padding, value);
    }

    /// <summary>Where the block of children sits when it is smaller than the rectangle.</summary>
    public Alignment ChildAlignment
    {
        get => _childAlignment;
        set => Set(ref _childAlignment, value);
    }

    public abstract Vector2 PreferredSize(float width);

    internal void MarkDirty()
    {
        _dirty = true;
        if (IsAlive) Object.Get<UiRect>()?.MarkLayoutDirty();
    }

    internal void ArrangeIfNeeded(UiRect rect, bool force)
    {
        if (!_dirty && !force && _seenGeometry == rect.GeometryVersion) return;
        Arrange(rect.Size, Children());
        _dirty = false;
        _seenGeometry = rect.GeometryVersion;
    }

    /// <summary>Places <paramref name="children"/> inside a rectangle of <paramref name="size"/>.</summary>
    private protected abstract void Arrange(Vector2 size, List<UiRect> children);

    /// <summary>The active children that have a rectangle, in order; the list is reused.</summary>
    private protected List<UiRect> Children()
    {
        _children.Clear();
        var node = Object;
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.ActiveInHierarchy && child.Get<UiRect>() is { } rect) _children.Add(rect);
        }
        return _children;
    }

    /// <summary>Puts a child's upper-left corner at (<paramref name="left"/>, <paramref name="top"/>) below this rectangle's upper-left corner.</summary>
    private protected static void Place(UiRect child, float left, float top, Vector2 size)
    {
        var corner = new Vector2(0, 1);
        child.SetAnchors(corner, corner);
        child.SizeDelta = size;
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(left + size.X * pivot.X, -(top + size.Y * (1 - pivot.Y)));
    }

    /// <summary>The offset that aligns a block of <paramref name="block"/> inside the padded room of <paramref name="size"/>.</summary>
    private protected Vector2 AlignBlock(Vector2 size, Vector2 block)
    {
        var room = new Vector2(size.X - _padding.Horizontal - block.X, size.Y - _padding.Vertical - block.Y);
        var fraction = _childAlignment.Fraction();
        return new Vector2(_padding.Left + room.X * fraction.X, _padding.Top + room.Y * fraction.Y);
    }

    private protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkDirty();
    }

    protected override void Enabled() => MarkDirty();

    protected override void Disabled() => MarkDirty();

    /// <summary>A child's preferred size when it has something that knows one, else its own size.</summary>
    private protected static Vector2 ContentSize(UiRect child, float width)
    {
        var obj = child.Object;
        return SourceOf(obj)?.PreferredSize(width) ?? child.Size;
    }

    internal static ILayoutSource? SourceOf(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutSource source && components[i].IsEnabled && components[i].IsAlive) return source;
        }
        return null;
    }
}
