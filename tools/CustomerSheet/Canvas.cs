/*
 * Keeps a picture as rows of four-byte RGBA pixels, top row first; Box and Disc clip to its edges
 * and pass each pixel to Set, so later shapes cover earlier ones.
 */
namespace Bakery.Tools.CustomerSheet;

/// <summary>An RGBA picture drawn with filled boxes and discs, enough for flat placeholder figures.</summary>
internal sealed class Canvas(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = new byte[width * height * 4];

    public void Box(int x, int y, int w, int h, uint rgb)
    {
        for (var py = Math.Max(0, y); py < Math.Min(Height, y + h); py++)
        for (var px = Math.Max(0, x); px < Math.Min(Width, x + w); px++)
            Set(px, py, rgb);
    }

    public void Disc(double cx, double cy, double r, uint rgb)
    {
        for (var py = (int)Math.Floor(cy - r); py <= (int)Math.Ceiling(cy + r); py++)
        for (var px = (int)Math.Floor(cx - r); px <= (int)Math.Ceiling(cx + r); px++)
        {
            // Measured from the pixel's centre: a disc at 16 with radius 15 spans columns 1 to 30.
            var dx = px + 0.5 - cx;
            var dy = py + 0.5 - cy;
            if (dx * dx + dy * dy <= r * r && px >= 0 && py >= 0 && px < Width && py < Height) Set(px, py, rgb);
        }
    }

    private void Set(int x, int y, uint rgb)
    {
        // Needs coordinates inside the picture; an x past the right edge would land in the next
        // row.
        var i = (y * Width + x) * 4;
        Rgba[i] = (byte)(rgb >> 16);
        Rgba[i + 1] = (byte)(rgb >> 8);
        Rgba[i + 2] = (byte)rgb;
        Rgba[i + 3] = 255;
    }
}
