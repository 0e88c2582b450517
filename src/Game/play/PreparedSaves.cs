using Bakery.Game.Data;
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
    /// <summary>"savings": a new game past its first play, with coins for the third basket and the second oven, and flour.</summary>
    public const string Savings = "savings";

    /// <summary>"furnished": the savings, with a wood floor owned for the remodelling.</summary>
    public const string Furnished = "furnished";

    public const string WoodFloor = "shop@floor@wood";

    public const int SavingsCoins = 6000;
    public const int SavingsFlour = 100;

    public static readonly string[] Names = [Savings, Furnished];

    /// <summary>Writes the named save into the current data folder.</summary>
    public static void Write(string name)
    {
        if (!Names.Contains(name)) throw new ArgumentException($"No prepared save \"{name}\".", nameof(name));
        using (DB.Batch())
        {
            new DataSetup(new DataRevision()).FirstSetup();
            EventClass.Add(FirstPlay.Flag);
            DB.D_Coin = SavingsCoins;
            DB.D_Inventory = DB.Val(DB.D_Inventory, Ingredients.Flour, SavingsFlour);
            if (name == Furnished) DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, WoodFloor, 1);
        }
        // The game opens the file afresh, as after a quit.
        SaveStore.Close();
    }
}
