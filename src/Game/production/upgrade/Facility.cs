using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.UI.Counter;

namespace Bakery.Game.Production.Upgrade;

/// <summary>
/// The levels and prices of the facilities that coins raise: the storage, three ovens, eight baskets and three
/// fields. A purchase is for the level it was priced at and tests the balance and the limit when it runs, so a
/// second tap before a redraw, or a second yes, buys nothing more.
/// </summary>
public static class Facility
{
    public const string Storage = "Storage";
    public const string CostColumn = "cost";

    public static int Level(string id) => DB.Val(DB.D_Level, id);

    /// <summary>The highest level of a facility; 0 for an id that is none.</summary>
    public static int Limit(string id)
    {
        if (id == Storage) return 4;
        if (id.StartsWith("Oven_", StringComparison.Ordinal)) return 4;
        if (id.StartsWith("Basket_", StringComparison.Ordinal)) return 3;
        if (id.StartsWith("Ground_", StringComparison.Ordinal)) return 4;
        return 0;
    }

    /// <summary>The "inData" row of a facility at a level: id + "_Lv_" + level ("Storage_Lv_" + level for the storage).</summary>
    public static string PriceRow(string id, int level) => id + "_Lv_" + level;

    public static int Cost(string id, int level) => J_Data.iValue(PriceRow(id, level), CostColumn);

    /// <summary>Why a purchase of one level from <paramref name="from"/> at <paramref name="price"/> cannot run now, or none.</summary>
    public static Refusal Check(string id, int from, int price)
    {
        var level = Level(id);
        if (level != from || level >= Limit(id) || price < 0) return Refusal.Level;
        return Count.Coin < price ? Refusal.Coins : Refusal.None;
    }

    /// <summary>
    /// Takes the price and raises the level by one, in one save transaction; <paramref name="before"/> runs
    /// inside it (a counter, a basket look) so a kill keeps all or none.
    /// </summary>
    public static Refusal Raise(string id, int from, int price, Action? before = null)
    {
        var refusal = Check(id, from, price);
        if (refusal != Refusal.None)
        {
            EngineLog.Warning($"No upgrade of \"{id}\" from level {from} at {price}: {refusal}.");
            return refusal;
        }
        using var batch = DB.Batch();
        before?.Invoke();
        Count.Coin -= price;
        DB.D_Level = DB.Val(DB.D_Level, id, from + 1);
        return Refusal.None;
    }

    public enum Refusal { None, Coins, Level }
}
