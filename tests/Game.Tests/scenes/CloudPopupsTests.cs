/*
 * Drives the cloud backup and restore popups by clicks in a running main scene. Started waits for
 * the login and opens the settings; from there a test clicks Backup and reads labels, dialogs, DB
 * values or the stored account record. The popups live under PopupCloud, while questions, messages
 * and the loading filter appear under PopClass.CoverPath. Clicks are followed by short runs where
 * a popup needs time to open or close, and the restore, whose length is not fixed, is polled with
 * RunUntil.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Backend;
using Bakery.Game.Services.Backup;
using Bakery.Game.Tests.data;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Tests.scenes;

/// <summary>
/// The tests work on static state such as DB, EventClass and PF_Manager.instance; xUnit does not
/// run the tests of one collection in parallel.
/// </summary>
[Collection(Statics.Collection)]
public sealed class CloudPopupsTests
{
    private const string Layer = "Manager/CloudManager/PopupCloud/";
    private const string Main = Layer + "popCloudMain/Contents/";
    private const string Import = Layer + "popCloudImport/Contents/";
    private const string Check = PopClass.CoverPath + "/popCheck";

    /// <summary>
    /// Waits up to two seconds for the login before opening the settings, so that each test begins
    /// logged in. The caller disposes the rig.
    /// </summary>
    private static GameRig Started()
    {
        var rig = new GameRig(SceneNames.Main);
        Assert.True(rig.RunUntil(() => PF_Manager.instance?.IsLogin == true, 2f));
        rig.OpenSettings();
        return rig;
    }

    /// <summary>
    /// Gives a placeholder when no dialog is open instead of failing, so a test can poll it before
    /// the dialog exists and a failed comparison says what was missing.
    /// </summary>
    private static string Dialog(GameRig rig) =>
        rig.World.Find(Check + "/Window/txt_Description")?.Get<Label>()!.Text ?? "(no dialog)";

    /// <summary>
    /// Unlike Dialog, this throws when the path is not found, so it also proves that the object is
    /// there.
    /// </summary>
    private static string Text(GameRig rig, string path) => rig.World.Find(path)!.Get<Label>()!.Text;

    [Fact]
    public void The_backend_facade_is_kept_logs_in_offline_and_the_settings_open_the_backup_popup()
    {
        using var rig = Started();
        // The facade must sit in the kept layer and not in the main scene, as its work goes on
        // over a change of scene.
        Assert.Same(rig.World.Scenes.KeptLayer, PF_Manager.instance!.Object.Scene);
        // Four groups of four, from the digits 2 to 9 and capital letters: "2222-3333-4444-5555"
        // fits, while a 0, a 1 or a small letter does not.
        Assert.Matches("^[2-9A-Z]{4}(-[2-9A-Z]{4}){3}$", DB.D_GameID);

        rig.Click("Canvas/popSetting/Window/Backup");
        rig.Run(0.2f);

        Assert.NotNull(rig.World.Find(Layer + "popCloudMain"));
        // Before the help has been read, no account data is looked up.
        Assert.Equal(" - - - ", Text(rig, Main + "IDText"));
        Assert.Null(rig.World.Find(PopClass.CoverPath + "/LoadingFilter"));
    }

    [Fact]
    public void Offline_the_backup_popup_stays_shut_and_says_a_connection_is_needed()
    {
        using var rig = Started();
        // The connection is cut after Started has logged in, so the refusal comes from the Backup
        // button and not from a failed login.
        rig.Online = false;
        rig.Click("Canvas/popSetting/Window/Backup");
        rig.Run(0.2f);

        Assert.Null(rig.World.Find(Layer + "popCloudMain"));
        Assert.Equal(L10N.Key("text_succession_network_attention"), Dialog(rig));
    }

    [Fact]
    public void After_the_help_a_backup_from_the_popup_reaches_the_account_and_shows_the_id_and_times()
    {
        using var rig = Started();
        rig.Click("Canvas/popSetting/Window/Backup");
        rig.Run(0.2f);

        rig.Click(Main + "HelpButton");
        Assert.Equal(L10N.Key("text_cloud_help"), Text(rig, PopClass.CoverPath + "/popMessage/Window/txt_Description"));
        Assert.Equal((1, true), (LogClass.Get("CloudManuel"), EventClass.GetBool("CloudManuel")));
        // Reading the help starts the look-up that was held back before; the loading filter covers
        // the screen until it is done, within 3.2 seconds.
        Assert.NotNull(rig.World.Find(PopClass.CoverPath + "/LoadingFilter"));
        rig.Run(3.2f);
        Assert.Null(rig.World.Find(PopClass.CoverPath + "/LoadingFilter"));

        rig.Click(Main + "ExportButton");
        rig.Run(6.2f);
        Assert.Equal(L10N.Key("text_cloud_save_gamedata_question"), Dialog(rig));
        rig.Click(Check + "/Window/gButtonPanel/g_Yes");
        rig.Run(0.3f);

        var id = DB.D_GameID!;
        // The label spaces out the dashes of the id: "2222-3333" would show as "2222 - 3333".
        Assert.Equal(id.Replace("-", " - "), Text(rig, Main + "IDText"));
        Assert.StartsWith(L10N.Key("text_last_save") + " : 2024/05/10 12:30", Text(rig, Main + "UploadTimeText"));
        // D_CloudUploadTime holds the time from which the next backup is allowed, two days after
        // this one, and not the time of the upload itself.
        Assert.Equal(SaveFolder.Start.AddDays(2), DB.D_CloudUploadTime);
        // Opens the account store anew from its path, so the record is read from what was stored
        // and not from what the popup shows.
        var accounts = new BackendAccounts(rig.AccountsPath);
        var record = accounts.UserData(accounts.Login(id, false, out _)!.PlayerId);
        Assert.Equal("True", record["IsBackup"]);
    }

    [Fact]
    public void The_backup_times_follow_a_language_change_shown_or_hidden_with_the_language_font()
    {
        using var rig = Started();
        rig.Click("Canvas/popSetting/Window/Backup");
        rig.Run(0.2f);
        var main = rig.World.Find(Layer + "popCloudMain")!.Get<popCloudMain>()!;
        // Sets the lines from a known time without making a backup. From 2024/05/10 12:30 the next
        // backup is two days on, 05/12, and the limit 90 days on, 08/08, at the same time of day.
        main.TimeView(SaveFolder.Start);
        var upload = main.UploadTimeText!;
        var next = main.NextTimeText!;
        Assert.Equal(("Last backup : 2024/05/10 12:30", "Next backup from : 2024/05/12 12:30"), (upload.Text, next.Text));

        // Shown: the language popup over it switches the lines at once.
        rig.Cover.LocalizeSetting();
        rig.Click(PopClass.CoverPath + "/popLanguage/Contents/ru");
        // The language is checked along with the text because it selects the font; new words with
        // the old language would be drawn in the wrong one.
        Assert.Equal(("Последняя копия : 2024/05/10 12:30", "ru"), (upload.Text, upload.Language));
        Assert.Equal("Действует до : 2024/08/08 12:30", main.LimitTimeText!.Text);

        // Hidden: the lines catch up as the popup opens again, before any new look-up.
        rig.Click(Layer + "popCloudMain/Buttons/" + PopupPanels.CloseButtonName);
        rig.Run(0.5f);
        rig.Cover.LocalizeSetting();
        rig.Click(PopClass.CoverPath + "/popLanguage/Contents/ko");
        rig.Run(0.5f);
        rig.Click("Canvas/popSetting/Window/Backup");
        rig.Run(0.2f);
        Assert.Equal(("다음 백업 가능 일시 : 2024/05/12 12:30", "ko"), (next.Text, next.Language));
    }

    [Theory]
    [InlineData(false, "text_game_id_same")]
    [InlineData(true, "text_restoration_id_error_question")]
    public void The_restore_popup_takes_the_id_from_its_four_fields_and_its_button_checks_it(bool cutShort, string refusal)
    {
        using var rig = Started();
        rig.Click("Canvas/popSetting/Window/Backup");
        rig.Run(0.2f);
        rig.Click(Main + "ImportButton");
        rig.Run(0.2f);
        // The restore popup replaces the backup popup and does not open on top of it.
        Assert.Null(rig.World.Find(Layer + "popCloudMain"));

        var groups = DB.D_GameID!.ToLowerInvariant().Split('-');
        // A last group of three characters makes the id malformed, which gives a different refusal
        // from the one for entering this bakery's own id.
        if (cutShort) groups[3] = groups[3][..3];
        var fields = "ABCD".Select(c => rig.World.Find(Import + "inputField_" + c)!.Get<InputField>()!).ToArray();
        // Small letters and a surplus "-x" test the field's own tidying: "abcd-x" must become
        // "ABCD", in the field and in its label.
        for (var i = 0; i < 4; i++) fields[i].Text = groups[i] + "-x";
        Assert.Equal(groups[0].ToUpperInvariant(), fields[0].Text);
        Assert.Equal(groups[0].ToUpperInvariant(), fields[0].TextLabel!.Text);

        rig.Click(Import + "RestoreButton");
        Assert.Equal(L10N.Key(refusal), Dialog(rig));
    }

    [Fact]
    public void A_restore_returns_to_the_title_with_no_popup_left_open()
    {
        using var rig = Started();
        // Another device's backup of this very bakery waits on the server.
        const string other = "2222-3333-4444-5555";
        var accounts = new BackendAccounts(rig.AccountsPath);
        // The record goes straight into the store under the other id. Its GameData is taken from
        // the running game so that it can be restored, and its two marks say that it is backed up
        // and not yet restored.
        accounts.UpdateUserData(accounts.Login(other, true, out _)!.PlayerId, new Dictionary<string, string>
        {
            ["GameData"] = PF_Manager.instance!.GameData(),
            ["IsBackup"] = "True",
            ["IsRestoration"] = "False",
        }, null);

        rig.Click("Canvas/popSetting/Window/Backup");
        rig.Run(0.2f);
        rig.Click(Main + "ImportButton");
        rig.Run(0.2f);
        var fields = "ABCD".Select(c => rig.World.Find(Import + "inputField_" + c)!.Get<InputField>()!).ToArray();
        var groups = other.Split('-');
        for (var i = 0; i < 4; i++) fields[i].Text = groups[i];
        rig.Click(Import + "RestoreButton");
        rig.Run(0.2f);
        rig.Click(Check + "/Window/gButtonPanel/g_Yes");
        Assert.True(rig.RunUntil(() => Dialog(rig).StartsWith(L10N.Key("text_restoration_complete"), StringComparison.Ordinal), 20f));

        rig.Run(0.2f);
        // The completion message is answered with g_No, after which the title has up to 20 seconds
        // to load.
        rig.Click(Check + "/Window/gButtonPanel/g_No");
        Assert.True(rig.RunUntil(() => rig.IsLoaded(SceneNames.Title), 20f));
        rig.Run(1f);
        // A popup that no longer exists counts as closed, and so does one hidden through a parent,
        // which ActiveSelf would miss.
        Assert.False(rig.World.Find(Layer + "popCloudImport")?.ActiveInHierarchy ?? false, "the restore popup is still open");
        // The dimmer is an object of its own beside the popup, so it could stay behind over the
        // title even with the popup gone.
        Assert.False(rig.World.Find(Layer + PopupManager.BackFilterName)?.ActiveInHierarchy ?? false, "the dimmer is still over the title");
    }
}
