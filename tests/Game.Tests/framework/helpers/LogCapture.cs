using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Tests.framework.helpers;

/// <summary>
/// Collects the engine log's lines written on this test's thread while alive, so tests logging in
/// parallel elsewhere do not mix in.
/// </summary>
internal sealed class LogCapture : IDisposable
{
    private readonly int thread = Environment.CurrentManagedThreadId;

    public List<LogEntry> Lines { get; } = [];

    public LogCapture() => EngineLog.Logged += Collect;

    public string[] Of(LogLevel level) => Lines.Where(l => l.Level == level).Select(l => l.Message).ToArray();

    public void Dispose() => EngineLog.Logged -= Collect;

    private void Collect(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == thread) Lines.Add(entry);
    }
}
