/*
 * Checks when a moved gap between the device clock and network time raises DB.F_TimeTraveler. One
 * theory calls NtpChecker.DateChecker directly with chosen clocks. The others run a TimeSync
 * against a loopback server: they bring the sync to some state, set the device clock, call Resume
 * and read the flag and DB.F_DifferenceTime. Synced and Failed reach the two ways a sync can end,
 * and MoveDeviceClock sets the gap that the next resume finds.
 */
using Bakery.Engine.Platform;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.framework;

[Collection(Statics.Collection)]
public sealed class NtpCheckerTests
{
    private static readonly DateTime ServerTime = new(2024, 5, 10, 3, 30, 0, DateTimeKind.Utc);

    /// <summary>Offsets device − network in seconds, check after check, and the flag each check gives.</summary>
    public static TheoryData<string, double[], bool[]> Checks => new()
    {
        { "30 then 40 moves by 10; unchanged clears", [30 * 60, 40 * 60, 40 * 60], [false, true, false] },
        { "5 then -3 moves by 8", [5 * 60, -3 * 60], [false, false] },
        { "5 then -4 moves by 9", [5 * 60, -4 * 60], [false, true] },
        { "-5 then 4 moves by 9", [-5 * 60, 4 * 60], [false, true] },
        { "minutes truncate toward zero", [5 * 60, -(3 * 60 + 59)], [false, false] },
        { "a stored 0 is none: the next check starts afresh", [20, 30 * 60, 0], [false, false, true] },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_flag_tells_an_offset_moved_by_more_than_8_minutes(string label, double[] offsets, bool[] flags)
    {
        using var save = new SaveFolder();
        // Network time stays fixed while the device clock moves, so the gap at each check is
        // exactly offsets[i].
        var network = save.Now;
        for (var i = 0; i < offsets.Length; i++)
        {
            save.Now = network.AddSeconds(offsets[i]);
            // Each check compares with the minutes stored by the one before: 5 then -3 moves by 8
            // and passes, 5 then -4 moves by 9 and is flagged.
            Assert.True(flags[i] == NtpChecker.DateChecker(network), $"{label}: check {i + 1}");
            // The cast drops the fraction toward zero: -239 seconds is -3 minutes, a move of 8
            // from 5. Rounding down to -4 would make it 9 and raise the flag.
            Assert.Equal((int)(offsets[i] / 60), DB.F_DifferenceTime);
        }
    }

    [Fact]
    public void A_resume_after_the_sync_sets_and_clears_the_flag()
    {
        using var sync = new TimeSync(LoopbackTimeServer.Answering(ServerTime));
        Synced(sync);

        // The first check has no stored offset to compare with, so even 30 minutes raises no flag;
        // it is merely stored.
        MoveDeviceClock(sync, minutesAhead: 30);
        sync.Resume();
        Assert.Equal(30, DB.F_DifferenceTime);
        Assert.False(DB.F_TimeTraveler);
        Assert.Equal("DB.F_TimeTraveler ：False", sync.Save.Infos[^1]);

        MoveDeviceClock(sync, minutesAhead: 40);
        sync.Resume();
        Assert.True(DB.F_TimeTraveler);
        Assert.Equal("DB.F_TimeTraveler ：True", sync.Save.Infos[^1]);

        // The same gap again is a move of 0, so the flag is cleared: it speaks for the latest
        // check and does not stick.
        MoveDeviceClock(sync, minutesAhead: 40);
        sync.Resume();
        Assert.False(DB.F_TimeTraveler);
        Assert.Equal(40, DB.F_DifferenceTime);
    }

    /// <summary>
    /// Each row gives a label, whether the server answers, and the steps that lead to a state where
    /// a resume must not check.
    /// </summary>
    public static TheoryData<string, bool, Action<TimeSync>> NoCheck => new()
    {
        { "before the sync ended", false, s => s.Start() },
        { "at the first resume after a failed sync", false, Failed },
        { "offline at start", true, s => { s.Path = Reachability.NotReachable; s.Start(); } },
        { "offline at the resume", true, s => { Synced(s); s.Path = Reachability.NotReachable; } },
    };

    [Theory]
    [MemberData(nameof(NoCheck))]
    public void Without_a_network_time_to_compare_with_nothing_changes(string label, bool answering, Action<TimeSync> before)
    {
        using var sync = new TimeSync(answering ? LoopbackTimeServer.Answering(ServerTime) : LoopbackTimeServer.Silent());
        // Values other than the defaults, so a reset would show as well as a check.
        DB.F_DifferenceTime = 30;
        DB.F_TimeTraveler = true;
        before(sync);

        sync.Resume();

        Assert.Equal(30, DB.F_DifferenceTime);
        Assert.True(DB.F_TimeTraveler, label);
        // A check could write the same flag value again; the missing log line shows that none
        // reported.
        Assert.DoesNotContain(sync.Save.Infos, l => l.StartsWith("DB.F_TimeTraveler", StringComparison.Ordinal));
    }

    [Fact]
    public void After_a_failed_sync_the_first_check_is_the_baseline_and_the_stored_offset_is_left_alone()
    {
        using var sync = new TimeSync(LoopbackTimeServer.Silent());
        DB.F_DifferenceTime = 30;
        DB.F_TimeTraveler = true;
        Failed(sync);

        // With no network time, this resume just takes the baseline, so the flag keeps its seeded
        // value.
        sync.Resume();
        Assert.True(DB.F_TimeTraveler);

        MoveDeviceClock(sync, minutesAhead: 10);
        sync.Resume();
        Assert.True(DB.F_TimeTraveler);
        // The flag was true already, so this line is what shows that a check ran and found a move
        // of more than 8 minutes.
        Assert.Equal("DB.F_TimeTraveler ：True", sync.Save.Infos[^1]);

        MoveDeviceClock(sync, minutesAhead: 10);
        sync.Resume();
        Assert.False(DB.F_TimeTraveler);
        // From 10 to 4 minutes is a move of 6, within the limit, so the flag stays down.
        MoveDeviceClock(sync, minutesAhead: 4);
        sync.Resume();
        Assert.False(DB.F_TimeTraveler);
        // Checks after a failed sync compare with their own baseline and never write the stored
        // offset.
        Assert.Equal(30, DB.F_DifferenceTime);
    }

    /// <summary>
    /// Two states without a success: a sync still running and one that has given up.
    /// </summary>
    public static TheoryData<string, Action<TimeSync>> Stopped => new()
    {
        { "cut short", s => s.Start() },
        { "failed", Failed },
    };

    [Theory]
    [MemberData(nameof(Stopped))]
    public void Disabling_and_enabling_the_time_object_syncs_again_and_a_success_ends_the_baseline(string label, Action<TimeSync> before)
    {
        using var answering = LoopbackTimeServer.Answering(ServerTime);
        using var sync = new TimeSync(LoopbackTimeServer.Silent());
        before(sync);
        sync.Resume();
        sync.Ntp.Object.SetActive(false);
        sync.Step();
        Assert.False(sync.Ntp.IsSyncing, label);

        // Swapped while the object is inactive, so the sync that starts on enabling asks the
        // answering server.
        sync.Ntp.Servers = [answering.EndPoint];
        sync.Ntp.Object.SetActive(true);
        Assert.True(sync.Ntp.IsSyncing, label);
        sync.Step();
        // The worker has to finish first; the poll after it then picks up the result.
        sync.WaitForWorker();
        sync.NextPoll();
        Assert.True(sync.Ntp.SyncSucceeded, label);
        // Success drops the baseline of the failed sync, so the resume below stores its 30 minutes
        // in DB again.
        Assert.Null(sync.Ntp.FallbackOffset);

        MoveDeviceClock(sync, minutesAhead: 30);
        sync.Resume();
        Assert.Equal(30, DB.F_DifferenceTime);

        // After a success, turning the object off and on starts no new sync.
        sync.Ntp.Object.SetActive(false);
        sync.Ntp.Object.SetActive(true);
        Assert.False(sync.Ntp.IsSyncing);
    }

    /// <summary>
    /// Needs a silent server: five polls without an answer bring the sync to its end.
    /// </summary>
    private static void Failed(TimeSync sync)
    {
        sync.Start();
        for (var i = 0; i < 5; i++) sync.NextPoll();
        Assert.True(sync.Ntp is { SyncEnded: true, SyncSucceeded: false });
    }

    /// <summary>
    /// Needs an answering server; the poll comes after the worker is done, so that it finds the
    /// answer.
    /// </summary>
    private static void Synced(TimeSync sync)
    {
        sync.Start();
        sync.WaitForWorker();
        sync.NextPoll();
        Assert.True(sync.Ntp.SyncSucceeded);
    }

    // A few seconds past the whole minute, so the real time of the frames never truncates it away.
    private static void MoveDeviceClock(TimeSync sync, int minutesAhead) =>
        sync.Save.Now = sync.Ntp.NtpDateTime.AddMinutes(minutesAhead).AddSeconds(5);
}
