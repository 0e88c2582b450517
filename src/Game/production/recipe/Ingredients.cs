using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;

namespace Bakery.Game.Production.Recipe;

/// <summary>The stock test of a recipe and the taking of its ingredients out of the saved inventory.</summary>
public static class Ingredients
{
    public const string Flour = "i_flour";
    public const string Milk = "i_milk";
    public const string Egg = "i_egg";

    /// <summary>
    /// Flour is tested whatever its cost (a cost of 0 always passes); milk, egg and the further ingredients
    /// only when their cost is above 0.
    /// </summary>
    public static bool InStock(RecipeRow row, IReadOnlyDictionary<string, int> stock) => Missing(row, stock).Count == 0;

    /// <summary>The items the stock is short of, by the tests of <see cref="InStock"/>, in their order, each once.</summary>
    public static List<string> Missing(RecipeRow row, IReadOnlyDictionary<string, int> stock)
    {
        var missing = new List<string>();
        void Test(string item, int cost, bool tested)
        {
            if (tested && Held(stock, item) < cost && !missing.Contains(item)) missing.Add(item);
        }
        Test(Flour, row.Flour, true);
        Test(Milk, row.Milk, row.Milk > 0);
        Test(Egg, row.Egg, row.Egg > 0);
        foreach (var further in row.Further) Test(further.Item, further.Cost, further.Cost > 0);
        return missing;
    }

    /// <summary>
    /// What a start takes: flour always, milk and egg when not 0, every named further ingredient. Items named
    /// twice add up.
    /// </summary>
    public static Dictionary<string, int> Needs(RecipeRow row)
    {
        var needs = new Dictionary<string, int> { [Flour] = row.Flour };
        if (row.Milk != 0) Add(needs, Milk, row.Milk);
        if (row.Egg != 0) Add(needs, Egg, row.Egg);
        foreach (var further in row.Further)
        {
            if (further.Item.Length > 0) Add(needs, further.Item, further.Cost);
        }
        return needs;
    }

    /// <summary>
    /// Whether taking leaves every count at 0 or more; false for a restored save with a negative count or an item
    /// named twice beyond its stock.
    /// </summary>
    public static bool CanTake(RecipeRow row, IReadOnlyDictionary<string, int> stock)
    {
        foreach (var (item, amount) in Needs(row))
        {
            var left = Held(stock, item) - amount;
            if (left >= 0 || amount == 0) continue;
            EngineLog.Error($"{row.BreadId}: taking {amount} of \"{item}\" would leave {left}");
            return false;
        }
        return true;
    }

    /// <summary>Takes the ingredients in one write; a take that <see cref="CanTake"/> refuses changes nothing.</summary>
    public static bool Take(RecipeRow row)
    {
        var inventory = DB.D_Inventory.Copy();
        if (!CanTake(row, inventory)) return false;
        foreach (var (item, amount) in Needs(row)) inventory[item] = DB.Val(inventory, item) - amount;
        DB.D_Inventory = inventory;
        return true;
    }

    private static int Held(IReadOnlyDictionary<string, int> stock, string item) => stock.GetValueOrDefault(item);

    private static void Add(Dictionary<string, int> needs, string item, int amount) =>
        needs[item] = needs.GetValueOrDefault(item) + amount;
}
