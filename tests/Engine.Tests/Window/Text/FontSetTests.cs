/*
 * Checks how FontSet picks a face for a character through a language's chain, how it reports
 * characters and files it lacks, and how FontTextMeasurer turns the result into sizes. Most tests
 * use four small faces built in memory by TestFont, with known advances; the test for missing
 * files writes its own folder and loads it.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Tests.Support;
using Bakery.Engine.Window.Text;

namespace Bakery.Engine.Tests.Window.Text;

[Collection(StaticStateCollection.Name)]
public class FontSetTests
{
    // The Japanese face lacks a simplified-only character; the Korean face has only Latin and Hangul.
    private static FontSet Fonts() => new(
    [
        Face("jp", ['A', 'あ'], [600, 1000]),
        Face("ko", ['A', '빵'], [620, 1000]),
        Face("zh_cn", ['A', '刚', 'あ'], [640, 1000, 1000]),
        Face("zh_tw", ['A', '剛'], [660, 1000]),
    ]);

    /// <summary>
    /// Where several faces have the character, the row shows the chain's order: for zh_tw, 'あ' is
    /// in both jp and zh_cn, and zh_cn wins.
    /// </summary>
    [Theory]
    [InlineData("jp", 'A', "jp")]
    [InlineData("en", 'A', "jp")]
    [InlineData("ru", 'A', "jp")]
    [InlineData("ko", 'A', "ko")]
    [InlineData("zh_cn", 'あ', "zh_cn")]
    [InlineData("zh_tw", 'あ', "zh_cn")]
    [InlineData("ko", 'あ', "jp")]
    [InlineData("ko", '刚', "zh_cn")]
    [InlineData("jp", '剛', "zh_tw")]
    [InlineData("fr", 'A', "jp")]
    public void Each_character_comes_from_the_first_face_of_the_chain_that_has_it(string language, char character, string face)
    {
        var fonts = Fonts();

        var found = fonts.Resolve(fonts.Chain(language), character);

        Assert.Equal(face, fonts.Faces[found].Name);
    }

    [Fact]
    public void A_character_no_face_has_is_reported_once()
    {
        using var log = new LogCapture();
        var fonts = Fonts();

        // No face has this code point, so Resolve gives -1 and no index; callers must check before
        // indexing Faces.
        Assert.Equal(-1, fonts.Resolve(fonts.Chain("jp"), 0x1F35E));
        Assert.True(fonts.ReportMissing(0x1F35E));
        Assert.False(fonts.ReportMissing(0x1F35E));

        Assert.Single(log.Lines(LogLevel.Warning, "U+1F35E"));
    }

    [Fact]
    public void A_missing_face_is_logged_and_left_out_of_every_chain()
    {
        using var log = new LogCapture();
        var folder = Directory.CreateTempSubdirectory("fonts");
        try
        {
            // Only ko is readable: zh_cn holds no font and jp and zh_tw do not exist, which makes
            // the three errors counted below.
            File.WriteAllBytes(Path.Combine(folder.FullName, FontSet.FileName("ko")), TestFont.Build(['A'], [600]));
            File.WriteAllText(Path.Combine(folder.FullName, FontSet.FileName("zh_cn")), "broken");

            var fonts = FontSet.Load(folder.FullName);

            Assert.Equal(["ko"], fonts.Faces.Select(f => f.Name));
            // The jp chain normally starts with jp, yet ko must now be its primary face.
            Assert.Equal("ko", fonts.Primary(fonts.Chain("jp"))!.Name);
            Assert.Equal(3, log.Lines(LogLevel.Error, "could not be read").Count);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_measurer_adds_advances_boxes_for_missing_characters_and_nothing_for_controls()
    {
        var fonts = Fonts();
        var measurer = new FontTextMeasurer(fonts);

        var size = measurer.Measure("ko", "A빵\u200B\t刚\U0001F35E", 20);

        // A is 620 thousandths wide in the ko face, '刚' comes from zh_cn at full width, and the
        // zero-width space and tab add nothing. The last character is a surrogate pair but counts
        // as one box.
        Assert.Equal((0.62f + 1 + 0 + 0 + 1 + FontSet.BoxAdvance) * 20, size.X, 3);
        // 1050 thousandths of size 20 make a height of 21.
        Assert.Equal((880 + 120 + 50) / 1000f * 20, size.Y, 3);
    }

    /// <summary>
    /// Advances pair with code points by index and are in thousandths of the text size.
    /// </summary>
    private static FontFace Face(string name, int[] codePoints, int[] advances) =>
        new(name, name + ".otf", OpenTypeFile.Parse(TestFont.Build(codePoints, advances)));
}
