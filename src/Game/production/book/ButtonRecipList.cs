using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Production.Recipe;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Book;

/// <summary>
/// One recipe of the book, its object named after the bread id. A baked recipe shows its picture and, until
/// its first opening, the new mark; any other shows the question mark and its tap does nothing.
/// </summary>
public sealed class ButtonRecipList : Component
{
    public const string ViewPanel = "popRecipeView";
    public const int Opened = 3;

    public SpriteAtlas? sa_Bread { get; set; }
    public Image? img_Bread { get; set; }
    public SceneObject? g_Thumbnail { get; set; }
    public SceneObject? g_New { get; set; }
    public SceneObject? g_Question { get; set; }

    /// <summary>The book panel, closed when a recipe opens.</summary>
    public SceneObject? popRecipeBook { get; set; }

    public string BreadName { get; private set; } = "";

    protected override void Created() => BreadName = Object.Name;

    protected override void Enabled() => Reload();

    public void Reload()
    {
        g_Thumbnail?.SetActive(false);
        g_New?.SetActive(false);
        g_Question?.SetActive(false);
        if (!RecipeState.IsBaked(RecipeState.Get(BreadName)))
        {
            g_Question?.SetActive(true);
            return;
        }
        g_Thumbnail?.SetActive(true);
        if (sa_Bread is not null) S_Image.Atlas(sa_Bread, img_Bread, "bread_" + BreadName);
        g_New?.SetActive(DB.Val(DB.D_RecipeBookNew, BreadName) != Opened);
    }

    public void Tap_Button()
    {
        if (RecipeState.Get(BreadName) != RecipeState.Baked) return;
        PopMain.oData = BreadName;
        PopMain.Open(ViewPanel);
        popRecipeBook?.Get<PopContents>()?.PopClose();
        if (g_New is not { ActiveSelf: true }) return;
        g_New.SetActive(false);
        DB.D_RecipeBookNew = DB.Val(DB.D_RecipeBookNew, BreadName, Opened);
    }
}
