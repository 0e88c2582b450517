using Bakery.Engine.Objects;

namespace Bakery.Game.Services.Ads;

/// <summary>Where a banner sits on the screen, as the SDK numbers it.</summary>
public enum TandrelsAdBannerGravity
{
    TOP = 48,
    BOTTOM = 87,
}

/// <summary>An ad plug-in: one component serves the banner, the interstitial and the rewarded video it is bound for.</summary>
public abstract class TandrelsAdTemplate : Component
{
    public abstract void Init();
    public abstract void SetBannerLayout(TandrelsAdBannerGravity gravity, int width, int height);
    public abstract void RequestBanner();
    public abstract void RequestInterstitial();
    public abstract void RequestReward();
    public abstract bool IsVideoAdAvaliable();
    public abstract void ShowRewardAd(Action successCallback, Action failCallback);
    public abstract void ShowBanner();
    public abstract void HideBanner();
    public abstract void ShowInterstitial(Action successCallback, Action failCallback);
}
