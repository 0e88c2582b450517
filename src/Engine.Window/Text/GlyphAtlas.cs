using System.Diagnostics;
using System.Numerics;
using Bakery.Engine.Diagnostics;
using Raylib_cs;

namespace Bakery.Engine.Window.Text;

/// <summary>Where a glyph sits in the atlas and where it goes relative to the pen on the baseline, in ems.</summary>
public readonly record struct AtlasGlyph(Rectangle Source, Vector2 Offset, Vector2 Size);

/// <summary>
/// One face's glyphs, rasterised as they are first met into one texture that starts small and grows. It
/// holds only what was shown; a texture full at its largest size starts over with what is still drawn.
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Rasterised line height (ascender to descender) in pixels: text up to about twice this stays sharp.</summary>
    public const int BaseSize = 40;

    public const int StartSize = 256, MaxSize = 2048;

    // Two bytes a pixel: white, and the glyph's coverage as alpha.
    private const int BytesPerPixel = MipChain.BytesPerPixel;
    private const int Padding = 4;

    private readonly FontFace _face;
    private readonly byte[] _fileData;
    private readonly Dictionary<int, AtlasGlyph> _glyphs = [];
    private readonly List<int> _pending = [];
    private readonly HashSet<int> _pendingSet = [];
    private readonly ShelfPacker _packer = new(StartSize, StartSize);
    private byte[] _pixels = NewPixels(StartSize, StartSize);
    private Texture2D _texture;
    private bool _uploaded;

    public GlyphAtlas(FontFace face)
    {
        _face = face;
        _fileData = File.ReadAllBytes(face.Path);
    }

    public FontFace Face => _face;
    public Texture2D Texture => _texture;
    public int GlyphCount => _glyphs.Count;
    public int Width => _packer.Width;
    public int Height => _packer.Height;
    public bool HasPending => _pending.Count > 0;

    /// <summary>The renderer's frame in which this atlas was last drawn from.</summary>
    public long LastUsedFrame { get; set; }

    /// <summary>The glyph of a character this face has; false (and noted for the next build) when not yet rasterised.</summary>
    public bool TryGet(int codePoint, out AtlasGlyph glyph)
    {
        if (_glyphs.TryGetValue(codePoint, out glyph)) return true;
        Want(codePoint);
        return false;
    }

    /// <summary>Notes a character of this face to rasterise at the next build, unless it is in already.</summary>
    public void Want(int codePoint)
    {
        if (!_glyphs.ContainsKey(codePoint) && _pendingSet.Add(codePoint)) _pending.Add(codePoint);
    }

    /// <summary>Rasterises the noted characters into the texture and puts it on the GPU; main thread only.</summary>
    /// <returns>The milliseconds it took, 0 when nothing was noted.</returns>
    public double BuildPending()
    {
        if (_pending.Count == 0) return 0;
        var watch = Stopwatch.StartNew();
        var codePoints = _pending.ToArray();
        _pending.Clear();
        _pendingSet.Clear();
        Rasterise(codePoints);
        Upload();
        return watch.Elapsed.TotalMilliseconds;
    }

    private void Rasterise(int[] codePoints)
    {
        fixed (byte* data = _fileData)
        fixed (int* points = codePoints)
        {
            var glyphs = Raylib.LoadFontData(data, _fileData.Length, BaseSize, points, codePoints.Length, FontType.Default);
            if (glyphs == null)
            {
                EngineLog.Error($"Font \"{_face.Path}\" could not be rasterised.");
                return;
            }
            try
            {
                for (var i = 0; i < codePoints.Length; i++)
                    Place(glyphs[i]);
            }
            finally
            {
                Raylib.UnloadFontData(glyphs, codePoints.Length);
            }
        }
    }

    private void Place(in GlyphInfo info)
    {
        var image = info.Image;
        int w = image.Width + 2 * Padding, h = image.Height + 2 * Padding;
        int x, y;
        while (!_packer.TryPlace(w, h, out x, out y))
        {
            if (_packer.Width >= MaxSize && _packer.Height >= MaxSize)
            {
                // Full at its largest: start over; what is still shown comes back as it is drawn.
                EngineLog.Info($"Glyph atlas \"{_face.Name}\" is full with {_glyphs.Count} characters; it starts over.");
                _glyphs.Clear();
                _packer.Clear();
                Array.Clear(_pixels);
                Whiten(_pixels);
                continue;
            }
            Grow();
        }
        if (image.Data != null && image.Format == PixelFormat.UncompressedGrayscale) Blit((byte*)image.Data, image.Width, image.Height, x + Padding, y + Padding);
        _glyphs[info.Value] = Glyph(info, x, y, w, h);
    }

    // Raylib places a glyph from the line's top at its base size; we keep it relative to the baseline in ems,
    // so any font size and a fallback face with other metrics line up on one baseline.
    private AtlasGlyph Glyph(in GlyphInfo info, int x, int y, int w, int h)
    {
        var file = _face.File;
        var scale = BaseSize / (float)(file.Ascender - file.Descender);
        var ascentPixels = (int)(file.Ascender * scale);
        var pixelsPerEm = scale * file.UnitsPerEm;
        var offset = new Vector2(info.OffsetX - Padding, info.OffsetY - ascentPixels - Padding) / pixelsPerEm;
        return new AtlasGlyph(new Rectangle(x, y, w, h), offset, new Vector2(w, h) / pixelsPerEm);
    }

    // Doubles the shorter side; the old pixels keep their place at the top left.
    private void Grow()
    {
        int oldWidth = _packer.Width, oldHeight = _packer.Height;
        int width = oldWidth, height = oldHeight;
        if (width <= height) width *= 2;
        else height *= 2;
        var pixels = NewPixels(width, height);
        for (var row = 0; row < oldHeight; row++)
            Array.Copy(_pixels, row * oldWidth * BytesPerPixel, pixels, row * width * BytesPerPixel, oldWidth * BytesPerPixel);
        _pixels = pixels;
        _packer.Grow(width, height);
    }

    private void Blit(byte* coverage, int width, int height, int left, int top)
    {
        var stride = _packer.Width * BytesPerPixel;
        for (var row = 0; row < height; row++)
        {
            var at = (top + row) * stride + left * BytesPerPixel + 1;
            for (var column = 0; column < width; column++, at += BytesPerPixel)
                _pixels[at] = coverage[row * width + column];
        }
    }

    // A fresh texture each build: with its mipmaps made here, that is cheaper than updating the old one.
    private void Upload()
    {
        Unload();
        var chain = MipChain.Build(_pixels, _packer.Width, _packer.Height, out var levels);
        fixed (byte* pixels = chain)
        {
            var image = new Image { Data = pixels, Width = _packer.Width, Height = _packer.Height, Mipmaps = levels, Format = PixelFormat.UncompressedGrayAlpha };
            _texture = Raylib.LoadTextureFromImage(image);
        }
        _uploaded = true;
        Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
    }

    private static byte[] NewPixels(int width, int height)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        Whiten(pixels);
        return pixels;
    }

    private static void Whiten(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i += BytesPerPixel) pixels[i] = 255;
    }

    private void Unload()
    {
        if (!_uploaded) return;
        Raylib.UnloadTexture(_texture);
        _texture = default;
        _uploaded = false;
    }

    public void Dispose() => Unload();
}
