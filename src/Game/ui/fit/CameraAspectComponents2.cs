using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.World2D;

namespace Bakery.Game.UI.Fit;

/// <summary>
/// Widens its camera's view on screens narrower than 9:16 so the full design width stays visible. Scenes that
/// carry it draw 1 world unit per design pixel, so their default size is half the design height (568). It fits
/// as soon as the window has a size, and again whenever the window is resized, as a desktop window can be.
/// </summary>
public sealed class CameraAspectComponents2 : Component
{
    /// <summary>Half of the 1136-pixel design height, for scenes of 1 unit per design pixel.</summary>
    public const float DesignPixelOrthographicSize = 568f;

    private (int Width, int Height) _fittedTo;
    private Colour _background;

    public float DefaultOrthographicSize { get; set; } = 5f;
    public int MaxDesignWidth { get; set; } = 640;
    public float DesignRatioW { get; set; } = 9f;
    public float DesignRatioH { get; set; } = 16f;

    /// <summary>A faint black behind the world where the widened view shows beyond it.</summary>
    public static readonly Colour NarrowBackground = Colour.Black.WithAlpha(0.1f);

    protected override void Created()
    {
        Object.GetOrAdd<WorldCamera>();
        TryFit();
    }

    protected override void Frame()
    {
        if (_fittedTo != (World.Screen.Width, World.Screen.Height)) TryFit();
    }

    private void TryFit()
    {
        var screen = World.Screen;
        if (!ScreenFit.HasSize(screen) || Object.Get<WorldCamera>() is not { } camera) return;
        // The camera's own background comes back when a resize leaves the narrow shape.
        if (_fittedTo == default) _background = camera.Background;
        _fittedTo = (screen.Width, screen.Height);
        camera.OrthographicSize = DefaultOrthographicSize;
        camera.Background = _background;
        if ((float)screen.Width / screen.Height >= DesignRatioW / DesignRatioH) return;
        camera.Background = NarrowBackground;
        camera.OrthographicSize = (float)screen.Height / screen.Width * MaxDesignWidth * 0.5f;
    }
}
