using System.Diagnostics;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Bench;

/// <summary>
/// Time and bytes of each hall frame, kept apart for steady frames and for frames in which the spawner sent out
/// a walker, new or taken back from the figures put away.
/// </summary>
internal sealed class FrameSplit(CC_Create spawner)
{
    private long _start, _bytes;
    private int _made = spawner.Made;

    public Bucket Steady { get; } = new();
    public Bucket Making { get; } = new();

    public void Begin()
    {
        _bytes = GC.GetAllocatedBytesForCurrentThread();
        _start = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        var ticks = Stopwatch.GetTimestamp() - _start;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _bytes;
        var made = spawner.Made != _made;
        _made = spawner.Made;
        (made ? Making : Steady).Add(ticks, bytes);
    }

    /// <summary>Starts the count over.</summary>
    public void Reset()
    {
        _made = spawner.Made;
        Steady.Reset();
        Making.Reset();
    }

    internal sealed class Bucket
    {
        public int Frames { get; private set; }
        public int ZeroByteFrames { get; private set; }
        public long Bytes { get; private set; }
        public long MostBytes { get; private set; }
        public long Ticks { get; private set; }

        public void Add(long ticks, long bytes)
        {
            Frames++;
            if (bytes == 0) ZeroByteFrames++;
            Bytes += bytes;
            MostBytes = Math.Max(MostBytes, bytes);
            Ticks += ticks;
        }

        public void Reset() => (Frames, ZeroByteFrames, Bytes, MostBytes, Ticks) = (0, 0, 0, 0, 0);

        public string Describe() => Frames == 0
            ? "none"
            : $"{Frames} frames, {Ticks * 1e6 / Stopwatch.Frequency / Frames:0.0} us, {(double)Bytes / Frames:0} B per frame " +
              $"(most {MostBytes} B, {ZeroByteFrames * 100.0 / Frames:0.0}% at 0 B)";
    }
}
