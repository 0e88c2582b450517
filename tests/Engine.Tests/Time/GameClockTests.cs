/*
 * Drives GameClock by hand to pin how a frame's real seconds become scaled and unscaled deltas and
 * totals.
 */
using Bakery.Engine.Time;

namespace Bakery.Engine.Tests.Time;

public class GameClockTests
{
    /// <summary>
    /// A frame counts for at most a third of a second. A scale that is NaN or infinite acts as 0
    /// and leaves RealDelta alone, while a NaN or negative frame time zeroes both deltas but still
    /// counts as a frame.
    /// </summary>
    [Theory]
    [InlineData(0.016, 1f, 0.016f, 0.016f)]
    [InlineData(2.0, 1f, 1f / 3f, 1f / 3f)]
    [InlineData(0.1, 0f, 0f, 0.1f)]
    [InlineData(0.1, 2f, 0.2f, 0.1f)]
    [InlineData(0.1, float.NaN, 0f, 0.1f)]
    [InlineData(0.1, float.PositiveInfinity, 0f, 0.1f)]
    [InlineData(double.NaN, 1f, 0f, 0f)]
    [InlineData(-0.1, 1f, 0f, 0f)]
    public void Advance_scales_and_caps_delta(double real, float scale, float delta, float realDelta)
    {
        var clock = new GameClock { TimeScale = scale };
        clock.Advance(real);
        Assert.Equal(delta, clock.Delta, 5);
        Assert.Equal(realDelta, clock.RealDelta, 5);
        Assert.Equal(1, clock.FrameCount);

        // A broken value must not poison the running totals for good.
        clock.TimeScale = 1f;
        clock.Advance(0.016);
        Assert.Equal(delta + 0.016, clock.Time, 5);
        Assert.Equal(realDelta + 0.016, clock.RealTime, 5);
    }

    [Fact]
    public void First_frame_after_suspension_has_no_delta()
    {
        var clock = new GameClock();
        clock.Advance(0.1);
        clock.Suspend();
        // Only this one frame is dropped: RealTime stays at 0.1, and the next 0.2 counts in full.
        clock.Advance(0.2);
        Assert.Equal(0f, clock.Delta);
        Assert.Equal(0.1, clock.RealTime, 5);
        clock.Advance(0.2);
        Assert.Equal(0.2f, clock.Delta, 5);
    }
}
