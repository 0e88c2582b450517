using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Data.Backup;
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Services.Backup;

/// <summary>
/// The last step of a restoration, run once the other account is marked restored (or at a start that
/// finds the step cut short): reset, import, a new id for this device and the pending text dropped,
/// all in one save batch, then the login with the new id.
/// </summary>
public static class RestoreCompletion
{
    /// <summary>False when the kept text no longer reads; it is dropped then and the save stays.</summary>
    public static bool Complete(PF_Manager manager, string text)
    {
        var import = BackupImport.Parse(text, out var refusal);
        if (import == null)
        {
            EngineLog.Error("The kept restoration text does not read (" + refusal + "); dropped.");
            PendingRestore.Clear();
            manager.Login();
            return false;
        }
        manager.Cover.StopMusic();
        EngineLog.Info("Json -> Data 復元 ：");
        using (DB.Batch())
        {
            // The reset comes first: the import brings the flags back, so the next start keeps the save.
            DB.CloudResetData();
            import.Apply();
            manager.login.TakeNewId();
            PendingRestore.Clear();
        }
        manager.login.PlayFabLogin();
        return true;
    }
}
