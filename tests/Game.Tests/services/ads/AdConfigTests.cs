/*
 * Runs the ad configuration code against a loopback server, from the raw JSON request up to the
 * pacing that the ad manager takes from the answer. The web client is tied to the rig's world, so
 * a test sets the server's answer first, starts the request, and then steps the world until the
 * callback or setting it waits for is there. Pacing tests step the world's clock by hand and note
 * the real times at which the interstitial check passes. The last tests read SDK ids and the
 * packaged configuration without the server. Settings and the ad manager are static, so these
 * tests share one collection with the others that touch statics.
 */
using System.Diagnostics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Web;
using Bakery.Game.Framework;
using Bakery.Game.Services.Ads;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.services.ads;

/// <summary>The remote ad configuration from a loopback "/ads/" endpoint, the interstitial pacing it sets, and the packaged ad assets.</summary>
[Collection(Statics.Collection)]
public sealed class AdConfigTests : IDisposable
{
    private readonly AdScope _ads = new();
    private readonly GameRig _rig = new(first: null);
    private readonly AdConfigServer _server = new();
    private readonly WebRequests _web = new();
    private readonly LogCapture _log = new();

    public AdConfigTests()
    {
        // Ties the requests to this world, which is why waiting for an answer has to step it.
        _web.RunOn(_rig.World);
        GamePlatform.Settings = new PublisherSettings { SiteRoot = _server.BaseAddress + "/", BundleId = "com.bakery test&1" };
    }

    /// <summary>
    /// Releases in the reverse order of the fields' creation, so the web client goes before the
    /// server it talks to and the world it runs on.
    /// </summary>
    public void Dispose()
    {
        _log.Dispose();
        _web.Dispose();
        _server.Dispose();
        _rig.Dispose();
        _ads.Dispose();
    }

