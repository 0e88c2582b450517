using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Basket;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Upgrade;

/// <summary>
/// The popup "popUpGradeBasket": buys the basket given as its argument, or raises it one level. A bought
/// basket comes with one default look, and the hall shows it at once.
/// </summary>
public sealed class PopUpGradeBasket : Component
{
    public const string PanelName = "popUpGradeBasket";
    public const string DefaultLook = "other@basket@default";

    public Label? txtCost { get; set; }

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
    }

    public void TapUpGrade()
    {
        var id = xsBasket;
        var level = BasketEntries.Level(id);
        var price = iBuyCost;
        if (Facility.Check(id, level, price) == Facility.Refusal.Coins)
        {
            UpgradeTexts.NotEnoughCoins();
            return;
        }
        var buying = level == 0;
        PopClass.PopCheck(() => Buy(id, level, price), L10N.Key(buying ? "AddBasket" : "WantUpgrade"),
            L10N.Key("Close"), L10N.Key(buying ? "btn_AddBasket" : "Upgrade"));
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
