using Bakery.Game.Framework;

namespace Bakery.Game.Data;

/// <summary>The save side of a restoration or of a reset by the backup watchdog.</summary>
public static partial class DB
{
    /// <summary>
    /// Records the restoration time and drops the flag "Tutorial" by one, so the next start writes a
    /// new game unless an imported backup brings its flags back first. The caller stops the music.
    /// </summary>
    public static void CloudResetData()
    {
        using (Batch())
        {
            D_CloudDownloadTime = S_Time.NowTime;
            EventClass.Add("Tutorial", -1);
        }
    }
}
