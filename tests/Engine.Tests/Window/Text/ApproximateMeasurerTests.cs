/*
 * Measures the same text with ApproximateTextMeasurer and with FontTextMeasurer over the font
 * files in the output folder, and compares the two. One test goes through the code points of the
 * loaded faces in each language to find any that come out too narrow; the other takes whole lines
 * and also limits how far the estimate may run wide.
 */
using Bakery.Engine.Rendering;
using Bakery.Engine.Window.Text;

namespace Bakery.Engine.Tests.Window.Text;

/// <summary>
/// Headless layout stands in for the window's: a text that fits headless must fit on screen, so the
/// approximate metrics may run wide of the shipped faces but never short of them.
/// </summary>
public class ApproximateMeasurerTests
{
    [Fact]
    public void No_character_of_the_shipped_faces_is_wider_or_taller_than_headless_in_any_language()
    {
        var fonts = FontSet.Load(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        // Load leaves out a face it cannot read, so without this check the comparison could pass
        // on fewer fonts.
        Assert.Equal(FontSet.FaceNames.Count, fonts.Faces.Count);
        var real = new FontTextMeasurer(fonts);
        var headless = ApproximateTextMeasurer.Instance;
        var characters = fonts.Faces.SelectMany(f => f.File.CodePoints).Distinct().Order().ToList();
        Assert.Contains('Ж', characters);

        // Collected, not asserted one by one, so a failure shows up to 30 shortfalls at once.
        var shortfalls = new List<string>();
        foreach (var language in FontSet.Chains.Keys)
        {
            Assert.True(headless.Measure(language, "", 10).Y >= real.Measure(language, "", 10).Y, "line height in " + language);
            foreach (var codePoint in characters)
            {
                var text = char.ConvertFromUtf32(codePoint);
                var (wide, narrow) = (real.Measure(language, text, 10).X, headless.Measure(language, text, 10).X);
                // The 0.001 allows for float rounding.
                if (narrow < wide - 0.001f) shortfalls.Add($"{language} U+{codePoint:X4} '{text}': {narrow} < {wide}");
            }
        }
        Assert.True(shortfalls.Count == 0, "Headless falls short of the faces:\n" + string.Join("\n", shortfalls.Take(30)));
    }

    [Theory]
    [InlineData("ru", "Следующая копия с : 2026/12/31 18:06")]
    [InlineData("en", "WEYN - 2CD5 - HQGR - JAUJ")]
    [InlineData("ko", "다음 백업 가능 일시…")]
    public void Whole_lines_headless_run_wide_of_the_faces_by_a_little(string language, string text)
    {
        var real = new FontTextMeasurer(FontSet.Load(Path.Combine(AppContext.BaseDirectory, "assets", "fonts")));

        var ratio = ApproximateTextMeasurer.Instance.Measure(language, text, 10).X / real.Measure(language, text, 10).X;

        // Never narrower than the real line, and at most a tenth wider.
        Assert.InRange(ratio, 1f, 1.1f);
    }
}
