namespace Bakery.Engine.Imaging;

/// <summary>
/// A picture as plain RGBA bytes, four per pixel, rows top to bottom. What decoders give, what the
/// image writer takes and what a screen capture fills; a texture may wrap it later.
/// </summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        if (rgba.Length != (long)width * height * 4)
            throw new ArgumentException($"{width} x {height} RGBA needs {(long)width * height * 4} bytes, got {rgba.Length}.", nameof(rgba));
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    /// <summary>A picture of the given size with every byte 0: transparent black.</summary>
    public static PixelImage Blank(int width, int height) => new(width, height, new byte[(long)width * height * 4]);
}
