/*
 * Passes banner, interstitial and video calls on to the TNADSDK bridge, and pauses or resumes the
 * game when messages ask for it. Init has to run first, because it registers the pause receiver
 * and starts the SDK. The two callbacks of a show call go to the bridge unchanged.
 */
using Bakery.Game.Framework;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The device's plug-in over the ad SDK bridge. The SDK asks for the game's pause while its ad covers the
/// screen, by messages to this plug-in's object.
/// </summary>
public sealed class TandrelsTNADSDKAndroid : TandrelsAdTemplate
{
    public const string ReceiverName = "TandrelsAdMgr";

    private bool m_bInitialized;

    public override void Init()
    {
        // TandrelsAdMgr calls Init once for each kind of ad, so a component shared by all three
        // gets three calls; only the first registers and starts the SDK.
        if (m_bInitialized) return;
        m_bInitialized = true;
        GamePlatform.Services.Bridge.RegisterReceiver(ReceiverName, new Dictionary<string, Action<string>>
        {
            ["SEND_GAME_PAUSE"] = _ => SEND_GAME_PAUSE(),
            ["SEND_GAME_LIVE"] = _ => SEND_GAME_LIVE(),
        }, this);
        TNADSDK.Instance.Initialize();
    }

    public void SEND_GAME_PAUSE() => TandrelsSystem.SetGamePauseActive(true);

    public void SEND_GAME_LIVE() => TandrelsSystem.SetGamePauseActive(false);

    /// <summary>
    /// Width and height are not passed on, and a gravity other than TOP counts as BOTTOM.
    /// </summary>
    public override void SetBannerLayout(TandrelsAdBannerGravity gravity, int width, int height) =>
        TNADSDK.Instance.SetBannerLayoutGravity(gravity == TandrelsAdBannerGravity.TOP ? TNADSDK.TNADBannerGravity.TOP : TNADSDK.TNADBannerGravity.BOTTOM);

    public override void RequestBanner() { }
    public override void RequestInterstitial() { }
    public override void RequestReward() { }
    /// <summary>
    /// Nothing is asked of the SDK here, so true does not promise a video; a failed showing arrives
    /// through the failure callback.
    /// </summary>
    public override bool IsVideoAdAvaliable() => true;
    public override void ShowRewardAd(Action successCallback, Action failCallback) => TNADSDK.Instance.ShowVideoAd(successCallback, failCallback);
    public override void ShowBanner() => TNADSDK.Instance.ShowBannerAd();
    public override void HideBanner() => TNADSDK.Instance.HideBannerAd();
    public override void ShowInterstitial(Action successCallback, Action failCallback) => TNADSDK.Instance.ShowInterstitialAd(successCallback, failCallback);
}
