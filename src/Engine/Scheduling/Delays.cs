using Bakery.Engine.Objects;

namespace Bakery.Engine.Scheduling;

/// <summary>
/// Delayed and repeated calls on game time, named after the method they call so an owner can test and cancel
/// them by name. They go on while the owner's object is inactive and are dropped once the owner is destroyed.
/// </summary>
public sealed class Delays
{
    private readonly Scheduler _scheduler;

    internal Delays(Scheduler scheduler) => _scheduler = scheduler;

    /// <summary>Calls <paramref name="method"/> once after <paramref name="seconds"/>, under the method's name.</summary>
    public void After(ILifetime owner, Action method, float seconds) => After(owner, method.Method.Name, method, seconds);

    public void After(ILifetime owner, string name, Action action, float seconds) =>
        _scheduler.Schedule(owner, name, action, Due(seconds), 0f, false);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/>, then every <paramref name="interval"/> seconds.</summary>
    public void Every(ILifetime owner, Action method, float delay, float interval) =>
        Every(owner, method.Method.Name, method, delay, interval);

    public void Every(ILifetime owner, string name, Action action, float delay, float interval)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval);
        if (float.IsNaN(interval)) throw new ArgumentOutOfRangeException(nameof(interval), interval, "The interval is a number of seconds.");
        _scheduler.Schedule(owner, name, action, Due(delay), interval, false);
    }

    public bool IsPending(ILifetime owner, string name) => _scheduler.IsPending(owner, name);

    public bool IsPending(ILifetime owner, Action method) => _scheduler.IsPending(owner, method.Method.Name);

    /// <summary>Whether the owner has any call waiting.</summary>
    public bool IsPending(ILifetime owner) => _scheduler.IsPending(owner, null);

    public void Cancel(ILifetime owner, string name) => _scheduler.Cancel(owner, name);

    public void Cancel(ILifetime owner, Action method) => _scheduler.Cancel(owner, method.Method.Name);

    /// <summary>Cancels every call of the owner.</summary>
    public void Cancel(ILifetime owner) => _scheduler.Cancel(owner, null);

    private double Due(float seconds) => Scheduler.Later(_scheduler.Clock.Time, seconds);
}
