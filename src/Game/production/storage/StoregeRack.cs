using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Production.Storage;

/// <summary>The rack of twelve slots; a kind's slot is its place among the stored keys.</summary>
public sealed class StoregeRack : Component
{
    public const string SlotPrefix = "bread_";

    protected override void Enabled() => Reload();

    public SceneObject? Slot(int position) => Object.FindChild(SlotPrefix + position);

    public void Reload()
    {
        foreach (var child in Object.Children.ToArray()) child.SetActive(false);
        var position = 0;
        foreach (var (kind, count) in DB.D_StorageBreadCount)
        {
            // A kind at 0 keeps its place, so the slots after it don't move.
            var at = position++;
            if (count == 0) continue;
            if (at >= StorageRoom.RackSlots)
            {
                EngineLog.Warning($"Storage kind \"{kind}\" is kind {at + 1}; the rack has {StorageRoom.RackSlots} slots.");
                continue;
            }
            var slot = Slot(at);
            var bread = slot?.Get<StorageBread>();
            if (slot is null || bread is null) continue;
            slot.SetActive(true);
            bread.Bread(kind);
        }
    }
}
