/*
 * Exercises the tracking layer from the manager, through the broadcast that forwards to registered
 * trackers, down to a client that records calls instead of sending them. The rig starts without a
 * scene, so the calls come from the test itself. Each test reads the recorded calls back as kind,
 * first and second text and parameters, and a log capture shows which lines were written along the
 * way. The manager and GamePlatform are reached through statics, which is why the class runs in
 * the shared collection.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;
using Bakery.Game.Services;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.services.publisher;

[Collection(Statics.Collection)]
public sealed class TrackerTests : IDisposable
{
    private readonly GameRig _rig = new(first: null);
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// The cast holds only while the rig has its recording client installed, so read this after the
    /// rig is built.
    /// </summary>
    private static RecordingTrackerClient Client => (RecordingTrackerClient)GamePlatform.Trackers;

    private static IReadOnlyList<TrackerCall> Calls => Client.Calls.Calls;

    [Fact]
    public void On_the_device_Init_starts_once_with_the_packaged_ids_and_an_anonymous_account_of_the_device()
    {
        var manager = TandrelsTrackerMgr.Instance;
        Assert.Equal("nuvela8", manager.GetPlugin().GetChannelID());

        // Init is called on the manager and again on its plugin. Only one start and one account
        // call may result, so the second call has to be a no-op.
        manager.Init();
        manager.GetPlugin().Init();

        Assert.Equal(["start", "account"], Calls.Select(c => c.Kind));
        Assert.Equal(("00000000000000000000000000000000", "desktop"), (Calls[0].First, Calls[0].Second));
        var id = "android" + new PlatformInfo().DeviceChecksum;
        Assert.Equal((id, "anonymous"), (Calls[1].First, Calls[1].Second));
        Assert.Equal("desktop", manager.GetPlugin().GetChannelID());
        // The checksum is part of the account id sent to the tracker, but it must not show up in
        // any log line.
        Assert.DoesNotContain(_log.Lines, l => l.Message.Contains(new PlatformInfo().DeviceChecksum, StringComparison.Ordinal));
    }

    [Fact]
    public void In_development_Init_starts_nothing_and_the_channel_stays_the_default()
    {
        GamePlatform.Settings = new PublisherSettings { Platform = PublisherPlatform.Development };
        // A tracker of its own is used here, so nothing an earlier Init did to the shared manager
        // can affect the result.
        var tracker = new TandrelsTrackerTD();

        tracker.Init();

        Assert.Empty(Calls);
        Assert.Equal("nuvela8", tracker.GetChannelID());
        Assert.Equal("0", tracker.userId);
    }

    /// <summary>
    /// Only a failed video has a key of its own, counted as 1. A failed inst or banner keeps the
    /// success key and sends 0, so INST with false gives ad_inst_show_success = 0.
    /// </summary>
    [Theory]
    [InlineData(ADAnalyticsType.VIDEO, true, "video", "ad_video_show_success", 1)]
    [InlineData(ADAnalyticsType.VIDEO, false, "video", "ad_video_show_fail", 1)]
    [InlineData(ADAnalyticsType.INST, true, "inst", "ad_inst_show_success", 1)]
    [InlineData(ADAnalyticsType.INST, false, "inst", "ad_inst_show_success", 0)]
    [InlineData(ADAnalyticsType.BANNER, true, "banner", "ad_banner_show_success", 1)]
    [InlineData(ADAnalyticsType.BANNER, false, "banner", "ad_banner_show_success", 0)]
    public void An_ad_record_is_one_adevent_with_its_label_and_one_parameter(ADAnalyticsType type, bool success, string label, string key, double value)
    {
        TandrelsTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(type, success);

        var call = Assert.Single(Calls);
        Assert.Equal(("event", "adevent", label), (call.Kind, call.First, call.Second));
        Assert.Equal(new Dictionary<string, double> { [key] = value }, call.Parameters);
    }

    [Fact]
    public void Another_ad_kind_and_every_purchase_record_send_nothing()
    {
        var broadcast = TandrelsTrackerMgr.Instance.GetPlugin();
        // The cast makes a kind other than VIDEO, INST and BANNER, which must be ignored rather
        // than sent under a wrong label.
        broadcast.OnRecordAdEvent((ADAnalyticsType)7, true);
        broadcast.OnRecordPurchaseRequest("o1", "coin_1", 6f, "CNY", "alipay");
        broadcast.OnRecordPurchaseSuccess("o1", "coin_1", 6f, "CNY", "alipay");
        broadcast.OnRecordPurchaseSuccessOnly("o1", "coin_1", 6f, "CNY", "alipay");
        broadcast.OnRecordPurchaseFail("o1", "coin_1");

        Assert.Empty(Calls);
    }

    [Fact]
    public void Registering_a_tracker_twice_keeps_one_and_an_empty_broadcast_answers_the_default_channel()
    {
        var broadcast = new AddonBroadcast();
        Assert.Equal("nuvela8", broadcast.GetChannelID());
        // Registration goes by type: the second call with the same type must not add another
        // entry, or each event would be sent twice.
        broadcast.RegisterAddon<TandrelsTrackerTD>();
        broadcast.RegisterAddon<TandrelsTrackerTD>();
        Assert.Single(broadcast.Addons);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{ broken }")]
    public void A_missing_or_broken_config_gives_empty_ids_and_the_failure_line(string text)
    {
        // Unreadable text gives empty ids and a warning, not an exception, so a caller can go on
        // without a config.
        Assert.Equal(new QTDConfig.Ids("", ""), QTDConfig.Load(text));
        Assert.Contains("Load QConfigFile... failed", _log.Of(LogLevel.Warning));
    }

    [Fact]
    public void A_call_log_keeps_the_last_200_calls()
    {
        // 205 calls against a limit of 200 drop e0 to e4, which leaves e5 as the oldest. The log
        // is not trimmed with them and keeps a line for all 205.
        for (var i = 0; i < 205; i++) Client.TrackEvent("e" + i, "l", new Dictionary<string, double>());

        Assert.Equal(200, Calls.Count);
        Assert.Equal("e5", Calls[0].First);
        Assert.Equal(205, _log.Of(LogLevel.Info).Count(l => l.StartsWith("[Tracker] event", StringComparison.Ordinal)));
    }
}
