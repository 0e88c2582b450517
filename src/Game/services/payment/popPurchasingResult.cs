using System.Globalization;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Services.Payment;

/// <summary>
/// The result of a paid purchase, opened with "productId@amount": the product's picture, what was got, and the
/// grant itself. The payload is used up as it is read, so showing the panel again grants nothing more.
/// </summary>
public sealed class popPurchasingResult : Component
{
    public const string PanelName = "popPurchasingResult";

    private static readonly string[] Coins = [GameProducts.coin_s, GameProducts.coin_m, GameProducts.coin_l];
    private static readonly string[] Hearts = [GameProducts.heart_s, GameProducts.heart_m, GameProducts.heart_l];
    private static readonly string[] Tickets = [GameProducts.ticket_s, GameProducts.ticket_m, GameProducts.ticket_l];
    private static readonly string[] Stamps = [GameProducts.stamp_s, GameProducts.stamp_m, GameProducts.stamp_l, GameProducts.stamp_xl];

    public SpriteAtlas? saRewardImage { get; set; }
    public Image? imgThumbnail { get; set; }
    public Label? txtDescription { get; set; }
    public Label? txtCount { get; set; }
    public SoundClip? acGet { get; set; }
    public SceneObject? scStamp { get; set; }

    /// <summary>
    /// Opens the panel for a completed purchase of <paramref name="productId"/>, with the amount the product grants.
    /// A panel already open (a late answer over an earlier result) shows and grants the new one in place.
    /// </summary>
    public static void Open(string productId)
    {
        var payload = productId + "@" + J_Data.iValue(productId, "cost").ToString(CultureInfo.InvariantCulture);
        if (World.Current?.Find(PopSub.LayerName)?.FindChild(PanelName)?.Get<popPurchasingResult>() is { IsActiveAndEnabled: true } shown)
            shown.Show(payload);
        else
            PopSub.Open(PanelName, payload);
    }

    protected override void Enabled()
    {
        if (PopSub.oData is not string payload) return;
        PopSub.oData = null;
        Show(payload);
    }

    private void Show(string payload)
    {
        SE.Play(acGet);
        var fields = payload.Split('@');
        var productId = fields[0];
        var amount = fields.Length > 1 ? fields[1] : "";
        // The picture keeps the panel's size: the atlas's own size is the world's, far smaller than a panel.
        if (imgThumbnail is not null) imgThumbnail.Sprite = saRewardImage?.Find("icon_" + productId);
        if (txtDescription is not null) txtDescription.Text = Description(productId);
        if (txtCount is not null) txtCount.Text = "+" + amount;
        scStamp?.SetActive(false);
        if (!int.TryParse(amount, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count <= 0) return;
        Grant(productId, count);
    }

    private static string Description(string productId) =>
        Coins.Contains(productId) ? L10N.Key("GetCoin")
        : Hearts.Contains(productId) ? L10N.Key("GetHeart")
        : Tickets.Contains(productId) ? L10N.Key("GetTicket")
        : Stamps.Contains(productId) ? L10N.Key("GetStampCard")
        : "";

    private void Grant(string productId, int count)
    {
        if (Coins.Contains(productId)) Count.CoinFX(count);
        else if (Hearts.Contains(productId)) Count.HeartFX(count);
        else if (Tickets.Contains(productId)) Count.TicketFX(count);
        else if (Stamps.Contains(productId) && scStamp is not null)
        {
            scStamp.SetActive(true);
            // Each stamp card is three stamps of the counter.
            var units = (int)Math.Min((long)count * CountController_Stamp.UnitsPerStamp, int.MaxValue);
            scStamp.Get<CountController_Stamp>()?.Drop(units);
        }
    }
}
