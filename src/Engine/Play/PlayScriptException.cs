namespace Bakery.Engine.Play;

/// <summary>A script refused before it runs: every problem found, each as "file:line:column: message".</summary>
public sealed class PlayScriptException(IReadOnlyList<string> problems)
    : Exception(string.Join(Environment.NewLine, problems))
{
    public IReadOnlyList<string> Problems { get; } = problems;
}

/// <summary>A problem at one column of the line being read; the parser adds the file and line.</summary>
public sealed class PlaySyntaxError(int column, string message) : Exception(message)
{
    public int Column { get; } = column;
}
