using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Framework.Inventory;

/// <summary>Shows, in its child "text", how many of one item the player holds.</summary>
public sealed class InventoryCount : Component
{
    /// <summary>The inventory key, set in the scene.</summary>
    public string ItemName = "";

    /// <summary>The held count; writing it stores the inventory at once.</summary>
    public int D_Inventory
    {
        get => DB.Val(DB.D_Inventory, ItemName);
        set => DB.D_Inventory = DB.Val(DB.D_Inventory, ItemName, value);
    }

    protected override void Enabled() => Reload();

    public void Reload() =>
        InventoryLabel.Find(Object, "text").Text = D_Inventory.ToString(CultureInfo.InvariantCulture);
}
