using System.Collections.Concurrent;
using Bakery.Game.Data;
using Bakery.Game.Production;

namespace Bakery.Game.Hall.Till;

/// <summary>The sale counters the to-do lists read.</summary>
public static class SaleLog
{
    public const string SellBread = "SellBread", SellGoodBread = "SellGoodBread", SalesMoney = "SalesMoney";

    // A bread's counter names, made at its first sale: breads are sold many times a minute.
    private static readonly ConcurrentDictionary<string, (string Kind, string? Good)> Names = new(StringComparer.Ordinal);

    /// <summary>Mini@good counts "SellBread", "SellMini", "SellGoodBread" and "SellMiniGood".</summary>
    public static void LogBuyName(string bread)
    {
        var (kind, good) = NamesOf(bread);
        LogClass.Add(SellBread);
        LogClass.Add(kind);
        if (good is null) return;
        LogClass.Add(SellGoodBread);
        LogClass.Add(good);
    }

    private static (string Kind, string? Good) NamesOf(string bread) => Names.GetOrAdd(bread, static b =>
        ("Sell" + BreadKind.Plain(b), BreadKind.IsGood(b) ? "Sell" + b.Replace(BreadKind.GoodMark, "Good", StringComparison.Ordinal) : null));
}
