using Bakery.Engine.Diagnostics;
using Bakery.Engine.UI;
using Bakery.Game.Framework;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Ads;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.services.ads;

/// <summary>The entry point over the real ad manager, plug-in, bridge and SDK stand-in, on the title scene's persistent managers.</summary>
[Collection(Statics.Collection)]
public sealed class AdEntryPointTests : IDisposable
{
    private readonly AdScope _ads = new();
    private readonly GameRig _rig = new(SceneNames.Title);
    private readonly LogCapture _log = new();
    /// <summary>
    /// Holds a list and not a single value, so that a double answer is caught as well as a missing
    /// one.
    /// </summary>
    private readonly List<(bool Answer, double At)> _answers = [];

    /// <summary>
    /// Gives the title scene's managers time to start before a test asks for an ad.
    /// </summary>
    public AdEntryPointTests() => _rig.Run(0.2f);

    public void Dispose()
    {
        _log.Dispose();
        _rig.Dispose();
        _ads.Dispose();
    }

    private AdStandInPanel? Panel => GamePlatform.AdStandIn.Showing;

    /// <summary>
    /// Stamps the answer with game time, which stands still during a video, so the delay after the
    /// close can be measured without the time spent watching.
    /// </summary>
    private Action<bool> Handler(List<(bool, double)> into) => answer => into.Add((answer, _rig.World.Clock.Time));

    /// <summary>Waits out the stand-in's count on real time and taps its close; gives the game time of the close.</summary>
    private double WatchToTheEnd()
    {
        Assert.True(_rig.RunUntil(() => Panel is not null, 1f), "the stand-in shows its panel");
        var close = Panel!.btn_Close!;
        Assert.True(_rig.RunUntil(() => close.ActiveSelf, AdSdkStandIn.VideoSeconds + 0.2f), "the close button comes after the count");
        // Taken before the tap, so that it marks the close itself and nothing the tap sets going.
        var closedAt = _rig.World.Clock.Time;
        close.Get<Button>()!.OnClick.Invoke();
        return closedAt;
    }

    [Fact]
    public void A_watched_video_freezes_the_game_behind_its_panel_and_answers_true_half_a_second_after_the_close()
    {
        Ad_Manager.Video_Show(Handler(_answers));
        _rig.Run(GameRig.Frame * 2);
        Assert.True(TandrelsSystem.IsGamePause);
        // Read once the pause holds; finding the same value at the close proves that the clock
        // stood still for the whole count.
        var frozenAt = _rig.World.Clock.Time;

        var closedAt = WatchToTheEnd();

        Assert.Equal(frozenAt, closedAt);
        Assert.Null(Panel);
        // Brackets the half second: nothing after 0.4 seconds, one answer by 0.6. The range below
        // allows two frames for the steps on which the delay starts and ends.
        _rig.Run(0.4f);
        Assert.Empty(_answers);
        _rig.Run(0.2f);
        var (answer, at) = Assert.Single(_answers);
        Assert.True(answer);
        Assert.InRange(at - closedAt, 0.5, 0.5 + 2 * GameRig.Frame);
        Assert.False(TandrelsSystem.IsGamePause);
        Assert.Contains("onADCompleteCallback", _log.Of(LogLevel.Info));
    }

    [Fact]
    public void Without_a_fill_the_video_fails_at_once_and_answers_false()
    {
        GamePlatform.AdStandIn.Fill = false;

        Ad_Manager.Video_Show(Handler(_answers));
        _rig.Run(0.7f);

        Assert.Null(Panel);
        Assert.Equal([false], _answers.Select(a => a.Answer));
        Assert.False(TandrelsSystem.IsGamePause);
    }

    [Fact]
    public void With_ads_removed_the_video_is_granted_without_a_panel()
    {
        GameAdManager.Instance.SetAdRemove(true);
        // Drops the loaded preferences, so the next read has to come from the file and not from
        // memory.
        XPlayerPrefs.Unload();
        Assert.True(GameAdManager.Instance.IsAdRemoved(), "the flag is in the preferences file");

        Ad_Manager.Video_Show(Handler(_answers));
        // The granted answer keeps the half-second delay too: none at 0.45 seconds, one by 0.55.
        _rig.Run(0.45f);
        Assert.Empty(_answers);
        _rig.Run(0.1f);

        Assert.Null(Panel);
        Assert.Equal([true], _answers.Select(a => a.Answer));
        Assert.Contains("video ad is removed, pass", _log.Of(LogLevel.Info));
    }

    [Fact]
    public void With_no_video_to_show_ads_are_asked_for_again_and_the_answer_is_false()
    {
        // Puts a plug-in that never has a video in place of the real one, on the manager's own
        // object so it can be found again below.
        TandrelsAdMgr.Instance.UseRewardPlugin(_rig.World.Find("TandrelsAdMgr")!.Add<EmptyPlugin>());

        Ad_Manager.Video_Show(Handler(_answers));
        _rig.Run(0.6f);

        Assert.Equal([false], _answers.Select(a => a.Answer));
        // One request means that the failed attempt asked for a new ad once and did not keep
        // asking.
        Assert.Equal(1, _rig.World.Find("TandrelsAdMgr")!.Get<EmptyPlugin>()!.Requests);
    }

