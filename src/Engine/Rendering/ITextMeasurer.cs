using System.Numerics;

namespace Bakery.Engine.Rendering;

/// <summary>Measures text for layout. The window supplies the real font's metrics.</summary>
public interface ITextMeasurer
{
    /// <summary>Width and line height of one line of <paramref name="text"/> at <paramref name="fontSize"/>.</summary>
    Vector2 Measure(string language, ReadOnlySpan<char> text, float fontSize);
}

/// <summary>
/// Headless metrics: half an em for narrow scripts, a full em for wide ones. Close enough for layout tests.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public static ITextMeasurer Current { get; set; } = Instance;

    public Vector2 Measure(string language, ReadOnlySpan<char> text, float fontSize)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += IsWide(rune.Value) ? fontSize : fontSize * 0.55f;
        return new Vector2(width, fontSize * 1.2f);
    }

    private static bool IsWide(int codePoint) =>
        codePoint >= 0x1100 && (codePoint <= 0x115F || codePoint >= 0x2E80);
}
