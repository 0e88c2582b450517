using Bakery.Engine.Resources;
using Bakery.Engine.World2D;
using Bakery.Game.Production.Recipe;

namespace Bakery.Game.Scenes;

/// <summary>The picture sheets of the production views: bread pictures, item icons by item id, and the effects' puffs and sparkles.</summary>
internal static class ProductionArt
{
    public const string ItemAtlas = "atlas/item";
    public const string FxAtlas = "atlas/fx";

    public static SpriteAtlas Breads() => Atlas(BreadPictures.BreadAtlas);

    public static SpriteAtlas Items() => Atlas(ItemAtlas);

    public static Sprite? Fx(string name) => Assets.Sheet(FxAtlas)?.Find(name);

    /// <summary>An empty atlas while the sheet is missing, so the views run and each name is reported once.</summary>
    private static SpriteAtlas Atlas(string path) => SpriteAtlas.FromSheet(path) ?? new SpriteAtlas(path, []);
}
