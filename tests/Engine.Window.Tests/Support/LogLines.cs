/*
 * Records the engine's log entries from construction until Dispose and keeps them off the console
 * meanwhile. The switch and the event it uses are static, so tests that hold one should not
 * overlap.
 */
using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Window.Tests.Support;

/// <summary>Collects engine log lines while alive, off the console.</summary>
public sealed class LogLines : IDisposable
{
    private readonly List<LogEntry> _entries = [];
    /// <summary>
    /// Field initialisers run before the constructor's body, so this keeps the setting from before
    /// it is turned off.
    /// </summary>
    private readonly bool _wasWriting = EngineLog.WriteToConsole;

    public LogLines()
    {
        EngineLog.WriteToConsole = false;
        EngineLog.Logged += Add;
    }

    public int Count(LogLevel level, string mentioning)
    {
        // Entries may arrive from another thread while a test counts, so both sides lock the list.
        lock (_entries) return _entries.Count(e => e.Level == level && e.Message.Contains(mentioning, StringComparison.Ordinal));
    }

    public void Dispose()
    {
        EngineLog.Logged -= Add;
        EngineLog.WriteToConsole = _wasWriting;
    }

    private void Add(LogEntry entry)
    {
        lock (_entries) _entries.Add(entry);
    }
}
