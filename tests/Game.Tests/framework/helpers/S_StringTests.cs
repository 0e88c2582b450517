/*
 * Covers the string helpers: splitting at "@", cutting text at a separator, converting character
 * width, title case and counting matches. The culture tests switch the thread's culture and
 * restore it in a finally block, so that a result owed to the machine's settings would show up as
 * a failure. Expected results for empty, null and separator-free input are part of the contract
 * here, as they differ between helpers.
 */
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Tests.framework.helpers;

[Collection(Statics.Collection)]
public class S_StringTests
{
    [Fact]
    public void Split_gives_every_field_or_nothing_with_a_warning()
    {
        using var log = new LogCapture();
        Assert.Equal(new[] { "coin", "100" }, S_String.Split("coin@100"));
        Assert.Equal("", S_String.Split("a@@b", 1));
        Assert.Equal("b", S_String.Split("a@@b", 2));
        Assert.Null(S_String.Split("coin"));
        // Without a separator even index 0 gives null, not the whole text, and a warning is
        // logged.
        Assert.Null(S_String.Split("coin", 0));
        Assert.Equal(new[] { "分割不可能:coin", "分割不可能:coin" }, log.Of(LogLevel.Warning));
        Assert.Throws<IndexOutOfRangeException>(() => S_String.Split("a@b", 2));
    }

    [Fact]
    public void SplitInt_reads_invariant_decimals()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Depending on the platform's culture data, the negative sign here can differ from a
            // plain hyphen, so -12 tests that parsing ignores the current culture.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA");
            Assert.Equal(-12, S_String.SplitInt("coin@-12", 1));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        Assert.Throws<FormatException>(() => S_String.SplitInt("coin@x", 1));
        // With no separator there is no field to parse, hence ArgumentNullException where bad
        // digits give FormatException.
        Assert.Throws<ArgumentNullException>(() => S_String.SplitInt("coin", 1));
    }

    /// <summary>
    /// GetTop stops at the first separator, and GetBack starts one character after the beginning of
    /// the last one. In "a--b--c" the last "--" begins at index 4, so the back part starts at index
    /// 5 and is "-c". Without a separator both return the whole text.
    /// </summary>
    [Theory]
    [InlineData("shop@chair@1", "@", "shop", "1")]
    [InlineData("shop", "@", "shop", "shop")]
    [InlineData("a--b--c", "--", "a", "-c")]
    public void GetTop_and_GetBack(string text, string separator, string top, string back)
    {
        Assert.Equal(top, S_String.GetTop(text, separator));
        Assert.Equal(back, S_String.GetBack(text, separator));
    }

    [Fact]
    public void Width_conversion_shifts_every_unit_and_gives_nothing_for_empty_text()
    {
        // The shift is 0xFEE0: "A" is 0x41, and 0x41 + 0xFEE0 = 0xFF21, the full-width letter.
        Assert.Equal("Ａ１", S_String.ConvertToFullWidth("A1"));
        Assert.Equal("A1", S_String.ConvertToHalfWidth("Ａ１"));
        // Outside "!" to "~" the shift wraps round 0x10000.
        Assert.Equal("\uFEE0", S_String.ConvertToFullWidth("\0"));
        // 0x0240 + 0xFEE0 = 0x10120, of which a 16-bit char keeps 0x0120.
        Assert.Equal("\u0120", S_String.ConvertToFullWidth("\u0240"));
        // Empty text gives null, so callers must be ready for it; null input throws instead.
        Assert.Null(S_String.ConvertToFullWidth(""));
        Assert.Null(S_String.ConvertToHalfWidth(""));
        Assert.Throws<NullReferenceException>(() => S_String.ConvertToFullWidth(null!));
    }

    [Fact]
    public void Part_edits_and_tests()
    {
        Assert.True(S_String.Null(null) && S_String.Null(""));
        Assert.False(S_String.Null(" "));
        Assert.True(S_String.Exist("bread@good", "@good"));
        Assert.Equal("bread", S_String.Remove("bread@good", "@good"));
        Assert.Equal("b-r-d", S_String.Convert("b@r@d", "@", "-"));
        Assert.True(S_String.TopExi("@x"));
        Assert.False(S_String.TopExi("x@"));
        Assert.Equal("x", S_String.TopRemove("@x"));
    }

    [Fact]
    public void ToTitleCase_follows_english_rules_on_any_machine()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Turkish capitalises "i" to a dotted capital, so rules taken from the current culture
            // would not give "Iron Ingot".
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
            Assert.Equal("Iron Ingot", S_String.ToTitleCase("iron ingot"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Each pattern is counted by itself and the counts are added: in "abcabc", "abc" occurs twice
    /// and "bc" twice, making 4 even though they overlap. Within one pattern matches do not
    /// overlap, so "aaaa" holds "aa" twice. An empty pattern adds nothing.
    /// </summary>
    [Theory]
    [InlineData("abcabc", new[] { "abc", "bc" }, 4)]
    [InlineData("aaaa", new[] { "aa" }, 2)]
    [InlineData("aaa", new[] { "" }, 0)]
    [InlineData("aaa", new[] { "", "a" }, 3)]
    [InlineData("", new[] { "a" }, 0)]
    public void CountOf_counts_non_overlapping_matches(string text, string[] patterns, int expected) =>
        Assert.Equal(expected, StringUtils.CountOf(text, patterns));

    [Fact]
    public void TargetCount_is_one_for_a_present_key()
    {
        var dic = new Dictionary<string, string> { ["a"] = "x" };
        // A dictionary holds a key at most once, so the count is 1 for present and 0 for absent.
        Assert.Equal((1, 0), (ListClass.TargetCount(dic, "a"), ListClass.TargetCount(dic, "b")));
    }
}
