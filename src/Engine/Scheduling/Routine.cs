using System.Collections;
using Bakery.Engine.Objects;

namespace Bakery.Engine.Scheduling;

/// <summary>
/// A timed sequence written as an enumerator: a stack of enumerators, where yielding a nested one runs it first.
/// It runs its first step when started and later steps in the routine phase of the frames it waits for. It stops
/// when it ends, when stopped, or when its owner's object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    private enum WaitKind { NextFrame, GameTime, RealTime, Condition, OtherRoutine, EndOfFrame }

    private readonly Scheduler _scheduler;
    // The running enumerator, and those it was yielded from; most routines never nest, so the stack is made when one does.
    private IEnumerator? _top;
    private Stack<IEnumerator>? _outer;
    private WaitKind _wait;
    private double _until;
    private Func<bool>? _condition;
    private Routine? _other;
    private long _yieldFrame;

    internal Routine(Scheduler scheduler, Component? owner, IEnumerator steps, bool reused = false)
    {
        _scheduler = scheduler;
        Owner = owner;
        _top = steps;
        IsReused = reused;
    }

    public Component? Owner { get; private set; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Stops the routine where it is; nothing after its current wait runs.</summary>
    public void Stop() => Finish();

    internal bool IsWaitingForEndOfFrame => _wait == WaitKind.EndOfFrame;

    /// <summary>Started without a handle given out, so once it ended the scheduler may run other steps with it.</summary>
    internal bool IsReused { get; }

    /// <summary>Runs new steps for a new owner, as a routine just made would.</summary>
    internal void Restart(Component? owner, IEnumerator steps)
    {
        Owner = owner;
        _top = steps;
        _wait = WaitKind.NextFrame;
        _yieldFrame = 0;
        IsRunning = true;
    }

    internal bool OwnerAllowsRunning => Owner is null || (Owner.IsAlive && Owner.Object.ActiveInHierarchy);

    /// <summary>Whether the wait is over; never in the frame the routine yielded.</summary>
    internal bool IsReady(long frame, double time, double realTime)
    {
        if (frame <= _yieldFrame) return false;
        return _wait switch
        {
            WaitKind.NextFrame => true,
            WaitKind.GameTime => time + Scheduler.Tolerance >= _until,
            WaitKind.RealTime => realTime + Scheduler.Tolerance >= _until,
            WaitKind.Condition => _condition!(),
            WaitKind.OtherRoutine => !_other!.IsRunning,
            _ => false,
        };
    }

    /// <summary>Runs steps until the routine waits again or ends.</summary>
    internal void Resume()
    {
        var clock = _scheduler.Clock;
        while (IsRunning && _top is { } top)
        {
            if (!top.MoveNext())
            {
                if (IsRunning) _top = _outer is { Count: > 0 } outer ? outer.Pop() : null;
                continue;
            }
            if (!IsRunning) return;

            _yieldFrame = clock.FrameCount;
            switch (top.Current)
            {
                case IEnumerator nested:
                    (_outer ??= new Stack<IEnumerator>()).Push(top);
                    _top = nested;
                    continue;
                case WaitSeconds seconds:
                    _wait = seconds.IsRealTime ? WaitKind.RealTime : WaitKind.GameTime;
                    _until = Scheduler.Later(seconds.IsRealTime ? clock.RealTime : clock.Time, seconds.Seconds);
                    return;
                case float seconds:
                    _wait = WaitKind.GameTime;
                    _until = Scheduler.Later(clock.Time, seconds);
                    return;
                case WaitUntil until:
                    _wait = WaitKind.Condition;
                    _condition = until.Condition;
                    return;
                case Routine other when other != this:
                    _wait = WaitKind.OtherRoutine;
                    _other = other;
                    return;
                default:
                    if (ReferenceEquals(top.Current, Wait.EndOfFrame))
                    {
                        _wait = WaitKind.EndOfFrame;
                        _scheduler.WaitForEndOfFrame(this);
                    }
                    else
                    {
                        _wait = WaitKind.NextFrame;
                    }
                    return;
            }
        }
        Finish();
    }

    internal void Finish()
    {
        if (!IsRunning) return;
        IsRunning = false;
        _top = null;
        _outer?.Clear();
        _condition = null;
        _other = null;
        if (Owner is not null) Owner.RoutineCount--;
        _scheduler.MarkFinished();
    }
}
