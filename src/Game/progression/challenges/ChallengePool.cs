using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// What the easy and daily challenges are drawn from: the base names always, then the sheet's counters the
/// player has already raised. A bread's sales enter, with their perfect-bread twin, only once its recipe page
/// was read twice.
/// </summary>
public static class ChallengePool
{
    public static readonly string[] BaseNames =
    [
        "WheatHarvest", "CountFlour", "BakeBread", "SellBread", "SellGoodBread", "UseCoin", "UseTicket", "UseHeart",
        "UseStamp", "CountCustomer", "SellMini",
    ];

    public static readonly HashSet<string> BreadSales =
    [
        "SellRoll", "SellPlain", "SellToast", "SellBagel", "SellDonuts", "SellCroissant", "SellWalnut", "SellRabbit",
        "SellSandwich", "SellSteamed", "SellFrench", "SellBerryRoll", "SellEpi", "SellCream", "SellBeef",
        "SellCoroneChoco", "SellCurry", "SellBear", "SellChocolat", "SellClock", "SellApple", "SellCoroneCream",
        "SellMuffin", "SellWaffle", "SellRye", "SellMelon", "SellMayo", "SellMelonChoco", "SellCampagne",
        "SellSausage", "SellKuglov", "SellCutlet", "SellYosei", "SellMini",
    ];

    public static readonly HashSet<string> PlainEntries = ["CountOrder", "DrinkWater", "DrinkCoffee"];

    public const string Good = "Good";

    /// <summary>The recipe-book mark from which a bread's sales enter.</summary>
    public const int ReadMark = 2;

    public static List<string> Build()
    {
        var pool = new List<string>(BaseNames);
        var counters = DB.D_LogInt;
        var book = DB.D_RecipeBookNew;
        foreach (var key in ChallengeSheet.Rows)
        {
            if (pool.Contains(key) || DB.Val(counters, key) == 0 || key.EndsWith(Good, StringComparison.Ordinal)) continue;
            if (BreadSales.Contains(key))
            {
                if (DB.Val(book, key["Sell".Length..]) < ReadMark) continue;
                pool.Add(key);
                pool.Add(key + Good);
            }
            else if (PlainEntries.Contains(key)) pool.Add(key);
            else EngineLog.Info("未設定 ：" + key);
        }
        return pool;
    }
}
