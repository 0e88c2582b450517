/*
 * Stacks child rectangles in a column or row in two passes that share ChildSize. Block adds up
 * child sizes and spacing, which gives PreferredSize its answer and lets Arrange align the whole
 * run. Arrange then walks the children in order, placing each one and advancing by its size plus
 * spacing. Changed settings go through Set, which marks the layout dirty so that the next pass
 * places the children again.
 */
using System.Numerics;

namespace Bakery.Engine.UI;

public enum ListDirection { Vertical, Horizontal }

/// <summary>Children in one column (top down) or one row (left to right) with spacing and padding.</summary>
public sealed class ListLayout : LayoutGroup
{
    private ListDirection _direction;
    private float _spacing;
    private bool _controlChildWidth;
    private bool _controlChildHeight;

    public ListDirection Direction
    {
        get => _direction;
        set => Set(ref _direction, value);
    }

    public float Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    /// <summary>Across the list: children stretch to the padded width. Along a row: children take their preferred width.</summary>
    public bool ControlChildWidth
    {
        get => _controlChildWidth;
        set => Set(ref _controlChildWidth, value);
    }

    /// <summary>Across a row: children stretch to the padded height. Along the list: children take their preferred height.</summary>
    public bool ControlChildHeight
    {
        get => _controlChildHeight;
        set => Set(ref _controlChildHeight, value);
    }

    private bool Vertical => _direction == ListDirection.Vertical;

    public override Vector2 PreferredSize(float width)
    {
        var block = Block(width, Children());
        return new Vector2(block.X + Padding.Horizontal, block.Y + Padding.Vertical);
    }

    private protected override void Arrange(Vector2 size, List<UiRect> children)
    {
        var inner = new Vector2(MathF.Max(0, size.X - Padding.Horizontal), MathF.Max(0, size.Y - Padding.Vertical));
        var block = Block(size.X, children);
        // Only the component along the list is used; the loop works out the other one for each
        // child.
        var start = AlignBlock(size, block);
        var along = 0f;
        foreach (var child in children)
        {
            var childSize = ChildSize(child, inner);
            // Across the list each child aligns on its own inside the block.
            var fraction = ChildAlignment.Fraction();
            if (Vertical)
            {
                // With padding 10 on both sides, width 200, a child 100 wide and fraction 0.5,
                // left is 10 + (180 - 100) * 0.5 = 50.
                var left = Padding.Left + (inner.X - childSize.X) * fraction.X;
                Place(child, left, start.Y + along, childSize);
                along += childSize.Y + _spacing;
            }
            else
            {
                var top = Padding.Top + (inner.Y - childSize.Y) * fraction.Y;
                Place(child, start.X + along, top, childSize);
                along += childSize.X + _spacing;
            }
        }
    }

    private Vector2 Block(float width, List<UiRect> children)
    {
        // Height is unknown while measuring, so 0 makes ChildSize keep a row child's own height.
        var inner = new Vector2(MathF.Max(0, width - Padding.Horizontal), 0);
        var along = 0f;
        var across = 0f;
        foreach (var child in children)
        {
            var childSize = ChildSize(child, inner);
            along += Vertical ? childSize.Y : childSize.X;
            across = MathF.Max(across, Vertical ? childSize.X : childSize.Y);
        }
        // Gaps lie only between children: three of height 20 with spacing 5 give 60 + 10 = 70.
        if (children.Count > 1) along += _spacing * (children.Count - 1);
        return Vertical ? new Vector2(across, along) : new Vector2(along, across);
    }

    private Vector2 ChildSize(UiRect child, Vector2 inner)
    {
        var size = child.Size;
        if (Vertical)
        {
            // An infinite width means unconstrained measuring, as a parent row does, so the child
            // keeps its own width.
            if (_controlChildWidth && float.IsFinite(inner.X)) size.X = inner.X;
            // Width must be settled first, because the preferred height is asked for at that
            // width.
            if (_controlChildHeight) size.Y = ContentSize(child, size.X).Y;
        }
        else
        {
            if (_controlChildWidth) size.X = ContentSize(child, float.PositiveInfinity).X;
            if (_controlChildHeight && inner.Y > 0) size.Y = inner.Y;
        }
        return new Vector2(MathF.Max(0, size.X), MathF.Max(0, size.Y));
    }
}
