using Bakery.Engine.Resources;

namespace Bakery.Game.Framework.Helpers;

/// <summary>An interface element that shows a sprite and can take the sprite's own size.</summary>
public interface IUiImage
{
    Sprite? Sprite { get; set; }

    void SetNativeSize();
}
