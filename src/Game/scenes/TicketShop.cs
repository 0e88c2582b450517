using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Hall.Views;
using Bakery.Game.Progression.TicketShop;
using Bakery.Game.Services.Ads;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Scenes;

/// <summary>
/// The ticket shop's page: the restock countdown with its help button, a tab per category, the category's title
/// and its scrolling list of stocked pieces, or "coming soon" when it holds none. The page checks the stock each
/// time it shows. A video restocks it at once.
/// </summary>
internal static class TicketShop
{
    public const string ListName = "scroll_Ticket", RowName = "pfTicketListItem", RestockButton = "btn_Refresh_Ad";
    public const string AreaName = "g_TicketShop", TabStrip = "gr_Tabs";
    private static readonly Vector2 TabSize = new(30, 17), TabPitch = new(34, 20), TabGrowth = new(3, 2);
    private const float NewMarkSide = 8;
    private static readonly Vector2 RowSize = new(48, 62);
    private const float ListWidth = 160, ListTop = 74;
    private static readonly Colour RowColour = new(0.99f, 0.93f, 0.84f);

    /// <summary>Fills <paramref name="page"/>, a page of <paramref name="size"/>; gives the list that purchases reload.</summary>
    public static Ticket_List_Create Fill(SceneObject page, Vector2 size)
    {
        var top = size.Y / 2;
        UiBuild.LocalizedText(page, "txt_Refresh", "Shop_Ticket_Refresh", new Vector2(60, 10), new Vector2(-46, top - 10), 7f);
        var timer = UiBuild.Text(page, "txtTimerCount", "", new Vector2(34, 12), new Vector2(2, top - 10), 9f);
        var help = UiBuild.Button(page, "btn_Q", "?", new Vector2(14, 14), new Vector2(28, top - 10));
        UiBuild.Faced(help, "green");
        help.Add(new Ticket_Button_Q_Refresh());

        var tabs = Tabs(page, new Vector2(0, top - 38));
        var title = UiBuild.Text(page, "txt_Category", "", new Vector2(120, 12), new Vector2(0, top - 66), 9f);

        var scroll = new SceneObject(page, ListName);
        var rect = scroll.Add(new UiRect());
        var view = new Vector2(ListWidth, size.Y - ListTop - 2);
        rect.SizeDelta = view;
        rect.AnchoredPosition = new Vector2(0, top - ListTop - view.Y / 2);
        var content = new SceneObject(scroll, "Content");
        var contentRect = content.Add(new UiRect());
        contentRect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        contentRect.Pivot = new Vector2(0.5f, 1f);
        contentRect.SizeDelta = new Vector2(ListWidth, 0);
        content.Add(new GridLayout { CellSize = RowSize, Spacing = new Vector2(4, 4), ChildAlignment = Alignment.UpperCentre, Padding = new Padding(2, 2, 2, 2) });
        content.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        scroll.Add(new ScrollView { Content = contentRect });
        var soon = UiBuild.LocalizedText(page, "gr_ComingSoon", "Shop_Ticket_Soon", new Vector2(120, 20), rect.AnchoredPosition, 10f).Object;
        soon.SetActive(false);

        var list = content.Add(new Ticket_List_Create { Ticket_List = Row(page), gr_ComingSoon = soon, TitleText = title });
        var restock = content.Add(new Ticket_Timer { txtTimerCount = timer, List = list });
        RestockVideo(page, new Vector2(60, top - 10), restock);
        foreach (var tab in tabs)
        {
            var category = tab.Name;
            tab.Get<UiButton>()!.OnClick.AddListener(() => list.Tap_Select(category));
        }
        return list;
    }

