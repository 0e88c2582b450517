using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Framework.Inventory;

/// <summary>Shows, in its child "Text", how many of one item the player holds.</summary>
public sealed class ItemCount : Component
{
    /// <summary>The inventory key, set in the scene.</summary>
    public string FoodName = "";

    /// <summary>The held count; writing it stores the inventory at once.</summary>
    public int D_Inventory
    {
        get => DB.Val(DB.D_Inventory, FoodName);
        set => DB.D_Inventory = DB.Val(DB.D_Inventory, FoodName, value);
    }

    protected override void Enabled() => ReloadText();

    public void ReloadText() =>
        InventoryLabel.Find(Object, "Text").Text = D_Inventory.ToString(CultureInfo.InvariantCulture);
}
