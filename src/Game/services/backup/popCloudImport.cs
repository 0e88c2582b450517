using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Backup;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Services.Backup;

/// <summary>
/// The restoration popup: the player types another device's game id in four fields; the game logs
/// in as that account, checks its backup, keeps the checked text in the save, marks the backup
/// restored, and only once the mark is confirmed resets and imports the save under a new id.
/// </summary>
public sealed class popCloudImport : Component
{
    /// <summary>How long the restoration waits for the service to confirm the restored mark.</summary>
    public const float MarkTimeout = 7f;

    public Label? NextTimeText;
    public InputField? inputField_A;
    public InputField? inputField_B;
    public InputField? inputField_C;
    public InputField? inputField_D;

    /// <summary>The restore button.</summary>
    public Button? RestoreButton;

    public string inputA = "";
    public string inputB = "";
    public string inputC = "";
    public string inputD = "";

    /// <summary>The id to restore, as typed and cleaned.</summary>
    public string GameID = "";

    /// <summary>Set by the scene; the registered facade otherwise.</summary>
    public PF_Manager? Manager;

    private PF_Manager M => Manager ?? PF_Manager.instance ?? throw new InvalidOperationException("No backend facade.");

    /// <summary>Every change of a field rebuilds the id.</summary>
    protected override void Created()
    {
        RestoreButton?.OnClick.AddListener(ClickImportData);
        foreach (var field in new[] { inputField_A, inputField_B, inputField_C, inputField_D })
            field?.OnValueChanged.AddListener(_ => InputFieldChanged());
    }

    protected override void Enabled() => Reload();

    public void Reload()
    {
        if (NextTimeText != null) LocalizeFormat.Show(NextTimeText, () => ShowNextTime + " : " + LogicNextTime(DB.D_CloudDownloadTime));
    }

    public static string ShowNextTime => L10N.Key("text_next_load");

    public static string LogicNextTime(DateTime dt) => BackupTime.IsDue(dt + BackupTime.Interval) ? "" : BackupTime.Screen(dt + BackupTime.Interval);

    /// <summary>Each field keeps only its first four id characters, in capitals; the id joins the four.</summary>
    public void InputFieldChanged()
    {
        inputA = Clean(inputField_A, inputA);
        inputB = Clean(inputField_B, inputB);
        inputC = Clean(inputField_C, inputC);
        inputD = Clean(inputField_D, inputD);
        GameID = string.Join("-", inputA, inputB, inputC, inputD);
    }

    public void ClickImportData()
    {
        string? refusal = null, log = null;
        if (!S_Status.IsOnline) (log, refusal) = ("Message：インターネットへの接続が必要です。", "network_offline");
        else if (BackupTime.WholeHoursUntil(DB.D_CloudDownloadTime + BackupTime.Interval) >= 1)
            (log, refusal) = ("Message：次回復元できる時間までお待ちください", "text_next_save_time");
        else if (GameID.Length != GameId.Length)
            (log, refusal) = ("Message：文字数やIDに間違いがないか、もう一度ご確認ください。", "text_restoration_id_error_question");
        else if (GameID == DB.D_GameID)
            (log, refusal) = ("Message：発行IDと同じ端末です。別の端末または新規インストールしたゲームへ移行できます。", "text_game_id_same");
        if (refusal != null)
        {
            EngineLog.Info(log!);
            Message(refusal);
            return;
        }
        EngineLog.Info("Message：ゲームデータをクラウドから復元しますか？端末のゲームデータは上書きされます");
        var id = GameID;
        M.Cover.PopCheck(() => StartRoutine(LoginAction(id)), L10N.Key("text_restoration_question"), L10N.Key("Cancel"), L10N.Key("Agree"));
    }

    public IEnumerator LoginAction(string gameID)
    {
        Block("text_loading_to_be_confirmed");
        M.Login(gameID);
        yield return Wait.Seconds(GameRandom.Range(3f, 7f));
        if (!M.IsLogin)
        {
            Failure();
            yield break;
        }
        LoadingFilter(true, L10N.Key("text_loading_load"));
        M.PrayerDataSync();
        yield return Wait.Seconds(3f);

        var record = M.PrayerDataList();
        if (!record.TryGetValue(PlayerDataKeys.IsRestoration, out var restored))
        {
            Failure();
            yield break;
        }
        if (restored == "True")
        {
            EngineLog.Info("Message：すでに復元済みのIDです。");
            Message("text_is_restoration_id");
            M.Login(DB.D_GameID!);
            Unblock();
            yield break;
        }
        yield return DataDownload();
    }

    /// <summary>Still logged in as the other account: check, keep, mark, then finish.</summary>
    public IEnumerator DataDownload()
    {
        var record = M.PrayerDataList();
        var text = record.GetValueOrDefault(PlayerDataKeys.GameData);
        if (BackupImport.Parse(text, out var refusal) == null)
        {
            EngineLog.Warning("The backup of that account does not read (" + refusal + "); nothing restored.");
            Failure();
            yield break;
        }
        // Kept before the mark: from the mark on, the other device may reset itself, so a kill
        // after this point must still end with the save on this device.
        PendingRestore.Store(text!);

        var mark = new Dictionary<string, string>(record)
        {
            [PlayerDataKeys.IsBackup] = "False",
            [PlayerDataKeys.IsRestoration] = "True",
            [PlayerDataKeys.RestorationTime] = BackupTime.Record(S_Time.NowTime),
        };
        var write = new CallResult();
        M.prayer.UpdateUserData(mark, null, write.Set);
        yield return write.Within(MarkTimeout, World.Clock);
        if (write.Ok != true)
        {
            if (write.Ok == null) EngineLog.Warning("The restored mark got no answer in time; nothing restored.");
            PendingRestore.Clear();
            Failure();
            yield break;
        }
        M.prayer.SetDataList(mark);
        RestoreCompletion.Complete(M, text!);
        Unblock();
        EngineLog.Info("Message：データの復元が完了しました。タイトル画面へ移動します。");
        M.Cover.PopCheck(() => World.Scenes.Load("Splash"), L10N.Key("text_restoration_complete") + "\n" + L10N.Key("text_move_title"), L10N.Key("Btn_Next_Label"));
    }

    public void TouchBlock(bool show) => M.Cover.TouchBlock(show);

    public void LoadingFilter(bool show, string text)
    {
        if (show) M.Cover.LoadingFilterOpen(text);
        else M.Cover.LoadingFilterClose();
    }

    private void Failure()
    {
        EngineLog.Info("Message：取得できませんでした。IDを確認して、再度お願いします。");
        Message("text_data_restoration_error");
        M.Login(DB.D_GameID!);
        Unblock();
    }

    private static string Clean(InputField? field, string fallback)
    {
        if (field == null) return GameId.CleanGroup(fallback);
        var clean = GameId.CleanGroup(field.Text);
        if (field.Text != clean) field.Text = clean;
        return clean;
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
}
