/*
 * Checks the integer counters, the event flags and the conversion between a time and a packed
 * hour. Each test gets its own SaveFolder, because xUnit builds a new instance of the class per
 * test and disposes it afterwards. The folder also collects the info and warning lines that the
 * tests compare.
 */
using Bakery.Game.Data;

namespace Bakery.Game.Tests.data;

[Collection(Statics.Collection)]
public sealed class CounterTests : IDisposable
{
    private readonly SaveFolder _save = new();

    public void Dispose() => _save.Dispose();

    [Fact]
    public void Counters_add_set_and_keep_their_entry_at_zero()
    {
        Assert.Equal(0, LogClass.Get("BakeBread"));
        LogClass.Add("BakeBread", 5);
        Assert.Equal(5, LogClass.Get("BakeBread"));
        Assert.True(LogClass.GetBool("BakeBread"));
        // 5 - 5 leaves 0, which reads as false, yet the entry must stay: the indexer below would
        // throw if it had been removed.
        LogClass.Add("BakeBread", -5);
        Assert.False(LogClass.GetBool("BakeBread"));
        Assert.Equal(0, DB.D_LogInt["BakeBread"]);

        LogClass.Add("SellToast");
        LogClass.Add("SellToast");
        LogClass.Set("CountFlour", -3);
        // Adding 0 to a counter that does not exist still creates its entry.
        LogClass.Add("BugFix", 0);
        LogClass.Add("BugFix", 0);
        _save.Restart();
        Assert.Equal(new Dictionary<string, int> { ["BakeBread"] = 0, ["SellToast"] = 2, ["CountFlour"] = -3, ["BugFix"] = 0 },
            DB.D_LogInt);
    }

    [Fact]
    public void Flags_are_set_above_zero_and_every_change_is_logged()
    {
        EventClass.Add("Tutorial");
        Assert.True(EventClass.GetBool("Tutorial"));
        EventClass.Add("Tutorial", -1);
        Assert.False(EventClass.GetBool("Tutorial"));
        Assert.Equal(0, EventClass.GetInt("Tutorial"));
        EventClass.Set("CloudManuel", 0);
        Assert.False(EventClass.GetBool("CloudManuel"));
        Assert.True(DB.D_Event.ContainsKey("CloudManuel"));
        EventClass.Set("CloudPushMessage", 24010112);
        Assert.Equal(24010112, EventClass.GetInt("CloudPushMessage"));
        Assert.Equal(0, EventClass.GetInt("never"));

        // Each Add or Set logs one line and the reads log none. The amount is left out only for
        // the plain Add of one.
        Assert.Equal(
            ["EventClass :: Tutorial", "EventClass :: Tutorial // -1", "EventClass :: CloudManuel // 0", "EventClass :: CloudPushMessage // 24010112"],
            _save.Infos);
    }

    [Fact]
    public void Packed_hours_round_trip()
    {
        var time = new DateTime(2022, 7, 15, 13, 40, 27, 123, DateTimeKind.Local);
        // The digits are yyMMddHH, so minutes and smaller units are lost.
        Assert.Equal(22071513, ConvertInt.ToInt(time));
        Assert.Equal(new DateTime(2022, 7, 15, 13, 0, 0, DateTimeKind.Local), ConvertInt.ToTime(ConvertInt.ToInt(time)));
        Assert.Equal(new DateTime(2004, 2, 29, 0, 0, 0), ConvertInt.ToTime(ConvertInt.ToInt(new DateTime(2004, 2, 29, 0, 5, 0))));
        Assert.Equal(["次のクラウド機能説明Push変換:22071513", "次のクラウド機能説明Push変換:22071513",
            "次のクラウド機能説明Push復元:2022-07-15 13:00:00"], _save.Infos.Take(3));
        Assert.Empty(_save.Warnings);
    }

    /// <summary>
    /// Among these, 22131513 has month 13, 22023013 is 30 February, 22071524 has hour 24 and
    /// 22070013 has day 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(123)]
    [InlineData(-22071513)]
    [InlineData(100_000_000)]
    [InlineData(22131513)]
    [InlineData(22023013)]
    [InlineData(22071524)]
    [InlineData(22070013)]
    public void A_packed_hour_that_is_no_time_counts_as_due_now(int packed)
    {
        Assert.Equal(SaveFolder.Start, ConvertInt.ToTime(packed));
        Assert.Single(_save.Warnings);
    }
}
