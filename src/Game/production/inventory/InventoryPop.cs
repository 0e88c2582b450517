using Bakery.Engine.Objects;

namespace Bakery.Game.Production.Inventory;

/// <summary>The inventory popup: on closing it turns every row on again, so each tests its own count at the next opening.</summary>
public sealed class InventoryPop : Component
{
    public SceneObject? gr_InventoryList { get; set; }

    protected override void Disabled()
    {
        if (gr_InventoryList is null) return;
        foreach (var row in gr_InventoryList.Children.ToArray()) row.SetActive(true);
    }
}
