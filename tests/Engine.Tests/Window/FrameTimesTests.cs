/*
 * Checks the mean, percentiles, maximum and summary line that FrameTimes gives for known frame
 * times, and that a run without frames yields zeros.
 */
using Bakery.Engine.Window;

namespace Bakery.Engine.Tests.Window;

public class FrameTimesTests
{
    [Fact]
    public void The_95th_percentile_is_the_time_95_in_100_frames_stay_within()
    {
        var times = new FrameTimes();
        Assert.Equal(0, times.Percentile(0.95));
        // The times 1 to 100 sum to 5050, hence the mean of 50.5, and the 95th smallest is 95.
        for (var i = 1; i <= 100; i++) times.Add(i);

        Assert.Equal(95, times.Percentile(0.95));
        Assert.Equal(100, times.Max);
        Assert.Equal(50.5, times.Mean);
        Assert.Equal(1, times.Percentile(0));
        Assert.Equal("frames: 100, mean 50.50 ms, p50 50.00 ms, p95 95.00 ms, p99 99.00 ms, max 100.00 ms", times.Summary());
    }

    [Fact]
    public void An_empty_run_summarises_as_zeros()
    {
        Assert.Equal("frames: 0, mean 0.00 ms, p50 0.00 ms, p95 0.00 ms, p99 0.00 ms, max 0.00 ms", new FrameTimes().Summary());
    }
}
