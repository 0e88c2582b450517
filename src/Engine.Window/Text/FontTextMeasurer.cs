using System.Numerics;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.Window.Text;

/// <summary>Text metrics from the shipped fonts, the same advances the renderer places glyphs by.</summary>
public sealed class FontTextMeasurer(FontSet fonts) : ITextMeasurer
{
    public Vector2 Measure(string language, ReadOnlySpan<char> text, float fontSize)
    {
        var chain = fonts.Chain(language);
        var primary = fonts.Primary(chain);
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += Advance(chain, rune.Value);
        return new Vector2(width * fontSize, (primary?.LineHeight ?? 1.2f) * fontSize);
    }

    /// <summary>The advance of one character in ems: its face's, or the missing box's.</summary>
    public float Advance(ReadOnlySpan<int> chain, int codePoint)
    {
        if (FontSet.IsInvisible(codePoint)) return 0;
        var face = fonts.Resolve(chain, codePoint);
        return face < 0 ? FontSet.BoxAdvance : fonts.Faces[face].File.Advance(codePoint);
    }
}
