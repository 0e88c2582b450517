namespace Bakery.Tools.ProductionArt;

/// <summary>An RGBA picture painted pixel by pixel with soft edges, blending over what is there.</summary>
internal sealed class Picture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = new byte[width * height * 4];

    /// <summary>Paints every pixel of the cell whose shape gives it a cover above 0 (1 is full).</summary>
    public void Paint(int x0, int y0, int size, uint rgb, Func<double, double, double> cover)
    {
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Shape coordinates run from -1 to 1 across the cell.
            var u = (x + 0.5) / size * 2 - 1;
            var v = (y + 0.5) / size * 2 - 1;
            var a = Math.Clamp(cover(u, v), 0, 1);
            if (a > 0) Blend(x0 + x, y0 + y, rgb, a);
        }
    }

    private void Blend(int x, int y, uint rgb, double a)
    {
        var i = (y * Width + x) * 4;
        var under = Rgba[i + 3] / 255.0;
        var outA = a + under * (1 - a);
        for (var c = 0; c < 3; c++)
        {
            var src = (byte)(rgb >> (16 - 8 * c)) / 255.0;
            var dst = Rgba[i + c] / 255.0;
            Rgba[i + c] = (byte)Math.Round((src * a + dst * under * (1 - a)) / outA * 255);
        }
        Rgba[i + 3] = (byte)Math.Round(outA * 255);
    }
}
