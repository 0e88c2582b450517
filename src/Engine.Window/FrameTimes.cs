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
    public double Percentile(double fraction) => _milliseconds.Count == 0 ? 0 : Of(_milliseconds.Order().ToArray(), fraction);

    public string Summary()
    {
        var sorted = _milliseconds.Order().ToArray();
        double At(double fraction) => sorted.Length == 0 ? 0 : Of(sorted, fraction);
        return FormattableString.Invariant(
            $"frames: {Count}, mean {Mean:F2} ms, p50 {At(0.50):F2} ms, p95 {At(0.95):F2} ms, p99 {At(0.99):F2} ms, max {Max:F2} ms");
    }

    private static double Of(double[] sorted, double fraction)
    {
        var rank = (int)Math.Ceiling(sorted.Length * fraction) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }
}