    /// <summary>
    /// The strip of category tabs, each named by its category, in two rows of five: the selected one is a
    /// little larger, on the "on" face, and still clear of its neighbours; a red badge in its corner marks a
    /// category that has something new at the shop's rank.
    /// </summary>
    private static SceneObject[] Tabs(SceneObject page, Vector2 at)
    {
        var strip = new SceneObject(page, TabStrip);
        var rect = strip.Add(new UiRect());
        rect.SizeDelta = new Vector2(5 * TabPitch.X, 2 * TabPitch.Y);
        rect.AnchoredPosition = at;
        strip.Add(new TicketTabs());
        var tabs = new SceneObject[TicketStock.Categories.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            var category = TicketStock.Categories[i];
            var tab = UiBuild.LocalizedButton(strip, category, "category_name_" + category, TabSize,
                new Vector2((i % 5 - 2) * TabPitch.X, (0.5f - i / 5) * TabPitch.Y));
            var image = tab.Get<Image>()!;
            (image.Sprite, image.Type) = (MainArt.TabOff, ImageType.Sliced);
            var button = tab.Get<UiButton>()!;
            // The selected tab is the one that cannot be pressed: it keeps the "on" face instead of going grey.
            (button.PressedSprite, button.DisabledSprite) = (MainArt.TabOn, MainArt.TabOn);
            // Two-word names wrap, but no label runs to the rim.
            var text = tab.FindChild("Text")!;
            text.Get<UiRect>()!.SizeDelta = UiBuild.InsideFace(TabSize);
            var label = text.Get<Label>()!;
            (label.Colour, label.Outline, label.FontSize, label.MinFontSize) = (UiBuild.Brown, null, 5.5f, 3.5f);
            tab.Add(new UI_TapButton
            {
                spOn = MainArt.TabOn, spOff = MainArt.TabOff, SizeAddW = TabGrowth.X, SizeAddH = TabGrowth.Y, icon_New = NewMark(tab),
            });
            tabs[i] = tab;
        }
        return tabs;
    }

    /// <summary>The badge the main buttons show for something new, in the tab's top right corner, hidden at first.</summary>
    private static SceneObject NewMark(SceneObject tab)
    {
        var mark = new SceneObject(tab, "icon_New");
        var rect = mark.Add(new UiRect());
        rect.SetAnchors(Vector2.One, Vector2.One);
        rect.SizeDelta = new Vector2(NewMarkSide);
        rect.AnchoredPosition = new Vector2(-2.5f, -2.5f);
        mark.Add(new Image { Sprite = MainArt.Badge, ReceivesPointer = false });
        mark.SetActive(false);
        return mark;
    }

    /// <summary>The video that restocks at once: the video's picture and the wait's seconds, or "AD" when it may play.</summary>
    private static void RestockVideo(SceneObject page, Vector2 at, Ticket_Timer restock)
    {
        var button = UiBuild.Button(page, RestockButton, Ticket_Refresh_Ad.ReadyText, new Vector2(36, 14), at);
        UiBuild.Picture(button, "Icon", AdPanels.Video, new Vector2(10), new Vector2(-11, 0));
        var text = button.FindChild("Text")!;
        var rect = text.Get<UiRect>()!;
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(22, rect.SizeDelta.Y), rect.AnchoredPosition + new Vector2(6, 0));
        button.Add(new Ticket_Refresh_Ad { ListContent = restock.Ad_Action, gTxtCount = text, spTmb = MainArt.Ticket });
    }

    /// <summary>A piece: its picture, owned of its most, its price in tickets, the New badge and the sold-out band.</summary>
    private static SceneObject Row(SceneObject page)
    {
        var row = UiBuild.Box(page, RowName, RowSize, Vector2.Zero, RowColour);
        row.Add<UiButton>();
        var picture = new SceneObject(row, "img_object");
        picture.Add(new UiRect { SizeDelta = new Vector2(34) }).AnchoredPosition = new Vector2(0, 8);
        var image = picture.Add(new Image { ReceivesPointer = false });
        var count = UiBuild.Text(row, "txt_count", "", new Vector2(44, 9), new Vector2(0, -14), 7f);
        UiBuild.Picture(row, "img_Ticket", MainArt.Ticket, new Vector2(10), new Vector2(-10, -24));
        var cost = UiBuild.Text(row, "txt_cost", "", new Vector2(26, 10), new Vector2(6, -24), 8f);
        var fresh = UiBuild.LocalizedText(row, "txt_New", "Mark_New", new Vector2(24, 9), new Vector2(-12, 25), 6.5f);
        fresh.Colour = new Colour(0.9f, 0.25f, 0.2f);
        var soldOut = UiBuild.Box(row, "g_soldout", new Vector2(RowSize.X, 14), new Vector2(0, 8), new Colour(0.35f, 0.2f, 0.1f, 0.75f));
        soldOut.Get<Image>()!.ReceivesPointer = false;
        UiBuild.LocalizedText(soldOut, "Text", "Shop_SoldOut", new Vector2(RowSize.X, 14), Vector2.Zero, 7f).Colour = Colour.White;
        row.Add(new Ticket_List_Item { txt_cost = cost, txt_count = count, img_object = image, g_soldout = soldOut, txt_New = fresh.Object });
        row.SetActive(false);
        return row;
    }
}
