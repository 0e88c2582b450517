namespace Bakery.Game.Data;

/// <summary>
/// Fixed tables built into the game: the calendar of dated events (name → period "start@end",
/// each "yyyy_MM_dd_HH_mm"), the current seasonal and login events, and reference lists.
/// </summary>
public static class DR
{
    private static readonly Dictionary<string, string> EventList = new()
    {
        ["2020_Halloween"] = "2020_10_31_00_00@2020_11_15_00_00",
        ["2020_Xmas"] = "2020_12_01_00_00@2020_12_30_00_00",
        ["2021_Valentine"] = "2021_02_01_00_00@2021_02_28_00_00",
        ["2021_Summer"] = "2021_08_01_00_00@2021_09_01_00_00",
        ["2021_Autumn"] = "2021_10_15_00_00@2021_12_01_00_00",
        ["2022_NewYear"] = "2022_01_01_00_00@2022_03_01_00_00",
        ["2022_Winter"] = "2022_01_01_00_00@2022_01_02_00_00",
        ["2022_Summer"] = "2022_07_01_00_00@2022_09_30_23_59",
    };

    /// <summary>Cost text of each event bread.</summary>
    public static readonly IReadOnlyDictionary<string, string> RecipeCost = new[]
    {
        "Pumpkin", "Ghost", "BlackCat", "Stollen", "Reindeer", "Santa",
        "GugelhupfChoco", "OmletChoco", "HeartBread", "Acorn", "LeafPie", "Mushroom",
    }.ToDictionary(bread => bread, _ => "250@50");

    public static readonly IReadOnlyList<string> BreadList = new[]
    {
        "Mini", "Roll", "Plain", "Toast", "Bagel", "Donuts", "Croissant", "Walnut", "Rabbit", "Sandwich",
        "Steamed", "French", "BerryRoll", "Epi", "Cream", "Beef", "CoroneChoco", "Curry", "Bear", "Chocolat",
        "Clock", "Apple", "CoroneCream", "Muffin", "Waffle", "Rye", "Melon", "Mayo", "MelonChoco", "Campagne",
        "Sausage", "Kuglov", "Cutlet", "Yosei", "Pumpkin", "Ghost", "BlackCat", "Stollen", "Reindeer", "Santa",
        "GugelhupfChoco", "OmletChoco", "HeartBread", "SharkBread", "LemonBread", "ShellBread", "Acorn",
        "LeafPie", "Mushroom",
    };

    public static readonly IReadOnlyList<string> FoodList = new[]
    {
        "i_flour", "i_milk", "i_egg", "i_sugar", "i_cream", "i_chocolate", "i_cheese", "i_fruit",
        "i_vegetable", "i_meat", "i_roux", "i_flavor", "i_coffee",
    };

    /// <summary>The current seasonal (task) event; also the flag that marks its manual as read.</summary>
    public static string EventName => "2022_Winter";

    public static string EventTime => EventTimeName(EventName);

    public static string LoginEventName => "2022_Summer";

    public static string LoginEventTime => EventTimeName(LoginEventName);

    /// <summary>The period of a named event; an unknown name throws <see cref="KeyNotFoundException"/>.</summary>
    public static string EventTimeName(string name) => EventList[name];
}
