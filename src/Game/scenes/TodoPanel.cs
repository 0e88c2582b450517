using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Progression.Missions;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// "popTodoList", the to-do popup of the lower layer: its title, the tab row with the missions tab "Todo", and
/// that tab's scroll view "scroll_Todo", whose list builds a row "pfTodoListItem" per listed mission.
/// </summary>
internal static class TodoPanel
{
    public const string Name = "popTodoList";
    public const string TodoTab = "tab_Todo", TodoScroll = "scroll_Todo", RowName = "pfTodoListItem";
    public static readonly Vector2 Size = new(176, 280);
    private static readonly Vector2 ViewSize = new(168, 226), RowSize = new(164, 44);
    private static readonly Colour RowColour = new(0.99f, 0.93f, 0.84f), BarColour = new(0.86f, 0.78f, 0.7f),
        FillColour = new(0.96f, 0.62f, 0.3f);
    private const float RowGap = 3;

    /// <summary>Fills the popup and lets the display's to-do button open it.</summary>
    public static void Build(SceneObject popups, SceneObject hud)
    {
        Fill(popups.FindChild(PopMain.LayerName + "/" + Name)!);
        hud.FindChild("ui_TodoList/btn_Todo")!.Get<Button>()!.OnClick.AddListener(() => PopMain.Open(Name));
    }

    public static SceneObject Fill(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, Size);
        UiBuild.LocalizedText(window, "txt_Title", "Btn_Todo", new Vector2(120, 16), new Vector2(0, Size.Y / 2 - 14), 11f);
        var tab = UiBuild.LocalizedButton(window, TodoTab, "Todo_Tab_Missions", new Vector2(56, 16), new Vector2(-52, Size.Y / 2 - 34));
        UiBuild.Faced(tab, "orange");
        var row = Row(window);
        Scroll(window, row);
        return window;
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
        contentRect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        contentRect.Pivot = new Vector2(0.5f, 1f);
        contentRect.SizeDelta = new Vector2(RowSize.X, 0);
        content.Add(new ListLayout { Spacing = RowGap, ChildAlignment = Alignment.UpperCentre, Padding = new Padding(0, 0, 2, 2) });
        content.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        content.Add(new Todo_List_Create { pfTodoListItem = row });
        scroll.Add(new ScrollView { Content = contentRect });
    }

    /// <summary>
    /// One mission: its label over the level's bar and count, the dots of its levels below; on the right the
    /// level's reward, or the claim button once the level is reached.
    /// </summary>
    private static SceneObject Row(SceneObject window)
    {
        var row = UiBuild.Box(window, RowName, RowSize, Vector2.Zero, RowColour);
        var label = UiBuild.Text(row, "txtLabel", "", new Vector2(104, 11), new Vector2(-26, 13), 8f);
        label.Alignment = Alignment.MiddleLeft;
        UiBuild.OneLine(label);

        var bar = UiBuild.Box(row, "slMeter", new Vector2(104, 9), new Vector2(-26, 1), BarColour);
        bar.Get<Image>()!.ReceivesPointer = false;
        var fill = new SceneObject(bar, "imgFill");
        var fillRect = fill.Add(new UiRect());
        fillRect.SetAnchors(Vector2.Zero, new Vector2(0, 1));
        fillRect.Pivot = new Vector2(0, 0.5f);
        fillRect.SizeDelta = Vector2.Zero;
        var fillImage = fill.Add(new Image { Colour = FillColour, ReceivesPointer = false });
        var slider = bar.Add(new Slider { Interactable = false, FillRect = fillRect });
        var count = UiBuild.Text(bar, "txtCount", "", new Vector2(104, 9), Vector2.Zero, 6.5f);
        count.Colour = Colour.White;

        var dots = new Image[MissionSheet.MaxLevel];
        for (var i = 0; i < dots.Length; i++)
        {
            var dot = UiBuild.Box(row, "gReward" + (i + 1), new Vector2(10, 10), new Vector2(-72 + i * 12, -13), Colour.White);
            dots[i] = dot.Get<Image>()!;
            dots[i].ReceivesPointer = false;
        }

        var next = new SceneObject(row, "grNextReward");
        next.Add(new UiRect { SizeDelta = new Vector2(44, 40) }).AnchoredPosition = new Vector2(56, 0);
        var icon = UiBuild.Box(next, "iconReward", new Vector2(18, 18), new Vector2(0, 6), Colour.White).Get<Image>()!;
        icon.ReceivesPointer = false;
        var reward = UiBuild.Text(next, "txtReward", "", new Vector2(44, 10), new Vector2(0, -10), 6.5f);
        UiBuild.OneLine(reward);

        var claim = UiBuild.LocalizedButton(row, "btnGet", "Todo_Claim", new Vector2(42, 20), new Vector2(56, 0));
        UiBuild.Faced(claim, "orange");
        claim.SetActive(false);

        row.Add(new Todo_List_Item
        {
            slMeter = slider, btnGet = claim, iconReward = icon, grNextReward = next, gReward = dots, txtCount = count,
            imgFill = fillImage, txtLabel = label, txtReward = reward, saRewardIcon = RewardArt.Atlas,
        });
        row.SetActive(false);
        return row;
    }
}
