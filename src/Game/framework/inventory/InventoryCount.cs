namespace Bakery.Game.Framework.Inventory;

/// <summary>Shows, in its child "text", how many of one item the player holds.</summary>
public sealed class InventoryCount() : InventoryLabel("text")
{
    /// <summary>The inventory key, set in the scene.</summary>
    public string ItemName = "";

    private protected override string Item => ItemName;

    public void Reload() => WriteCount();
}
