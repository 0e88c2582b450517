/*
 * Checks where the kit's configuration comes from and what wins when sources disagree: explicit
 * settings over the platform's culture for the region, defaults over malformed settings, and
 * server texts over built-in ones. KitFixture supplies the current settings and captures the log,
 * while the parsing tests call KitSettings.Parse directly and inspect its result.
 */
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Game.Services.Publisher;
using com.vantro.tnaddiction;

namespace Bakery.Game.Tests.antiaddiction;

[Collection(Statics.Collection)]
public sealed class KitConfigurationTests
{
    /// <summary>
    /// A region in the settings wins even when the culture differs, as CN does over en-US. An empty
    /// one falls back to the culture's country, so ja-JP gives JP.
    /// </summary>
    [Theory]
    [InlineData("US", "ja-JP", "US")]
    [InlineData("CN", "en-US", "CN")]
    [InlineData("", "zh-CN", "CN")]
    [InlineData("", "ja-JP", "JP")]
    public void The_region_comes_from_the_settings_or_else_the_platform(string setting, string culture, string expected)
    {
        using var kit = new KitFixture(new KitSettings { StoreCodeword = KitFixture.Codeword, Region = setting });
        var world = new World();
        GamePlatform.Use(PlatformServices.CreateDesktop(GamePlatform.ConfigFolder, new PlatformInfo(CultureInfo.GetCultureInfo(culture))), world);

        try
        {
            Assert.Equal(expected, RegionDection.GetCurrentLocale());
        }
        finally
        {
            // The platform is static, so later tests would otherwise keep this culture and world.
            GamePlatform.Use(GamePlatform.Headless(new LinkRecorder()), new World());
        }
    }

    [Fact]
    public void The_packaged_settings_talk_to_the_offline_stand_in_with_a_valid_codeword()
    {
        using var kit = new KitFixture();

        // Parses the shipped asset itself, because the fixture has replaced the current settings
        // with test ones.
        var shipped = KitSettings.Parse(Assets.Text(KitSettings.AssetPath)!.Text);

        Assert.Equal("", shipped.ServerAddress);
        Assert.Equal("", shipped.Region);
        Assert.True(shipped.HasValidCodeword);
        Assert.NotEmpty(shipped.OfflineHolidays);
        Assert.Empty(kit.Lines);
    }

    [Fact]
    public void Settings_of_the_wrong_type_keep_their_defaults_with_a_warning()
    {
        using var kit = new KitFixture();

        // The region is trimmed to CN. The unreadable holiday is dropped alone and reported by its
        // index, while the valid one stays. All problems share a single warning.
        var settings = KitSettings.Parse("{\"serverAddress\": 5, \"region\": \" CN \", \"storeCodeword\": \"abc\", \"offlineHolidays\": [\"2027-01-01\", \"1 May\"]}");

        Assert.Equal(("", "CN", false), (settings.ServerAddress, settings.Region, settings.HasValidCodeword));
        Assert.Equal([new DateOnly(2027, 1, 1)], settings.OfflineHolidays);
        var warning = Assert.Single(kit.At(LogLevel.Warning));
        Assert.Contains("\"serverAddress\", \"offlineHolidays[1]\", \"storeCodeword\"", warning);
    }

    [Fact]
    public void The_server_replaces_only_the_named_texts_it_gives()
    {
        var config = new CommonConfig();
        // Taken before the update, to prove below that an empty server text leaves the default
        // alone.
        var preamble = config.getMentionMessage();

        config.updateFromMaps(new Dictionary<string, string>
        {
            ["mentionTitle"] = "新标题",
            ["mentionMessage"] = "",
            ["somethingElse"] = "x",
        });
        // A null map changes nothing, so the title set just before must survive it.
        config.updateFromMaps(null);

        Assert.Equal("新标题", config.getMentionTitle());
        Assert.Equal(preamble, config.getMentionMessage());
        Assert.Equal("健康游戏提示", config.getMentionTitle2());
    }
}
