/*
 * Draws one shop entry and sells its recipe for hearts. Enabling redraws it from the stored recipe
 * state and the current prices, so RecipeName, the key to state, prices, picture and texts, must
 * be set before that. A buy tap compares balance and price and opens either a confirmation or a
 * refusal dialog. Confirming calls back into the purchase, which repeats the ownership and balance
 * tests before it charges, stores the recipe and redraws.
 */
using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Production.Recipe;

/// <summary>
/// A recipe sold for hearts in a shop list. The price is read again at the confirmation and tested against the
/// balance then; a recipe already owned is not sold again.
/// </summary>
public sealed class ListItemRecipe : Component
{
    public string RecipeName { get; set; } = "";
    public SoundClip? acLes { get; set; }
    public SceneObject? CostText { get; set; }
    public SceneObject? SaleCostText { get; set; }
    public SceneObject? LabelText { get; set; }
    public SceneObject? imgCostLine { get; set; }
    public SceneObject? imgIcon { get; set; }
    public SceneObject? SaleText { get; set; }
    public SceneObject? InventoryText { get; set; }
    public SceneObject? BuyButton { get; set; }
    public SceneObject? BuyText { get; set; }
    public FlowText? csFlowText { get; set; }

    /// <summary>Set in the scene: this entry takes part in the event sale.</summary>
    public bool NonEvent { get; set; }

    protected override void Enabled() => Redraw();

    public void Redraw()
    {
        var owned = RecipeState.Get(RecipeName) > 0;
        if (imgIcon?.Get<Image>() is { } icon)
        {
            icon.Sprite = BreadPictures.Find("recipe_" + RecipeName);
            // With no sprite found there is no native size to take, so the image keeps its present
            // size.
            if (icon.Sprite is not null) icon.SetNativeSize();
        }
        SetText(LabelText, L10N.Key(RecipeName + "_shop_recipe"));
        SetText(CostText, HeartRecipePrice.Normal(RecipeName).ToString());
        var sale = HeartRecipePrice.SaleRuns(NonEvent);
        imgCostLine?.SetActive(sale);
        SaleCostText?.SetActive(sale);
        SaleText?.SetActive(sale);
        // The sale texts are filled only while the sale runs; otherwise their objects have just
        // been hidden, so stale text stays out of view.
        if (sale)
        {
            SetText(SaleCostText, HeartRecipePrice.Sale(RecipeName).ToString());
            SetText(SaleText, L10N.Key("recipe_event_sale_label"));
        }
        BuyButton?.SetActive(!owned);
        BuyText?.SetActive(owned);
        SetText(InventoryText, owned ? "1" : "0");
    }

    public void ClickBuyRecipe()
    {
        // This test only picks the dialog and charges nothing: at a price of 50, a balance of 50
        // opens the confirmation and 49 the refusal.
        var price = HeartRecipePrice.Now(RecipeName, NonEvent);
        EngineLog.Info($"所持数 ：{DB.D_Heart} / 値段{price}");
        if (DB.D_Heart >= price)
            PopClass.PopCheck(Confirmed, L10N.Key("WantBuy"), L10N.Key("Cancel"), L10N.Key("Purchase"));
        else
            PopClass.PopCheck(L10N.Key("EnoughHeart"), L10N.Key("Close"));
    }

    public void ClickItemViewPopup()
    {
        var layer = World.FindWithTag("PopupSub");
        var view = layer?.FindChild("popItemView");
        if (view is null) return;
        view.SetActive(true);
        view.Get<PopItemView>()?.Send(BreadPictures.Find("recipe_" + RecipeName), L10N.Key("Recipe"), L10N.Key(RecipeName));
    }

    /// <summary>The price of this moment, against the balance of this moment.</summary>
    private void Confirmed()
    {
        // The recipe may have become owned since the dialog opened; the redraw then hides the buy
        // button.
        if (RecipeState.Get(RecipeName) > 0)
        {
            EngineLog.Warning($"Recipe \"{RecipeName}\" is already owned; nothing is charged.");
            Redraw();
            return;
        }
        var price = HeartRecipePrice.Now(RecipeName, NonEvent);
        // If a sale at 30 ended while the dialog was open and the normal price is 50, a balance of
        // 40 that passed the tap is refused here.
        if (DB.D_Heart < price)
        {
            PopClass.PopCheck(L10N.Key("EnoughHeart"), L10N.Key("Close"));
            return;
        }
        SE.Play(acLes);
        csFlowText?.Send(L10N.Key("Shop_Heart_Buy_0"));
        // Hearts are spent only together with the recipe they buy.
        using (DB.Batch())
        {
            LogClass.Add("UseHeart", price);
            DB.D_Heart -= price;
            RecipeState.Set(RecipeName, RecipeState.New);
        }
        // Comes after the batch has closed, so the entry is drawn from the recipe state just
        // stored.
        Redraw();
    }

    private static void SetText(SceneObject? target, string text)
    {
        if (target?.Get<Label>() is { } label) label.Text = text;
    }
}
