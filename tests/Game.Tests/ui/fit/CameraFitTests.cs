/*
 * Tests three components that fit a camera to the window. CameraAspectComponents letterboxes the
 * viewport to the design shape once and then removes itself. CameraAspectComponents2 keeps the
 * viewport but enlarges the orthographic size on narrow windows, and WideScreenBars cuts wide
 * views to 3:4; both follow later resizes. Each test sets a window size, adds the component and
 * reads the camera, stepping the world after a resize so that the component notices it.
 */
using Bakery.Engine.Mathematics;
using Bakery.Engine.World2D;
using Bakery.Game.UI.Fit;

namespace Bakery.Game.Tests.ui.fit;

public sealed class CameraFitTests
{
    /// <summary>
    /// The viewport share is the ratio of the two aspects. For 1536 × 2048 that is (640 / 1136) /
    /// 0.75 = 0.7512, rounded to 0.75, and the left bar is (1 - 0.7512) / 2 = 0.1244, rounded to
    /// 0.12. Offset and size are rounded separately, so the right bar comes out at 0.13.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 0f, 1f, 1f)] // a tall phone: 0.0008 and 0.9984 round away
    [InlineData(1536, 2048, 0.12f, 0f, 0.75f, 1f)] // a tablet: bars left and right
    [InlineData(1125, 2436, 0f, 0.09f, 1f, 0.82f)] // a notched phone: bars above and below
    [InlineData(640, 1136, 0f, 0f, 1f, 1f)] // the design itself: viewport untouched
    public void The_letterbox_keeps_the_design_shape_and_the_fitter_then_leaves(int width, int height,
        float x, float y, float w, float h)
    {
        var ui = new UiWorld(width, height);
        var camera = ui.Root("Main Camera");
        var worldCamera = camera.Add<WorldCamera>();

        camera.Add<CameraAspectComponents>();

        Assert.Equal(new Rendering(x, y, w, h), Rendering.Of(worldCamera.Viewport));
        // The fitter is gone straight after being added, without a step of the world.
        Assert.Null(camera.Get<CameraAspectComponents>());
    }

    [Fact]
    public void Rounding_goes_to_two_decimals_with_halves_to_the_even_neighbour()
    {
        // A square design: (1 - 0.75) / 2 = 0.125 exactly, so only the rule decides: the even 0.12, not 0.13.
        var wideScreen = CameraAspectComponents.Letterbox(1, 1, 4, 3, default);
        Assert.Equal(0.12f, wideScreen.X, 5);
        Assert.Equal(0.75f, wideScreen.Width, 5);
        var tallScreen = CameraAspectComponents.Letterbox(1, 1, 3, 4, default);
        Assert.Equal(0.12f, tallScreen.Y, 5);
        Assert.Equal(0.75f, tallScreen.Height, 5);
    }

    /// <summary>
    /// On a narrow window the size is half the design width over the aspect: 320 × 2436 / 1125 =
    /// 692.9. The default plays no part there, as the row with 5 shows. At exactly 9:16 the default
    /// stays, so the comparison is strict.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436, 5f, 692.9f, true)] // narrower than 9:16: the design width stays visible
    [InlineData(1080, 1920, 5f, 5f, false)] // exactly 9:16
    [InlineData(1536, 2048, 568f, 568f, false)] // wider: the default
    [InlineData(1080, 2340, 568f, 693.3f, true)] // 9:19.5
    public void The_second_fitter_widens_the_view_only_on_narrow_screens(int width, int height, float defaultSize,
        float expected, bool faintBackground)
    {
        var ui = new UiWorld(width, height);
        var camera = ui.Root("Main Camera");
        var worldCamera = camera.Add<WorldCamera>();
        var background = worldCamera.Background;

        camera.Add(new CameraAspectComponents2 { DefaultOrthographicSize = defaultSize });

        Assert.Equal(expected, worldCamera.OrthographicSize, 1);
        Assert.Equal(faintBackground ? new Colour(0, 0, 0, 0.1f) : background, worldCamera.Background);
    }

    [Fact]
    public void The_second_fitter_brings_its_own_camera_when_the_object_has_none()
    {
        var ui = new UiWorld(1125, 2436);
        var camera = ui.Root("Main Camera");

        camera.Add<CameraAspectComponents2>();

        // The camera was added by the fitter and already has the widened size, 692.9.
        Assert.Equal(692.9f, camera.Get<WorldCamera>()!.OrthographicSize, 1);
    }

