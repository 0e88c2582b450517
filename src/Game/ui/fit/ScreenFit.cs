using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Game.UI.Fit;

/// <summary>What the scene builders put on their canvases and cameras so that every window shape shows the same layout.</summary>
public static class ScreenFit
{
    /// <summary>A minimised window has no size; fitting to it would divide by zero.</summary>
    public static bool HasSize(Engine.Runtime.Screen screen) => screen.Width > 0 && screen.Height > 0;

    /// <summary>The set-up of a scene canvas: interface canvases follow the main camera, world canvases sit at the origin.</summary>
    public static CanvasInitialize Canvas(SceneObject canvas, bool isUI = true)
    {
        canvas.GetOrAdd<Canvas>();
        return canvas.Add(new CanvasInitialize { isUI = isUI });
    }

    /// <summary>
    /// The fitters of a scene's main camera, for a world drawn at 1 unit per design pixel: the full design width
    /// stays in view on narrow screens, and a landscape window shows the portrait middle between bars.
    /// </summary>
    public static WorldCamera MainCamera(SceneObject camera)
    {
        var worldCamera = camera.GetOrAdd<WorldCamera>();
        camera.Add(new CameraAspectComponents2 { DefaultOrthographicSize = CameraAspectComponents2.DesignPixelOrthographicSize });
        camera.Add<WideScreenBars>();
        camera.Scene.MainCamera = camera;
        return worldCamera;
    }

    /// <summary>A letterboxed main camera: the 640 × 1136 design in the middle, bars where the screen is longer.</summary>
    public static WorldCamera LetterboxedCamera(SceneObject camera)
    {
        var worldCamera = camera.GetOrAdd<WorldCamera>();
        worldCamera.OrthographicSize = CameraAspectComponents2.DesignPixelOrthographicSize;
        camera.Add<CameraAspectComponents>();
        camera.Scene.MainCamera = camera;
        return worldCamera;
    }

    /// <summary>Keeps a rectangle clear of notches and rounded corners.</summary>
    public static SafeArea SafeArea(SceneObject rect) => rect.Add<SafeArea>();
}
