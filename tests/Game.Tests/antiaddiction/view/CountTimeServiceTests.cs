/*
 * Checks the count-down that ends a minor's play at nine in the evening, device local time.
 * Minor() prepares a logged-in teenager at a chosen UTC time, CountTimeService.start takes the
 * server time in seconds, and rig.Run steps the world so that the timers advance. The results are
 * read from the static status and time left, the count-down label, the notices on screen, and the
 * tips, which are recovered from log lines.
 */
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.services;
using com.vantro.tnaddiction.view;
using static com.vantro.tnaddiction.view.LimitTipDialog;

namespace Bakery.Game.Tests.antiaddiction.view;

[Collection(Statics.Collection)]
public sealed class CountTimeServiceTests
{
    private const float Step = 0.25f;

    [Fact]
    public void From_half_past_eight_the_tip_comes_three_times_and_the_label_in_the_last_ten_minutes()
    {
        // 12:30 UTC is 20:30 in the local zone the tests run with, eight hours ahead, so half an
        // hour is left and the first tip comes at once.
        using var rig = Minor(new DateTime(2027, 1, 1, 12, 30, 0, DateTimeKind.Utc));

        CountTimeService.start(Seconds(rig));
        Assert.Equal(["30分钟"], Tips(rig).Select(Minutes));
        // 1190 seconds in, 10:10 are left and the label is still hidden. Another 15 seconds leave
        // 9:55, which is past the ten-minute mark; the label rounds that down to 9 minutes.
        rig.Run(19 * 60 + 50, Step);
        Assert.False(rig.Root.isCountDownShowing());
        rig.Run(15, Step);
        Assert.Equal(["30分钟", "10分钟"], Tips(rig).Select(Minutes));
        Assert.True(rig.Root.isCountDownShowing());
        Assert.StartsWith("距防沉迷下线还剩:9分钟", rig.Root.m_LabelCountDown!.Text, StringComparison.Ordinal);

        // Another 537 seconds bring the total to 1742 and leave 58 seconds: the last-minute tip
        // has come, the deny notice has not.
        rig.Run(9 * 60 - 3, Step);
        Assert.Equal(3, Tips(rig).Count);
        Assert.Equal(CommonConfig.getInstance().getStrictLimitMessage(), Tips(rig)[2]);
        Assert.Empty(rig.Notices());

        // The total is now 1805 seconds, just past the 1800 that were left at the start.
        rig.Run(63, Step);
        var notice = Assert.Single(rig.Notices());
        Assert.Equal((e_DialogType.TIME_LIMIT, 1), (notice.dialogType, notice.restrictType));
        Assert.Equal(CountTimeService.e_TimerStatus.Stop, CountTimeService.timerStatus);
        Assert.False(rig.Root.isCountDownShowing());
        rig.Tap(notice.bt_tip_quit);
        Assert.Equal(1, rig.Quits.Count);
    }

    [Fact]
    public void Half_a_minute_before_nine_the_limit_text_comes_at_once_and_the_deny_notice_half_a_minute_later()
    {
        using var rig = Minor(new DateTime(2027, 1, 1, 12, 59, 30, DateTimeKind.Utc));

        CountTimeService.start(Seconds(rig));

        // The time left is the 30 seconds plus one millisecond.
        Assert.Equal(30_001, CountTimeService.timeLeftMilliseconds);
        Assert.Equal([CommonConfig.getInstance().getStrictLimitMessage()], Tips(rig));
        // The notice must not come early: none after 29 seconds, one by 33.
        rig.Run(29, Step);
        Assert.Empty(rig.Notices());
        rig.Run(4, Step);
        Assert.Equal(e_DialogType.TIME_LIMIT, Assert.Single(rig.Notices()).dialogType);
    }

    /// <summary>
    /// Local 21:00:01 and 19:59:59, one second beyond either end of the window from eight to nine.
    /// </summary>
    [Theory]
    [InlineData(13, 0, 1)]
    [InlineData(11, 59, 59)]
    public void Outside_the_window_the_deny_notice_comes_at_once(int hour, int minute, int second)
    {
        using var rig = Minor(new DateTime(2027, 1, 1, hour, minute, second, DateTimeKind.Utc));

        CountTimeService.start(Seconds(rig));

        Assert.Equal(e_DialogType.TIME_LIMIT, Assert.Single(rig.Notices()).dialogType);
        Assert.Equal(CountTimeService.e_TimerStatus.Stop, CountTimeService.timerStatus);
    }

    [Fact]
    public void The_window_is_in_device_local_time_also_west_of_utc()
    {
        using var rig = Minor(new DateTime(2027, 1, 2, 1, 30, 0, DateTimeKind.Utc));
        // Must be set before start. At UTC-5 the moment is 20:30 on the evening before, inside the
        // window; eight hours ahead of UTC it would be 09:30 and denied.
        CountTimeService.LocalZone = TimeZoneInfo.CreateCustomTimeZone("UTC-5", TimeSpan.FromHours(-5), "UTC-5", "UTC-5");

        CountTimeService.start(Seconds(rig));

        Assert.Empty(rig.Notices());
        Assert.Equal(1800, CountTimeService.SecondsLeft);
    }