    [Fact]
    public void A_minimised_window_holds_the_fitting_back_until_the_window_has_a_size()
    {
        // A window of 0 × 0 has no aspect to divide by, so both fitters must wait and leave the
        // camera at its defaults.
        var ui = new UiWorld(0, 0);
        var camera = ui.Root("Main Camera");
        var worldCamera = camera.Add<WorldCamera>();
        camera.Add<CameraAspectComponents>();
        camera.Add<CameraAspectComponents2>();
        ui.Step(3);

        Assert.Equal(new Rendering(0, 0, 1, 1), Rendering.Of(worldCamera.Viewport));
        Assert.Equal(WorldCamera.DefaultOrthographicSize, worldCamera.OrthographicSize);
        // Still attached after three steps: the letterbox removes itself once it has fitted, not
        // before.
        Assert.NotNull(camera.Get<CameraAspectComponents>());

        ui.World.Screen.Set(1536, 2048);
        ui.Step();

        Assert.Equal(new Rendering(0.12f, 0, 0.75f, 1), Rendering.Of(worldCamera.Viewport));
        Assert.Null(camera.Get<CameraAspectComponents>());
    }

    [Fact]
    public void The_view_widening_follows_every_resize_while_the_letterbox_acts_once()
    {
        var ui = new UiWorld(1125, 2436);
        var camera = ui.Root("Main Camera");
        var worldCamera = camera.Add<WorldCamera>();
        // Set before the fitters are added, so that the second one can put this colour back when
        // the window stops being narrow.
        worldCamera.Background = Colour.White;
        camera.Add<CameraAspectComponents>();
        camera.Add<CameraAspectComponents2>();
        var letterbox = Rendering.Of(worldCamera.Viewport);

        ui.World.Screen.Set(1536, 2048);
        ui.Step(2);
        Assert.Equal(WorldCamera.DefaultOrthographicSize, worldCamera.OrthographicSize);
        Assert.Equal(Colour.White, worldCamera.Background);
        // The window is now a tablet, yet the viewport keeps the phone's bars, because the
        // letterbox left after its first fit.
        Assert.Equal(letterbox, Rendering.Of(worldCamera.Viewport));

        ui.World.Screen.Set(1080, 2340);
        ui.Step();
        Assert.Equal(693.3f, worldCamera.OrthographicSize, 1);
        Assert.Equal(CameraAspectComponents2.NarrowBackground, worldCamera.Background);
    }

    /// <summary>
    /// The width kept is three quarters of the height: for 960 × 540 that is 405 pixels, 405 / 960
    /// = 0.4219 of the window, with (1 - 0.4219) / 2 = 0.2891 on each side. Unlike the letterbox,
    /// nothing is rounded to two decimals.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 0f, 1f)] // exactly 3:4: the whole window
    [InlineData(1080, 1920, 0f, 1f)] // narrower: the whole window
    [InlineData(960, 540, 0.2891f, 0.4219f)] // landscape: the 405-pixel middle
    [InlineData(2048, 2048, 0.125f, 0.75f)] // square
    public void Bars_narrow_a_view_wider_than_three_by_four_to_its_middle_and_follow_a_resize(int width, int height, float x, float w)
    {
        // Starts narrower than 3:4, where the view is whole, so any bars seen later come from the
        // resize.
        var ui = new UiWorld(540, 960);
        var camera = ui.Root("Main Camera");
        var worldCamera = camera.Add<WorldCamera>();
        camera.Add<WideScreenBars>();
        Assert.Equal(new Rendering(0, 0, 1, 1), Rendering.Of(worldCamera.Viewport));

        ui.World.Screen.Set(width, height);
        ui.Step();

        Assert.Equal(new Rendering(x, 0, w, 1), Rendering.Of(worldCamera.Viewport));
        Assert.Equal(Math.Min(width, height * 0.75f), worldCamera.PixelRect.Width, 1);
    }

    /// <summary>A viewport rounded for comparison, so float noise does not fail a table row.</summary>
    private readonly record struct Rendering(float X, float Y, float W, float H)
    {
        /// <summary>
        /// Four decimals match the precision of the table rows, such as 0.4219.
        /// </summary>
        public static Rendering Of(Engine.Rendering.RectF r) =>
            new(MathF.Round(r.X, 4), MathF.Round(r.Y, 4), MathF.Round(r.Width, 4), MathF.Round(r.Height, 4));
    }
}
