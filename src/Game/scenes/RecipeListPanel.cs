/*
 * Builds the recipe list window: a title, and a scrolling grid of buttons, one for each entry of
 * DR.BreadList. Fill computes the height of the content from the number of breads, hands that
 * content to a ScrollView and calls RecipeButton with a position for each bread. The buttons are
 * laid out once, so a bread added to DR.BreadList later gets no button until Fill runs on a new
 * window.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Quick;
using Bakery.Game.Production.Recipe;

namespace Bakery.Game.Scenes;

/// <summary>"popRecipeList": one button per bread id, each opening its recipe quick popup.</summary>
internal static class RecipeListPanel
{
    public const string Name = "popRecipeList";
    private const int Columns = 5;
    public static readonly Vector2 Size = new(176, 250);
    private static readonly Vector2 Cell = new(30, 30);
    private static readonly Vector2 ListSize = new(170, 220);
    /// <summary>
    /// The step from one cell to the next, which has to stay the cell's side plus Gap (30 + 4), or
    /// buttons overlap or drift apart.
    /// </summary>
    private const float Pitch = 34;
    private const float Gap = 4;

    public static SceneObject Fill(SceneObject window, SceneObject? quickPopTemplate)
    {
        UiBuild.LocalizedText(window, "txt_Title", "Recipe", new Vector2(120, 16), new Vector2(0, 112), 11f);

        // More breads than fit: the list scrolls up and down inside its window.
        var list = new SceneObject(window, "List");
        var rect = list.Add(new UiRect());
        rect.SizeDelta = ListSize;
        rect.AnchoredPosition = new Vector2(0, -8);
        var content = new SceneObject(list, "Content");
        var contentRect = content.Add(new UiRect());
        // Anchor and pivot at the top centre make the content grow downwards, so the first row
        // stays at the top however many rows follow.
        contentRect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        contentRect.Pivot = new Vector2(0.5f, 1f);
        // Rounds up, so a part-filled last row counts: 11 breads give (11 + 4) / 5 = 3 rows and a
        // height of 3 * 34 + 4 = 106.
        var rows = (DR.BreadList.Count + Columns - 1) / Columns;
        contentRect.SizeDelta = new Vector2(ListSize.X, rows * Pitch + Gap);
        list.Add(new ScrollView { Content = contentRect });
        for (var i = 0; i < DR.BreadList.Count; i++)
        {
            // Measured from the content's top centre to the button's middle, so y is negative.
            // Bread 7 is in column 2 of row 1: x = -68 + 2 * 34 = 0, y = -(4 + 15) - 34 = -53.
            var at = new Vector2(-68 + (i % Columns) * Pitch, -(Gap + Cell.Y / 2) - (i / Columns) * Pitch);
            RecipeButton(content, DR.BreadList[i], at, quickPopTemplate);
        }
        return window;
    }

    private static void RecipeButton(SceneObject list, string bread, Vector2 at, SceneObject? quickPopTemplate)
    {
        var button = UiBuild.Box(list, bread, Cell, at, UiBuild.CardFace);
        // Must match the content's top-centre anchor, as Fill's positions count down from there.
        button.Get<UiRect>()!.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        button.Add<Button>();
        var picture = UiBuild.Box(button, "img_Bread", new Vector2(24, 24), Vector2.Zero, BreadPictures.Full);
        // The picture covers most of the button, so it must let taps through to it.
        picture.Get<Image>()!.ReceivesPointer = false;
        UiBuild.LocalizedName(picture, "Name", bread, new Vector2(30, 10), new Vector2(0, -8), 4f);
        var question = UiBuild.Text(button, "txt_Question", "?", new Vector2(12, 12), new Vector2(0, 2), 10f).Object;
        var label = UiBuild.LocalizedText(button, "Text", "Mark_New", new Vector2(20, 8), new Vector2(0, 12), 5f);
        label.Colour = new Colour(1f, 0.2f, 0.2f);
        var point = new SceneObject(button, "PopPoint");
        point.Add(new UiRect()).AnchoredPosition = new Vector2(0, 14);
        button.Add(new RecipeList { img_Bread = picture, txt_Question = question });
        button.Add(new PopQuickController { pf_QuickPopName = quickPopTemplate });
    }
}
