using System.Diagnostics;
using System.Numerics;
using Bakery.Engine.Diagnostics;
using Raylib_cs;

namespace Bakery.Engine.Window.Text;

/// <summary>Where a glyph sits in the atlas and where it goes relative to the pen on the baseline, in ems.</summary>
public readonly record struct AtlasGlyph(Rectangle Source, Vector2 Offset, Vector2 Size);

/// <summary>
/// One face's glyphs rasterised into one texture. It holds the characters it was built with; a character
/// the face has but the atlas lacks is noted and added by a rebuild before the next frame is drawn.
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Rasterised line height (ascender to descender) in pixels: text up to about twice this stays sharp.</summary>
    public const int BaseSize = 40;

    private readonly FontFace _face;
    private readonly byte[] _fileData;
    private readonly SortedSet<int> _codePoints = [];
    private readonly Dictionary<int, AtlasGlyph> _glyphs = [];
    private const int Padding = 4;

    private Font _font;
    private bool _loaded;
    private GlyphInfo* _rasterGlyphs;
    private Rectangle* _rasterRecs;
    private int _rasterCount;
    private Image _image;

    /// <summary>Rasterises the glyphs now (safe off the main thread); <see cref="Upload"/> must follow on it.</summary>
    public GlyphAtlas(FontFace face, IEnumerable<int> codePoints)
    {
        _face = face;
        _fileData = File.ReadAllBytes(face.Path);
        foreach (var codePoint in codePoints)
            if (face.File.Has(codePoint) && !FontSet.IsInvisible(codePoint)) _codePoints.Add(codePoint);
        Rasterise();
    }

    public FontFace Face => _face;
    public Texture2D Texture => _font.Texture;
    public int GlyphCount => _glyphs.Count;
    public bool HasPending { get; private set; }
    public double LastBuildMilliseconds { get; private set; }

    /// <summary>The glyph of a character this face has; false (and noted for the next build) when not yet rasterised.</summary>
    public bool TryGet(int codePoint, out AtlasGlyph glyph)
    {
        if (_glyphs.TryGetValue(codePoint, out glyph)) return true;
        if (_codePoints.Add(codePoint)) HasPending = true;
        return false;
    }

    /// <summary>Rebuilds with the characters noted since the last build; called between frames.</summary>
    public void RebuildIfPending()
    {
        if (!HasPending) return;
        Rasterise();
        Upload();
        EngineLog.Info($"Glyph atlas \"{_face.Name}\" rebuilt with {_glyphs.Count} characters in {LastBuildMilliseconds:F0} ms.");
    }

    private void Rasterise()
    {
        var watch = Stopwatch.StartNew();
        HasPending = false;
        FreeRaster();
        var codePoints = _codePoints.ToArray();
        fixed (byte* data = _fileData)
        fixed (int* points = codePoints)
        {
            var glyphs = Raylib.LoadFontData(data, _fileData.Length, BaseSize, points, codePoints.Length, FontType.Default);
            if (glyphs == null)
            {
                EngineLog.Error($"Font \"{_face.Path}\" could not be rasterised.");
                return;
            }
            Rectangle* recs = null;
            _image = Raylib.GenImageFontAtlas(glyphs, &recs, codePoints.Length, BaseSize, Padding, 1);
            _rasterGlyphs = glyphs;
            _rasterRecs = recs;
            _rasterCount = codePoints.Length;
        }
        LastBuildMilliseconds = watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Puts the rasterised atlas on the GPU, replacing the one there; main thread only.</summary>
    public void Upload()
    {
        if (_rasterGlyphs == null) return;
        var watch = Stopwatch.StartNew();
        Unload();
        var texture = Raylib.LoadTextureFromImage(_image);
        Raylib.UnloadImage(_image);
        _image = default;
        Raylib.GenTextureMipmaps(&texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        _font = new Font
        {
            BaseSize = BaseSize, GlyphCount = _rasterCount, GlyphPadding = Padding, Texture = texture,
            Recs = _rasterRecs, Glyphs = _rasterGlyphs,
        };
        _rasterGlyphs = null;
        _rasterRecs = null;
        _rasterCount = 0;
        _loaded = true;
        Index();
        LastBuildMilliseconds += watch.Elapsed.TotalMilliseconds;
    }

    // A raster not yet uploaded is freed by hand; once uploaded the font owns it.
    private void FreeRaster()
    {
        if (_rasterGlyphs == null) return;
        Raylib.UnloadFontData(_rasterGlyphs, _rasterCount);
        Raylib.MemFree(_rasterRecs);
        Raylib.UnloadImage(_image);
        _image = default;
        _rasterGlyphs = null;
        _rasterRecs = null;
        _rasterCount = 0;
    }

    // Raylib places a glyph from the line's top at its base size; we keep it relative to the baseline in ems,
    // so any font size and a fallback face with other metrics line up on one baseline.
    private void Index()
    {
        _glyphs.Clear();
        var file = _face.File;
        var scale = BaseSize / (float)(file.Ascender - file.Descender);
        var ascentPixels = (int)(file.Ascender * scale);
        var pixelsPerEm = scale * file.UnitsPerEm;
        var pad = _font.GlyphPadding;
        for (var i = 0; i < _font.GlyphCount; i++)
        {
            var info = _font.Glyphs[i];
            var rec = _font.Recs[i];
            var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
            var offset = new Vector2(info.OffsetX - pad, info.OffsetY - ascentPixels - pad) / pixelsPerEm;
            _glyphs[info.Value] = new AtlasGlyph(source, offset, new Vector2(source.Width, source.Height) / pixelsPerEm);
        }
    }

    private void Unload()
    {
        if (!_loaded) return;
        Raylib.UnloadFont(_font);
        _font = default;
        _loaded = false;
    }

    public void Dispose()
    {
        FreeRaster();
        Unload();
    }
}
