using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Time;

namespace Bakery.Engine.Scheduling;

/// <summary>
/// Runs a world's routines, delayed calls and awaited delays on its clock. Game-time work freezes at time scale 0;
/// real-time work goes on. Work whose owner is gone is dropped without a call.
/// </summary>
internal sealed class Scheduler(World world)
{
    /// <summary>Frame deltas are floats: a 0.3 s wait over three 0.1 s frames must end on the third.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>The time <paramref name="seconds"/> after <paramref name="now"/>; a negative or NaN wait is none, not for ever.</summary>
    internal static double Later(double now, float seconds) => seconds > 0 ? now + seconds : now;

    private readonly List<Routine> _routines = new(128);
    private readonly List<Routine> _routinesJoining = new(32);
    private List<Routine> _endOfFrame = new(16);
    private List<Routine> _endOfFrameRunning = new(16);
    // Routines started without a handle: ended ones wait a frame in _ended, since an end-of-frame list may still name them.
    private readonly Stack<Routine> _spare = new(64);
    private readonly List<Routine> _ended = new(32);
    private readonly List<TimedCall> _calls = new(64);
    private readonly List<TimedCall> _callsJoining = new(16);
    // Calls that ran out or were cancelled, set up again for later ones: a delayed call is asked for many times a minute.
    private readonly Stack<TimedCall> _spareCalls = new(16);
    private bool _walking;
    private bool _routinesDirty;
    private bool _callsDirty;

    public GameClock Clock => world.Clock;

    public Routine Start(IEnumerator steps, Component? owner) => Begin(new Routine(this, owner, steps), owner);

    /// <summary>As <see cref="Start"/>, for a routine nobody holds: its bookkeeping is reused once it has ended.</summary>
    public void Run(IEnumerator steps, Component owner)
    {
        if (_spare.TryPop(out var routine)) routine.Restart(owner, steps);
        else routine = new Routine(this, owner, steps, reused: true);
        Begin(routine, owner);
    }

    private Routine Begin(Routine routine, Component? owner)
    {
        if (owner is not null)
        {
            if (!owner.IsAlive || !owner.Object.ActiveInHierarchy)
            {
                EngineLog.Warning($"{owner.GetType().Name} cannot start a routine: its object is not active.");
                // Counted so that ending it leaves the owner's count as it was.
                owner.RoutineCount++;
                routine.Finish();
                if (routine.IsReused) _ended.Add(routine);
                return routine;
            }
            owner.RoutineCount++;
        }
        (_walking ? _routinesJoining : _routines).Add(routine);
        Step(routine);
        return routine;
    }

