/*
 * Runs the backup panel as two chains of routines. Enabling the panel leads to a status check that
 * logs in if needed, refetches the player data and shows the backup's times. The backup button
 * leads through a wait check and a confirm dialog to the upload, which changes the cache and the
 * next allowed time only after a confirmed write. Both chains hold the touch block and loading
 * filter while they wait, so each way out has to release them. Disabling the panel asks the facade
 * for the restoration check.
 */
using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Services.Backup;

/// <summary>
/// The backup popup: shows the game id and the times of the account's backup, and backs the save up
/// at most once every 2 days. A backup counts only once the service confirmed the write.
/// </summary>
public sealed class popCloudMain : Component
{
    public const string PopName = "popCloudMain";

    /// <summary>How long the backup waits for the service to confirm the write.</summary>
    public const float UploadTimeout = 7f;

    public Label? IDText;
    public Label? UploadTimeText;
    public Label? LimitTimeText;
    public Label? NextTimeText;

    /// <summary>The backup button.</summary>
    public Button? ExportButton;

    /// <summary>Set by the scene; the registered facade otherwise.</summary>
    public PF_Manager? Manager;

    /// <summary>
    /// With neither a scene reference nor a registered facade, the first use throws instead of
    /// skipping the work.
    /// </summary>
    private PF_Manager M => Manager ?? PF_Manager.instance ?? throw new InvalidOperationException("No backend facade.");

    protected override void Created() => ExportButton?.OnClick.AddListener(ClickExportData);

    protected override void Enabled() => Reload();

    protected override void Disabled() => Checker();

    /// <summary>Checks the status only once the player has read about backups.</summary>
    public void Reload()
    {
        // The help button logs the reading and then calls this on the first one, so the lookup
        // starts without reopening the panel.
        if (LogClass.Get("CloudManuel") > 0) StartRoutine(ViewReload());
    }

    public IEnumerator ViewReload()
    {
        Block("text_loading_to_be_confirmed");
        if (!S_Status.IsOnline)
        {
            Message("network_offline");
            Unblock();
            Close();
            yield break;
        }
        EngineLog.Info("PF_Manager.instance.IsLogin::" + (M.IsLogin ? "True" : "False"));
        if (M.IsLogin)
        {
            M.PrayerDataSync();
            // The fetch hands back no completion signal here, so after a fixed wait the view is
            // built from whatever the cache holds; without a backup time that is the empty view.
            yield return Wait.Seconds(3f);
            ShowRecord();
            Unblock();
            yield break;
        }

        M.Login();
        yield return Wait.Seconds(6f);
        if (M.IsLogin)
        {
            Unblock();
            // Starts a fresh routine that now finds the login done and takes the branch above.
            Reload();
            yield break;
        }
        EngineLog.Info("Message：ネットワークの応答に時間がかかっています。アプリの再起動または時間をおいて、もう一度お試しください。");
        Message("text_playfab_login_error");
        Unblock();
        Close();
    }

    public void ClickExportData() => StartRoutine(CloudUploadData());

    public IEnumerator CloudUploadData()
    {
        Block("text_loading_save");
        yield return Wait.Seconds(1f);
        // The stored value is the next allowed time, not the last upload. A backup on day 0 at
        // 10:00 stores day 2 at 10:00; a click at 09:59 that day is refused, one at 10:00 passes
        // because the difference is no longer positive.
        if (!S_Status.IsOnline || (DB.D_CloudUploadTime - S_Time.NowTime).Ticks > 0)
        {
            Message(S_Status.IsOnline ? "text_next_save_time" : "network_offline");
            Unblock();
            yield break;
        }
        if (!DB.D_FirstLogin)
        {
            DB.D_FirstLogin = true;
            M.Login();
        }
        yield return Wait.Seconds(5f);
        M.Cover.PopCheck(() => StartRoutine(Upload()), L10N.Key("text_cloud_save_gamedata_question"), L10N.Key("Cancel"), L10N.Key("Agree"));
        Unblock();
    }

    /// <summary>Writes the backup and waits for the service to confirm it; only then does the 2-day wait start.</summary>
    public IEnumerator Upload()
    {
        Block("text_loading_save");
        // Read once, before the wait, so the record, the next allowed time and the labels all go
        // by the same moment.
        var now = S_Time.NowTime;
        // A copy, so the cache stays as it was if the write fails, and the account's other keys
        // are carried along. The restoration flag goes back to "False" because the import popup
        // refuses a record marked "True" and the watchdog resets the device on it.
        var record = new Dictionary<string, string>(M.PrayerDataList())
        {
            [PlayerDataKeys.GameData] = M.GameData(),
            [PlayerDataKeys.IsBackup] = "True",
            [PlayerDataKeys.BackupTime] = BackupTime.Record(now),
            [PlayerDataKeys.IsRestoration] = "False",
        };
        var write = new CallResult();
        M.prayer.UpdateUserData(record, null, write.Set);
        yield return write.Within(UploadTimeout, World.Clock);
        Unblock();
        // False means the service refused, null that no answer came in time. Both leave the cache
        // and the 2-day wait untouched.
        if (write.Ok != true)
        {
            if (write.Ok == null) EngineLog.Warning("The backup write got no answer in time; nothing changed.");
            Message("text_playfab_login_error");
            yield break;
        }
        M.prayer.SetDataList(record);
        DB.D_CloudUploadTime = now + BackupTime.Interval;
        TimeView(now);
    }

