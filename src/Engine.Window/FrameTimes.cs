namespace Bakery.Engine.Window;

/// <summary>Frame durations of a run, for the summary printed at the end of a fixed-length run.</summary>
public sealed class FrameTimes
{
    private readonly List<double> _milliseconds = [];

    public int Count => _milliseconds.Count;

    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    public double Mean => _milliseconds.Count == 0 ? 0 : _milliseconds.Average();

    public double Max => _milliseconds.Count == 0 ? 0 : _milliseconds.Max();

    /// <summary>The smallest duration that at least <paramref name="fraction"/> of the frames stay within.</summary>
    public double Percentile(double fraction)
    {
        if (_milliseconds.Count == 0) return 0;
        var sorted = _milliseconds.Order().ToArray();
        var rank = (int)Math.Ceiling(sorted.Length * fraction) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    public string Summary() => $"frames: {Count}, mean {Mean:F2} ms, p95 {Percentile(0.95):F2} ms, max {Max:F2} ms";
}
