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
    public const int BaseSize = 48;

    private readonly FontFace _face;
    private readonly byte[] _fileData;
    private readonly SortedSet<int> _codePoints = [];
    private readonly Dictionary<int, AtlasGlyph> _glyphs = [];
    private Font _font;
    private bool _loaded;

    public GlyphAtlas(FontFace face, IEnumerable<int> codePoints)
    {
        _face = face;
        _fileData = File.ReadAllBytes(face.Path);
        foreach (var codePoint in codePoints)
            if (face.File.Has(codePoint) && !FontSet.IsInvisible(codePoint)) _codePoints.Add(codePoint);
        Build();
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
        Build();
        EngineLog.Info($"Glyph atlas \"{_face.Name}\" rebuilt with {_glyphs.Count} characters in {LastBuildMilliseconds:F0} ms.");
    }

    private void Build()
    {
        var watch = Stopwatch.StartNew();
        HasPending = false;
        Unload();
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
            const int padding = 4;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codePoints.Length, BaseSize, padding, 1);
            var texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.UnloadImage(atlas);
            Raylib.GenTextureMipmaps(&texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            _font = new Font
            {
                BaseSize = BaseSize, GlyphCount = codePoints.Length, GlyphPadding = padding, Texture = texture,
                Recs = recs, Glyphs = glyphs,
            };
            _loaded = true;
        }
        Index();
        LastBuildMilliseconds = watch.Elapsed.TotalMilliseconds;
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

    public void Dispose() => Unload();
}
