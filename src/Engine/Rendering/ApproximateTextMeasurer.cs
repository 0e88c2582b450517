using System.Numerics;

namespace Bakery.Engine.Rendering;

/// <summary>
/// Headless metrics that never fall short of the shipped faces: Latin and Cyrillic letters by their widest
/// face's advance rounded up, a full em for wide scripts and everything else, and the faces' line height.
/// Whatever fits headless therefore fits in the window.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public static ITextMeasurer Current { get; set; } = Instance;

    /// <summary>Line height in ems, at least the faces' ascender, descender and gap together.</summary>
    public const float LineHeight = 1.45f;

    private const int FirstAscii = 0x20, FirstCyrillic = 0x410;

    // Hundredths of an em for " " to "~".
    private static ReadOnlySpan<byte> Ascii =>
    [
        23, 33, 48, 56, 56, 93, 68, 28, 34, 34, 47, 56, 28, 35, 28, 40, 56, 56, 56, 56, 56, 56, 56, 56, 56, 56, 28, 28,
        56, 56, 56, 48, 95, 61, 66, 64, 69, 59, 56, 69, 73, 30, 54, 65, 55, 82, 73, 75, 64, 75, 64, 60, 60, 73, 58, 88,
        58, 54, 61, 34, 40, 34, 56, 56, 61, 57, 62, 51, 62, 56, 33, 57, 61, 28, 28, 56, 29, 93, 61, 61, 62, 62, 39, 47,
        38, 61, 53, 81, 50, 53, 48, 34, 27, 34, 56,
    ];

    // Hundredths of an em for "А" to "я"; letters the faces lack yet are guessed from their neighbours, on the wide side.
    private static ReadOnlySpan<byte> Cyrillic =>
    [
        61, 65, 66, 56, 72, 59, 90, 62, 74, 74, 65, 71, 82, 73, 75, 73, 64, 64, 60, 58, 82, 58, 72, 67, 97, 100, 81, 90,
        65, 64, 102, 65, 57, 61, 57, 46, 60, 56, 76, 51, 64, 64, 56, 60, 71, 63, 61, 62, 62, 51, 52, 53, 82, 50, 62, 58,
        84, 85, 67, 76, 55, 51, 83, 58,
    ];

    public Vector2 Measure(string language, ReadOnlySpan<char> text, float fontSize)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += Advance(rune.Value);
        return new Vector2(width * fontSize, fontSize * LineHeight);
    }

    /// <summary>The advance of one character in ems.</summary>
    public static float Advance(int codePoint)
    {
        var ascii = codePoint - FirstAscii;
        if ((uint)ascii < (uint)Ascii.Length) return Ascii[ascii] / 100f;
        var cyrillic = codePoint - FirstCyrillic;
        if ((uint)cyrillic < (uint)Cyrillic.Length) return Cyrillic[cyrillic] / 100f;
        // Ё and ё are as wide as Е and е.
        if (codePoint == 0x401) return Cyrillic[0x415 - FirstCyrillic] / 100f;
        if (codePoint == 0x451) return Cyrillic[0x435 - FirstCyrillic] / 100f;
        return 1f;
    }
}
