using System.Text;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.UI;

/// <summary>
/// Breaks styled text into lines no wider than a width: at spaces, around wide (CJK) characters, and
/// inside a word only when the word alone is too wide. Line breaks in the text always break.
/// </summary>
internal sealed class TextLayout
{
    public readonly record struct Line(int Start, int Length, float Width, float Height);

    private readonly List<float> _advances = [];
    private readonly List<float> _heights = [];

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>Room for so many units and lines, so laying out texts up to that long makes no garbage.</summary>
    public void Reserve(int units, int lines)
    {
        _advances.EnsureCapacity(units);
        _heights.EnsureCapacity(units);
        Lines.EnsureCapacity(lines);
    }

    /// <summary>The width of the unit at <paramref name="index"/> (0 for the second half of a surrogate pair).</summary>
    public float Advance(int index) => _advances[index];

    /// <summary>The line height the unit at <paramref name="index"/> asks for.</summary>
    public float HeightAt(int index) => _heights[index];

    /// <summary>Lays the text out with every size, the marked-up ones too, times <paramref name="scale"/>.</summary>
    public void Build(StringBuilder plain, List<TextStyle> styles, ITextMeasurer measurer, string language,
        float fontSize, float lineSpacing, float maxWidth, float scale = 1f)
    {
        Lines.Clear();
        _advances.Clear();
        _heights.Clear();
        Span<char> pair = stackalloc char[2];
        for (var i = 0; i < plain.Length; i++)
        {
            var size = (styles[i].Size ?? fontSize) * scale;
            var units = char.IsHighSurrogate(plain[i]) && i + 1 < plain.Length ? 2 : 1;
            pair[0] = plain[i];
            if (units == 2) pair[1] = plain[i + 1];
            var measured = plain[i] == '\n' ? measurer.Measure(language, "", size) with { X = 0 } : measurer.Measure(language, pair[..units], size);
            _advances.Add(measured.X);
            _heights.Add(measured.Y * lineSpacing);
            if (units == 2)
            {
                _advances.Add(0);
                _heights.Add(measured.Y * lineSpacing);
                i++;
            }
        }

        var emptyHeight = measurer.Measure(language, "", fontSize * scale).Y * lineSpacing;
        var start = 0;
        while (start <= plain.Length)
        {
            var (end, next) = BreakLine(plain, start, maxWidth);
            AddLine(plain, start, end, emptyHeight);
            if (next >= plain.Length && (next == end || plain[next - 1] != '\n')) break;
            start = next;
        }

        Width = 0;
        Height = 0;
        foreach (var line in Lines)
        {
            Width = MathF.Max(Width, line.Width);
            Height += line.Height;
        }
    }

    /// <summary>The end of the line starting at <paramref name="start"/> (excluded) and where the next one starts.</summary>
    private (int End, int Next) BreakLine(StringBuilder plain, int start, float maxWidth)
    {
        var width = 0f;
        var breakEnd = -1;
        var breakNext = -1;
        for (var i = start; i < plain.Length; i++)
        {
            var c = plain[i];
            if (c == '\n') return (i, i + 1);
            var advance = _advances[i];
            if (c == ' ')
            {
                // Spaces may hang past the edge; the line can break after them.
                width += advance;
                breakEnd = i;
                breakNext = i + 1;
                continue;
            }
            if (IsWide(c) && i > start)
            {
                breakEnd = i;
                breakNext = i;
            }
            // Never between the halves of a surrogate pair: each half alone draws as a broken glyph.
            if (width + advance > maxWidth && i > start && !char.IsLowSurrogate(c))
                return breakNext > start ? (breakEnd, breakNext) : (i, i);
            width += advance;
            if (IsWide(c))
            {
                breakEnd = i + 1;
                breakNext = i + 1;
            }
        }
        return (plain.Length, plain.Length);
    }

    private void AddLine(StringBuilder plain, int start, int end, float emptyHeight)
    {
        // Spaces where a line breaks take no room.
        var trimmed = end;
        while (trimmed > start && plain[trimmed - 1] == ' ') trimmed--;
        var width = 0f;
        var height = 0f;
        for (var i = start; i < trimmed; i++) width += _advances[i];
        for (var i = start; i < end; i++) height = MathF.Max(height, _heights[i]);
        Lines.Add(new Line(start, end - start, width, height > 0 ? height : emptyHeight));
    }

    private static bool IsWide(char c) => c >= 0x1100 && (c <= 0x115F || c >= 0x2E80) && !char.IsSurrogate(c);
}
