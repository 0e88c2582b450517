/*
 * Tests the converter that packs report text: Compress turns text into UTF-8 bytes, deflates them
 * and writes Base64 in lines of 76 characters, and Decompress reverses those steps. Base64Convert
 * has two overloads, one encoding bytes and one decoding text, and CompressByte is the deflate
 * step alone. Calling those steps directly lets a test build input that is sound up to one stage
 * and fails at the next. Decompress answers null and logs one warning for input it cannot restore.
 */
using System.IO.Compression;
using System.Text;
using Bakery.Engine.Diagnostics;
using Bakery.Game.Services.Report;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.services.report;

[Collection(Statics.Collection)]
public class Base64ConverterTests
{
    /// <summary>
    /// Base64 turns 3 bytes into 4 characters, so 57 bytes fill one line: 57 / 3 * 4 = 76. The 58th
    /// byte starts a second line with a padded group of 4. At 114 bytes both lines are full and no
    /// break may follow the last.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 4 })]
    [InlineData(57, new[] { 76 })]
    [InlineData(58, new[] { 76, 4 })]
    [InlineData(114, new[] { 76, 76 })]
    [InlineData(115, new[] { 76, 76, 4 })]
    public void Base64_lines_hold_76_characters_joined_by_CR_LF_and_none_at_the_end(int bytes, int[] lineLengths)
    {
        var data = Enumerable.Range(0, bytes).Select(i => (byte)(i * 37)).ToArray();

        var text = Base64Converter.Base64Convert(data);

        // Splitting an empty text gives one empty line, not none, so zero bytes need their own
        // case.
        var lines = text.Length == 0 ? [] : text.Split("\r\n");
        Assert.Equal(lineLengths, lines.Select(l => l.Length));
        // With the CR LF pairs removed, any CR or LF left over would be a lone one.
        Assert.DoesNotContain('\n', text.Replace("\r\n", ""));
        Assert.DoesNotContain('\r', text.Replace("\r\n", ""));
        Assert.Equal(data, Base64Converter.Base64Convert(text));
    }

    [Fact]
    public void A_large_part_is_cut_into_full_lines_and_a_short_last_one()
    {
        // Random characters barely shrink under deflate, so the result still fills many lines.
        // Repetitive text could fit into one or two.
        var text = NoisyText(10 * 1024, seed: 7);

        var encoded = Base64Converter.Compress(text);

        var lines = encoded.Split("\r\n");
        Assert.True(lines.Length > 2);
        Assert.All(lines[..^1], l => Assert.Equal(76, l.Length));
        Assert.InRange(lines[^1].Length, 1, 76);
        Assert.False(encoded.EndsWith('\n'));
    }

    /// <summary>
    /// 57 deflated bytes are the most that fit on one line, so a break written after each full
    /// line, rather than between lines, would show here.
    /// </summary>
    [Fact]
    public void A_part_whose_deflate_fills_exactly_one_line_has_no_line_break()
    {
        // Search a short text whose compressed form is 57 bytes: 76 characters of Base64.
        var text = Enumerable.Range(0, 200).Select(n => NoisyText(n, seed: n)).First(t => Base64Converter.CompressByte(Encoding.UTF8.GetBytes(t)).Length == 57);

        var encoded = Base64Converter.Compress(text);

        Assert.Equal(76, encoded.Length);
        Assert.DoesNotContain('\n', encoded);
        Assert.Equal(text, Base64Converter.Decompress(encoded));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Null")]
    [InlineData("あ")]
    [InlineData("パンを焼く 🍞🥐 и хлеб")]
    [InlineData("{\n\"D_Coin\"\n:\"120\"\n}")]
    public void Decompress_gives_back_what_Compress_took(string text)
    {
        Assert.Equal(text, Base64Converter.Decompress(Base64Converter.Compress(text)));
    }

    [Fact]
    public void Ten_kilobytes_come_back_whole()
    {
        var text = NoisyText(10 * 1024, seed: 3) + "あ🍞";
        Assert.Equal(text, Base64Converter.Decompress(Base64Converter.Compress(text)));
    }

    [Fact]
    public void A_part_is_plain_raw_deflate_without_zlib_or_gzip_wrapper()
    {
        const string text = "Wg@ oven \"Oven_1\" not found あ";

        // Convert.FromBase64String skips white space, so the line breaks do not matter to a
        // standard reader.
        var bytes = Convert.FromBase64String(Base64Converter.Compress(text));

        using var inflate = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var reader = new StreamReader(inflate, Encoding.UTF8);
        Assert.Equal(text, reader.ReadToEnd());
        // A gzip stream begins with the byte 0x1F, and a zlib reader rejects data without its
        // header, so together these rule out both wrappers.
        Assert.NotEqual(0x1F, bytes[0]);
        Assert.Throws<InvalidDataException>(() => new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress).CopyTo(Stream.Null));
    }

    /// <summary>
    /// The first text fails as Base64 because of its exclamation mark. The other two are
    /// well-formed Base64, so they must be caught in a later step.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("////")]
    [InlineData("aGVsbG8gYmFrZXJ5")]
    public void Decompress_of_bad_text_is_null_with_a_warning(string bad)
    {
        using var log = new LogCapture();

        Assert.Null(Base64Converter.Decompress(bad));

        Assert.Single(log.Of(LogLevel.Warning));
    }

    [Fact]
    public void Decompress_of_deflated_bytes_that_are_not_UTF8_is_null()
    {
        using var log = new LogCapture();
        // The bytes inflate without trouble, but 0xFF cannot occur in UTF-8. The decoder has to be
        // strict: one that put in replacement characters would return a damaged text instead of
        // null.
        var notUtf8 = Base64Converter.Base64Convert(Base64Converter.CompressByte([0x61, 0xFF, 0xFE]));

        Assert.Null(Base64Converter.Decompress(notUtf8));

        Assert.Single(log.Of(LogLevel.Warning));
    }

    /// <summary>
    /// The limit is inclusive: exactly MaxDecompressedBytes is kept, and one byte more gives null.
    /// </summary>
    [Theory]
    [InlineData(Base64Converter.MaxDecompressedBytes, true)]
    [InlineData(Base64Converter.MaxDecompressedBytes + 1, false)]
    public void Decompress_gives_up_past_8_MiB_with_a_warning(int bytes, bool kept)
    {
        using var log = new LogCapture();
        // A run of one letter deflates to a few kilobytes, whatever its length.
        var bomb = Base64Converter.Base64Convert(Base64Converter.CompressByte(Enumerable.Repeat((byte)'a', bytes).ToArray()));

        var text = Base64Converter.Decompress(bomb);

        // The letter a is one byte in UTF-8, so the character count equals the byte count.
        Assert.Equal(kept ? bytes : null, text?.Length);
        Assert.Equal(kept ? 0 : 1, log.Of(LogLevel.Warning).Count());
    }

    /// <summary>
    /// Gives the same text for the same length and seed. Characters run from 33 to 126, since the
    /// upper bound is exclusive, so each is one byte in UTF-8 and none is a space or line break.
    /// </summary>
    private static string NoisyText(int length, int seed)
    {
        var random = new Random(seed);
        return new string(Enumerable.Range(0, length).Select(_ => (char)random.Next(33, 127)).ToArray());
    }
}
