using Bakery.Engine.Objects;

namespace Bakery.Engine.Scheduling;

/// <summary>One delayed or repeated call, named so it can be tested and cancelled by name per owner.</summary>
internal sealed class TimedCall(ILifetime? owner, string name, Action callback, double due, float interval, bool realTime, long frame)
{
    public ILifetime? Owner { get; } = owner;
    public string Name { get; } = name;
    public Action Callback { get; } = callback;
    public double Due { get; set; } = due;

    /// <summary>Seconds between repeats; 0 for a call that runs once.</summary>
    public float Interval { get; } = interval;

    public bool RealTime { get; } = realTime;

    /// <summary>The frame it was set in; it never fires in that frame.</summary>
    public long Frame { get; } = frame;

    public bool Cancelled { get; set; }
}
