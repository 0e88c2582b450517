using Bakery.Game.Data;

namespace Bakery.Game.Production.Recipe;

/// <summary>Whether an oven can take the next dough.</summary>
public static class FreeOven
{
    /// <summary>
    /// "Oven_0" is unavailable only when busy (every bakery owns it, whatever its stored level); "Oven_1" and
    /// "Oven_2" also when not owned. "Oven_3" counts only when owned and idle.
    /// </summary>
    public static bool Exists()
    {
        var levels = DB.D_Level;
        var breads = DB.D_OvenBread;
        bool Busy(string oven) => DB.Val(breads, oven).Length > 0;
        bool Owned(string oven) => DB.Val(levels, oven) > 0;

        if (Owned("Oven_3") && !Busy("Oven_3")) return true;
        var unavailable = 0;
        if (Busy("Oven_0")) unavailable++;
        if (!Owned("Oven_1") || Busy("Oven_1")) unavailable++;
        if (!Owned("Oven_2") || Busy("Oven_2")) unavailable++;
        return unavailable < 3;
    }
}
