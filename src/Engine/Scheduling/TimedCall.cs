using Bakery.Engine.Objects;

namespace Bakery.Engine.Scheduling;

/// <summary>
/// One delayed or repeated call, named so it can be tested and cancelled by name per owner. Nobody outside the
/// scheduler holds one, so once it is out of the scheduler's lists it is set up again for a later call.
/// </summary>
internal sealed class TimedCall
{
    public ILifetime? Owner { get; private set; }
    public string Name { get; private set; } = "";
    public Action Callback { get; private set; } = Nothing;
    public double Due { get; set; }

    /// <summary>Seconds between repeats; 0 for a call that runs once.</summary>
    public float Interval { get; private set; }

    public bool RealTime { get; private set; }

    /// <summary>The frame it was set in; it never fires in that frame.</summary>
    public long Frame { get; private set; }

    public bool Cancelled { get; set; }

    public void Set(ILifetime? owner, string name, Action callback, double due, float interval, bool realTime, long frame)
    {
        (Owner, Name, Callback, Due, Interval, RealTime, Frame) = (owner, name, callback, due, interval, realTime, frame);
        Cancelled = false;
    }

    /// <summary>Lets go of the owner and the callback, so a call waiting to be set up again keeps nothing alive.</summary>
    public void Clear()
    {
        Set(null, "", Nothing, 0, 0f, false, 0);
        Cancelled = true;
    }

    private static void Nothing() { }
}
