using Bakery.Engine.Runtime;

namespace Bakery.Engine.Scheduling;

/// <summary>
/// The synchronisation context of the frame loop: an await inside a frame comes back on the frame loop, at the
/// start of a later frame when the awaited task completes elsewhere, so game code never runs on a worker.
/// </summary>
internal sealed class FrameSynchronizationContext(World world) : SynchronizationContext
{
    public int FrameThread { get; set; }

    public override void Post(SendOrPostCallback d, object? state) => world.Post(d, state);

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId != FrameThread)
            throw new NotSupportedException("Waiting on the frame loop from another thread could deadlock it; post instead.");
        d(state);
    }

    public override SynchronizationContext CreateCopy() => this;
}
