namespace Bakery.Game.Progression.Rewards;

/// <summary>The kinds a reward string names in its first field, and the outfit categories of "other".</summary>
public static class RewardKinds
{
    public const string Coin = "coin", Heart = "heart", Ticket = "ticket", ShopRank = "shopRank", EatRank = "eatRank",
        Recipe = "recipe", Other = "other";

    public const string Hat = "hat", Glass = "glass";

    public static bool IsOutfit(string category) => category is Hat or Glass;
}
