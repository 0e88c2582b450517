/*
 * Checks which rows the ingredient list shows for a selected recipe, and the amount and colour of
 * each against the stock. Each test loads Sheet through a ViewsRig, sets the static stock and lets
 * Build select the recipe and create the list. Shown and Row then read the result from the object
 * tree.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Presets;

namespace Bakery.Game.Tests.production;

/// <summary>The selected recipe's ingredient list: which rows show, their amounts and their colour against the stock.</summary>
[Collection(Statics.Collection)]
public class IngredientListTests
{
    /// <summary>
    /// As the cases below bear out, a row holds the name, the amounts of flour, milk and egg, and
    /// then three pairs of ingredient and amount. "Gap" leaves the second pair empty, so its third,
    /// i_meat, must stay hidden.
    /// </summary>
    private static readonly string Sheet = BreadSheet.Of(
        ["Plain", "2", "0", "1", "", "0", "", "0", "", "0"],
        ["Gap", "1", "1", "0", "i_sugar", "2", "", "0", "i_meat", "1"],
        ["Full", "1", "0", "0", "i_sugar", "1", "i_cheese", "2", "i_fruit", "3"]);

    /// <summary>
    /// The stock is empty for two of the recipes, which shows that a row appears because the recipe
    /// names it and not because it is in stock.
    /// </summary>
    public static TheoryData<string, string, string[], string[]> Cases => new()
    {
        // recipe, stock, main rows shown, sub rows shown (none: "Sub" hidden)
        { "Plain", "i_flour=5", ["i_flour", "i_egg"], [] },
        { "Gap", "", ["i_flour", "i_milk"], ["i_sugar"] },
        { "Full", "", ["i_flour"], ["i_sugar", "i_cheese", "i_fruit"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rows_show_for_the_ingredients_named_and_c_only_after_b(string recipe, string stock, string[] main, string[] sub)
    {
        using var rig = new ViewsRig(Sheet);
        DB.D_Inventory = Stock(stock);
        var list = Build(rig, recipe);

        Assert.Equal(main, Shown(list, "Main"));
        Assert.Equal(sub.Length > 0, list.FindChild("Sub")!.ActiveSelf);
        Assert.Equal(sub, Shown(list, "Sub"));
    }

    [Fact]
    public void Amounts_read_x_and_turn_red_when_the_stock_is_short()
    {
        using var rig = new ViewsRig(Sheet);
        // "Full" needs flour 1, sugar 1, cheese 2 and fruit 3. All but cheese are stocked at just
        // that amount, so an equal stock has to count as enough.
        DB.D_Inventory = Stock("i_flour=1,i_sugar=1,i_cheese=5,i_fruit=3");
        var list = Build(rig, "Full");

        Assert.Equal(("x1", TextSetColor.ColorType.Brown), Row(list, "Main/i_flour"));
        Assert.Equal(("x1", TextSetColor.ColorType.Brown), Row(list, "Sub/i_sugar"));
        Assert.Equal(("x2", TextSetColor.ColorType.Brown), Row(list, "Sub/i_cheese"));
        Assert.Equal(("x3", TextSetColor.ColorType.Brown), Row(list, "Sub/i_fruit"));

        DB.D_Inventory = Stock("i_flour=0,i_sugar=1,i_cheese=1,i_fruit=-2");
        // The list reads the stock again when it is activated, so it is hidden and shown to pick
        // up the new numbers.
        list.SetActive(false);
        list.SetActive(true);

        Assert.Equal(("x1", TextSetColor.ColorType.Red), Row(list, "Main/i_flour"));
        Assert.Equal(("x2", TextSetColor.ColorType.Red), Row(list, "Sub/i_cheese"));
        Assert.Equal(("x3", TextSetColor.ColorType.Red), Row(list, "Sub/i_fruit"));
        // Checks the colour that reaches the label too, not only the type noted beside it.
        Assert.Equal(TextSetColor.Of(TextSetColor.ColorType.Red), list.FindChild("Sub/i_fruit/Text")!.Get<Label>()!.Colour);
    }

    private static SceneObject Build(ViewsRig rig, string recipe)
    {
        // The selection is static and is set before the list is built, so that the list finds its
        // recipe; the frame stepped below comes before any reading.
        CD.C_SelectRecipe = recipe;
        var canvas = UiBuild.Canvas(rig.Scene, "Canvas", 0).Object;
        var list = IngredientList.Build(canvas, System.Numerics.Vector2.Zero).Object;
        rig.Step();
        return list;
    }

    /// <summary>
    /// ActiveSelf ignores the parent, so rows are judged by their own state even when "Sub" is
    /// hidden. The names come in child order, which the tests compare too.
    /// </summary>
    private static string[] Shown(SceneObject list, string group) =>
        list.FindChild(group)!.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray();

    private static (string, TextSetColor.ColorType) Row(SceneObject list, string path)
    {
        var text = list.FindChild(path + "/Text")!;
        return (text.Get<Label>()!.Text, text.Get<TextSetColor>()!._colorType);
    }

    /// <summary>
    /// Reads "name=amount" entries parted by commas, with negative amounts allowed. An empty text
    /// gives an empty stock, because empty entries are removed; a name given twice makes
    /// ToDictionary throw.
    /// </summary>
    internal static Dictionary<string, int> Stock(string entries) =>
        entries.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(e => e.Split('='))
            .ToDictionary(p => p[0], p => int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture));
}
