using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Ads;
using Bakery.Game.UI.Buttons;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Scenes;

internal static partial class MainScene
{
    private sealed record HudParts(SceneObject Root, SceneObject Hall, SceneObject Make, SceneObject Field)
    {
        public required SceneObject Settings { get; init; }
        public required Batch_MainButton Badges { get; init; }
        public required UI_SubMenu SubMenu { get; init; }
    }

    public const string CoinClip = "Coin";

    /// <summary>Interface units of the display's top row, under the balances: the squares, their gap and the row's depth.</summary>
    private const float Square = 22, Gap = 3, RowY = -42;

    /// <summary>The outer square of the row sits this far in from its edge; the inner one a square and a gap further.</summary>
    private const float Outer = 14, Inner = Outer + Square + Gap;

    /// <summary>
    /// The heads-up display: balances on top, under them the to-do and camera on the left and the menu on the right,
    /// main buttons below. The worlds keep their taps clear of the top row and the bottom, so the display covers
    /// nothing a player taps; the inner squares sit just far enough in to leave the screen when the display slides off.
    /// </summary>
    private static HudParts Hud(SceneObject canvas, SceneServices services)
    {
        var root = new SceneObject(canvas, "SafeArea_Com");
        root.Add(new UiRect()).Stretch();
        var com = root.Add(new UI_Com());

        com.ui_StatusBar = HudGroup(root, "ui_StatusBar", new Vector2(0.5f, 1f), new Vector2(188, 24), new Vector2(0, -14));
        Counter(com.ui_StatusBar, "Coin", Count.CoinTag, CountController.Type.Coin, MainArt.Coin, -60);
        Counter(com.ui_StatusBar, "Heart", Count.HeartTag, CountController.Type.Heart, MainArt.Heart, 0);
        Counter(com.ui_StatusBar, "Ticket", Count.TicketTag, CountController.Type.Ticket, MainArt.Ticket, 60);

        com.ui_TodoList = HudGroup(root, "ui_TodoList", new Vector2(0f, 1f), new Vector2(Square), new Vector2(Outer, RowY));
        Pictured(IconButton(com.ui_TodoList, "btn_Todo", null, Vector2.Zero, Square), "todo", "Btn_Todo");
        com.ui_Camera = HudGroup(root, "ui_Camera", new Vector2(0f, 1f), new Vector2(Square), new Vector2(Inner, RowY));
        Pictured(IconButton(com.ui_Camera, "btn_Camera", null, Vector2.Zero, Square), "photo", "Btn_Photo");

        com.ui_SubButtons = HudGroup(root, "ui_SubButtons", new Vector2(1f, 1f), new Vector2(Square), new Vector2(-Outer, RowY));
        var subMenu = SubMenu(com.ui_SubButtons, out var settings);

        com.ui_MainButtons = HudGroup(root, "ui_MainButtons", new Vector2(0.5f, 0f), new Vector2(188, 40), new Vector2(0, 22));
        var hall = MainButton(com.ui_MainButtons, "g_Hall", "hall", -MainStep, "Mode_Hall");
        var make = MainButton(com.ui_MainButtons, "g_Make", "make", 0, "Mode_Make");
        var field = MainButton(com.ui_MainButtons, "g_Field", "field", MainStep, "Mode_Field");
        var badges = com.ui_MainButtons.Add(new Batch_MainButton
        {
            gMake = Badge(make),
            gField = Badge(field),
        });

        return new HudParts(root, hall, make, field) { Settings = settings, Badges = badges, SubMenu = subMenu };
    }

    /// <summary>
    /// A display group whose home is anchored position 0, where the display slides it back to; the pivot carries
    /// its offset <paramref name="at"/> from the anchor, so its content still sits there.
    /// </summary>
    private static SceneObject HudGroup(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 at)
    {
        var group = Group(parent, name, anchor, size, Vector2.Zero);
        group.Get<UiRect>()!.Pivot = new Vector2(0.5f) - at / size;
        return group;
    }

    private static SceneObject Group(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 at)
    {
        var group = new SceneObject(parent, name);
        var rect = group.Add(new UiRect());
        rect.SetAnchors(anchor, anchor);
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        return group;
    }

