using Bakery.Engine.Mathematics;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;

namespace Bakery.Game.Production.Recipe;

/// <summary>The bread and recipe pictures ("bread_" + id, "recipe_" + id) and the dark tint of a recipe not yet baked.</summary>
public static class BreadPictures
{
    public const string BreadAtlas = "atlas/bread";
    public static readonly Colour Dark = new(0f, 0f, 0f, 0.3f);
    public static readonly Colour Full = new(1f, 1f, 1f, 1f);

    /// <summary>The picture of that name, or none while the atlas or the name is missing (the image shows its colour).</summary>
    public static Sprite? Find(string name) => Assets.Sheet(BreadAtlas)?.Find(name);

    public static void Show(Image? image, string name, bool baked, bool nativeSize = false)
    {
        if (image is null) return;
        image.Sprite = Find(name);
        if (nativeSize && image.Sprite is not null) image.SetNativeSize();
        image.Colour = baked ? Full : Dark;
    }
}
