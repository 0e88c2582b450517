/*
 * Checks whether a bake may start and what it changes: BakeStart.Run weighs a recipe's costs
 * against DB.D_Inventory, asks for a free oven, and on success takes the stock, notes the recipe
 * in CD and switches to "Cook". Refusals must leave all of that untouched. The tables write stock,
 * levels and ovens as short text, which Parse turns into the dictionaries that DB holds and Format
 * turns back. Each test builds its rig first and fills DB afterwards, because the rig brings a
 * fresh save.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Production.Recipe;

namespace Bakery.Game.Tests.production;

/// <summary>The stock check, the take and the guards of a start, on a test sheet and a real save.</summary>
[Collection(Statics.Collection)]
public class RecipeStartTests
{
    /// <summary>
    /// The columns are name, flour, milk and egg costs, then three pairs of item and count. Broken
    /// has a milk cost that is no number, and Twice names sugar in two pairs.
    /// </summary>
    private static readonly string Sheet = BreadSheet.Of(
        ["Mini", "1", "0", "0", "", "0", "", "0", "", "0"],
        ["NoFlour", "0", "0", "0", "", "0", "", "0", "", "0"],
        ["Custom", "1", "0", "0", "i_special", "2", "", "0", "", "0"],
        ["NamedZero", "1", "0", "0", "i_sugar", "0", "", "0", "", "0"],
        ["Toast", "3", "1", "0", "i_sugar", "1", "", "0", "", "0"],
        ["Broken", "1", "x", "0", "", "0", "", "0", "", "0"],
        ["Twice", "1", "0", "0", "i_sugar", "1", "i_sugar", "1", "", "0"]);

    /// <summary>
    /// Toast takes 3 flour, 1 milk and 1 sugar, so 5, 2 and 1 become 2, 1 and 0. Twice needs 1 + 1
    /// sugar, so a stock of 1 is refused although each pair alone would pass. A start writes flour
    /// and every named item even when the cost is 0, which is why NoFlour ends with "i_flour=0".
    /// </summary>
    public static TheoryData<string, string, bool, string> Cases => new()
    {
        // recipe, stock before, starts, stock after
        { "Mini", "i_flour=1", true, "i_flour=0" },
        { "Mini", "i_flour=0", false, "i_flour=0" },
        { "NoFlour", "i_milk=0", true, "i_flour=0,i_milk=0" },
        { "Custom", "i_flour=1,i_special=1", false, "i_flour=1,i_special=1" },
        { "Custom", "i_flour=1,i_special=2", true, "i_flour=0,i_special=0" },
        { "NamedZero", "i_flour=1", true, "i_flour=0,i_sugar=0" },
        { "Toast", "i_flour=3,i_sugar=1", false, "i_flour=3,i_sugar=1" },
        { "Toast", "i_flour=5,i_milk=2,i_sugar=1", true, "i_flour=2,i_milk=1,i_sugar=0" },
        { "Twice", "i_flour=1,i_sugar=1", false, "i_flour=1,i_sugar=1" },
        { "Mini", "i_flour=-2", false, "i_flour=-2" },
        { "Broken", "i_flour=1,i_milk=1", false, "i_flour=1,i_milk=1" },
        { "Unknown", "i_flour=9", false, "i_flour=9" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_start_takes_exactly_the_recipe_or_nothing(string recipe, string before, bool starts, string after)
    {
        using var rig = new KitchenRig(Sheet);
        DB.D_Inventory = Parse(before);

        var started = BakeStart.Run(rig.World, recipe, markBaked: false);

        Assert.Equal(starts, started);
        // The dictionaries are compared entry by entry, so an item at 0 differs from an item that
        // is absent.
        Assert.Equal(Parse(after), DB.D_Inventory.Copy());
        Assert.Equal(starts ? recipe : "", CD.C_SelectRecipe);
        Assert.Equal(starts ? ["Cook"] : [], rig.Switch.Calls);
    }

    [Fact]
    public void A_bad_cell_names_its_row_and_column()
    {
        using var rig = new KitchenRig(Sheet);
        DB.D_Inventory = Parse("i_flour=1,i_milk=1");

        BakeStart.Run(rig.World, "Broken", markBaked: false);

        // The message gives sheet, row and column, so a wrong cell can be found without searching
        // the sheet.
        Assert.Contains(rig.Data.Lines(LogLevel.Error), e => e.Message.Contains("inBread / Broken / milk_cost"));
    }

    /// <summary>
    /// Oven_0 counts without any level, even when its level is given as 0, while the others count
    /// from level 1. With Oven_1 to Oven_3 at level 1 and breads in the first three, Oven_3 is
    /// free; with Oven_3 lacking a level, breads in the other three leave none.
    /// </summary>
    public static TheoryData<string, string, bool> Ovens => new()
    {
        // levels, breads, a free oven
        { "", "", true },
        { "", "Oven_0", false },
        { "Oven_1=1", "Oven_0", true },
        { "Oven_1=1,Oven_2=1", "Oven_0,Oven_1,Oven_2", false },
        { "Oven_1=1,Oven_2=1,Oven_3=1", "Oven_0,Oven_1,Oven_2,Oven_3", false },
        { "Oven_1=1,Oven_2=1,Oven_3=1", "Oven_0,Oven_1,Oven_2", true },
        { "Oven_1=1,Oven_2=1", "Oven_0,Oven_1,Oven_2,Oven_3", false },
        { "Oven_0=0,Oven_1=0,Oven_2=0", "Oven_1", true },
    };

    [Theory]
    [MemberData(nameof(Ovens))]
    public void The_free_oven_test_follows_levels_and_bakes(string levels, string breads, bool free)
    {
        using var rig = new KitchenRig(Sheet);
        DB.D_Level = Parse(levels);
        DB.D_OvenBread = breads.Split(',', StringSplitOptions.RemoveEmptyEntries).ToDictionary(o => o, _ => "Mini");
        DB.D_Inventory = Parse("i_flour=1");

        Assert.Equal(free, FreeOven.Exists());
        Assert.Equal(free, BakeStart.Run(rig.World, "Mini", markBaked: false));
        // A frame passes before CheckShown is read, so that a dialog opened by the refusal has
        // time to appear.
        rig.Step();

        Assert.Equal(!free, rig.CheckShown);
        if (!free)
        {
            // The flour would have been enough, so the missing oven alone must stop the start
            // before anything is taken or selected.
            Assert.Equal("i_flour=1", Format(DB.D_Inventory));
            Assert.Equal("", CD.C_SelectRecipe);
            Assert.Empty(rig.Switch.Calls);
        }
    }

    [Fact]
    public void Recipe_states_grow_on_first_tap_and_on_a_detail_start_only()
    {
        using var rig = new KitchenRig(Sheet);
        DB.D_Bread = new Dictionary<string, int> { ["Mini"] = 1, ["Toast"] = 3 };
        // Two flour pay for both starts below; with less, the second would be refused and the
        // state would stay at 2 for the wrong reason.
        DB.D_Inventory = Parse("i_flour=2");

        RecipeState.MarkSeen("Mini");
        RecipeState.MarkSeen("Mini");
        Assert.Equal(2, RecipeState.Get("Mini"));
        // Only the first call moves the state from 1 to 2, so the second must not be counted
        // again.
        Assert.Equal(1, LogClass.Get("RecipeCount"));

        BakeStart.Run(rig.World, "Mini", markBaked: false);
        Assert.Equal(2, RecipeState.Get("Mini"));
        BakeStart.Run(rig.World, "Mini", markBaked: true);
        Assert.Equal(3, RecipeState.Get("Mini"));
        RecipeState.MarkBaked("Toast");
        // A recipe already at 3 stays there; marking it once more does not raise it further.
        Assert.Equal(3, RecipeState.Get("Toast"));
    }

    [Fact]
    public void A_random_bread_is_one_not_yet_baked_or_Mini()
    {
        using var rig = new KitchenRig(Sheet);
        DB.D_Bread = new Dictionary<string, int> { ["Toast"] = 3, ["Roll"] = 3 };
        // With every known bread at 3 there is nothing left to pick, and Mini comes back although
        // D_Bread does not hold it. Below, Roll at 2 is the sole candidate, so the result does not
        // hang on the random source.
        Assert.Equal("Mini", BreadRandom.Pick());
        DB.D_Bread = new Dictionary<string, int> { ["Toast"] = 3, ["Roll"] = 2 };
        Assert.Equal("Roll", BreadRandom.Pick());
    }

    /// <summary>
    /// Reads "name=number" parts separated by commas; empty text gives an empty dictionary. A
    /// repeated name or a part without "=" throws, so a mistyped case fails loudly.
    /// </summary>
    internal static Dictionary<string, int> Parse(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.Split('='))
            .ToDictionary(p => p[0], p => int.Parse(p[1]));

    /// <summary>
    /// Sorts by name in ordinal order, so the text does not depend on the order in which entries
    /// were added.
    /// </summary>
    internal static string Format(IReadOnlyDictionary<string, int> map) =>
        string.Join(",", map.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => $"{p.Key}={p.Value}"));
}
