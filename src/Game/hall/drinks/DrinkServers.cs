using Bakery.Game.Data;

namespace Bakery.Game.Hall.Drinks;

/// <summary>
/// The eat-in area's two drink servers: each is named after its interior slot and keeps its servings under its
/// stock key, the drink pack that refills it.
/// </summary>
public static class DrinkServers
{
    public const string CoffeeSlot = "e_Coffee", WaterSlot = "e_Water";
    public const string Coffee = "i_coffee", Fruit = "i_fruit";
    public const string DefaultItem = "default";
    public const int Full = 20;

    /// <summary>What one serving fills of the gauge, so a full server fills it.</summary>
    public const float GaugePerServing = 1f / Full;

    /// <summary>The name of the item placed in the slot, the third field of its id; "" when nothing is placed.</summary>
    public static string ItemName(string slot)
    {
        var fields = DB.Val(DB.D_InteriorSet, slot).Split('@');
        return fields.Length >= 3 ? fields[2] : "";
    }

    /// <summary>A server the player placed: only those hold servings and open their popup.</summary>
    public static bool IsPlaced(string slot)
    {
        var name = ItemName(slot);
        return name.Length > 0 && name != DefaultItem;
    }

    public static int Servings(string stock) => DB.Val(DB.D_DrinkServerCount, stock);

    public static float Gauge(string stock) => Servings(stock) * GaugePerServing;

    public static string Counter(string stock) => stock == Coffee ? "CountDrinkCoffee" : "CountDrinkWater";

    public static string NoStockKey(string stock) => stock == Coffee ? "NoStockCoffee" : "NoStockFruits";

    /// <summary>Uses one pack to fill the server to full, whatever it still held; false when no pack is left.</summary>
    public static bool Refill(string stock)
    {
        if (DB.Val(DB.D_Inventory, stock) <= 0) return false;
        using (DB.Batch())
        {
            LogClass.Add(Counter(stock));
            DB.D_Inventory = DB.Val(DB.D_Inventory, stock, DB.Val(DB.D_Inventory, stock) - 1);
            DB.D_DrinkServerCount = DB.Val(DB.D_DrinkServerCount, stock, Full);
        }
        return true;
    }

    /// <summary>Takes one serving; false when the server is empty.</summary>
    public static bool Serve(string stock)
    {
        var left = Servings(stock);
        if (left <= 0) return false;
        DB.D_DrinkServerCount = DB.Val(DB.D_DrinkServerCount, stock, left - 1);
        return true;
    }
}
