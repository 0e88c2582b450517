/*
 * Shows one furniture item's ticket offer and carries out the exchange. Enabled reads the item id
 * from PopSub.oData, which must be set before the panel is enabled, and fills the fields and
 * labels. Tap_Buy checks the balance and asks for confirmation, and Exchange then takes the
 * tickets, raises the held count, reloads the list and closes the panel.
 */
using System.Globalization;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Interior;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Services.Shop;

/// <summary>
/// "popShopBuyTicket", opened with a furniture item id ("shop@mat@round"): its picture, held count out of its
/// most, and its cost in tickets, and the exchange.
/// </summary>
public sealed class PopShopBuyTicket : Component
{
    public const string PanelName = "popShopBuyTicket";
    public const float ThumbnailScale = 1.5f, MatScale = 0.45f, FlatScale = 1f;

    public Image? g_Thumbnail { get; set; }
    public Label? txt_cost { get; set; }
    public Label? txt_count { get; set; }
    public ITicketList? c_Ticket_ListCreate { get; set; }
    public FlowText? scFlowText { get; set; }
    public SoundClip? acLes { get; set; }
    public string sData { get; private set; } = "";
    public InteriorId? Item { get; private set; }
    public int iMax { get; private set; }
    public int iCost { get; private set; }

    protected override void Enabled()
    {
        // Anything but a string becomes the empty id, so data left by another kind of popup does
        // not throw here.
        sData = PopSub.oData as string ?? "";
        Item = InteriorId.Parse(sData, "the ticket purchase");
        iMax = J_Interior.iValue(sData, "max");
        iCost = J_Interior.iValue(sData, "cost");
        if (txt_count is not null)
            txt_count.Text = DB.Val(DB.D_InteriorHave, sData).ToString(CultureInfo.InvariantCulture) + "/" + iMax.ToString(CultureInfo.InvariantCulture);
        if (txt_cost is not null) txt_cost.Text = iCost.ToString(CultureInfo.InvariantCulture);
        if (g_Thumbnail is not null)
        {
            g_Thumbnail.Object.SetActive(Item is not null);
            // The labels are already filled; only the picture and its scale are skipped for an id
            // that did not parse.
            if (Item is not { } item) return;
            // The folder is the category joined directly to the master data's "view" value, with
            // the item's name as the file.
            g_Thumbnail.Sprite = Assets.Sprite("interior_shop/" + item.Category + J_Interior.sValue(sData, "view") + "/" + item.Name);
            var scale = Scale(item.Category);
            g_Thumbnail.Object.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
        }
    }

    public static float Scale(string category) => category switch
    {
        "mat" => MatScale,
        "floor" or "wall" => FlatScale,
        _ => ThumbnailScale,
    };

    /// <summary>A saved id that is no plain item id buys nothing; its showing has warned.</summary>
    public void Tap_Buy()
    {
        if (Item is null) return;
        // A balance equal to the cost is enough: 5 tickets buy an item costing 5 and leave 0.
        if (Count.Ticket >= J_Interior.iValue(sData, "cost"))
            PopClass.PopCheck(Exchange, L10N.Key("ExchangeTicket"), L10N.Key("Cancel"), L10N.Key("Use"));
        else
            PopClass.PopCheck(L10N.Key("NotTicket"), L10N.Key("Close"));
    }

    private void Exchange()
    {
        // Runs only once the player confirms, so the balance is tested again in case it dropped
        // while the dialog was open; without this the subtraction could go below zero.
        if (Count.Ticket < iCost) return;
        SE.Play(acLes);
        scFlowText?.Send(L10N.Key("Shop_Ticket_Buy_0"));
        // The usage log, the ticket balance and the held count change inside one batch, which is
        // disposed before the list reloads.
        using (DB.Batch())
        {
            LogClass.Add("UseTicket", iCost);
            Count.Ticket -= iCost;
            // The inner Val reads the held count, the outer one takes that count plus one, and its
            // result is assigned back: 2 held becomes 3.
            DB.D_InteriorHave = DB.Val(DB.D_InteriorHave, sData, DB.Val(DB.D_InteriorHave, sData) + 1);
        }
        // Comes after the count is stored, so the reloaded list can show the new number.
        c_Ticket_ListCreate?.Reload();
        Object.Get<PopContents>()?.PopClose();
    }
}