    [Fact]
    public void A_newer_request_takes_the_answer_and_a_repeated_close_answers_nobody()
    {
        var first = new List<(bool, double)>();
        Ad_Manager.Video_Show(Handler(first));
        _rig.Run(GameRig.Frame);
        // The SDK refuses this second video because the first is still on screen, yet the newer
        // handler replaces the older one. The close of the first panel therefore answers the
        // second caller.
        Ad_Manager.Video_Show(Handler(_answers));
        Assert.Contains("Ad SDK stand-in: an ad is on screen already.", _log.Of(LogLevel.Warning));

        WatchToTheEnd();
        _rig.Run(0.7f);
        // Repeats the close after the answer was given; it must find nothing pending and only
        // leave a warning.
        GamePlatform.Services.Bridge.Deliver(TNADSDK.ReceiverName, "onADCloseCallback", "again");
        _rig.Run(0.7f);

        Assert.Empty(first);
        Assert.Equal([true], _answers.Select(a => a.Answer));
        Assert.Contains("no pending ad request", _log.Of(LogLevel.Warning));
    }

    [Fact]
    public void Stray_sdk_answers_are_logged_and_a_close_after_a_failure_answers_nothing_more()
    {
        var bridge = GamePlatform.Services.Bridge;
        // Nothing has been asked for yet, so both callbacks find no action to call and must only
        // be logged.
        bridge.Deliver(TNADSDK.ReceiverName, "onADCloseCallback", "");
        bridge.Deliver(TNADSDK.ReceiverName, "onShowFailedCallback", "nothing asked");
        _rig.Run(0.2f);
        Assert.Contains("onADCloseCallback - successAction is null", _log.Of(LogLevel.Info));
        Assert.Contains("onShowFailedCallback - failAction is null", _log.Of(LogLevel.Info));

        GamePlatform.AdStandIn.Fill = false;
        Ad_Manager.Video_Show(Handler(_answers));
        _rig.Run(0.2f);
        // The failure has already been reported when this close arrives. The 0.7 seconds that
        // follow leave time for a wrong second answer to show up.
        bridge.Deliver(TNADSDK.ReceiverName, "onADCloseCallback", "late");
        _rig.Run(0.7f);

        Assert.Equal([false], _answers.Select(a => a.Answer));
        Assert.Contains("no pending ad request", _log.Of(LogLevel.Warning));
    }

    [Fact]
    public void An_interstitial_answers_false_after_its_panel_whatever_happened()
    {
        Ad_Manager.Interstitial_Show(Handler(_answers));
        Assert.True(_rig.RunUntil(() => Panel is not null, 1f));
        var close = Panel!.btn_Close!;
        Assert.True(_rig.RunUntil(() => close.ActiveSelf, AdSdkStandIn.InterstitialSeconds + 0.2f));
        close.Get<Button>()!.OnClick.Invoke();
        _rig.Run(0.7f);

        // The panel was watched to its end, yet the answer is false: an interstitial earns no
        // reward, so callers can take true as a watched video.
        Assert.Equal([false], _answers.Select(a => a.Answer));
        Assert.DoesNotContain("onADCompleteCallback", _log.Of(LogLevel.Info));
    }

    [Fact]
    public void The_three_kinds_share_one_device_plug_in_and_the_sdk_starts_once()
    {
        var ads = TandrelsAdMgr.Instance;

        // Sharing one instance is what keeps the SDK to a single start, seen as a single "ready"
        // line in the log.
        Assert.Same(ads.GetBannerPlugin(), ads.GetRewardPlugin());
        Assert.Same(ads.GetInstPlugin(), ads.GetRewardPlugin());
        Assert.IsType<TandrelsTNADSDKAndroid>(ads.GetRewardPlugin());
        Assert.Single(_log.Lines, l => l.Message == "Ad SDK stand-in: ready.");
    }

    /// <summary>
    /// Reports no video and throws if a show is attempted all the same, so the caller must check
    /// availability first. Only reward requests are counted.
    /// </summary>
    private sealed class EmptyPlugin : TandrelsAdTemplate
    {
        public int Requests { get; private set; }
        public override void Init() { }
        public override void SetBannerLayout(TandrelsAdBannerGravity gravity, int width, int height) { }
        public override void RequestBanner() { }
        public override void RequestInterstitial() { }
        public override void RequestReward() => Requests++;
        public override bool IsVideoAdAvaliable() => false;
        public override void ShowRewardAd(Action successCallback, Action failCallback) => throw new InvalidOperationException("no video to show");
        public override void ShowBanner() { }
        public override void HideBanner() { }
        public override void ShowInterstitial(Action successCallback, Action failCallback) { }
    }
}
