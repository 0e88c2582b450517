/*
 * Covers the two version checks: VersionCheck, which shows a what's-new panel when the running
 * version is newer than the stored one, and M_Version, which prompts for an update after a return
 * from the background when the remote version is newer. Both act after a delay, so the tests
 * advance simulated time to just before and just after it. Calendar time is separate: it comes
 * from DeviceClock, which reads a field the tests set by hand. The constructor lets the Title
 * scene settle and clears the log, so later assertions see only what the test caused.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Tests.services.publisher;

[Collection(Statics.Collection)]
public sealed class VersionChecksTests : IDisposable
{
    private static readonly DateTime Ten = new(2026, 3, 2, 10, 0, 0);

    private readonly GameRig _rig = new(SceneNames.Title);
    private readonly LogCapture _log = new();
    private DateTime _now = Ten;

    public VersionChecksTests()
    {
        // The lambda reads the field on each call, so assigning _now later moves the device clock
        // at once.
        DeviceClock.Source = () => _now;
        // 1.5 seconds takes the run past the one-second delay of the title's own check, which
        // could otherwise block touches or write the stored version in the middle of a test.
        _rig.Run(1.5f);
        _log.Lines.Clear();
    }

    public void Dispose()
    {
        _log.Dispose();
        _rig.Dispose();
        // The clock source is static and would carry this instance's time into later tests.
        DeviceClock.Reset();
    }

    /// <summary>A what's-new check as a scene starts it, with its panel; the check runs a second later.</summary>
    private SceneObject StartCheck(string running)
    {
        var panel = new SceneObject(_rig.Active!, "PopUpdateMessage");
        panel.SetActive(false);
        new SceneObject(_rig.Active!, "VersionCheck").Add(new VersionCheck { PopUpdateMessage = panel, RunningVersion = running });
        return panel;
    }

    private bool Blocked => _rig.Cover.gTouchBlock!.ActiveSelf;

    [Fact]
    public void A_fresh_install_of_a_newer_version_shows_whats_new_once_and_stores_it()
    {
        var panel = StartCheck("1.2.0");
        // The check waits one second: at 0.5 touches are blocked and the panel is hidden, and at
        // 1.1 the result is in.
        _rig.Run(0.5f);
        Assert.True(Blocked);
        Assert.False(panel.ActiveSelf);

        _rig.Run(0.6f);
        Assert.False(Blocked);
        Assert.True(panel.ActiveSelf);
        Assert.Equal("1.2.0", DB.D_GameVersion);
        Assert.Contains("VerCheck:アップデートあり", _log.Of(LogLevel.Info));

        // Reopening the save shows that the version was really stored, so the same running version
        // counts as seen.
        _rig.Save.Restart();
        var again = StartCheck("1.2.0");
        _rig.Run(1.1f);
        Assert.False(again.ActiveSelf);
        Assert.Contains("VerCheck:アップデートなし", _log.Of(LogLevel.Info));
    }

    /// <summary>
    /// A missing part counts as 0, so 1.2 equals 1.2.0 and the stored text stays "1.2". Parts
    /// compare as numbers: 10 is more than 9, although "1.10.0" sorts before "1.9.0" as text. An
    /// older running version does not overwrite the stored one.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.9.0", "1.10.0", true)]
    [InlineData("1.10.0", "1.9.0", false)]
    public void Stored_and_running_versions_compare_part_by_part(string stored, string running, bool shows)
    {
        DB.D_GameVersion = stored;
        var panel = StartCheck(running);
        _rig.Run(1.1f);
        Assert.Equal(shows, panel.ActiveSelf);
        Assert.Equal(shows ? running : stored, DB.D_GameVersion);
    }

    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("1.2.3.4")]
    [InlineData("1.x")]
    public void A_stored_text_that_is_no_version_shows_nothing_keeps_it_and_unblocks_touches(string stored)
    {
        DB.D_GameVersion = stored;
        var panel = StartCheck("1.2.0");
        _rig.Run(1.1f);
        // The failing path must lift the touch block too, or the player would be stuck on the
        // scene.
        Assert.False(Blocked);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(stored, DB.D_GameVersion);
        Assert.Single(_log.Of(LogLevel.Error), l => l.StartsWith("VerCheck:", StringComparison.Ordinal));
    }

    private M_Version Prompt => _rig.World.Find("Manager/GameManager/Version")!.Get<M_Version>()!;

    private PopMessage Message => _rig.Cover.gMessage!.Get<PopMessage>()!;

    /// <summary>
    /// Going to the background and back is what starts the prompt's delay. The extra 0.1 seconds
    /// carries the run safely past it.
    /// </summary>
    private void BackAndForth()
    {
        _rig.World.EnterBackground();
        _rig.Run(GameRig.Frame);
        _rig.World.ReturnFromBackground();
        _rig.Run(M_Version.Delay + 0.1f);
    }

    private void CloseMessage() => Message.g_No!.Get<Button>()!.OnClick.Invoke();

    [Fact]
    public void An_older_running_version_prompts_two_seconds_after_a_return_and_not_again_within_a_day()
    {
        Prompt.RunningVersion = "1.0.0";
        DB.S_RemoteAppVersion = "1.1.0";
        _rig.World.EnterBackground();
        _rig.Run(GameRig.Frame);
        _rig.World.ReturnFromBackground();
        _rig.Run(1.9f);
        Assert.False(_rig.Cover.gMessage!.ActiveSelf);
        _rig.Run(0.2f);

        Assert.True(_rig.Cover.gMessage.ActiveSelf);
        Assert.Equal(L10NText("Update"), Message.txt_Title!.Get<Label>()!.Text);
        Assert.Equal(Ten, DB.S_UpdatePopTime);
        // Without closing, the first dialog would still be active and the next check could not
        // tell it from a new prompt.
        CloseMessage();

        // The day is measured from the stored prompt time. At 23 hours 59 minutes nothing shows;
        // at exactly 24 hours the prompt returns and the stored time moves on.
        _now = Ten.AddDays(1).AddMinutes(-1);
        BackAndForth();
        Assert.False(_rig.Cover.gMessage.ActiveSelf);

        _now = Ten.AddDays(1);
        BackAndForth();
        Assert.True(_rig.Cover.gMessage.ActiveSelf);
        Assert.Equal(_now, DB.S_UpdatePopTime);
    }

    [Fact]
    public void The_remote_versions_default_is_the_running_one_so_nothing_prompts()
    {
        BackAndForth();
        Assert.False(_rig.Cover.gMessage!.ActiveSelf);
        Assert.Contains("VerCheck:アップデートなし", _log.Of(LogLevel.Info));
    }

    private static string L10NText(string key) => Data.Localization.L10N.Key(key);
}
