namespace Bakery.Engine.Time;

/// <summary>
/// Game time for one running world. Injected, never static, so two worlds can run side by side in
/// one test process. The host (or a test) advances it once per frame with the real time that passed.
/// </summary>
public sealed class GameClock
{
    /// <summary>A frame longer than this is treated as a hitch, not as time that passed.</summary>
    public const float MaxDelta = 1f / 3f;

    private bool _suspended;

    /// <summary>Scales game time; 0 freezes every game-time wait, delayed call and tween.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled seconds since start.</summary>
    public double Time { get; private set; }

    /// <summary>Scaled seconds of this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Unscaled seconds since start.</summary>
    public double RealTime { get; private set; }

    /// <summary>Unscaled seconds of this frame.</summary>
    public float RealDelta { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Marks the app as suspended: the next frame after it gets a delta of 0.</summary>
    public void Suspend() => _suspended = true;

    /// <summary>Starts the next frame with <paramref name="realSeconds"/> of real time behind it.</summary>
    public void Advance(double realSeconds)
    {
        // NaN fails every comparison, so it would pass a clamp and poison the totals for good.
        var real = realSeconds > 0 ? (float)Math.Min(realSeconds, MaxDelta) : 0f;
        if (_suspended)
        {
            real = 0;
            _suspended = false;
        }
        FrameCount++;
        RealDelta = real;
        RealTime += real;
        var scale = TimeScale;
        Delta = scale > 0 && float.IsFinite(scale) ? real * scale : 0f;
        Time += Delta;
    }
}
