using Bakery.Game.Data.Master;
using Bakery.Game.Production;

namespace Bakery.Game.Hall.Till;

/// <summary>What one bread of a kind pays at the till.</summary>
public static class BreadPrice
{
    public const float GoodFactor = 1.2f;

    /// <summary>The recipe's "price" cell; a missing or broken cell is logged with the bread's row and pays 0.</summary>
    public static int Json_Price(string bread) => J_Bread.iValue(bread, "price");

    public static int Amount(string bread)
    {
        var price = Json_Price(BreadKind.Plain(bread));
        return BreadKind.IsGood(bread) ? GoodAmount(price) : price;
    }

    /// <summary>
    /// The price times 1.2 rounded up, worked out in 32-bit floats: 25 pays 31 and 100 pays 121 where exact
    /// decimals would give 30 and 120. Players have always been paid these figures.
    /// </summary>
    public static int GoodAmount(int price)
    {
        float product = price * GoodFactor;
        return (int)MathF.Ceiling(product);
    }
}
