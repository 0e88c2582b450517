/*
 * Feeds DataRevision saves with known faults and checks the repaired static data. WriteOldSave
 * fills the dictionaries, the revision rewrites them in place, and the BugFix counter carries the
 * stamp that decides whether malformed interior ids are swept. Other repairs, such as dropping the
 * retired shop ids, also happen when the stamp skips that sweep. The tests share static state
 * through DB, so each one starts from its own SaveFolder.
 */
using Bakery.Game.Data;

namespace Bakery.Game.Tests.data;

[Collection(Statics.Collection)]
public sealed class DataRevisionTests : IDisposable
{
    private readonly SaveFolder _save = new();

    public void Dispose() => _save.Dispose();

    private static readonly DateTime Baked = new(2021, 1, 2, 8, 0, 0, DateTimeKind.Local);

    /// <summary>A save as a late-2020 version left it, with the faults the revisions repair.</summary>
    private static void WriteOldSave(int? stamp)
    {
        DB.D_Event = new Dictionary<string, int>() { ["Tutorial"] = 1 };
        // A null stamp leaves the counter without an entry, so the tests can tell a missing stamp
        // from a stored 0.
        if (stamp != null) LogClass.Set("BugFix", stamp.Value);
        DB.D_Level = new Dictionary<string, int>() { ["Oven_0"] = 4, ["Oven_1"] = 7, ["Storage"] = 5, ["Ground_2"] = 12, ["Basket_3"] = 7 };
        // Basket_0 has no bread name but does have a count, a bad flag and a time, so the repair
        // has to clear it from all four dictionaries together. Basket_1 is the intact neighbour
        // that must survive.
        DB.D_BasketBreadName = new Dictionary<string, string>() { ["Basket_0"] = "", ["Basket_1"] = "Toast@good" };
        DB.D_BasketBreadCount = new Dictionary<string, int>() { ["Basket_0"] = 4, ["Basket_1"] = 6 };
        DB.D_BasketBreadBad = new Dictionary<string, bool>() { ["Basket_0"] = true, ["Basket_1"] = false };
        DB.D_BasketBreadTime = new Dictionary<string, DateTime>() { ["Basket_0"] = Baked, ["Basket_1"] = Baked };
        DB.D_StorageBreadCount = new Dictionary<string, int>() { [""] = 3, ["Toast"] = 10 };
        DB.D_Coin = -30;
        DB.D_InteriorHave = new Dictionary<string, int>()
        {
            ["other@small@candle_red"] = 2,
            ["shop@small@candle_red"] = 1,
            ["other@small@chocolate_fruit_red"] = 1,
            ["shop@wall"] = 1,
            ["broken"] = 1,
            ["a@@b"] = 1,
            ["other@small@mushroom_mini"] = 3,
            ["other@wall@default"] = 2,
        };
        // Covers an empty slot, a two-part id, small items still under the "other" prefix, and two
        // valid ids that must come through unchanged.
        DB.D_InteriorSet = new Dictionary<string, string>()
        {
            ["Chair_1_L"] = "",
            ["Chair_0_L"] = "shop@chair@wood",
            ["Counter_Object_L"] = "other@small@candle_red",
            ["Counter_Object_R"] = "other@small@chocolate_fruit_red",
            ["Object_Up_L"] = "x@y",
            ["Object_Down_L1"] = "other@small@mushroom_mini",
            ["Wall"] = "other@wall@default",
        };
    }

