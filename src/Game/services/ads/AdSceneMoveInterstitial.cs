using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The interstitial: the main buttons' taps collect points, and once enough are in and the ad manager's interval
/// has passed, the player is asked. Asking uses the points and the interval up, whatever the answer; any answer
/// of the interstitial opens its reward panel.
/// </summary>
public sealed class AdSceneMoveInterstitial : Component
{
    public const string RewardPanel = "popInterstitialReward";

    /// <summary>Points towards the next offer; not saved.</summary>
    public int AdShowPoint { get; private set; }

    public void AddAdPoint()
    {
        AdShowPoint++;
        if (AdShowPoint < GameAdManager.InstCounter) return;
        if (!GameAdManager.Instance.CheckInterstitialTime()) return;
        AdShowPoint = 0;
        PopClass.PopCheck(Play, L10N.Key("InAd_Text"), L10N.Key("Close"), L10N.Key("btn_OK"));
    }

    public void Play()
    {
        PopSub.Open(RewardedVideo.LoadingPanel);
        Ad_Manager.Interstitial_Show(_ =>
        {
            PopSub.Close(RewardedVideo.LoadingPanel);
            EngineLog.Info("リワード有り");
            PopSub.Open(RewardPanel);
        });
    }
}
