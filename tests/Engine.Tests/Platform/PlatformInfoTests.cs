/*
 * Checks what the desktop reports about itself, how a culture becomes a language code, and how
 * reachability and haptic taps can be switched by the caller.
 */
using System.Globalization;
using Bakery.Engine.Platform;

namespace Bakery.Engine.Tests.Platform;

public class PlatformInfoTests
{
    /// <summary>
    /// Chinese is split by script: CN, SG and plain zh give the simplified code, TW and HK the
    /// traditional one. A language outside the supported ones, such as French, falls back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "ja")]
    [InlineData("ko-KR", "ko")]
    [InlineData("ru-RU", "ru")]
    [InlineData("zh-CN", "zh-Hans")]
    [InlineData("zh-SG", "zh-Hans")]
    [InlineData("zh-Hans", "zh-Hans")]
    [InlineData("zh", "zh-Hans")]
    [InlineData("zh-TW", "zh-Hant")]
    [InlineData("zh-HK", "zh-Hant")]
    [InlineData("zh-Hant", "zh-Hant")]
    [InlineData("en-US", "en")]
    [InlineData("fr-FR", "en")]
    [InlineData("", "en")]
    public void System_language_maps_the_culture_to_a_plain_code(string culture, string code)
    {
        Assert.Equal(code, PlatformInfo.LanguageOf(CultureInfo.GetCultureInfo(culture)));
    }

    [Fact]
    public void Desktop_describes_itself()
    {
        var info = new PlatformInfo(CultureInfo.GetCultureInfo("ja-JP"), "2.0.1");

        Assert.Equal("ja", info.SystemLanguage);
        Assert.Equal("JP", info.RegionCode);
        Assert.Equal("2.0.1", info.AppVersion);
        Assert.Equal("Desktop", info.DeviceModel);
        Assert.False(string.IsNullOrEmpty(info.OperatingSystem));
        // The two instances differ in how they were built, so the checksum must not depend on the
        // culture or version passed in.
        Assert.Equal(info.DeviceChecksum, new PlatformInfo().DeviceChecksum);
        Assert.Equal(new SafeArea(0, 0, 540, 960), PlatformInfo.SafeAreaOf(540, 960));
    }

    [Fact]
    public void Reachability_is_a_seam_the_game_and_tests_set()
    {
        var info = new PlatformInfo();
        // The real answer depends on the machine's network, so only a defined value is required
        // until the check is replaced.
        Assert.True(Enum.IsDefined(info.Reachability));

        info.ReachabilityCheck = () => Reachability.NotReachable;
        Assert.Equal(Reachability.NotReachable, info.Reachability);
    }

    [Fact]
    public void Haptic_taps_count_only_while_the_switch_is_on()
    {
        var haptics = new Haptics();
        haptics.LightTap();
        haptics.Enabled = false;
        haptics.LightTap();
        haptics.Enabled = true;
        haptics.LightTap();

        // Three taps are made, and the middle one falls while the switch is off.
        Assert.Equal(2, haptics.TapsFelt);
    }
}
