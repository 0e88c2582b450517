/*
 * Checks how command-line arguments become window options. Each theory row hands an argument array
 * to WindowOptions.Parse and compares the resulting properties. The rows cover good values next to
 * missing, malformed or too small ones, which must leave the default in place rather than throw.
 */
using Bakery.Engine.Window;

namespace Bakery.Game.Tests.framework;

public class WindowOptionsTests
{
    /// <summary>
    /// A flag without a usable value leaves its option null: "--frames x" gives no frame budget,
    /// and a trailing "--capture" gives no path while the "--bench-scene" before it still counts.
    /// </summary>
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

    /// <summary>
    /// A bad pair is dropped whole, so "187x344" yields 540 by 960 and not 540 by 344, while a
    /// width of 188 passes. The separator may be an upper-case X.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 540, 960)]
    [InlineData(new[] { "--size", "960x540", "--frames", "10" }, 960, 540)]
    [InlineData(new[] { "--size", "188X344" }, 188, 344)]
    [InlineData(new[] { "--size", "187x344" }, 540, 960)]
    [InlineData(new[] { "--size", "540" }, 540, 960)]
    [InlineData(new[] { "--size", "-540x960" }, 540, 960)]
    [InlineData(new[] { "--size" }, 540, 960)]
    public void Parses_the_window_size_and_keeps_the_default_for_a_bad_or_too_small_one(string[] args, int width, int height)
    {
        var options = WindowOptions.Parse(args);
        Assert.Equal((width, height), (options.Width, options.Height));
    }
}
