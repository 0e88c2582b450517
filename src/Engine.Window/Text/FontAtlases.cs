using System.Diagnostics;
using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Window.Text;

/// <summary>The glyph atlas of every face of a <see cref="FontSet"/>, built at start from the game's list of characters.</summary>
public sealed class FontAtlases : IDisposable
{
    private readonly GlyphAtlas[] _atlases;

    public FontAtlases(FontSet fonts, IReadOnlyCollection<int> codePoints)
    {
        Fonts = fonts;
        var watch = Stopwatch.StartNew();
        // Rasterising is the slow part and needs no GPU: the faces go side by side, then upload in turn.
        _atlases = new GlyphAtlas[fonts.Faces.Count];
        Parallel.For(0, _atlases.Length, i => _atlases[i] = new GlyphAtlas(fonts.Faces[i], codePoints));
        foreach (var atlas in _atlases) atlas.Upload();
        BuildMilliseconds = watch.Elapsed.TotalMilliseconds;
        EngineLog.Info($"Glyph atlases: {string.Join(", ", _atlases.Select(a => $"{a.Face.Name} {a.GlyphCount} characters {a.Texture.Width}×{a.Texture.Height}"))}; built in {BuildMilliseconds:F0} ms.");
    }

    public FontSet Fonts { get; }

    /// <summary>How long building every atlas at start took.</summary>
    public double BuildMilliseconds { get; }

    /// <summary>The atlas of face <paramref name="face"/> (an index into the set's faces).</summary>
    public GlyphAtlas this[int face] => _atlases[face];

    /// <summary>Adds the characters first met in the last frame; call before drawing.</summary>
    public void RebuildPending()
    {
        foreach (var atlas in _atlases) atlas.RebuildIfPending();
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases) atlas.Dispose();
    }
}
