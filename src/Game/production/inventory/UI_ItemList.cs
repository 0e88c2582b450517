using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Services.Shop;

namespace Bakery.Game.Production.Inventory;

/// <summary>
/// One item of the coin shop's basket, its object named after the item id: how many the player wants, 0 to 99.
/// Hiding the row empties its place in the basket, so closing the shop empties the basket.
/// </summary>
public sealed class UI_ItemList : Component
{
    public const int MaxCount = 99;

    public SpriteAtlas? sa_Icon { get; set; }
    public Image? img_Icon { get; set; }
    public Label? txt_Name { get; set; }
    public Label? txt_Cost { get; set; }
    public Label? txt_Count { get; set; }
    public Label? txt_Inventory { get; set; }
    public UI_ShopCoinTotal? ui_ShopCoinTotal { get; set; }
    public string ItemName { get; private set; } = "";

    protected override void Created() => ItemName = Object.Name;

    protected override void Enabled()
    {
        if (txt_Name is not null) txt_Name.Text = L10N.Key(ItemName);
        if (txt_Cost is not null) txt_Cost.Text = J_Data.sValue(ItemName, "cost");
        ShowCount(DB.Val(CD.C_ShopBag, ItemName));
        if (sa_Icon is not null) S_Image.Atlas(sa_Icon, img_Icon, ItemName);
        if (txt_Inventory is not null) txt_Inventory.Text = DB.Val(DB.D_Inventory, ItemName).ToString(CultureInfo.InvariantCulture);
    }

    protected override void Disabled() => CD.C_ShopBag[ItemName] = 0;

    /// <summary>The plus button stops at 99; any other step applies only while something is in the basket.</summary>
    public static int Step(int count, int i)
    {
        if (i == 1) return count == MaxCount ? count : Math.Min(count + 1, MaxCount);
        if (count == 0) return count;
        // A step other than one could leave the range.
        return Math.Clamp(count + i, 0, MaxCount);
    }

    public void CountSet(int i)
    {
        var count = Step(DB.Val(CD.C_ShopBag, ItemName), i);
        ShowCount(count);
        CD.C_ShopBag[ItemName] = count;
        ui_ShopCoinTotal?.Reload();
    }

    public void Push_PopOpen() => ItemTexts.OpenTagged(World, img_Icon?.Sprite, ItemName);

    private void ShowCount(int count)
    {
        if (txt_Count is not null) txt_Count.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
