/*
 * Checks how ShelfPacker hands out places on a sheet: rows fill from left to right and stack
 * downwards, and a place once given stays taken until Clear.
 */
using Bakery.Engine.Window.Text;

namespace Bakery.Engine.Tests.Window.Text;

public class ShelfPackerTests
{
    [Fact]
    public void Rectangles_fill_a_row_then_open_the_next_and_never_overlap()
    {
        var packer = new ShelfPacker(100, 100);
        var placed = new List<(int X, int Y, int W, int H)>();
        foreach (var (w, h) in new[] { (40, 30), (40, 30), (40, 30), (30, 20), (60, 40) })
        {
            Assert.True(packer.TryPlace(w, h, out var x, out var y));
            placed.Add((x, y, w, h));
        }

        Assert.Equal((0, 0), (placed[0].X, placed[0].Y));
        Assert.Equal((40, 0), (placed[1].X, placed[1].Y));
        // Two rectangles use 80 of the 100 across, so a third of 40 opens a row at y = 30.
        Assert.Equal((0, 30), (placed[2].X, placed[2].Y));
        // A short one goes beside in the first row tall enough with room, not a new row.
        Assert.Equal((40, 30), (placed[3].X, placed[3].Y));
        // At 40 high it fits neither row of 30, so it opens a third at y = 60 and ends exactly on
        // the edge at 100.
        Assert.Equal((0, 60), (placed[4].X, placed[4].Y));
        foreach (var a in placed)
        foreach (var b in placed.Where(b => b != a))
            Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a} overlaps {b}");
        Assert.All(placed, p => Assert.True(p.X + p.W <= 100 && p.Y + p.H <= 100));
    }

    [Fact]
    public void A_full_sheet_refuses_until_it_grows_and_keeps_what_it_placed()
    {
        var packer = new ShelfPacker(64, 64);
        Assert.True(packer.TryPlace(64, 64, out _, out _));
        Assert.False(packer.TryPlace(10, 10, out _, out _));
        Assert.False(packer.TryPlace(65, 1, out _, out _));

        packer.Grow(128, 64);

        Assert.True(packer.TryPlace(10, 10, out var x, out var y));
        Assert.Equal((64, 0), (x, y));
        Assert.Throws<ArgumentException>(() => packer.Grow(64, 64));

        packer.Clear();
        // Clear keeps the grown size, so 128 × 64 now fits.
        Assert.True(packer.TryPlace(128, 64, out x, out y));
        Assert.Equal((0, 0), (x, y));
    }
}
