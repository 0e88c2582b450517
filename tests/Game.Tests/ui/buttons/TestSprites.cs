using Bakery.Engine.Resources;

namespace Bakery.Game.Tests.ui.buttons;

/// <summary>Tiny sprites that tell tab states apart.</summary>
internal static class TestSprites
{
    public static Sprite Sprite(string name) => Engine.Resources.Sprite.Whole(Texture.FromRgba(name, 1, 1, [255, 255, 255, 255]));
}
