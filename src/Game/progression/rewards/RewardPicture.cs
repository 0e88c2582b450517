using System.Numerics;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;

namespace Bakery.Game.Progression.Rewards;

/// <summary>
/// How a reward popup shows its picture: the sprite at its own size, then scaled uniformly by the reward's scale.
/// The furniture thumbnails carry no sheet file, so the loader gives them its default pixels per unit; they are
/// sized at the interface's instead, as the art draws them.
/// </summary>
public static class RewardPicture
{
    public const float ThumbnailPixelsPerUnit = 8f;

    public static void Show(Image image, Sprite? sprite, float scale)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        if (sprite is { PixelsPerUnit: Sprite.DefaultPixelsPerUnit }) image.Rect.SizeDelta = sprite.PixelSize / ThumbnailPixelsPerUnit;
        image.Object.LocalScale = new Vector3(scale, scale, 1f);
    }
}
