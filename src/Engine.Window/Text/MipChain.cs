namespace Bakery.Engine.Window.Text;

/// <summary>
/// Every mipmap level of a white-and-alpha image, one after the other as the GPU takes them. Made on the
/// CPU: the driver's own mipmap pass costs a software renderer a tenth of a second.
/// </summary>
public static class MipChain
{
    public const int BytesPerPixel = 2;

    /// <summary>The levels of <paramref name="pixels"/> (<paramref name="width"/> × <paramref name="height"/>, both powers of two) down to 1 × 1.</summary>
    public static byte[] Build(byte[] pixels, int width, int height, out int levels)
    {
        var total = 0;
        levels = 0;
        for (int w = width, h = height; ; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += w * h * BytesPerPixel;
            levels++;
            if (w == 1 && h == 1) break;
        }
        var chain = new byte[total];
        Array.Copy(pixels, chain, width * height * BytesPerPixel);
        var from = 0;
        var to = width * height * BytesPerPixel;
        for (int w = width, h = height; w > 1 || h > 1;)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            for (var y = 0; y < nh; y++)
            for (var x = 0; x < nw; x++)
            {
                int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
                var sum = chain[from + (y0 * w + x0) * BytesPerPixel + 1] + chain[from + (y0 * w + x1) * BytesPerPixel + 1]
                    + chain[from + (y1 * w + x0) * BytesPerPixel + 1] + chain[from + (y1 * w + x1) * BytesPerPixel + 1];
                var at = to + (y * nw + x) * BytesPerPixel;
                chain[at] = 255;
                chain[at + 1] = (byte)((sum + 2) / 4);
            }
            from = to;
            to += nw * nh * BytesPerPixel;
            w = nw;
            h = nh;
        }
        return chain;
    }
}
