/*
 * Checks the product table, the purchase service and the result panel against a running main
 * scene. xUnit builds the class anew for each test case, so a PaymentRig is made before the case
 * and disposed after it. The table and the balances are reached through statics, so the price test
 * puts its row back and the grant test compares with balances read beforehand. Purchases go
 * through the rig, whose lists collect the answers, while the panel is opened directly with a
 * payload such as "coin_m@5500".
 */
using Bakery.Game.Data;
using Bakery.Game.Services.Payment;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.payment;

/// <summary>The product table, the purchase service's refusals and the result panel's grants.</summary>
[Collection(Statics.Collection)]
public sealed class ProductTableTests : IDisposable
{
    private readonly PaymentRig _pay = new();

    public void Dispose() => _pay.Dispose();

    [Fact]
    public void A_row_is_found_by_kind_or_by_id_in_any_case_and_an_unknown_one_gives_none()
    {
        // The lookup ignores case but returns the row's own spelling. An unknown or null id gives
        // null, so callers have to check the result before using it.
        Assert.Equal("coin_s", IAPProductstTable.GetItem("COIN_S")!.PurchaseID);
        Assert.Null(IAPProductstTable.GetItem("coin_xl"));
        Assert.Null(IAPProductstTable.GetItem((string?)null));
        Assert.Equal(("stamp_xl", "32.99", "USD", true), (IAPProductstTable.GetItem(E_ITEMIAPType.stamp_xl)!.IconPath,
            IAPProductstTable.GetItem(E_ITEMIAPType.stamp_xl)!.Price, IAPProductstTable.GetItem(E_ITEMIAPType.stamp_xl)!.CurrencyType,
            IAPProductstTable.GetItem(E_ITEMIAPType.stamp_xl)!.IsConsumable));
        // No row has kind 13, and the lookup must answer null here rather than throw.
        Assert.Null(IAPProductstTable.GetItem((E_ITEMIAPType)13));
        Assert.Equal("$1.99 USD", GameIAPManager.GetPriceLabelByIndex(0));
        Assert.DoesNotContain(IAPProductstTable.Data, r => GameProducts.IsNoncosumable(r.PurchaseID));
    }

    [Fact]
    public void A_product_not_in_the_table_fails_with_its_id_and_reaches_no_plug_in()
    {
        // Only the recorder fills Orders, so without this call the empty list below would prove
        // nothing.
        _pay.RecordOrders();

        _pay.Buy("support_s");
        // The rig isn't run after this call, yet its failure is asserted next: an unknown kind has
        // to be refused before BuyItem returns.
        GameIAPManager.BuyItem((E_ITEMIAPType)99, _pay.Succeeded.Add, _pay.Failed.Add);

        Assert.Equal(["IAPProdcutItem is null, check your productId: support_s", GameIAPManager.NoSuchKind], _pay.Failed);
        Assert.Empty(_pay.Orders);
        Assert.False(_pay.OverlayShown);
    }

    [Fact]
    public void UpdatePrice_copies_only_the_rows_the_table_names()
    {
        // ToList takes the values now; a lazy query would read the table after the update and
        // compare it with itself.
        var before = IAPProductstTable.Data.Select(r => (r.Price, r.LocalizedPrice, r.CurrencyType)).ToList();
        try
        {
            IAPProductstTable.UpdatePrice(new Dictionary<string, GProductPrice> { ["coin_s"] = new("coin_s", "12", "CNY") { LocalizedPrice = "12.00" } });

            Assert.Equal(("12", "12.00", "CNY"), (IAPProductstTable.Data[0].Price, IAPProductstTable.Data[0].LocalizedPrice, IAPProductstTable.Data[0].CurrencyType));
            // coin_s is row 0, so all rows after it must still equal the snapshot.
            Assert.Equal(before.Skip(1), IAPProductstTable.Data.Skip(1).Select(r => (r.Price, r.LocalizedPrice, r.CurrencyType)));
        }
        finally
        {
            // The table outlives the test, so the old price and currency go back even when an
            // assertion fails.
            IAPProductstTable.UpdatePrice(new Dictionary<string, GProductPrice> { ["coin_s"] = new("coin_s", before[0].Price, before[0].CurrencyType) });
        }
    }

