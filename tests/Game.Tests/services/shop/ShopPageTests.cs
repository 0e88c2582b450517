/*
 * Works the shop's pages in the main scene through LotteryRig: the coin basket and its total, the
 * heart rows, the product and support tabs, and the dated recipes. Starting values go into the
 * save through the callback given to the rig, while prices are edited in the loaded data
 * afterwards. Purchases take two steps, a request that opens a dialog and then Yes, and the tests
 * look at the save, the usage log and the labels after that.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Production.Inventory;
using Bakery.Game.Services.Shop;
using Bakery.Game.Tests.services.lottery;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.shop;

/// <summary>The shop's pages in the main scene: the coin basket, the heart rows and the real-money panel.</summary>
[Collection(Statics.Collection)]
public class ShopPageTests
{
    const string Coin = LotteryRig.Pages + "page_Coin/";

    [Theory]
    [InlineData(220, true)]
    [InlineData(219, false)]
    [InlineData(0, false)]
    public void Three_at_40_and_one_at_100_cost_220_which_only_220_coins_or_more_pay(int coins, bool buy)
    {
        using var shop = new LotteryRig(() => DB.D_Coin = coins);
        LotteryRig.EditData(("i_flour", "cost", "40"), ("i_milk", "cost", "100"));
        var flour = shop.Rig.Find(Coin + "g_Content/i_flour").Get<UI_ItemList>()!;
        var milk = shop.Rig.Find(Coin + "g_Content/i_milk").Get<UI_ItemList>()!;

        // CountSet adds its argument to the row's count, so three calls with 1 make three flour.
        for (var i = 0; i < 3; i++) flour.CountSet(1);
        milk.CountSet(1);

        var total = shop.Rig.Find(Coin + "ui_ShopCoinTotal").Get<UI_ShopCoinTotal>()!;
        Assert.Equal("220", total.g_txt_TotalCoin!.Get<Label>()!.Text);
        Assert.Equal(buy, total.btn_Buy!.Get<Button>()!.Interactable);
    }

    [Fact]
    public void Buying_the_basket_pays_it_stocks_the_inventory_and_empties_the_basket()
    {
        using var shop = new LotteryRig(() =>
        {
            DB.D_Coin = 100;
            DB.D_Inventory = new Dictionary<string, int> { ["i_flour"] = 2 };
        });
        var flour = shop.Rig.Find(Coin + "g_Content/i_flour").Get<UI_ItemList>()!;
        var egg = shop.Rig.Find(Coin + "g_Content/i_egg").Get<UI_ItemList>()!;
        flour.CountSet(1);
        flour.CountSet(1);
        egg.CountSet(1);
        var total = shop.Rig.Find(Coin + "ui_ShopCoinTotal").Get<UI_ShopCoinTotal>()!;

        // Only asks for confirmation; nothing is paid until Yes.
        total.Push_Buy();
        Assert.Equal(L10N.Key("WantBuy"), shop.Rig.Dialog);
        shop.Rig.Yes();

        // Unedited prices are 10 for flour and 15 for an egg: 100 - 20 - 15 = 65 coins remain.
        Assert.Equal(100 - 2 * 10 - 15, DB.D_Coin);
        // Flour goes from 2 to 4, and the egg, missing from the inventory before, starts at 1.
        Assert.Equal((4, 1), (DB.Val(DB.D_Inventory, "i_flour"), DB.Val(DB.D_Inventory, "i_egg")));
        // The usage log counts coins spent, 20 + 15, and not purchases.
        Assert.Equal(35, LogClass.Get("UseCoin"));
        Assert.All(CD.C_ShopBag.Values, count => Assert.Equal(0, count));
        // 65 coins would cover a total of 0, so the button is off because the basket is empty and
        // not for want of coins.
        Assert.Equal(("0", false), (total.g_txt_TotalCoin!.Get<Label>()!.Text, total.btn_Buy!.Get<Button>()!.Interactable));
        Assert.Equal("0", flour.txt_Count!.Text);
        Assert.Equal(L10N.Key("Shop_Coin_Buy_0"), shop.Tabs.scCoinText!.sWord);
    }

    [Fact]
    public void A_heart_row_shows_and_stores_a_held_count_below_0_as_0_and_buys_for_hearts()
    {
        using var shop = new LotteryRig(() =>
        {
            DB.D_Inventory = new Dictionary<string, int> { ["m_miracle"] = -1 };
            DB.D_Heart = 4;
        });
        shop.Tabs.MoveScroll(ShopTabs.Heart);
        shop.Rig.Run(0.5f);
        var row = shop.Rig.Find(LotteryRig.Pages + "page_Heart/g_HeartList/m_miracle").Get<UI_HeartList>()!;
        // Showing the row is enough to turn the stored -1 into 0. Without that, the purchase below
        // would end at 0 instead of 1.
        Assert.Equal(("0", 0, "3"), (row.txt_Inventory!.Text, DB.D_Inventory["m_miracle"], row.txt_Cost!.Text));

        row.SetBuy();
        shop.Rig.Yes();
        // 4 - 3 = 1 heart is left, one item is held, and the log has the 3 hearts spent.
        Assert.Equal((1, 1, 3), (DB.D_Heart, DB.D_Inventory["m_miracle"], LogClass.Get("UseHeart")));
        Assert.Equal("1", row.txt_Inventory.Text);

        // One heart cannot pay the price of 3, so this tap ends in the message about hearts.
        row.SetBuy();
        Assert.Equal(L10N.Key("EnoughHeart"), shop.Rig.Dialog);
    }

    [Fact]
    public void A_product_row_shows_its_amount_the_bonus_within_it_and_its_price()
    {
        using var shop = new LotteryRig();
        // The bonus lies within the amount: a cost of 60 with a value of 10 shows as x60 in total
        // and as 50+10 Bonus, never as 60+10.
        LotteryRig.EditData(("coin_l", "cost", "60"), ("coin_l", "value", "10"));

        PopSub.Open(Purchasing_Tab.PanelName);
        // A row a frame.
        shop.Rig.Run(1f);

        string Text(string row, string path) =>
            shop.Rig.Find("PopCanvas/PopSub/popPurchasing/Contents/gTabCharge/Content/" + row + "/" + path).Get<Label>()!.Text;
        Assert.Equal(L10N.Key("Coin") + "x60", Text("coin_l", "txt_Count"));
        Assert.Equal("50+10 Bonus", Text("coin_l", "panel_discount/txtService"));
        Assert.Equal("5000+500 Bonus", Text("coin_m", "panel_discount/txtService"));
        Assert.Equal(L10N.Key("Stamp") + "x36", Text("stamp_xl", "txt_Count"));
        Assert.Equal("USD1.99", Text("coin_s", "btn_Buy/txtPrice"));
        // The panel opens on the charge tab, so the support tab has to be hidden.
        Assert.False(shop.Rig.Find("PopCanvas/PopSub/popPurchasing/Contents/gTabSupport").ActiveSelf);
    }

    [Fact]
    public void The_support_tab_lists_counts_and_bonuses_with_no_price_and_no_purchase()
    {
        using var shop = new LotteryRig();
        PopSub.Open(Purchasing_Tab.PanelName);
        shop.Rig.Run(0.2f);

        shop.Rig.Find("PopCanvas/PopSub/popPurchasing").Get<Purchasing_Tab>()!.TabSwitcher(Purchasing_Tab.Support);
        shop.Rig.Run(0.3f);

        var content = shop.Rig.Find("PopCanvas/PopSub/popPurchasing/Contents/gTabSupport/Content");
        // Only active children count as rows, as the content may also hold inactive ones; their
        // order must match SupportIds.
        var rows = content.Children.Where(c => c.ActiveSelf).ToArray();
        Assert.Equal(ListController_Charge.SupportIds, rows.Select(r => r.Name));
        Assert.All(rows, row => Assert.False(row.FindChild("btn_Buy")!.Get<Button>()!.Interactable));
        // The count is again the whole, 1000 + 100 = 1100, with the bonus inside it.
        Assert.Equal(L10N.Key("support_s") + "x1100", content.FindChild("support_s/txt_Count")!.Get<Label>()!.Text);
        Assert.Equal("1000+100 Bonus", content.FindChild("support_s/panel_discount/txtService")!.Get<Label>()!.Text);
        Assert.Equal(L10N.Key(ListItem_Charge.NotSoldKey), content.FindChild("support_s/btn_Buy/txtPrice")!.Get<Label>()!.Text);
        // Switching tabs must leave no active row behind in the charge list.
        Assert.DoesNotContain(shop.Rig.Find("PopCanvas/PopSub/popPurchasing/Contents/gTabCharge/Content").Children, c => c.ActiveSelf);
    }

    [Theory]
    [InlineData("2021-12-31T23:00:00", false)]
    [InlineData("2022-01-01T12:00:00", true)]
    [InlineData("2027-01-01T09:00:00", true)]
    public void The_event_s_recipes_show_from_the_event_s_start_on_also_after_its_end(string now, bool shown)
    {
        using var shop = new LotteryRig();
        shop.Rig.Save.Now = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        var list = shop.Rig.Find(LotteryRig.Pages + "page_Heart/g_HeartList");

        // The clock was changed after the scene was built, so the list is switched off and on to
        // make it decide again under the new date.
        list.SetActive(false);
        list.SetActive(true);

        Assert.All(new[] { "Stollen", "Reindeer", "Santa" }, recipe => Assert.Equal(shown, list.FindChild("recipe_" + recipe)!.ActiveSelf));
        // A row that does not depend on the date stays visible in all cases, so hidden recipes
        // cannot come from a hidden list.
        Assert.True(list.FindChild("m_miracle")!.ActiveSelf);
    }
}
