namespace Bakery.Game.Data;

/// <summary>
/// Named statistics counters in <see cref="DB.D_LogInt"/> ("BakeBread", "SellToast", the revision
/// stamp "BugFix"...). A name never counted reads as 0; counters are not clamped.
/// </summary>
public static class LogClass
{
    /// <summary>Adds to the counter; adding 0 creates it with 0 when absent.</summary>
    public static void Add(string name, int value) => Set(name, Get(name) + value);

    public static void Add(string name) => Add(name, 1);

    // Counted many times a minute: an entry is set in place of writing back a copy of every counter.
    public static void Set(string name, int value) => SaveStore.WriteEntry(nameof(DB.D_LogInt), ValueCodecs.MapOfInt, name, value);

    public static int Get(string name) => DB.Val(DB.D_LogInt, name);

    public static bool GetBool(string name) => Get(name) > 0;
}
