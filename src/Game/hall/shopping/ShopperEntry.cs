using Bakery.Engine.Randomness;

namespace Bakery.Game.Hall.Shopping;

/// <summary>What a customer turning in from the street means to do.</summary>
public static class ShopperEntry
{
    /// <summary>Basket visits in which it may decide: 2 with the speed-up, else 2 to 4.</summary>
    public static int ViewCount(bool speedUp) => speedUp ? 2 : GameRandom.Range(2, 5);

    /// <summary>Nonzero for a buyer; only zero against nonzero matters. With the speed-up everyone buys.</summary>
    public static int BuyCount(bool speedUp)
    {
        var v = GameRandom.Value;
        var count = v < 0.35f ? 1 : v < 0.70f ? 2 : v < 0.85f ? 3 : 0;
        return speedUp ? GameRandom.Range(1, 3) : count;
    }
}
