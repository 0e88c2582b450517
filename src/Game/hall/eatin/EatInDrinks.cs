using Bakery.Game.Hall.Drinks;

namespace Bakery.Game.Hall.EatIn;

/// <summary>Which drink an eat-in customer fetches, and what it carries back from the water server.</summary>
public static class EatInDrinks
{
    public const string Coffee = "Coffee", Water = "Water", None = "";
    public const float CoffeeBelow = 0.3f, WaterBelow = 0.6f;

    /// <summary>Coffee, water or none, by a draw from 0 to 1; only a server the player placed is fetched from.</summary>
    public static string Choose(float draw)
    {
        if (draw < CoffeeBelow) return DrinkServers.IsPlaced(DrinkServers.CoffeeSlot) ? Coffee : None;
        if (draw < WaterBelow) return DrinkServers.IsPlaced(DrinkServers.WaterSlot) ? Water : None;
        return None;
    }

    public static string Stock(string kind) => kind == Coffee ? DrinkServers.Coffee : DrinkServers.Fruit;

    /// <summary>The cup carried: coffee, or the flavour the placed water server names; any other name pours coffee.</summary>
    public static string Served(string kind)
    {
        if (kind == Coffee) return Coffee;
        return DrinkServers.ItemName(DrinkServers.WaterSlot) switch
        {
            "water_berry" => "Berry",
            "water_lemon" => "Lemon",
            "water_orange" => "Orange",
            _ => Coffee,
        };
    }

    /// <summary>The emptied cup or glass.</summary>
    public static string Emptied(string drink) => drink == Coffee ? "Coffee_off" : "Water_off";
}
