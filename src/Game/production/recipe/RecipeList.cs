using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;

namespace Bakery.Game.Production.Recipe;

/// <summary>
/// One recipe button of the recipe list, named after its bread id: hidden while the recipe is not owned, a new
/// label while it is new, dark with a question mark until it is baked. A tap selects the recipe.
/// </summary>
public sealed class RecipeList : Component
{
    public SceneObject? img_Bread { get; set; }
    public SceneObject? txt_Question { get; set; }

    public string BreadName { get; private set; } = "";

    protected override void Created()
    {
        BreadName = Object.Name;
        Object.Get<Button>()?.OnClick.AddListener(TapButton);
    }

    protected override void Enabled()
    {
        var state = RecipeState.Get(BreadName);
        if (state == RecipeState.NotOwned)
        {
            Object.SetActive(false);
            return;
        }
        NewLabel?.SetActive(state == RecipeState.New);
        var baked = RecipeState.IsBaked(state);
        BreadPictures.Show(img_Bread?.Get<Image>(), "bread_" + BreadName, baked);
        txt_Question?.SetActive(!baked);
    }

    public void TapButton()
    {
        CD.C_SelectRecipe = BreadName;
        if (RecipeState.Get(BreadName) != RecipeState.New) return;
        RecipeState.MarkSeen(BreadName);
        NewLabel?.SetActive(false);
    }

    private SceneObject? NewLabel => Object.FindChild("Text");
}
