using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.Runtime;
using Bakery.Engine.World2D;

namespace Bakery.Game.UI.Fit;

/// <summary>
/// Letterboxes its camera to the 640 × 1136 design: bars left and right on a wider screen, above and below on a
/// taller one. It fits once and then removes itself; while the window has no size (minimised) it waits.
/// </summary>
public sealed class CameraAspectComponents : Component
{
    public float _sizeW { get; set; } = 640f;
    public float _sizeH { get; set; } = 1136f;

    /// <summary>The viewport that shows the design on a screen of that size, rounded to two decimals, halves to even.</summary>
    public static RectF Letterbox(float designWidth, float designHeight, int screenWidth, int screenHeight, RectF current)
    {
        var r = (double)designHeight / designWidth;
        var a = (double)screenHeight / screenWidth;
        if (r > a)
        {
            var width = a / r;
            return new RectF(Round((1 - width) * 0.5), 0, Round(width), 1);
        }
        if (r < a)
        {
            var height = r / a;
            return new RectF(0, Round((1 - height) * 0.5), 1, Round(height));
        }
        return current;
    }

    protected override void Created() => TryFit();

    protected override void Frame() => TryFit();

    private void TryFit()
    {
        if (!IsAlive || !ScreenFit.HasSize(World.Screen)) return;
        if (Object.Get<WorldCamera>() is { } camera)
            camera.Viewport = Letterbox(_sizeW, _sizeH, World.Screen.Width, World.Screen.Height, camera.Viewport);
        Object.RemoveComponent(this);
    }

    private static float Round(double value) => (float)Math.Round(value, 2, MidpointRounding.ToEven);
}
