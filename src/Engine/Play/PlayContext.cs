using Bakery.Engine.Runtime;

namespace Bakery.Engine.Play;

/// <summary>What the steps of a running script share: the world, the scripted pointer, the clock and the frame count.</summary>
public sealed class PlayContext(World world, IPlayHost host, PlayClock clock)
{
    /// <summary>Every script frame is this long, in the window as headless, so both take the same decisions.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>How long a script may run, in game seconds, unless its "limit" step says otherwise.</summary>
    public const float DefaultTimeLimit = 600f;

    /// <summary>The running world; a restart puts a new one here.</summary>
    public World World { get; set; } = world;

    public IPlayHost Host { get; } = host;
    public PlayClock Clock { get; } = clock;
    public ScriptedPointer Pointer { get; } = new();

    public long Frames { get; internal set; }

    public double GameSeconds => Frames * (double)FrameSeconds;

    public float TimeLimit { get; set; } = DefaultTimeLimit;

    /// <summary>Texts the "remember" step read off the screen, by name, for "type" to use.</summary>
    public Dictionary<string, string> Remembered { get; } = new(StringComparer.Ordinal);

    /// <summary>Whole frames of <paramref name="seconds"/>, at least one for any time above 0.</summary>
    public static int FramesOf(float seconds) => seconds <= 0 ? 0 : Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
}
