using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Puts a sprite on whatever kind of target it is given.</summary>
public static class S_Image
{
    public static void Set(object? target, Sprite? sprite) => Set(target, sprite, false);

    /// <summary>
    /// An interface image takes the sprite (and its own size when asked), a world sprite takes it as it is;
    /// on an object, its interface image comes first, else its world sprite. Anything else is only reported.
    /// </summary>
    public static void Set(object? target, Sprite? sprite, bool nativeSize)
    {
        switch (target)
        {
            case Image image:
                image.Sprite = sprite;
                if (nativeSize) image.SetNativeSize();
                break;
            case WorldSprite renderer:
                renderer.Sprite = sprite;
                break;
            case SceneObject owner:
                SetOn(owner, sprite);
                break;
            default:
                EngineLog.Warning("未対応の画像形式です");
                break;
        }
    }

    /// <summary>The sprite of that name from the atlas, on the target at its current size.</summary>
    public static void Atlas(SpriteAtlas atlas, object? target, string name) => Atlas(atlas, target, name, false);

    public static void Atlas(SpriteAtlas atlas, object? target, string name, bool nativeSize) =>
        Set(target, atlas.Find(name), nativeSize);

    private static void SetOn(SceneObject owner, Sprite? sprite)
    {
        if (owner.Get<Image>() is { } image)
        {
            image.Sprite = sprite;
            return;
        }
        var renderer = owner.Get<WorldSprite>()
            ?? throw new NullReferenceException($"\"{owner.Path}\" has neither an image nor a world sprite.");
        renderer.Sprite = sprite;
    }
}
