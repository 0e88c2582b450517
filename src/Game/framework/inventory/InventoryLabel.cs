using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;

namespace Bakery.Game.Framework.Inventory;

/// <summary>A label, in the named child, of how many of one inventory item the player holds; redrawn when enabled.</summary>
public abstract class InventoryLabel : Component
{
    private readonly string _labelChild;

    private protected InventoryLabel(string labelChild) => _labelChild = labelChild;

    /// <summary>The inventory key the label counts.</summary>
    private protected abstract string Item { get; }

    /// <summary>The held count; writing it stores the inventory at once.</summary>
    public int D_Inventory
    {
        get => DB.Val(DB.D_Inventory, Item);
        set => DB.D_Inventory = DB.Val(DB.D_Inventory, Item, value);
    }

    protected override void Enabled() => WriteCount();

    private protected void WriteCount()
    {
        var label = Object.FindChild(_labelChild)?.Get<Label>()
            ?? throw new InvalidOperationException($"\"{Object.Path}\" has no label child \"{_labelChild}\".");
        label.Text = D_Inventory.ToString(CultureInfo.InvariantCulture);
    }
}
