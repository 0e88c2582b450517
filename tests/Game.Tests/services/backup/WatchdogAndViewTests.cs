/*
 * Checks what happens around a backup: the watchdog that resets a device whose save has moved
 * elsewhere, the popup's view of valid and expired backups, the reminder, and the button that
 * opens the popup. Most tests start a device, use Mark to write a record of a chosen age straight
 * into its account, then run frames and look at the dialogs and texts. Time moves only when a test
 * sets the scene's clock, so the age limits can be hit to the minute.
 */
using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Services.Backend;
using Bakery.Game.Services.Backup;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.services.backup;

[Collection(Statics.Collection)]
public sealed class WatchdogAndViewTests
{
    [Fact]
    public void The_save_reset_drops_the_tutorial_flag_by_one_and_stamps_the_time()
    {
        using var scene = new CloudScene(overHttp: false);
        DB.D_Event = new Dictionary<string, int>() { ["Tutorial"] = 1, ["Shop"] = 2 };
        scene.Save.Now += TimeSpan.FromDays(3);
        DB.CloudResetData();
        // Only the tutorial flag is lowered. Other events keep their values.
        Assert.Equal(new Dictionary<string, int> { ["Tutorial"] = 0, ["Shop"] = 2 }, DB.D_Event);
        Assert.Equal(scene.Save.Now, DB.D_CloudDownloadTime);
    }

    [Fact]
    public void The_watchdog_runs_once_until_the_app_returns_from_a_pause()
    {
        using var scene = new CloudScene(overHttp: false);
        var a = scene.Device("A").Started();
        var checker = a.Manager.checker!;
        // The mark goes into the account of the device's own id, as if another device had restored
        // its backup.
        Mark(scene, DB.D_GameID!, backupAge: TimeSpan.FromDays(1));

        a.Manager.RestorationChecker();
        a.Manager.RestorationChecker();
        a.Loop.Run(5f);
        // Both calls together give one dialog, and the checker stays set after its run, so further
        // calls do nothing.
        Assert.Single(a.Cover.Shown);
        Assert.True(checker.IsChecker);

        a.Loop.World.EnterBackground();
        a.Loop.World.ReturnFromBackground();
        // A frame is run after the return before the checker is expected to be clear again.
        a.Loop.Step();
        Assert.False(checker.IsChecker);
        a.Manager.RestorationChecker();
        a.Loop.Run(5f);
        Assert.Equal(2, a.Cover.Shown.Count);
    }

    /// <summary>
    /// The test adds 30 minutes to each age. 89 days and 22.5 hours leave 1.5 of the 90 days' 2160
    /// hours, so the mark counts. At 23.5 hours just 30 minutes are left, and the backup is taken
    /// as expired.
    /// </summary>
    [Theory]
    [InlineData(89 * 24 + 22, true)]
    [InlineData(89 * 24 + 23, false)]
    [InlineData(200 * 24, false)]
    public void The_watchdog_ignores_a_restored_mark_on_an_expired_backup(int hoursAgo, bool resets)
    {
        using var scene = new CloudScene(overHttp: false);
        var a = scene.Device("A").Started();
        Mark(scene, DB.D_GameID!, backupAge: TimeSpan.FromHours(hoursAgo) + TimeSpan.FromMinutes(30));

        a.Manager.RestorationChecker();
        a.Loop.Run(5f);

        Assert.Equal(resets, a.Cover.Showing("text_data_restoration", "text_move_title"));
    }

    /// <summary>
    /// With the added minute, the first row leaves 1 hour 59 minutes and the second 59 minutes, one
    /// on each side of the limit.
    /// </summary>
    [Theory]
    [InlineData(89 * 24 + 22, false)]
    [InlineData(89 * 24 + 23, true)]
    public void The_backup_popup_shows_a_backup_until_less_than_an_hour_of_its_90_days_is_left(int hoursAgo, bool expired)
    {
        using var scene = new CloudScene(overHttp: false);
        var a = scene.Device("A").Started();
        var id = DB.D_GameID!;
        Mark(scene, id, backupAge: TimeSpan.FromHours(hoursAgo) + TimeSpan.FromMinutes(1), restored: false);
        LogClass.Add("CloudManuel");

        // The popup is active from its creation, so it is switched off and on to make it open
        // again and read the marked record.
        a.Main.Object.SetActive(false);
        a.Main.Object.SetActive(true);
        a.Loop.Until(() => !a.Cover.Blocked);

        // A label that ends in " : " has no time after it.
        var shown = (a.Main.IDText!.Text, a.Main.UploadTimeText!.Text.EndsWith(" : "), a.Main.LimitTimeText!.Text.EndsWith(" : "));
        Assert.Equal(expired ? (popCloudMain.IDTextShow(" - - - "), true, true) : (popCloudMain.IDTextShow(id), false, false), shown);
        // Opening the popup on an expired backup also clears its mark in the account.
        Assert.Equal(expired ? "False" : "True", scene.Record(id)["IsBackup"]);
    }

