using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.World2D;

namespace Bakery.Game.Tests.ui;

/// <summary>A headless world with one running scene and a screen of a chosen size; each frame is 0.01 s of game time.</summary>
internal sealed class UiWorld
{
    public const double Frame = 0.01;

    public UiWorld(int width = 1080, int height = 1920)
    {
        World.Screen.Set(width, height);
        Scene = World.Scenes.Create("Test");
    }

    public World World { get; } = new();
    public Scene Scene { get; }

    public SceneObject Root(string name = "Object") => new(Scene, name);

    /// <summary>Registers a scene that holds only a main camera, for load tests.</summary>
    public void RegisterCameraScene(string name) => World.Scenes.Register(name, scene =>
    {
        var camera = new SceneObject(scene, "Main Camera");
        camera.Add<WorldCamera>();
        scene.MainCamera = camera;
    });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(Frame);
    }

    /// <summary>Steps whole frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / Frame));
}
