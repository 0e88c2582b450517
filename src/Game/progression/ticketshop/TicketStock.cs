using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Progression.TicketShop;

/// <summary>
/// The ticket shop's restock draw: per category a few distinct pieces of the shop furniture the rank allows,
/// the more the larger its pool, stored at once as slot "category@n" to item id.
/// </summary>
public static class TicketStock
{
    public const string Event = "event";

    public static readonly string[] Categories =
        ["basket", "decoration", "ceiling_light", "table", "chair", "plant", "mat", "wall", "floor", Event];

    public static int Slots(string category, int pool) => category == Event
        ? pool switch { >= 30 => 4, >= 20 => 3, >= 10 => 2, >= 1 => 1, _ => 0 }
        : pool switch { >= 24 => 6, >= 16 => 4, >= 8 => 3, >= 4 => 2, >= 1 => 1, _ => 0 };

    public static int ShopRank => DB.Val(DB.D_Level, "shopRank");

    /// <summary>The pool a sheet row is sold in: its category for a regular piece, "event" for an event piece, else none.</summary>
    public static string? PoolOf(string id)
    {
        if (id.StartsWith("shop@small@", StringComparison.Ordinal)) return null;
        var fields = id.Split('@');
        if (fields[0] != "shop" || fields.Length < 2) return null;
        return J_Interior.iValue(id, "limit") switch
        {
            0 when fields[1] != Event && Categories.Contains(fields[1]) => fields[1],
            1 => Event,
            _ => null,
        };
    }

    /// <summary>The pools of the sheet's shop rows for the rank, in sheet order.</summary>
    public static Dictionary<string, List<string>> Pools(IEnumerable<string> ids, int rank)
    {
        var pools = Categories.ToDictionary(c => c, _ => new List<string>());
        foreach (var id in ids)
        {
            if (PoolOf(id) is { } pool && rank >= J_Interior.iValue(id, "rank")) pools[pool].Add(id);
        }
        return pools;
    }

    /// <summary>The shop ranks 0 to 5 from which a category sells some piece it did not sell below them.</summary>
    public static bool[] NewRanks(string category, IEnumerable<string> ids) =>
        NewRanks(ids).TryGetValue(category, out var ranks) ? ranks : new bool[6];

    /// <summary>For every pool, in one pass over the sheet, the shop ranks 0 to 5 from which it sells something new.</summary>
    public static Dictionary<string, bool[]> NewRanks(IEnumerable<string> ids)
    {
        var pools = Categories.ToDictionary(c => c, _ => new bool[6]);
        foreach (var id in ids)
        {
            if (PoolOf(id) is not { } pool) continue;
            var rank = J_Interior.iValue(id, "rank");
            var ranks = pools[pool];
            if (rank >= 0 && rank < ranks.Length) ranks[rank] = true;
        }
        return pools;
    }

    /// <summary>Draws the whole stock anew and writes it once.</summary>
    public static void CreateInterior()
    {
        var pools = Pools(J_InInterior.instance?.listData ?? [], ShopRank);
        var stock = new Dictionary<string, string>();
        foreach (var category in Categories)
        {
            var pool = pools[category];
            var slots = Slots(category, pool.Count);
            for (var i = 0; i < slots; i++)
            {
                var at = GameRandom.Range(0, pool.Count);
                stock[category + "@" + i] = pool[at];
                pool.RemoveAt(at);
            }
        }
        DB.D_ShopInterior = stock;
    }

    /// <summary>The stocked item ids of a category, in slot order.</summary>
    public static IEnumerable<string> Of(string category) =>
        from e in DB.D_ShopInterior
        let slot = e.Key.Split('@')
        where slot[0] == category
        orderby slot.Length > 1 && int.TryParse(slot[1], out var n) ? n : int.MaxValue
        select e.Value;
}
