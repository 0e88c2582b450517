/*
 * Builds the shop panel: a title, two tab buttons, one scrolling list per tab and a notice at the
 * foot. Fill makes both lists through List, which differ in their product ids, and Row makes the
 * template that a list's rows come from. A press on a tab goes to Purchasing_Tab, which holds both
 * lists and the notice. The lists are built turned off, so nothing is listed until a tab is shown.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Shop;
using Bakery.Game.UI.List;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Scenes;

/// <summary>
/// "popPurchasing" of the upper layer: the "Charge" and "Support" tabs, each a scrolling list built while it
/// is shown, a row per product with its amount, bonus and price on its buy button.
/// </summary>
internal static class PurchasingPanel
{
    public static readonly Vector2 Size = new(176, 296);
    /// <summary>
    /// The view is centred at y -14 and so spans -125 to 97. That keeps it between the tabs, whose
    /// lower edge is at 106, and the notice, whose upper edge is at -128. Changing one of these
    /// heights means checking the others.
    /// </summary>
    private static readonly Vector2 ViewSize = new(168, 222), RowSize = new(162, 34), TabSize = new(56, 16);
    private const float TabFont = 9f;
    private static readonly Colour RowColour = new(0.99f, 0.93f, 0.84f), BonusColour = new(0.96f, 0.62f, 0.3f);

    public static void Fill(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, Size);
        UiBuild.OneLine(UiBuild.LocalizedText(window, "txt_Title", "Charge", new Vector2(100, 16), new Vector2(0, Size.Y / 2 - 14), 11f));
        // The same constant serves as the button's text key and as the tab name passed to
        // TabSwitcher below.
        var charge = UiBuild.LocalizedButton(window, "btn_TabCharge", Purchasing_Tab.Charge, TabSize, new Vector2(-34, Size.Y / 2 - 34));
        var support = UiBuild.LocalizedButton(window, "btn_TabSupport", Purchasing_Tab.Support, TabSize, new Vector2(34, Size.Y / 2 - 34));
        UiBuild.Faced(support, "orange");
        foreach (var tab in new[] { charge, support }) UiBuild.OneLine(tab.FindChild("Text")!.Get<Label>()!).FontSize = TabFont;
        var chargeList = List(window, "gTabCharge", ListController_Charge.ChargeIds);
        var supportList = List(window, "gTabSupport", ListController_Charge.SupportIds);
        var notice = UiBuild.LocalizedText(window, "txtKr", "Shop_Kr_Notice", new Vector2(160, 16), new Vector2(0, -Size.Y / 2 + 12), 7f).Object;
        var tabs = panel.Add(new Purchasing_Tab
        {
            gTabCharge = chargeList, gTabSupport = supportList, txtKr = notice, acSE = AudioResources.Effect("Click"),
        });
        // The listeners come last because they call the component, which itself needs the finished
        // lists.
        charge.Get<UiButton>()!.OnClick.AddListener(() => tabs.TabSwitcher(Purchasing_Tab.Charge));
        support.Get<UiButton>()!.OnClick.AddListener(() => tabs.TabSwitcher(Purchasing_Tab.Support));
    }

    /// <summary>
    /// Builds one tab's list: a clipped view, a content object that holds the rows, and the
    /// components that fill and scroll it. The ids decide which products it offers.
    /// </summary>
    private static SceneObject List(SceneObject window, string name, IReadOnlyList<string> ids)
    {
        var scroll = new SceneObject(window, name);
        var rect = scroll.Add(new UiRect());
        rect.SizeDelta = ViewSize;
        rect.AnchoredPosition = new Vector2(0, -14);
        scroll.Add<ClipRect>();
        var content = new SceneObject(scroll, "Content");
        var contentRect = content.Add(new UiRect());
        // Anchor and pivot are both at the top centre, so the content grows downwards as rows are
        // added and its first row stays at the top.
        contentRect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        contentRect.Pivot = new Vector2(0.5f, 1f);
        // The height starts at 0 because the fitter below sets it from the rows. Six rows with
        // their gaps take 6 * 34 + 5 * 3 = 219 units and fit the view's 222; seven take 256 and
        // need scrolling.
        contentRect.SizeDelta = new Vector2(RowSize.X, 0);
        content.Add(new ListLayout { Spacing = 3, ChildAlignment = Alignment.UpperCentre, Padding = new Padding(0, 0, 2, 2) });
        content.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // The template row lives inside the content and is the source that List_Generate is given.
        // It must exist before that component is added, and the controller in turn needs the list.
        var row = Row(content);
        var list = content.Add(new List_Generate { gObjectSource = row });
        content.Add(new ListController_Charge { List = list, Ids = ids });
        scroll.Add(new ScrollView { Content = contentRect });
        scroll.SetActive(false);
        return scroll;
    }

    /// <summary>A product: its picture, the amount with the bonus inside it, and the buy button with the price.</summary>
    private static SceneObject Row(SceneObject content)
    {
        // Across the row's 162 units the icon takes -77 to -51, the amount and bonus -44 to 20,
        // and the buy button 27 to 77, so the parts do not overlap.
        var row = UiBuild.Box(content, "pfChargeItem", RowSize, Vector2.Zero, RowColour);
        var icon = UiBuild.Box(row, "imgIcon", new Vector2(26, 26), new Vector2(-64, 0), Colour.White);
        icon.Get<Image>()!.ReceivesPointer = false;
        var count = UiBuild.OneLine(UiBuild.Text(row, "txt_Count", "", new Vector2(64, 12), new Vector2(-12, 6), 9f));
        count.Alignment = Alignment.MiddleLeft;
        var discount = UiBuild.Box(row, "panel_discount", new Vector2(64, 11), new Vector2(-12, -8), BonusColour);
        discount.Get<Image>()!.ReceivesPointer = false;
        UiBuild.OneLine(UiBuild.Text(discount, "txtService", "", new Vector2(62, 10), Vector2.Zero, 7f)).Colour = Colour.White;
        var buy = UiBuild.Box(row, "btn_Buy", new Vector2(50, 20), new Vector2(52, 0), UiBuild.ButtonFace);
        buy.Add<UiButton>();
        UiBuild.Faced(buy, "green");
        UiBuild.OneLine(UiBuild.Text(buy, "txtPrice", "", new Vector2(46, 14), new Vector2(0, 1.6f), 8f)).Colour = Colour.White;
        // Made last so that it covers the whole row, buy button included. It starts off, and
        // ListItem_Charge gets it to dim the row.
        var filter = UiBuild.Fill(row, "Filter", UiBuild.Dim, active: false);
        row.Add(new ListItem_Charge { saIcon = WorldBuild.Breads(), Filter = filter });
        return row;
    }
}
