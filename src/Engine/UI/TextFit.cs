using System.Numerics;
using System.Text;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.UI;

/// <summary>
/// Fits laid-out text to a rectangle: at its size where it fits, else smaller step by step down to a
/// minimum, rewrapping at each size; what does not fit even then is cut to the lines that do, the last of
/// them ending in an ellipsis. The glyphs take one em of a line; the blank room the face keeps above and
/// below them may reach past the rectangle.
/// </summary>
internal sealed class TextFit
{
    public const string Ellipsis = "…";

    /// <summary>Each try shrinks by this share of the font size.</summary>
    private const float ShrinkStep = 0.025f;

    /// <summary>Rounding slack when comparing the text's size with the rectangle's.</summary>
    private const float Slack = 0.01f;

    /// <summary>A line as drawn: its text up to <paramref name="End"/>, its width, and whether an ellipsis follows.</summary>
    public readonly record struct Shown(TextLayout.Line Line, int End, float Width, bool Ellipsis);

    public List<Shown> Lines { get; } = [];

    /// <summary>The size drawn as a share of the font size.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The whole text shows inside the rectangle.</summary>
    public bool Fits { get; private set; } = true;

    /// <summary>How far the first line's top sits above the glyphs' top: half the blank room of a line when fitted.</summary>
    public float GlyphShift { get; private set; }

    /// <summary>Lays the text out in <paramref name="size"/>; a <paramref name="minFontSize"/> of 0 only lays out and tells whether it fits.</summary>
    public void Fit(TextLayout layout, StringBuilder plain, List<TextStyle> styles, ITextMeasurer measurer, string language,
        float fontSize, float minFontSize, float lineSpacing, bool wrap, Vector2 size)
    {
        var maxWidth = wrap ? size.X : float.PositiveInfinity;
        Scale = 1f;
        layout.Build(plain, styles, measurer, language, fontSize, lineSpacing, maxWidth);
        var fitting = minFontSize > 0 && size.X > 0 && size.Y > 0;
        while (fitting && !FitsIn(layout, measurer, language, fontSize, size) && fontSize * Scale > minFontSize)
        {
            Scale = MathF.Max(minFontSize, fontSize * (Scale - ShrinkStep)) / fontSize;
            layout.Build(plain, styles, measurer, language, fontSize, lineSpacing, maxWidth, Scale);
        }
        Fits = plain.Length == 0 || FitsIn(layout, measurer, language, fontSize, size);
        var cut = fitting && !Fits;
        Lines.Clear();
        var height = -Leading(measurer, language, fontSize);
        foreach (var line in layout.Lines)
        {
            height += line.Height;
            if (cut && height > size.Y + Slack) break;
            Lines.Add(new Shown(line, line.Start + line.Length, line.Width, false));
        }
        if (cut) CutToWidth(layout, plain, styles, measurer, language, fontSize, size.X);
        GlyphShift = fitting ? Leading(measurer, language, fontSize) / 2 : 0;
    }

    private bool FitsIn(TextLayout layout, ITextMeasurer measurer, string language, float fontSize, Vector2 size) =>
        layout.Width <= size.X + Slack && layout.Height - Leading(measurer, language, fontSize) <= size.Y + Slack;

    /// <summary>The blank room of a line above and below its glyphs, at the size drawn.</summary>
    private float Leading(ITextMeasurer measurer, string language, float fontSize)
    {
        var size = fontSize * Scale;
        return MathF.Max(0, measurer.Measure(language, "", size).Y - size);
    }

    /// <summary>Ends the last line shown, when lines are hidden after it, and any line too wide, with an ellipsis.</summary>
    private void CutToWidth(TextLayout layout, StringBuilder plain, List<TextStyle> styles, ITextMeasurer measurer,
        string language, float fontSize, float width)
    {
        var hidden = Lines.Count < layout.Lines.Count;
        for (var n = 0; n < Lines.Count; n++)
        {
            var line = Lines[n].Line;
            if (!(hidden && n == Lines.Count - 1) && line.Width <= width + Slack) continue;
            var end = line.Start + line.Length;
            while (end > line.Start && plain[end - 1] == ' ') end--;
            var style = styles[Math.Max(line.Start, end - 1)];
            var room = width - measurer.Measure(language, Ellipsis, (style.Size ?? fontSize) * Scale).X;
            var used = 0f;
            var keep = line.Start;
            // A low surrogate has no advance of its own, so a pair is kept or dropped whole.
            while (keep < end && used + layout.Advance(keep) <= room + Slack) used += layout.Advance(keep++);
            while (keep > line.Start && plain[keep - 1] == ' ') used -= layout.Advance(--keep);
            Lines[n] = new Shown(line, keep, used + (width - room), true);
        }
    }
}
