using Bakery.Engine.Window;

namespace Bakery.Game.Tests.framework;

public class WindowOptionsTests
{
    [Theory]
    [InlineData(new string[0], null, null)]
    [InlineData(new[] { "--frames", "600", "--capture", "a.png" }, 600, "a.png")]
    [InlineData(new[] { "--frames", "x" }, null, null)]
    public void Parses_frame_budget_and_capture(string[] args, int? frames, string? capture)
    {
        var options = WindowOptions.Parse(args);
        Assert.Equal(frames, options.Frames);
        Assert.Equal(capture, options.CapturePath);
    }
}
