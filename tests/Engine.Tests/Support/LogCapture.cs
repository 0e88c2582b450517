using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Tests.Support;

/// <summary>Collects engine log lines while alive, and keeps them off the console.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> _entries = [];
    private readonly bool _wasWritingToConsole;

    public LogCapture()
    {
        _wasWritingToConsole = EngineLog.WriteToConsole;
        EngineLog.WriteToConsole = false;
        EngineLog.Logged += OnLogged;
    }

    /// <summary>The lines of a level that mention the text (other tests may log at the same time).</summary>
    public IReadOnlyList<LogEntry> Lines(LogLevel level, string mentioning)
    {
        lock (_entries)
            return _entries.Where(e => e.Level == level && e.Message.Contains(mentioning, StringComparison.Ordinal)).ToList();
    }

    public void Dispose()
    {
        EngineLog.Logged -= OnLogged;
        EngineLog.WriteToConsole = _wasWritingToConsole;
    }

    private void OnLogged(LogEntry entry)
    {
        lock (_entries) _entries.Add(entry);
    }
}
