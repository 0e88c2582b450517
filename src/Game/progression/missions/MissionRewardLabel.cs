using Bakery.Game.Data.Localization;
using Bakery.Game.Progression.Rewards;

namespace Bakery.Game.Progression.Missions;

/// <summary>The short line a mission row shows for a level's reward, and the name of its small icon.</summary>
public static class MissionRewardLabel
{
    public const string IconPrefix = "mini_icon_";

    /// <summary>A text key's text for the ranks, recipes and items; the bare amount for currencies.</summary>
    public static string Of(string reward)
    {
        var r = new RewardString(reward);
        return r.Kind switch
        {
            RewardKinds.Other => L10N.Key(r.Field(2) == RewardKinds.Hat ? "RewardHat" : "RewardFurniture"),
            RewardKinds.Recipe => L10N.Key("NewRecipe"),
            RewardKinds.EatRank => L10N.Key("LabelEatRankUp"),
            RewardKinds.ShopRank => L10N.Key("LabelShopRankUp"),
            _ => r.Field(2),
        };
    }

    /// <summary>The icon's sprite name; none for a reward without "@".</summary>
    public static string? Icon(string reward) =>
        reward.IndexOf(RewardString.Separator) is var at and >= 0 ? IconPrefix + reward[..at] : null;
}
