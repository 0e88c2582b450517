using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Game.Data;
using Bakery.Game.UI.Counter;

namespace Bakery.Game.Hall.Till;

/// <summary>Pays breads: each off the tray record, priced and counted, then the sum into the coin balance.</summary>
public static class TillPayment
{
    public const string MasterTag = "Master";

    /// <summary>The sum paid; every owner figure shows it.</summary>
    public static int BreadPayment(World world, IReadOnlyList<string> breads)
    {
        int sum;
        // The tray record, the sale counts and the balance change together or not at all.
        using (DB.Batch())
        {
            sum = PayEach(breads);
            Count.Coin += sum;
            LogClass.Add(SaleLog.SalesMoney, sum);
        }
        // Kept between payments, which come many times a minute; taken while in use, so a payment made by a popup gets lists of its own.
        var masters = _masters ?? [];
        var popups = _popups ?? [];
        (_masters, _popups) = (null, null);
        try
        {
            world.FindAllWithTag(MasterTag, masters);
            foreach (var master in masters) master.GetAll(popups);
            foreach (var popup in popups) popup.SendCoin(sum);
        }
        finally
        {
            masters.Clear();
            popups.Clear();
            (_masters, _popups) = (masters, popups);
        }
        return sum;
    }

    [ThreadStatic]
    private static List<SceneObject>? _masters;

    [ThreadStatic]
    private static List<ICoinPopup>? _popups;

    /// <summary>Takes each bread off the tray record, counts its sale and adds up what they pay.</summary>
    public static int PayEach(IReadOnlyList<string> breads)
    {
        var sum = 0;
        // By index: a foreach over the interface would box the list's enumerator on every payment.
        for (var i = 0; i < breads.Count; i++)
        {
            var bread = breads[i];
            TrayRecord.D_TrayBread(bread, -1);
            sum += BreadPrice.Amount(bread);
            SaleLog.LogBuyName(bread);
        }
        return sum;
    }
}
