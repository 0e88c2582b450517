namespace Bakery.Engine.Runtime;

/// <summary>
/// Work handed to the frame loop from any thread. Each frame runs what was posted before it started;
/// work posted while it runs waits for the next frame.
/// </summary>
internal sealed class MainThreadQueue
{
    private readonly record struct Entry(SendOrPostCallback? Callback, object? State, Action? Action);

    private readonly object _gate = new();
    private List<Entry> _posted = [];
    private List<Entry> _running = [];

    public void Post(Action action)
    {
        lock (_gate) _posted.Add(new Entry(null, null, action));
    }

    public void Post(SendOrPostCallback callback, object? state)
    {
        lock (_gate) _posted.Add(new Entry(callback, state, null));
    }

    public void Run(Action<Exception> report)
    {
        lock (_gate)
        {
            if (_posted.Count == 0) return;
            (_posted, _running) = (_running, _posted);
        }
        try
        {
            foreach (var entry in _running)
            {
                try
                {
                    if (entry.Action is not null) entry.Action();
                    else entry.Callback!(entry.State);
                }
                catch (Exception ex)
                {
                    report(ex);
                }
            }
        }
        finally
        {
            _running.Clear();
        }
    }
}
