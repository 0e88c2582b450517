/*
 * Plays whole backups and restorations between devices that share one account store. A test starts
 * a device, drives its popups through Backup and Restore, then compares three things: the save on
 * the device, the record in the account and the dialogs shown. DB belongs to whichever device was
 * created or chosen with Use last, so the order of those calls decides whose save an assertion
 * reads. Some tests drop the answers to writes to see what a device keeps when a step is cut off.
 */
using Bakery.Game.Data;
using Bakery.Game.Data.Backup;
using Bakery.Game.Services.Backend;
using Bakery.Game.Services.Backup;

namespace Bakery.Game.Tests.services.backup;

/// <summary>A save moves from device A to device B by A's game id, over the loopback stand-in.</summary>
[Collection(Statics.Collection)]
public sealed class BackupRestoreTests
{
    [Fact]
    public void A_backs_up_B_restores_under_a_new_id_and_A_resets_itself()
    {
        using var scene = new CloudScene(overHttp: true);
        var a = scene.Device("A").Started();
        DB.D_Coin = 500;
        DB.D_Event = new Dictionary<string, int>() { ["Tutorial"] = 1 };
        DB.D_Level = new Dictionary<string, int>() { ["Oven_0"] = 3 };
        var idA = DB.D_GameID!;

        Backup(a);
        Assert.Equal(popCloudMain.ShowNextTime + " : 2024/05/12 12:30", a.Main.NextTimeText!.Text);
        // The saved upload time is the moment the next backup is allowed, not the moment of this
        // one.
        Assert.Equal(SaveFolderStart() + BackupTime.Interval, DB.D_CloudUploadTime);
        var record = scene.Record(idA);
        // The clock stands at 12:30:15 on 2024/05/10. The popup above shows the next time two days
        // later, without seconds.
        Assert.Equal(("True", "False", "2024/05/10 12:30:15"), (record["IsBackup"], record["IsRestoration"], record["BackupTime"]));
        Assert.Equal(new DataConverter().DataExport(), record["GameData"]);
        Assert.Equal(idA.Replace("-", " - "), a.Main.IDText!.Text);

        // Moving the clock on by an hour tells the restoration time, 13:30:15, from the backup
        // time.
        scene.Save.Now += TimeSpan.FromHours(1);
        var b = scene.Device("B").Started();
        var oldB = DB.D_GameID!;
        Assert.Equal(0, DB.D_Coin);
        // Typed in small letters and with spaces around the dashes, the id must still come out in
        // its stored form.
        b.Type(idA.ToLowerInvariant().Replace("-", " - "));
        Assert.Equal(idA, b.Import.GameID);
        Restore(b);

        Assert.True(b.Cover.Showing("text_restoration_complete", "text_move_title", "\n"));
        Assert.Equal((500, 3, 1), (DB.D_Coin, DB.D_Level["Oven_0"], DB.D_Event["Tutorial"]));
        var newB = DB.D_GameID!;
        Assert.True(GameId.IsWellFormed(newB));
        // B takes neither A's id nor its own former one, so the restored save continues under a
        // fresh account.
        Assert.DoesNotContain(newB, new[] { idA, oldB });
        Assert.Equal(scene.Save.Now, DB.D_CloudDownloadTime);
        Assert.Null(PendingRestore.Text);
        b.Cover.Press();
        b.Loop.Until(() => b.SplashLoads == 1 && b.Manager.IsLogin);
        Assert.False(DB.D_CreateAccount);
        record = scene.Record(idA);
        Assert.Equal(("False", "True", "2024/05/10 13:30:15"), (record["IsBackup"], record["IsRestoration"], record["RestorationTime"]));

        // DB still points at B here, so A's folder must be chosen again before its watchdog runs
        // and its save is read.
        a.Use();
        a.Manager.RestorationChecker();
        // A already showed the backup question, so the watchdog's message is its second dialog.
        a.Loop.Until(() => a.Cover.Shown.Count > 1);
        Assert.True(a.Cover.Showing("text_data_restoration", "text_move_title"));
        a.Cover.Press();
        a.Loop.Until(() => a.SplashLoads == 1 && a.Manager.IsLogin);
        // The reset lowers A's tutorial flag from 1 to 0, and A goes on under another id.
        Assert.Equal(0, DB.D_Event["Tutorial"]);
        Assert.NotEqual(idA, DB.D_GameID);
        Assert.Equal(1, a.Cover.MusicStops);
        Assert.Equal("False", scene.Record(idA)["IsBackup"]);
    }

