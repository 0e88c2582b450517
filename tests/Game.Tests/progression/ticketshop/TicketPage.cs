using Bakery.Game.Progression.TicketShop;
using Bakery.Game.Services.Shop;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.progression.ticketshop;

/// <summary>The ticket shop's page in the shop popup of the main scene, on a fresh rig.</summary>
internal static class TicketPage
{
    public const string Path = "PopCanvas/PopMain/popShop/Contents/scrollRect/Content/page_Ticket/g_TicketShop/";

    /// <summary>A rig whose run has seen no shop rank yet, as after a start.</summary>
    public static ProductionRig Rig(Action? save = null)
    {
        Ticket_Timer.OldShopRank = 0;
        return new ProductionRig(save);
    }

    public static void Show(ProductionRig rig)
    {
        PopMain.Open(PopShopTab.PanelName);
        rig.Run(0.6f);
    }
}
