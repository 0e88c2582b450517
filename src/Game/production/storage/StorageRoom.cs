using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Production.Storage;

/// <summary>
/// How many bread kinds the storage holds. Two roads fill it: a finished bake, limited by fixed numbers, and
/// bread sent back from a basket, limited by the storage row's "value".
/// </summary>
public static class StorageRoom
{
    public const string LevelKey = "Storage";
    public const string RowPrefix = "Storage_Lv_";

    /// <summary>The rack has twelve slots; no road lets more kinds in.</summary>
    public const int RackSlots = 12;

    public static int Level => DB.Val(DB.D_Level, LevelKey);

    public static int Stock(string kind) => DB.Val(DB.D_StorageBreadCount, kind);

    public static int Kinds => DB.D_StorageBreadCount.Count;

    /// <summary>The kinds a bake may bring in: 4, 8, 12 at levels 2, 3, 4; 2 at any other.</summary>
    public static int CollectLimit(int level) => level switch
    {
        2 => 4,
        3 => 8,
        4 => 12,
        _ => 2,
    };

    /// <summary>A bake goes in when its kind is already held or a new kind still fits.</summary>
    public static bool HasRoomToCollect(string kind)
    {
        var stored = DB.D_StorageBreadCount;
        return stored.ContainsKey(kind) || stored.Count < CollectLimit(Level);
    }

    /// <summary>The storage row's "value": the kinds bread back from a basket may fill.</summary>
    public static int ReturnLimit()
    {
        var level = Level;
        if (level is < 1 or > 4) EngineLog.Warning($"Storage level {level} is out of range; its return limit reads row \"{RowPrefix}{level}\".");
        return J_Data.iValue(RowPrefix + level, "value");
    }

    /// <summary>
    /// Bread of a kind still in stock always comes back. A new kind is refused once the kinds reach the limit
    /// (or the twelve slots): a storage already over its limit takes no more.
    /// </summary>
    public static bool RefusesReturn(string kind)
    {
        if (Stock(kind) > 0) return false;
        var kinds = Kinds;
        return kinds >= ReturnLimit() || kinds >= RackSlots;
    }

    /// <summary>Adds to a kind's stock and saves.</summary>
    public static void Add(string kind, int count)
    {
        var stored = DB.D_StorageBreadCount;
        DB.D_StorageBreadCount = DB.Val(stored, kind, DB.Val(stored, kind) + count);
    }

    /// <summary>Sets a kind's stock; the key stays even at 0.</summary>
    public static void Set(string kind, int count) => DB.D_StorageBreadCount = DB.Val(DB.D_StorageBreadCount, kind, count);

    public static void Remove(string kind)
    {
        var stored = DB.D_StorageBreadCount;
        if (stored.ContainsKey(kind)) DB.D_StorageBreadCount = stored.Without(kind);
    }

    /// <summary>Removes every kind whose count is 0 (or below, which only a damaged save holds), saving after each.</summary>
    public static void RemoveEmpty()
    {
        foreach (var (kind, count) in DB.D_StorageBreadCount)
        {
            if (count > 0) continue;
            if (count < 0) EngineLog.Warning($"Storage holds {count} of \"{kind}\"; the kind is removed.");
            Remove(kind);
        }
    }
}
