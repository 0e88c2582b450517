/*
 * Rebuilds the ingredient list each time it is enabled: it hides the rows of both groups, then
 * shows those that the recipe in CD.C_SelectRecipe calls for, with amounts from J_Bread and
 * colours from the stock in DB. The rows already exist in the scene and are found by name, so an
 * ingredient without a matching row is passed over. A recipe or stock that changes while the list
 * is open shows only at the next enabling.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.UI.Presets;

namespace Bakery.Game.Production.Book;

/// <summary>
/// The ingredients of the selected recipe, each "x" + amount, red when the stock is short. "Main" holds the rows
/// "i_flour", "i_milk", "i_egg"; "Sub" one row per further ingredient, named by its item id.
/// </summary>
public sealed class StuffListRead : Component
{
    private static readonly string[] BaseNames = ["flour", "milk", "egg"];

    public SceneObject? gMain { get; private set; }
    public SceneObject? gSub { get; private set; }
    public string BreadName { get; private set; } = "";

    protected override void Created()
    {
        gMain = Object.FindChild("Main");
        gSub = Object.FindChild("Sub");
    }

    protected override void Enabled()
    {
        BreadName = CD.C_SelectRecipe;
        var stock = DB.D_Inventory;
        if (gMain is not null)
        {
            HideChildren(gMain);
            foreach (var name in BaseNames)
            {
                var amount = J_Bread.iValue(BreadName, name + "_cost");
                if (amount != 0) ShowRow(gMain, "i_" + name, amount, stock);
            }
        }
        if (gSub is null) return;
        // Switched on again first, because a recipe without further ingredients leaves the group
        // off.
        gSub.SetActive(true);
        HideChildren(gSub);
        if (Further("a") is not { } a)
        {
            gSub.SetActive(false);
            return;
        }
        ShowRow(gSub, a.Item, a.Amount, stock);
        // The slots are read in order and the first empty one ends the list: a recipe with "a" and
        // "c" but no "b" shows only "a".
        if (Further("b") is not { } b) return;
        ShowRow(gSub, b.Item, b.Amount, stock);
        if (Further("c") is { } c) ShowRow(gSub, c.Item, c.Amount, stock);
    }

    /// <summary>A further ingredient named in the recipe; none when its name cell is empty.</summary>
    private (string Item, int Amount)? Further(string key)
    {
        var item = J_Bread.sValue(BreadName, "stuff_" + key + "_name");
        if (item.Length == 0) return null;
        return (item, J_Bread.iValue(BreadName, "stuff_" + key + "_cost"));
    }

    private static void ShowRow(SceneObject group, string name, int amount, IReadOnlyDictionary<string, int> stock)
    {
        var row = group.FindChild(name);
        if (row is null) return;
        row.SetActive(true);
        var text = row.FindChild("Text");
        if (text?.Get<TextSetColor>() is { } colour)
        {
            // The row's name is also the inventory key. Holding exactly the amount is enough: with
            // 3 needed, 3 in stock stays brown and 2 turns red.
            if (DB.Val(stock, name) < amount) colour.ColorRed();
            else colour.ColorBrown();
        }
        if (text?.Get<Label>() is { } label) label.Text = "x" + amount;
    }

    private static void HideChildren(SceneObject group)
    {
        foreach (var child in group.Children.ToArray()) child.SetActive(false);
    }
}
