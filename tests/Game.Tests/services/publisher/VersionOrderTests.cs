/*
 * Pins down which texts count as versions and how two of them are ordered. TryIsOlder reports
 * through its return value whether the texts could be read and through its out parameter whether
 * the first is older, so callers must check both.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.services.publisher;

// The code under test logs, and the game's log catcher, tested in this collection, takes every thread's lines.
[Collection(Statics.Collection)]
public sealed class VersionOrderTests
{
    /// <summary>
    /// The first differing part decides: 0.9.9 is older than 1.0 because 0 is less than 1, whatever
    /// follows. Equal versions are not older.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", "1.2.0", true)]
    [InlineData("1.2.0", "1.0.0", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("1.9.0", "1.10.0", true)]
    [InlineData("1.10.0", "1.9.0", false)]
    [InlineData("0.9.9", "1.0", true)]
    [InlineData("2.0.0", "2.0.0", false)]
    public void Dot_parts_compare_as_whole_numbers_a_missing_one_counting_0(string version, string than, bool older)
    {
        Assert.True(VersionOrder.TryIsOlder(version, than, out var isOlder));
        Assert.Equal(older, isOlder);
    }

    /// <summary>
    /// A version has two or three dot-separated parts of plain digits 0 to 9. Empty parts, signs,
    /// spaces, full-width digits and numbers too large for an int are refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("1.2.3.4")]
    [InlineData("1.x")]
    [InlineData("1..2")]
    [InlineData("-1.2")]
    [InlineData("1.2 ")]
    [InlineData("１.２")]
    [InlineData("1.99999999999")]
    public void Anything_else_is_not_a_version_and_says_so(string text)
    {
        using var log = new LogCapture();
        Assert.False(VersionOrder.TryIsOlder(text, "1.0.0", out var older));
        Assert.False(older);
        Assert.Single(log.Of(LogLevel.Error), l => l.Contains($"\"{text}\"", StringComparison.Ordinal));
        // An unreadable remote version must not prompt for an update. This comes after the log
        // assertion, which expects exactly one line for the text.
        Assert.False(M_Version.VersionNewCheck("1.0.0", text));
    }
}
