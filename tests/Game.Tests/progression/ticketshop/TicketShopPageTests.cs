/*
 * Drives the ticket shop page through the shop popup and checks its stock, its countdown and its
 * rows. A test builds a rig with a prepared save, usually sets the refresh time against the rig's
 * clock, then shows the page, which is where a due restock happens. Ticket_Timer and
 * Ticket_List_Create sit on the same Content object: the first decides on restocks and counts
 * down, the second holds the rows of the chosen category. Both work on the static DB, so stock is
 * set and read there. Taps need some run time before their effect is checked.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.Progression.TicketShop;
using Bakery.Game.Services.Shop;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.progression.ticketshop;

/// <summary>The ticket shop's page of the main scene: when it restocks, its countdown and its rows.</summary>
[Collection(Statics.Collection)]
public sealed class TicketShopPageTests
{
    private const string Page = TicketPage.Path;
    private const string Content = Page + "scroll_Ticket/Content";

    private static ProductionRig Rig(Action? save = null) => TicketPage.Rig(save);

    /// <summary>
    /// Opens the popup and lets it run before the lookup, so the timer returned has already decided
    /// whether to restock.
    /// </summary>
    private static Ticket_Timer Show(ProductionRig rig)
    {
        TicketPage.Show(rig);
        return rig.Find(Content).Get<Ticket_Timer>()!;
    }

    private static Ticket_List_Create List(ProductionRig rig) => rig.Find(Content).Get<Ticket_List_Create>()!;

    [Fact]
    public void A_first_showing_at_rank_zero_with_time_left_shows_the_stored_stock_from_the_baskets_and_counts_down()
    {
        var stock = new Dictionary<string, string> { ["basket@0"] = "shop@basket@wicker", ["chair@0"] = "shop@chair@wood" };
        using var rig = Rig(() =>
        {
            DB.D_ShopInterior = stock;
            DB.D_TicketShopRefresh = DateTime.Now.AddMinutes(10);
        });
        // The save callback runs before there is a rig to ask for the time, so it uses the
        // machine's clock. This second write puts the refresh ten minutes ahead of the rig's own
        // time, which is what the countdown below is checked against.
        DB.D_TicketShopRefresh = rig.Save.Now.AddMinutes(10);
        var timer = Show(rig);
        Assert.Equal(stock, DB.D_ShopInterior.ToDictionary());
        Assert.Equal("basket", List(rig).sCategory);
        Assert.Equal(["shop@basket@wicker"], List(rig).Rows.Select(r => r.sData));
        // Showing the page takes 0.6 seconds of run time, so the text may stand just before or
        // just after the first one-second step.
        Assert.Contains(timer.txtTimerCount!.Text, new[] { "10:00", "9:59" });
        Assert.Equal(L10N.Key("category_name_basket"), rig.Find(Page + "txt_Category").Get<Label>()!.Text);
    }

    [Fact]
    public void A_start_at_rank_two_restocks_although_the_time_lies_ahead_and_a_video_restocks_at_the_next_step()
    {
        using var rig = Rig(() =>
        {
            RewardGrant.S_Level("shopRank", 2);
            // The piece "gone" in slot 5 is a marker: once "chair@5" has left the stock, a restock
            // must have replaced it.
            DB.D_ShopInterior = new Dictionary<string, string> { ["chair@5"] = "shop@chair@gone" };
        });
        DB.D_TicketShopRefresh = rig.Save.Now.AddMinutes(10);
        var timer = Show(rig);
        // The last rank seen started at 0, so rank 2 counts as a change and restocks although ten
        // minutes remain. The showing then records the 2.
        Assert.Equal(2, Ticket_Timer.OldShopRank);
        Assert.DoesNotContain("chair@5", DB.D_ShopInterior.Keys);
        Assert.Equal("30:00", timer.txtTimerCount!.Text);

        // The video: the next step shows zero and restocks, and a new half hour starts.
        DB.D_ShopInterior = new Dictionary<string, string> { ["chair@5"] = "shop@chair@gone" };
        // The call alone is not expected to restock; the one second of run time gives the timer
        // the step in which it does. Up to two seconds of the new 1800 may then be used up.
        timer.Ad_Action();
        rig.Run(1f);
        Assert.DoesNotContain("chair@5", DB.D_ShopInterior.Keys);
        Assert.InRange(Ticket_Timer.SecondsLeft(), 1798, 1800);
        Assert.Contains(timer.txtTimerCount.Text, new[] { "30:00", "29:59" });
    }

    [Fact]
    public void The_countdown_ends_on_zero_and_stays_there_without_a_video()
    {
        using var rig = Rig();
        var timer = Show(rig);
        Assert.Equal("30:00", timer.txtTimerCount!.Text);
        rig.Run(1800f);
        Assert.Equal("00:00", timer.txtTimerCount.Text);
        // A copy, not the live dictionary, so a restock in the next five seconds would show as a
        // difference.
        var stock = DB.D_ShopInterior.ToDictionary();
        rig.Run(5f);
        Assert.Equal(stock, DB.D_ShopInterior.ToDictionary());
    }

    [Fact]
    public void A_piece_owned_at_its_most_is_sold_out_and_a_tap_says_so_while_another_opens_the_purchase_and_drops_its_badge()
    {
        using var rig = Rig(() =>
        {
            DB.D_ShopInterior = new Dictionary<string, string> { ["chair@0"] = "shop@chair@wood", ["chair@1"] = "shop@chair@stool" };
            // Nine owned meets the piece's limit of nine, which gives "9/9" and the sold-out sign
            // on the first row, while the stool is still for sale.
            DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, "shop@chair@wood", 9);
        });
        DB.D_TicketShopRefresh = rig.Save.Now.AddMinutes(10);
        Show(rig);
        List(rig).Tap_Select("chair");
        rig.Run(0.2f);
        var rows = List(rig).Rows;
        Assert.Equal(["shop@chair@wood", "shop@chair@stool"], rows.Select(r => r.sData));
        Assert.Equal(("9/9", true, "8"), (rows[0].txt_count!.Text, rows[0].g_soldout!.ActiveSelf, rows[0].txt_cost!.Text));
        Assert.False(rows[1].g_soldout!.ActiveSelf);
        Assert.NotNull(rows[1].img_object!.Sprite);

        rows[0].PointerClick();
        rig.Run(0.5f);
        // The tap on the sold-out row must end in this message. The dialog is closed before the
        // next check, which shows that the purchase popup was not opened as well.
        Assert.Equal(L10N.Key("MaxInventory"), rig.Dialog);
        rig.CloseDialog();
        Assert.False(rig.Find("PopCanvas/PopSub/popShopBuyTicket").ActiveSelf);

        Assert.True(rows[1].txt_New!.ActiveSelf);
        rows[1].PointerClick();
        rig.Run(0.5f);
        Assert.True(rig.Find("PopCanvas/PopSub/popShopBuyTicket").ActiveSelf);
        // The purchase popup learns which piece was tapped from this payload. The same tap stores
        // 1 for the piece in D_InteriorNew and takes its badge away.
        Assert.Equal("shop@chair@stool", PopSub.oData);
        Assert.Equal(1, DB.D_InteriorNew["shop@chair@stool"]);
        Assert.False(rows[1].txt_New!.ActiveSelf);
    }

    [Fact]
    public void A_purchase_reloads_the_list_with_the_new_count()
    {
        using var rig = Rig(() =>
        {
            DB.D_ShopInterior = new Dictionary<string, string> { ["chair@0"] = "shop@chair@stool" };
            DB.D_Ticket = 50;
        });
        DB.D_TicketShopRefresh = rig.Save.Now.AddMinutes(10);
        Show(rig);
        List(rig).Tap_Select("chair");
        rig.Run(0.2f);
        Assert.StartsWith("0/", List(rig).Rows[0].txt_count!.Text);

        List(rig).Rows[0].PointerClick();
        rig.Run(0.5f);
        // Tap_Buy only asks; the purchase goes through when the question is answered by Yes.
        rig.Find("PopCanvas/PopSub/popShopBuyTicket").Get<PopShopBuyTicket>()!.Tap_Buy();
        rig.Yes();
        rig.Run(0.2f);

        Assert.Equal(1, DB.Val(DB.D_InteriorHave, "shop@chair@stool"));
        // Rows is fetched again after the purchase, because the list reloads and rows held from
        // before may be out of date. The bought piece stays in stock, with its count up from 0 to
        // 1.
        Assert.Equal(["shop@chair@stool"], List(rig).Rows.Select(r => r.sData));
        Assert.StartsWith("1/", List(rig).Rows[0].txt_count!.Text);
    }
}
