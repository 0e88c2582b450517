using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Game.Scenes;

/// <summary>Small steps for writing world trees (sprites, tap areas, labels) in the scene builders.</summary>
internal static class WorldBuild
{
    public const string KitchenSheet = "Kitchen/kitchen";
    public const string BreadAtlas = "atlas/bread";

    public static Sprite? Kitchen(string name) => Assets.Sheet(KitchenSheet)?.Find(name);

    public static SpriteAtlas? Breads() => SpriteAtlas.FromSheet(BreadAtlas);

    public static SceneObject Node(SceneObject parent, string name, Vector2 at)
    {
        var node = new SceneObject(parent, name);
        node.LocalPosition = new Vector3(at, 0);
        return node;
    }

    public static SceneObject Sprite(SceneObject parent, string name, Vector2 at, Sprite? sprite, int order = 0)
    {
        var node = Node(parent, name, at);
        node.Add(new WorldSprite { Sprite = sprite, Order = order });
        return node;
    }

    public static BoxTapArea Tap(SceneObject obj, Vector2 size) => obj.Add(new BoxTapArea { Size = size });

    /// <summary>A label in the world: a small world canvas seen through the camera, holding one text.</summary>
    public static Label Label(SceneObject parent, string name, Vector2 at, Vector2 size, ICanvasCamera? camera, float fontSize = 10f)
    {
        var node = Node(parent, name, at);
        var canvas = node.Add(new Canvas { Space = CanvasSpace.World, Camera = camera });
        canvas.Rect.SizeDelta = size;
        return UiBuild.Text(node, "Text", "", size, Vector2.Zero, fontSize);
    }
}
