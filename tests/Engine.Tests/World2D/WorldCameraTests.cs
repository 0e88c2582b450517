/*
 * Checks how WorldCamera maps screen pixels to world units and back. Screen y grows downwards and
 * world y upwards, the orthographic size is half the height seen in world units, and a viewport is
 * given in fractions of the screen. Each test sets up the camera of a fresh WorldKit and calls
 * ScreenToWorld, WorldToScreen or PixelRect without stepping the world.
 */
using System.Numerics;
using Bakery.Engine.Rendering;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Tests.World2D;

public class WorldCameraTests
{
    /// <summary>
    /// The rows vary one concern or more at a time: a moved camera, a viewport that leaves bars at
    /// the sides or at top and bottom, and a size in the hundreds.
    /// </summary>
    public static TheoryData<int, int, float, RectF, float, float> Setups => new()
    {
        // screen w, h, orthographic size, viewport, camera x, y
        { 720, 1280, 5, new RectF(0, 0, 1, 1), 0, 0 },
        { 1080, 1920, 5, new RectF(0, 0, 1, 1), 3.5f, -2 },
        { 1536, 2048, 5, new RectF(0.12f, 0, 0.75f, 1), 0, 0 },
        { 1125, 2436, 692.9f, new RectF(0, 0, 1, 1), 0, 0 },
        { 640, 1136, 568, new RectF(0, 0.1f, 1, 0.8f), -40, 12 },
    };

    [Theory]
    [MemberData(nameof(Setups))]
    public void Screen_to_world_and_back_round_trips(int width, int height, float size, RectF viewport, float x, float y)
    {
        var kit = new WorldKit(width, height);
        kit.Camera.OrthographicSize = size;
        kit.Camera.Viewport = viewport;
        kit.CameraObject.LocalPosition = new Vector3(x, y, -10);

        var area = kit.Camera.PixelRect;
        // Fractions of the viewport: the middle, two opposite corners, and one uneven point that
        // would show swapped axes.
        foreach (var (fx, fy) in new[] { (0.5f, 0.5f), (0f, 0f), (1f, 1f), (0.1f, 0.9f) })
        {
            var screen = new Vector2(area.X + fx * area.Width, area.Y + fy * area.Height);
            var back = kit.Camera.WorldToScreen(kit.Camera.ScreenToWorld(screen));
            // Two decimals of a pixel leave room for float rounding, which grows with the large
            // sizes.
            Assert.Equal(screen.X, back.X, 2);
            Assert.Equal(screen.Y, back.Y, 2);
        }
        // The viewport's middle is where the camera stands, and its height spans twice the size.
        var centre = kit.Camera.ScreenToWorld(new Vector2(area.X + area.Width / 2, area.Y + area.Height / 2));
        Assert.Equal(x, centre.X, 3);
        Assert.Equal(y, centre.Y, 3);
        var top = kit.Camera.ScreenToWorld(new Vector2(area.X, area.Y));
        var bottom = kit.Camera.ScreenToWorld(new Vector2(area.X, area.Bottom));
        Assert.Equal(2 * size, top.Y - bottom.Y, 2);
    }

    [Fact]
    public void The_viewport_is_measured_from_the_lower_left_and_comes_out_top_left_in_pixels()
    {
        var kit = new WorldKit(1000, 2000);
        kit.Camera.Viewport = new RectF(0.1f, 0.2f, 0.5f, 0.25f);

        // The top edge is what remains above the viewport: (1 - 0.2 - 0.25) × 2000 = 1100.
        Assert.Equal(new RectF(100, 1100, 500, 500), kit.Camera.PixelRect);
    }

    [Fact]
    public void World_up_is_screen_up()
    {
        var kit = new WorldKit();
        // 1280 pixels over twice the size of 5 gives 128 pixels a unit. The z of 7 must not change
        // the result, as the projection has no perspective.
        Assert.Equal(new Vector2(360, 640 - 128), kit.Camera.WorldToScreen(new Vector3(0, 1, 7)));
        Assert.Equal(new Vector2(360 + 128, 640), kit.Camera.WorldToScreen(new Vector2(1, 0)));
    }

    [Fact]
    public void A_camera_fitted_in_design_pixels_shows_the_full_640_design_width_on_a_narrow_screen()
    {
        // Fitted scenes use 1 world unit = 1 design pixel, so the fitter's size is in the same units as the sprites.
        var kit = new WorldKit(1125, 2436);
        // The size comes to about 692.9, so the view is 1385.8 units high, and 1385.8 × 1125 /
        // 2436 gives the width of 640.
        kit.Camera.OrthographicSize = 2436f / 1125f * 640f * 0.5f;

        var left = kit.Camera.ScreenToWorld(new Vector2(0, 1218));
        var right = kit.Camera.ScreenToWorld(new Vector2(1125, 1218));

        Assert.Equal(640, right.X - left.X, 2);
    }
}
