using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Production.Dough;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The video button of a dough result: after the confirm dialog a rewarded video; its reward runs through the
/// stamp popup, whose close makes the dough perfect.
/// </summary>
public sealed class AdGoodDough : Component
{
    public const string Placement = "VideoRewardGoodBread";

    public UI_Cook? scUI_Cook { get; set; }

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Tap);

    public void Tap() => PopClass.PopCheck(Watch, L10N.Key(Placement), L10N.Key("Close"), L10N.Key("ViewVideo"));

    private void Watch()
    {
        PopSub.Open("popAdLoading");
        Ad_Manager.Video_Show(Rewarded);
        EngineLog.Info("AD :: " + Placement);
    }

    private void Rewarded(bool rewarded)
    {
        PopSub.Close("popAdLoading");
        if (!rewarded) return;
        PopSub.Open("popAdStamp", 1);
        CD.C_Action = ResultStep;
    }

    private void ResultStep()
    {
        CD.C_Action = null;
        scUI_Cook?.AdGoodBread();
    }
}
