using System.Diagnostics;
using Bakery.Engine.Objects;

namespace Bakery.Game.Bench;

/// <summary>
/// Time and bytes of each hall frame, kept apart for steady frames and for frames in which the spawner made a
/// figure (a new child of its object). Telling them apart allocates nothing once the first figures are known.
/// </summary>
internal sealed class FrameSplit(SceneObject spawner)
{
    private const int KnownLimit = 1024;
    private readonly HashSet<SceneObject> _known = new(KnownLimit * 2);
    private long _start, _bytes;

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
        (MadeFigure() ? Making : Steady).Add(ticks, bytes);
    }

    /// <summary>Figures are added as the last child, so only the last one can be new.</summary>
    private bool MadeFigure()
    {
        var count = spawner.ChildCount;
        if (count == 0) return false;
        var made = _known.Add(spawner.GetChild(count - 1));
        if (_known.Count > KnownLimit)
        {
            _known.Clear();
            for (var i = 0; i < count; i++) _known.Add(spawner.GetChild(i));
        }
        return made;
    }

    /// <summary>Starts the count over, knowing the figures there now.</summary>
    public void Reset()
    {
        _known.Clear();
        for (var i = 0; i < spawner.ChildCount; i++) _known.Add(spawner.GetChild(i));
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
