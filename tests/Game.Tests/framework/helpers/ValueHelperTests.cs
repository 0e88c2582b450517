/*
 * Pins down small value helpers: vector, colour and sequence extensions, text formatting and
 * fallback, version comparison, and the lines D writes to the log. The tests are independent and
 * need no scene. Those that depend on culture set a foreign one first and restore the previous one
 * in a finally block, so a failed assertion cannot leak it into later tests.
 */
using System.Globalization;
using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Mathematics;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Tests.framework.helpers;

[Collection(Statics.Collection)]
public class ValueHelperTests
{
    /// <summary>
    /// An angle is positive only for y above zero, so straight left is -180, where Math.Atan2(0,
    /// -1) would give 180. The zero vector gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(0, -1, -90)]
    [InlineData(-1, 0, -180)]
    [InlineData(1, 1, 45)]
    [InlineData(-1, -1, -135)]
    [InlineData(0, 0, 0)]
    public void Angle_is_negative_unless_the_direction_points_up(float x, float y, float degrees) =>
        Assert.Equal(degrees, new Vector2(x, y).Angle(), 3);

    [Fact]
    public void Vector_and_colour_helpers()
    {
        // Fractions are cut towards zero: -2.9 becomes -2, where rounding down would give -3.
        Assert.Equal(new Vector2(1, -2), new Vector2(1.9f, -2.9f).MakePixelPerfect());
        var turned = new Vector2(1, 0).Rotate(90);
        Assert.Equal(0f, turned.X, 5);
        Assert.Equal(1f, turned.Y, 5);
        Assert.Equal(new Colour(1, 0.5f, 0, 0.25f), new Colour(1, 0.5f, 0).SetA(0.25f));
        var seen = new List<int>();
        new[] { 3, 1, 2 }.ForEach(seen.Add);
        Assert.Equal(new[] { 3, 1, 2 }, seen);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("en-US")]
    public void Counts_are_written_with_english_group_separators(string culture)
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // German groups digits with dots and French with spaces, so formatting by the current
            // culture would fail here.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            Assert.Equal("1,234,567", S_Text.CountText(1234567));
            Assert.Equal("-1,000", S_Text.CountText(-1000));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Exi_falls_back_on_absent_or_empty_text()
    {
        Assert.Equal("fallback", S_Text.Exi(null, "fallback"));
        Assert.Equal("fallback", S_Text.Exi("", "fallback"));
        // A single space counts as text; a whitespace check would wrongly return the fallback.
        Assert.Equal(" ", S_Text.Exi(" ", "fallback"));
    }

    /// <summary>
    /// Compared as text, 1.10.0 would sort before 1.9.0. The first differing part decides, so 1.2.3
    /// is older than 1.3, and 1.2 is not newer than 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.2", true)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("1.2.3", "1.3", false)]
    [InlineData("1.10.0", "1.9.0", true)]
    [InlineData("1.9.0", "1.10.0", false)]
    [InlineData("2.0", "1.99.99", true)]
    [InlineData("1.2", "1.2.0", false)]
    public void IsNewer_compares_parts_as_whole_numbers(string version, string old, bool newer)
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal(newer, S_Status.IsNewer(version, old));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void IsNewVersion_compares_against_this_build()
    {
        Assert.Matches(@"^\d+\.\d+\.\d+$", S_Status.ApplicationVersion);
        Assert.False(S_Status.IsNewVersion(S_Status.ApplicationVersion));
        // True means this build is newer than the argument, so the argument is the earlier
        // version.
        Assert.True(S_Status.IsNewVersion("0.0.1"));
        Assert.Throws<FormatException>(() => S_Status.IsNewVersion("1.x"));
    }

    [Fact]
    public void D_writes_one_info_line_per_item_in_invariant_decimal()
    {
        using var log = new LogCapture();
        // An empty list still writes one line, its type name, and the second argument does not
        // appear in it.
        D.Log(new List<int>(), "unused");
        D.Log("text");
        D.Log(-1234);
        D.Log(new Dictionary<string, double> { ["a"] = 1.5, ["b"] = 2 });
        D.Log(new List<string> { "x", "y" });
        Assert.Equal(new[] { "object型:List`1", "text", "-1234", "key:a / value:1.5", "key:b / value:2", "value:x", "value:y" },
            log.Of(LogLevel.Info));
    }
}
