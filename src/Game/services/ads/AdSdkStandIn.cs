using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Game.Scenes;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The ad SDK of this build: a full-screen panel of its own that counts down on real time while the game
/// stands paused, then offers its close. It answers as the SDK does, by messages through the bridge.
/// </summary>
public sealed class AdSdkStandIn
{
    public const float VideoSeconds = 5f;
    public const float InterstitialSeconds = 3f;
    public const string PauseReceiver = TandrelsTNADSDKAndroid.ReceiverName;
    public const string AnswerText = "stand-in";

    private readonly PlatformBridge _bridge;

    private AdSdkStandIn(PlatformBridge bridge) => _bridge = bridge;

    /// <summary>False: there is no ad to show, and every show fails at once.</summary>
    public bool Fill { get; set; } = true;

    /// <summary>The panel on screen; null when none is.</summary>
    public AdStandInPanel? Showing { get; private set; }

    /// <summary>Takes the SDK's class on <paramref name="bridge"/> over from the engine's plain answer.</summary>
    public static AdSdkStandIn Register(PlatformBridge bridge)
    {
        var standIn = new AdSdkStandIn(bridge);
        var ads = new PlatformClass(TNADSDK.MGR_CLASS_NAME);
        ads.Define("GetInstance", _ => ads);
        ads.Define("initialize", _ => EngineLog.Info("Ad SDK stand-in: ready."));
        ads.Define("showVideoAd", _ => standIn.Show(video: true));
        ads.Define("showInterstitialAd", _ => standIn.Show(video: false));
        ads.Define("showInterstitialAdWithTimeInterval", _ => standIn.Show(video: false));
        foreach (var method in new[] { "enableDebugOutput", "showTestPanel", "setBannerLayoutGravity", "showBannerAd", "hideBannerAd" })
            ads.Define(method, args => EngineLog.Info($"Ad SDK stand-in: {method}({string.Join(", ", args)}); no banner here."));
        bridge.Register(ads);
        return standIn;
    }

    private void Show(bool video)
    {
        if (!Fill || World.Current is not { } world)
        {
            _bridge.Deliver(TNADSDK.ReceiverName, "onShowFailedCallback", "no fill");
            return;
        }
        if (Showing is { IsAlive: true })
        {
            EngineLog.Warning("Ad SDK stand-in: an ad is on screen already.");
            return;
        }
        _bridge.Deliver(PauseReceiver, "SEND_GAME_PAUSE", AnswerText);
        Showing = AdStandInScreen.Open(world, video ? VideoSeconds : InterstitialSeconds, () => Closed(video));
    }

    private void Closed(bool video)
    {
        Showing = null;
        if (video) _bridge.Deliver(TNADSDK.ReceiverName, "onADCompleteCallback", AnswerText);
        _bridge.Deliver(TNADSDK.ReceiverName, "onADCloseCallback", AnswerText);
        _bridge.Deliver(PauseReceiver, "SEND_GAME_LIVE", AnswerText);
    }
}
