/*
 * Lays children out in equal cells, row by row. Measuring and placing share one path: Shape turns
 * a width and a child count into columns and rows, and Block turns those into the size they cover.
 * PreferredSize adds the padding to that size, while Arrange aligns the block and places each
 * child by its index.
 */
using System.Numerics;

namespace Bakery.Engine.UI;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children in cells of one size, filled row by row from the upper-left.</summary>
public sealed class GridLayout : LayoutGroup
{
    private Vector2 _cellSize = new(100);
    private Vector2 _spacing;
    private GridConstraint _constraint;
    private int _constraintCount = 2;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => Set(ref _cellSize, Vector2.Max(value, Vector2.Zero));
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    /// <summary>Flexible fits as many columns as the width allows.</summary>
    public GridConstraint Constraint
    {
        get => _constraint;
        set => Set(ref _constraint, value);
    }

    /// <summary>
    /// Unused by Flexible; kept at 1 or more because Shape divides by it.
    /// </summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        set => Set(ref _constraintCount, Math.Max(1, value));
    }

    public override Vector2 PreferredSize(float width)
    {
        var count = Children().Count;
        var (columns, rows) = Shape(width, count);
        var block = Block(columns, rows);
        return new Vector2(block.X + Padding.Horizontal, block.Y + Padding.Vertical);
    }

    private protected override void Arrange(Vector2 size, List<UiRect> children)
    {
        var (columns, rows) = Shape(size.X, children.Count);
        var start = AlignBlock(size, Block(columns, rows));
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            Place(children[i], start.X + column * (_cellSize.X + _spacing.X), start.Y + row * (_cellSize.Y + _spacing.Y), _cellSize);
        }
    }

    private (int Columns, int Rows) Shape(float width, int count)
    {
        // Returning early keeps Clamp's upper bound, the count, from falling below 1.
        if (count == 0) return (1, 0);
        int columns;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = _constraintCount;
                break;
            case GridConstraint.FixedRowCount:
                // Rounds up: 5 children in 2 rows take 3 columns.
                columns = (count + _constraintCount - 1) / _constraintCount;
                break;
            default:
                var step = _cellSize.X + _spacing.X;
                // One extra spacing makes n columns take exactly n steps: cells of 100, spacing 10
                // and width 320 without padding give 330 / 110 = 3.
                var room = width - Padding.Horizontal + _spacing.X;
                // The small addition absorbs rounding just under a whole column. An infinite
                // width, as a horizontal fitter passes, puts all children in one row.
                columns = step > 0 && float.IsFinite(room) ? (int)MathF.Floor(room / step + 0.001f) : count;
                columns = Math.Clamp(columns, 1, count);
                break;
        }
        columns = Math.Max(1, columns);
        return (columns, (count + columns - 1) / columns);
    }

    /// <summary>
    /// Gaps lie only between cells, hence one fewer than the cells.
    /// </summary>
    private Vector2 Block(int columns, int rows) => rows == 0
        ? Vector2.Zero
        : new Vector2(columns * _cellSize.X + (columns - 1) * _spacing.X, rows * _cellSize.Y + (rows - 1) * _spacing.Y);
}
