using System.Collections.Concurrent;
using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Tests.Support;

/// <summary>Collects what the engine logs while it lives; test classes using it share the "Engine static state" collection.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();

    public LogCapture() => EngineLog.Logged += OnLogged;

    public IReadOnlyList<LogEntry> Entries => _entries.ToArray();

    public IReadOnlyList<LogEntry> At(LogLevel level) => Entries.Where(e => e.Level == level).ToArray();

    public void Dispose() => EngineLog.Logged -= OnLogged;

    private void OnLogged(LogEntry entry) => _entries.Enqueue(entry);
}
