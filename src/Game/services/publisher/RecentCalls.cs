using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Services.Publisher;

/// <summary>
/// What a stand-in for an outside service was asked: one log line per call, and the last
/// <see cref="Capacity"/> calls kept in memory. Nothing leaves the machine.
/// </summary>
public sealed class RecentCalls<T>(string service)
{
    public const int Capacity = 200;

    private readonly Queue<T> _calls = new();

    public IReadOnlyList<T> Calls => [.. _calls];

    /// <param name="line">The log line; it never carries a device or account id.</param>
    public void Add(T call, string line)
    {
        if (_calls.Count == Capacity) _calls.Dequeue();
        _calls.Enqueue(call);
        EngineLog.Info($"[{service}] {line}");
    }

    public void Clear() => _calls.Clear();
}
