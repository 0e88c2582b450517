using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Services.Payment;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Services.Shop;

/// <summary>
/// One row of the real-money panel, named after its product id: the amount, the bonus within it, the price and
/// the buy button. A support row has no product: it shows no price and cannot be bought.
/// </summary>
public sealed class ListItem_Charge : Component
{
    public const float FailureWait = 8f;
    public const string NotSoldKey = "Support_NotSold";

    public SpriteAtlas? saIcon { get; set; }
    public SceneObject? Filter { get; set; }
    public int iCount { get; private set; }
    public int iService { get; private set; }

    private Label? _count, _price, _service;
    private Image? _icon;
    private Button? _buy;

    private string Id => Object.Name;

    protected override void Created()
    {
        _count = Object.FindChild("txt_Count")?.Get<Label>();
        _price = Object.FindChild("btn_Buy/txtPrice")?.Get<Label>();
        _service = Object.FindChild("panel_discount/txtService")?.Get<Label>();
        _icon = Object.FindChild("imgIcon")?.Get<Image>();
        _buy = Object.FindChild("btn_Buy")?.Get<Button>();
        _buy?.OnClick.AddListener(GetContents);
    }

    protected override void FirstFrame()
    {
        iCount = J_Data.iValue(Id, "cost");
        iService = J_Data.iValue(Id, "value");
        if (_icon is not null) _icon.Sprite = saIcon?.Find("icon_" + Id) ?? _icon.Sprite;
        if (_count is not null) _count.Text = CountText(Id, iCount);
        if (_service is not null) _service.Text = BonusText(iCount, iService);
        var product = IAPProductstTable.GetItem(Id);
        if (_price is not null) _price.Text = product is null ? L10N.Key(NotSoldKey) : PriceText(product);
        if (_buy is not null) _buy.Interactable = product is not null;
        Filter?.SetActive(false);
    }

    /// <summary>"Coin" and the others name the currency in the current language; any other id names itself.</summary>
    public static string CountText(string id, int count)
    {
        var key = id.StartsWith("coin_", StringComparison.Ordinal) ? "Coin"
            : id.StartsWith("heart_", StringComparison.Ordinal) ? "Heart"
            : id.StartsWith("ticket_", StringComparison.Ordinal) ? "Ticket"
            : id.StartsWith("stamp_", StringComparison.Ordinal) ? "Stamp"
            : id;
        return L10N.Key(key) + "x" + count.ToString(CultureInfo.InvariantCulture);
    }

    public static string BonusText(int count, int service) =>
        (count - service).ToString(CultureInfo.InvariantCulture) + "+" + service.ToString(CultureInfo.InvariantCulture) + " Bonus";

    public static string PriceText(IAPProdcutItem product) => product.CurrencyType + product.Price;

    /// <summary>The buy button: the row is covered while the store asks; a failure uncovers it 8 s later.</summary>
    public void GetContents()
    {
        if (IAPProductstTable.GetItem(Id) is null) return;
        Filter?.SetActive(true);
        GameIAPManager.BuyItem(Id, id =>
        {
            Filter?.SetActive(false);
            popPurchasingResult.Open(id);
        }, _ => World.Delays.After(this, PopClose, FailureWait));
    }

    public void PopClose() => Filter?.SetActive(false);
}
