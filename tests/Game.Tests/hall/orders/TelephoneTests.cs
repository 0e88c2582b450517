/*
 * Drives the hall telephone in the main scene from its minute check to the finished order. One
 * check either rings, draws a new call time or waits, depending on the due time, the order slots,
 * the screen and the toasts sold. A tap on the ringing phone opens the call popup, and answering
 * there fills slot A and opens the creation popup. The tests set the static game state (DB, CD,
 * LogClass) first and then call the phone or run the rig's clock, so each expected time is
 * measured against the rig's own Now.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Hall.Orders;
using Bakery.Game.Hall.Telephone;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Notification;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.data;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.hall.orders;

/// <summary>
/// The tests write static game state, so they share a collection, whose tests xUnit does not run in
/// parallel with each other.
/// </summary>
[Collection(Statics.Collection)]
public sealed class TelephoneTests : IDisposable
{
    private readonly ProductionRig _rig;

    public TelephoneTests()
    {
        // Seeded before the rig is built, so that whatever the scene draws while loading also
        // comes from the fixed sequence.
        GameRandom.Seed(3);
        _rig = new ProductionRig(() =>
        {
            // Toast is the one bread in this save, which is why the order made further down can be
            // checked for "Toast" by name. One toast sold is enough for the phone to ring.
            DB.D_Bread = new Dictionary<string, int> { ["Toast"] = 3 };
            LogClass.Set(TapPopTelephone.SoldCounter, 1);
        });
    }

    public void Dispose()
    {
        // The advert flag is static and would outlive the rig, holding off the phone in a later
        // test, so it is cleared even when an assertion fails.
        CD.C_AdShowEvent = false;
        _rig.Dispose();
    }

    private TapPopTelephone Phone => _rig.Find("Hall_Telephone/" + HallOrders.Telephone).Get<TapPopTelephone>()!;

    /// <summary>
    /// Looks the panel up anew on each call and copies its active flag, so a result is a snapshot:
    /// call it again after running the clock.
    /// </summary>
    private SceneObjectState Panel(string name) => new(_rig.Find("PopCanvas/PopMain/" + name).ActiveSelf);

    private readonly record struct SceneObjectState(bool Active);

    private DateTime Now => _rig.Save.Now;

    /// <summary>
    /// Marks a slot as taken by writing an order into its saved map. The cast gives the conditional
    /// a type, as two bare lambdas have none in common. The deadline is five hours after the save's
    /// start.
    /// </summary>
    private static void Take(string slot) =>
        (slot == OrderSlots.A ? (Action<SaveMap<string>>)(m => DB.D_OrderListA = m) : m => DB.D_OrderListB = m)(
            new Dictionary<string, string> { ["CustomerName"] = "Order_Customer_Name_0", ["OrderTime"] = OrderDeadline.Write(SaveFolder.Start.AddHours(5)) });

    /// <summary>
    /// With both slots taken, a call 30 minutes overdue gets a new time, while one 61 minutes
    /// overdue rings. With a free slot 30 minutes is enough. Zero minutes already counts as due,
    /// and -5 means five minutes still to go. The last two rows would ring but for the screen or
    /// the toast count.
    /// </summary>
    [Theory]
    // Minutes overdue, both slots taken, screen, toasts sold: whether it rings and whether a new time is drawn.
    [InlineData(30, true, "Hall", 1, false, true)]
    [InlineData(61, true, "Hall", 1, true, false)]
    [InlineData(30, false, "Hall", 1, true, false)]
    [InlineData(0, true, "Hall", 1, false, true)]
    [InlineData(-5, false, "Hall", 1, false, false)]
    [InlineData(61, false, "Cook", 1, false, false)]
    [InlineData(61, false, "Hall", 0, false, false)]
    public void The_minute_check_rings_draws_a_new_time_or_waits(int overdue, bool bothTaken, string screen, int sold, bool rings, bool drawn)
    {
        if (bothTaken) { Take(OrderSlots.A); Take(OrderSlots.B); }
        LogClass.Set(TapPopTelephone.SoldCounter, sold);
        // Subtracts the overdue minutes, so -5 gives a due time five minutes ahead of Now.
        var due = Now.AddMinutes(-overdue);
        DB.D_OrderTimeNext = due;
        CD.C_ScreenName = screen;

        Phone.CheckReload();

        Assert.Equal(rings, Phone.IsRinging);
        Assert.Equal(drawn, DB.D_OrderTimeNext != due);
        if (drawn)
        {
            // A new time lies 10 to 29 minutes ahead of the check, and the reminder follows it by
            // one hour: a call drawn for 20 minutes ahead is pushed at 80.
            Assert.InRange((DB.D_OrderTimeNext - Now).TotalMinutes, 10, 29);
            Assert.Equal(DB.D_OrderTimeNext.AddHours(1), M_Notification.instance!.dtPush);
        }
    }

    [Fact]
    public void An_advert_on_screen_puts_the_check_off()
    {
        DB.D_OrderTimeNext = Now.AddMinutes(-1);
        // The call is a minute overdue with both slots free, so the advert flag alone keeps the
        // phone silent.
        CD.C_AdShowEvent = true;
        Phone.CheckReload();
        Assert.False(Phone.IsRinging);
    }

    [Fact]
    public void A_call_left_ringing_to_the_next_minute_is_missed_and_arms_the_reminder_for_an_hour_after_the_next()
    {
        DB.D_OrderTimeNext = Now.AddMinutes(-1);
        // Lets the phone's own timer make the check instead of calling CheckReload, so the test
        // covers the interval as well.
        _rig.Run(TapPopTelephone.CheckInterval);
        Assert.True(Phone.IsRinging);
        // Ringing by itself arms no reminder. That happens once the call is missed and the next
        // time is known.
        Assert.False(M_Notification.instance!.bPushAction);

        // The kitchen keeps it ringing; the next check on another screen misses it.
        _rig.Switch("Cook");
        _rig.Run(TapPopTelephone.CheckInterval);
        Assert.True(Phone.IsRinging);
        _rig.Switch("Hall");
        // Stops as soon as the ringing ends, within one interval, so the new call time is compared
        // with a clock close to the moment it was drawn.
        _rig.RunUntil(() => !Phone.IsRinging, TapPopTelephone.CheckInterval);

        Assert.False(Phone.IsRinging);
        Assert.True(DB.D_OrderTimeNext > Now);
        Assert.Equal(DB.D_OrderTimeNext.AddHours(1), M_Notification.instance.dtPush);

        var service = (RecordingNotifications)GamePlatform.Notifications;
        // Going to the background is what hands the armed reminder to the notification service.
        // The telephone's is the first of the six scheduled.
        _rig.World.EnterBackground();
        _rig.Run(0.05f);
        var reminders = service.Scheduled.ToList();
        Assert.Equal(6, reminders.Count);
        Assert.Equal(DB.D_OrderTimeNext.AddHours(1), reminders[0].FireTime!.Value.LocalDateTime);
    }

    [Fact]
    public void A_tap_in_the_hall_answers_and_the_answer_makes_an_order_a_second_later()
    {
        DB.D_OrderTimeNext = Now.AddMinutes(-1);
        Phone.CheckReload();

        // A tap on another screen must leave the call ringing, so the same tap can then be
        // answered in the hall.
        CD.C_ScreenName = "Make";
        Phone.Tap_Telephone();
        Assert.True(Phone.IsRinging);
        CD.C_ScreenName = "Hall";
        Phone.Tap_Telephone();
        Assert.False(Phone.IsRinging);
        Assert.True(Panel(TapPopTelephone.CallPanel).Active);

        var call = _rig.Find("PopCanvas/PopMain/" + TapPopTelephone.CallPanel).Get<PopTelephoneCall>()!;
        // Two seconds is longer than one 1.6 s ring cycle, so the popup is shown to go on ringing
        // until it is answered.
        _rig.Run(2f);
        Assert.True(call.IsRinging);
        call.AnswerThePhone();
        Assert.False(call.IsRinging);
        // 0.9 s and then 0.2 s bracket the one-second delay: the creation popup is still closed at
        // 0.9 s and open at 1.1 s.
        _rig.Run(0.9f);
        Assert.False(Panel(PopTelephoneCall.CreatePanel).Active);
        _rig.Run(0.2f);

        Assert.True(Panel(PopTelephoneCall.CreatePanel).Active);
        Assert.True(OrderSlots.IsOccupied(OrderSlots.A));
        Assert.Equal("Toast", DB.D_OrderListA["BreadName_0"]);

        // Closing the creation popup puts a memo by the telephone.
        Assert.False(_rig.Find("Hall_Telephone/Telephone/Memo_A").ActiveSelf);
        PopMain.Close();
        _rig.Run(1f);
        Assert.True(_rig.Find("Hall_Telephone/Telephone/Memo_A").ActiveSelf);
        Assert.False(_rig.Find("Hall_Telephone/Telephone/Memo_B").ActiveSelf);
    }

    [Fact]
    public void The_call_popup_rings_in_cycles_of_1_6_s_each_opening_with_the_three_waves()
    {
        PopMain.Open(TapPopTelephone.CallPanel);
        var panel = _rig.Find("PopCanvas/PopMain/" + TapPopTelephone.CallPanel);
        var phone = panel.FindChild("Contents/g_Telephone")!;
        SceneObject Wave(string size) => panel.FindChild("Contents/g_Wave" + size)!;
        bool[] Waves() => [Wave("S").ActiveSelf, Wave("M").ActiveSelf, Wave("L").ActiveSelf];

        // The runs add up from the opening: all waves show at 0.25 s and are gone at 0.55 s, the
        // shaking is over at 0.65 s, the pause still holds at 1.55 s and the second cycle has
        // begun by 1.65 s.
        _rig.Run(0.25f);
        Assert.Equal([true, true, true], Waves());
        _rig.Run(0.3f);
        Assert.Equal([false, false, false], Waves());
        // Twelve shakes of 0.05 s, then a pause of a second; the second cycle starts 1.6 s after the first.
        _rig.Run(0.1f);
        Assert.Equal(0f, phone.LocalPosition.X, 3);
        _rig.Run(0.9f);
        Assert.False(Wave("S").ActiveSelf);
        _rig.Run(0.1f);
        Assert.True(Wave("S").ActiveSelf);

        var call = panel.Get<PopTelephoneCall>()!;
        call.AnswerThePhone();
        // Answering swaps the on-hook picture for the off-hook one, and the waves and the answer
        // button vanish at once, with no clock run in between.
        Assert.Equal((false, true), (panel.FindChild("Contents/g_Telephone/g_OnHook")!.ActiveSelf, panel.FindChild("Contents/g_Telephone/g_OffHook")!.ActiveSelf));
        Assert.Equal([false, false, false], Waves());
        Assert.False(panel.FindChild("Contents/btn_Answer")!.ActiveSelf);
    }
}
