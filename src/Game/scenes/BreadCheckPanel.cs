/*
 * Fills a panel and window that the caller has already made. `Fill` builds the picture, texts,
 * ingredient list and start button first, then adds a `PopBreadCheck` holding references to them,
 * so that component carries the behaviour and this class only the layout.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Production.Recipe;

namespace Bakery.Game.Scenes;

/// <summary>"popBreadCheck": the selected recipe's picture, name, baking time and price, and its start button.</summary>
internal static class BreadCheckPanel
{
    public const string Name = "popBreadCheck";

    public static readonly Vector2 Size = new(150, 150);

    /// <summary>
    /// `recipeListPanel` may be null and is passed on as it is. The name, time and price labels
    /// start empty, for `PopBreadCheck` to fill.
    /// </summary>
    public static void Fill(SceneObject panel, SceneObject window, SceneObject? recipeListPanel)
    {
        var thumbnail = UiBuild.Box(window, "img_Thumbnail", new Vector2(50, 50), new Vector2(0, 35), BreadPictures.Full);
        // A child of the thumbnail, so it moves and hides with the picture.
        var lockMark = UiBuild.LocalizedText(thumbnail, "txt_Lock", "Locked", new Vector2(48, 20), Vector2.Zero, 12f).Object;
        var start = UiBuild.LocalizedButton(window, "btn_Cooking", "Btn_Make", new Vector2(60, 18), new Vector2(0, -55));
        start.Get<Image>()!.Colour = new Colour(1f, 0.85f, 0.4f);
        IngredientList.Build(window, new Vector2(0, -36));
        panel.Add(new PopBreadCheck
        {
            btn_Cooking = start,
            txt_Name = UiBuild.Text(window, "txt_Name", "", new Vector2(140, 16), new Vector2(0, 0), 11f).Object,
            txt_Time = UiBuild.Text(window, "txt_Time", "", new Vector2(60, 12), new Vector2(-30, -20), 8f).Object,
            txt_Price = RewardIcons.Before(UiBuild.Text(window, "txt_Price", "", new Vector2(60, 12), new Vector2(30, -20), 8f)).Object,
            img_Thumbnail = thumbnail,
            txt_Lock = lockMark,
            gPopRecipeList = recipeListPanel,
        });
    }
}