    public void StopRoutinesOf(Component owner)
    {
        if (owner.RoutineCount == 0) return;
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner) routine.Finish();
        }
        foreach (var routine in _routinesJoining)
        {
            if (routine.Owner == owner) routine.Finish();
        }
    }

    public void MarkFinished() => _routinesDirty = true;

    public void WaitForEndOfFrame(Routine routine) => _endOfFrame.Add(routine);

    public void Schedule(ILifetime? owner, string name, Action callback, double due, float interval, bool realTime)
    {
        var call = _spareCalls.TryPop(out var spare) ? spare : new TimedCall();
        call.Set(owner, name, callback, due, interval, realTime, Clock.FrameCount);
        (_walking ? _callsJoining : _calls).Add(call);
    }

    public bool IsPending(ILifetime owner, string? name)
    {
        return Any(_calls) || Any(_callsJoining);

        bool Any(List<TimedCall> calls)
        {
            foreach (var call in calls)
            {
                if (!call.Cancelled && call.Owner == owner && (name is null || call.Name == name)) return true;
            }
            return false;
        }
    }

    public void Cancel(ILifetime owner, string? name)
    {
        CancelIn(_calls);
        CancelIn(_callsJoining);

        void CancelIn(List<TimedCall> calls)
        {
            foreach (var call in calls)
            {
                if (call.Owner == owner && (name is null || call.Name == name))
                {
                    call.Cancelled = true;
                    _callsDirty = true;
                }
            }
        }
    }

    /// <summary>The routine phase: routines first, then delayed calls and awaited delays, each in the order set.</summary>
    public void Tick()
    {
        var clock = world.Clock;
        // Last frame's end-of-frame lists are done with the routines that ended before it.
        foreach (var ended in _ended) _spare.Push(ended);
        _ended.Clear();
        _walking = true;
        try
        {
            var count = _routines.Count;
            for (var i = 0; i < count; i++)
            {
                var routine = _routines[i];
                if (!routine.IsRunning) continue;
                if (!routine.OwnerAllowsRunning)
                {
                    routine.Finish();
                    continue;
                }
                bool ready;
                try
                {
                    ready = routine.IsReady(clock.FrameCount, clock.Time, clock.RealTime);
                }
                catch (Exception ex)
                {
                    Fail(routine, ex);
                    continue;
                }
                if (ready) Step(routine);
            }

            count = _calls.Count;
            for (var i = 0; i < count; i++) Fire(_calls[i], clock);
        }
        finally
        {
            _walking = false;
            Settle();
        }
    }

    /// <summary>The end-of-frame phase: routines that yielded <see cref="Wait.EndOfFrame"/> go on.</summary>
    public void RunEndOfFrame()
    {
        if (_endOfFrame.Count == 0) return;
        (_endOfFrame, _endOfFrameRunning) = (_endOfFrameRunning, _endOfFrame);
        try
        {
            foreach (var routine in _endOfFrameRunning)
            {
                if (!routine.IsRunning || !routine.IsWaitingForEndOfFrame) continue;
                if (routine.OwnerAllowsRunning) Step(routine);
                else routine.Finish();
            }
        }
        finally
        {
            _endOfFrameRunning.Clear();
        }
    }

    private void Fire(TimedCall call, GameClock clock)
    {
        if (call.Cancelled) return;
        if (call.Owner is { IsAlive: false })
        {
            call.Cancelled = true;
            _callsDirty = true;
            return;
        }
        if (clock.FrameCount <= call.Frame) return;
        if ((call.RealTime ? clock.RealTime : clock.Time) + Tolerance < call.Due) return;
        if (call.Interval > 0)
        {
            call.Due += call.Interval;
        }
        else
        {
            call.Cancelled = true;
            _callsDirty = true;
        }
        try
        {
            call.Callback();
        }
        catch (Exception ex)
        {
            World.Report(ex, $"Delayed call \"{call.Name}\"");
        }
    }

    private void Step(Routine routine)
    {
        try
        {
            routine.Resume();
        }
        catch (Exception ex)
        {
            Fail(routine, ex);
        }
    }

    private static void Fail(Routine routine, Exception ex)
    {
        routine.Finish();
        if (routine.Owner is { } owner) World.Report(ex, owner);
        else World.Report(ex, "Routine");
    }

    private void Settle()
    {
        if (_routinesJoining.Count > 0)
        {
            _routines.AddRange(_routinesJoining);
            _routinesJoining.Clear();
        }
        if (_callsJoining.Count > 0)
        {
            _calls.AddRange(_callsJoining);
            _callsJoining.Clear();
        }
        if (_routinesDirty)
        {
            _routinesDirty = false;
            var kept = 0;
            for (var i = 0; i < _routines.Count; i++)
            {
                var routine = _routines[i];
                if (routine.IsRunning) _routines[kept++] = routine;
                else if (routine.IsReused) _ended.Add(routine);
            }
            _routines.RemoveRange(kept, _routines.Count - kept);
        }
        if (_callsDirty)
        {
            _callsDirty = false;
            var kept = 0;
            for (var i = 0; i < _calls.Count; i++)
            {
                var call = _calls[i];
                if (!call.Cancelled)
                {
                    _calls[kept++] = call;
                    continue;
                }
                call.Clear();
                _spareCalls.Push(call);
            }
            _calls.RemoveRange(kept, _calls.Count - kept);
        }
    }
}
