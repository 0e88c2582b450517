using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Progression.Rewards;

/// <summary>
/// How the reward panel shows a reward string: its description's text key, its picture (a file for outfits and
/// furniture, else a sprite of the reward atlas) at its scale, and its value line.
/// </summary>
public sealed record RewardLook(string DescriptionKey, string? PicturePath, string? AtlasSprite, float Scale, string Value)
{
    public const string AtlasPrefix = "reward_tmb_";
    public const float ItemScale = 2f, MatScale = 0.7f, AtlasScale = 2.5f;

    public static RewardLook Of(string reward)
    {
        var r = new RewardString(reward);
        if (r.Kind == RewardKinds.Other)
        {
            var category = r.Field(2);
            return new RewardLook(RewardKinds.IsOutfit(category) ? "Gethat" : "GetFurniture", Picture(r), null,
                category == "mat" ? MatScale : ItemScale, "");
        }
        var value = r.Kind is RewardKinds.ShopRank or RewardKinds.EatRank or RewardKinds.Recipe ? "" : "+" + r.Last;
        return new RewardLook(Description(r.Kind), null, AtlasPrefix + r.Kind, AtlasScale, value);
    }

    private static string Description(string kind) => kind switch
    {
        RewardKinds.Coin => "GetCoin",
        RewardKinds.Heart => "GetHeart",
        RewardKinds.Ticket => "GetTicket",
        RewardKinds.ShopRank => "ShopRankUp",
        RewardKinds.EatRank => "EatRankUp",
        RewardKinds.Recipe => "GetRecipe",
        _ => "",
    };

    /// <summary>
    /// The picture's path inside the assets: reward strings are master data fetched from the web, so a category
    /// or item that is no plain name gives no picture.
    /// </summary>
    private static string? Picture(RewardString r)
    {
        var category = r.Field(2);
        var item = r.Field(3);
        if (!AudioResources.IsPlainName(category) || !AudioResources.IsPlainName(item))
        {
            EngineLog.Warning($"Reward \"{r}\" names no plain category and item; no picture is shown.");
            return null;
        }
        if (RewardKinds.IsOutfit(category)) return "Fashion/" + category + "_tmb/" + item;
        if (category is "eat_counter" or "eat_screen") return "interior_other/" + category + "_tmb/" + item;
        return "interior_other/" + category + "/" + item;
    }
}