    [Fact]
    public void A_backup_counts_only_once_written_and_then_blocks_the_next_for_two_days()
    {
        using var scene = new CloudScene(overHttp: false);
        var dropWrites = false;
        // The wrapper is applied when a device is created, so it must be set before Device is
        // called. The flag can still be switched afterwards.
        scene.Wrap = client => new Lossy(client, () => dropWrites);
        var a = scene.Device("A").Started();

        dropWrites = true;
        Backup(a);
        Assert.True(a.Cover.Showing("text_playfab_login_error"));
        // A backup that was not confirmed must not start the two-day wait, so the next allowed
        // time is still now and the retry below goes through.
        Assert.Equal(scene.Save.Now, DB.D_CloudUploadTime);
        Assert.Empty(scene.Record(DB.D_GameID!));

        dropWrites = false;
        Backup(a);
        Assert.Equal("True", scene.Record(DB.D_GameID!)["IsBackup"]);

        // One second short of the interval is refused. The second added below reaches it exactly,
        // and that is enough.
        scene.Save.Now += BackupTime.Interval - TimeSpan.FromSeconds(1);
        a.Main.ClickExportData();
        a.Loop.Run(1.1f);
        Assert.True(a.Cover.Showing("text_next_save_time"));
        Assert.False(a.Cover.Blocked);

        scene.Save.Now += TimeSpan.FromSeconds(1);
        Backup(a);
        Assert.Equal(scene.Save.Now + BackupTime.Interval, DB.D_CloudUploadTime);
    }

    [Fact]
    public void Restoring_is_refused_offline_too_early_for_the_own_id_and_for_ids_of_another_length()
    {
        using var scene = new CloudScene(overHttp: false);
        var b = scene.Device("B").Started();
        var own = DB.D_GameID!;

        // The cases run in order on one device: the first goes offline with a well-formed id, and
        // the second goes online again for those that follow.
        var cases = new (Action Arrange, string Key)[]
        {
            (() => { scene.Online = false; b.Type("ABCD-EFGH-JKMN-PQRS"); }, "network_offline"),
            (() => { scene.Online = true; b.Type("ABCD-EFGH-JKMN-PQR"); }, "text_restoration_id_error_question"),
            // Typed fields keep four characters each, so a 20-character id can only come from elsewhere.
            (() => b.Import.GameID = "ABCD-EFGH-JKMN-PQRSX", "text_restoration_id_error_question"),
            (() => b.Type(own), "text_game_id_same"),
            (() => { DB.D_CloudDownloadTime = scene.Save.Now - TimeSpan.FromHours(47) + TimeSpan.FromMinutes(1); b.Type("ABCD-EFGH-JKMN-PQRS"); }, "text_next_save_time"),
        };
        foreach (var (arrange, key) in cases)
        {
            arrange();
            b.Import.ClickImportData();
            Assert.True(b.Cover.Showing(key), key);
        }

        // The last case put the download 46 hours 59 minutes back, which was refused. This step
        // makes it 47 hours and one second, and the question appears.
        scene.Save.Now += TimeSpan.FromMinutes(1) + TimeSpan.FromSeconds(1);
        b.Type("ABCD-EFGH-JKMN-PQRS");
        b.Import.ClickImportData();
        Assert.True(b.Cover.Showing("text_restoration_question"));
    }

    [Fact]
    public void A_restored_backup_cannot_be_restored_again_and_the_device_stays_itself()
    {
        using var scene = new CloudScene(overHttp: false);
        var a = scene.Device("A").Started();
        var idA = DB.D_GameID!;
        Backup(a);
        var b = scene.Device("B").Started();
        b.Type(idA);
        Restore(b);

        var c = scene.Device("C").Started();
        var idC = DB.D_GameID!;
        c.Type(idA);
        c.Import.ClickImportData();
        c.Cover.Press();
        // The restoration question is the first dialog, so the refusal is the second. The block
        // must also be gone, which shows that the sequence has ended.
        c.Loop.Until(() => !c.Cover.Blocked && c.Cover.Shown.Count > 1);
        Assert.True(c.Cover.Showing("text_is_restoration_id"));
        Assert.Equal(idC, DB.D_GameID);
        // Refusing the backup must leave C logged in, not stranded after looking into A's account.
        c.Loop.Until(() => c.Manager.IsLogin);
    }

