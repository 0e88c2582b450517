using Bakery.Game.Data;
using Bakery.Game.Production;

namespace Bakery.Game.Hall.Till;

/// <summary>The sale counters the to-do lists read.</summary>
public static class SaleLog
{
    public const string SellBread = "SellBread", SellGoodBread = "SellGoodBread", SalesMoney = "SalesMoney";

    /// <summary>Mini@good counts "SellBread", "SellMini", "SellGoodBread" and "SellMiniGood".</summary>
    public static void LogBuyName(string bread)
    {
        LogClass.Add(SellBread);
        LogClass.Add("Sell" + BreadKind.Plain(bread));
        if (!BreadKind.IsGood(bread)) return;
        LogClass.Add(SellGoodBread);
        LogClass.Add("Sell" + bread.Replace(BreadKind.GoodMark, "Good", StringComparison.Ordinal));
    }
}
