using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Recipe;

/// <summary>
/// The recipe detail popup "popBreadCheck": name, baking time, price and picture of the selected recipe, and a
/// start button that follows the last quick-popup check. A start closes the recipe list and this popup.
/// </summary>
public sealed class PopBreadCheck : Component
{
    public SceneObject? btn_Cooking { get; set; }
    public SceneObject? txt_Name { get; set; }
    public SceneObject? txt_Time { get; set; }
    public SceneObject? txt_Price { get; set; }
    public SceneObject? img_Thumbnail { get; set; }
    public SceneObject? txt_Lock { get; set; }

    /// <summary>The recipe list panel, closed by a start.</summary>
    public SceneObject? gPopRecipeList { get; set; }

    public string sBreadName { get; private set; } = "";
    public string sItemName { get; private set; } = "";

    /// <summary>Set by a start until the popup opens again: one start per opening.</summary>
    public bool bStarted { get; private set; }

    protected override void Created() => btn_Cooking?.Get<Button>()?.OnClick.AddListener(Tap_CookingMode);

    protected override void Enabled()
    {
        bStarted = false;
        if (btn_Cooking?.Get<Button>() is { } start) start.Interactable = QuickPopRecipe.isCooking;
        sBreadName = CD.C_SelectRecipe;
        SetText(txt_Name, L10N.Key(sBreadName));
        SetText(txt_Time, J_Bread.sValue(sBreadName, "time"));
        SetText(txt_Price, J_Bread.sValue(sBreadName, "price"));
        var baked = RecipeState.IsBaked(RecipeState.Get(sBreadName));
        BreadPictures.Show(img_Thumbnail?.Get<Image>(), "bread_" + sBreadName, baked);
        txt_Lock?.SetActive(!baked);
    }

    protected override void Disabled() => QuickPopRecipe.isCooking = false;

    public void Tap_CookingMode()
    {
        if (!QuickPopRecipe.isCooking || bStarted) return;
        foreach (var column in new[] { "flour_cost", "milk_cost", "egg_cost" }) EngineLog.Info("_sKey" + column);
        if (!BakeStart.Run(World, sBreadName, markBaked: true)) return;
        bStarted = true;
        QuickPopRecipe.isCooking = false;
        gPopRecipeList?.Get<PopContents>()?.PopClose();
        Object.Get<PopContents>()?.PopClose();
    }

    private static void SetText(SceneObject? target, string text)
    {
        if (target?.Get<Label>() is { } label) label.Text = text;
    }
}
