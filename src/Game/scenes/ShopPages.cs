/*
 * Builds the contents of three shop pages, and each page method returns its text box to the
 * caller. The coin page collects counts over many rows and pays once through a shared total bar,
 * while each row of the heart page has its own buy button. The ticket page only reserves an area
 * and leaves the filling to TicketShop. Rows are created with empty names and prices and pass
 * their labels to a view component, whose methods the buttons call.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Production.Inventory;
using Bakery.Game.Production.Recipe;
using Bakery.Game.Services.Shop;
using Bakery.Game.UI.Text;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Scenes;

/// <summary>
/// The coin, ticket and heart pages of the shop, each under its own speaking text box: the ingredients bought
/// with coins in a basket paid at once, the ticket tab's greeting, and the special items bought with hearts.
/// </summary>
internal static class ShopPages
{
    /// <summary>
    /// Each entry becomes one row of the heart page, in this order and above the event recipes. The
    /// string is also the name of the row's object.
    /// </summary>
    public static readonly string[] HeartItems = ["m_miracle", "m_notes"];

    /// <summary>The current seasonal event's recipes, sold for hearts from the event's start on.</summary>
    public static readonly string[] EventRecipes = ["Stollen", "Reindeer", "Santa"];
    /// <summary>
    /// RowSize is for the coin page's grid, where two rows stand side by side; the heart page's
    /// rows are 160 wide and one to a line.
    /// </summary>
    private static readonly Vector2 BoxSize = new(164, 34), RowSize = new(82, 22), StepSize = new(12, 12);
    private static readonly Colour RowColour = new(0.97f, 0.9f, 0.75f);
    /// <summary>
    /// BoxY is the middle of the text box, which at 34 high spans 79 to 113. The lists below are
    /// placed to start at or under 79, so moving the box means moving them too.
    /// </summary>
    private const float BoxY = 96, HeartRowHeight = 32;

    /// <summary>
    /// Gives the pages the same box at the same place, so the speaking text doesn't jump when the
    /// tab changes.
    /// </summary>
    public static FlowText Box(SceneObject page, string name) => TextBoxes.FlowText(page, name, BoxSize, new Vector2(0, BoxY));

    /// <summary>
    /// The list is 166 high around -4, so it runs from 79, the text box's lower edge, to -87, just
    /// above the total bar, whose top is at -90.
    /// </summary>
    public static FlowText Coin(SceneObject page)
    {
        var box = Box(page, "scCoinText");
        var list = new SceneObject(page, "g_Content");
        var rect = list.Add(new UiRect());
        rect.SizeDelta = new Vector2(168, 166);
        rect.AnchoredPosition = new Vector2(0, -4);
        // Two cells and their gap take 82 + 2 + 82 = 166 of the 168 width. Seven lines take 7 * 22
        // + 6 * 2 = 166, the full height, so more than 14 ingredients would run into the total
        // bar.
        list.Add(new GridLayout { CellSize = RowSize, Spacing = new Vector2(2, 2), ChildAlignment = Alignment.UpperCentre });
        // Made before the rows, because every row needs a reference to the total. The list it
        // receives is still empty at this point.
        var total = TotalBar(page, box, list);
        var icons = ProductionArt.Items();
        foreach (var item in DR.FoodList) CoinRow(list, item, icons, total);
        return box;
    }

    /// <summary>An ingredient: its picture, name and cost, and the count wanted with its minus and plus.</summary>
    private static void CoinRow(SceneObject list, string item, Engine.World2D.SpriteAtlas icons, UI_ShopCoinTotal total)
    {
        var row = UiBuild.Box(list, item, RowSize, Vector2.Zero, RowColour);
        var icon = UiBuild.Box(row, "img_Icon", new Vector2(16, 16), new Vector2(-31, 0), Colour.White).Get<Image>()!;
        // The picture is for show only; the row's taps belong to the minus and plus buttons.
        icon.ReceivesPointer = false;
        var name = UiBuild.OneLine(UiBuild.Text(row, "txt_Name", "", new Vector2(34, 9), new Vector2(-6, 5), 6f));
        var cost = UiBuild.Text(row, "txt_Cost", "", new Vector2(24, 9), new Vector2(-3, -5), 6f);
        UiBuild.Picture(row, "img_Coin", MainArt.Coin, new Vector2(7), new Vector2(-18, -5));
        var minus = UiBuild.Button(row, "btn_Minus", "−", StepSize, new Vector2(15, 0));
        UiBuild.Faced(minus, "red");
        var count = UiBuild.Text(row, "txt_Count", "0", new Vector2(10, 10), new Vector2(25, 0), 7f);
        var plus = UiBuild.Button(row, "btn_Plus", "+", StepSize, new Vector2(35, 0));
        var view = row.Add(new UI_ItemList
        {
            sa_Icon = icons, img_Icon = icon, txt_Name = name, txt_Cost = cost, txt_Count = count, ui_ShopCoinTotal = total,
        });
        // Both buttons use the same method and pass a step, not a new count, so the row's view
        // keeps the number.
        minus.Get<UiButton>()!.OnClick.AddListener(() => view.CountSet(-1));
        plus.Get<UiButton>()!.OnClick.AddListener(() => view.CountSet(1));
    }

    /// <summary>
    /// The bar holds the list of rows as well as the text box, so that one buy button can serve the
    /// whole basket. It returns the component, which the rows then share.
    /// </summary>
    private static UI_ShopCoinTotal TotalBar(SceneObject page, FlowText box, SceneObject list)
    {
        var bar = UiBuild.Box(page, "ui_ShopCoinTotal", new Vector2(164, 24), new Vector2(0, -102), UiBuild.Cream);
        UiBuild.Picture(bar, "img_Coin", MainArt.Coin, new Vector2(14), new Vector2(-68, 0));
        var text = UiBuild.Text(bar, "g_txt_TotalCoin", "0", new Vector2(60, 16), new Vector2(-24, 0), 11f);
        text.Alignment = Alignment.MiddleLeft;
        var buy = UiBuild.LocalizedButton(bar, "btn_Buy", "Shop_Buy", new Vector2(56, 18), new Vector2(50, 0));
        var total = bar.Add(new UI_ShopCoinTotal
        {
            g_txt_TotalCoin = text.Object, btn_Buy = buy, scFlowText = box, acBuy = AudioResources.Effect("Coin"), g_Content = list,
        });
        // Wired after the component exists, since the button is also one of the component's own
        // parts.
        buy.Get<UiButton>()!.OnClick.AddListener(total.Push_Buy);
        return total;
    }

    /// <summary>The furniture bought with tickets: the ticket shop's restocking list.</summary>
    public static FlowText Ticket(SceneObject page)
    {
        var box = Box(page, "scTicketText");
        // The shop lies below the greeting's box, as the other tabs' content does.
        var bottom = BoxY - BoxSize.Y / 2 - 2;
        // Reaches from the page's lower edge up to bottom, which is 96 - 17 - 2 = 77. A page 240
        // high, for example, gives 120 + 77 = 197, centred at 77 - 98.5 = -21.5, so its lower edge
        // lies at -120.
        var size = new Vector2(ShopPanel.PageSize.X, ShopPanel.PageSize.Y / 2 + bottom);
        var area = new SceneObject(page, TicketShop.AreaName);
        area.Add(new UiRect { SizeDelta = size }).AnchoredPosition = new Vector2(0, bottom - size.Y / 2);
        TicketShop.Fill(area, size);
        return box;
    }

    /// <summary>
    /// Two special items and three recipes make five rows: 5 * 32 + 4 * 3 = 172, which fits the
    /// list's height of 180. One more row would need 207 and overflow.
    /// </summary>
    public static FlowText Heart(SceneObject page)
    {
        var box = Box(page, "scHeartText");
        var list = new SceneObject(page, "g_HeartList");
        var rect = list.Add(new UiRect());
        rect.SizeDelta = new Vector2(164, 180);
        rect.AnchoredPosition = new Vector2(0, -14);
        list.Add(new ListLayout { Spacing = 3, ChildAlignment = Alignment.UpperCentre });
        var icons = ProductionArt.Items();
        foreach (var item in HeartItems) HeartRow(list, item, icons, box);
        // ToArray builds the rows at once and only once; a bare Select would build them anew each
        // time it was read.
        var recipes = EventRecipes.Select(recipe => RecipeRow(list, recipe, box)).ToArray();
        // Takes exactly three rows by index. With fewer entries in EventRecipes this throws; a
        // fourth would get a row that this component doesn't know of.
        list.Add(new HeartHsopEventList { Recipe0 = recipes[0], Recipe1 = recipes[1], Recipe2 = recipes[2] });
        return box;
    }

    /// <summary>An event recipe: its picture and name, its price in hearts (struck through in a sale), and the buy button until owned.</summary>
    private static SceneObject RecipeRow(SceneObject list, string recipe, FlowText box)
    {
        var row = UiBuild.Box(list, "recipe_" + recipe, new Vector2(160, HeartRowHeight), Vector2.Zero, RowColour);
        var icon = UiBuild.Box(row, "imgIcon", new Vector2(24, 24), new Vector2(-62, 0), Colour.White);
        // Makes the picture itself a button, apart from the buy button, so a tap on it opens the
        // item's popup without buying.
        icon.Add<UiButton>();
        var label = UiBuild.OneLine(UiBuild.Text(row, "LabelText", "", new Vector2(84, 12), new Vector2(-2, 7), 8f));
        label.Alignment = Alignment.MiddleLeft;
        UiBuild.Picture(row, "img_Heart", MainArt.Heart, new Vector2(9), new Vector2(-38, -7));
        var cost = UiBuild.Text(row, "CostText", "", new Vector2(24, 10), new Vector2(-22, -7), 8f);
        // Same centre as the cost text, so it strikes through the price. It is a thin box one unit
        // high, and the view receives it to show or hide with a sale.
        var line = UiBuild.Box(row, "imgCostLine", new Vector2(18, 1), new Vector2(-22, -7), UiBuild.Brown);
        line.Get<Image>()!.ReceivesPointer = false;
        var saleCost = UiBuild.Text(row, "SaleCostText", "", new Vector2(18, 10), new Vector2(-4, -7), 8f);
        saleCost.Colour = new Colour(0.85f, 0.2f, 0.2f);
        var sale = UiBuild.OneLine(UiBuild.Text(row, "SaleText", "", new Vector2(20, 9), new Vector2(16, -7), 6f));
        var held = UiBuild.Text(row, "InventoryText", "", new Vector2(12, 10), new Vector2(36, -7), 8f);
        var buy = UiBuild.LocalizedButton(row, "BuyButton", "Shop_Buy", new Vector2(36, 18), new Vector2(58, 0));
        // Lies on the same spot as the buy button. Both go to the view, since only one of them
        // should show at a time.
        var owned = UiBuild.OneLine(UiBuild.LocalizedText(row, "BuyText", "Shop_Owned", new Vector2(36, 14), new Vector2(58, 0), 8f));
        var view = row.Add(new ListItemRecipe
        {
            RecipeName = recipe, acLes = AudioResources.Effect("Coin"), CostText = cost.Object, SaleCostText = saleCost.Object,
            LabelText = label.Object, imgCostLine = line, imgIcon = icon, SaleText = sale.Object, InventoryText = held.Object,
            BuyButton = buy, BuyText = owned.Object, csFlowText = box,
        });
        // These listeners need the view, so they come after it, although the buttons were made
        // earlier.
        buy.Get<UiButton>()!.OnClick.AddListener(view.ClickBuyRecipe);
        icon.Get<UiButton>()!.OnClick.AddListener(view.ClickItemViewPopup);
        return row;
    }

    /// <summary>A special item: a tap on its picture tells what it does; the button buys one for hearts.</summary>
    private static void HeartRow(SceneObject list, string item, Engine.World2D.SpriteAtlas icons, FlowText box)
    {
        var row = UiBuild.Box(list, item, new Vector2(160, HeartRowHeight), Vector2.Zero, RowColour);
        var icon = UiBuild.Box(row, "img_Icon", new Vector2(26, 26), new Vector2(-62, 0), Colour.White);
        // As in RecipeRow, the picture takes taps of its own, here for Push_PopOpen.
        icon.Add<UiButton>();
        var name = UiBuild.Text(row, "txt_Name", "", new Vector2(70, 12), new Vector2(-8, 7), 8f);
        name.Alignment = Alignment.MiddleLeft;
        UiBuild.Picture(row, "img_Heart", MainArt.Heart, new Vector2(9), new Vector2(-38, -8));
        var cost = UiBuild.Text(row, "txt_Cost", "", new Vector2(24, 10), new Vector2(-22, -8), 8f);
        var held = UiBuild.Text(row, "txt_Inventory", "", new Vector2(30, 10), new Vector2(14, -8), 8f);
        var buy = UiBuild.LocalizedButton(row, "btn_Buy", "Shop_Buy", new Vector2(40, 20), new Vector2(54, 0));
        // Gets the page's text box as well, so a row can speak through the same box as the
        // greeting.
        var view = row.Add(new UI_HeartList
        {
            sa_Icon = icons, img_Icon = icon.Get<Image>(), txt_Name = name, txt_Cost = cost, txt_Inventory = held, csFlowText = box,
            acLes = AudioResources.Effect("Coin"),
        });
        buy.Get<UiButton>()!.OnClick.AddListener(view.SetBuy);
        icon.Get<UiButton>()!.OnClick.AddListener(view.Push_PopOpen);
    }
}
