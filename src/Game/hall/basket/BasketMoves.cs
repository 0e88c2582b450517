using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Production.Storage;

namespace Bakery.Game.Hall.Basket;

/// <summary>
/// Bread moving between the storage and a basket. Each move changes several entries, so it runs in one save
/// batch: a kill in the middle neither loses nor doubles bread.
/// </summary>
public static class BasketMoves
{
    public static readonly TimeSpan FromStorageFresh = TimeSpan.FromHours(12);
    public static readonly TimeSpan RenewedFresh = TimeSpan.FromMinutes(2880);

    /// <summary>
    /// Fills the basket from the storage with a kind, up to its capacity. The basket takes the kind's name
    /// whatever it held, and all its bread is good for 12 h from now, also when nothing moves.
    /// </summary>
    /// <returns>The number moved.</returns>
    public static int FromStorage(string basket, string kind)
    {
        using var batch = DB.Batch();
        BasketEntries.SetBread(basket, kind);
        var moved = Fill(basket, kind);
        StorageRoom.Set(kind, StorageRoom.Stock(kind) - moved);
        BasketEntries.SetBestBefore(basket, S_Time.NowTime + FromStorageFresh);
        return moved;
    }

    /// <summary>
    /// Tops the basket up with its own kind; a kind used up leaves the storage. The bread is good for
    /// 48 h from now, also when the basket was full.
    /// </summary>
    /// <returns>The number moved, or -1 when the storage has none of the kind.</returns>
    public static int Refill(string basket)
    {
        var kind = BasketEntries.Bread(basket);
        if (StorageRoom.Stock(kind) <= 0) return -1;
        using var batch = DB.Batch();
        var moved = Fill(basket, kind);
        var left = StorageRoom.Stock(kind) - moved;
        if (left <= 0) StorageRoom.Remove(kind);
        else StorageRoom.Set(kind, left);
        BasketEntries.SetBestBefore(basket, S_Time.NowTime + RenewedFresh);
        return moved;
    }

    /// <summary>
    /// Sends the basket's bread back to the storage, spoiled or not, and clears the basket. An empty basket is
    /// only cleared: it would leave a kind with 0 in the storage.
    /// </summary>
    /// <returns>False when the storage has no room for the kind; nothing changes then.</returns>
    public static bool ToStorage(string basket)
    {
        var kind = BasketEntries.Bread(basket);
        var count = BasketEntries.Count(basket);
        if (count > 0 && StorageRoom.RefusesReturn(kind)) return false;
        using var batch = DB.Batch();
        if (count > 0) StorageRoom.Add(kind, count);
        Clear(basket);
        return true;
    }

    /// <summary>The miracle powder: the basket's bread is good for 48 h from now.</summary>
    public static void Renew(string basket) => BasketEntries.SetBestBefore(basket, S_Time.NowTime + RenewedFresh);

    public static void Clear(string basket)
    {
        using var batch = DB.Batch();
        BasketEntries.SetCount(basket, 0);
        BasketEntries.SetBread(basket, "");
    }

    /// <summary>Raises the basket's count by what fits of the kind's stock; gives the number moved.</summary>
    private static int Fill(string basket, string kind)
    {
        var room = BasketEntries.Capacity(basket) - BasketEntries.Count(basket);
        var stock = StorageRoom.Stock(kind);
        var moved = room <= 0 || stock <= 0 ? 0 : Math.Min(room, stock);
        BasketEntries.SetCount(basket, BasketEntries.Count(basket) + moved);
        return moved;
    }
}
