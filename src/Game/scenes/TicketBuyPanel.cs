/*
 * Lays out the popup for exchanging tickets for furniture and gives its parts to PopShopBuyTicket,
 * whose Tap_Buy the button calls. The count and cost start empty and the thumbnail has no sprite
 * yet, since no piece is known at build time.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Shop;
using Bakery.Game.UI.Text;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Scenes;

/// <summary>"popShopBuyTicket": a piece of furniture's picture, held count and ticket cost, and the exchange button.</summary>
internal static class TicketBuyPanel
{
    public static readonly Vector2 Size = new(150, 150);

    /// <summary>
    /// The text box and the list come from the shop's ticket page, so that page must be built
    /// first. Either may be null and is passed on unchecked.
    /// </summary>
    public static void Fill(SceneObject panel, FlowText? ticketBox, ITicketList? list)
    {
        var window = PopupPanels.Window(panel, Size);
        // Only the box's Image is kept, to carry the piece's picture; white leaves a sprite's
        // colours untinted.
        var thumbnail = UiBuild.Box(window, "g_Thumbnail", new Vector2(40), new Vector2(0, 30), Colour.White).Get<Image>()!;
        thumbnail.ReceivesPointer = false;
        var count = UiBuild.Text(window, "txt_count", "", new Vector2(80, 14), new Vector2(0, -10), 10f);
        UiBuild.Picture(window, "img_Ticket", MainArt.Ticket, new Vector2(14), new Vector2(-18, -30));
        var cost = UiBuild.Text(window, "txt_cost", "", new Vector2(40, 14), new Vector2(10, -30), 11f);
        var buy = UiBuild.LocalizedButton(window, "btn_Buy", "Use", new Vector2(60, 20), new Vector2(0, -56));
        var popup = panel.Add(new PopShopBuyTicket
        {
            g_Thumbnail = thumbnail, txt_count = count, txt_cost = cost, scFlowText = ticketBox, c_Ticket_ListCreate = list, acLes = AudioResources.Effect("Coin"),
        });
        buy.Get<UiButton>()!.OnClick.AddListener(popup.Tap_Buy);
    }
}
