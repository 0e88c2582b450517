using Bakery.Game.Data;

namespace Bakery.Game.Production.Recipe;

/// <summary>The recipe states kept in <see cref="DB.D_Bread"/>; they only grow.</summary>
public static class RecipeState
{
    public const int NotOwned = 0;
    public const int New = 1;
    public const int Seen = 2;
    public const int Baked = 3;

    public static int Get(string breadId) => DB.Val(DB.D_Bread, breadId);

    public static void Set(string breadId, int state) => DB.D_Bread = DB.Val(DB.D_Bread, breadId, state);

    /// <summary>Below this state a recipe's picture is dark with a question or lock mark.</summary>
    public static bool IsBaked(int state) => state > Seen;

    /// <summary>The first tap in the list: new becomes seen and counts as a recipe looked at.</summary>
    public static void MarkSeen(string breadId)
    {
        if (Get(breadId) != New) return;
        Set(breadId, Seen);
        LogClass.Add("RecipeCount");
    }

    /// <summary>A start from the detail popup: any state of seen or less becomes baked.</summary>
    public static void MarkBaked(string breadId)
    {
        if (Get(breadId) <= Seen) Set(breadId, Baked);
    }
}
