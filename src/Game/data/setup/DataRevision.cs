namespace Bakery.Game.Data;

/// <summary>
/// Brings a save written by an older version up to date, at every start with a game in progress.
/// Four repairs by condition, two revisions chosen by the stamp "BugFix" (yyyymmdd of the last
/// stamped revision) and five that run every time; running it twice equals running it once.
/// </summary>
public sealed class DataRevision
{
    private const string Stamp = "BugFix";
    private static readonly string[] CappedFacilities = ["Ground_0", "Ground_1", "Ground_2", "Oven_0", "Oven_1", "Oven_2", "Storage"];
    private static readonly string[] RetiredShopIds = ["shop@table", "shop@chair", "shop@basket", "shop@decoration"];
    private static readonly string[] MovedToShop2022 = ["other@small@lemon_candle_yellow", "other@small@mushroom_mini"];
    private const string Candle = "other@small@candle_red";
    private const string ChocolateFruit = "other@small@chocolate_fruit_red";

    public void DataSetup() => SetDataRevision();

    /// <summary>The whole run, in one batch so that a kill leaves the save as it was before.</summary>
    public void SetDataRevision()
    {
        using (DB.Batch())
        {
            CapLevels();
            DropEmptyBaskets();
            DropUnnamedStorage();
            var coin = DB.D_Coin;
            DB.D_Coin = coin < 0 ? 0 : coin;

            var stamp = LogClass.Get(Stamp);
            if (stamp > 20300101 || stamp == 20211220) BugFix20300101();
            if (LogClass.Get(Stamp) <= 20201220) BugFix20201221();
            BugFix20201222();
            BugFix20210130();
            BugFix20210207();
            BugFix20220101();
            BugFix20220102();
        }
    }

    /// <summary>Stamps from the future (or a mistaken 20211220) go back to before the first revision.</summary>
    public void BugFix20300101() => LogClass.Set(Stamp, 20201220);

    /// <summary>Drops owned ids and clears placed ids that are not group@category@name.</summary>
    public void BugFix20201221()
    {
        var have = DB.D_InteriorHave.Copy();
        foreach (var id in have.Keys.ToList())
        {
            if (!IsItemId(id)) have.Remove(id);
        }
        var set = DB.D_InteriorSet.Copy();
        foreach (var slot in set.Keys.ToList())
        {
            if (!IsItemId(set[slot])) set[slot] = "";
        }
        DB.D_InteriorHave = have;
        DB.D_InteriorSet = set;
        LogClass.Set(Stamp, 20201221);
    }

    /// <summary>The red candle moved from the special items to the ticket shop.</summary>
    public void BugFix20201222()
    {
        var have = DB.D_InteriorHave.Copy();
        MoveToShop(have, Candle);
        var set = DB.D_InteriorSet.Copy();
        PlaceAsShop(set, Candle);
        DB.D_InteriorHave = have;
        DB.D_InteriorSet = set;
        LogClass.Set(Stamp, 20201222);
    }

    /// <summary>
    /// Drops "shop@wall" and moves the candle and the chocolate fruit to the ticket shop. The placed
    /// copies move too, or a hall would show an item its owner no longer holds under that id.
    /// </summary>
    public void BugFix20210130()
    {
        var have = DB.D_InteriorHave.Copy();
        have.Remove("shop@wall");
        MoveToShop(have, Candle);
        MoveToShop(have, ChocolateFruit);
        var set = DB.D_InteriorSet.Copy();
        PlaceAsShop(set, Candle);
        PlaceAsShop(set, ChocolateFruit);
        DB.D_InteriorHave = have;
        DB.D_InteriorSet = set;
        LogClass.Set(Stamp, 20210130);
    }

    /// <summary>Empty slots of the hall get their default item back; absent slots stay absent.</summary>
    public void BugFix20210207()
    {
        var set = DB.D_InteriorSet.Copy();
        foreach (var slot in set.Keys.ToList())
        {
            if (set[slot] == "" && HallDefaults.BySlot.TryGetValue(slot, out var item)) set[slot] = item;
        }
        DB.D_InteriorSet = set;
    }

    /// <summary>Drops retired shop ids and moves two small items to the ticket shop.</summary>
    public void BugFix20220101()
    {
        var have = DB.D_InteriorHave.Copy();
        foreach (var id in RetiredShopIds) have.Remove(id);
        foreach (var id in MovedToShop2022) MoveToShop(have, id);
        DB.D_InteriorHave = have;
    }

    /// <summary>Clears placed retired shop ids and renames the placed copies of the two moved items.</summary>
    public void BugFix20220102()
    {
        var set = DB.D_InteriorSet.Copy();
        foreach (var slot in set.Keys.ToList())
        {
            if (RetiredShopIds.Contains(set[slot])) set[slot] = "";
        }
        foreach (var id in MovedToShop2022) PlaceAsShop(set, id);
        DB.D_InteriorSet = set;
    }

    private static void CapLevels()
    {
        var levels = DB.D_Level.Copy();
        foreach (var name in CappedFacilities)
        {
            if (levels.TryGetValue(name, out var level) && level >= 5) levels[name] = 4;
        }
        DB.D_Level = levels;
    }

    private static void DropEmptyBaskets()
    {
        var names = DB.D_BasketBreadName.Copy();
        var counts = DB.D_BasketBreadCount.Copy();
        var bad = DB.D_BasketBreadBad.Copy();
        var times = DB.D_BasketBreadTime.Copy();
        foreach (var basket in names.Where(pair => pair.Value == "").Select(pair => pair.Key).ToList())
        {
            names.Remove(basket);
            counts.Remove(basket);
            bad.Remove(basket);
            times.Remove(basket);
        }
        DB.D_BasketBreadName = names;
        DB.D_BasketBreadCount = counts;
        DB.D_BasketBreadBad = bad;
        DB.D_BasketBreadTime = times;
    }

    private static void DropUnnamedStorage()
    {
        var storage = DB.D_StorageBreadCount.Copy();
        storage.Remove("");
        DB.D_StorageBreadCount = storage;
    }

    /// <summary>Empty fields count, so "a@@b" has three; a null id has none.</summary>
    private static bool IsItemId(string? id) => id != null && id.Split('@').Length == 3;

    private static string ShopIdOf(string otherId) => "shop@" + otherId["other@".Length..];

    /// <summary>Moves an owned count to the shop id, replacing any count stored there.</summary>
    private static void MoveToShop(Dictionary<string, int> have, string otherId)
    {
        if (!have.Remove(otherId, out var count)) return;
        have[ShopIdOf(otherId)] = count;
    }

    private static void PlaceAsShop(Dictionary<string, string> set, string otherId)
    {
        foreach (var slot in set.Keys.ToList())
        {
            if (set[slot] == otherId) set[slot] = ShopIdOf(otherId);
        }
    }
}
