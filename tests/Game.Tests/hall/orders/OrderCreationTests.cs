/*
 * Checks how OrderCreation.TimeCheck turns random draws into an order record, which of the two
 * slots it fills, and when it makes none. It returns the name of the slot filled, or null.
 * ScriptedRandom supplies the draws in sequence, so a script has to follow the order in which the
 * code asks for them. The later tests cover what surrounds the record: the caller's outfit, the
 * deadline text and the reward read back from a restored save. Everything passes through the
 * static DB, which the rig and the constructor set up for each test.
 */
using System.Globalization;
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Hall.Orders;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.hall.orders;

[Collection(Statics.Collection)]
public sealed class OrderCreationTests : IDisposable
{
    private readonly OrdersRig _rig = new();
    private readonly ScriptedRandom _random = new();

    public OrderCreationTests()
    {
        // Plain has been baked only twice: never ordered.
        DB.D_Bread = new Dictionary<string, int> { ["Mini"] = 3, ["Roll"] = 5, ["Plain"] = 2 };
    }

    public void Dispose()
    {
        // Disposed in the reverse of the order in which the fields are created.
        _random.Dispose();
        _rig.Dispose();
    }

    private DateTime Now => _rig.Save.Now;

    /// <summary>
    /// The draws of one order after name, next call and talk: both breads, both counts, the reward kind
    /// (0 ticket, 1 heart), no hat and no glasses; the cut draw is a float.
    /// </summary>
    private void Script(int first, int second, int r0, int r1, int kind, bool cut) =>
        _random.Below(4, 5, 2, first, second, r0, r1, kind, 9, 9).Steps(cut ? GameRandom.Steps : 0);

    /// <summary>
    /// The count draws 0, 4 and 8 give 5, 10 and 15 breads. The second row differs from the first
    /// only in the cut: one bread is left to pack, yet coins and hearts stay the same. In the last
    /// row Roll is picked twice at 5 each, so it pays 20 x 10 = 200 coins and 3 x (10 / 2) = 15
    /// hearts.
    /// </summary>
    [Theory]
    // Mini 10 x 5 + Roll 20 x 10 coins; Roll's heart 3 x (15 / 2) = 21.
    [InlineData(0, 1, 0, 4, 1, false, "2", "5", "10", 250, "heart", 21)]
    [InlineData(0, 1, 0, 4, 1, true, "1", "5", "0", 250, "heart", 21)]
    // 15 and 15 halve to 15; Roll's ticket is 2.
    [InlineData(1, 0, 8, 8, 0, false, "2", "15", "15", 450, "ticket", 30)]
    // The same bread twice is always one bread, paid for both picks.
    [InlineData(1, 1, 0, 0, 1, false, "1", "5", "0", 200, "heart", 15)]
    public void An_order_pays_for_both_picks_whether_or_not_it_is_cut_to_one_bread(
        int first, int second, int r0, int r1, int kind, bool cut,
        string orderCount, string count0, string count1, int coins, string rewardName, int reward)
    {
        Script(first, second, r0, r1, kind, cut);

        Assert.Equal("A", OrderCreation.TimeCheck());

        var record = DB.D_OrderListA;
        // The scripted 4 for the name is stored as it is, the talk draw 2 is stored as 3, and the
        // next-call draw 5 sets the call 15 minutes ahead.
        Assert.Equal("Order_Customer_Name_4", record["CustomerName"]);
        Assert.Equal("3", record["TalkNumber"]);
        Assert.Equal(Now.AddMinutes(15), DB.D_OrderTimeNext);
        Assert.Equal(Now.AddMinutes(60), OrderDeadline.Read(record["OrderTime"]));
        // An order cut to one bread keeps the second count as "0"; both packed counts start at
        // "0".
        Assert.Equal((orderCount, count0, count1, "0", "0"),
            (record["OrderCount"], record["BreadCount_0"], record["BreadCount_1"], record["InBreadCount_0"], record["InBreadCount_1"]));
        Assert.Equal(("price", coins.ToString(CultureInfo.InvariantCulture), rewardName, reward.ToString(CultureInfo.InvariantCulture)),
            (record["RewardName_0"], record["RewardCount_0"], record["RewardName_1"], record["RewardCount_1"]));
        Assert.Equal(("", ""), (record["hat"], record["glass"]));
        Assert.Empty(DB.D_OrderListB);
    }

    [Fact]
    public void Candidates_are_the_breads_baked_three_times_in_the_saves_order_and_none_make_no_order()
    {
        Assert.Equal(["Mini", "Roll"], OrderCreation.Candidates());

        // Mini falls to two bakings and the other breads are gone, so no candidate remains. The
        // check must then leave the slot and the time of the next call as they were.
        DB.D_Bread = new Dictionary<string, int> { ["Mini"] = 2 };
        var next = DB.D_OrderTimeNext;
        using var log = new LogCapture();
        Assert.Null(OrderCreation.TimeCheck());
        Assert.Empty(DB.D_OrderListA);
        Assert.Equal(next, DB.D_OrderTimeNext);
    }

