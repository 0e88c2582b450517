/*
 * Covers the purchase popup for furniture paid for with tickets, from what it displays to what it
 * changes in the save. The tests put tickets or held items into DB, open the popup through PopSub
 * with an item id and step the rig until it is ready. Tap_Buy then either asks for confirmation,
 * refuses for lack of tickets, or does nothing when the id is malformed.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Progression.TicketShop;
using Bakery.Game.Services.Shop;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.services.lottery;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.shop;

/// <summary>"popShopBuyTicket", opened with a furniture item id: what it shows and the exchange for tickets.</summary>
[Collection(Statics.Collection)]
public class TicketExchangeTests
{
    const string Panel = "PopCanvas/PopSub/" + PopShopBuyTicket.PanelName;

    [Theory]
    [InlineData("shop@chair@wood", 1.5f)]
    [InlineData("shop@mat@round", 0.45f)]
    [InlineData("shop@wall@brick", 1f)]
    public void It_shows_the_held_count_out_of_the_most_the_cost_and_the_picture_at_its_category_s_scale(string item, float scale)
    {
        using var shop = new LotteryRig();
        // Holding one piece makes the count text "1/" followed by the item's maximum from the
        // master data.
        DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, item, 1);

        PopSub.Open(PopShopBuyTicket.PanelName, item);
        shop.Rig.Run(0.1f);

        var popup = shop.Rig.Find(Panel).Get<PopShopBuyTicket>()!;
        var max = Data.Master.J_Interior.sValue(item, "max");
        Assert.Equal(("1/" + max, Data.Master.J_Interior.sValue(item, "cost")), (popup.txt_count!.Text, popup.txt_cost!.Text));
        Assert.Equal(scale, popup.g_Thumbnail!.Object.LocalScale.X);
    }

    [Fact]
    public void The_exchange_takes_the_tickets_adds_one_to_the_held_count_and_closes()
    {
        using var shop = new LotteryRig(() => DB.D_Ticket = 10);
        PopSub.Open(PopShopBuyTicket.PanelName, "shop@chair@wood");
        shop.Rig.Run(0.5f);
        var popup = shop.Rig.Find(Panel).Get<PopShopBuyTicket>()!;

        popup.Tap_Buy();
        // The tap only raises the question; the exchange is checked after Yes has answered it and
        // the popup has had time to close.
        Assert.Equal(L10N.Key("ExchangeTicket"), shop.Rig.Dialog);
        shop.Rig.Yes();
        shop.Rig.Run(1f);

        // The chair costs 8 tickets: 10 - 8 leaves 2, one chair is held, and the log counts the 8
        // spent. The 2 left cannot pay for another, which is why the second attempt gets the
        // refusal.
        Assert.Equal((2, 1, 8), (DB.D_Ticket, DB.Val(DB.D_InteriorHave, "shop@chair@wood"), LogClass.Get("UseTicket")));
        Assert.False(shop.Rig.Find(Panel).ActiveSelf);

        PopSub.Open(PopShopBuyTicket.PanelName, "shop@chair@wood");
        shop.Rig.Run(0.5f);
        popup.Tap_Buy();
        Assert.Equal(L10N.Key("NotTicket"), shop.Rig.Dialog);
    }

    // The stock is saved, and saves come back from backups: an id that is no plain item id names no picture.
    [Theory]
    [InlineData("shop@../UI@coin")]
    [InlineData("shop@chair@..")]
    [InlineData("shop@chair@a\\b")]
    [InlineData("shop@chair")]
    public void A_saved_id_that_is_no_plain_item_id_shows_no_picture_in_its_row_or_its_purchase_and_buys_nothing(string item)
    {
        using var shop = new LotteryRig(() => DB.D_Ticket = 10);
        using var log = new LogCapture();
        // The list row is built by hand with just the labels and image that Status fills, so it
        // can be tested without the whole ticket list.
        var row = new SceneObject(shop.Rig.Find("PopCanvas"), "row");
        var entry = row.Add(new Ticket_List_Item
        {
            txt_cost = new SceneObject(row, "cost").Add(new Label()),
            txt_count = new SceneObject(row, "count").Add(new Label()),
            img_object = new SceneObject(row, "picture").Add(new Image()),
        });
        entry.Status(item);
        Assert.Null(entry.img_object!.Sprite);
        Assert.False(entry.img_object.Object.ActiveSelf);

        PopSub.Open(PopShopBuyTicket.PanelName, item);
        shop.Rig.Run(0.5f);
        var popup = shop.Rig.Find(Panel).Get<PopShopBuyTicket>()!;
        Assert.False(popup.g_Thumbnail!.Object.ActiveSelf);
        // The row and the popup have both handled the id by now, and the two warnings cover both.
        // No warning may mention an asset, which would show that the id had got as far as a
        // picture lookup.
        Assert.Equal(2, log.Of(LogLevel.Warning).Count(w => w.Contains(item, StringComparison.Ordinal) && w.Contains("plain", StringComparison.Ordinal)));
        Assert.DoesNotContain(log.Of(LogLevel.Warning), w => w.Contains("Asset", StringComparison.Ordinal));

        popup.Tap_Buy();
        shop.Rig.Run(0.5f);
        Assert.Null(shop.Rig.Dialog);
        Assert.Equal((10, 0), (DB.D_Ticket, DB.Val(DB.D_InteriorHave, item)));
    }
}
