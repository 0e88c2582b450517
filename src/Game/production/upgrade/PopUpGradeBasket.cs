using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Basket;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Upgrade;

/// <summary>
/// The popup "popUpGradeBasket", the one confirmation of a basket: it names the basket, the level it reaches and
/// the price, and its button buys the basket given as its argument, or raises it one level, once the popup is
/// fully shown. A bought basket comes with one default look, and the hall shows it at once.
/// </summary>
public sealed class PopUpGradeBasket : Component
{
    public const string PanelName = "popUpGradeBasket";
    public const string DefaultLook = "other@basket@default";

    public Label? txtText { get; set; }
    public Label? txtCost { get; set; }

    /// <summary>The buy button's label: "Add" for a new basket, "Upgrade" for a level.</summary>
    public Label? txtYes { get; set; }

    /// <summary>The picture of the current level, 0 to 2.</summary>
    public SceneObject?[] gLevel { get; } = new SceneObject?[BasketEntries.MaxLevel];
    public SceneObject? gHallBasket { get; set; }
    public PopHallUpGrade? scPopHallUpGrade { get; set; }

    public int iBuyCost { get; private set; }
    public string xsBasket { get; private set; } = "";
    public string xsName { get; private set; } = "";

    protected override void Enabled()
    {
        xsBasket = PopSub.oData as string ?? "";
        var level = BasketEntries.Level(xsBasket);
        foreach (var picture in gLevel) picture?.SetActive(false);
        if (level < gLevel.Length) gLevel[level]?.SetActive(true);
        xsName = Facility.PriceRow(xsBasket, level);
        iBuyCost = Facility.Cost(xsBasket, level);
        if (txtCost is not null) txtCost.Text = iBuyCost.ToString(CultureInfo.InvariantCulture);
        if (txtText is not null) txtText.Text = UpgradeOffer.Question(xsBasket, level, iBuyCost);
        if (txtYes is not null) txtYes.Text = L10N.Key(level == 0 ? "btn_AddBasket" : "Upgrade");
    }

    /// <summary>This popup already asked, naming the basket and its price: a tap buys, no second question.</summary>
    public void TapUpGrade()
    {
        if (!ConfirmGate.IsShown(Object)) return;
        var id = xsBasket;
        var level = BasketEntries.Level(id);
        var price = iBuyCost;
        if (Facility.Check(id, level, price) == Facility.Refusal.Coins)
        {
            UpgradeTexts.NotEnoughCoins();
            return;
        }
        Buy(id, level, price);
    }

    private void Buy(string id, int level, int price)
    {
        var refusal = Facility.Raise(id, level, price, level == 0 ? () => GiveBasket(id) : null);
        if (refusal != Facility.Refusal.None)
        {
            UpgradeTexts.Tell(refusal);
            return;
        }
        if (gHallBasket is not null)
        {
            foreach (var basket in gHallBasket.Children.ToArray()) basket.Get<BasketSystem>()?.Reload();
        }
        scPopHallUpGrade?.Reload();
        if (IsAlive) Object.Get<PopContents>()?.PopClose();
    }

    private static void GiveBasket(string id)
    {
        LogClass.Add("AddBasket");
        DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, DefaultLook, DB.Val(DB.D_InteriorHave, DefaultLook) + 1);
        DB.D_InteriorSet = DB.Val(DB.D_InteriorSet, id, DefaultLook);
    }
}
