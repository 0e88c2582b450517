using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Production.Quick;
using Bakery.Game.Production.Recipe;
using Bakery.Game.UI.Presets;

namespace Bakery.Game.Scenes;

/// <summary>
/// The recipe quick popup template: the three basic rows, a group of the ten further rows (shown only when a
/// recipe needs them), the recipe picture with its name that opens the detail popup, the start button and under
/// it the line that says what a start is short of.
/// </summary>
internal static class QuickPopRecipeTemplate
{
    public const string Path = "QuickPopRecipe";
    private static readonly Vector2 RowSize = new(40, 12);
    private static readonly Vector2 Size = new(96, 114);
    private static readonly Colour Rim = new(0.72f, 0.52f, 0.32f);

    public static void Build(SceneObject root)
    {
        var rect = root.Add(new UiRect());
        rect.SizeDelta = Size;
        rect.Pivot = new Vector2(0.5f, 0f);
        // The rounded panel with its outline and shadow, so the bubble stands out on the cream list it opens over.
        root.Add(MainArt.Panel is { } panel ? new Image { Sprite = panel, Type = ImageType.Sliced } : new Image { Colour = Rim });
        root.Add<PopQuickContents>();

        var recipe = UiBuild.Box(root, "btn_Recipe", new Vector2(24, 24), new Vector2(-30, 42), UiBuild.CardFace);
        recipe.Add<Button>();
        var picture = UiBuild.Box(recipe, "img_Bread", new Vector2(22, 22), Vector2.Zero, BreadPictures.Dark);
        picture.Get<Image>()!.ReceivesPointer = false;
        var question = UiBuild.Text(recipe, "Text", "?", new Vector2(24, 24), Vector2.Zero, 10f);
        var name = UiBuild.Text(root, "txt_Name", "", new Vector2(40, 10), new Vector2(-30, 24), 5f);
        name.Object.SetActive(false);
        var shortOf = UiBuild.Text(root, "txt_Short", "", new Vector2(92, 10), new Vector2(0, -49), 6f);
        shortOf.Colour = TextSetColor.Of(TextSetColor.ColorType.Red);
        shortOf.Object.SetActive(false);

        var further = new SceneObject?[QuickPopRecipe.FurtherItems.Length];
        var sub = new SceneObject(root, "gSub");
        sub.Add(new UiRect()).SizeDelta = new Vector2(90, 40);
        sub.Get<UiRect>()!.AnchoredPosition = new Vector2(0, -4);
        for (var i = 0; i < further.Length; i++)
        {
            var at = new Vector2(-24 + (i % 3) * 30, 14 - (i / 3) * 12);
            further[i] = Row(sub, RowName(QuickPopRecipe.FurtherItems[i]), QuickPopRecipe.FurtherItems[i], at);
            further[i]!.SetActive(false);
        }
        sub.SetActive(false);

        var start = UiBuild.LocalizedButton(root, "btn_Cooking", "Btn_Make", new Vector2(50, 16), new Vector2(0, -36));
        UiBuild.Faced(start, "orange");

        root.Add(new QuickPopRecipe
        {
            gFlour = Row(root, "gFlour", "i_flour", new Vector2(10, 50)),
            gMilk = Row(root, "gMilk", "i_milk", new Vector2(10, 38)),
            gEgg = Row(root, "gEgg", "i_egg", new Vector2(10, 26)),
            gSub = sub,
            gFurther = further,
            btn_Cooking = start,
            btn_Recipe = recipe,
            img_Bread = picture.Get<Image>(),
            txt_Question = question.Object,
            txt_Name = name,
            txt_Short = shortOf,
        });
    }

    /// <summary>"i_sugar" → "gSugar".</summary>
    public static string RowName(string item) => "g" + char.ToUpperInvariant(item[2]) + item[3..];

    /// <summary>A row of one ingredient: its name, the item's row of the texts, and its amount.</summary>
    private static SceneObject Row(SceneObject parent, string name, string item, Vector2 at)
    {
        var row = new SceneObject(parent, name);
        var rect = row.Add(new UiRect());
        rect.SizeDelta = RowSize;
        rect.AnchoredPosition = at;
        // The row is narrow: its longest names shrink further than most texts do.
        UiBuild.LocalizedName(row, "Caption", item, new Vector2(28, 12), new Vector2(-14, 0), 6f).MinFontSize = 3f;
        var text = UiBuild.Text(row, "Text", "", new Vector2(20, 12), new Vector2(14, 0), 7f);
        text.Object.Add(new TextSetColor { _colorType = TextSetColor.ColorType.Brown });
        return row;
    }
}
