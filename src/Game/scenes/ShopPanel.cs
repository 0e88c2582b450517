/*
 * Builds the shop popup and connects it to the panels that work with it. Build is the entry: it
 * looks up the popup layers, has Fill assemble the shop, then passes the resulting text boxes and
 * ticket list to the lottery and ticket-exchange panels, so the shop has to be filled before them.
 * Fill makes the tab buttons, marker and page view, gathers them in one PopShopTab, and only then
 * wires the tab taps and the tutorial, which both need that component.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Services.Shop;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Scenes;

/// <summary>
/// "popShop", the shop of the lower layer: its title, the real-money button, the four tab buttons with the
/// marker that walks between them, and the horizontal view of the four tabs' pages.
/// </summary>
internal static class ShopPanel
{
    public const string Name = PopShopTab.PanelName;
    public static readonly Vector2 Size = new(180, 304);
    /// <summary>
    /// Size of the view and of one page alike, so scrolling by 172 moves exactly one tab on.
    /// Centred in the 180-wide window it leaves 4 units at each side.
    /// </summary>
    public static readonly Vector2 PageSize = new(172, 232);
    private static readonly Vector2 TabSize = new(40, 16);
    /// <summary>
    /// These three arrays are read with the same index as the pages: 1 gives btn_Ticket, the label
    /// key "Ticket" and page_Ticket. Reordering one alone would pair a button with another tab's
    /// page.
    /// </summary>
    private static readonly string[] TabNames = ["btn_Market", "btn_Ticket", "btn_Heart", "btn_Fukubiki"];
    private static readonly string[] TabKeys = ["Coin", "Ticket", "Heart", "Stamp"];
    private static readonly string[] PageNames = ["page_Coin", "page_Ticket", "page_Heart", "page_Stamp"];
    /// <summary>
    /// The tabs reach up to 104 + 8 = 112 and the marker down to 124 - 9 = 115, which keeps 3 units
    /// between them.
    /// </summary>
    private const float TabY = 104, MarkerY = 124, MarkerSide = 18, TabFont = 8f;

    /// <summary>Fills the shop and the panels it opens, and lets the menu's shop slot open it.</summary>
    public static void Build(SceneObject popups, UI_SubMenu menu)
    {
        // Both layers, and the panels looked up in them below, must already exist: the "!" only
        // quiets the compiler and checks nothing at run time.
        var main = popups.FindChild(PopMain.LayerName)!;
        var sub = popups.FindChild(PopSub.LayerName)!;
        var tabs = Fill(main.FindChild(Name)!);
        PurchasingPanel.Fill(sub.FindChild(Purchasing_Tab.PanelName)!);
        LotteryPanels.Fill(sub.FindChild(Services.Lottery.popLottery.PanelName)!, sub.FindChild(Services.Lottery.popGiftList.PanelName)!, tabs.scStampText);
        // Fill returns only the tab component, so the ticket list is searched for below the object
        // carrying it. Inactive objects are included because pages or the popup itself may be
        // hidden while the scene is built.
        var tickets = tabs.Object.GetInDescendants<Progression.TicketShop.Ticket_List_Create>(includeInactive: true);
        TicketBuyPanel.Fill(sub.FindChild(PopShopBuyTicket.PanelName)!, tabs.scTicketText, tickets);
        menu.btn_3!.Get<UiButton>()!.OnClick.AddListener(() => PopMain.Open(Name));
    }

    /// <summary>
    /// Assembles the shop inside an existing panel object. The returned component sits on that
    /// panel and carries the four pages' text boxes, which Build needs for the other panels.
    /// </summary>
    public static PopShopTab Fill(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, Size);
        UiBuild.OneLine(UiBuild.LocalizedText(window, "txt_Title", "WakuWaku", new Vector2(90, 16), new Vector2(0, Size.Y / 2 - 14), 11f));
        var charge = UiBuild.LocalizedButton(window, "btn_Charge", "Shop_Charge_Open", new Vector2(44, 16), new Vector2(-Size.X / 2 + 28, Size.Y / 2 - 14));
        UiBuild.Faced(charge, "orange");
        UiBuild.OneLine(charge.FindChild("Text")!.Get<Label>()!).FontSize = TabFont;
        charge.Get<UiButton>()!.OnClick.AddListener(() => PopSub.Open(Purchasing_Tab.PanelName));

        var buttons = new SceneObject[4];
        for (var i = 0; i < 4; i++)
        {
            // Centres fall at -66, -22, 22 and 66: a step of 44 leaves 4 units between tabs 40
            // wide, and the outer edges at -86 and 86 stay inside the window.
            buttons[i] = UiBuild.LocalizedButton(window, TabNames[i], TabKeys[i], TabSize, new Vector2(-66 + i * 44, TabY));
            UiBuild.Faced(buttons[i], "cream");
            var label = UiBuild.OneLine(buttons[i].FindChild("Text")!.Get<Label>()!);
            label.Colour = UiBuild.Brown;
            label.FontSize = TabFont;
        }
        var marker = Marker(window);
        var (view, pages) = Pages(window);
        // The initializer also builds the content of each page: every call fills its page and
        // returns the text box kept here, so the page index must match the tab's.
        var tab = panel.Add(new PopShopTab
        {
            scrollRect = view,
            btn_Market = buttons[0],
            btn_Ticket = buttons[1],
            btn_Heart = buttons[2],
            btn_Fukubiki = buttons[3],
            img_Marker = marker,
            scCoinText = ShopPages.Coin(pages[0]),
            scTicketText = ShopPages.Ticket(pages[1]),
            scHeartText = ShopPages.Heart(pages[2]),
            scStampText = StampPage.Build(pages[3]),
        });
        // A second loop is needed because the listeners call the component, which could not be
        // created before the buttons it refers to.
        for (var i = 0; i < 4; i++)
        {
            // A for loop has one variable shared by all its lambdas; without this copy every tab
            // would ask for page 4, the value left when the loop ends.
            var index = i;
            buttons[i].Get<UiButton>()!.OnClick.AddListener(() => tab.MoveScroll(index));
        }
        Tutorials(panel, window, tab);
        return tab;
    }

    /// <summary>
    /// The tab tutorials speak in the pages' own boxes. Their tap area lies over the whole window, tabs and
    /// scroll included, so the player stays on the tab explained; the close button is outside it.
    /// </summary>
    private static void Tutorials(SceneObject panel, SceneObject window, PopShopTab tab)
    {
        // Starts inactive, so the tabs and pages can be tapped until the cover is switched on.
        // Clear colour keeps what lies beneath it visible.
        var cover = UiBuild.Fill(window, "gButtonTutorial", Colour.Clear, active: false);
        var tap = cover.Add<UiButton>();
        var tutorial = panel.Add(new Tutorial_Shop
        {
            gButtonTutorial = cover,
            scCoinText = tab.scCoinText,
            scTicketText = tab.scTicketText,
            scHeartText = tab.scHeartText,
            scStampText = tab.scStampText,
        });
        tap.OnClick.AddListener(tutorial.Tap_Next);
    }

    /// <summary>The shop's mascot above the tab buttons; it walks while it moves and stands when it gets there.</summary>
    private static SceneObject Marker(SceneObject window)
    {
        var marker = new SceneObject(window, "img_Marker");
        var rect = marker.Add(new UiRect());
        rect.SizeDelta = new Vector2(MarkerSide);
        // The same x as the first tab, so the marker starts over "btn_Market".
        rect.AnchoredPosition = new Vector2(-66, MarkerY);
        var picture = ShopArt.Marker;
        marker.Add(new Image { Sprite = picture, ReceivesPointer = false });
        // One swing from -8 to 8 and back takes 0.2 seconds; equal first and last keys let it loop
        // without a jump.
        var walk = new AnimationState(PopShopTab.Walk, loop: true)
            .Key(AnimatedProperty.Angle, new AnimationKey(0, -8), new AnimationKey(0.1f, 8), new AnimationKey(0.2f, -8));
        // Two equal keys hold the angle at 0, so the marker stands upright rather than keeping a
        // tilt from walking.
        var stand = new AnimationState(PopShopTab.Stand, loop: true)
            .Key(AnimatedProperty.Angle, new AnimationKey(0, 0), new AnimationKey(1f, 0));
        marker.Add(new Animator { Graph = new AnimatorGraph().Add(walk).Add(stand) });
        return marker;
    }

    /// <summary>The four pages side by side in a view that shows one; the tabs scroll it.</summary>
    private static (ScrollView View, SceneObject[] Pages) Pages(SceneObject window)
    {
        var scroll = new SceneObject(window, "scrollRect");
        var rect = scroll.Add(new UiRect());
        rect.SizeDelta = PageSize;
        rect.AnchoredPosition = new Vector2(0, -30);
        // The content is four pages wide; clipping to this rectangle hides the three that are not
        // in view.
        scroll.Add<ClipRect>();
        var content = new SceneObject(scroll, "Content");
        var contentRect = content.Add(new UiRect());
        // Anchor and pivot both lie on the left edge, so an unscrolled content lines up with the
        // view's left side and shows page 0.
        contentRect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        contentRect.Pivot = new Vector2(0, 0.5f);
        contentRect.SizeDelta = new Vector2(PageSize.X * 4, PageSize.Y);
        var pages = new SceneObject[4];
        for (var i = 0; i < 4; i++)
        {
            pages[i] = new SceneObject(content, PageNames[i]);
            var pageRect = pages[i].Add(new UiRect());
            pageRect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
            pageRect.SizeDelta = PageSize;
            // Measured from the content's left edge to the page's centre: 86, 258, 430 and 602,
            // which fills the 688 units without gaps.
            pageRect.AnchoredPosition = new Vector2(PageSize.X * (i + 0.5f), 0);
        }
        var view = scroll.Add(new ScrollView { Content = contentRect, Horizontal = true, Vertical = false, Inertia = false });
        return (view, pages);
    }
}
