using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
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

    /// <summary>The heads-up display: balances on top, camera and to-do on the left, the menu on the right, main buttons below.</summary>
    private static HudParts Hud(SceneObject canvas, SceneServices services)
    {
        var root = new SceneObject(canvas, "SafeArea_Com");
        root.Add(new UiRect()).Stretch();
        var com = root.Add(new UI_Com());

        com.ui_StatusBar = HudGroup(root, "ui_StatusBar", new Vector2(0.5f, 1f), new Vector2(188, 24), new Vector2(0, -14));
        Counter(com.ui_StatusBar, "Coin", Count.CoinTag, CountController.Type.Coin, MainArt.Coin, -58);
        Counter(com.ui_StatusBar, "Heart", Count.HeartTag, CountController.Type.Heart, MainArt.Heart, 2);
        Counter(com.ui_StatusBar, "Ticket", Count.TicketTag, CountController.Type.Ticket, MainArt.Ticket, 62);

        com.ui_Camera = HudGroup(root, "ui_Camera", new Vector2(0f, 0.5f), new Vector2(30, 30), new Vector2(20, 90));
        IconButton(com.ui_Camera, "btn_Camera", MainArt.TabOn, Vector2.Zero);
        com.ui_TodoList = HudGroup(root, "ui_TodoList", new Vector2(0f, 0.5f), new Vector2(30, 30), new Vector2(20, 60));
        IconButton(com.ui_TodoList, "btn_Todo", MainArt.TabOff, Vector2.Zero);

        com.ui_SubButtons = HudGroup(root, "ui_SubButtons", new Vector2(1f, 0.5f), new Vector2(30, 200), new Vector2(-20, 40));
        var subMenu = SubMenu(com.ui_SubButtons, out var settings);

        com.ui_MainButtons = HudGroup(root, "ui_MainButtons", new Vector2(0.5f, 0f), new Vector2(188, 40), new Vector2(0, 22));
        var hall = IconButton(com.ui_MainButtons, "g_Hall", MainArt.Picture("hall"), new Vector2(-50, 0), size: 32);
        var make = IconButton(com.ui_MainButtons, "g_Make", MainArt.Picture("make"), new Vector2(0, 0), size: 32);
        var field = IconButton(com.ui_MainButtons, "g_Field", MainArt.Picture("field"), new Vector2(50, 0), size: 32);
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
        UiBuild.Box(counter, "Back", new Vector2(58, 16), new Vector2(4, 0), UiBuild.Cream).Get<Image>()!.ReceivesPointer = false;
        var image = new SceneObject(counter, "gImgIcon");
        var iconRect = image.Add(new UiRect());
        iconRect.SizeDelta = new Vector2(18);
        iconRect.AnchoredPosition = new Vector2(-22, 0);
        image.Add(new Image { Sprite = icon, ReceivesPointer = false });
        var text = UiBuild.Text(counter, "gTxtCount", "0", new Vector2(40, 16), new Vector2(8, 0), 10f);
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

    /// <summary>The fold-out menu: the menu button on top, the ad button and six slots below it, the event buttons beside.</summary>
    private static UI_SubMenu SubMenu(SceneObject group, out SceneObject settings)
    {
        var menu = IconButton(group, "btn_Menu", MainArt.TabOn, new Vector2(0, 90));
        var slots = new SceneObject[6];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = IconButton(group, "btn_" + i, i == 0 ? MainArt.TabOff : MainArt.Picture("hall"), new Vector2(0, 60 - 28 * i));
        settings = slots[0];
        var ad = IconButton(group, "btn_Ad", MainArt.Coin, new Vector2(0, 60 - 28 * 6));
        var events = Group(group, "gr_Events", new Vector2(0.5f), new Vector2(24, 24), new Vector2(-30, 60));
        IconButton(events, "btn_Event", MainArt.Heart, Vector2.Zero);
        var fixedEvents = Group(group, "gr_FixedEvents", new Vector2(0.5f), new Vector2(24, 24), new Vector2(-30, 90));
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
}
