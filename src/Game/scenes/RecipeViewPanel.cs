/*
 * Lays out the recipe view window: picture, title and text above a grid of six ingredient rows.
 * All texts start empty; Fill only creates the parts and hands the picture and texts to the
 * PopRecipeView it returns, while each row carries a RecipeStuff of its own.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Production.Book;
using Bakery.Game.UI.List;

namespace Bakery.Game.Scenes;

/// <summary>"popRecipeView": a baked recipe's picture, name and text, and a row per ingredient slot it uses.</summary>
internal static class RecipeViewPanel
{
    public const string Name = "popRecipeView";
    public static readonly Vector2 Size = new(170, 240);
    /// <summary>
    /// The order sets both the place in the grid and the icon: the first three entries pair by
    /// index with BaseIcons. Each name also becomes the name of its row's object.
    /// </summary>
    public static readonly string[] Slots = ["flour", "milk", "egg", "stuff_a", "stuff_b", "stuff_c"];
    private static readonly string[] BaseIcons = ["i_flour", "i_milk", "i_egg"];

    public static PopRecipeView Fill(SceneObject window)
    {
        var breads = ProductionArt.Breads();
        var items = ProductionArt.Items();
        var picture = UiBuild.Box(window, "img_Bread", new Vector2(56, 56), new Vector2(0, 76), Colour.White);
        var title = UiBuild.Text(window, "txt_Title", "", new Vector2(150, 16), new Vector2(0, 38), 11f);
        var word = UiBuild.Text(window, "txt_Word", "", new Vector2(150, 50), new Vector2(0, 2), 7f);

        // The rows hide themselves on closing; the group shows them again at each opening.
        var stuff = new SceneObject(window, "Stuff");
        stuff.Add(new UiRect()).SizeDelta = new Vector2(160, 60);
        stuff.Get<UiRect>()!.AnchoredPosition = new Vector2(0, -64);
        stuff.Add<AllObjectShow>();
        for (var i = 0; i < Slots.Length; i++)
        {
            // Three rows to a line, 52 apart across and 22 down: slot 4 (stuff_b) gets x = -52 + 1
            // * 52 = 0 and y = 12 - 1 * 22 = -10.
            var row = UiBuild.Box(stuff, Slots[i], new Vector2(50, 18), new Vector2(-52 + (i % 3) * 52, 12 - (i / 3) * 22), Colour.Clear);
            var icon = UiBuild.Box(row, "imgIcon", new Vector2(16, 16), new Vector2(-14, 0), Colour.White);
            // Only flour, milk and egg have a fixed icon; the stuff slots get no sprite here, but
            // their RecipeStuff holds the same atlas.
            if (i < BaseIcons.Length) icon.Get<Image>()!.Sprite = items.Find(BaseIcons[i]);
            UiBuild.Text(row, "txtCount", "", new Vector2(28, 12), new Vector2(10, 0), 8f);
            row.Add(new RecipeStuff { saItem = items });
        }
        return window.Add(new PopRecipeView
        {
            sa_Bread = breads,
            img_Bread = picture.Get<Image>(),
            txt_Title = title,
            txt_Word = word,
        });
    }
}
