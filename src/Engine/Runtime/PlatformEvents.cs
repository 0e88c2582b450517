/*
 * Buffers host events behind a lock and hands them to listening components when Deliver is called.
 * The Post methods append to one list; Deliver swaps it with an empty one and walks the batch
 * outside the lock, so listeners can post without blocking other threads. Events posted during
 * delivery wait for the next call.
 */
using Bakery.Engine.Objects;

namespace Bakery.Engine.Runtime;

/// <summary>Pause, focus and quit events from the host, queued until the start of the next frame.</summary>
internal sealed class PlatformEvents
{
    private enum Kind { Paused, Focused, Quitting }

    /// <summary>
    /// Value carries the paused or focused state; delivery ignores it for Quitting.
    /// </summary>
    private readonly record struct PlatformEvent(Kind Kind, bool Value);

    private readonly object _gate = new();
    private List<PlatformEvent> _posted = [];
    private List<PlatformEvent> _running = [];

    public void PostPaused(bool paused) => Post(new PlatformEvent(Kind.Paused, paused));
    public void PostFocused(bool focused) => Post(new PlatformEvent(Kind.Focused, focused));
    public void PostQuitting() => Post(new PlatformEvent(Kind.Quitting, true));

    private void Post(PlatformEvent e)
    {
        lock (_gate) _posted.Add(e);
    }

    /// <summary>Delivers each queued event, in order, to every running component that listens to app events.</summary>
    public void Deliver(RunList listeners, Action<Exception, Component> report)
    {
        lock (_gate)
        {
            if (_posted.Count == 0) return;
            (_posted, _running) = (_running, _posted);
        }
        try
        {
            foreach (var e in _running)
            {
                // Each event gets its own walk, so a component that joins during the first event
                // can receive the second.
                var count = listeners.BeginWalk();
                try
                {
                    for (var i = 0; i < count; i++)
                    {
                        var component = listeners[i];
                        // An earlier listener may have stopped this one, which keeps its slot
                        // until the walk ends.
                        if (!component.IsRunning) continue;
                        try
                        {
                            switch (e.Kind)
                            {
                                case Kind.Paused: component.RunAppPaused(e.Value); break;
                                case Kind.Focused: component.RunAppFocused(e.Value); break;
                                default: component.RunAppQuitting(); break;
                            }
                        }
                        catch (Exception ex)
                        {
                            // Reporting per component lets the remaining listeners still get the
                            // event.
                            report(ex, component);
                        }
                    }
                }
                finally
                {
                    listeners.EndWalk();
                }
            }
        }
        finally
        {
            // This list takes new posts after the next swap, so leftovers would be delivered
            // again.
            _running.Clear();
        }
    }
}
