using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Interior;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.TicketShop;

/// <summary>
/// One piece of the ticket shop: its picture, ticket price, owned against its most, a sold-out mark at the most
/// and a New badge until tapped. A tap opens the purchase, or says the most is reached.
/// </summary>
public sealed class Ticket_List_Item : Component
{
    public const string BuyPanel = "popShopBuyTicket";

    public Label? txt_cost { get; set; }
    public Label? txt_count { get; set; }
    public Image? img_object { get; set; }
    public SceneObject? g_soldout { get; set; }
    public SceneObject? txt_New { get; set; }

    public string sData { get; private set; } = "";
    public InteriorId? Item { get; private set; }
    public int iMax { get; private set; }
    public int iCost { get; private set; }

    /// <summary>The rank the piece is sold from: its badge shows while that is the shop's rank and not yet seen.</summary>
    public int iRank { get; private set; }

    public int Owned => DB.Val(DB.D_InteriorHave, sData);

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(PointerClick);

    public void Status(string id)
    {
        sData = id;
        Item = InteriorId.Parse(id, "the ticket shop");
        iMax = J_Interior.iValue(id, "max");
        iCost = J_Interior.iValue(id, "cost");
        iRank = J_Interior.iValue(id, "rank");
        if (txt_count is not null) txt_count.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Owned, iMax);
        if (txt_cost is not null) txt_cost.Text = iCost.ToString(CultureInfo.InvariantCulture);
        if (img_object is not null)
        {
            img_object.Sprite = PicturePath() is { } path ? Assets.Sprite(path) : null;
            img_object.Object.SetActive(img_object.Sprite is not null);
        }
        g_soldout?.SetActive(Owned >= iMax);
        txt_New?.SetActive(IsNew);
    }

    public bool IsNew => iRank == TicketStock.ShopRank && iRank >= DB.Val(DB.D_InteriorNew, sData);

    /// <summary>The stock comes from the save and the folder from the sheet: either may name no plain picture.</summary>
    private string? PicturePath()
    {
        if (Item is not { } item) return null;
        var tmb = J_Interior.sValue(sData, "tmb");
        if (tmb.Length == 0 || AudioResources.IsPlainName(tmb)) return "interior_shop/" + item.Category + tmb + "/" + item.Name;
        EngineLog.Warning($"Ticket shop item \"{sData}\" names no plain picture; none is shown.");
        return null;
    }

    public void PointerClick()
    {
        if (Owned < iMax) PopSub.Open(BuyPanel, sData);
        else PopClass.PopCheck(L10N.Key("MaxInventory"), L10N.Key("Close"));
        if (txt_New is { ActiveSelf: true })
        {
            DB.D_InteriorNew = DB.Val(DB.D_InteriorNew, sData, iRank + 1);
            txt_New.SetActive(false);
        }
    }
}
