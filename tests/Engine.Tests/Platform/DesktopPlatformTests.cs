/*
 * Checks the desktop versions of the native classes that the game calls by name through the
 * bridge. Every test gets new platform services built on a temporary assets folder, a fixed
 * culture and version, and a link opener that only records what it is asked to start. Calls go in
 * through the bridge, and the results are read from return values, the captured log, events or
 * counters.
 */
using System.Diagnostics;
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;
using Bakery.Engine.Tests.Support;

namespace Bakery.Engine.Tests.Platform;

/// <summary>
/// Test classes in the same xUnit collection do not run in parallel with each other.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class DesktopPlatformTests : IDisposable
{
    private readonly string _assets = Directory.CreateTempSubdirectory("bakery-assets-").FullName;
    private readonly List<ProcessStartInfo> _started = new();
    private readonly LogCapture _log = new();
    private readonly PlatformServices _platform;

    public DesktopPlatformTests()
    {
        // The tests that read an asset expect exactly this text back.
        File.WriteAllText(Path.Combine(_assets, "GameConf.json"), "{\"ShowFcm\": false}");
        // The culture and version are fixed so that answers such as region CN and version 1.2.3 do
        // not depend on the machine.
        _platform = PlatformServices.CreateDesktop(_assets, new PlatformInfo(new CultureInfo("zh-CN"), "1.2.3"),
            new UrlOpener(info =>
            {
                // Takes the place of starting a process: the request is kept and reported as a
                // success, so no browser opens during a test.
                _started.Add(info);
                return true;
            }));
    }

    public void Dispose()
    {
        _log.Dispose();
        // Deletes recursively because the folder is never empty: it holds the config file and
        // whatever a test has added.
        Directory.Delete(_assets, recursive: true);
    }

    [Fact]
    public void Every_native_class_the_game_names_has_a_desktop_stand_in()
    {
        // The name is passed as the message too, so a failure tells which class is missing.
        Assert.All(
            [PlatformClassNames.PaymentBridge, PlatformClassNames.AdSdkBridge, PlatformClassNames.CoreUtils,
             PlatformClassNames.RegionDetection, PlatformClassNames.LinkOpener],
            name => Assert.True(_platform.Bridge.HasClass(name), name));
    }

    [Fact]
    public void A_host_can_answer_one_method_of_a_stand_in_its_own_way_and_keep_the_rest()
    {
        var bridge = _platform.Bridge;
        bridge.ClassNamed(PlatformClassNames.CoreUtils)!.Define("getDeviceCRC", _ => "host");

        Assert.Equal("host", bridge.CallOr(PlatformClassNames.CoreUtils, "getDeviceCRC", "unknown", (object?)null));
        Assert.False(bridge.CallOr(PlatformClassNames.CoreUtils, "isDebugVersion", true, (object?)null));
        Assert.Null(bridge.ClassNamed("com.example.Missing"));
    }

    [Fact]
    public void Video_ad_on_the_desktop_answers_a_close_to_the_ad_receiver_next_frame()
    {
        var closes = new List<string>();
        _platform.Bridge.RegisterReceiver("TNADVessaMgr", new Dictionary<string, Action<string>> { ["onADCloseCallback"] = closes.Add });

        _platform.Bridge.Call(PlatformClassNames.AdSdkBridge, "showVideoAd");
        // The answer is queued and not given inside the call, so the receiver hears nothing until
        // the pump.
        Assert.Empty(closes);
        _platform.Bridge.Pump();

        Assert.Single(closes);
    }

    [Fact]
    public void Core_utilities_answer_from_the_desktop()
    {
        var bridge = _platform.Bridge;
        const string utils = PlatformClassNames.CoreUtils;

        Assert.Equal("{\"ShowFcm\": false}", bridge.Call(utils, "readTextFileFromAssets", null, "GameConf.json"));
        // An asset that does not exist reads as empty text, not as null or an exception.
        Assert.Equal("", bridge.Call(utils, "readTextFileFromAssets", null, "nuvela_game_ad.json"));
        Assert.Equal("", bridge.Call(utils, "readTextFileFromAssets", null, "../secret.txt"));
        Assert.Equal("1.2.3", bridge.Call(utils, "getAppVersion", (object?)null));
        Assert.Equal(8, bridge.CallOr(utils, "getDeviceCRC", "", (object?)null).Length);
        // The text is encoded as UTF-8: the character's bytes E5 A4 A7 split into the six-bit
        // values 57, 26, 18 and 39, which are written 5aSn.
        Assert.Equal("5aSn", bridge.Call(utils, "encodeBase64", "大"));
        Assert.Equal("大", bridge.Call(utils, "decodeBase64", "5aSn"));
        Assert.Equal("", bridge.Call(utils, "decodeBase64", "not base64!"));

        bridge.Call(utils, "showAlertDialog", null, "网络错误", "暂时无法显示广告，请稍后重试");
        // The desktop shows the dialog as a warning in the log, with the title in brackets before
        // the message.
        Assert.NotEmpty(_log.Lines(LogLevel.Warning, "[网络错误]暂时无法显示广告，请稍后重试"));
    }

    [Fact]
    public void Quit_share_region_and_payment_stand_ins()
    {
        var quits = 0;
        _platform.QuitRequested += () => quits++;
        var bridge = _platform.Bridge;

        bridge.Call(PlatformClassNames.CoreUtils, "execApplicationQuit");
        bridge.Call(PlatformClassNames.CoreUtils, "openShareDialog", null, "【Bakery】\nShare me", "/data/image.png");

        // No pump was needed: the quit event is raised within the call itself.
        Assert.Equal(1, quits);
        Assert.Equal(1, _platform.Share.SharesOffered);
        Assert.Equal("CN", bridge.Call(PlatformClassNames.RegionDetection, "ZODDeviceCurrentLocale", (object?)null));
        Assert.Equal((object)false, bridge.Call(PlatformClassNames.PaymentBridge, "GetNetworkAndIMEI"));
    }

    [Fact]
    public void Share_sheet_and_media_scanner_keep_the_picture_and_log_a_line()
    {
        var picture = Path.Combine(_assets, "shot.png");
        File.WriteAllBytes(picture, [1, 2, 3]);

        _platform.Share.Share("text", "https://example.com", picture);
        _platform.MediaScanner.Scan(picture, "image/png");

        Assert.Equal([1, 2, 3], File.ReadAllBytes(picture));
        // The share and the scan each log one line that names the picture.
        Assert.Equal(2, _log.Lines(LogLevel.Info, picture).Count);
    }

    [Fact]
    public void Link_opener_class_goes_through_the_url_opener()
    {
        Assert.Equal((object)true, _platform.Bridge.Call(PlatformClassNames.LinkOpener, "OpenHpLink", "https://example.com/game"));
        // A market link is turned down before it reaches the opener, so only the web link above is
        // recorded.
        Assert.Equal((object)false, _platform.Bridge.Call(PlatformClassNames.LinkOpener, "OpenHpLink", "market://details?id=x"));
        Assert.Single(_started);
    }
}
