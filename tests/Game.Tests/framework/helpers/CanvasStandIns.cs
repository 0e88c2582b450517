/*
 * Implements the helper interfaces with components that simply store what they are given, and
 * provides a scene to attach them to. TestScene owns the World, and its root and children are
 * created inside it, so corners computed by TestRect pass through real object transforms.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Tests.framework.helpers;

internal sealed class TestImage : Component, IUiImage
{
    public Sprite? Sprite { get; set; }
    public Vector2 Size { get; private set; }
    /// <summary>
    /// The only way Size changes: assigning a sprite leaves it alone, and calling this without a
    /// sprite resets it to zero.
    /// </summary>
    public void SetNativeSize() => Size = Sprite?.PixelSize ?? Vector2.Zero;
}

internal sealed class TestSpriteRenderer : Component, ISpriteRenderer
{
    public Sprite? Sprite { get; set; }
    public Colour Colour { get; set; } = Colour.White;
}

internal sealed class TestLabel : Component, ILabel
{
    public string Text { get; set; } = "";
}

/// <summary>A rectangle whose anchors meet at its object's position, so its laid-out size is the size delta.</summary>
internal sealed class TestRect : Component, IUiRect
{
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; }
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 OffsetMin { get; set; }
    public Vector2 OffsetMax { get; set; }
    public Vector2 Size => SizeDelta;

    public void GetWorldCorners(Vector3[] corners)
    {
        // The pivot is the local origin, so a 100 by 50 rectangle with pivot (0.5, 0.5) runs from
        // (-50, -25) to (50, 25). The caller's array needs room for four corners, filled bottom
        // left, top left, top right, bottom right.
        var min = -Pivot * Size;
        var max = min + Size;
        corners[0] = Object.TransformPoint(new Vector3(min.X, min.Y, 0));
        corners[1] = Object.TransformPoint(new Vector3(min.X, max.Y, 0));
        corners[2] = Object.TransformPoint(new Vector3(max.X, max.Y, 0));
        corners[3] = Object.TransformPoint(new Vector3(max.X, min.Y, 0));
    }
}

/// <summary>A headless world with one running scene, and small sprites to show.</summary>
internal sealed class TestScene
{
    public World World { get; } = new();
    public SceneObject Root { get; }

    public TestScene() => Root = new SceneObject(World.Scenes.Create("Test"), "Root");

    public SceneObject Child(SceneObject parent, string name) => new(parent, name);

    /// <summary>
    /// The buffer needs four bytes per pixel, 32 for the default 4 by 2, and the sprite covers the
    /// whole texture.
    /// </summary>
    public static Sprite Sprite(string name, int width = 4, int height = 2) =>
        new(name, Texture.FromRgba(name, width, height, new byte[width * height * 4]),
            new PixelRect(0, 0, width, height), new Vector2(0.5f, 0.5f));
}
