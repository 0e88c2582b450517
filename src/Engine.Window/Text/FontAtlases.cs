using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Window.Text;

/// <summary>
/// The glyph atlases of a <see cref="FontSet"/>, one per face, each made when a frame first draws from that
/// face: a game in one language builds only its face's. Each starts with the Latin range and gains the
/// characters as they are shown; one not drawn from for <see cref="IdleFrames"/> frames is freed.
/// </summary>
public sealed class FontAtlases : IDisposable
{
    /// <summary>About a minute at 60 frames a second.</summary>
    public const int IdleFrames = 3600;

    private readonly GlyphAtlas?[] _atlases;
    private long _frame;

    public FontAtlases(FontSet fonts)
    {
        Fonts = fonts;
        _atlases = new GlyphAtlas?[fonts.Faces.Count];
    }

    public FontSet Fonts { get; }

    /// <summary>Time spent rasterising and uploading glyphs since start, in milliseconds.</summary>
    public double BuildMilliseconds { get; private set; }

    /// <summary>The atlas of face <paramref name="face"/> (an index into the set's faces), or null while none is made.</summary>
    public GlyphAtlas? Find(int face) => _atlases[face];

    /// <summary>How many faces have an atlas now.</summary>
    public int Count => _atlases.Count(a => a != null);

    /// <summary>Counts a new frame; call before <see cref="Want"/> for it.</summary>
    public void BeginFrame() => _frame++;

    /// <summary>Notes that this frame draws the character from the face, making the face's atlas if needed.</summary>
    public void Want(int face, int codePoint)
    {
        var atlas = _atlases[face] ??= Create(face);
        atlas.LastUsedFrame = _frame;
        atlas.Want(codePoint);
    }

    /// <summary>Rasterises what the frame lacks and frees the atlases left unused; call before drawing.</summary>
    public void BuildPending()
    {
        for (var i = 0; i < _atlases.Length; i++)
        {
            if (_atlases[i] is not { } atlas) continue;
            if (_frame - atlas.LastUsedFrame > IdleFrames)
            {
                EngineLog.Info($"Glyph atlas \"{atlas.Face.Name}\" freed: not drawn from for {IdleFrames} frames.");
                atlas.Dispose();
                _atlases[i] = null;
                continue;
            }
            if (!atlas.HasPending) continue;
            var first = atlas.GlyphCount == 0;
            int width = atlas.Width, height = atlas.Height;
            var milliseconds = atlas.BuildPending();
            BuildMilliseconds += milliseconds;
            if (first)
                EngineLog.Info($"Glyph atlas \"{atlas.Face.Name}\" built: {atlas.GlyphCount} characters, {atlas.Width}×{atlas.Height}, in {milliseconds:F0} ms.");
            else if (atlas.Width != width || atlas.Height != height)
                EngineLog.Info($"Glyph atlas \"{atlas.Face.Name}\" grew to {atlas.Width}×{atlas.Height} for {atlas.GlyphCount} characters.");
        }
    }

    // Latin comes in whole at once, so a typed or switched English word never rebuilds a frame.
    private GlyphAtlas Create(int face)
    {
        var atlas = new GlyphAtlas(Fonts.Faces[face]);
        for (var c = 0x21; c < 0x7F; c++)
            if (atlas.Face.File.Has(c)) atlas.Want(c);
        return atlas;
    }

    public void Dispose()
    {
        for (var i = 0; i < _atlases.Length; i++)
        {
            _atlases[i]?.Dispose();
            _atlases[i] = null;
        }
    }
}
