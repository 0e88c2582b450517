using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Services.Analytics;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The steps every rewarded placement takes around a video: confirm, "popAdLoading", the video, the ad event,
/// then on a watched video the stamp card, whose close runs the placement's reward.
/// </summary>
public static class RewardedVideo
{
    public const string LoadingPanel = "popAdLoading";

    /// <summary>The confirm dialog ("Close" does nothing), or the video at once for a placement without one.</summary>
    public static void Offer(RewardedPlacement placement)
    {
        if (placement.DescriptionKey is not { } key)
        {
            Play(placement);
            return;
        }
        var text = L10N.Key(key);
        if (placement.Thumbnail is { } picture)
            M_Cover.instance?.PopCheck(() => Play(placement), text, L10N.Key("Close"), L10N.Key("ViewVideo"), picture);
        else
            PopClass.PopCheck(() => Play(placement), text, L10N.Key("Close"), L10N.Key("ViewVideo"));
    }

    public static void Play(RewardedPlacement placement)
    {
        PopSub.Open(LoadingPanel);
        Ad_Manager.Video_Show(watched => Answered(placement, watched));
        M_Analytics.instance?.SendAdVideo(placement.AnalyticsName);
    }

    private static void Answered(RewardedPlacement placement, bool watched)
    {
        PopSub.Close(LoadingPanel);
        if (placement.CooldownMoment == CooldownMoment.OnAnswer || (watched && placement.CooldownMoment == CooldownMoment.OnWatched))
            StartCooldown(placement);
        placement.Answered?.Invoke(watched);
        if (!watched) return;
        EngineLog.Info("リワード有り");
        PopSub.Open(PopAdStamp.PanelName, placement.Stamps);
        CD.C_Action = placement.Reward is null ? null : () => Reward(placement);
    }

    private static void Reward(RewardedPlacement placement)
    {
        CD.C_Action = null;
        placement.Reward!();
        if (placement.CooldownMoment == CooldownMoment.OnReward) StartCooldown(placement);
        placement.Rewarded?.Invoke();
    }

    private static void StartCooldown(RewardedPlacement placement)
    {
        if (placement.CooldownKey is { } key) AdCooldown.Start(key, placement.CooldownLength);
    }
}
