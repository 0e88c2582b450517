using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Dough;

/// <summary>The kitchen table: a click on it opens the recipe list.</summary>
public sealed class TapCooking : Component
{
    public const string RecipeList = "popRecipeList";

    protected override void Created() => Object.GetOrAdd<PointerEvents>().Clicked.AddListener(_ => PopMain.Open(RecipeList));
}