    /// <summary>Steps the world, letting loopback answers come back, until the condition holds.</summary>
    private void Until(Func<bool> condition)
    {
        // The answer crosses a real socket, so the limit is wall-clock time and not a count of
        // frames. A condition that already holds steps nothing.
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(15), "no answer came");
            Thread.Sleep(2);
            _rig.World.Step(GameRig.Frame);
        }
    }

    /// <summary>
    /// Sends one request and gives back whichever callback came, leaving the other half of the pair
    /// null. The server's answer is set before sending, because the server reads it while
    /// responding.
    /// </summary>
    private (string? Json, string? Failure) Ask(string body, int status = 200, double holdSeconds = 0)
    {
        _server.Body = body;
        _server.Status = status;
        _server.Hold = TimeSpan.FromSeconds(holdSeconds);
        string? json = null, failure = null;
        NuvelaAdAdc.HTTPReqJson(_web, _server.BaseAddress + NuvelaAdAdc.AdsPath, ok => json = ok, fail => failure = fail);
        Until(() => json != null || failure != null);
        return (json, failure);
    }

    /// <summary>
    /// The first three rows show that a trailing ";" or "," and white space are cut off before the
    /// object is handed on. The 500 row carries a well-formed object and still fails, so the status
    /// counts as well as the text.
    /// </summary>
    [Theory]
    [InlineData("{\"Items\":[]}", 200, "{\"Items\":[]}", null)]
    [InlineData("{\"Layout\":\"a\"};\r\n", 200, "{\"Layout\":\"a\"}", null)]
    [InlineData("{\"a\":1} ,\n", 200, "{\"a\":1}", null)]
    [InlineData("<html><a href=\"x\">x</a></html>", 200, null, NuvelaAdAdc.NotJson)]
    [InlineData("{\"error\":true}", 500, null, NuvelaAdAdc.NotJson)]
    public void An_answer_counts_as_json_only_as_one_object_with_a_success_status(string body, int status, string? json, string? failure) =>
        Assert.Equal((json, failure), Ask(body, status));

    [Fact]
    public void An_answer_held_past_two_seconds_times_out()
    {
        // The three-second hold outlasts the two-second limit, while the 15 seconds allowed by the
        // wait leave room for the failure to arrive.
        var (json, failure) = Ask("{}", holdSeconds: 3);

        Assert.Null(json);
        Assert.Equal("Processing the request Timed Out!", failure);
        Assert.Contains("Processing the request Timed Out!", _log.Of(LogLevel.Error));
    }

    [Fact]
    public void The_configuration_is_asked_for_this_game_and_channel_without_a_version()
    {
        WebAdInfo? info = null;
        // One pacing value is a number and the other a string, and both must come out as strings.
        // Layout is left out to bring up its default.
        _server.Body = "{\"Items\":[{\"Link\":\"https://a.example/\",\"Image\":\"https://a.example/1.png\"}],\"cfg_show_rate\":15,\"inst_interval\":\"90\"}";

        NuvelaAdAdc.FetchNuvelaAdcInfo(_web, GamePlatform.Settings.SiteRoot, "com.bakery test&1", "chan/1", i => info = i, fail => Assert.Fail(fail));
        Until(() => info != null);

        // The space, "&" and "/" in the ids must be escaped as %20, %26 and %2F, or the "&" would
        // start a new query field.
        Assert.Equal("/ads/?p=android&b=com.bakery%20test%261&f=json&c=chan%2F1", Assert.Single(_server.Queries));
        Assert.Equal(new WebAdInfo.AdItem("https://a.example/", "https://a.example/1.png"), Assert.Single(info!.Items));
        Assert.Equal(("15", "90", "layout_normal"), (info.cfg_show_rate, info.inst_interval, info.Layout));
    }

    /// <summary>
    /// Plain http is refused for a public host, though the loopback server passes; ftp is refused
    /// even on loopback.
    /// </summary>
    [Theory]
    [InlineData("", "no site root")]
    [InlineData("http://example.com", "must use https")]
    [InlineData("ftp://127.0.0.1", "must use https")]
    [InlineData("https://example.com/?x=1", "not an address without query")]
    public void A_site_root_that_is_missing_or_not_https_fails_before_anything_is_sent(string root, string problem)
    {
        // The world is not stepped here: the failure must be reported within the call itself.
        string? failure = null;
        NuvelaAdAdc.FetchNuvelaAdcInfo(_web, root, "b", "c", _ => Assert.Fail("no answer"), fail => failure = fail);

        Assert.Contains(problem, failure);
        Assert.Empty(_server.Queries);
    }

    /// <summary>
    /// Rows give the body, then the expected counter and interval. Zero, negative, non-numeric and
    /// absent values fall back to the defaults. In the last row 20 and 60 are valid, but "Items" is
    /// no array, so the whole configuration is dropped and both defaults stand.
    /// </summary>
    public static TheoryData<string, int, int> Remote => new()
    {
        { "{\"cfg_show_rate\":\"20\",\"inst_interval\":\"60\"}", 20, 60 },
        { "{\"cfg_show_rate\":0,\"inst_interval\":\"-1\"}", GameAdManager.DefaultInstCounter, GameAdManager.DefaultInterval },
        { "{\"cfg_show_rate\":\"x\",\"inst_interval\":\"abc\"}", GameAdManager.DefaultInstCounter, GameAdManager.DefaultInterval },
        { "{\"cfg_show_rate\":\"-3\"}", GameAdManager.DefaultInstCounter, GameAdManager.DefaultInterval },
        { "{\"cfg_show_rate\":\"20\",\"inst_interval\":\"60\",\"Items\":5}", GameAdManager.DefaultInstCounter, GameAdManager.DefaultInterval },
    };

    [Theory]
    [MemberData(nameof(Remote))]
    public void Remote_pacing_counts_only_numbers_above_0(string body, int counter, int interval)
    {
        _server.Body = body;
        var ads = GameAdManager.Instance;
        ads.Web = _web;

        ads.Init();
        // Both halves are needed: nothing is pending before the request goes out, and the query is
        // recorded before the answer has come back.
        Until(() => _server.Queries.Count == 1 && _web.Pending == 0);

        Assert.Equal(counter, GameAdManager.InstCounter);
        // The interval is read from the stored preferences, with the default standing in when
        // nothing was stored; the counter is a static value.
        Assert.Equal(interval, XPlayerPrefs.GetInt(GameAdManager.IntervalKey, GameAdManager.DefaultInterval));
        if (body.Contains("Items")) Assert.Contains("[FetchAdConfig] ERROR \"Items\" is not an array", _log.Of(LogLevel.Error));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void Without_a_site_root_there_is_no_ad_config_to_fetch_and_the_defaults_hold(string root)
    {
        GamePlatform.Settings = new PublisherSettings { SiteRoot = root };

        GameAdManager.Instance.Init();

        // A blank root, unlike an unusable one, is a valid setup and must not log an error.
        Assert.Empty(_log.Of(LogLevel.Error));
        Assert.Empty(_server.Queries);
        Assert.Equal(GameAdManager.DefaultInstCounter, GameAdManager.InstCounter);
    }

    [Fact]
    public void A_site_root_that_cannot_be_used_is_an_error()
    {
        GamePlatform.Settings = new PublisherSettings { SiteRoot = "http://example.com" };

        GameAdManager.Instance.Init();

        // The ad manager turns the refusal into a log line with its own prefix; no exception
        // reaches the caller.
        Assert.Contains(_log.Of(LogLevel.Error), line => line.StartsWith("[FetchAdConfig] ERROR ", StringComparison.Ordinal) && line.Contains("must use https", StringComparison.Ordinal));
        Assert.Empty(_server.Queries);
    }

    [Fact]
    public void An_interstitial_passes_the_time_check_once_per_interval_of_real_time_whatever_the_time_scale()
    {
        var ads = GameAdManager.Instance;
        // Stops game time, so only real time can let the check pass.
        _rig.World.Clock.TimeScale = 0f;
        var passed = new List<double>();
        while (_rig.World.Clock.RealTime < 400)
        {
            _rig.World.Step(0.25);
            if (ads.CheckInterstitialTime()) passed.Add(_rig.World.Clock.RealTime);
        }

        // Passing needs more than 180 seconds: the step at 180 fails and 180.25 passes. The count
        // restarts there, so 360.25 is exactly 180 later and fails, and 360.5 passes. Steps of
        // 0.25 add up without rounding error, which allows the exact comparison.
        Assert.Equal([180.25, 360.5], passed);
    }

    [Fact]
    public void The_remote_interval_paces_the_next_check()
    {
        _server.Body = "{\"cfg_show_rate\":\"20\",\"inst_interval\":\"60\"}";
        var ads = GameAdManager.Instance;
        ads.Web = _web;
        ads.Init();
        // Waits for the remote value itself, so that the measured stretch begins with the 60
        // seconds in force.
        Until(() => GameAdManager.RemoteInterval == 60);
        var start = _rig.World.Clock.RealTime;

        var passed = new List<double>();
        while (_rig.World.Clock.RealTime - start < 130)
        {
            _rig.World.Step(0.25);
            if (ads.CheckInterstitialTime()) passed.Add(Math.Round(_rig.World.Clock.RealTime - start));
        }

        Assert.Equal(2, passed.Count);
        // The times were rounded to whole seconds, so a true gap of 60.25 can read as 60 or 61.
        Assert.InRange(passed[1] - passed[0], 60, 61);
    }

    [Fact]
    public void Garbage_sdk_ids_keep_the_ones_read_before()
    {
        var config = ScriptableTNADConfig.Parse("{\"AndroidVideoPlatform\": 1}")!;
        config.LoadConfigureJson("{\"tnad.appid\": \"one\"}");

        // An array cut short and plain text each log one error and leave the id read earlier in
        // place.
        config.LoadConfigureJson("{\"tnad.appid\": [1, 2]");
        config.LoadConfigureJson("not json");

        // The id was stored in lower case, so the lookup must ignore case.
        Assert.Equal("one", config.GetAdConfigureID("TNAD.APPID"));
        Assert.Equal(2, _log.Of(LogLevel.Error).Length);
    }

    [Fact]
    public void The_packaged_assets_bind_the_device_plug_in_and_development_binds_the_desk_stub()
    {
        var config = TandrelsAdMgr.GetConfig()!;
        Assert.Equal(
            [E_AndroidAdPlatform.TNADSDK, E_AndroidAdPlatform.TNADSDK, E_AndroidAdPlatform.TNADSDK],
            [config.AndroidBannerPlatform, config.AndroidInstPlatform, config.AndroidVideoPlatform]);
        Assert.NotNull(config.GetAdConfigureID("tnad.appid"));

        // The platform is set before this test first asks for a plug-in, so the choice is made
        // under Development.
        GamePlatform.Settings = new PublisherSettings { Platform = PublisherPlatform.Development };
        Assert.IsType<TandrelsAdPCStub>(TandrelsAdMgr.Instance.GetRewardPlugin());
    }
}