    [Fact]
    public void An_unreadable_backup_time_is_no_valid_backup()
    {
        using var scene = new CloudScene(overHttp: false);
        var a = scene.Device("A").Started();
        var player = scene.Accounts.Login(DB.D_GameID!, false, out _)!.PlayerId;
        // The time has day and year swapped against the form that records use. Both marks are set,
        // so neither a valid backup nor a finished restoration may be read from this record.
        scene.Accounts.UpdateUserData(player, new Dictionary<string, string> { ["IsBackup"] = "True", ["BackupTime"] = "10/05/2024 12:30:15", ["IsRestoration"] = "True" }, null);
        LogClass.Add("CloudManuel");

        a.Main.Object.SetActive(false);
        a.Loop.Run(5f);
        a.Main.Object.SetActive(true);
        a.Loop.Until(() => !a.Cover.Blocked);

        // A restored mark whose time cannot be read must not reset the device, so no dialog
        // appears.
        Assert.Empty(a.Cover.Shown);
        Assert.Equal(popCloudMain.IDTextShow(" - - - "), a.Main.IDText!.Text);
        Assert.Contains(scene.Save.Warnings, w => w.Contains("no time"));
    }

    [Fact]
    public void The_reminder_comes_first_on_a_main_screen_then_after_3_days_then_every_5()
    {
        using var scene = new CloudScene(overHttp: false);
        var a = scene.Device("A").Started();
        var reminder = new SceneObject(a.Manager.Object, "Push").Add(new CloudPushMessage());
        var count = () => a.Cover.Shown.Count(t => t == Bakery.Game.Data.Localization.L10N.Key("Notifications_Q_Text"));
        // Hall is tried before the tutorial flag is set and Shop after it, and neither brings up
        // the reminder.
        CD.C_ScreenName = "Hall";

        reminder.FocusAction();
        Assert.Equal(0, count());
        EventClass.Set("Tutorial", 1);
        CD.C_ScreenName = "Shop";
        reminder.FocusAction();
        Assert.Equal(0, count());

        var shown = new List<int>();
        CD.C_ScreenName = "Make";
        // Day 0 asks first and day 3 is three days later. The next is due five days after that, so
        // day 7 is too early, day 8 asks and day 9 does not.
        foreach (var day in new[] { 0, 1, 3, 4, 7, 8, 9 })
        {
            scene.Save.Now = data.SaveFolder.Start.AddDays(day).AddHours(1);
            var before = count();
            reminder.FocusAction();
            if (count() > before) shown.Add(day);
        }
        Assert.Equal([0, 3, 8], shown);

        // Once this event is set the reminder stays away, even 30 days later, and the count
        // remains 3.
        EventClass.Set("CloudManuel", 1);
        scene.Save.Now = scene.Save.Now.AddDays(30);
        reminder.FocusAction();
        Assert.Equal(3, count());
        // The screen name is static and would carry over into later tests.
        CD.C_ScreenName = "";
    }

    [Fact]
    public void Opening_the_backup_popup_offline_explains_that_a_network_is_needed()
    {
        using var scene = new CloudScene(overHttp: false);
        var a = scene.Device("A").Started();
        // The button is given no reference to the layer. The tag is what connects the two.
        var layer = new SceneObject(a.Manager.Object, "Layer") { Tag = OpenPopupCloud.LayerTag };
        var popups = layer.Add(new RecordingLayer());
        var button = new SceneObject(a.Manager.Object, "Button").Add(new OpenPopupCloud());

        button.Click();
        scene.Online = false;
        button.Click();

        // Two clicks but one opening: the offline click shows the message instead of the popup.
        Assert.Equal([popCloudMain.PopName], popups.Opened);
        Assert.True(a.Cover.Showing("text_succession_network_attention"));
    }

    /// <summary>Writes a backup record of <paramref name="backupAge"/> into the account of the id, restored or not.</summary>
    private static void Mark(CloudScene scene, string id, TimeSpan backupAge, bool restored = true)
    {
        // No account is created here, so the id must belong to a device that has already logged
        // in, or there is no player to read.
        var player = scene.Accounts.Login(id, false, out _)!.PlayerId;
        scene.Accounts.UpdateUserData(player, new Dictionary<string, string>
        {
            ["GameData"] = "{\n}",
            ["IsBackup"] = restored ? "False" : "True",
            ["BackupTime"] = BackupTime.Record(scene.Save.Now - backupAge),
            ["IsRestoration"] = restored ? "True" : "False",
        }, null);
    }

    private sealed class RecordingLayer : Component, IPopupLayer
    {
        public List<string> Opened { get; } = [];
        public void PopOpen(string name) => Opened.Add(name);
        public void PopClose(string name) { }
    }
}
