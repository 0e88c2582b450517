/*
 * Each frame, projects the position of xWorld through the first stage camera to the screen, then
 * into the canvas's world, and moves this object there; without a target, canvas or camera it
 * stays where it is.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Screens;

/// <summary>Pins an interface element over a world object, as the main camera sees it.</summary>
public sealed class World_UI : Component
{
    public SceneObject? xWorld { get; set; }
    public UiRect? xUI { get; private set; }

    protected override void FirstFrame() => xUI = Object.Get<UiRect>();

    protected override void Frame()
    {
        if (xWorld is null || xUI?.Canvas is not { } canvas) return;
        var cameras = World.Stage.Cameras;
        if (cameras.Count == 0) return;
        var screen = cameras[0].WorldToScreen(xWorld.Position);
        var at = canvas.ScreenToWorld(screen);
        // The converted point has two coordinates only, so the element keeps its own Z.
        Object.Position = new System.Numerics.Vector3(at, Object.Position.Z);
    }

    public void PointerClick() => EngineLog.Info("クリックされたよ①。NOTE:");
}
