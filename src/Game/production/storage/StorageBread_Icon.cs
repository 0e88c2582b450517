using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Production.Storage;

/// <summary>A row of up to twelve icons "gObj1".. for one storage level (its object is "storage_" + level), one per kind held.</summary>
public sealed class StorageBread_Icon : Component
{
    public const string NamePrefix = "storage_";

    public SceneObject?[] gObj { get; set; } = new SceneObject?[StorageRoom.RackSlots];

    protected override void Enabled()
    {
        var name = Object.Name;
        if (!name.StartsWith(NamePrefix, StringComparison.Ordinal)) return;
        if (!int.TryParse(name.AsSpan(NamePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var level)) return;
        if (level != StorageRoom.Level) return;
        var icons = 0;
        while (icons < gObj.Length && gObj[icons] is { } icon)
        {
            icon.SetActive(false);
            icons++;
        }
        var kinds = Math.Min(DB.D_StorageBreadCount.Count, icons);
        for (var i = 0; i < kinds; i++) gObj[i]!.SetActive(true);
    }
}
