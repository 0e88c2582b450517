using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;

namespace Bakery.Game.Tests.framework.helpers;

/// <summary>
/// A headless world with one running scene: a plain root for world objects and a world canvas for interface
/// ones, and small sprites to show.
/// </summary>
internal sealed class TestScene
{
    public World World { get; } = new();
    public SceneObject Root { get; }
    public Canvas Canvas { get; }

    public TestScene()
    {
        var scene = World.Scenes.Create("Test");
        Root = new SceneObject(scene, "Root");
        // A world canvas stays where it is put, and 100 reference pixels per unit give native sizes in sprite pixels.
        Canvas = new SceneObject(scene, "Canvas").Add(new Canvas
        {
            Space = CanvasSpace.World,
            ReferencePixelsPerUnit = Bakery.Engine.Resources.Sprite.DefaultPixelsPerUnit,
        });
    }

    public SceneObject Child(SceneObject parent, string name) => new(parent, name);

    /// <summary>An object on the canvas with a rectangle whose anchors meet at the canvas's centre, so its size is its size delta.</summary>
    public UiRect Panel(string name) => new SceneObject(Canvas.Object, name).Add<UiRect>();

    public static Sprite Sprite(string name, int width = 4, int height = 2) =>
        new(name, Texture.FromRgba(name, width, height, new byte[width * height * 4]),
            new PixelRect(0, 0, width, height), new Vector2(0.5f, 0.5f));
}
