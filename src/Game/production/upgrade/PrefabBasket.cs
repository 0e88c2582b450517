/*
 * Shows one basket's level and price and leads to its purchase popup. Created takes the basket's
 * id from the object's name, and Enabled and TapBasket both depend on that id. Buying happens in
 * PopUpGradeBasket, so the entry only changes when it is enabled again.
 */
using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Hall.Basket;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Upgrade;

/// <summary>One entry of the basket list; the second "@" field of its object's name is the basket number.</summary>
public sealed class PrefabBasket : Component
{
    public Label? txtLevel { get; set; }
    public Label? txtCost { get; set; }
    public SceneObject? iconArrow { get; set; }

    /// <summary>The entry's picture per level 0 to 3.</summary>
    public SceneObject?[] gBasket { get; } = new SceneObject?[BasketEntries.MaxLevel + 1];

    public int iBasketNumber { get; private set; }
    public string xsBasket { get; private set; } = "";
    public string xsName { get; private set; } = "";

    protected override void Created()
    {
        var fields = Object.Name.Split('@');
        // A name such as "entry@2" gives basket 2; a name with no second field, or one that is not
        // a whole number, gives basket 0.
        iBasketNumber = fields.Length > 1 && int.TryParse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        xsBasket = BasketEntries.Id(iBasketNumber);
    }

    protected override void Enabled()
    {
        foreach (var picture in gBasket) picture?.SetActive(false);
        var level = BasketEntries.Level(xsBasket);
        xsName = Facility.PriceRow(xsBasket, level);
        var max = level == BasketEntries.MaxLevel;
        txtCost?.Object.SetActive(!max);
        if (!max && txtCost is not null) txtCost.Text = Facility.Cost(xsBasket, level).ToString(CultureInfo.InvariantCulture);
        if (txtLevel is not null) txtLevel.Text = max ? LevelText.Max : "Lv" + level.ToString(CultureInfo.InvariantCulture);
        // The arrow marks a basket that is owned but can still rise: hidden at 0 (not bought) and
        // at 3 (top).
        iconArrow?.SetActive(level is 1 or 2);
        // The level indexes the array directly, so it must lie between 0 and MaxLevel.
        gBasket[level]?.SetActive(true);
    }

    public void TapBasket()
    {
        // The id travels as the popup's argument, and the popup reads it back when it is enabled.
        if (BasketEntries.Level(xsBasket) != BasketEntries.MaxLevel) PopSub.Open(PopUpGradeBasket.PanelName, xsBasket);
        else UpgradeTexts.MaxLevel();
    }
}
