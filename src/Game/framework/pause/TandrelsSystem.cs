using Bakery.Engine.Runtime;
using Bakery.Game.Services;

namespace Bakery.Game.Framework;

/// <summary>
/// Starts the publisher framework and holds the global pause, which freezes game time of the current world
/// and tells the sound-pause components through the bus.
/// </summary>
public static class TandrelsSystem
{
    private static bool isGamePause;
    private static float timeScale = 1f;

    public static bool IsGamePause => isGamePause;

    public static void InitAllSystem()
    {
        var tracker = TandrelsTrackerMgr.Instance;
        tracker.Init();
        tracker.GetPlugin().SetChargeRecordEnabled(true);
    }

    /// <summary>
    /// True sends <see cref="TGlobalEvents.PAUSE_GAME"/> while the old time scale still holds, then keeps the
    /// scale and sets it to 0; false puts the kept scale back, then sends <see cref="TGlobalEvents.LIVE_GAME"/>.
    /// A pause while paused changes nothing, so the kept scale is never the 0 of the pause itself.
    /// </summary>
    public static void SetGamePauseActive(bool pause)
    {
        var clock = (World.Current ?? throw new InvalidOperationException("The global pause needs a current world.")).Clock;
        var bus = GameEventMgr.Instance;
        if (pause)
        {
            if (isGamePause) return;
            isGamePause = true;
            bus.Send(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.AUDIO_EVT);
            timeScale = clock.TimeScale;
            clock.TimeScale = 0f;
        }
        else
        {
            isGamePause = false;
            clock.TimeScale = timeScale;
            bus.Send(TGlobalEvents.LIVE_GAME, TEventLayer.LayerEnum.AUDIO_EVT);
        }
    }

    /// <summary>Back to the state of a fresh run (tests).</summary>
    internal static void Reset()
    {
        isGamePause = false;
        timeScale = 1f;
    }
}
