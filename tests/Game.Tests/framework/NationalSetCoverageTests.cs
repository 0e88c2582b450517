using System.Text;
using Bakery.Engine.Window.Text;

namespace Bakery.Game.Tests.framework;

/// <summary>
/// Text the game did not ship (a typed name, a server message) must draw too: each face holds the common
/// characters of its language's national set, not only those of our texts.
/// </summary>
public class NationalSetCoverageTests
{
    // Where the runtime's decoder departs from the standard's table (which the font tool follows).
    private static readonly Dictionary<(string, int), char> Corrections = new()
    {
        [("euc-kr", 0xB4D3)] = '\uB2D2',
    };

    [Theory]
    [InlineData("zh_cn", "gb2312", 0xB0, 0xF7, 0xA1, 0xFE, 6763)]  // GB 2312 hanzi
    [InlineData("zh_tw", "big5", 0xA4, 0xC6, 0x40, 0xFE, 5401)]    // Big5 common characters, up to 0xC67E
    [InlineData("jp", "euc-jp", 0xB0, 0xCF, 0xA1, 0xFE, 2965)]     // JIS X 0208 level 1 kanji
    [InlineData("ko", "euc-kr", 0xB0, 0xC8, 0xA1, 0xFE, 2350)]     // KS X 1001 Hangul syllables
    public void Each_face_has_every_character_of_its_national_set(string face, string encodingName, int firstLead, int lastLead,
        int firstTrail, int lastTrail, int expected)
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var encoding = Encoding.GetEncoding(encodingName, EncoderFallback.ExceptionFallback, DecoderFallback.ExceptionFallback);
        var fonts = FontSet.Load(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        var file = fonts.Faces.Single(f => f.Name == face).File;

        var characters = new HashSet<int>();
        for (var lead = firstLead; lead <= lastLead; lead++)
        for (var trail = firstTrail; trail <= lastTrail; trail++)
        {
            if (encodingName == "big5" && (trail is > 0x7E and < 0xA1 || (lead == 0xC6 && trail > 0x7E))) continue;
            // The runtime's GB 2312 is GBK, which fills the end of row 55; GB 2312 leaves it empty.
            if (encodingName == "gb2312" && lead == 0xD7 && trail > 0xF9) continue;
            try
            {
                var text = encoding.GetString([(byte)lead, (byte)trail]);
                if (text.Length == 1) characters.Add(Corrections.GetValueOrDefault((encodingName, lead << 8 | trail), text[0]));
            }
            catch (DecoderFallbackException)
            {
                // Not a character of the set.
            }
        }

        Assert.Equal(expected, characters.Count);
        var lacking = characters.Where(c => !file.Has(c)).Select(c => $"U+{c:X4}").ToList();
        Assert.True(lacking.Count == 0, $"{face} lacks {lacking.Count}: {string.Join(" ", lacking.Take(20))}");
    }
}
