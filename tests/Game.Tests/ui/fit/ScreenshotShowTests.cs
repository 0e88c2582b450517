/*
 * Checks ScreenshotShow, which turns the capture held in the static CD.C_Screenshot into a sprite
 * for the Image on its object. The capture has to be set before the component is added, because
 * the sprite is read straight after Add. The log is recorded from the constructor to Dispose, for
 * the case where there is no capture.
 */
using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.UI.Fit;

namespace Bakery.Game.Tests.ui.fit;

[Collection(Statics.Collection)]
public sealed class ScreenshotShowTests : IDisposable
{
    private readonly List<LogEntry> _log = [];

    public ScreenshotShowTests() => EngineLog.Logged += _log.Add;

    public void Dispose()
    {
        EngineLog.Logged -= _log.Add;
        // The capture is static and would otherwise still be there for the test that expects none.
        CD.C_Screenshot = null;
    }

    [Fact]
    public void The_capture_shows_over_the_whole_screen_from_its_lower_left_corner()
    {
        var ui = new UiWorld(90, 160);
        CD.C_Screenshot = Texture.FromRgba("Capture", 90, 160, new byte[90 * 160 * 4]);

        var show = ui.Root("Screenshot").Add<ScreenshotShow>();

        var sprite = show.sprite!;
        Assert.Same(sprite, show.Object.Get<Image>()!.Sprite);
        Assert.Same(CD.C_Screenshot, sprite.Texture);
        Assert.Equal(new PixelRect(0, 0, 90, 160), sprite.Rect);
        // The pivot's y counts down from the top, so (0, 1) is the lower left corner.
        Assert.Equal(new Vector2(0, 1), sprite.Pivot);
    }

    [Theory]
    [InlineData(100, 200, 0, 0, 90, 160)] // the window grew since the capture: the capture as it is
    [InlineData(90, 100, 0, 60, 90, 100)] // the window shrank: its size, counted up from the bottom
    public void A_capture_of_another_size_than_the_window_is_cut_to_what_both_hold(int width, int height,
        int x, int y, int w, int h)
    {
        var ui = new UiWorld(width, height);
        CD.C_Screenshot = Texture.FromRgba("Capture", 90, 160, new byte[90 * 160 * 4]);

        var show = ui.Root("Screenshot").Add<ScreenshotShow>();

        // Each side is the smaller of window and capture. Rows count from the top, so a window 100
        // high starts at row 160 - 100 = 60.
        Assert.Equal(new PixelRect(x, y, w, h), show.sprite!.Rect);
    }

    [Fact]
    public void Without_a_capture_nothing_shows_and_a_warning_says_so()
    {
        var ui = new UiWorld(90, 160);

        var show = ui.Root("Screenshot").Add<ScreenshotShow>();

        Assert.Null(show.sprite);
        Assert.Null(show.Object.Get<Image>()!.Sprite);
        Assert.Contains(_log, e => e.Level == LogLevel.Warning && e.Message.Contains("screenshot"));
    }
}
