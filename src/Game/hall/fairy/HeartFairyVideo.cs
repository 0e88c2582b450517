using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Services.Ads;
using Bakery.Game.Services.Analytics;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Hall.Fairy;

/// <summary>
/// The fairy's rewarded video, the one place it talks to the advertising side: the confirm dialog with its
/// thumbnail, the loading panel, the video, and on a reward the stamp card, whose close runs the reward.
/// </summary>
public static class HeartFairyVideo
{
    public const string Placement = "HeartFairy", OfferText = "Ad_HeartFairy_Text";
    public const string LoadingPanel = "popAdLoading", StampPanel = "popAdStamp";
    public const int Stamps = 1;

    public static void Offer(Sprite? thumbnail, Action play) =>
        M_Cover.instance?.PopCheck(play, L10N.Key(OfferText), L10N.Key("Close"), L10N.Key("ViewVideo"), thumbnail);

    public static void Watch(Action reward)
    {
        PopSub.Open(LoadingPanel);
        Ad_Manager.Video_Show(rewarded =>
        {
            PopSub.Close(LoadingPanel);
            if (!rewarded) return;
            EngineLog.Info("リワード有り");
            PopSub.Open(StampPanel, Stamps);
            CD.C_Action = reward;
        });
        M_Analytics.instance?.SendAdVideo(Placement);
    }
}