    [Fact]
    public void An_expired_slot_A_is_taken_before_a_free_B_and_a_full_list_only_logs()
    {
        // A deadline equal to the present moment already counts as expired here, so A is reused
        // although B is empty.
        DB.D_OrderListA = new Dictionary<string, string>
        {
            ["CustomerName"] = "Order_Customer_Name_1",
            ["OrderTime"] = OrderDeadline.Write(Now),
            ["BreadName_0"] = "Roll",
        };
        Script(0, 1, 0, 4, 1, false);
        Assert.Equal("A", OrderCreation.TimeCheck());
        // The old record named Roll; Mini, the first candidate at draw 0, shows that a new order
        // was written over it.
        Assert.Equal("Mini", DB.D_OrderListA["BreadName_0"]);

        // The first script is used up by one order. A now runs for an hour, so this order goes to
        // B.
        Script(0, 1, 0, 4, 1, false);
        Assert.Equal("B", OrderCreation.TimeCheck());

        var next = DB.D_OrderTimeNext;
        // Taken before the call, so the comparison below is with the earlier contents of both
        // slots.
        var (a, b) = (DB.D_OrderListA.Copy(), DB.D_OrderListB.Copy());
        using var log = new LogCapture();
        Assert.Null(OrderCreation.TimeCheck());
        Assert.Contains(OrderCreation.FullLine, log.Of(Engine.Diagnostics.LogLevel.Info));
        Assert.Equal(next, DB.D_OrderTimeNext);
        Assert.Equal(a, DB.D_OrderListA.Copy());
        Assert.Equal(b, DB.D_OrderListB.Copy());
    }

    [Fact]
    public void Only_the_caller_name_goes_when_the_creation_popup_sees_an_expired_order_among_a_full_list()
    {
        // A time that cannot be read is treated as expired, with a warning.
        DB.D_OrderListA = new Dictionary<string, string> { ["CustomerName"] = "x", ["OrderTime"] = "not a time", ["TalkNumber"] = "4" };
        // One second left is enough for this order to stand untouched.
        DB.D_OrderListB = new Dictionary<string, string> { ["CustomerName"] = "y", ["OrderTime"] = OrderDeadline.Write(Now.AddSeconds(1)) };
        // Without candidates no new order is made, so what was cleared in A stays visible instead
        // of being overwritten.
        DB.D_Bread = new Dictionary<string, int>();
        using var log = new LogCapture();

        Assert.Null(OrderCreation.TimeCheck());

        Assert.Equal(("", "4"), (DB.D_OrderListA["CustomerName"], DB.D_OrderListA["TalkNumber"]));
        Assert.Equal("y", DB.D_OrderListB["CustomerName"]);
        Assert.Single(log.Of(Engine.Diagnostics.LogLevel.Warning));
    }

    [Fact]
    public void The_caller_wears_a_hat_at_draws_up_to_7_and_glasses_up_to_2_never_the_owners_default()
    {
        // The draws go in pairs, chance then choice: 7 grants a hat and 0 picks it, 2 grants
        // glasses and 0 picks them.
        _random.Below(7, 0, 2, 0);
        CallerOutfit.Draw("A");
        var hat = DB.D_OrderListA["hat"];
        Assert.NotEqual("", hat);
        Assert.NotEqual("", DB.D_OrderListA["glass"]);
        Assert.DoesNotContain(Hall.Customer.OutfitDraw.Default, new[] { hat, DB.D_OrderListA["glass"] });
        Assert.NotNull(CallerOutfit.Picture("A", CallerOutfit.Hat));

        // Just past both limits, 8 and 3: nothing is granted, so no choice is drawn and two
        // numbers are enough. The empty strings also replace the outfit of the first draw.
        _random.Below(8, 3);
        CallerOutfit.Draw("A");
        Assert.Equal(("", ""), (DB.D_OrderListA["hat"], DB.D_OrderListA["glass"]));
    }

    [Theory]
    [InlineData("../secret", false)]
    [InlineData("sub/item", false)]
    [InlineData("sub\\item", false)]
    [InlineData("/etc/item", false)]
    [InlineData("beret", true)]
    public void An_outfit_name_from_a_record_is_a_plain_file_name(string name, bool plain)
    {
        using var log = new LogCapture();
        Assert.Equal(plain, CallerOutfit.IsPlainName(name));
        // A refused name leaves one warning, an accepted one leaves none.
        Assert.Equal(plain ? 0 : 1, log.Of(Engine.Diagnostics.LogLevel.Warning).Length);
    }

    [Theory]
    [InlineData("ja-JP")]
    [InlineData("ru-RU")]
    public void An_order_time_written_invariantly_reads_back_under_another_culture(string culture)
    {
        // Day and month are both below 13, so a reader that swapped them would return another date
        // instead of failing. The hour past noon would show a lost half of the day.
        var time = new DateTime(2024, 11, 3, 21, 5, 9);
        var text = OrderDeadline.Write(time);
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            Assert.Equal(time, OrderDeadline.Read(text));
            // Text in the current culture's own format must be readable too, besides the invariant
            // form.
            Assert.Equal(time, OrderDeadline.Read(time.ToString(CultureInfo.CurrentCulture)));
        }
        finally
        {
            // Restored even when an assertion fails, so the culture does not leak into other
            // tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_restored_reward_that_is_no_number_counts_0_with_one_warning_and_the_other_currency_still_pays()
    {
        DB.D_OrderListA = new Dictionary<string, string>
        {
            ["RewardName_0"] = "price", ["RewardCount_0"] = "12x", ["RewardName_1"] = "ticket", ["RewardCount_1"] = "4",
        };
        using var log = new LogCapture();

        var reward = OrderReward.Of("A");

        // "12x" is not read as 12: the coins count 0, the four tickets are kept, and hearts, which
        // the record does not name, are 0.
        Assert.Equal((0, 4, 0), (reward.Coin, reward.TicketCount, reward.HeartCount));
        Assert.Single(log.Of(Engine.Diagnostics.LogLevel.Warning));
    }
}
