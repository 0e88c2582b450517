/*
 * Checks the order list popup and the packing behind it, from a standing order to its delivery,
 * its cancelling or its expiry. Order writes a record straight into slot A or B, Open shows the
 * panel, and the tests then call the card's OrderListShow, whose packing, cancelling and delivery
 * each wait for a yes in a dialog. A record and its storage have to be in DB before Open, because
 * the panel decides on opening which cards to show. Deadlines are set relative to the rig's clock,
 * which moves only as the rig runs.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Hall.Orders;
using Bakery.Game.Tests.data;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.hall.orders;

[Collection(Statics.Collection)]
public sealed class OrderListTests : IDisposable
{
    /// <summary>
    /// Starting from no coins makes the balance at the end exactly what was paid.
    /// </summary>
    private readonly ProductionRig _rig = new(() => DB.D_Coin = 0);

    public void Dispose() => _rig.Dispose();

    private DateTime Now => _rig.Save.Now;

    private SceneObject List => _rig.Find("PopCanvas/PopMain/popOrderList");

    private SceneObject Card(string slot) => List.FindChild("Contents/" + slot)!;

    private static void Order(string slot, DateTime deadline, int count0 = 10, int count1 = 0, string reward1 = "heart", int reward = 6)
    {
        // A second count of 0 makes a one-bread order: OrderCount becomes "1" although BreadName_1
        // is still filled in. The first reward is fixed at 250 coins, and only the second can be
        // chosen.
        var record = new Dictionary<string, string>
        {
            ["CustomerName"] = "Order_Customer_Name_3", ["OrderTime"] = OrderDeadline.Write(deadline), ["TalkNumber"] = "2",
            ["BreadName_0"] = "Toast", ["BreadName_1"] = "Mini",
            ["BreadCount_0"] = count0.ToString(), ["BreadCount_1"] = count1.ToString(),
            ["InBreadCount_0"] = "0", ["InBreadCount_1"] = "0",
            ["RewardName_0"] = "price", ["RewardCount_0"] = "250", ["RewardName_1"] = reward1, ["RewardCount_1"] = reward.ToString(),
            ["OrderCount"] = count1 == 0 ? "1" : "2", ["hat"] = "", ["glass"] = "",
        };
        // Any slot name other than A writes to B.
        if (slot == OrderSlots.A) DB.D_OrderListA = record;
        else DB.D_OrderListB = record;
    }

    private void Open()
    {
        PopMain.Open("popOrderList");
        _rig.Run(0.5f);
    }

    [Fact]
    public void Packing_takes_the_normal_breads_first_then_the_good_ones_on_a_further_tap()
    {
        Order(OrderSlots.A, Now.AddHours(1));
        // Ten Toast are ordered and only four normal ones are in storage, so one tap cannot finish
        // the order. The empty Mini entry is there to see whether packing Toast removes it.
        DB.D_StorageBreadCount = new Dictionary<string, int> { ["Toast"] = 4, ["Toast@good"] = 20, ["Mini@good"] = 0 };
        Open();
        var show = Card(OrderSlots.A).Get<OrderListShow>()!;

        show.TapPack("0");
        Assert.Equal("Pack the bread into the bag?", _rig.Dialog);
        _rig.Yes();
        // The tap stops at the four normal breads and does not fill up from the good ones, which
        // need a question of their own.
        Assert.Equal("4", DB.D_OrderListA["InBreadCount_0"]);
        // The normal path clears every emptied entry, the good one of another bread too.
        Assert.Equal(new Dictionary<string, int> { ["Toast@good"] = 20 }, DB.D_StorageBreadCount.Copy());
        // Gives the first dialog time to close before the next tap opens another.
        _rig.Run(0.5f);

        show.TapPack("0");
        Assert.Equal("Pack the good-quality bread into the bag?", _rig.Dialog);
        _rig.Yes();
        // The second tap adds the missing 10 - 4 = 6, which leaves 20 - 6 = 14 good ones.
        Assert.Equal("10", DB.D_OrderListA["InBreadCount_0"]);
        Assert.Equal(14, DB.D_StorageBreadCount["Toast@good"]);
        Assert.Equal("10/10", Card(OrderSlots.A).FindChild("txt_Count0")!.Get<Label>()!.Text);
        // Once everything is packed, the cancel button gives way to delivery.
        Assert.False(Card(OrderSlots.A).FindChild("btn_Cancel")!.ActiveSelf);
        Assert.True(Card(OrderSlots.A).FindChild("btn_Delivery")!.ActiveSelf);
    }

    [Theory]
    // Ordered, normal and good in storage: packed by one tap, what storage keeps.
    [InlineData(5, 8, 0, 5, 3, -1)]
    [InlineData(5, 0, 5, 5, -1, 0)]
    [InlineData(15, 0, 6, 6, -1, 0)]
    public void One_tap_packs_what_is_needed_from_one_quality(int ordered, int normal, int good, int packed, int normalLeft, int goodLeft)
    {
        // In the first row five of eight normal breads go and three stay, while the empty good
        // entry is cleared. In the last row six good breads go towards fifteen, so the order stays
        // short and the entry stays at 0.
        Order(OrderSlots.A, Now.AddHours(1), count0: ordered);
        // The good entry exists even at 0, the normal one only above 0, so the rows tell an empty
        // entry from a missing one.
        var storage = new Dictionary<string, int> { ["Toast@good"] = good };
        if (normal > 0) storage["Toast"] = normal;
        DB.D_StorageBreadCount = storage;

        // Calls the packing without the dialog; it returns how many breads went into the bag.
        Assert.Equal(packed, OrderPacking.Pack(OrderSlots.A, "0"));

        Assert.Equal(packed.ToString(), DB.D_OrderListA["InBreadCount_0"]);
        // -1: no entry. The normal path clears empty entries; a good entry packed down to 0 stays.
        Assert.Equal(normalLeft, DB.D_StorageBreadCount.TryGetValue("Toast", out var n) ? n : -1);
        Assert.Equal(goodLeft, DB.D_StorageBreadCount.TryGetValue("Toast@good", out var g) ? g : -1);
    }

    [Theory]
    [InlineData(150, 3, 2 / 60f)]
    [InlineData(59, 1, 0f)]
    [InlineData(0, 1, 0f)]
    public void The_minutes_label_shows_whole_minutes_left_plus_one(int secondsLeft, int label, float gauge)
    {
        var now = SaveFolder.Start;
        // 150 seconds hold two whole minutes, so the label is 2 + 1 = 3 and the gauge 2 / 60. At
        // 59 seconds there is no whole minute left: label 1, gauge 0.
        Assert.Equal(new OrderTimeLeft(label, gauge), OrderTimeLeft.Of(now.AddSeconds(secondsLeft), now));
        // The deadline itself still shows a label of 1; only after it is there no time left to
        // show.
        Assert.Null(OrderTimeLeft.Of(now.AddSeconds(-1), now));
    }

    [Fact]
    public void Each_opening_shows_a_panel_per_standing_order_and_the_no_order_line_only_when_both_are_free()
    {
        var line = List.FindChild("Contents/txt_NotOrder")!;
        Open();
        Assert.Equal((false, false, true), (Card("A").ActiveSelf, Card("B").ActiveSelf, line.ActiveSelf));
        Assert.Equal("Wait for the telephone to ring.", line.Get<Label>()!.Text);
        PopMain.Close();
        _rig.Run(1f);

        Order(OrderSlots.B, Now.AddMinutes(2));
        Open();
        Assert.Equal((false, true, false), (Card("A").ActiveSelf, Card("B").ActiveSelf, line.ActiveSelf));
        // Opening has used half a second of the two minutes, so one whole minute is left and the
        // label is 1 + 1 = 2.
        Assert.Equal("2", Card("B").FindChild("txt_Minutes")!.Get<Label>()!.Text);

        // Ten seconds after the deadline the panel empties its slot and hides; nothing is paid.
        _rig.RunUntil(() => !Card("B").ActiveSelf, 140f);
        // The wait above allows for the 120 seconds of the order, the ten after its deadline and a
        // margin.
        Assert.Empty(DB.D_OrderListB);
        PopMain.Close();
        _rig.Run(1f);

        // An order that is already past its deadline on opening is cleared at once, without the
        // ten seconds that an open card waits.
        Order(OrderSlots.A, Now.AddSeconds(-1));
        Open();
        Assert.Equal((false, false, true), (Card("A").ActiveSelf, Card("B").ActiveSelf, line.ActiveSelf));
        Assert.Empty(DB.D_OrderListA);
        Assert.Equal(0, DB.D_Coin);
    }

    [Fact]
    public void Giving_up_empties_the_slot_keeps_what_storage_had_left_and_draws_the_next_call()
    {
        Order(OrderSlots.A, Now.AddHours(1));
        DB.D_StorageBreadCount = new Dictionary<string, int> { ["Toast"] = 6 };
        // Packs the six Toast in storage towards the ten ordered, which empties the storage before
        // the order is given up.
        OrderPacking.Pack(OrderSlots.A, "0");
        Open();
        var before = DB.D_OrderTimeNext;

        Card("A").Get<OrderListShow>()!.OrderCancel();
        _rig.Yes();

        Assert.Empty(DB.D_OrderListA);
        Assert.False(Card("A").ActiveSelf);
        // The six packed breads are not given back.
        Assert.Empty(DB.D_StorageBreadCount);
        Assert.NotEqual(before, DB.D_OrderTimeNext);
        // The new call lies 10 to 29 minutes ahead, both ends allowed.
        Assert.InRange((DB.D_OrderTimeNext - Now).TotalMinutes, 10, 29);
    }

    [Fact]
    public void A_delivered_one_bread_order_pays_both_rewards_which_hold_when_the_scene_goes_a_second_later()
    {
        Order(OrderSlots.A, Now.AddHours(1), count0: 5, reward1: "heart", reward: 21);
        DB.D_StorageBreadCount = new Dictionary<string, int> { ["Toast"] = 5 };
        // Hearts do not start from a set number, so the gain is measured against this value.
        var heart = DB.D_Heart;
        Open();
        var show = Card("A").Get<OrderListShow>()!;
        show.TapPack("0");
        _rig.Yes();
        _rig.Run(0.5f);
        Assert.True(Card("A").FindChild("btn_Delivery")!.ActiveSelf);

        show.OrderDelivery();
        _rig.Yes();
        _rig.Run(1f);

        Assert.True(_rig.Find("PopCanvas/PopSub/popOrderComplete").ActiveSelf);
        Assert.False(List.ActiveSelf);
        Assert.Empty(DB.D_OrderListA);
        // Leaves the scene while the completion popup is still up: the pay must not depend on that
        // popup being closed by the player.
        _rig.World.Scenes.Load(Scenes.SceneNames.Title);
        _rig.Run(0.5f);
        Assert.Equal((250, heart + 21), (DB.D_Coin, DB.D_Heart));
        // The delivery is also counted in the log, which the no-order line goes by in the next
        // test.
        Assert.Equal(1, LogClass.Get(OrderNotText.Delivered));
    }

    [Fact]
    public void After_the_first_delivery_the_no_order_line_says_there_is_no_order_instead_of_waiting_for_a_call()
    {
        // Sets the count directly instead of playing a delivery through.
        LogClass.Set(OrderNotText.Delivered, 1);
        Open();
        Assert.Equal(Data.Localization.L10N.Key("NotOrder"), List.FindChild("Contents/txt_NotOrder")!.Get<Label>()!.Text);
        // If both keys gave the same text, the check above could not tell which line was shown.
        Assert.NotEqual(Data.Localization.L10N.Key("Telephone_Call_Wait"), Data.Localization.L10N.Key("NotOrder"));
    }
}
