namespace Bakery.Engine.Play;

/// <summary>
/// The device's clock while a script runs: a fixed start, the script's game time, and every move of the
/// "clock" and "background" steps. The host hands it to the game, so ovens and fields ripen by the script.
/// </summary>
public sealed class PlayClock(DateTime start)
{
    public static readonly DateTime DefaultStart = new(2027, 1, 1, 9, 0, 0, DateTimeKind.Local);

    private TimeSpan _moved;

    public DateTime Start { get; } = start;

    /// <summary>Game seconds the script has run; the runner counts them.</summary>
    public double GameSeconds { get; internal set; }

    public DateTime Now => Start + _moved + TimeSpan.FromSeconds(GameSeconds);

    /// <summary>How far the clock was moved, in all, beyond the game time.</summary>
    public TimeSpan Moved => _moved;

    public void Move(TimeSpan by) => _moved += by;

    public void Set(DateTime at) => _moved += at - Now;
}
