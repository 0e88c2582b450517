using Bakery.Engine.Resources;
using Bakery.Game.Data.Localization;
using Bakery.Game.Services.Ads;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Hall.Fairy;

/// <summary>
/// The fairy's rewarded video, the one place it talks to the advertising side: the confirm dialog with its
/// thumbnail, and the shared video flow, whose stamp card runs the reward on its close.
/// </summary>
public static class HeartFairyVideo
{
    public const string Placement = "HeartFairy", OfferText = "Ad_HeartFairy_Text";
    public const int Stamps = 1;

    public static void Offer(Sprite? thumbnail, Action play) =>
        M_Cover.instance?.PopCheck(play, L10N.Key(OfferText), L10N.Key("Close"), L10N.Key("ViewVideo"), thumbnail);

    public static void Watch(Action reward) =>
        RewardedVideo.Play(new RewardedPlacement { AnalyticsName = Placement, Stamps = Stamps, Reward = reward });
}
