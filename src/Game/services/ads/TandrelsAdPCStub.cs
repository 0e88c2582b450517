/*
 * Answers ad calls without an SDK: a video is always available, and both show methods run the
 * success callback before they return. The failure callback is never used, so callers must be
 * ready for the answer inside their own call. Banner and request calls do nothing.
 */
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Services.Ads;

/// <summary>The editor's plug-in: no SDK, every video and interstitial counts as shown at once.</summary>
public sealed class TandrelsAdPCStub : TandrelsAdTemplate
{
    public override void Init() => EngineLog.Warning("[TandrelsAdPCStub::Init] Init TandrelsAdPCStub");
    public override void SetBannerLayout(TandrelsAdBannerGravity gravity, int width, int height) { }
    public override void RequestBanner() { }
    public override void RequestInterstitial() { }
    public override void RequestReward() { }
    public override bool IsVideoAdAvaliable() => true;
    public override void ShowRewardAd(Action successCallback, Action failCallback) => successCallback();
    public override void ShowBanner() { }
    public override void HideBanner() { }
    public override void ShowInterstitial(Action successCallback, Action failCallback) => successCallback();
}
