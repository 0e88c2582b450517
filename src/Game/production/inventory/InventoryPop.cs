using Bakery.Engine.Objects;

namespace Bakery.Game.Production.Inventory;

/// <summary>
/// The inventory popup: every row is turned on again for each opening, so a row hidden last time tests its own
/// count afresh.
/// </summary>
public sealed class InventoryPop : Component
{
    public SceneObject? gr_InventoryList { get; set; }

    // Done as the popup opens, before the rows run: at closing the rows are still running and would hide again at once.
    protected override void Enabled()
    {
        if (gr_InventoryList is null) return;
        foreach (var row in gr_InventoryList.Children.ToArray()) row.SetActive(true);
    }
}