    [Fact]
    public void An_old_save_is_brought_up_to_date()
    {
        WriteOldSave(stamp: 20211220);
        new DataRevision().SetDataRevision();
        // The restart comes before the assertions, so they look at the state after a restart and
        // not just at what the revision left in memory.
        _save.Restart();

        // Oven, Storage and Ground levels are capped at 4 (7, 5 and 12 all become 4), while
        // Basket_3 keeps its 7.
        Assert.Equal(new Dictionary<string, int> { ["Oven_0"] = 4, ["Oven_1"] = 4, ["Storage"] = 4, ["Ground_2"] = 4, ["Basket_3"] = 7 },
            DB.D_Level);
        Assert.Equal(new Dictionary<string, string> { ["Basket_1"] = "Toast@good" }, DB.D_BasketBreadName);
        Assert.Equal(new Dictionary<string, int> { ["Basket_1"] = 6 }, DB.D_BasketBreadCount);
        Assert.Equal(new Dictionary<string, bool> { ["Basket_1"] = false }, DB.D_BasketBreadBad);
        Assert.Equal(new Dictionary<string, DateTime> { ["Basket_1"] = Baked }, DB.D_BasketBreadTime);
        Assert.Equal(new Dictionary<string, int> { ["Toast"] = 10 }, DB.D_StorageBreadCount);
        Assert.Equal(0, DB.D_Coin);
        Assert.Equal(20210130, LogClass.Get("BugFix"));
        Assert.Equal(new Dictionary<string, int>
        {
            ["a@@b"] = 1,
            ["other@wall@default"] = 2,
            ["shop@small@candle_red"] = 2,
            ["shop@small@chocolate_fruit_red"] = 1,
            ["shop@small@mushroom_mini"] = 3,
        }, DB.D_InteriorHave.OrderBy(p => p.Key, StringComparer.Ordinal).ToDictionary());
        // An empty or malformed slot gets a default that depends on the slot: the chair gets the
        // default chair and Object_Up_L the default premium item. Renamed small items are followed
        // here too, so a placed item still matches an owned id.
        Assert.Equal(new Dictionary<string, string>
        {
            ["Chair_1_L"] = "other@chair@default",
            ["Chair_0_L"] = "shop@chair@wood",
            ["Counter_Object_L"] = "shop@small@candle_red",
            ["Counter_Object_R"] = "shop@small@chocolate_fruit_red",
            ["Object_Up_L"] = "other@premium@default",
            ["Object_Down_L1"] = "shop@small@mushroom_mini",
            ["Wall"] = "other@wall@default",
        }, DB.D_InteriorSet);
        // Only slots already present are repaired; absent ones are not added.
        Assert.DoesNotContain("Table_0", DB.D_InteriorSet.Keys);
    }

    /// <summary>
    /// The second value says whether the sweep runs. It is not a plain date range: 20211220 lies
    /// between the unswept 20210130 and 20300101 and is still swept. The neighbours
    /// 20201220/20201221 and 20300101/20300102 pin both edges.
    /// </summary>
    public static TheoryData<int?, bool> Stamps => new()
    {
        { null, true },
        { 0, true },
        { 20201220, true },
        { 20211220, true },
        { 20300102, true },
        { 20201221, false },
        { 20210130, false },
        { 20300101, false },
    };

    [Theory]
    [MemberData(nameof(Stamps))]
    public void The_stamp_chooses_the_malformed_id_sweep_and_always_ends_at_20210130(int? stamp, bool swept)
    {
        WriteOldSave(stamp);
        new DataRevision().SetDataRevision();
        Assert.Equal(!swept, DB.D_InteriorHave.ContainsKey("broken"));
        Assert.Equal(swept ? "other@premium@default" : "x@y", DB.D_InteriorSet["Object_Up_L"]);
        Assert.Equal(20210130, LogClass.Get("BugFix"));
    }

    [Theory]
    [InlineData(20211220)]
    [InlineData(20210130)]
    public void Running_twice_equals_running_once(int stamp)
    {
        WriteOldSave(stamp);
        var revision = new DataRevision();
        revision.SetDataRevision();
        var once = _save.Snapshot();
        // The second pass goes through DataSetup on the same instance, and the whole snapshot must
        // match, so no repair may act again on its own result.
        revision.DataSetup();
        Assert.Equal(once, _save.Snapshot());
    }

    [Fact]
    public void Clean_data_and_an_empty_save_pass_unchanged()
    {
        new DataRevision().SetDataRevision();
        Assert.Empty(DB.D_Level);
        Assert.Empty(DB.D_InteriorSet);
        Assert.Equal(0, DB.D_Coin);
        // Only a negative balance is reset; a positive one must pass untouched.
        DB.D_Coin = 120;
        new DataRevision().SetDataRevision();
        Assert.Equal(120, DB.D_Coin);
    }

    [Fact]
    public void Retired_shop_ids_are_dropped_and_cleared()
    {
        // This stamp skips the malformed-id sweep, so the two-part shop ids have to be removed by
        // a step that does not depend on it.
        LogClass.Set("BugFix", 20210130);
        DB.D_InteriorHave = new Dictionary<string, int>() { ["shop@table"] = 1, ["shop@chair"] = 1, ["shop@basket"] = 1, ["shop@decoration"] = 1, ["x@y@z"] = 1 };
        DB.D_InteriorSet = new Dictionary<string, string>() { ["Shelf"] = "shop@basket", ["Other"] = "x@y@z" };
        new DataRevision().SetDataRevision();
        Assert.Equal(["x@y@z"], DB.D_InteriorHave.Keys);
        // A slot holding a retired id is emptied but keeps its key. It does not get a default,
        // unlike the malformed ids in the sweep.
        Assert.Equal(new Dictionary<string, string> { ["Shelf"] = "", ["Other"] = "x@y@z" }, DB.D_InteriorSet);
    }
}
