/*
 * Builds the window, one row per entry of Breads, and the button that opens it, all in code and
 * once per call to Build. The popups tree must already hold the PopMain layer, since the panel is
 * created under it, and the button later opens the panel by the same Name. Row makes a row's
 * labels, bar and claim button, then hands them to an EventTodoListItem, so titles and counts
 * start empty here.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Progression.Events;
using Bakery.Game.UI.Popup.Panels;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.Scenes;

/// <summary>
/// "popEventTodo", the seasonal event's sales challenges, one row per event bread: title, count and bar, the
/// level's reward and its claim. Opened by the task-event button beside the login event's.
/// </summary>
internal static class EventTodoPanel
{
    public const string Name = "popEventTodo", TaskButton = "btn_TaskEvent";
    /// <summary>
    /// Each entry names its row object and is also the BreadName its list item works with.
    /// </summary>
    public static readonly string[] Breads = ["Stollen", "Reindeer", "Santa"];
    public static readonly Vector2 Size = new(170, 170);
    private static readonly Vector2 RowSize = new(160, 40);
    private static readonly Colour RowColour = new(0.99f, 0.93f, 0.84f), BarColour = new(0.86f, 0.78f, 0.7f),
        FillColour = new(0.96f, 0.62f, 0.3f);

    /// <summary>Fills the panel and gives back the button that opens it, under <paramref name="events"/>.</summary>
    public static SceneObject Build(SceneObject popups, SceneObject events, Engine.Resources.Sprite? icon)
    {
        var panel = PopupPanels.Panel(popups.FindChild(PopMain.LayerName)!, Name);
        var window = PopupPanels.Window(panel, Size);
        UiBuild.LocalizedText(window, "txt_Title", "EventTodo_Title", new Vector2(120, 16), new Vector2(0, Size.Y / 2 - 14), 11f);
        // Centres step down by 46, a row's 40 plus a gap of 6: 35, -11 and -57. The last row ends
        // at -77, inside the window's lower edge at -85; a fourth would fall outside, so a new
        // bread needs a larger Size.
        for (var i = 0; i < Breads.Length; i++) Row(window, Breads[i], new Vector2(0, Size.Y / 2 - 50 - i * (RowSize.Y + 6)));

        var button = UiBuild.Box(events, TaskButton, new Vector2(24), new Vector2(0, -28), Colour.White);
        button.Get<Image>()!.Sprite = icon;
        button.Add<UiButton>().OnClick.AddListener(() => PopMain.Open(Name));
        return button;
    }

    private static void Row(SceneObject window, string bread, Vector2 at)
    {
        var row = UiBuild.Box(window, bread, RowSize, at, RowColour);
        var title = UiBuild.OneLine(UiBuild.Text(row, "TitleText", "", new Vector2(104, 11), new Vector2(-24, 10), 8f));
        title.Alignment = Alignment.MiddleLeft;
        var bar = UiBuild.Box(row, "SliderMeter", new Vector2(104, 9), new Vector2(-24, -4), BarColour);
        bar.Get<Image>()!.ReceivesPointer = false;
        var fill = new SceneObject(bar, "imgFill");
        // Anchored to the bar's left edge at full height with no width, the fill starts empty and
        // grows rightwards from its pivot.
        var fillRect = fill.Add(new UiRect());
        fillRect.SetAnchors(Vector2.Zero, new Vector2(0, 1));
        fillRect.Pivot = new Vector2(0, 0.5f);
        fillRect.SizeDelta = Vector2.Zero;
        fill.Add(new Image { Colour = FillColour, ReceivesPointer = false });
        var slider = bar.Add(new Slider { Interactable = false, FillRect = fillRect });
        var count = UiBuild.Text(bar, "CountText", "", new Vector2(104, 9), Vector2.Zero, 6.5f);
        count.Colour = Colour.White;
        var thumbnail = new SceneObject(row, "imgThumbnail");
        thumbnail.Add(new UiRect()).AnchoredPosition = new Vector2(54, 4);
        var image = thumbnail.Add(new Image { ReceivesPointer = false });
        // Shares the right-hand column, centred on 54, with the thumbnail and claim button, and
        // overlaps both.
        var complete = UiBuild.LocalizedText(row, "imgComplete", "Complete", new Vector2(44, 12), new Vector2(54, 0), 8f).Object;
        var claim = UiBuild.LocalizedButton(row, "GetButton", "Todo_Claim", new Vector2(40, 16), new Vector2(54, -10));
        UiBuild.Faced(claim, "orange");
        row.Add(new EventTodoListItem
        {
            EventName = DR.EventName, BreadName = bread, TitleText = title, CountText = count, SliderMeter = slider,
            imgThumbnail = image, imgComplete = complete, GetButton = claim,
        });
    }
}
