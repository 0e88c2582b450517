using Bakery.Engine.Objects;
using Bakery.Engine.Time;
using Bakery.Engine.Tweening;

namespace Bakery.Engine.Tests.Tweening;

/// <summary>A runner, a driven clock and a few values to tween.</summary>
internal sealed class TweenFixture
{
    public readonly GameClock Clock = new();
    public readonly TweenRunner Runner = new();
    public float Value;
    public readonly List<string> Log = new();

    public FloatTween ValueTo(float end, float seconds, ILifetime? owner = null) =>
        Runner.To(owner, () => Value, v => Value = v, end, seconds);

    /// <summary>One frame of <paramref name="seconds"/> real time.</summary>
    public void Frame(double seconds)
    {
        Clock.Advance(seconds);
        Runner.Tick(Clock);
    }

    /// <summary>Frames of <paramref name="step"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Run(double seconds, double step = 0.05)
    {
        var frames = (int)Math.Round(seconds / step);
        for (var i = 0; i < frames; i++) Frame(step);
    }
}

internal sealed class Owner : ILifetime
{
    public bool IsAlive { get; set; } = true;
}
