/*
 * Measures one delay against a world's clock and reports it through callbacks. Register queues the
 * timer with the TimerManager, whose frame walk calls Update; that moves the start while paused,
 * runs the update callback when its countdown is used up and completes the timer once the fire
 * time is reached. Pause and Cancel only record the elapsed time, and the state flags are derived
 * from those nullable fields. The manager drops a timer after the walk in which it is found done.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Time;

namespace com.vantro.tnaddiction.utils;

/// <summary>
/// The kit's frame-driven timer: fires once after <see cref="duration"/> (or every duration when looped) and
/// calls its update callback every <see cref="interval"/>. The kit's timers run on real time, so a game time
/// scale of 0 does not hold them; a paused timer moves its start forward and so fires that much later.
/// </summary>
public sealed class Timer
{
    private static TimerManager? _manager;

    private readonly GameClock _clock;
    private readonly Action? _onComplete;
    private readonly Action<float>? _onUpdate;
    private readonly Component? _autoDestroyOwner;
    /// <summary>
    /// Remembers that an owner was given, so that a timer registered without one is not taken for a
    /// timer whose owner is gone.
    /// </summary>
    private readonly bool _hasAutoDestroyOwner;
    private double _startTime;
    private double _lastUpdateTime;
    private float? _timeElapsedBeforeCancel;
    private float? _timeElapsedBeforePause;

    private Timer(GameClock clock, float duration, Action? onComplete, Action<float>? onUpdate, float interval, bool isLooped,
        bool usesRealTime, Component? autoDestroyOwner)
    {
        _clock = clock;
        this.duration = duration;
        _onComplete = onComplete;
        _onUpdate = onUpdate;
        this.interval = interval;
        this.isLooped = isLooped;
        this.usesRealTime = usesRealTime;
        _autoDestroyOwner = autoDestroyOwner;
        _hasAutoDestroyOwner = autoDestroyOwner != null;
        _startTime = _lastUpdateTime = Clock();
        cur_interval = interval;
    }

    public float duration { get; }
    public float interval { get; }
    /// <summary>
    /// Read only when the timer fires, so clearing it lets the current round run out and then
    /// completes the timer.
    /// </summary>
    public bool isLooped { get; set; }
    public bool isCompleted { get; private set; }
    public bool usesRealTime { get; }
    public bool IsBinded { get; private set; }
    public SceneObject? bindedObject { get; private set; }

    /// <summary>Seconds left until the next update callback.</summary>
    public float cur_interval { get; private set; }

    public bool isPaused => _timeElapsedBeforePause.HasValue;
    public bool isCancelled => _timeElapsedBeforeCancel.HasValue;
    public bool isOwnerDestroyed => _hasAutoDestroyOwner && _autoDestroyOwner is not { IsAlive: true };
    public bool isDone => isCompleted || isCancelled || isOwnerDestroyed;

    /// <summary>Creates a timer and hands it to the current world's manager, which starts updating it next frame.</summary>
    public static Timer Register(float duration, Action? onComplete, Action<float>? onUpdate = null, float interval = 1f,
        bool isLooped = false, bool useRealTime = false, Component? autoDestroyOwner = null)
    {
        // Comes first because it throws without a running world, and the new timer takes its clock
        // from the manager's world.
        var manager = Manager();
        EngineLog.Info("Timer: Register timer");
        var timer = new Timer(manager.World.Clock, duration, onComplete, onUpdate, interval, isLooped, useRealTime, autoDestroyOwner);
        manager.RegisterTimer(timer);
        return timer;
    }

    public static void CancelAllRegisteredTimers() => ExistingManager()?.CancelAllTimers();

    public static void PauseAllRegisteredTimers() => ExistingManager()?.PauseAllTimers();

    public static void ResumeAllRegisteredTimers() => ExistingManager()?.ResumeAllTimers();

    public void Cancel()
    {
        if (isDone) return;
        // Taken before the pause value is cleared, so cancelling a paused timer keeps the time at
        // which it was paused.
        _timeElapsedBeforeCancel = GetTimeElapsed();
        _timeElapsedBeforePause = null;
    }

    public void Pause()
    {
        if (isPaused || isDone) return;
        _timeElapsedBeforePause = GetTimeElapsed();
    }

    public void Resume()
    {
        if (!isPaused || isDone) return;
        _timeElapsedBeforePause = null;
    }

    /// <summary>Ties the timer to an object: when a scene unload takes the object away, the timer is cancelled.</summary>
    public void Bind(SceneObject target)
    {
        IsBinded = true;
        bindedObject = target;
    }

    public float GetTimeElapsed()
    {
        if (isCompleted || Clock() >= GetFireTime()) return duration;
        return _timeElapsedBeforeCancel ?? _timeElapsedBeforePause ?? (float)(Clock() - _startTime);
    }

    public float GetTimeRemaining() => duration - GetTimeElapsed();

    public float GetRatioComplete() => GetTimeElapsed() / duration;

    public float GetRatioRemaining() => GetTimeRemaining() / duration;

    public double GetFireTime() => _startTime + duration;

    public double GetWorldTime() => Clock();

    public float GetTimeDelta() => (float)(Clock() - _lastUpdateTime);

    internal void Update()
    {
        if (isDone) return;
        var now = Clock();
        if (isPaused)
        {
            // Shifts the start by the time since the last update: with a start of 10, a last
            // update at 12 and now at 12.5, the start becomes 10.5 and the fire time moves by the
            // same 0.5.
            _startTime += now - _lastUpdateTime;
            _lastUpdateTime = now;
            return;
        }
        _lastUpdateTime = now;
        if (_onUpdate != null && cur_interval <= 0)
        {
            // Restarts from the full interval, so any overshoot is dropped and a long frame gives
            // one call, not several.
            cur_interval = interval;
            _onUpdate(GetTimeElapsed());
        }
        if (now >= GetFireTime())
        {
            _onComplete?.Invoke();
            // The next round counts from this frame, not from the due time: with a duration of 1
            // and a start of 0, firing at 1.25 makes the next one due at 2.25.
            if (isLooped) _startTime = now;
            else isCompleted = true;
        }
        // Runs after the check above, so with an interval of 1 and frames of 0.25 the first call
        // comes in the fifth update. Paused frames return earlier and leave the countdown alone.
        cur_interval -= _clock.RealDelta;
    }

    private double Clock() => usesRealTime ? _clock.RealTime : _clock.Time;

    private static TimerManager Manager()
    {
        var world = World.Current ?? throw new InvalidOperationException("Timers need a running world.");
        // The static reference can outlive its world, so it is reused only while alive and in the
        // current one.
        if (_manager is { IsAlive: true } kept && kept.World == world) return kept;
        _manager = world.FindFirst<TimerManager>() ?? new SceneObject(world.Scenes.KeptLayer, "TimerManager").Add<TimerManager>();
        return _manager;
    }

    /// <summary>
    /// Creates nothing and does not throw, so the calls on all timers do nothing when the current
    /// world has no known manager.
    /// </summary>
    private static TimerManager? ExistingManager() =>
        _manager is { IsAlive: true } manager && manager.World == World.Current ? manager : null;
}
