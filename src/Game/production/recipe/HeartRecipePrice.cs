using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework;

namespace Bakery.Game.Production.Recipe;

/// <summary>The heart price of a recipe sold in the shop, read afresh each time: a sale may start or end meanwhile.</summary>
public static class HeartRecipePrice
{
    /// <summary>The sale runs for entries that take part in it while the current event window is open.</summary>
    public static bool SaleRuns(bool nonEvent) => nonEvent && S_Time.IsEventBool(DR.EventTime);

    public static int Normal(string breadId) => J_Data.iValue("m_recipe_" + breadId + "_bread", "cost");

    public static int Sale(string breadId) => J_Data.iValue("m_recipe_" + breadId + "_bread_sale", "cost");

    public static int Now(string breadId, bool nonEvent) => SaleRuns(nonEvent) ? Sale(breadId) : Normal(breadId);
}