    /// <summary>A balance: its icon (also the flying icons' template), its number and the smoke spot the icons burst from.</summary>
    private static void Counter(SceneObject bar, string name, string tag, CountController.Type type, Sprite? icon, float x)
    {
        var counter = new SceneObject(bar, name) { Tag = tag };
        var rect = counter.Add(new UiRect());
        rect.SizeDelta = new Vector2(58, 20);
        rect.AnchoredPosition = new Vector2(x, 0);
        var back = UiBuild.Box(counter, "Back", new Vector2(58, 16), new Vector2(4, 0), UiBuild.Cream).Get<Image>()!;
        back.ReceivesPointer = false;
        if (MainArt.Pill is { } pill)
        {
            back.Sprite = pill;
            back.Type = ImageType.Sliced;
        }
        var image = new SceneObject(counter, "gImgIcon");
        var iconRect = image.Add(new UiRect());
        iconRect.SizeDelta = new Vector2(18);
        iconRect.AnchoredPosition = new Vector2(-22, 0);
        image.Add(new Image { Sprite = icon, ReceivesPointer = false });
        var text = UiBuild.Text(counter, "gTxtCount", "0", new Vector2(40, 16), new Vector2(8, 0), 10f);
        if (MainArt.Pill is not null) UiBuild.Outlined(text);
        LocalizeFace.Follow(text);
        var smoke = new SceneObject(counter, "fx_Smoke");
        var smokeRect = smoke.Add(new UiRect());
        smokeRect.SizeDelta = new Vector2(24);
        smokeRect.AnchoredPosition = new Vector2(0, -40);
        smoke.Add(new Image { Sprite = MainArt.Smoke, ReceivesPointer = false });
        smoke.SetActive(false);
        counter.Add(new CountController
        {
            type = type,
            gTxtCount = text.Object,
            gImgIcon = image,
            fx_Smoke = smoke,
            ac_Count = AudioResources.Effect("Count"),
            ac_Credit = type == CountController.Type.Coin ? AudioResources.Effect(CoinClip) : null,
        });
    }

    private static SceneObject Badge(SceneObject button)
    {
        var badge = new SceneObject(button, "Batch");
        var rect = badge.Add(new UiRect());
        rect.SizeDelta = new Vector2(10);
        rect.AnchoredPosition = new Vector2(13, 13);
        badge.Add(new Image { Sprite = MainArt.Badge, ReceivesPointer = false });
        badge.SetActive(false);
        return badge;
    }

    /// <summary>The rows of the texts naming what the shown slots of the menu open, top to bottom.</summary>
    private static readonly string[] SlotKeys = ["Setting", "Recipe", "Inventory", "Btn_Shop", "Btn_Bonus"];

    private static readonly Vector2 SlotSize = new(40, 18);
    private const float EventSize = 24, SquareFont = 5.5f, SlotFont = 6.5f, CaptionHeight = 10, CaptionFont = 7f;

    /// <summary>
    /// The fold-out menu, on the menu button: the ad button beside it, where the hidden last slot marks its folded
    /// place; the labelled slots unfold downwards from under it, right-aligned with it, the event buttons beside
    /// the first slot. Folded, only the two squares of the top row show.
    /// </summary>
    private static UI_SubMenu SubMenu(SceneObject group, out SceneObject settings)
    {
        var menu = Pictured(IconButton(group, "btn_Menu", null, Vector2.Zero, Square), "menu", "Btn_Menu");
        var slotX = Square / 2 - SlotSize.X / 2;
        var firstSlotY = -Square / 2 - Gap - SlotSize.Y / 2;
        var slots = new SceneObject[SlotKeys.Length + 1];
        for (var i = 0; i < SlotKeys.Length; i++)
            slots[i] = MenuSlot(group, "btn_" + i, SlotKeys[i], new Vector2(slotX, firstSlotY - i * (SlotSize.Y + Gap)));
        var beside = new Vector2(-(Square + Gap), 0);
        slots[^1] = UiBuild.Faced(IconButton(group, "btn_" + SlotKeys.Length, null, beside, Square), "cream");
        settings = slots[0];
        var ad = StampVideo(Pictured(IconButton(group, "btn_Ad", null, beside, Square), "video", AdSabMenuVideoShow.ReadyText));
        var events = Group(group, "gr_Events", new Vector2(0.5f), new Vector2(EventSize),
            new Vector2(slotX - SlotSize.X / 2 - Gap - EventSize / 2, firstSlotY));
        var eventButton = Labelled(IconButton(events, "btn_Event", MainArt.Heart, Vector2.Zero), "category_name_event");
        UiBuild.Outlined(eventButton.FindChild("Text")!.Get<Label>()!);
        var fixedEvents = Group(group, "gr_FixedEvents", new Vector2(0.5f), new Vector2(EventSize), new Vector2(0, firstSlotY));
        var batch = new SceneObject(menu, "batchEvent");
        var batchRect = batch.Add(new UiRect());
        batchRect.SizeDelta = new Vector2(8);
        batchRect.AnchoredPosition = new Vector2(10, 10);
        batch.Add(new Image { Sprite = MainArt.Badge, ReceivesPointer = false });

        var subMenu = group.Add(new UI_SubMenu
        {
            btn_Menu = menu,
            btn_Ad = ad,
            btn_0 = slots[0],
            btn_1 = slots[1],
            btn_2 = slots[2],
            btn_3 = slots[3],
            btn_4 = slots[4],
            btn_5 = slots[5],
            gr_Events = events,
            gr_FixedEvents = fixedEvents,
            batchEvent = batch,
        });
        menu.Get<Engine.UI.Button>()!.OnClick.AddListener(subMenu.MenuButtonSwitch);
        return subMenu;
    }

