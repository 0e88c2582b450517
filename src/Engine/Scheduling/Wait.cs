namespace Bakery.Engine.Scheduling;

/// <summary>
/// What a routine can yield. Yielding null or <see cref="NextFrame"/> waits one frame; a nested enumerator runs
/// to its end first; a <see cref="Routine"/> waits until that routine ends. Waits are plain descriptions, so one
/// instance can be yielded again and again without allocating.
/// </summary>
public static class Wait
{
    /// <summary>Resume at the routine phase of the next frame.</summary>
    public static readonly object NextFrame = new NextFrameWait();

    /// <summary>Resume this frame, after drawing.</summary>
    public static readonly object EndOfFrame = new EndOfFrameWait();

    /// <summary>Resume once this much game time has passed; frozen while the time scale is 0.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds, realTime: false);

    /// <summary>Resume once this much real time has passed, whatever the time scale.</summary>
    public static WaitSeconds RealSeconds(float seconds) => new(seconds, realTime: true);

    /// <summary>Resume at the first frame when the condition holds; it is tested once per frame.</summary>
    public static WaitUntil Until(Func<bool> condition) => new(condition);

    private sealed class NextFrameWait;

    private sealed class EndOfFrameWait;
}

public sealed class WaitSeconds(float seconds, bool realTime)
{
    public float Seconds { get; private set; } = seconds;
    public bool IsRealTime { get; } = realTime;

    /// <summary>This wait with a new length. A routine reads the length when it is yielded, so one kept wait serves every pause.</summary>
    public WaitSeconds For(float seconds)
    {
        Seconds = seconds;
        return this;
    }
}

public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
