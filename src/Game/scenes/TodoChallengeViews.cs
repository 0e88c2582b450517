using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Progression.Challenges;

namespace Bakery.Game.Scenes;

/// <summary>
/// The to-do popup's challenge tabs: "scroll_Easy" with its refresh control, count-down, video button and the
/// slots "ListItem_0..2", and "scroll_Daily" with the slots "pfListItemDaily_0..2" and the bonus button.
/// </summary>
internal static class TodoChallengeViews
{
    public const string EasyView = "scroll_Easy", DailyView = "scroll_Daily";
    /// <summary>
    /// Positions count from the parent's centre, so a view reaches 113 up and down and a slot 24.
    /// </summary>
    private static readonly Vector2 ViewSize = new(168, 226), SlotSize = new(164, 48), BarSize = new(100, 9);
    private static readonly Colour SlotColour = new(0.99f, 0.93f, 0.84f), BarColour = new(0.86f, 0.78f, 0.7f),
        FillColour = new(0.96f, 0.62f, 0.3f), DoneColour = new(0.55f, 0.75f, 0.35f);

    /// <summary>
    /// Returns the easy list's root, still hidden, with its Easy_List_Create already holding the
    /// refresh controls and the slots.
    /// </summary>
    public static SceneObject Easy(SceneObject window, Vector2 at)
    {
        var view = View(window, EasyView, at);
        var refresh = UiBuild.Button(view, "btnRefresh", "", new Vector2(58, 18), new Vector2(-52, 98));
        UiBuild.Faced(refresh, "orange");
        // The button comes with a "Text" child of its own. It goes, because two labels take its
        // place at one spot: the caption and the count. Easy_List_Create is handed both.
        refresh.FindChild("Text")!.Destroy();
        var label = UiBuild.LocalizedText(refresh, "txtBtnRefresh", "Todo_Refresh", new Vector2(54, 14), new Vector2(0, 1.6f), 6.5f);
        label.Colour = Colour.White;
        UiBuild.OneLine(label);
        var count = UiBuild.Text(refresh, "txtCount", "", new Vector2(54, 14), new Vector2(0, 1.6f), 8f);
        count.Colour = Colour.White;
        var timer = UiBuild.Text(view, "txtNextRefresh", "", new Vector2(50, 14), new Vector2(8, 98), 8f);
        UiBuild.OneLine(timer);
        var ad = VideoButton(view, "btnAd", new Vector2(60, 98));

        var items = new Easy_List_Item[EasyChallenges.Slots.Length];
        // Slots step down by their height plus a gap of 4, so 52 each: y is 62, 10 and -42 for the
        // first three. The top slot's edge is at 86, just under the refresh row, whose lower edge
        // is at 98 - 9 = 89.
        for (var i = 0; i < items.Length; i++) items[i] = EasySlot(view, EasyChallenges.Slots[i], new Vector2(0, 62 - i * (SlotSize.Y + 4)));
        var list = view.Add(new Easy_List_Create
        {
            gTxtCount = count, gTxtBtnRefresh = label.Object, gBtnRefresh = refresh, gNextRefreshTimer = timer, Items = items,
        });
        // List and slots refer to each other. The slots exist first so that the list can take
        // them, and only then can each be given the list.
        foreach (var item in items) item.List = list;
        // The video button's own "Text" label is passed on as its count, so VideoButton has to
        // keep a child of that name.
        ad.Add(new AdTodoEasyListRefresh { txtCount = ad.FindChild("Text")!.Get<Label>(), List = list });
        return view;
    }

    /// <summary>
    /// Works like Easy, but each slot also yields a video button, kept in a second array with the
    /// same index until the list exists.
    /// </summary>
    public static SceneObject Daily(SceneObject window, Vector2 at)
    {
        var view = View(window, DailyView, at);
        var items = new TodoDailyListItem[DailyChallenges.Slots.Length];
        var ads = new SceneObject[items.Length];
        // There is no refresh row above these slots, so they start higher: y is 86, 34 and -18.
        // The third ends at -42, which leaves room for the bonus button, whose top is at -62.
        for (var i = 0; i < items.Length; i++)
            (items[i], ads[i]) = DailySlot(view, DailyChallenges.Slots[i], new Vector2(0, 86 - i * (SlotSize.Y + 4)));
        var bonus = UiBuild.LocalizedButton(view, "btnBonus", "Todo_DailyBonus", new Vector2(120, 24), new Vector2(0, -74));
        UiBuild.Faced(bonus, "orange");
        var text = bonus.FindChild("Text")!;
        // The caption is narrowed and moved right to make room for the ticket: the icon covers x
        // from -55 to -37 and the text from -35 to 55.
        text.Get<UiRect>()!.SizeDelta = new Vector2(90, 20);
        text.Get<UiRect>()!.AnchoredPosition = new Vector2(10, 1.6f);
        UiBuild.OneLine(text.Get<Label>()!);
        Icon(bonus, "imgGoldTicket", RewardIcons.Find(RewardIcons.GoldTicket), 18, new Vector2(-46, 1.6f));
        var list = view.Add(new TodoDailyList { gBtnRefresh = bonus, Items = items });
        // The component on each video button needs the list, which is created only after all
        // slots, so it is added here and not in DailySlot.
        foreach (var ad in ads) ad.Add(new TodoDailyListItem_AD { todoDailyList = list });
        return view;
    }