    /// <summary>The stamp video on the menu's ad square: its icon beats while a video is ready and stands still while it waits.</summary>
    private static SceneObject StampVideo(SceneObject button)
    {
        var beat = new AnimationState(AdSabMenuVideoShow.PlayState, 1f, loop: true);
        foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY })
            beat.Key("Icon", axis, new AnimationKey(0f, 1f), new AnimationKey(0.15f, 1.2f), new AnimationKey(0.3f, 1f), new AnimationKey(1f, 1f));
        var still = new AnimationState(AdSabMenuVideoShow.StopState, 1f, loop: false);
        foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY }) still.Key("Icon", axis, new AnimationKey(0f, 1f));
        button.Add(new Animator { Graph = new AnimatorGraph().Add(beat).Add(still) });
        // The ready text is longer than the square's other names: it may shrink further to stay inside the face.
        var text = button.FindChild("Text")!;
        text.Get<Label>()!.MinFontSize = SquareCaption * 0.35f;
        text.Get<UiRect>()!.SizeDelta = new Vector2(Square - 7, text.Get<UiRect>()!.SizeDelta.Y);
        button.Add(new AdSabMenuVideoShow { ggTxtCount = text, gBtnAd = button });
        return button;
    }

    /// <summary>A slot of the menu: a face with its label.</summary>
    private static SceneObject MenuSlot(SceneObject group, string name, string key, Vector2 at)
    {
        var slot = IconButton(group, name, null, at);
        slot.Get<UiRect>()!.SizeDelta = SlotSize;
        return Labelled(UiBuild.Faced(slot, "cream"), key, SlotFont);
    }

    /// <summary>A square on the cream face: its icon above its name, the row <paramref name="key"/> in the current language.</summary>
    private static SceneObject Pictured(SceneObject button, string icon, string key)
    {
        UiBuild.Faced(button, "cream");
        var picture = new SceneObject(button, "Icon");
        var rect = picture.Add(new UiRect());
        rect.SizeDelta = new Vector2(SquareIcon);
        rect.AnchoredPosition = new Vector2(0, 4.4f);
        picture.Add(new Image { Sprite = MainArt.Icon(icon), ReceivesPointer = false });
        // The face stands on its lip over its shadow, so its foot is a few units above the square's.
        UiBuild.OneLine(UiBuild.LocalizedName(button, "Text", key, new Vector2(Square - 4, 5), new Vector2(0, -3.3f), SquareCaption));
        return button;
    }

    private const float SquareIcon = 11, SquareCaption = 5f;

    /// <summary>A label over a button's picture that says what it does, the row <paramref name="key"/> in the current language.</summary>
    private static SceneObject Labelled(SceneObject button, string key, float fontSize = SquareFont)
    {
        UiBuild.LocalizedName(button, "Text", key, button.Get<UiRect>()!.SizeDelta, Vector2.Zero, fontSize);
        return button;
    }

    private static readonly Vector2 MainSize = new(54, 38);
    private const float MainStep = 60, MainIcon = 16;

    /// <summary>
    /// A main button: a cream face with its screen's icon over its name; the current screen's, which cannot be
    /// tapped, shows the orange face of the active tab.
    /// </summary>
    private static SceneObject MainButton(SceneObject group, string name, string screen, float x, string key)
    {
        var button = UiBuild.Faced(IconButton(group, name, null, new Vector2(x, 0), MainSize.Y), "cream");
        button.Get<UiRect>()!.SizeDelta = MainSize;
        button.Get<Engine.UI.Button>()!.DisabledSprite = MainArt.ButtonFace("orange");
        var icon = new SceneObject(button, "Icon");
        var rect = icon.Add(new UiRect());
        rect.SizeDelta = new Vector2(MainIcon);
        rect.AnchoredPosition = new Vector2(0, 5);
        icon.Add(new Image { Sprite = MainArt.Mode(screen), ReceivesPointer = false });
        return Captioned(button, key);
    }

    /// <summary>A main button's name along the foot of its picture, the row <paramref name="key"/> in the current language.</summary>
    private static SceneObject Captioned(SceneObject button, string key)
    {
        var size = button.Get<UiRect>()!.SizeDelta;
        var caption = UiBuild.LocalizedName(button, "Text", key, new Vector2(size.X - 6, CaptionHeight), new Vector2(0, (CaptionHeight - size.Y) / 2 + 4), CaptionFont);
        button.Add(new CaptionOnFace { txtCaption = caption, Plain = caption.Colour, Rim = UiBuild.Rim });
        return button;
    }
}
