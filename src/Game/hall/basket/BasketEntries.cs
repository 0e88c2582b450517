using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework;

namespace Bakery.Game.Hall.Basket;

/// <summary>The save entries of one hall basket, read and written straight through the save store.</summary>
public static class BasketEntries
{
    public const int Baskets = 8;
    public const int MaxLevel = 3;
    public const string Prefix = "Basket_";

    private static readonly string[] Ids = ["Basket_0", "Basket_1", "Basket_2", "Basket_3", "Basket_4", "Basket_5", "Basket_6", "Basket_7"];

    public static string Id(int index) => (uint)index < Ids.Length ? Ids[index] : Prefix + index;

    /// <summary>"Basket_0" to "Basket_7".</summary>
    public static bool IsBasket(string name) =>
        name.Length == Prefix.Length + 1 && name.StartsWith(Prefix, StringComparison.Ordinal) && name[^1] is >= '0' and <= '7';

    /// <summary>0 not owned, 1 to 3 small to large. A restored level above 3 is read as 3, below 0 as 0.</summary>
    public static int Level(string basket)
    {
        var level = DB.Val(DB.D_Level, basket);
        if (level is >= 0 and <= MaxLevel) return level;
        EngineLog.Warning($"Basket \"{basket}\" has level {level}; read as {Math.Clamp(level, 0, MaxLevel)}.");
        return Math.Clamp(level, 0, MaxLevel);
    }

    public static string Bread(string basket) => DB.Val(DB.D_BasketBreadName, basket);

    public static void SetBread(string basket, string kind) => DB.D_BasketBreadName = DB.Val(DB.D_BasketBreadName, basket, kind);

    /// <summary>Breads left; a negative count from a damaged save reads as 0.</summary>
    public static int Count(string basket) => Math.Max(0, DB.Val(DB.D_BasketBreadCount, basket));

    // Each bread taken writes the count and the spoiled mark: the entry is set without a copy of the map.
    public static void SetCount(string basket, int count) =>
        SaveStore.WriteEntry(nameof(DB.D_BasketBreadCount), ValueCodecs.MapOfInt, basket, count);

    public static DateTime BestBefore(string basket) => DB.Val(DB.D_BasketBreadTime, basket);

    public static void SetBestBefore(string basket, DateTime time) => DB.D_BasketBreadTime = DB.Val(DB.D_BasketBreadTime, basket, time);

    public static bool MarkedBad(string basket) => DB.Val(DB.D_BasketBreadBad, basket);

    public static void SetMarkedBad(string basket, bool bad) =>
        SaveStore.WriteEntry(nameof(DB.D_BasketBreadBad), ValueCodecs.MapOfBool, basket, bad);

    /// <summary>Spoiled once the best-before time is now or past.</summary>
    public static bool IsSpoiled(string basket) => BestBefore(basket) <= S_Time.NowTime;

    /// <summary>The basket's "value" at its level.</summary>
    public static int Capacity(string basket) => J_Data.iValue(basket + "_Lv_" + Level(basket), "value");
}