    [Fact]
    public void A_server_time_no_date_can_hold_counts_as_the_device_clock()
    {
        using var rig = Minor(new DateTime(2027, 1, 1, 12, 30, 0, DateTimeKind.Utc));

        // As seconds this lies far beyond what DateTimeOffset can hold, so the kit's own clock,
        // 20:30 local, is used and 1800 seconds remain.
        CountTimeService.start(long.MaxValue);

        Assert.Equal(1800, CountTimeService.SecondsLeft);
        Assert.Contains(rig.Kit.Lines, l => l.Message.Contains("out of range", StringComparison.Ordinal));
    }

    [Fact]
    public void Time_away_counts_as_played_and_a_clock_set_back_gains_nothing()
    {
        using var rig = Minor(new DateTime(2027, 1, 1, 12, 30, 0, DateTimeKind.Utc));
        CountTimeService.start(Seconds(rig));
        rig.Run(600, Step);

        rig.World.EnterBackground();
        // The pause shows in the status only after a frame has run, and so does the return below.
        rig.Run(Step, Step);
        Assert.Equal(CountTimeService.e_TimerStatus.Paused, CountTimeService.timerStatus);
        rig.Kit.Now = rig.Kit.Now.AddMinutes(5);
        rig.World.ReturnFromBackground();
        rig.Run(Step, Step);
        Assert.Equal(CountTimeService.e_TimerStatus.Start, CountTimeService.timerStatus);
        // Of 30 minutes, 10 were played and 5 spent away, which leaves 15; the margin allows for
        // the frames in between.
        Assert.InRange(CountTimeService.SecondsLeft, 15 * 60 - 2, 15 * 60 + 1);

        // Setting the clock back while in the foreground must not give time back: only the 10
        // seconds that are run come off.
        rig.Kit.Now = rig.Kit.Now.AddHours(-1);
        rig.Run(10, Step);
        Assert.InRange(CountTimeService.SecondsLeft, 15 * 60 - 12, 15 * 60 - 7);
    }

    [Fact]
    public void A_window_clicked_away_keeps_counting_without_a_pause()
    {
        using var rig = Minor(new DateTime(2027, 1, 1, 12, 30, 0, DateTimeKind.Utc));
        CountTimeService.start(Seconds(rig));

        // Losing focus is not going to the background: the status stays Start and the two seconds
        // are counted as usual.
        rig.World.PostAppFocused(false);
        rig.Run(1, Step);
        rig.World.PostAppFocused(true);
        rig.Run(1, Step);

        Assert.Equal(CountTimeService.e_TimerStatus.Start, CountTimeService.timerStatus);
        Assert.InRange(CountTimeService.SecondsLeft, 1797, 1799);
    }

    [Fact]
    public void Foreign_players_stop_the_count_down_at_once()
    {
        using var rig = Minor(new DateTime(2027, 1, 1, 12, 30, 0, DateTimeKind.Utc));
        CountTimeService.start(Seconds(rig));

        AntiAddictionKit.setForeign(true);

        // No frame is run in between, so the stop has to happen inside setForeign itself.
        Assert.Equal(CountTimeService.e_TimerStatus.Stop, CountTimeService.timerStatus);
    }

    /// <summary>A current minor who has answered the login notice, on a started kit in the region.</summary>
    private static KitViewRig Minor(DateTime now)
    {
        var rig = KitLoginTests.Started("CN");
        rig.Kit.Now = now;
        AntiAddictionCore.getInstance().setUser(Tokens.A, AntiAddictionKit.USER_TYPE_TEEN);
        AntiAddictionPlatform.inGameplay = true;
        // Comes last, so that Tips and the log checks see only what the test itself causes, not
        // the lines from starting and logging in.
        rig.Kit.Lines.Clear();
        return rig;
    }

    private static long Seconds(KitViewRig rig) => new DateTimeOffset(rig.Kit.Now).ToUnixTimeSeconds();

    /// <summary>The texts of the tips raised so far, as the minor sees them.</summary>
    private static List<string> Tips(KitViewRig rig) =>
        rig.Kit.Lines.Select(l => l.Message)
            .Where(m => m.StartsWith(TipLine, StringComparison.Ordinal))
            .Select(m => AntiAddictionPlatform.TipText(2, int.Parse(m[TipLine.Length..], System.Globalization.CultureInfo.InvariantCulture)))
            .ToList();

    /// <summary>
    /// Must match the kit's log line up to the number, and nothing may follow that number, because
    /// Tips parses the rest as an int. If the wording changes, Tips finds no tips.
    /// </summary>
    private const string TipLine = "[AntiAddictionKit]showCountTimePop seconds = ";

    /// <summary>
    /// Cuts the time out of a tip: from "剩余30分钟，" it returns "30分钟". A tip with the marker also
    /// needs a "，" after the time, or the slice throws.
    /// </summary>
    private static string Minutes(string tip)
    {
        var start = tip.IndexOf("剩余", StringComparison.Ordinal) + 2;
        // Without the marker IndexOf gives -1 and start is 1, so the tip comes back whole; a
        // marker at the very beginning gives 2.
        return tip.Length > start && start > 1 ? tip[start..tip.IndexOf('，', start)] : tip;
    }
}
