/*
 * Checks how breads on trays turn into coins, both when the hall's settlement object is enabled
 * and when a customer pays at the till. The tests write the tray record themselves and then
 * compare coins, record and sale counters. Most of this runs in the full scene of a ShopRig; the
 * failure test needs only a save folder and the bread sheet.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Hall.Till;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Counter;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.hall;

[Collection(Statics.Collection)]
public sealed class TillTests
{
    /// <summary>
    /// As a float, 1.2 lies slightly above its decimal value. So 25 comes out just over 30 and
    /// rounds up to 31, and 100 gives 121, while 10 and 15 still land on exactly 12 and 18. Decimal
    /// arithmetic would break the 25 and 100 rows.
    /// </summary>
    [Theory]
    [InlineData(7, 9)]
    [InlineData(10, 12)]
    [InlineData(15, 18)]
    [InlineData(25, 31)]
    [InlineData(100, 121)]
    public void A_good_bread_pays_its_price_times_1_2_in_floats_rounded_up(int price, int good) =>
        Assert.Equal(good, BreadPrice.GoodAmount(price));

    [Fact]
    public void The_hall_settles_the_trays_on_load_each_kind_once_and_a_second_enable_pays_nothing()
    {
        using var rig = new ShopRig(1, () => DB.D_Coin = 100);
        ShopRig.EditBreadSheet(rows =>
        {
            ShopRig.Price(rows, "Mini", "10");
            ShopRig.Price(rows, "Toast", "25");
        });
        // Each kind pays once, whatever its count: Mini 10 and Toast@good 31 make 41, and 100
        // becomes 141. Zero and negative counts pay nothing.
        DB.D_TrayBread = new Dictionary<string, int>() { ["Mini"] = 3, ["Toast@good"] = 1, ["Roll"] = 0, ["Plain"] = -2 };
        // A copy of the counters, so Rise reports only what the reload adds.
        var log = new Dictionary<string, int>(DB.D_LogInt);
        int Rise(string name) => DB.Val(DB.D_LogInt, name) - log.GetValueOrDefault(name);

        rig.Rig.World.Scenes.Load(SceneNames.Main);
        rig.Rig.Run(0.2f);

        Assert.Equal(141, DB.D_Coin);
        Assert.Empty(DB.D_TrayBread);
        // The good Toast raises both the plain Toast counter and its own good one.
        Assert.Equal((2, 1, 1, 1, 1, 41), (Rise("SellBread"), Rise("SellMini"), Rise("SellToast"), Rise("SellGoodBread"),
            Rise("SellToastGood"), Rise("SalesMoney")));
        Assert.Equal((0, 0), (Rise("SellRoll"), Rise("SellPlain")));

        var settlement = rig.Rig.Find(HallShop.Settlement);
        // Enabling the object settles again, but the first pass emptied the trays.
        settlement.SetActive(false);
        settlement.SetActive(true);
        Assert.Equal((141, 41), (DB.D_Coin, Rise("SalesMoney")));
    }

    [Fact]
    public void A_bread_without_a_price_row_pays_nothing_with_one_error_and_the_rest_is_paid()
    {
        using var rig = new ShopRig(1, () => DB.D_Coin = 0);
        DB.D_TrayBread = new Dictionary<string, int>() { ["NoSuchBread"] = 1, ["Roll@good"] = 2 };
        // Cleared so that the single error expected below can only come from this settlement.
        rig.Rig.Save.Errors.Clear();
        var settlement = rig.Rig.Find(HallShop.Settlement);
        settlement.SetActive(false);
        settlement.SetActive(true);

        // Roll is 7, its good bread 9.
        Assert.Equal(9, DB.D_Coin);
        Assert.Single(rig.Rig.Save.Errors);
        Assert.Contains("NoSuchBread", rig.Rig.Save.Errors[0]);
        // The unpriced bread still counts as sold.
        Assert.Equal(1, LogClass.Get("SellNoSuchBread"));
        Assert.Empty(DB.D_TrayBread);
    }

    [Theory]
    [InlineData("settlement")]
    [InlineData("till")]
    public void A_payment_that_fails_at_the_coins_keeps_the_tray_record_and_the_sale_counts_as_they_were(string payment)
    {
        using var save = new SaveFolder();
        using var data = new MasterDataScope();
        data.Files["inBread"] = SheetAssets.FromGameFolder("inBread")!;
        data.Manager.Start();
        DB.D_Coin = 50;
        DB.D_TrayBread = new Dictionary<string, int>() { ["Mini"] = 2, ["Roll@good"] = 1 };
        // Taken after coins and trays are set, so the final comparison shows anything the failed
        // payment left changed.
        var before = save.Snapshot();
        var thread = Environment.CurrentManagedThreadId;
        // With no coin counter running the balance is stored with a warning: failing there stands for a
        // failure (or a kill) between the tray record and the balance.
        void FailAtCoins(LogEntry entry)
        {
            // The log event is static, so entries from other threads are let through. Throwing
            // inside the handler breaks the payment off at the moment it reports the coins.
            if (Environment.CurrentManagedThreadId == thread && entry.Message.Contains(Count.CoinTag, StringComparison.Ordinal))
                throw new IOException("disk gone");
        }
        EngineLog.Logged += FailAtCoins;
        try
        {
            Assert.Throws<IOException>(() =>
            {
                if (payment == "settlement") EventTrayBread.CheckTray();
                else TillPayment.BreadPayment(new World(), ["Mini", "Roll@good"]);
            });
        }
        finally
        {
            // A handler left on the static event would make later coin warnings throw in other
            // tests.
            EngineLog.Logged -= FailAtCoins;
        }

        Assert.Equal(before, save.Snapshot());
    }
}
