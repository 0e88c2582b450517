/*
 * Runs whole customer visits through the hall and checks what they leave behind in baskets, trays,
 * coins and counters. Each test builds a ShopRig with a fixed seed and a save prepared by its
 * callback, then sends customers in one at a time with Shop, which returns once the figure is
 * gone. The reload test uses Enter instead, so its customers are still inside when the scene is
 * loaded again. Results are read straight from the static save data and counters.
 */
using Bakery.Game.Data;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Hall.Till;
using Bakery.Game.Scenes;

namespace Bakery.Game.Tests.hall;

/// <summary>
/// The save data and counters are static, so the class joins the shared collection, whose tests do
/// not run in parallel with each other.
/// </summary>
[Collection(Statics.Collection)]
public sealed class ShoppingTests
{
    [Fact]
    public void With_both_baskets_empty_most_give_up_at_the_tray_stand_uncounted_and_the_rest_leave_from_a_basket()
    {
        using var rig = new ShopRig(11, () => DB.D_Coin = 50);
        // ToList makes the twelve visits happen here and once; left lazy, each assertion below
        // would send in twelve more.
        var visits = Enumerable.Range(0, 12).Select(_ => rig.Shop()).ToList();

        Assert.All(visits, v => Assert.True(v.Gone));
        Assert.All(visits, v => Assert.Empty(v.Breads));
        var gaveUp = visits.Count(v => !v.ReachedBasket);
        // With twelve visits this asks for 1 to 11, so both ways of leaving must have occurred.
        Assert.InRange(gaveUp, 1, visits.Count - 1);
        // Only those who walked on to a basket count as customers.
        Assert.Equal(visits.Count - gaveUp, LogClass.Get(CC_MoveListCounter));
        Assert.Equal((0, 50), (CD.C_CustomerCount, DB.D_Coin));
        Assert.Empty(rig.Rig.World.FindAllWithTag("Customer"));
    }

    private const string CC_MoveListCounter = Hall.Shopping.CC_Move_List.CountCustomer;

    [Fact]
    public void A_spoiled_basket_sends_every_customer_away_without_its_bread()
    {
        using var rig = new ShopRig(12, () => ShopRig.Basket("Basket_0", "Roll", 5, bad: true));
        var visits = Enumerable.Range(0, 6).Select(_ => rig.Shop()).ToList();

        Assert.All(visits, v => Assert.True(v.Gone && v.Breads.Length == 0));
        Assert.Equal(5, BasketEntries.Count("Basket_0"));
        // No sale means not even a zero entry on the tray; a bread that was taken and paid leaves
        // its entry at 0.
        Assert.Empty(DB.D_TrayBread);
        Assert.Equal(0, CD.C_CustomerCount);
    }

    [Fact]
    public void Buyers_take_up_to_three_different_breads_and_pay_for_them_browsers_take_none()
    {
        using var rig = new ShopRig(13, () =>
        {
            DB.D_Coin = 0;
            ShopRig.Basket("Basket_0", "Mini", 30);
            ShopRig.Basket("Basket_1", "Mini@good", 30);
            ShopRig.Basket("Basket_2", "Roll", 30);
            ShopRig.Basket("Basket_3", "Toast@good", 30);
        });
        var visits = new List<ShopRig.Visit>();
        // Visits go on until one customer has taken three breads and another has bought nothing.
        // The cap of 40 ends a run where that never happens, and the assertions after the loop
        // then fail.
        for (var i = 0; i < 40 && !(visits.Any(v => v.Breads.Length == 3) && visits.Any(v => v.BuyCount == 0)); i++)
        {
            // Coins and sales are read before each visit, so every customer is checked by its own
            // difference.
            var coins = DB.D_Coin;
            var sold = LogClass.Get(SaleLog.SellBread);
            var visit = rig.Shop();
            visits.Add(visit);
            Assert.True(visit.Gone);
            Assert.Equal(visit.Breads.Length, visit.Breads.Distinct().Count());
            Assert.Equal(coins + visit.Breads.Sum(BreadPrice.Amount), DB.D_Coin);
            Assert.Equal(sold + visit.Breads.Length, LogClass.Get(SaleLog.SellBread));
            Assert.All(DB.D_TrayBread.Values, n => Assert.Equal(0, n));
            Assert.Equal(0, CD.C_CustomerCount);
        }

        Assert.Contains(visits, v => v.Breads.Length == 3);
        Assert.All(visits.Where(v => v.BuyCount == 0), v => Assert.Empty(v.Breads));
        Assert.Contains(visits, v => v.BuyCount == 0);
        var taken = visits.SelectMany(v => v.Breads).ToList();
        // Four baskets of 30 make 120, and each bread taken must be missing from a basket.
        Assert.Equal(120 - taken.Count, new[] { 0, 1, 2, 3 }.Sum(i => BasketEntries.Count("Basket_" + i)));
        // Mini and Mini@good are different breads; both entries stay at 0 once paid.
        Assert.Contains("Mini", taken);
        Assert.Contains("Mini@good", taken);
        Assert.Equal((0, 0), (DB.D_TrayBread["Mini"], DB.D_TrayBread["Mini@good"]));
        Assert.Equal(taken.Count(b => b.EndsWith("@good")), LogClass.Get(SaleLog.SellGoodBread));
        Assert.Equal(taken.Count(b => b == "Mini@good"), LogClass.Get("SellMiniGood"));
    }

    [Fact]
    public void A_bread_without_a_price_row_is_paid_as_nothing_and_the_customer_still_leaves()
    {
        using var rig = new ShopRig(14, () =>
        {
            DB.D_Coin = 0;
            ShopRig.Basket("Basket_0", "NoSuchBread", 30);
            ShopRig.Basket("Basket_1", "Roll", 30);
        });
        ShopRig.Visit? both = null;
        for (var i = 0; i < 40 && both is null; i++)
        {
            var coins = DB.D_Coin;
            var visit = rig.Shop();
            Assert.True(visit.Gone);
            // A Roll pays 7 and the unpriced bread nothing, so a visit that takes one of each
            // raises the coins by 7.
            Assert.Equal(coins + 7 * visit.Breads.Count(b => b == "Roll"), DB.D_Coin);
            if (visit.Breads.Length == 2) both = visit;
        }
        Assert.NotNull(both);
        Assert.Equal(0, DB.D_TrayBread["NoSuchBread"]);
        Assert.Contains(rig.Rig.Save.Errors, e => e.Contains("NoSuchBread"));
    }

    [Fact]
    public void Reloading_the_hall_with_customers_inside_leaves_nobody_counted_and_every_chair_free()
    {
        using var rig = new ShopRig(15, () => ShopRig.Basket("Basket_0", "Roll", 30));
        // Enter returns as soon as the customer has turned in, so three are inside together.
        for (var i = 0; i < 3; i++) rig.Enter();
        rig.Rig.Run(3f);
        Assert.Equal(3, CD.C_CustomerCount);
        // The chair is taken by hand, so the reload has one to free without waiting for a customer
        // to sit.
        CD.C_EatTable["Chair_1_L"] = true;

        rig.Rig.World.Scenes.Load(SceneNames.Main);
        rig.Rig.Run(0.2f);

        Assert.Equal(0, CD.C_CustomerCount);
        Assert.Equal(9, CD.C_EatTable.Count);
        Assert.All(CD.C_EatTable.Values, Assert.False);
        Assert.Empty(rig.Rig.World.FindAllWithTag("Customer"));
    }
}
