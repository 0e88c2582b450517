using Bakery.Game.Data;

namespace Bakery.Game.Services.Backup;

/// <summary>
/// A checked backup text kept in the save file while its restoration is under way, so that a start
/// after a kill finishes it instead of losing the save on both devices.
/// </summary>
public static class PendingRestore
{
    private const string Slot = "PendingRestore";

    /// <summary>The kept text, or null when no restoration is under way.</summary>
    public static string? Text => SaveStore.ReadSlot(Slot);

    public static void Store(string text) => SaveStore.WriteSlot(Slot, text);

    public static void Clear() => SaveStore.WriteSlot(Slot, null);
}
