using Bakery.Game.Data;

namespace Bakery.Game.Hall.Till;

/// <summary>Breads on customers' trays not yet paid for, by bread id. Entries stay at 0; only the settlement clears them.</summary>
public static class TrayRecord
{
    public static void D_TrayBread(string bread, int delta) =>
        SaveStore.WriteEntry(nameof(DB.D_TrayBread), ValueCodecs.MapOfInt, bread, DB.Val(DB.D_TrayBread, bread) + delta);
}
