using Bakery.Engine.Diagnostics;
using StbImageSharp;

namespace Bakery.Engine.Resources;

/// <summary>
/// An image: its size, and its RGBA pixels (4 bytes a pixel, rows from the top), decoded on first ask.
/// The renderer keeps its own upload in <see cref="GpuHandle"/> and then lets the decoded pixels go
/// (<see cref="ReleasePixels"/>): the encoded file is kept, much smaller, to decode them again if asked.
/// </summary>
public sealed class Texture
{
    private byte[]? _encoded;
    private byte[]? _pixels;

    private Texture(string name, int width, int height, byte[]? encoded, byte[]? pixels)
    {
        Name = name;
        Width = width;
        Height = height;
        _encoded = encoded;
        _pixels = pixels;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whatever the renderer made of this texture; the engine never looks inside.</summary>
    public object? GpuHandle { get; set; }

    public bool IsDecoded => _pixels != null;

    /// <summary>The encoded file this texture reads from; empty for pixels made in memory. A renderer may decode it its own way.</summary>
    public ReadOnlySpan<byte> Encoded => _encoded;

    /// <summary>RGBA, Width × Height × 4 bytes. An image that fails to decode reads as transparent, logged once.</summary>
    public byte[] Pixels => _pixels ??= Decode();

    /// <summary>
    /// Lets the decoded pixels go when they can be decoded again, once the renderer holds its own copy: kept
    /// twice, the hall's picture sheets cost tens of megabytes. Pixels made in memory stay.
    /// </summary>
    public void ReleasePixels()
    {
        if (_encoded != null) _pixels = null;
    }

    /// <summary>
    /// A texture over an encoded PNG or JPEG. Only the header is read now; null when it is no image we know.
    /// </summary>
    public static Texture? FromEncoded(string name, byte[] encoded)
    {
        ArgumentNullException.ThrowIfNull(encoded);
        ImageInfo? info;
        try
        {
            using var stream = new MemoryStream(encoded, writable: false);
            info = ImageInfo.FromStream(stream);
        }
        catch (Exception)
        {
            info = null;
        }
        if (info is not { Width: > 0, Height: > 0 } header) return null;
        return new Texture(name, header.Width, header.Height, encoded, null);
    }

    /// <summary>A texture over pixels already in memory (a capture, a drawn picture).</summary>
    public static Texture FromRgba(string name, int width, int height, byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != (long)width * height * 4)
            throw new ArgumentException($"{width}×{height} RGBA needs {(long)width * height * 4} bytes, got {rgba.Length}.", nameof(rgba));
        return new Texture(name, width, height, null, rgba);
    }

    private byte[] Decode()
    {
        var encoded = _encoded ?? [];
        try
        {
            var image = ImageResult.FromMemory(encoded, ColorComponents.RedGreenBlueAlpha);
            if (image.Width == Width && image.Height == Height) return image.Data;
            EngineLog.Error($"Texture \"{Name}\" decoded at {image.Width}×{image.Height}, its header said {Width}×{Height}.");
        }
        catch (Exception e)
        {
            EngineLog.Error($"Texture \"{Name}\" could not be decoded: {e.Message}");
        }
        return new byte[Width * Height * 4];
    }
}
