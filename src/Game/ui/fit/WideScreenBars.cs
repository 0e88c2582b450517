using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.World2D;

namespace Bakery.Game.UI.Fit;

/// <summary>
/// Keeps its camera's view no wider than 3:4, the widest tablet the layout is made for: on a wider window (a
/// landscape desktop one) the view keeps the middle with bars left and right, so the interface seen through the
/// camera stays over the world instead of floating beside it. It follows every resize.
/// </summary>
public sealed class WideScreenBars : Component
{
    public float WidestRatioW { get; set; } = 3f;
    public float WidestRatioH { get; set; } = 4f;

    private (int Width, int Height) _fittedTo;

    /// <summary>The viewport for a screen of that size: the whole screen up to the widest ratio, its middle beyond.</summary>
    public static RectF Viewport(int screenWidth, int screenHeight, float widestRatio)
    {
        var width = screenHeight * widestRatio / screenWidth;
        return width >= 1 ? new RectF(0, 0, 1, 1) : new RectF((1 - width) / 2, 0, width, 1);
    }

    protected override void Created() => TryFit();

    protected override void Frame()
    {
        if (_fittedTo != (World.Screen.Width, World.Screen.Height)) TryFit();
    }

    private void TryFit()
    {
        var screen = World.Screen;
        if (!ScreenFit.HasSize(screen) || Object.Get<WorldCamera>() is not { } camera) return;
        _fittedTo = (screen.Width, screen.Height);
        camera.Viewport = Viewport(screen.Width, screen.Height, WidestRatioW / WidestRatioH);
    }
}
