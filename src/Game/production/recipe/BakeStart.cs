using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Production.Recipe;

/// <summary>
/// The start of a bake, shared by the recipe quick popup and the detail popup: the recipe row, the stock and a
/// free oven are all checked before anything changes; then the screen turns to the dough game, the recipe is
/// selected and its ingredients are taken.
/// </summary>
public static class BakeStart
{
    /// <summary>True when the bake started; the caller closes its popups then.</summary>
    public static bool Run(World world, string breadId, bool markBaked)
    {
        var row = RecipeRow.Read(breadId);
        if (row is null) return false;
        var stock = DB.D_Inventory;
        if (!Ingredients.InStock(row, stock) || !Ingredients.CanTake(row, stock))
        {
            EngineLog.Warning($"{breadId}: not enough ingredients in stock; the bake does not start");
            return false;
        }
        if (!FreeOven.Exists())
        {
            PopClass.PopCheck(L10N.Key("NotOvenEmpty"), L10N.Key("Close"));
            return false;
        }
        Screens.Manager(world)?.SwitchCoking();
        if (markBaked) RecipeState.MarkBaked(breadId);
        CD.C_SelectRecipe = breadId;
        Ingredients.Take(row);
        return true;
    }
}
