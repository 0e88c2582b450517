/*
 * Fills the to-do popup and connects it to the rest of the screen. Build is the entry point: it
 * finds the popup in its layer, has Fill create the contents, then links the display's button, the
 * badge and the components that belong to closing. Fill runs in a fixed order, because the scroll
 * view needs the row template and the tabs look up the finished scroll view. After that a click on
 * a tab drives both the category switcher and the tab row's own list component.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Progression.Missions;
using Bakery.Game.Progression.Todo;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// "popTodoList", the to-do popup of the lower layer: its title, the tab row of the missions, easy and daily
/// lists, the missions' scroll view "scroll_Todo", whose list builds a row "pfTodoListItem" per listed mission,
/// and the two challenge lists.
/// </summary>
internal static class TodoPanel
{
    public const string Name = "popTodoList";
    public const string TodoTab = "tab_Todo", TodoScroll = "scroll_Todo", RowName = "pfTodoListItem";
    public const string EasyTab = "tab_Easy", DailyTab = "tab_Daily", TabRow = "scroll_Tabs";
    public static readonly Vector2 Size = new(176, 280);
    /// <summary>
    /// The view is as wide as the two challenge views, and a row is 4 narrower.
    /// </summary>
    private static readonly Vector2 ViewSize = new(168, 226), RowSize = new(164, 44);
    private static readonly Colour RowColour = new(0.99f, 0.93f, 0.84f), BarColour = new(0.86f, 0.78f, 0.7f),
        FillColour = new(0.96f, 0.62f, 0.3f);
    private const float RowGap = 3;

    /// <summary>
    /// Fills the popup and its reward popups, lets the display's to-do button open it and wear the badge, and
    /// has its close look at the badge and the hall's eat-in seats.
    /// </summary>
    public static void Build(SceneObject popups, SceneObject hud)
    {
        // The popup object and the display's button must exist before this call, as both are
        // looked up by path and used without a null check.
        var panel = popups.FindChild(PopMain.LayerName + "/" + Name)!;
        Fill(panel);
        TodoResultPanels.Build(popups);
        var button = hud.FindChild("ui_TodoList/btn_Todo")!;
        // The button opens the popup by name, so Name has to match the object found in the layer
        // above.
        button.Get<Button>()!.OnClick.AddListener(() => PopMain.Open(Name));
        var badge = button.Add(new Todo_Batch { gImgBatch = TodoSeats.Badge(button) });
        panel.Add(new Todo_Check { scTodo_Batch = badge });
        panel.Add(TodoSeats.CloseReload(popups.Scene));
    }

    /// <summary>
    /// Creates the window and its contents inside the panel and returns the window. It doesn't
    /// touch the display or the reward popups, which Build handles.
    /// </summary>
    public static SceneObject Fill(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, Size);
        UiBuild.LocalizedText(window, "txt_Title", "Btn_Todo", new Vector2(120, 16), new Vector2(0, Size.Y / 2 - 14), 11f);
        // The order matters: Scroll hands the row to its list as a template, and Tabs finds the
        // scroll view by name in the window.
        var row = Row(window);
        Scroll(window, row);
        Tabs(panel, window);
        return window;
    }

    /// <summary>
    /// Each entry gives the tab object's name, its text key and the value passed to ButtonTab. The
    /// order is a rule: Tabs uses the index for the position, for the title handed to the switcher
    /// and, plus one, for ListSwitch. A fourth entry would land at x = 112, outside the strip,
    /// whose half width is 84.
    /// </summary>
    private static readonly (string Name, string Key, string Tab)[] TabKeys =
    [
        (TodoTab, "Todo_Tab_Missions", Todo_CategorySwitcher.Todo),
        (EasyTab, "Todo_Tab_Easy", Todo_CategorySwitcher.Easy),
        (DailyTab, "Todo_Tab_Daily", Todo_CategorySwitcher.Daily),
    ];

    /// <summary>
    /// The tab row, a horizontal scroll that comes back to its start on each switch: a cream tab per list, whose
    /// orange title shows while its list does.
    /// </summary>
    private static void Tabs(SceneObject panel, SceneObject window)
    {
        // Both lists are centred at y = -16 like the missions' view, so the three fill the same
        // area and switching tabs moves nothing.
        var easy = TodoChallengeViews.Easy(window, new Vector2(0, -16));
        var daily = TodoChallengeViews.Daily(window, new Vector2(0, -16));
        var strip = new SceneObject(window, TabRow);
        // The strip's centre is at 140 - 34 = 106 and it is 18 high, so its lower edge is at 97,
        // exactly where the lists begin (-16 + 113).
        strip.Add(new UiRect { SizeDelta = new Vector2(ViewSize.X, 18) }).AnchoredPosition = new Vector2(0, Size.Y / 2 - 34);
        var content = new SceneObject(strip, "Content");
        var contentRect = content.Add(new UiRect());
        contentRect.Stretch();
        var scroll = strip.Add(new ScrollView { Content = contentRect, Horizontal = true, Vertical = false });
        var list = panel.Add(new PopTodoList { scrollRect = scroll });
        var titles = new SceneObject[TabKeys.Length];
        for (var i = 0; i < TabKeys.Length; i++)
        {
            var (name, key, tab) = TabKeys[i];
            // Tabs are 52 wide at x = -56, 0 and 56, which leaves a gap of 4 between them.
            var button = UiBuild.LocalizedButton(content, name, key, new Vector2(52, 16), new Vector2(-56 + i * 56, 0));
            UiBuild.Faced(button, "cream");
            var label = button.FindChild("Text")!.Get<Label>()!;
            label.Colour = UiBuild.Brown;
            label.FontSize = 8f;
            UiBuild.OneLine(label);
            var title = UiBuild.Box(button, "ttl_" + tab, new Vector2(52, 16), Vector2.Zero, Colour.White);
            var face = title.Get<Image>()!;
            // The title covers the whole button, so it must let the pointer through or the tab
            // couldn't be clicked while its title shows.
            face.ReceivesPointer = false;
            if (MainArt.ButtonFace("orange") is { } orange)
            {
                face.Sprite = orange;
                face.Type = ImageType.Sliced;
            }
            UiBuild.OneLine(UiBuild.LocalizedName(title, "Text", key, new Vector2(50, 14), new Vector2(0, 1.6f), 8f)).Colour = Colour.White;
            titles[i] = title;
            // The handler runs long after the loop and would see the final value of i, so each
            // pass keeps its own copy. The tabs send 1, 2 and 3.
            var number = i + 1;
            button.Get<Button>()!.OnClick.AddListener(() =>
            {
                // The switcher is added only after this loop, so it is looked up at the click and
                // not captured here.
                panel.Get<Todo_CategorySwitcher>()?.ButtonTab(tab);
                list.ListSwitch(number);
            });
        }
        // The titles are taken by index, in the order of TabKeys. The scroll view is found by
        // name, which is why Scroll has to run before Tabs.
        panel.Add(new Todo_CategorySwitcher
        {
            ttl_Todo = titles[0], ttl_Easy = titles[1], ttl_Daily = titles[2],
            scroll_Todo = window.FindChild(TodoScroll), scroll_Easy = easy, scroll_Daily = daily,
        });
    }

    /// <summary>The missions' scroll view: a column of rows growing down from the top.</summary>
    private static void Scroll(SceneObject window, SceneObject row)
    {
        var scroll = new SceneObject(window, TodoScroll);
        var rect = scroll.Add(new UiRect());
        rect.SizeDelta = ViewSize;
        rect.AnchoredPosition = new Vector2(0, -16);
        var content = new SceneObject(scroll, "Content");
        var contentRect = content.Add(new UiRect());
        // Anchors and pivot are at the top centre, so when the fitter raises the height from 0 the
        // content extends downwards and the first row stays at the top.
        contentRect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        contentRect.Pivot = new Vector2(0.5f, 1f);
        contentRect.SizeDelta = new Vector2(RowSize.X, 0);
        // Rows are 44 high with a gap of 3. Four take 185 and fit the view's 226; a fifth makes
        // 232, so the list has to scroll.
        content.Add(new ListLayout { Spacing = RowGap, ChildAlignment = Alignment.UpperCentre, Padding = new Padding(0, 0, 2, 2) });
        content.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // The list component sits on the content itself and gets the hidden row to build from.
        content.Add(new Todo_List_Create { pfTodoListItem = row });
        scroll.Add(new ScrollView { Content = contentRect });
    }

    /// <summary>
    /// One mission: its label over the level's bar and count, the dots of its levels below; on the right the
    /// level's reward, or the claim button once the level is reached.
    /// </summary>
    private static SceneObject Row(SceneObject window)
    {
        // The template is a child of the window and not of the content, so the layout doesn't
        // count it as a mission.
        var row = UiBuild.Box(window, RowName, RowSize, Vector2.Zero, RowColour);
        var label = UiBuild.Text(row, "txtLabel", "", new Vector2(104, 11), new Vector2(-26, 13), 8f);
        label.Alignment = Alignment.MiddleLeft;
        UiBuild.OneLine(label);

        var bar = UiBuild.Box(row, "slMeter", new Vector2(104, 9), new Vector2(-26, 1), BarColour);
        bar.Get<Image>()!.ReceivesPointer = false;
        var fill = new SceneObject(bar, "imgFill");
        var fillRect = fill.Add(new UiRect());
        // The fill starts with no width at the bar's left edge and is handed to the slider below.
        fillRect.SetAnchors(Vector2.Zero, new Vector2(0, 1));
        fillRect.Pivot = new Vector2(0, 0.5f);
        fillRect.SizeDelta = Vector2.Zero;
        var fillImage = fill.Add(new Image { Colour = FillColour, ReceivesPointer = false });
        var slider = bar.Add(new Slider { Interactable = false, FillRect = fillRect });
        var count = UiBuild.Text(bar, "txtCount", "", new Vector2(104, 9), Vector2.Zero, 6.5f);
        count.Colour = Colour.White;

        // There is one dot per possible level, so the array's length follows
        // MissionSheet.MaxLevel.
        var dots = new Image[MissionSheet.MaxLevel];
        for (var i = 0; i < dots.Length; i++)
        {
            // Names count from 1 while the array counts from 0: "gReward1" is dots[0] at x = -72,
            // the next is at -60. A width of 10 leaves 2 between dots.
            var dot = UiBuild.Box(row, "gReward" + (i + 1), new Vector2(10, 10), new Vector2(-72 + i * 12, -13), Colour.White);
            dots[i] = dot.Get<Image>()!;
            dots[i].ReceivesPointer = false;
        }

        // The reward's parts sit under one parent, so they can be shown or hidden together when
        // the claim button takes their place.
        var next = new SceneObject(row, "grNextReward");
        next.Add(new UiRect { SizeDelta = new Vector2(44, 40) }).AnchoredPosition = new Vector2(56, 0);
        var icon = UiBuild.Box(next, "iconReward", new Vector2(18, 18), new Vector2(0, 6), Colour.White).Get<Image>()!;
        icon.ReceivesPointer = false;
        var reward = UiBuild.Text(next, "txtReward", "", new Vector2(44, 10), new Vector2(0, -10), 6.5f);
        UiBuild.OneLine(reward);

        var claim = UiBuild.LocalizedButton(row, "btnGet", "Todo_Claim", new Vector2(42, 20), new Vector2(56, 0));
        UiBuild.Faced(claim, "orange");
        // The button lies over the reward at x = 56, so it starts hidden and a new row shows the
        // reward.
        claim.SetActive(false);

        row.Add(new Todo_List_Item
        {
            slMeter = slider, btnGet = claim, iconReward = icon, grNextReward = next, gReward = dots, txtCount = count,
            imgFill = fillImage, txtLabel = label, txtReward = reward, saRewardIcon = RewardArt.Atlas,
        });
        // The row serves only as a template, so it stays hidden, and rows made from it need to be
        // activated to be seen.
        row.SetActive(false);
        return row;
    }
}
