/*
 * Opens the inventory popup and checks which rows show and what they read, with counts placed in
 * the static DB.D_Inventory. Each test builds its own rig first, then sets the counts, because the
 * popup reads them as it opens; Open returns the panel and Row and Text look inside it. Opening
 * also writes to the dictionary, so some checks read the data back as well as the rows.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Production.Inventory;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.production;

/// <summary>The inventory popup over a real save file, with entries a restored save may hold.</summary>
[Collection(Statics.Collection)]
public class InventoryTests
{
    private static SceneObject Open(ViewsRig rig)
    {
        PopMain.Open("popInventory");
        rig.Run(0.3f);
        return rig.Panel("popInventory");
    }

    /// <summary>
    /// Finds a row whether it shows or not: a row without stock is switched off, not removed, so
    /// the tests can ask for its ActiveSelf.
    /// </summary>
    private static SceneObject Row(SceneObject panel, string item) => panel.FindChild("Contents/gr_InventoryList/" + item)!;

    [Fact]
    public void A_negative_count_is_stored_as_0_and_hidden_with_one_warning_and_held_items_show()
    {
        using var rig = new ViewsRig();
        DB.D_Inventory = new Dictionary<string, int>() { ["i_flour"] = -3, ["i_milk"] = 4, ["m_miracle"] = 1, ["i_unknown"] = 7 };
        var panel = Open(rig);

        Assert.False(Row(panel, "i_flour").ActiveSelf);
        Assert.Equal(0, DB.D_Inventory["i_flour"]);
        Assert.Single(rig.Save.Warnings, w => w.Contains("\"i_flour\" held -3"));
        Assert.False(Row(panel, "i_egg").ActiveSelf);
        // Absent entries are written back as 0; an item without a row is left alone.
        Assert.Equal(0, DB.D_Inventory["i_egg"]);
        Assert.Equal(7, DB.D_Inventory["i_unknown"]);

        var milk = Row(panel, "i_milk");
        Assert.True(milk.ActiveSelf);
        Assert.Equal((L10N.Key("i_milk"), "4"), (Text(milk, "txt_Name"), Text(milk, "txt_Count")));
        Assert.True(Row(panel, "m_miracle").ActiveSelf);

        // The corrected 0 must still be read after the save restarts, not only while the popup is
        // open.
        rig.Save.Restart();
        Assert.Equal(0, DB.D_Inventory["i_flour"]);
    }

    [Fact]
    public void A_row_hidden_at_one_opening_tests_its_count_afresh_at_the_next()
    {
        using var rig = new ViewsRig();
        DB.D_Inventory = new Dictionary<string, int>() { ["i_milk"] = 2 };
        var panel = Open(rig);
        Assert.False(Row(panel, "i_egg").ActiveSelf);

        PopMain.Close("popInventory");
        rig.Run(0.5f);
        Assert.False(panel.ActiveSelf);

        // Egg and milk trade places while the popup is closed. The same panel object is read
        // again, so a row left as the first opening set it would fail here.
        DB.D_Inventory = new Dictionary<string, int>() { ["i_egg"] = 5 };
        Open(rig);
        Assert.Equal((true, false), (Row(panel, "i_egg").ActiveSelf, Row(panel, "i_milk").ActiveSelf));
        Assert.Equal("5", Text(Row(panel, "i_egg"), "txt_Count"));
    }

    [Fact]
    public void A_tap_opens_the_item_view_with_the_name_and_its_text()
    {
        using var rig = new ViewsRig();
        DB.D_Inventory = new Dictionary<string, int>() { ["i_sugar"] = 1 };
        var row = Row(Open(rig), "i_sugar");

        // Invokes the row's click handler directly, without a pointer. The description is looked
        // up under the item id plus "_text", here i_sugar_text.
        row.Get<Button>()!.OnClick.Invoke();

        var view = rig.Find("PopupSub/popItemView");
        Assert.True(view.ActiveSelf);
        var texts = view.Get<PopItemView>()!;
        Assert.Equal((L10N.Key("i_sugar"), L10N.Key("i_sugar_text")), (texts.txt_Name!.Get<Label>()!.Text, texts.txt_Text!.Get<Label>()!.Text));
    }

    private static string Text(SceneObject row, string name) => row.FindChild(name)!.Get<Label>()!.Text;
}