    public void Checker() => M.RestorationChecker();

    /// <summary>The times of a valid backup in the cache, else the empty view; an expired one is marked so.</summary>
    private void ShowRecord()
    {
        var record = M.PrayerDataList();
        var time = record.GetValueOrDefault(PlayerDataKeys.IsBackup) == "True" && record.TryGetValue(PlayerDataKeys.BackupTime, out var text)
            ? BackupTime.Parse(text, PlayerDataKeys.BackupTime)
            : null;
        if (time == null)
        {
            // A year back lies beyond both the 90-day validity and the 2-day interval, so the
            // three times come out empty and the id as dashes.
            TimeView(S_Time.NowTime.AddYears(-1));
            return;
        }
        TimeView(time.Value);
        if (BackupTime.IsDue(time.Value + BackupTime.Valid))
        {
            // Changes a copy, leaving the dictionary read above unmodified, and then hands that
            // copy to both the cache and the facade.
            var expired = new Dictionary<string, string>(record) { [PlayerDataKeys.IsBackup] = "False" };
            M.prayer.SetDataList(expired);
            M.PrayerDataList(expired);
        }
    }

    /// <summary>Fills the id and the three times for a backup at <paramref name="dt"/>; they follow later language changes.</summary>
    public void TimeView(DateTime dt)
    {
        Show(IDText, () => IDTextShow(LogicGameID(dt)));
        Show(UploadTimeText, () => ShowUploadTime + " : " + LogicUploadTime(dt));
        Show(LimitTimeText, () => ShowLimitTime + " : " + LogicLimitTime(dt));
        Show(NextTimeText, () => ShowNextTime + " : " + LogicNextTime(dt));
    }

    /// <summary>
    /// Widens the gaps between groups: "AAAA-BBBB-CCCC-DDDD" becomes "AAAA - BBBB - CCCC - DDDD".
    /// Text without exactly four groups is returned unchanged.
    /// </summary>
    public static string IDTextShow(string id)
    {
        var parts = id.Split('-');
        return parts.Length == 4 ? string.Format("{0} - {1} - {2} - {3}", parts[0], parts[1], parts[2], parts[3]) : id;
    }

    /// <summary>
    /// The id appears only beside a valid backup; dashes stand in when the backup is due to expire
    /// or no id exists.
    /// </summary>
    public static string LogicGameID(DateTime dt) => BackupTime.IsDue(dt + BackupTime.Valid) ? " - - - " : DB.D_GameID ?? " - - - ";

    public static string LogicUploadTime(DateTime dt) => BackupTime.IsDue(dt + BackupTime.Valid) ? "" : BackupTime.Screen(dt);

    public static string LogicLimitTime(DateTime dt) => BackupTime.IsDue(dt + BackupTime.Valid) ? "" : BackupTime.Screen(dt + BackupTime.Valid);

    /// <summary>
    /// Due means less than one whole hour left: for a backup on day 0 at 10:00, the text shows day
    /// 2 at 10:00 through 09:00 that day and is empty afterwards.
    /// </summary>
    public static string LogicNextTime(DateTime dt) => BackupTime.IsDue(dt + BackupTime.Interval) ? "" : BackupTime.Screen(dt + BackupTime.Interval);

    public static string ShowUploadTime => L10N.Key("text_last_save");
    public static string ShowLimitTime => L10N.Key("text_expiration_date");
    public static string ShowNextTime => L10N.Key("text_next_save");

    public void TouchBlock(bool show) => M.Cover.TouchBlock(show);

    public void LoadingFilter(bool show, string text)
    {
        if (show) M.Cover.LoadingFilterOpen(text);
        else M.Cover.LoadingFilterClose();
    }

    private void Block(string key)
    {
        TouchBlock(true);
        LoadingFilter(true, L10N.Key(key));
    }

    private void Unblock()
    {
        TouchBlock(false);
        LoadingFilter(false, "");
    }

    private void Message(string key) => M.Cover.PopCheck(L10N.Key(key), L10N.Key("Close"));

    /// <summary>
    /// Closes by name through the enclosing layer; outside one, nothing happens.
    /// </summary>
    private void Close() => Object.GetInAncestors<IPopupLayer>()?.PopClose(PopName);

    private static void Show(Label? label, Func<string> text)
    {
        if (label != null) LocalizeFormat.Show(label, text);
    }
}