    private static SceneObject View(SceneObject window, string name, Vector2 at)
    {
        var view = new SceneObject(window, name);
        var rect = view.Add(new UiRect());
        rect.SizeDelta = ViewSize;
        rect.AnchoredPosition = at;
        // Both views start hidden. They occupy the same place as the missions' list, so two
        // visible at once would overlap.
        view.SetActive(false);
        return view;
    }

    /// <summary>
    /// Adds the easy list's right side: ticket and reward on top, with the claim button and the
    /// "done" mark below.
    /// </summary>
    private static Easy_List_Item EasySlot(SceneObject view, string name, Vector2 at)
    {
        var slot = Slot(view, name, at);
        Icon(slot, "imgTicket", MainArt.Ticket, 12, new Vector2(48, 11));
        UiBuild.Text(slot, "txtReward", "", new Vector2(22, 12), new Vector2(66, 11), 8f);
        var claim = UiBuild.LocalizedButton(slot, "btnGet", "Todo_Claim", new Vector2(42, 18), new Vector2(56, -9));
        UiBuild.Faced(claim, "orange");
        // The claim button and the mark share one position and both start hidden, so at most one
        // of them should be active at a time.
        claim.SetActive(false);
        var done = Mark(slot, "iconOK", new Vector2(56, -9));
        return slot.Add(new Easy_List_Item { btnGet = claim, iconOK = done });
    }

    /// <summary>
    /// Returns the slot's component together with its video button, because the caller still has to
    /// attach the list to that button.
    /// </summary>
    private static (TodoDailyListItem, SceneObject) DailySlot(SceneObject view, string name, Vector2 at)
    {
        var slot = Slot(view, name, at);
        // The path depends on the names given in Slot. Renaming the bar or its count there makes
        // this lookup fail while the popup is being built.
        var count = slot.FindChild("SliderMeter/txtCount")!.Get<Label>()!;
        var stamp = Mark(slot, "imgStamp", new Vector2(56, 0));
        // The stamp lies at the same spot but starts hidden, so a new slot shows the video button.
        var ad = VideoButton(slot, "btnRefresh", new Vector2(56, 0));
        return (slot.Add(new TodoDailyListItem { imgStamp = stamp, txtCount = count, btnRefresh = ad }), ad);
    }

    /// <summary>A slot: its challenge's title over the bar with its count; the right side is the caller's.</summary>
    private static SceneObject Slot(SceneObject view, string name, Vector2 at)
    {
        // Title and bar keep to the left, ending at x = 26 and 24, while the callers' buttons and
        // marks start at x = 35.
        var slot = UiBuild.Box(view, name, SlotSize, at, SlotColour);
        var title = UiBuild.Text(slot, "txtTitle", "", new Vector2(104, 14), new Vector2(-26, 10), 8f);
        title.Alignment = Alignment.MiddleLeft;
        UiBuild.OneLine(title);
        var bar = UiBuild.Box(slot, "SliderMeter", BarSize, new Vector2(-26, -8), BarColour);
        bar.Get<Image>()!.ReceivesPointer = false;
        var fill = new SceneObject(bar, "imgFill");
        var fillRect = fill.Add(new UiRect());
        // Both anchors lie on the bar's left edge and the size is zero, so the fill starts with no
        // width at the bar's full height. The slider is given this rectangle to show its value.
        fillRect.SetAnchors(Vector2.Zero, new Vector2(0, 1));
        fillRect.Pivot = new Vector2(0, 0.5f);
        fillRect.SizeDelta = Vector2.Zero;
        fill.Add(new Image { Colour = FillColour, ReceivesPointer = false });
        // The bar only displays progress, so the player can't drag it.
        bar.Add(new Slider { Interactable = false, FillRect = fillRect });
        UiBuild.Text(bar, "txtCount", "", BarSize, Vector2.Zero, 6.5f).Colour = Colour.White;
        return slot;
    }

    /// <summary>The "Complete!" pill of a claimed or done slot.</summary>
    private static SceneObject Mark(SceneObject slot, string name, Vector2 at)
    {
        var mark = UiBuild.Box(slot, name, new Vector2(42, 16), at, DoneColour);
        mark.Get<Image>()!.ReceivesPointer = false;
        var text = UiBuild.LocalizedText(mark, "Text", "Complete", new Vector2(40, 14), Vector2.Zero, 6.5f);
        text.Colour = Colour.White;
        UiBuild.OneLine(text);
        mark.SetActive(false);
        return mark;
    }

    /// <summary>A video button: "AD" on a green face, or its count-down while it waits.</summary>
    private static SceneObject VideoButton(SceneObject parent, string name, Vector2 at)
    {
        // The label starts empty, and is found again by its name "Text".
        var button = UiBuild.Button(parent, name, "", new Vector2(40, 18), at);
        UiBuild.OneLine(button.FindChild("Text")!.Get<Label>()!).FontSize = 8f;
        return button;
    }

    /// <summary>
    /// Adds a square picture that lets the pointer through, so an icon on a button, such as the
    /// bonus button's ticket, doesn't block the click.
    /// </summary>
    private static Image Icon(SceneObject parent, string name, Engine.Resources.Sprite? sprite, float side, Vector2 at)
    {
        var icon = new SceneObject(parent, name);
        icon.Add(new UiRect { SizeDelta = new Vector2(side) }).AnchoredPosition = at;
        return icon.Add(new Image { Sprite = sprite, ReceivesPointer = false });
    }
}
