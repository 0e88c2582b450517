namespace Bakery.Engine.Play;

/// <summary>A parsed script: its file name and its steps in order.</summary>
public sealed class PlayScript(string file, IReadOnlyList<PlayStep> steps)
{
    public string File { get; } = file;
    public IReadOnlyList<PlayStep> Steps { get; } = steps;
}
