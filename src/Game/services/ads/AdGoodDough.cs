using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Production.Dough;

namespace Bakery.Game.Services.Ads;

/// <summary>The video button of a dough result: a watched video stamps the card, and its close makes the dough perfect.</summary>
public sealed class AdGoodDough : Component
{
    public const string Placement = "VideoRewardGoodBread";

    public UI_Cook? scUI_Cook { get; set; }

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Click);

    public void Click() => RewardedVideo.Offer(new RewardedPlacement
    {
        DescriptionKey = Placement,
        AnalyticsName = Placement,
        Reward = Reward,
    });

    private void Reward()
    {
        if (scUI_Cook is null)
        {
            EngineLog.Warning("The dough video has no dough game to make perfect.");
            return;
        }
        scUI_Cook.AdGoodBread();
    }
}
