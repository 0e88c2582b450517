/*
 * Checks how a canvas scales to the screen, lays out its children, draws them and finds what lies
 * under the pointer. A test builds a UiFixture, hangs scene objects under a canvas and calls Step,
 * which runs the frames; sizes, draw commands and layout counts are read after that. The
 * allocation test measures the current thread only, and only once its first frames have run.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.Tests.Support;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.UI;

/// <summary>
/// xUnit does not run classes of one collection at the same time as each other, and the other class
/// that counts allocations is in this one too.
/// </summary>
[Collection(AllocationCountCollection.Name)]
public class CanvasTests
{
    [Theory]
    [InlineData(1080, 1920, 5.5814f, 193.5f, 344f)]
    [InlineData(1536, 2048, 5.9535f, 258f, 344f)]
    [InlineData(1125, 2436, 5.9840f, 188f, 407.08f)]
    [InlineData(188, 344, 1f, 188f, 344f)]
    public void Expand_keeps_the_reference_area_visible_and_grows_the_longer_side(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        var f = new UiFixture(width, height);
        var canvas = f.ScreenCanvas();
        f.Step();

        Assert.Equal(scale, canvas.ScaleFactor, 3);
        Assert.Equal(canvasWidth, canvas.Size.X, 1);
        Assert.Equal(canvasHeight, canvas.Size.Y, 1);
        // The canvas covers the screen exactly: its corners are the screen's (y up from the bottom-left).
        var corners = canvas.Rect.GetWorldCorners();
        Assert.Equal(0, corners[0].X, 2);
        Assert.Equal(0, corners[0].Y, 2);
        Assert.Equal(width, corners[2].X, 1);
        Assert.Equal(height, corners[2].Y, 1);
    }

    [Fact]
    public void A_full_screen_rectangle_clamped_to_a_notched_safe_area_gets_its_upper_anchor_at_0_9458()
    {
        var f = new UiFixture();
        // The safe area starts 132 pixels below the top. Anchors count up from the bottom, so the
        // loss falls on the upper one: 2304 / 2436 = 0.9458.
        f.World.Screen.Set(1125, 2436, new RectF(0, 132, 1125, 2436 - 132));
        var canvas = f.ScreenCanvas();
        var safe = new SceneObject(canvas.Object, "SafeArea").Add(new UiRect());
        safe.Stretch();

        var (min, max) = SafeAreaAnchors.Of(f.World.Screen);
        safe.ClampAnchors(min, max);
        f.Step();

        Assert.Equal(0.9458f, safe.AnchorMax.Y, 4);
        Assert.Equal(new Vector2(0, 0), safe.AnchorMin);
        Assert.Equal(1f, safe.AnchorMax.X);
        Assert.Equal(Vector2.Zero, safe.OffsetMax);
        Assert.Equal(canvas.Size.Y * 0.9458f, safe.Height, 0);
    }

    [Fact]
    public void Layout_runs_only_on_frames_where_something_changed()
    {
        var f = new UiFixture(1080, 1920);
        var canvas = f.ScreenCanvas();
        var child = UiFixture.Box(canvas.Object, "Child", new Vector2(50, 20));
        // Anchored to all of the canvas, the child is as wide as the canvas plus its own 50, so a
        // new screen size must reach it: 258 + 50 = 308.
        child.SetAnchors(Vector2.Zero, Vector2.One);
        f.Step();
        var passes = canvas.LayoutPasses;

        f.Step(3);
        Assert.Equal(passes, canvas.LayoutPasses);

        f.World.Screen.Set(1536, 2048);
        f.Step();
        Assert.Equal(passes + 1, canvas.LayoutPasses);
        Assert.Equal(258f + 50, child.Width, 1);

        child.SizeDelta = new Vector2(10, 10);
        // Two frames after one change, yet just one more pass: the first frame's layout clears the
        // need for another.
        f.Step(2);
        Assert.Equal(passes + 2, canvas.LayoutPasses);
    }

    [Fact]
    public void A_steady_frame_of_a_drawn_and_touched_interface_allocates_nothing()
    {
        var f = new UiFixture();
        var canvas = f.ScreenCanvas();
        var group = new SceneObject(canvas.Object, "Group").Add(new TransparencyGroup());
        group.Object.Add(new UiRect()).Stretch();
        for (var i = 0; i < 20; i++)
        {
            var box = UiFixture.Box(group.Object, "Box" + i, new Vector2(8, 8), new Vector2(i * 8 - 80, 0));
            box.Object.Add(new Image());
            box.Object.Add(new Button());
        }
        // The pointer is held at the screen's centre, over the row of boxes, so that the measured
        // frames include hit testing as well as layout and drawing.
        f.World.Pointer.Feed(new Vector2(94, 172), held: true);
        // Lets the first layout and any buffers that grow once get done before counting starts.
        f.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        f.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_higher_sort_order_draws_later_and_is_tested_first()
    {
        var f = new UiFixture();
        var low = f.ScreenCanvas("Low", sortOrder: 0);
        var high = f.ScreenCanvas("High", sortOrder: 5);
        new SceneObject(low.Object, "A").Add(new Image { Colour = new Mathematics.Colour(1, 0, 0) }).Rect.Stretch();
        var top = new SceneObject(high.Object, "B");
        top.Add(new Image { Colour = new Mathematics.Colour(0, 0, 1) }).Rect.Stretch();
        // Only the object on the higher canvas takes pointer events, and the hit test must return
        // its target although the lower canvas covers the same point.
        top.Add(new PointerEvents());
        f.Step();

        var quads = f.Commands(DrawKind.Quad).ToList();
        Assert.Equal(2, quads.Count);
        Assert.Equal(1f, quads[0].Colour.R);
        Assert.Equal(1f, quads[1].Colour.B);
        Assert.Same(PointerTargetOf(top), f.World.PointerDispatcher.HitTest(new Vector2(90, 170)));
    }

    [Fact]
    public void A_world_canvas_is_drawn_through_its_camera()
    {
        var f = new UiFixture(200, 200);
        var canvas = new SceneObject(f.Scene, "WorldCanvas").Add(new Canvas { Space = CanvasSpace.World, Camera = new TestCamera() });
        canvas.Rect.SizeDelta = new Vector2(4, 2);
        new SceneObject(canvas.Object, "Fill").Add(new Image()).Rect.Stretch();
        f.Step();

        var quad = Assert.Single(f.Commands(DrawKind.Quad));
        // 10 pixels a unit around the screen centre: a 4 × 2 rectangle at the origin.
        Assert.Equal(new RectF(80, 90, 40, 20), quad.Dest);
    }

    /// <summary>
    /// Assert.Same compares references, so this relies on PointerTarget.For returning the very
    /// object that the dispatcher finds for the same scene object.
    /// </summary>
    internal static object PointerTargetOf(SceneObject obj) => PointerTarget.For(obj);

    private sealed class TestCamera : ICanvasCamera
    {
        public RectF PixelRect => new(0, 0, 200, 200);

        /// <summary>
        /// World y goes up and screen y down, hence the minus: the corner (-2, 1) lands on (80, 90)
        /// and (2, -1) on (120, 110). Depth is ignored.
        /// </summary>
        public Vector2 WorldToScreen(Vector3 world) => new(100 + world.X * 10, 100 - world.Y * 10);
    }
}
