using Bakery.Game.Data;

namespace Bakery.Game.Hall.Orders;

/// <summary>
/// The two telephone order slots, "A" and "B", each one flat record of texts in the save. Every write reads
/// the record, changes one entry and writes it back whole, so each step of an order is saved at once.
/// </summary>
public static class OrderSlots
{
    public const string A = "A", B = "B";
    public const string CustomerName = "CustomerName";

    public static readonly string[] Both = [A, B];

    /// <summary>"A" selects the first record; any other name the second.</summary>
    public static SaveMap<string> Record(string slot) => slot == A ? DB.D_OrderListA : DB.D_OrderListB;

    public static string Get(string slot, string key) => DB.Val(Record(slot), key);

    public static void Set(string slot, string key, string value) => Write(slot, DB.Val(Record(slot), key, value));

    /// <summary>Delivery, cancellation and an expiry seen by the list replace the record with an empty one.</summary>
    public static void Empty(string slot) => Write(slot, SaveMap<string>.Empty);

    public static bool IsOccupied(string slot) => Get(slot, CustomerName).Length > 0;

    /// <summary>The first free slot, "A" before "B"; none when both stand.</summary>
    public static string? Free() => Both.FirstOrDefault(slot => !IsOccupied(slot));

    private static void Write(string slot, SaveMap<string> record)
    {
        if (slot == A) DB.D_OrderListA = record;
        else DB.D_OrderListB = record;
    }
}
