using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Game.Data.Master;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Services.Payment;

/// <summary>
/// A second way to show a purchase: as the login-bonus reward panel's payload ("Coin@1000"). No scene uses it;
/// the purchase flow shows its own result panel.
/// </summary>
public sealed class PurchaseController : Component
{
    public SceneObject? popLoginBonusResult { get; set; }

    public string GetContents { get; private set; } = "";

    public void GetPurchase(string productId)
    {
        var kind = IAPProductstTable.GetItem(productId) is { } row && row.PurchaseID == productId ? KindOf(row.GameIAPType) : null;
        if (kind is null) return;
        GetContents = kind + "@" + J_Data.iValue(productId, "cost").ToString(CultureInfo.InvariantCulture);
        if (popLoginBonusResult is not null) PopSub.Open(popLoginBonusResult.Name, GetContents);
    }

    private static string KindOf(E_ITEMIAPType type) => type switch
    {
        <= E_ITEMIAPType.coin_l => "Coin",
        <= E_ITEMIAPType.heart_l => "Heart",
        <= E_ITEMIAPType.ticket_l => "Ticket",
        _ => "Stamp",
    };
}
