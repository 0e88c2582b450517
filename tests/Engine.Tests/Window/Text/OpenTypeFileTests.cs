/*
 * Checks OpenTypeFile against small fonts built in memory by TestFont, where the expected numbers
 * are known, and then against the font files that ship with the engine. Advances come back as a
 * share of the em, so 550 units of 1000 read as 0.55. Parsing refuses bad bytes with
 * InvalidDataException, while a missing character is no error.
 */
using Bakery.Engine.Tests.Support;
using Bakery.Engine.Window.Text;

namespace Bakery.Engine.Tests.Window.Text;

public class OpenTypeFileTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void Maps_code_points_to_their_advances(int format)
    {
        var font = OpenTypeFile.Parse(TestFont.Build(['A', 'ж', 'パ'], [600, 550, 1000], format));

        Assert.Equal(1000, font.UnitsPerEm);
        Assert.Equal((880, -120, 50), (font.Ascender, font.Descender, font.LineGap));
        Assert.Equal(0.6f, font.Advance('A'));
        Assert.Equal(0.55f, font.Advance('ж'));
        Assert.Equal(1f, font.Advance('パ'));
        Assert.False(font.Has('B'));
        // A character the font lacks has advance 0 and does not throw.
        Assert.Equal(0, font.Advance('B'));
    }

    [Fact]
    public void Reads_characters_beyond_the_basic_plane_from_the_full_map()
    {
        var font = OpenTypeFile.Parse(TestFont.Build([0x1F35E, 0x20B9F], [900, 1000], format: 12));

        Assert.True(font.Has(0x1F35E));
        Assert.Equal(1f, font.Advance(0x20B9F));
    }

    [Fact]
    public void Glyphs_past_the_last_long_metric_share_its_advance()
    {
        var font = OpenTypeFile.Parse(TestFont.Build(['a', 'b', 'c'], [400, 400, 400], longMetrics: 2));

        Assert.Equal(0.4f, font.Advance('c'));
    }

    [Fact]
    public void Bytes_that_are_no_font_or_are_cut_short_are_refused()
    {
        var font = TestFont.Build(['A'], [600]);

        Assert.Throws<InvalidDataException>(() => OpenTypeFile.Parse("not a font at all"u8));
        // Half of a valid font still begins like one, so the refusal has to come from the missing
        // rest.
        Assert.Throws<InvalidDataException>(() => OpenTypeFile.Parse(font.AsSpan(0, font.Length / 2)));
        Assert.Throws<InvalidDataException>(() => OpenTypeFile.Parse([]));
    }

    [Fact]
    public void Reads_the_shipped_faces()
    {
        // The faces are read from beside the test assembly, so the build must copy them there.
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        foreach (var face in FontSet.FaceNames)
        {
            var font = OpenTypeFile.Read(Path.Combine(folder, FontSet.FileName(face)));
            Assert.True(font.Has('A'), face);
            Assert.InRange(font.Advance('A'), 0.3f, 1f);
            Assert.True(font.Ascender > 0 && font.Descender < 0, face);
        }
    }
}
