using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Book;
using Bakery.Game.Production.Recipe;
using Bakery.Game.UI.Presets;

namespace Bakery.Game.Scenes;

/// <summary>
/// The selected recipe's ingredients: "Main" with flour, milk and egg, "Sub" with a row for every further
/// ingredient a recipe can name, each an icon and an "x" + amount text.
/// </summary>
internal static class IngredientList
{
    public const string Name = "StuffListRead";
    private static readonly string[] BaseItems = [Ingredients.Flour, Ingredients.Milk, Ingredients.Egg];

    public static StuffListRead Build(SceneObject parent, Vector2 at)
    {
        var items = ProductionArt.Items();
        var list = UiBuild.Box(parent, Name, new Vector2(150, 40), at, Colour.Clear);
        var main = UiBuild.Box(list, "Main", new Vector2(150, 18), new Vector2(0, 10), Colour.Clear);
        for (var i = 0; i < BaseItems.Length; i++) Row(main, BaseItems[i], new Vector2(-48 + i * 48, 0), items);
        var sub = UiBuild.Box(list, "Sub", new Vector2(150, 18), new Vector2(0, -10), Colour.Clear);
        // Any further ingredient may be named by a recipe; the few shown line up side by side.
        sub.Add(new ListLayout { Direction = ListDirection.Horizontal, Spacing = 4, ChildAlignment = Alignment.MiddleCentre });
        foreach (var item in DR.FoodList.Except(BaseItems)) Row(sub, item, Vector2.Zero, items);
        return list.Add<StuffListRead>();
    }

    private static void Row(SceneObject group, string item, Vector2 at, Engine.World2D.SpriteAtlas items)
    {
        var row = UiBuild.Box(group, item, new Vector2(44, 16), at, Colour.Clear);
        var icon = UiBuild.Box(row, "imgIcon", new Vector2(14, 14), new Vector2(-12, 0), Colour.White);
        icon.Get<Image>()!.Sprite = items.Find(item);
        var text = UiBuild.Text(row, "Text", "", new Vector2(26, 12), new Vector2(10, 0), 8f);
        text.Object.Add(new TextSetColor { _colorType = TextSetColor.ColorType.Brown });
    }
}
