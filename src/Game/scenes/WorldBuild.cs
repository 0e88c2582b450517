using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Engine.Mathematics;
using Bakery.Game.UI.Fit;

namespace Bakery.Game.Scenes;

/// <summary>Small steps for writing world trees (sprites, tap areas, labels) in the scene builders.</summary>
internal static class WorldBuild
{
    public const string KitchenSheet = "Kitchen/kitchen";
    public const string BreadAtlas = "atlas/bread";

    public static Sprite? Kitchen(string name) => Assets.Sheet(KitchenSheet)?.Find(name);

    public static SpriteAtlas? Breads() => SpriteAtlas.FromSheet(BreadAtlas);

    /// <summary>The scene's root of that name (a screen's world), made when the scene has none.</summary>
    public static SceneObject Root(Scene scene, string name) =>
        scene.Roots.FirstOrDefault(r => r.Name == name) ?? new SceneObject(scene, name);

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

    /// <summary>
    /// The texts of a world: one world canvas at the world's origin, whose children are placed at the world's
    /// own coordinates.
    /// </summary>
    public static SceneObject Texts(SceneObject world)
    {
        var texts = new SceneObject(world, "Texts");
        // Set now as well: a world built off (the kitchen) sets its canvas up only when first shown.
        texts.Add(new Canvas { Space = CanvasSpace.World, Camera = world.Scene.MainCamera?.Get<WorldCamera>() });
        ScreenFit.Canvas(texts, isUI: false);
        return texts;
    }

    /// <summary>A picture of the world's texts canvas, at a point of the world.</summary>
    public static SceneObject Picture(SceneObject texts, string name, Vector2 at, Vector2 size, Sprite? sprite)
    {
        var picture = UiBuild.Box(texts, name, size, at, Colour.White);
        var image = picture.Get<Image>()!;
        image.Sprite = sprite;
        image.ReceivesPointer = false;
        if (sprite is null) image.Colour = Colour.Clear;
        return picture;
    }

    public static Label Label(SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize = 10f) =>
        UiBuild.Text(parent, name, "", size, at, fontSize);
}