    /// <summary>
    /// The text after "@" is shown raw behind a plus sign, while the grant needs a whole positive
    /// number: "coin_s@-3" shows "+-3" and adds 0, and so does " 7" with its leading space. Stamps
    /// are stored in units, so "stamp_m@2" adds 6. An id of no known kind shows no description and
    /// grants nothing.
    /// </summary>
    [Theory]
    [InlineData("stamp_m@2", "+2", "You got stamps!", 0, 0, 0, 6)]
    [InlineData("heart_l@150", "+150", "You got hearts!", 0, 150, 0, 0)]
    [InlineData("coin_m@5500", "+5500", "You got coins!", 5500, 0, 0, 0)]
    [InlineData("ticket_s@10", "+10", "You got tickets!", 0, 0, 10, 0)]
    [InlineData("coin_s@1.5", "+1.5", "You got coins!", 0, 0, 0, 0)]
    [InlineData("coin_s@-3", "+-3", "You got coins!", 0, 0, 0, 0)]
    [InlineData("coin_s@0", "+0", "You got coins!", 0, 0, 0, 0)]
    [InlineData("coin_s@ 7", "+ 7", "You got coins!", 0, 0, 0, 0)]
    [InlineData("coin_s", "+", "You got coins!", 0, 0, 0, 0)]
    [InlineData("support_s@5", "+5", "", 0, 0, 0, 0)]
    public void The_result_shows_the_payload_and_grants_a_whole_positive_amount_of_its_kind(string payload, string count, string description,
        int coins, int hearts, int tickets, int stampUnits)
    {
        var before = (DB.D_Coin, DB.D_Heart, DB.D_Ticket, DB.D_Stamp);

        PopSub.Open(popPurchasingResult.PanelName, payload);
        _pay.Run(3f);

        var result = _pay.Rig.World.FindFirst<popPurchasingResult>()!;
        Assert.Equal(count, result.txtCount!.Text);
        Assert.Equal(description, result.txtDescription!.Text);
        Assert.Equal((before.D_Coin + coins, before.D_Heart + hearts, before.D_Ticket + tickets, before.D_Stamp + stampUnits),
            (DB.D_Coin, DB.D_Heart, DB.D_Ticket, DB.D_Stamp));
        Assert.Equal(stampUnits > 0, result.scStamp!.ActiveSelf);
        // The counter shows stamps, not the stored units, hence the division by UnitsPerStamp.
        if (stampUnits > 0) Assert.Equal(((before.D_Stamp + stampUnits) / CountController_Stamp.UnitsPerStamp).ToString(), result.scStamp.FindChild("gTxtCount")!.Get<Engine.UI.Label>()!.Text);
        // The payload must not stay behind, or a panel opened later could find it.
        Assert.Null(PopSub.oData);
    }

    [Fact]
    public void Every_product_has_its_own_icon()
    {
        var atlas = Scenes.WorldBuild.Breads()!;
        Assert.All(IAPProductstTable.Data, r => Assert.NotNull(atlas.Find("icon_" + r.IconPath)));
    }

    [Fact]
    public void The_second_route_builds_the_login_bonus_payload_of_a_product_and_ignores_anything_else()
    {
        var controller = new Engine.Objects.SceneObject(_pay.Rig.World.Scenes.KeptLayer, "Purchase").Add<PurchaseController>();

        // Asked first, while the contents are still empty, so an ignored id is seen as no change.
        // The later calls each replace the contents.
        controller.GetPurchase("support_s");
        Assert.Equal("", controller.GetContents);
        controller.GetPurchase("heart_m");
        Assert.Equal("Heart@55", controller.GetContents);
        controller.GetPurchase("stamp_xl");
        Assert.Equal("Stamp@36", controller.GetContents);
    }
}
