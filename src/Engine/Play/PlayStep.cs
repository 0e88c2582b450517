namespace Bakery.Engine.Play;

/// <summary>Yielded by a step's body to let one frame run.</summary>
public readonly record struct PlayFrame
{
    public static readonly PlayFrame Next = default;
}

/// <summary>
/// One parsed step: its line, and a body that acts before frames and yields <see cref="PlayFrame.Next"/> to
/// let each frame run. A body fails by throwing <see cref="PlayFailure"/> with what it saw instead.
/// </summary>
public sealed class PlayStep(PlayLine line, Func<PlayContext, IEnumerable<PlayFrame>> body)
{
    public PlayLine Line { get; } = line;

    public IEnumerable<PlayFrame> Run(PlayContext context) => body(context);
}

/// <summary>A step that did not hold; the message says what was seen instead.</summary>
public sealed class PlayFailure(string message) : Exception(message);
