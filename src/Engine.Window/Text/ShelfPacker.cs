namespace Bakery.Engine.Window.Text;

/// <summary>
/// Places rectangles on a sheet row by row ("shelves"), each in the lowest shelf it fits. The sheet can
/// grow; what was placed keeps its place, so a bigger texture needs no repacking.
/// </summary>
public sealed class ShelfPacker(int width, int height)
{
    private readonly List<Shelf> _shelves = [];

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;

    /// <summary>Where a <paramref name="w"/> × <paramref name="h"/> rectangle goes; false when the sheet is full for it.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w > Width) return false;
        // The tightest shelf with room, so short glyphs do not use up tall rows.
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= h && shelf.Used + w <= Width && (best < 0 || shelf.Height < _shelves[best].Height)) best = i;
        }
        if (best < 0)
        {
            var top = _shelves.Count == 0 ? 0 : _shelves[^1].Y + _shelves[^1].Height;
            if (top + h > Height) return false;
            _shelves.Add(new Shelf(top, h, 0));
            best = _shelves.Count - 1;
        }
        var placed = _shelves[best];
        x = placed.Used;
        y = placed.Y;
        _shelves[best] = placed with { Used = placed.Used + w };
        return true;
    }

    /// <summary>Makes the sheet larger; nothing placed moves.</summary>
    public void Grow(int width, int height)
    {
        if (width < Width || height < Height) throw new ArgumentException("A sheet only grows.");
        Width = width;
        Height = height;
    }

    /// <summary>Forgets every placement, keeping the size.</summary>
    public void Clear() => _shelves.Clear();

    private readonly record struct Shelf(int Y, int Height, int Used);
}
