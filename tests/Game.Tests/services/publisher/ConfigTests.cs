/*
 * Checks that both settings parsers turn any of these texts into a usable object and report bad
 * ones in the log instead of throwing. Each test that counts lines opens its LogCapture before
 * parsing, so it sees what the parser wrote. Expected results are built from Defaults, changing
 * only the value the text names.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.services.publisher;

// The code under test logs, and the game's log catcher, tested in this collection, takes every thread's lines.
[Collection(Statics.Collection)]
public sealed class ConfigTests
{
    /// <summary>
    /// Compared by value, so one assertion covers all settings, including those a test doesn't
    /// name.
    /// </summary>
    private static readonly GameConf Defaults = new();

    [Fact]
    public void Only_ShowFcm_false_keeps_the_other_three_defaults()
    {
        using var log = new LogCapture();
        Assert.Equal(Defaults with { ShowFcm = false }, GameConf.Parse("{\"ShowFcm\": false}"));
        Assert.Empty(log.Of(LogLevel.Warning));
    }

    /// <summary>
    /// Broken JSON, a byte order mark alone, an array, a string in place of a boolean, empty text
    /// and a JSON null must all end the same way.
    /// </summary>
    [Theory]
    [InlineData("garbage {")]
    [InlineData("\uFEFF")]
    [InlineData("[{\"ShowFcm\": false}]")]
    [InlineData("{\"ShowFcm\": \"yes\"}")]
    [InlineData("")]
    [InlineData("null")]
    public void Bad_text_keeps_all_four_defaults_with_one_line(string text)
    {
        using var log = new LogCapture();
        Assert.Equal(Defaults, GameConf.Parse(text));
        Assert.Single(log.Of(LogLevel.Warning), l => l.StartsWith(GameConf.FileName, StringComparison.Ordinal));
    }

    [Fact]
    public void A_byte_order_mark_before_the_object_is_read_past()
    {
        Assert.Equal(Defaults with { ShowContact = false }, GameConf.Parse("\uFEFF{\"ShowContact\": false}"));
    }

    [Fact]
    public void The_packaged_files_read_without_a_line()
    {
        using var log = new LogCapture();
        // The packaged files are read from beside the test assembly, not from the source tree.
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "config");

        var conf = GameConf.Parse(File.ReadAllText(Path.Combine(folder, GameConf.FileName)));
        var settings = PublisherSettings.Parse(File.ReadAllText(Path.Combine(folder, PublisherSettings.FileName)));

        Assert.Equal(Defaults, conf);
        Assert.Equal(PublisherPlatform.Device, settings.Platform);
        // A link left blank reads as an empty string, not null.
        Assert.Equal("", settings.Link("HomePage"));
        Assert.False(string.IsNullOrEmpty(settings.BundleId));
        Assert.Empty(log.Of(LogLevel.Warning));
    }

    /// <summary>
    /// Names are matched, not numbers: "7" falls back to Device, though .NET enum parsing would
    /// accept it. The last case has two wrong values, a numeric platform and a numeric link, and
    /// still logs one line.
    /// </summary>
    [Theory]
    [InlineData("{\"Platform\": \"Development\"}", PublisherPlatform.Development, 0)]
    [InlineData("{\"Platform\": \"Editor\"}", PublisherPlatform.Device, 1)]
    [InlineData("{\"Platform\": \"7\"}", PublisherPlatform.Device, 1)]
    [InlineData("{\"Platform\": 1, \"Links\": {\"HomePage\": 3}}", PublisherPlatform.Device, 1)]
    public void The_platform_switch_takes_only_its_two_names(string text, PublisherPlatform platform, int lines)
    {
        using var log = new LogCapture();
        Assert.Equal(platform, PublisherSettings.Parse(text).Platform);
        Assert.Equal(lines, log.Of(LogLevel.Warning).Length);
    }
}
