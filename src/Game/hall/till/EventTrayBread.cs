using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.UI.Counter;

namespace Bakery.Game.Hall.Till;

/// <summary>
/// Pays for what customers of an earlier visit took and never paid, each time its object is enabled, then
/// empties the tray record. Each kind on the record pays once, for one bread, whatever its count.
/// </summary>
public sealed class EventTrayBread : Component
{
    protected override void Enabled() => CheckTray();

    public static int CheckTray()
    {
        // Paid and cleared together: a record left behind would pay again on the next visit.
        using var batch = DB.Batch();
        var owed = DB.D_TrayBread.Where(entry => entry.Value > 0).Select(entry => entry.Key).ToList();
        var sum = TillPayment.PayEach(owed);
        // Nothing owed leaves the counter alone: a write would play its sound on every visit to the hall.
        if (sum > 0) Count.Coin += sum;
        LogClass.Add(SaleLog.SalesMoney, sum);
        DB.D_TrayBread = new Dictionary<string, int>();
        return sum;
    }
}
