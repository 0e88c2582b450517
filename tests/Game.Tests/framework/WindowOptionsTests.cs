using Bakery.Engine.Window;

namespace Bakery.Game.Tests.framework;

public class WindowOptionsTests
{
    [Theory]
    [InlineData(new string[0], null, null, false)]
    [InlineData(new[] { "--frames", "600", "--capture", "a.png" }, 600, "a.png", false)]
    [InlineData(new[] { "--frames", "x" }, null, null, false)]
    [InlineData(new[] { "--frames", "600", "--bench-scene" }, 600, null, true)]
    [InlineData(new[] { "--bench-scene", "--capture" }, null, null, true)]
    public void Parses_frame_budget_capture_and_bench_scene(string[] args, int? frames, string? capture, bool bench)
    {
        var options = WindowOptions.Parse(args);
        Assert.Equal(frames, options.Frames);
        Assert.Equal(capture, options.CapturePath);
        Assert.Equal(bench, options.BenchScene);
    }
}
