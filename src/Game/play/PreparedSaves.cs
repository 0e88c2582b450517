using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Hall.Drinks;
using Bakery.Game.Hall.Shopping;
using Bakery.Game.Production.Recipe;
using Bakery.Game.Progression.Tutorial;

namespace Bakery.Game.Play;

/// <summary>
/// Saves a script may start from, named in its first line ("prepared-save NAME"). Each is written by the
/// game's own save code into an empty data folder before the game starts, so a script reaches a later
/// state of the game without writing the save itself.
/// </summary>
public static class PreparedSaves
{
    /// <summary>"played": a new game past its first play and nothing more, for scripts that play past the tutorial.</summary>
    public const string Played = "played";

    /// <summary>"savings": a new game past its first play, with coins for the third basket and the second oven, and flour.</summary>
    public const string Savings = "savings";

    /// <summary>"furnished": the savings, with a wood floor owned for the remodelling.</summary>
    public const string Furnished = "furnished";

    /// <summary>
    /// "eatin": the savings with the eat-in area open, chairs and tables placed, a drip coffee server and a lemon
    /// water one placed empty with a pack of each held, bread in the first basket and two hats owned but not worn.
    /// </summary>
    public const string EatIn = "eatin";

    /// <summary>"missions": the savings with ten breads baked, so the first mission's first level can be claimed.</summary>
    public const string Missions = "missions";
    /// <summary>"fever": the savings with one fever note, the heart fairy due at once.</summary>
    public const string Fever = "fever";

    /// <summary>"challenges": the savings with five flours milled, so the first easy challenge can be claimed.</summary>
    public const string Challenges = "challenges";

    /// <summary>"records": the savings with every record of the music player's rack owned.</summary>
    public const string Records = "records";

    public const string WoodFloor = "shop@floor@wood";
    public const string Cap = "other@hat@cap", Beret = "other@hat@beret";
    public const string DripCoffee = "other@drink_coffee@drip", LemonWater = "other@drink_water@water_lemon";
    public static readonly string[] BoughtRecords = ["other@music@Waltz", "other@music@Jazz", "other@music@Bossa"];

    public const int SavingsCoins = 6000;
    public const int SavingsFlour = 100;

    public static readonly string[] Names = [Played, Savings, Furnished, EatIn, Missions, Fever, Challenges, Records];

    /// <summary>Writes the named save into the current data folder.</summary>
    public static void Write(string name)
    {
        if (!Names.Contains(name)) throw new ArgumentException($"No prepared save \"{name}\".", nameof(name));
        using (DB.Batch())
        {
            new DataSetup(new DataRevision()).FirstSetup();
            EventClass.Add(Event_Tutorial.Flag);
            if (name != Played)
            {
                DB.D_Coin = SavingsCoins;
                DB.D_Inventory = DB.Val(DB.D_Inventory, Ingredients.Flour, SavingsFlour);
            }
            if (name == Furnished) DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, WoodFloor, 1);
            if (name == EatIn) OpenEatIn();
            if (name == Missions) LogClass.Add("BakeBread", 10);
            if (name == Fever) DB.D_Inventory = DB.Val(DB.D_Inventory, "m_notes", 1);
            if (name == Challenges) LogClass.Add("CountFlour", 5);
            if (name == Records)
            {
                foreach (var record in BoughtRecords) DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, record, 1);
            }
        }
        // The game opens the file afresh, as after a quit.
        SaveStore.Close();
    }

    private static void OpenEatIn()
    {
        DB.D_Level = DB.Val(DB.D_Level, "eatRank", 1);
        var set = DB.D_InteriorSet;
        foreach (var chair in EatInChairs.Chairs) set = DB.Val(set, chair, "shop@chair@wood");
        foreach (var table in new[] { "Table_0", "Table_1", "Table_2" }) set = DB.Val(set, table, "shop@table@wood");
        set = DB.Val(set, DrinkServers.CoffeeSlot, DripCoffee);
        DB.D_InteriorSet = DB.Val(set, DrinkServers.WaterSlot, LemonWater);
        DB.D_InteriorHave = DB.Val(DB.Val(DB.D_InteriorHave, DripCoffee, 1), LemonWater, 1);
        DB.D_Inventory = DB.Val(DB.Val(DB.D_Inventory, DrinkServers.Coffee, 1), DrinkServers.Fruit, 1);
        // Enough bread that every customer of the script finds some.
        DB.D_BasketBreadName = DB.Val(DB.D_BasketBreadName, "Basket_0", "Mini");
        DB.D_BasketBreadCount = DB.Val(DB.D_BasketBreadCount, "Basket_0", 30);
        DB.D_BasketBreadTime = DB.Val(DB.D_BasketBreadTime, "Basket_0", S_Time.NowTime.AddDays(2));
        DB.D_BasketBreadBad = DB.Val(DB.D_BasketBreadBad, "Basket_0", false);
        DB.D_FashionHave = new Dictionary<string, bool> { [Cap] = false, [Beret] = false };
    }
}
