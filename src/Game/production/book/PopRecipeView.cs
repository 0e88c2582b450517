/*
 * Fills the recipe view each time it is enabled, taking the bread id from BookArgument.BreadId,
 * which must therefore be set before the view is switched on. The id is the stem of each lookup:
 * for "x" the title key is "x", the text key "x_text" and the sprite "bread_x".
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Production.Book;

/// <summary>The recipe view "popRecipeView": the picture, name and text of the bread the book opened it for.</summary>
public sealed class PopRecipeView : Component
{
    public SpriteAtlas? sa_Bread { get; set; }
    public Image? img_Bread { get; set; }
    public Label? txt_Title { get; set; }
    public Label? txt_Word { get; set; }
    public string BreadName { get; private set; } = "";

    protected override void Enabled()
    {
        BreadName = BookArgument.BreadId;
        if (txt_Title is not null) txt_Title.Text = L10N.Key(BreadName);
        if (txt_Word is not null) txt_Word.Text = L10N.Key(BreadName + "_text");
        EngineLog.Info(":bread_" + BreadName);
        if (sa_Bread is not null) S_Image.Atlas(sa_Bread, img_Bread, "bread_" + BreadName);
    }
}
