using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Framework;

/// <summary>
/// Watches for a moved device clock: on every resume while online, compares it with the network time and
/// sets <see cref="DB.F_TimeTraveler"/> when their offset moved by more than 8 minutes since the last check.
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
        // Before a server answered, the network time is the device clock itself: comparing the two would
        // report any stored offset as a move (a false alarm) and forget it. Leave both entries as they are.
        if (NtpDate.Instance is not { SyncSucceeded: true } ntp) return;
        var moved = DateChecker(ntp.NtpDateTime);
        DB.F_TimeTraveler = moved;
        EngineLog.Info("DB.F_TimeTraveler ：" + (moved ? "True" : "False"));
    }

    /// <summary>
    /// Stores the offset device clock − network time in whole minutes and tells whether it moved by more than
    /// 8 minutes since the stored one. A stored 0 means none yet, so the first check never reports a move.
    /// </summary>
    public static bool DateChecker(DateTime networkTime)
    {
        var difference = (int)(DeviceClock.Now - networkTime).TotalMinutes;
        var stored = DB.F_DifferenceTime;
        DB.F_DifferenceTime = difference;
        if (stored == 0) return false;
        var move = stored - difference;
        return move is > AllowedMoveMinutes or < -AllowedMoveMinutes;
    }
}
