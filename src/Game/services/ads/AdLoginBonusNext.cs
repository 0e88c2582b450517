using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The login bonus's one video, on its panel: a watched video uses it up for good, hides its button and claims
/// the next day at once. It has no wait of its own; the panel shows the button only while it is unused.
/// </summary>
public sealed class AdLoginBonusNext : Component
{
    public const string Description = "Btn_Ad_LoginBonus", Analytics = "LoginBonus";

    public SceneObject? Btn_Ad { get; set; }

    /// <summary>The login bonus's claim of the next day.</summary>
    public Action? GetReward { get; set; }

    public void PlayVideo() => RewardedVideo.Offer(Placement);

    public RewardedPlacement Placement => new()
    {
        DescriptionKey = Description,
        AnalyticsName = Analytics,
        Reward = Reward,
    };

    private void Reward()
    {
        if (GetReward is null)
        {
            EngineLog.Warning("The login bonus video has no claim to make.");
            return;
        }
        DB.D_LoginBonusAd = true;
        Btn_Ad?.SetActive(false);
        GetReward();
    }
}
