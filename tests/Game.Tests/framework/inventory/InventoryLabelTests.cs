/*
 * Checks the two components that show an item's held count in a child label and write changes to
 * DB.D_Inventory. Row builds an inactive row with its label; a test then adds the component, names
 * the item and activates the row, which fills the label. Later writes reach the store at once, but
 * the label follows only after an explicit reload.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework.Inventory;
using Bakery.Game.Tests.data;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.framework.inventory;

[Collection(Statics.Collection)]
public class InventoryLabelTests
{
    private static (SceneObject row, Label label) Row(TestScene scene, string childName)
    {
        var row = scene.Panel("Row").Object;
        // Kept inactive so the item name can be set before activation reads it.
        row.SetActive(false);
        var label = scene.Child(row, childName).Add<Label>();
        return (row, label);
    }

    [Fact]
    public void ItemCount_shows_the_held_count_when_enabled_and_stores_a_new_one()
    {
        using var save = new SaveFolder();
        DB.D_Inventory = new Dictionary<string, int>() { ["i_flour"] = 1234 };
        var scene = new TestScene();
        var (row, label) = Row(scene, "Text");
        var count = row.Add<ItemCount>();
        count.FoodName = "i_flour";

        row.SetActive(true);
        Assert.Equal("1234", label.Text);

        count.D_Inventory = 7;
        Assert.Equal(7, DB.D_Inventory["i_flour"]);
        // The store already holds 7, yet the label keeps 1234 until ReloadText runs.
        Assert.Equal("1234", label.Text);
        count.ReloadText();
        Assert.Equal("7", label.Text);
    }

    [Fact]
    public void InventoryCount_shows_zero_for_an_absent_item_and_adds_it_on_write()
    {
        using var save = new SaveFolder();
        var scene = new TestScene();
        var (row, label) = Row(scene, "text");
        var count = row.Add<InventoryCount>();
        count.ItemName = "i_milk";

        row.SetActive(true);
        Assert.Equal("0", label.Text);

        count.D_Inventory = 3;
        count.Reload();
        Assert.Equal("3", label.Text);
        Assert.Equal(new Dictionary<string, int> { ["i_milk"] = 3 }, DB.D_Inventory);
    }

    [Fact]
    public void A_count_without_its_label_child_fails()
    {
        using var save = new SaveFolder();
        var scene = new TestScene();
        // ItemCount finds its label under "Text" in the first test, so the lower-case "text"
        // leaves it without one. Activation logs the exception instead of throwing it to the
        // caller.
        var (row, _) = Row(scene, "text");
        row.Add<ItemCount>();
        using var log = new LogCapture();
        row.SetActive(true);
        Assert.Contains(log.Of(LogLevel.Exception), line => line.Contains("has no label child"));
    }
}
