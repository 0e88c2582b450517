using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Framework;

/// <summary>
/// Watches for a moved device clock: on every resume while online, compares it with the network time and
/// sets <see cref="DB.F_TimeTraveler"/> when their offset moved by more than 8 minutes since the last check.
/// After a failed sync the offsets are kept for the run only (<see cref="NtpDate.FallbackOffset"/>): the
/// first check takes the baseline and reports nothing, later ones compare with the check before.
/// </summary>
public sealed class NtpChecker : Component
{
    private const int AllowedMoveMinutes = 8;

    protected override void AppPaused(bool paused)
    {
        if (!paused) Saved();
    }

    public static void Saved()
    {
        if (!NetworkChecker.Status()) return;
        // Before the sync ended, the network time is the device clock itself: comparing the two would
        // report any stored offset as a move (a false alarm) and forget it. Leave both entries as they are.
        if (NtpDate.Instance is not { SyncEnded: true } ntp) return;
        bool moved;
        if (ntp.SyncSucceeded)
        {
            moved = DateChecker(ntp.NtpDateTime);
        }
        else
        {
            // The stored offset is against a real network time; this one is not, so it never replaces it.
            var difference = Minutes(DeviceClock.Now - ntp.NtpDateTime);
            var before = ntp.FallbackOffset;
            ntp.FallbackOffset = difference;
            if (before is not { } baseline) return;
            moved = Moved(baseline, difference);
        }
        DB.F_TimeTraveler = moved;
        EngineLog.Info("DB.F_TimeTraveler ：" + (moved ? "True" : "False"));
    }

    /// <summary>
    /// Stores the offset device clock − network time in whole minutes and tells whether it moved by more than
    /// 8 minutes since the stored one. A stored 0 means none yet, so the first check never reports a move.
    /// </summary>
    public static bool DateChecker(DateTime networkTime)
    {
        var difference = Minutes(DeviceClock.Now - networkTime);
        var stored = DB.F_DifferenceTime;
        DB.F_DifferenceTime = difference;
        return stored != 0 && Moved(stored, difference);
    }

    private static int Minutes(TimeSpan offset) => (int)offset.TotalMinutes;

    private static bool Moved(int before, int now) => (before - now) is > AllowedMoveMinutes or < -AllowedMoveMinutes;
}
