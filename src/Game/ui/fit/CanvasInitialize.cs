using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Game.UI.Fit;

/// <summary>
/// Sets up the canvas on its object: the reference area and scaling on every enable, and the camera it is seen
/// through. An interface canvas follows the main camera across scene loads while it is enabled; a world canvas
/// is put at the origin once.
/// </summary>
public sealed class CanvasInitialize : Component
{
    private Canvas? _scaler;

    /// <summary>An interface canvas laid over the screen through a camera; false places it in the world.</summary>
    public bool isUI { get; set; } = true;

    private Canvas? Scaler => _scaler is { IsAlive: true } ? _scaler : _scaler = Object.Get<Canvas>();

    /// <summary>The reference size and scaling rule every scene canvas shares.</summary>
    public void Execute() => CanvasScaling.Apply(Scaler);

    /// <summary>The scene-load notice: the new scene's main camera takes over.</summary>
    public void SceneLoaded(Scene nextScene, LoadMode mode)
    {
        if (!IsActiveAndEnabled) return;
        if (Scaler is { } canvas) canvas.Camera = MainCamera();
    }

    protected override void Created()
    {
        if (Scaler is not { } canvas) return;
        canvas.Space = isUI ? CanvasSpace.Screen : CanvasSpace.World;
        canvas.Camera = MainCamera();
        if (!isUI) Object.Position = System.Numerics.Vector3.Zero;
        // Listened to for the canvas's whole life and ignored while disabled: a panel shown and hidden many times
        // a minute would otherwise make a new listener list each time.
        else World.Scenes.Loaded += SceneLoaded;
    }

    protected override void Enabled()
    {
        Execute();
        if (!isUI) return;
        // A camera destroyed by a load missed while disabled gives way to the present main camera.
        if (Scaler is { Camera: WorldCamera { IsAlive: false } } canvas) canvas.Camera = MainCamera();
    }

    protected override void Destroyed() => World.Scenes.Loaded -= SceneLoaded;

    private WorldCamera? MainCamera() => World.Scenes.MainCamera?.Get<WorldCamera>();
}
