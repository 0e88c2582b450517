using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;

namespace Bakery.Engine.World2D;

/// <summary>
/// An orthographic camera looking down the z axis from its object's position. It clears its viewport with
/// <see cref="Background"/> and draws the world's renderers there; as a pointer layer it finds the frontmost
/// running tap area under a screen point.
/// </summary>
public sealed class WorldCamera : Component, IPointerHitSource, ICanvasCamera
{
    public const float DefaultOrthographicSize = 5f;

    private int _depth;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultOrthographicSize;

    /// <summary>
    /// The part of the screen drawn to, in fractions of the screen measured from its lower-left corner
    /// (0, 0, 1, 1 is the whole screen; letterboxing narrows it).
    /// </summary>
    public RectF Viewport { get; set; } = new(0, 0, 1, 1);

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Cameras of lower depth draw first; higher ones are hit-tested first.</summary>
    public int Depth
    {
        get => _depth;
        set
        {
            if (_depth == value) return;
            _depth = value;
            if (IsActiveAndEnabled) World.Stage.CameraDepthChanged();
        }
    }

    public int PointerOrder => _depth;

    internal long Sequence;

    /// <summary>The viewport in screen pixels, top-left origin.</summary>
    public RectF PixelRect
    {
        get
        {
            var screen = World.Screen;
            var v = Viewport;
            return new RectF(v.X * screen.Width, (1 - v.Y - v.Height) * screen.Height,
                v.Width * screen.Width, v.Height * screen.Height);
        }
    }

    /// <summary>The projection as the screen is now; a camera of no size or height has 0 pixels per unit.</summary>
    public CameraView View
    {
        get
        {
            var area = PixelRect;
            var eye = Object.Position;
            var ppu = OrthographicSize > 0 && area.Height > 0 ? area.Height / (2 * OrthographicSize) : 0;
            return new CameraView(new Vector2(eye.X, eye.Y), area, ppu);
        }
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => View.PixelsPerUnit;

    public Vector2 WorldToScreen(Vector3 world) => View.WorldToScreen(new Vector2(world.X, world.Y));

    public Vector2 WorldToScreen(Vector2 world) => View.WorldToScreen(world);

    /// <summary>The world point under a screen pixel; the camera's own position when it sees nothing.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => View.ScreenToWorld(screen);

    /// <summary>
    /// The frontmost running tap area under the point: higher layer, then higher order (of a renderer on its
    /// object), then lower z. Nothing outside the viewport. The world never blocks layers below it.
    /// </summary>
    public IPointerReceiver? HitTest(Vector2 screenPosition, out bool blocks)
    {
        blocks = false;
        if (!IsActiveAndEnabled) return null;
        var view = View;
        if (!view.CanProject || !view.Area.Contains(screenPosition)) return null;
        var world = view.ScreenToWorld(screenPosition);
        TapArea? best = null;
        var areas = World.Stage.TapAreas;
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            if (!area.Contains(world)) continue;
            if (best is null || area.IsInFrontOf(best)) best = area;
        }
        return best;
    }

    protected override void Enabled()
    {
        World.Stage.Add(this);
        World.PointerDispatcher.Add(this);
    }

    protected override void Disabled()
    {
        World.Stage.Remove(this);
        World.PointerDispatcher.Remove(this);
    }
}
