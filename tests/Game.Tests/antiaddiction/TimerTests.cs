/*
 * Checks the kit's timers for looping, pausing, time scale, update callbacks, cancelling and
 * ownership. The constructor makes a fresh World current, timers register into its TimerManager,
 * and RunFor moves time on by stepping frames, so hours pass without waiting. Nothing fires
 * between steps, and Dispose releases the world after each test.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using com.vantro.tnaddiction.utils;
using KitTimer = com.vantro.tnaddiction.utils.Timer;

namespace Bakery.Game.Tests.antiaddiction;

/// <summary>The kit's timers in a headless world whose frames the test drives.</summary>
[Collection(Statics.Collection)]
public sealed class TimerTests : IDisposable
{
    /// <summary>
    /// A quarter is exact in binary, so sums of frames carry no rounding error and the tests can
    /// compare times such as 7200 for equality.
    /// </summary>
    private const double Frame = 0.25;

    private readonly World _world = new();
    private readonly IDisposable _current;

    public TimerTests() => _current = _world.MakeCurrent();

    public void Dispose() => _current.Dispose();

    [Fact]
    public void A_looped_two_hour_timer_completes_every_7200_seconds_and_is_never_done()
    {
        var completions = new List<double>();
        var updates = 0;
        var timer = KitTimer.Register(7200, () => completions.Add(_world.Clock.RealTime), _ => updates++, 1, isLooped: true, useRealTime: true);

        RunFor(21_700);

        // Exact multiples show that a loop does not drift: 21,700 seconds are 86,800 frames, and
        // the third round still ends on time.
        Assert.Equal([7200, 14400, 21600], completions);
        Assert.False(timer.isDone);
        Assert.InRange(updates, 21_690, 21_700);
    }

    [Fact]
    public void A_timer_paused_for_10_seconds_fires_10_seconds_late()
    {
        double? paused = null, plain = null;
        var late = KitTimer.Register(30, () => paused = _world.Clock.RealTime, useRealTime: true);
        KitTimer.Register(30, () => plain = _world.Clock.RealTime, useRealTime: true);

        RunFor(5);
        late.Pause();
        RunFor(10);
        Assert.True(late.isPaused);
        late.Resume();
        RunFor(30);

        Assert.Equal(30, plain);
        // 5 seconds before the pause, 10 paused and the remaining 25 after it make 40; the run
        // lasts until 45.
        Assert.Equal(40, paused);
        Assert.True(late.isCompleted);
    }

    [Fact]
    public void A_time_scale_of_0_holds_game_time_timers_only()
    {
        var fired = new List<string>();
        KitTimer.Register(2, () => fired.Add("real"), useRealTime: true);
        var game = KitTimer.Register(2, () => fired.Add("game"));
        // Stops game time while real time goes on, so the timer registered without useRealTime
        // stays at 0 elapsed.
        _world.Clock.TimeScale = 0;

        RunFor(5);

        Assert.Equal(["real"], fired);
        Assert.False(game.isDone);
        Assert.Equal(0, game.GetTimeElapsed());
    }

    [Fact]
    public void The_update_callback_comes_once_a_second_with_the_elapsed_time()
    {
        var elapsed = new List<float>();
        KitTimer.Register(100, null, elapsed.Add, 1, useRealTime: true);

        RunFor(4);

        // The interval is checked before the frame is taken off, so each period ends one frame after its second.
        Assert.Equal([1.25f, 2.25f, 3.25f], elapsed);
    }

    [Fact]
    public void A_new_timer_waits_a_frame_and_callbacks_may_cancel_all_and_register()
    {
        var fired = new List<string>();
        KitTimer.Register(1, () =>
        {
            fired.Add("first");
            // Cancels while the manager is in the middle of its update, then registers anew; the
            // new timer must survive the cancelling and fire a second later.
            KitTimer.CancelAllRegisteredTimers();
            KitTimer.Register(1, () => fired.Add("again"), useRealTime: true);
        }, useRealTime: true);
        var other = KitTimer.Register(10, () => fired.Add("other"), useRealTime: true);
        var manager = _world.FindFirst<TimerManager>()!;
        // Registering has already created the manager, but new timers only join its list at the
        // next frame.
        Assert.Equal(0, manager.Count);

        RunFor(Frame);
        Assert.Equal(2, manager.Count);
        RunFor(5);

        Assert.Equal(["first", "again"], fired);
        Assert.True(other.isCancelled);
        Assert.Equal("TimerManager", manager.Object.Name);
    }

    [Fact]
    public void A_bound_timer_ends_with_its_scene_and_an_owned_one_with_its_owner()
    {
        var scene = _world.Scenes.Create("Main");
        var holder = new SceneObject(scene, "Holder");
        // The owner lives in the kept layer, so unloading the scene does not take it along and it
        // has to be destroyed separately.
        var owner = new SceneObject(_world.Scenes.KeptLayer, "Owner").Add<Marker>();
        var bound = KitTimer.Register(100, null, useRealTime: true);
        bound.Bind(holder);
        var owned = KitTimer.Register(100, null, useRealTime: true, autoDestroyOwner: owner);
        RunFor(1);

        _world.Scenes.UnloadAsync(scene);
        owner.Object.Destroy();
        RunFor(1);

        Assert.True(bound.isCancelled);
        Assert.True(owned.isOwnerDestroyed);
        Assert.Equal(0, _world.FindFirst<TimerManager>()!.Count);
    }

    private void RunFor(double seconds)
    {
        // Steps whole frames and rounds up: RunFor(Frame) is one step, RunFor(0.3) would be two.
        for (var t = 0.0; t < seconds; t += Frame) _world.Step(Frame);
    }

    private sealed class Marker : Component;
}
