/*
 * Checks that values saved under a text key through DB.eSave come back the same through the loader
 * by key, through the matching property and after a restart of the save. One theory runs the same
 * steps over a table of save, load and property delegates, and the facts cover key trimming, null
 * entries and lists. DB is static, so the class joins the shared collection, and xUnit builds a
 * new instance with its own SaveFolder for each case.
 */
using Bakery.Game.Data;

namespace Bakery.Game.Tests.data;

/// <summary>The typed loaders and savers by key agree with the properties: same key, same stored form.</summary>
[Collection(Statics.Collection)]
public sealed class StoreLoadersTests : IDisposable
{
    /// <summary>
    /// The ticks are nonzero down to the last digit and the kind is Utc, so a stored form that
    /// rounds to seconds or drops the kind fails the comparison.
    /// </summary>
    private static readonly DateTime Time = new(638_512_345_678_901_234, DateTimeKind.Utc);

    private readonly SaveFolder _save = new();

    public void Dispose() => _save.Dispose();

    /// <summary>Key, what the loader gives while absent, a save, the load, the property read.</summary>
    public static TheoryData<string, object?, Action, Func<object?>, Func<object?>> Loaders => new()
    {
        { "D_Coin", 0, () => DB.eSave("D_Coin", -7), () => DB.eI("D_Coin"), () => DB.D_Coin },
        { "D_Ratings", 0f, () => DB.eSave("D_Ratings", 2.5f), () => DB.eF("D_Ratings"), () => DB.D_Ratings },
        { "D_CustomerSpeedUp", false, () => DB.eSave("D_CustomerSpeedUp", true), () => DB.eB("D_CustomerSpeedUp"), () => DB.D_CustomerSpeedUp },
        { "D_GameID", null, () => DB.eSave("D_GameID", "ABCD"), () => DB.eS("D_GameID"), () => DB.D_GameID },
        { "D_TicketShopRefresh", default(DateTime), () => DB.eSave("D_TicketShopRefresh", Time), () => DB.eT("D_TicketShopRefresh"), () => DB.D_TicketShopRefresh },
        { "D_Level", "", () => DB.eSave("D_Level", new Dictionary<string, int> { ["Oven_0"] = 2 }), () => Text(DB.elI("D_Level")), () => Text(DB.D_Level) },
        { "D_Complete", "", () => DB.eSave("D_Complete", new Dictionary<string, bool> { ["a"] = true }), () => Text(DB.elB("D_Complete")), () => Text(DB.D_Complete) },
        { "D_OvenBread", "", () => DB.eSave("D_OvenBread", new Dictionary<string, string> { ["Oven_0"] = "Roll" }), () => Text(DB.elS("D_OvenBread")), () => Text(DB.D_OvenBread) },
        { "D_GrowsSecondsMax", "", () => DB.eSave("D_GrowsSecondsMax", new Dictionary<string, float> { ["Wheat_0_0"] = 1.5f }), () => Text(DB.elF("D_GrowsSecondsMax")), () => Text(DB.D_GrowsSecondsMax) },
        { "D_OvenTime", "", () => DB.eSave("D_OvenTime", new Dictionary<string, DateTime> { ["Oven_0"] = Time }), () => Text(DB.elT("D_OvenTime")), () => Text(DB.D_OvenTime) },
    };

    /// <summary>
    /// The order matters: the key must be absent first, then saved, loaded, compared with its
    /// property, and loaded again after the restart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Loaders))]
    public void A_value_saved_by_key_loads_back_and_reads_through_its_property(
        string key, object? absent, Action save, Func<object?> load, Func<object?> property)
    {
        Assert.False(DB.eExi(key));
        Assert.Equal(absent, load());
        // Loading an absent key must return the default without creating the key.
        Assert.False(DB.eExi(key));

        save();

        Assert.True(DB.eExi(key));
        var loaded = load();
        // Rules out a save that stored only the default, which would otherwise pass the
        // comparisons that follow.
        Assert.NotEqual(absent, loaded);
        Assert.Equal(loaded, property());
        _save.Restart();
        Assert.Equal(loaded, load());
        Assert.Empty(_save.Errors);
    }

    [Fact]
    public void Cut_drops_the_accessor_prefix_and_val_null_tells_an_absent_entry()
    {
        Assert.Equal("D_Coin", DB.Cut("get_D_Coin"));
        Assert.Equal("Log_Event", DB.Cut("set_Log_Event"));
        // A text of four characters or fewer has nothing left after the prefix, so the result is
        // empty rather than an exception.
        Assert.Equal("", DB.Cut("get_"));
        Assert.Equal("", DB.Cut("ab"));

        // Val_Null returns null both for a stored null and for an absent key, but an empty text
        // stays empty. Val turns the absent key into an empty text.
        DB.eSave("D_OvenBread", new Dictionary<string, string> { ["Oven_0"] = "", ["Oven_1"] = null! });
        var ovens = DB.elS("D_OvenBread");
        Assert.Equal("", DB.Val_Null(ovens, "Oven_0"));
        Assert.Null(DB.Val_Null(ovens, "Oven_1"));
        Assert.Null(DB.Val_Null(ovens, "Oven_2"));
        Assert.Equal("", DB.Val(ovens, "Oven_2"));
    }

    [Fact]
    public void A_list_of_texts_keeps_its_order_and_nulls_and_other_lists_load_empty_while_absent()
    {
        Assert.Empty(DB.listS("Names"));
        Assert.Empty(DB.listB("Flags"));
        Assert.Empty(DB.listI("Counts"));
        Assert.Empty(DB.listF("Sizes"));
        Assert.Empty(DB.listT("Times"));

        var names = new List<string> { "b", null!, "", "a" };
        DB.eSave("Names", names);
        // Added after the save, so "late" must not turn up: the saved list is fixed at the time of
        // the eSave call.
        names.Add("late");

        Assert.Equal(["b", null!, "", "a"], DB.listS("Names"));
        _save.Restart();
        Assert.Equal(["b", null!, "", "a"], DB.listS("Names"));
        // Reading the text list as whole numbers gives an empty list and logs one error that names
        // the key.
        Assert.Empty(DB.listI("Names"));
        Assert.Contains("\"Names\"", Assert.Single(_save.Errors));
    }

    /// <summary>
    /// Flattens a map to one text in map order, so that two separate map objects compare by
    /// content: Oven_0 with 2 becomes "Oven_0=2", and an empty map becomes "". Dates are written as
    /// ticks and kind, because their default text would drop both the fraction of a second and the
    /// kind.
    /// </summary>
    private static string Text<T>(IReadOnlyDictionary<string, T> map) =>
        string.Join(",", map.Select(e => e.Key + "=" + (e.Value is DateTime t ? t.Ticks + "/" + t.Kind : e.Value?.ToString())));
}
