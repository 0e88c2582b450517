namespace Bakery.Game.Data;

/// <summary>
/// Named statistics counters in <see cref="DB.D_LogInt"/> ("BakeBread", "SellToast", the revision
/// stamp "BugFix"...). A name never counted reads as 0; counters are not clamped.
/// </summary>
public static class LogClass
{
    /// <summary>Adds to the counter; adding 0 creates it with 0 when absent.</summary>
    public static void Add(string name, int value)
    {
        var counters = DB.D_LogInt;
        DB.D_LogInt = DB.Val(counters, name, DB.Val(counters, name) + value);
    }

    public static void Add(string name) => Add(name, 1);

    public static void Set(string name, int value) => DB.D_LogInt = DB.Val(DB.D_LogInt, name, value);

    public static int Get(string name) => DB.Val(DB.D_LogInt, name);

    public static bool GetBool(string name) => Get(name) > 0;
}
