using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Services.Backup;

/// <summary>
/// The watchdog: once per start or return from the background, looks whether this device's backup
/// was restored on another device and, if so, has the player reset this one to a new game and account.
/// </summary>
public sealed class PF_Checker : Component
{
    /// <summary>A check ran since the app last came back from a pause.</summary>
    public bool IsChecker { get; private set; }

    public void RestorationChecker() => StartRoutine(DataChecker());

    public IEnumerator DataChecker()
    {
        EngineLog.Info("@@ 引継ぎチェック ：" + Object.Name);
        if (IsChecker) yield break;
        IsChecker = true;
        yield return Wait.Seconds(1f);

        var manager = Object.Get<PF_Manager>() ?? PF_Manager.instance;
        if (manager == null || !S_Status.IsOnline) yield break;
        yield return Wait.Until(() => manager.IsLogin);

        manager.PrayerDataSync();
        yield return Wait.Seconds(3f);

        var record = manager.PrayerDataList();
        if (record.TryGetValue(PlayerDataKeys.BackupTime, out var text))
        {
            // An expired backup, or one whose time does not read, is not looked at.
            var time = BackupTime.Parse(text, PlayerDataKeys.BackupTime);
            if (time == null || BackupTime.IsDue(time.Value + BackupTime.Valid)) yield break;
        }
        if (record.GetValueOrDefault(PlayerDataKeys.IsRestoration) != "True") yield break;

        var update = new Dictionary<string, string>(record) { [PlayerDataKeys.IsBackup] = "False" };
        manager.prayer.SetDataList(update);
        manager.PrayerDataList(update);
        manager.Cover.PopCheck(() => Reset(manager), L10N.Key("text_data_restoration") + L10N.Key("text_move_title"), L10N.Key("Btn_Next_Label"));
    }

    protected override void AppPaused(bool paused)
    {
        if (paused) return;
        EngineLog.Info("@@ PlayFab_Focus:復帰した");
        IsChecker = false;
    }

    private void Reset(PF_Manager manager)
    {
        manager.Cover.StopMusic();
        using (DB.Batch())
        {
            DB.CloudResetData();
            manager.login.TakeNewId();
        }
        manager.login.PlayFabLogin();
        World.Scenes.Load("Splash");
    }
}
