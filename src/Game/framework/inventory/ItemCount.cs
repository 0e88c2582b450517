namespace Bakery.Game.Framework.Inventory;

/// <summary>Shows, in its child "Text", how many of one item the player holds.</summary>
public sealed class ItemCount() : InventoryLabel("Text")
{
    /// <summary>The inventory key, set in the scene.</summary>
    public string FoodName = "";

    private protected override string Item => FoodName;

    public void ReloadText() => WriteCount();
}