    [Fact]
    public void A_backup_text_that_does_not_read_restores_nothing()
    {
        using var scene = new CloudScene(overHttp: false);
        var a = scene.Device("A").Started();
        var idA = DB.D_GameID!;
        Backup(a);
        var player = scene.Accounts.Login(idA, false, out _)!.PlayerId;
        // Only the game data is replaced, with a coin text that cannot be read as an amount. The
        // marks from the real backup stay, so the restoration gets as far as reading the data.
        scene.Accounts.UpdateUserData(player, new Dictionary<string, string> { ["GameData"] = "{\"D_Coin\":\"1e3\"}" }, null);

        var b = scene.Device("B").Started();
        DB.D_Coin = 7;
        var before = scene.Save.Snapshot();
        b.Type(idA);
        Restore(b, expectDone: false);

        Assert.True(b.Cover.Showing("text_data_restoration_error"));
        Assert.Equal(before, scene.Save.Snapshot());
        // The account must not be marked as restored when nothing could be read, or the backup
        // would be used up for nothing.
        Assert.Equal("False", scene.Record(idA)["IsRestoration"]);
        Assert.Null(PendingRestore.Text);
    }

    [Fact]
    public void A_restored_mark_that_gets_no_answer_changes_nothing()
    {
        using var scene = new CloudScene(overHttp: false);
        var a = scene.Device("A").Started();
        var idA = DB.D_GameID!;
        Backup(a);
        var lose = false;
        scene.Wrap = client => new Lossy(client, () => lose);
        var b = scene.Device("B").Started();
        var before = scene.Save.Snapshot();
        // Player-data writes are lost from here on, so B can still log in and read the backup but
        // gets no answer to its mark.
        lose = true;
        b.Type(idA);
        Restore(b, expectDone: false);

        Assert.True(b.Cover.Showing("text_data_restoration_error"));
        Assert.Equal(before, scene.Save.Snapshot());
        // The text kept for a restart must be gone as well, or the next start would carry out a
        // restoration that was reported as failed.
        Assert.Null(PendingRestore.Text);
    }

    [Fact]
    public void A_device_killed_after_the_mark_finishes_the_restoration_at_its_next_start()
    {
        using var scene = new CloudScene(overHttp: false);
        var a = scene.Device("A").Started();
        DB.D_Coin = 321;
        var idA = DB.D_GameID!;
        Backup(a);

        // The mark reaches the account, but the device dies before it hears so.
        var killed = false;
        scene.Wrap = client => new Lossy(client, () => killed, writeAnyway: true);
        var b = scene.Device("B").Started();
        var oldB = DB.D_GameID!;
        killed = true;
        b.Type(idA);
        b.Import.ClickImportData();
        b.Cover.Press();
        b.Loop.Until(() => scene.Record(idA)["IsRestoration"] == "True");
        // The backup text is on the device by the time the mark is in the account, while the save
        // is still untouched. Without it, a device that died here would lose a backup that can no
        // longer be restored.
        Assert.NotNull(PendingRestore.Text);
        Assert.Equal(0, DB.D_Coin);

        scene.Wrap = client => client;
        // A second device on the same folder stands for the restart. It uses a plain client, so
        // its login and later writes are answered.
        var restarted = new CloudDevice(b.Root, loop => new LocalBackend(scene.Accounts, loop.World.Post)).Started();
        Assert.Equal(321, DB.D_Coin);
        Assert.NotEqual(oldB, DB.D_GameID);
        Assert.Null(PendingRestore.Text);
        Assert.Equal(1, restarted.Cover.MusicStops);
        Assert.Contains(scene.Save.Warnings, w => w.Contains("cut short"));
    }

    /// <summary>Runs the backup from its button through the question to the confirmed write.</summary>
    internal static void Backup(CloudDevice device)
    {
        device.Use();
        // Earlier dialogs stay in the list, so the question is recognised by the count growing,
        // not by the list being filled.
        var shown = device.Cover.Shown.Count;
        device.Main.ClickExportData();
        device.Loop.Until(() => device.Cover.Shown.Count > shown);
        Assert.True(device.Cover.Showing("text_cloud_save_gamedata_question"));
        device.Cover.Press();
        // The cover stays blocked while the sequence runs. The frame limit has to leave room for
        // the wait on a lost answer.
        device.Loop.Until(() => !device.Cover.Blocked, maxFrames: 100);
    }

    /// <summary>Runs the restoration from its button to the end of its sequence.</summary>
    internal static void Restore(CloudDevice device, bool expectDone = true)
    {
        device.Use();
        device.Import.ClickImportData();
        // Unlike the backup question, this one appears within the click itself, so no frames are
        // run first.
        Assert.True(device.Cover.Showing("text_restoration_question"));
        device.Cover.Press();
        device.Loop.Until(() => !device.Cover.Blocked, maxFrames: 250);
        if (expectDone) Assert.True(device.Cover.Showing("text_restoration_complete", "text_move_title", "\n"), device.Cover.Last);
    }

    /// <summary>
    /// The scene's clock starts here, at 2024/05/10 12:30:15.
    /// </summary>
    private static DateTime SaveFolderStart() => data.SaveFolder.Start;
}
