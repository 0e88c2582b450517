using Bakery.Game.Data;

namespace Bakery.Game.Hall.Till;

/// <summary>Breads on customers' trays not yet paid for, by bread id. Entries stay at 0; only the settlement clears them.</summary>
public static class TrayRecord
{
    public static void D_TrayBread(string bread, int delta)
    {
        var tray = DB.D_TrayBread;
        DB.D_TrayBread = tray.With(bread, tray.GetValueOrDefault(bread) + delta);
    }
}
