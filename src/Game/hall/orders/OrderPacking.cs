using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Production;

namespace Bakery.Game.Hall.Orders;

/// <summary>
/// Packing an order's row from storage. One tap moves breads of one quality: the normal ones while any are
/// left, then the good ones on a further tap. Only the normal path clears emptied entries from storage.
/// </summary>
public static class OrderPacking
{
    public const string NormalQuestion = "BreadInPack", GoodQuestion = "GoodBreadInPack";

    public static string Bread(string slot, string row) => OrderSlots.Get(slot, "BreadName_" + row);

    public static int Normal(string slot, string row) => DB.Val(DB.D_StorageBreadCount, Bread(slot, row));

    public static int Good(string slot, string row) => DB.Val(DB.D_StorageBreadCount, Bread(slot, row) + BreadKind.GoodMark);

    /// <summary>The confirmation the next tap asks: normal breads first.</summary>
    public static string Question(string slot, string row) => Normal(slot, row) > 0 ? NormalQuestion : GoodQuestion;

    /// <summary>A row can take breads while storage holds some and its packed count is not its ordered one.</summary>
    public static bool CanPack(string slot, string row) =>
        Normal(slot, row) + Good(slot, row) != 0 && OrderSlots.Get(slot, "InBreadCount_" + row) != OrderSlots.Get(slot, "BreadCount_" + row);

    /// <summary>Both rows packed as ordered, compared as stored; a one-bread order's second row is "0" of "0".</summary>
    public static bool IsPacked(string slot) =>
        OrderSlots.Get(slot, "InBreadCount_0") == OrderSlots.Get(slot, "BreadCount_0")
        && OrderSlots.Get(slot, "InBreadCount_1") == OrderSlots.Get(slot, "BreadCount_1");

    /// <summary>The answered confirmation: moves what the row still needs from one quality; how many moved.</summary>
    public static int Pack(string slot, string row)
    {
        var bread = Bread(slot, row);
        int normal = Normal(slot, row), good = Good(slot, row);
        var packed = OrderNumber.Read(slot, "InBreadCount_" + row);
        var needed = OrderNumber.Read(slot, "BreadCount_" + row) - packed;
        using var batch = DB.Batch();
        int moved;
        if (normal > 0)
        {
            EngineLog.Info("ある");
            moved = Math.Max(1, Math.Min(needed, normal));
            var storage = DB.D_StorageBreadCount.Copy();
            storage[bread] = normal - moved;
            foreach (var empty in storage.Where(e => e.Value == 0).Select(e => e.Key).ToList()) storage.Remove(empty);
            DB.D_StorageBreadCount = storage;
        }
        else
        {
            EngineLog.Info("ない");
            moved = Math.Min(needed, good);
            if (moved <= 0) return 0;
            DB.D_StorageBreadCount = DB.Val(DB.D_StorageBreadCount, bread + BreadKind.GoodMark, good - moved);
        }
        OrderSlots.Set(slot, "InBreadCount_" + row, OrderNumber.Text(packed + moved));
        return moved;
    }
}
