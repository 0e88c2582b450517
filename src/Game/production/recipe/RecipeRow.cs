using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Production.Recipe;

/// <summary>A further ingredient of a recipe: the item id, its cost as written and that cost as a number.</summary>
public readonly record struct FurtherIngredient(string Key, string Item, string CostText, int Cost);

/// <summary>
/// The cells of one "inBread" row that a bake needs, every number parsed up front: a start either reads all of
/// them or touches nothing.
/// </summary>
public sealed record RecipeRow(string BreadId, int Flour, int Milk, int Egg, IReadOnlyList<FurtherIngredient> Further)
{
    public const string Sheet = "inBread";
    public static readonly string[] FurtherKeys = ["a", "b", "c"];

    /// <summary>Reads the row; a missing row or a cell that is no amount (a whole number, 0 or more) logs where it sits and gives none.</summary>
    public static RecipeRow? Read(string breadId)
    {
        if (J_InBread.instance is not { } sheet || sheet.ListNumber(breadId) < 0)
        {
            EngineLog.Error($"{Sheet}: no recipe row \"{breadId}\"");
            return null;
        }
        if (!Cost(breadId, "flour_cost", out var flour) || !Cost(breadId, "milk_cost", out var milk) ||
            !Cost(breadId, "egg_cost", out var egg))
            return null;

        var further = new List<FurtherIngredient>(FurtherKeys.Length);
        foreach (var key in FurtherKeys)
        {
            var item = J_Bread.sValue(breadId, "stuff_" + key + "_name");
            var column = "stuff_" + key + "_cost";
            if (!Cost(breadId, column, out var cost)) return null;
            further.Add(new FurtherIngredient(key, item, J_Bread.sValue(breadId, column), cost));
        }
        return new RecipeRow(breadId, flour, milk, egg, further);
    }

    private static bool Cost(string breadId, string column, out int value)
    {
        var text = J_Bread.sValue(breadId, column);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= 0) return true;
        EngineLog.Error($"{Sheet} / {breadId} / {column}: \"{text}\" is not an amount; the recipe cannot start");
        return false;
    }
}
