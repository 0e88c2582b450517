using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;

namespace Bakery.Engine.UI;

/// <summary>
/// The root of an interface tree, drawn as one layer and tested by the pointer as one layer. A screen canvas
/// scales its reference area by "expand": scale = min(width / reference width, height / reference height),
/// so the whole reference area stays visible and the longer side gains room. Its space is screen pixels
/// with y up from the bottom-left; a world canvas lives in world units. Canvases stack by
/// <see cref="SortOrder"/>, screen canvases above world ones.
/// </summary>
public sealed partial class Canvas : Component, IPointerHitSource, IDrawLayer
{
    public const float ReferenceWidth = 188f;
    public const float ReferenceHeight = 344f;

    /// <summary>Screen canvases stack above world canvases, which stack above world cameras.</summary>
    public const int ScreenLayerBase = 10_000;
    public const int WorldLayerBase = 5_000;

    private Vector2 _referenceResolution = new(ReferenceWidth, ReferenceHeight);
    private CanvasSpace _space = CanvasSpace.Screen;
    private ICanvasCamera? _camera;
    private bool _needsLayout = true;
    private int _screenVersion = -1;
    private RectF _area;
    private UiRect? _rect;

    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            _referenceResolution = value;
            _screenVersion = -1;
            RequestLayout();
        }
    }

    /// <summary>Reference pixels per interface unit; a sprite's native size is its pixels over its pixels per unit times this.</summary>
    public float ReferencePixelsPerUnit { get; set; } = 1f;

    public CanvasSpace Space
    {
        get => _space;
        set
        {
            _space = value;
            _screenVersion = -1;
            RequestLayout();
        }
    }

    /// <summary>The camera the canvas is seen through; none lays a screen canvas over the whole screen.</summary>
    public ICanvasCamera? Camera
    {
        get => _camera;
        set
        {
            _camera = value;
            _screenVersion = -1;
            RequestLayout();
        }
    }

    /// <summary>Higher draws later and is tested first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per interface unit, for a screen canvas; 1 for a world canvas.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public UiRect Rect => _rect is { IsAlive: true } rect ? rect : _rect = Object.GetOrAdd<UiRect>();

    /// <summary>The canvas's size in interface units.</summary>
    public Vector2 Size => Rect.Size;

    public int PointerOrder => DrawOrder;

    public int DrawOrder => (_space == CanvasSpace.Screen ? ScreenLayerBase : WorldLayerBase) + SortOrder;

    /// <summary>The "expand" scale of a reference area on a screen area; 0 for an empty one.</summary>
    public static float ExpandScale(Vector2 area, Vector2 reference)
    {
        if (!(reference.X > 0) || !(reference.Y > 0)) return 0;
        var scale = MathF.Min(area.X / reference.X, area.Y / reference.Y);
        return scale > 0 ? scale : 0;
    }

    /// <summary>Screen pixels (top-left origin) to this canvas's world space; for a world canvas, only while its camera is a plain projection.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var toScreen = WorldToScreenMatrix();
        return Matrix3x2.Invert(toScreen, out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;
    }

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), WorldToScreenMatrix());

    /// <summary>Lays the canvas out now if anything changed, as the layout phase would.</summary>
    public void ForceLayout() => LayoutIfNeeded(force: false);

    internal void RequestLayout() => _needsLayout = true;

    protected override void Created() => Rect.Pivot = new Vector2(0.5f);

    protected override void Enabled()
    {
        UiSystem.Of(World).Add(this);
        World.PointerDispatcher.Add(this);
        World.DrawLayers.Add(this);
        _screenVersion = -1;
        _needsLayout = true;
    }

    protected override void Disabled()
    {
        UiSystem.Of(World).Remove(this);
        World.PointerDispatcher.Remove(this);
        World.DrawLayers.Remove(this);
        _hits.Clear();
    }

    /// <summary>Sizes and places a screen canvas's own rectangle when the screen or its camera changed.</summary>
    private void FitToScreen()
    {
        if (_space != CanvasSpace.Screen)
        {
            ScaleFactor = 1f;
            return;
        }
        var screen = World.Screen;
        var area = _camera?.PixelRect ?? new RectF(0, 0, screen.Width, screen.Height);
        if (_screenVersion == screen.Version && area == _area) return;
        _screenVersion = screen.Version;
        _area = area;

        var scale = ExpandScale(area.Size, _referenceResolution);
        ScaleFactor = scale > 0 ? scale : 1f;
        var rect = Rect;
        rect.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = scale > 0 ? area.Size / scale : Vector2.Zero;
        var centre = new Vector2(area.X + area.Width / 2, screen.Height - (area.Y + area.Height / 2));
        Object.Position = new Vector3(centre, Object.Position.Z);
        var parentScale = Object.Parent?.WorldScale ?? Vector3.One;
        Object.LocalScale = new Vector3(Divide(ScaleFactor, parentScale.X), Divide(ScaleFactor, parentScale.Y), 1f);
        _needsLayout = true;
    }

    /// <summary>This canvas's world space to screen pixels: a y flip for a screen canvas, the camera's projection otherwise.</summary>
    private Matrix3x2 WorldToScreenMatrix()
    {
        if (_space == CanvasSpace.Screen || _camera is null)
            return new Matrix3x2(1, 0, 0, -1, 0, World.Screen.Height);
        var origin = _camera.WorldToScreen(Vector3.Zero);
        var x = _camera.WorldToScreen(Vector3.UnitX) - origin;
        var y = _camera.WorldToScreen(Vector3.UnitY) - origin;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    private static float Divide(float value, float by) => by == 0 ? value : value / by;
}
