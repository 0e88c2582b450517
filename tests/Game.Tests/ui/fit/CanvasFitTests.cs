/*
 * Tests the set-up of canvases and the safe area. CanvasInitialize gives an interface canvas its
 * reference size and the main camera, and takes the new camera after a scene load; a world canvas
 * is moved to the origin instead. SafeArea pulls a rectangle's anchors inside the part of the
 * window that can be used. Both act as soon as they are added, so each test puts the camera,
 * canvas or anchors in place first. Loads and resizes need a step of the world before the result
 * is read.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.UI.Fit;

namespace Bakery.Game.Tests.ui.fit;

public sealed class CanvasFitTests
{
    private readonly UiWorld _ui = new();

    /// <summary>
    /// Also makes the camera the scene's main one, which is where the canvas set-up looks for it.
    /// </summary>
    private WorldCamera Camera(string name = "Main Camera")
    {
        var camera = _ui.Root(name);
        var worldCamera = camera.Add<WorldCamera>();
        _ui.Scene.MainCamera = camera;
        return worldCamera;
    }

    /// <summary>A canvas that lives across scene loads, as the cover and the popup stack do.</summary>
    private (SceneObject Object, Canvas Canvas) KeptCanvas()
    {
        // Parented to the kept layer, so a scene load replaces the camera but leaves this canvas
        // alive.
        var obj = new SceneObject(_ui.World.Scenes.KeptLayer, "Canvas");
        var canvas = obj.Add(new Canvas { ReferenceResolution = new Vector2(640, 1136) });
        obj.Add<CanvasInitialize>();
        return (obj, canvas);
    }

    [Fact]
    public void An_interface_canvas_gets_the_reference_area_and_the_main_camera()
    {
        var camera = Camera();
        var obj = _ui.Root("Canvas");
        // Starts with other values than the expected ones, so the asserts can pass only if the
        // set-up wrote them.
        var canvas = obj.Add(new Canvas { ReferenceResolution = new Vector2(640, 1136), ReferencePixelsPerUnit = 100 });

        obj.Add<CanvasInitialize>();
        // No frame runs in this test, so the scale and size have to be worked out by hand.
        canvas.ForceLayout();

        Assert.Equal(new Vector2(188, 344), canvas.ReferenceResolution);
        Assert.Equal(1f, canvas.ReferencePixelsPerUnit);
        Assert.Equal(CanvasSpace.Screen, canvas.Space);
        Assert.Same(camera, canvas.Camera);
        // 1080 × 1920 is a little wider than 188 × 344: the height limits, the width gains room.
        Assert.Equal(1920f / 344, canvas.ScaleFactor, 3);
        Assert.Equal(344f, canvas.Size.Y, 2);
        Assert.True(canvas.Size.X > 188);
    }

    [Fact]
    public void The_reference_is_set_again_on_every_enable()
    {
        var obj = _ui.Root("Canvas");
        var canvas = obj.Add<Canvas>();
        // This is CanvasInitializer, a different type from the CanvasInitialize used in the other
        // tests.
        obj.Add<CanvasInitializer>();
        // Overwrites what the component set when it was added, so only a second run on enabling
        // can bring 188 × 344 back.
        canvas.ReferenceResolution = new Vector2(640, 1136);

        obj.SetActive(false);
        obj.SetActive(true);

        Assert.Equal(new Vector2(188, 344), canvas.ReferenceResolution);
    }

    [Fact]
    public void A_world_canvas_goes_to_the_origin_once_and_stays_in_the_world()
    {
        var camera = Camera();
        var obj = _ui.Root("WorldCanvas");
        obj.LocalPosition = new Vector3(30, -40, 2);
        var canvas = obj.Add<Canvas>();

        obj.Add(new CanvasInitialize { isUI = false });
        Assert.Equal(Vector3.Zero, obj.Position);
        Assert.Equal(CanvasSpace.World, canvas.Space);
        Assert.Same(camera, canvas.Camera);

        // Moved after the first set-up: a second move to the origin on enabling would lose this
        // position.
        obj.LocalPosition = new Vector3(5, 5, 0);
        obj.SetActive(false);
        obj.SetActive(true);
        Assert.Equal(new Vector3(5, 5, 0), obj.Position);
    }

    [Fact]
    public void An_interface_canvas_takes_the_new_main_camera_after_every_scene_load()
    {
        Camera();
        _ui.RegisterCameraScene("Title");
        _ui.RegisterCameraScene("Main");
        var (_, canvas) = KeptCanvas();

        _ui.World.Scenes.Load("Title");
        _ui.Step();
        var title = canvas.Camera;
        Assert.Same(_ui.World.Scenes.MainCamera!.Get<WorldCamera>(), title);

        _ui.World.Scenes.Load("Main");
        _ui.Step();
        // Without this check a canvas that held on to one camera through both loads could go
        // unnoticed.
        Assert.NotSame(title, canvas.Camera);
        Assert.Same(_ui.World.Scenes.MainCamera!.Get<WorldCamera>(), canvas.Camera);
    }

    [Fact]
    public void A_canvas_disabled_over_a_load_takes_the_live_camera_when_enabled_and_follows_later_loads()
    {
        Camera();
        _ui.RegisterCameraScene("Title");
        _ui.RegisterCameraScene("Main");
        var (obj, canvas) = KeptCanvas();

        // The canvas is off during the load, so it has to look the camera up when it is enabled;
        // the assert follows with no step between.
        obj.SetActive(false);
        _ui.World.Scenes.Load("Title");
        _ui.Step();
        obj.SetActive(true);
        Assert.Same(_ui.World.Scenes.MainCamera!.Get<WorldCamera>(), canvas.Camera);

        _ui.World.Scenes.Load("Main");
        _ui.Step();
        Assert.Same(_ui.World.Scenes.MainCamera!.Get<WorldCamera>(), canvas.Camera);
        Assert.True(((WorldCamera)canvas.Camera!).IsAlive);
    }

    [Fact]
    public void A_disabled_set_up_leaves_the_camera_alone_until_it_is_enabled_again()
    {
        Camera();
        _ui.RegisterCameraScene("Title");
        var (obj, canvas) = KeptCanvas();
        var initialize = obj.Get<CanvasInitialize>()!;

        // Switches off the component alone; the object and its canvas stay active, so a camera
        // change here could come only from the set-up.
        initialize.IsEnabled = false;
        var before = canvas.Camera;
        _ui.World.Scenes.Load("Title");
        _ui.Step();
        Assert.Same(before, canvas.Camera);

        initialize.IsEnabled = true;
        Assert.Same(_ui.World.Scenes.MainCamera!.Get<WorldCamera>(), canvas.Camera);
    }

    /// <summary>
    /// The area's y runs down from the top while anchors run up from the bottom, so a notch of 132
    /// pixels lowers the top anchor to (2436 - 132) / 2436 = 0.9458. In the second row the area
    /// ends at 1250 × 2600, beyond the window, and the anchors stay within 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 132, 1125, 2304, 0f, 0f, 1f, 0.9458f)] // a 132-pixel notch at the top of a 2436-pixel screen
    [InlineData(-50, -100, 1300, 2700, 0f, 0f, 1f, 1f)] // reaching outside the window: held to its edges
    [InlineData(0, 0, 1125, 2436, 0f, 0f, 1f, 1f)] // the desktop: the whole window
    public void The_safe_area_clamps_the_anchors_of_a_full_screen_rectangle(float x, float y, float w, float h,
        float minX, float minY, float maxX, float maxY)
    {
        var ui = new UiWorld(1125, 2436);
        ui.World.Screen.Set(1125, 2436, new RectF(x, y, w, h));
        var obj = new SceneObject(ui.Root("Canvas"), "SafeArea_Top");
        var rect = obj.Add<UiRect>();
        // Stretched before SafeArea is added, because the component clamps the anchors it finds.
        rect.Stretch();

        obj.Add<SafeArea>();

        Assert.Equal(minX, rect.AnchorMin.X, 4);
        Assert.Equal(minY, rect.AnchorMin.Y, 4);
        Assert.Equal(maxX, rect.AnchorMax.X, 4);
        Assert.Equal(maxY, rect.AnchorMax.Y, 4);
        Assert.Equal(Vector2.Zero, rect.SizeDelta);
    }

    [Fact]
    public void A_rectangle_already_inside_the_safe_area_keeps_its_anchors()
    {
        var ui = new UiWorld(1125, 2436);
        ui.World.Screen.Set(1125, 2436, new RectF(0, 132, 1125, 2304));
        var obj = new SceneObject(ui.Root("Canvas"), "SafeArea_Bottom");
        var rect = obj.Add<UiRect>();
        // These anchors lie within 0 to 1 across and 0 to 0.9458 up, so clamping changes nothing;
        // stretching the rectangle to the whole safe area would.
        rect.SetAnchors(new Vector2(0.2f, 0), new Vector2(0.8f, 0.1f));

        obj.Add<SafeArea>();

        Assert.Equal(new Vector2(0.2f, 0), rect.AnchorMin);
        Assert.Equal(new Vector2(0.8f, 0.1f), rect.AnchorMax);
    }

    [Fact]
    public void The_safe_area_waits_for_a_window_with_a_size()
    {
        var ui = new UiWorld(0, 0);
        var obj = new SceneObject(ui.Root("Canvas"), "SafeArea_Top");
        var rect = obj.Add<UiRect>();
        rect.Stretch();
        obj.Add<SafeArea>();
        ui.Step();
        // The anchor is untouched at 0 × 0, and the component must stay ready, since the real size
        // arrives only with a later resize.
        Assert.Equal(Vector2.One, rect.AnchorMax);

        ui.World.Screen.Set(1125, 2436, new RectF(0, 132, 1125, 2304));
        ui.Step();

        Assert.Equal(0.9458f, rect.AnchorMax.Y, 4);
    }
}
