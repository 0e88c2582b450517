using Bakery.Game.Hall.Interior;

namespace Bakery.Game.Tests.hall.interior;

// The code under test logs, and the game's log catcher, tested in this collection, takes every thread's lines.
[Collection(Statics.Collection)]
public sealed class InteriorChoicesTests
{
    private const string Chair = "other@chair@default", Wood = "shop@chair@wood", Stool = "other@chair@stool";
    private const string Plant = "other@plant@default", Fern = "shop@plant@fern", Light = "other@stand_light@default";

    public static TheoryData<string, string, string, string> Cases => new()
    {
        // One chair, already in another slot: listed with nothing free.
        { "chair", $"{Chair}=1", $"Chair_0_L={Chair}", $"{Chair}:0" },
        // Two copies, one in the slot being edited.
        { "chair", $"{Chair}=2", $"Chair_1_L={Chair}", $"{Chair}:1" },
        // Ordinal order: every "other" item before the "shop" ones; count 0 is not owned.
        { "chair", $"{Wood}=1,{Stool}=1,{Chair}=3,shop@chair@none=0", $"Chair_0_L={Chair},Chair_0_R={Chair}", $"{Chair}:1,{Stool}:1,{Wood}:1" },
        // Lights and plants stand in each other's slots.
        { "plant", $"{Fern}=1,{Light}=2,{Plant}=1,{Chair}=1", $"Object_Down_L2={Light}", $"{Plant}:1,{Light}:1,{Fern}:1" },
        { "stand_light", $"{Fern}=1,{Light}=2,{Plant}=1", "", $"{Plant}:1,{Light}:2,{Fern}:1" },
        // A count broken below zero is listed but frees nothing.
        { "chair", $"{Chair}=-2", "", $"{Chair}:0" },
        // The category is a whole field: "chair" is not "armchair".
        { "chair", "other@armchair@big=1,other@chair_set@x=1", "", "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_list_offers_the_owned_items_of_the_slot_s_category_with_their_free_copies(
        string category, string have, string placed, string expected)
    {
        var owned = Pairs(have).ToDictionary(p => p.Key, p => int.Parse(p.Value, System.Globalization.CultureInfo.InvariantCulture));
        var set = Pairs(placed).ToDictionary(p => p.Key, p => p.Value);

        var listed = InteriorChoices.Candidates(owned, category).Select(id => id + ":" + InteriorChoices.Free(owned, set, id));

        Assert.Equal(expected, string.Join(",", listed));
    }

    private static IEnumerable<KeyValuePair<string, string>> Pairs(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(p => p.Split('=')).Select(p => KeyValuePair.Create(p[0], p[1]));

    [Theory]
    [InlineData("other@floor@default", true)]
    [InlineData("shop@small@mushroom_mini", true)]
    [InlineData("other@floor", false)]
    [InlineData("other@floor@../../x", false)]
    [InlineData("other@floor@a/b", false)]
    [InlineData("other@..@x", false)]
    [InlineData("other@floor@a\\b", false)]
    [InlineData("/etc@floor@x", false)]
    [InlineData("", false)]
    public void Only_ids_of_plain_names_give_an_item(string id, bool plain)
    {
        Assert.Equal(plain, InteriorId.Parse(id, "test") is not null);
    }
}
