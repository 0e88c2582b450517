/*
 * Fills the oven chooser and the storage, builds the bake completion panel and makes two quick
 * popup templates. The chooser and the storage are looked up by name, so their panels and contents
 * windows must exist beforehand, while the completion panel is created here. Each builder first
 * makes the pictures, texts and buttons and then hands them to the component that runs them. The
 * delete template has to be built before the storage, because every rack slot keeps a reference to
 * it.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Production.Oven;
using Bakery.Game.Production.Quick;
using Bakery.Game.Production.Storage;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// The kitchen's and the hall's panels: the oven chooser "popMakeResult" and the storage "popStorage" on the lower
/// popup layer, the bake completion "popOvenComplete" on the kitchen's own layer, and the quick popup templates.
/// </summary>
internal static class ProductionPopups
{
    public const string OvenCompleteName = "popOvenComplete";
    private static readonly Colour Slot = new(0.95f, 0.85f, 0.65f);

    /// <summary>
    /// The lamp sprites go by whether the oven can be used: the "on" lamp belongs to an idle oven
    /// and the "off" lamp to a busy one.
    /// </summary>
    public const string IdleLamp = "oven_lamp_on", BusyLamp = "oven_lamp_off", BusyBalloon = "oven_balloon_busy";

    // The lamp plate sits under the oven's feet; the busy balloon is the kitchen's count-down balloon, its tail's
    // tip 8 units below its middle, on the oven's top.
    private static readonly Vector2 LampSize = new(30, 10), LampAt = new(0, -20);
    /// <summary>
    /// With the tail 8 units below the middle, the tip lands at y 13, just under the upper edge of
    /// the 30-unit-high oven picture at 15.
    /// </summary>
    private static readonly Vector2 BalloonAt = new(0, 21);

    /// <summary>
    /// Adds one entry per kitchen oven to the existing "popMakeResult" panel. A missing panel or
    /// contents window fails here at once, whereas a missing PopContents is passed on to the ovens
    /// as null.
    /// </summary>
    public static void BuildOvenChooser(SceneObject mainLayer)
    {
        var panel = mainLayer.FindChild("popMakeResult")!;
        var window = panel.FindChild(PopContents.ContentsName)!;
        var contents = panel.Get<PopContents>();
        for (var i = 0; i < KitchenWorld.Ovens.Length; i++)
        {
            // Entries step by 50 units, so the first three are centred at -50, 0 and 50, and a
            // width of 44 leaves 6 units between neighbours.
            var entry = UiBuild.Box(window, KitchenWorld.Ovens[i], new Vector2(44, 60), new Vector2(-50 + i * 50, 10), Colour.Clear);
            var levels = new SceneObject[4];
            for (var level = 1; level <= 4; level++)
            {
                // The four level pictures lie on the same spot, each with both lamps, and none is
                // turned off here. Picking the level and lamp to show is left to UI_Oven, which
                // receives the pictures.
                var picture = UiBuild.Box(entry, "g_Level_" + level, new Vector2(36, 30), Vector2.Zero, UiBuild.Curtain);
                picture.Get<Image>()!.Sprite = WorldBuild.Kitchen($"oven_{level}_off");
                UiBuild.Picture(picture, "on", WorldBuild.Kitchen(IdleLamp), LampSize, LampAt);
                UiBuild.Picture(picture, "off", WorldBuild.Kitchen(BusyLamp), LampSize, LampAt);
                // Levels count from 1 and the array from 0, so level 4 goes to index 3.
                levels[level - 1] = picture;
            }
            var arrow = UiBuild.Button(entry, "g_Arrow", "▼", new Vector2(20, 16), new Vector2(0, 26));
            var balloon = UiBuild.Picture(entry, "g_Balloon", WorldBuild.Kitchen(BusyBalloon), KitchenWorld.BalloonSize, BalloonAt);
            var oven = entry.Add(new UI_Oven
            {
                g_Level_1 = levels[0],
                g_Level_2 = levels[1],
                g_Level_3 = levels[2],
                g_Level_4 = levels[3],
                g_Arrow = arrow,
                g_Balloon = balloon,
                popContents = contents,
            });
            // The arrow is made before the oven component that holds it, so its press can be tied
            // to that component only now.
            arrow.Get<Button>()!.OnClick.AddListener(oven.Tap_InOven);
        }
    }

    /// <summary>
    /// Returns the component, which sits on the inner "OvenComplete" object, and gives the
    /// surrounding panel through the out parameter, so the caller can reach both.
    /// </summary>
    public static PopOvenComplete BuildOvenComplete(SceneObject layer, out SceneObject panel)
    {
        panel = PopupPanels.Panel(layer, OvenCompleteName);
        // The panel closes only through its button, which collects first.
        panel.FindChild(PopupPanels.CloseButtonName)!.Destroy();
        var reveal = new SceneObject(panel, "OvenComplete");
        reveal.Add(new UiRect()).Stretch();
        var title = UiBuild.Box(reveal, "grTitle", new Vector2(120, 20), new Vector2(0, 70), Colour.Clear);
        // Made before the bread so that it lies behind it. The smoke, glitter and spark are made
        // after the bread, both to lie over it and because they take their place from it.
        var shine = ProductionEffects.CompletionBack(reveal, new Vector2(0, 20));
        var bread = UiBuild.Box(reveal, "gImgBread", new Vector2(48, 48), new Vector2(0, 20), Colour.White);
        var (smoke, glitter, spark) = ProductionEffects.CompletionFront(reveal, bread);
        return reveal.Add(new PopOvenComplete
        {
            gBreadPlate = UiBuild.Box(reveal, "gBreadPlate", new Vector2(70, 20), new Vector2(0, -10), UiBuild.Cream),
            grTitle = title,
            gTxtTitle = UiBuild.Text(title, "gTxtTitle", "", new Vector2(120, 20), Vector2.Zero, 14f),
            gImgBread = bread,
            gTxtCount = UiBuild.Text(reveal, "gTxtCount", "x" + Oven.BatchSize, new Vector2(40, 14), new Vector2(30, 0)).Object,
            g_FX = shine,
            gFX_Smoke = smoke,
            g_GoodText = UiBuild.LocalizedText(reveal, "g_GoodText", "Rank_Perfect", new Vector2(80, 14), new Vector2(0, 50)).Object,
            gr_Glitter = glitter,
            gFxSpark = spark,
            gBtnInStorage = UiBuild.LocalizedButton(reveal, "gBtnInStorage", "btn_OK", new Vector2(60, 20), new Vector2(0, -60)),
            sa_Bread = WorldBuild.Breads(),
        });
    }

    /// <summary>
    /// Adds the shelf frames, the title and the rack to the existing storage panel. The delete
    /// template is shared by the slots, not copied here.
    /// </summary>
    public static void BuildStorage(SceneObject mainLayer, SceneObject deleteTemplate)
    {
        var panel = mainLayer.FindChild(StorageTap.PopName)!;
        var window = panel.FindChild(PopContents.ContentsName)!;
        var frames = new SceneObject[4];
        for (var i = 0; i < frames.Length; i++)
        {
            // One frame per storage level, with heights of 40, 80, 120 and 160 around the same
            // middle. They start off, and StoragePop receives them by level.
            frames[i] = UiBuild.Box(window, "Storage_Lv" + i, new Vector2(150, 40 + i * 40), new Vector2(0, 0), Colour.White);
            var shelf = frames[i].Get<Image>()!;
            (shelf.Sprite, shelf.Type) = (MainArt.Shelf, ImageType.Sliced);
            frames[i].SetActive(false);
        }
        panel.Add(new StoragePop
        {
            txt_Title = StorageTitle(window),
            Storage_Lv0 = frames[0],
            Storage_Lv1 = frames[1],
            Storage_Lv2 = frames[2],
            Storage_Lv3 = frames[3],
        });
        // Made after the frames, so the slots are laid over the shelves.
        var rack = UiBuild.Box(window, "StoregeRack", new Vector2(150, 160), new Vector2(0, -6), Colour.Clear);
        var breads = WorldBuild.Breads();
        for (var i = 0; i < StorageRoom.RackSlots; i++)
        {
            // Three slots to a row, filled from the top left: slot 4 has column 1 and row 1 and
            // lands at (0, 20). Steps of 48 by 40 leave 4 units between slots of 44 by 36. The
            // name carries the rack's prefix and the slot's number, so both must stay in step with
            // StoregeRack.
            var slot = UiBuild.Box(rack, StoregeRack.SlotPrefix + i, new Vector2(44, 36), new Vector2(-48 + i % 3 * 48, 60 - i / 3 * 40), Colour.Clear);
            var button = UiBuild.Box(slot, "g_Button", new Vector2(44, 36), Vector2.Zero, Slot);
            button.Add<Button>();
            // The bread picture is created in this initializer, after the button, and so covers
            // it. PopPos is an empty box 24 units above the slot's middle, 6 above its upper edge.
            slot.Add(new StorageBread
            {
                pf_QuickPopStorage = deleteTemplate,
                sa_Bread = breads,
                g_Button = button,
                g_imgBread = Picture(slot),
                g_txtCount = UiBuild.Text(slot, "g_txtCount", "", new Vector2(30, 10), new Vector2(8, -13), 9f).Object,
                g_FX = ProductionEffects.StorageGlitter(slot, new Vector2(0, 4)),
                g_Star = UiBuild.Text(slot, "g_Star", "*", new Vector2(10, 10), new Vector2(-16, 12), 10f).Object,
                g_PopPos = UiBuild.Box(slot, "PopPos", Vector2.Zero, new Vector2(0, 24), Colour.Clear),
            });
        }
        // Added last, when the slots bearing its prefix are in place.
        rack.Add<StoregeRack>();
        new SceneObject(window, "MiniStorageReload").Add<MiniStorage_Reload>();
    }

    /// <summary>
    /// The title on one line between the window's left edge and the close button, small enough for the longest
    /// one, "Choose a bread for the basket".
    /// </summary>
    private static Label StorageTitle(SceneObject window)
    {
        const float left = 2f, gap = 2f;
        var closeLeft = PopupPanels.CloseButtonLeft;
        // The width runs from 2 units inside the window's left edge to 2 units before the close
        // button. For a window 160 wide with the button's left edge at 60, that is -78 to 58:
        // width 136, centre -10.
        var width = closeLeft - gap - (-PopupPanels.WindowSize.X / 2 + left);
        var centre = closeLeft - gap - width / 2;
        return UiBuild.Text(window, "txt_Title", "", new Vector2(width, 16), new Vector2(centre, 88), 8f);
    }

    /// <summary>The slot's bread picture; a press on it is a press on the slot's button below.</summary>
    private static SceneObject Picture(SceneObject slot)
    {
        var picture = UiBuild.Box(slot, "g_imgBread", new Vector2(24, 24), new Vector2(0, 4), Colour.White);
        picture.Get<Image>()!.ReceivesPointer = false;
        return picture;
    }

    /// <summary>The delete quick popup of a rack slot.</summary>
    public static SceneObject BuildDeleteTemplate(SceneObject templates)
    {
        var popup = UiBuild.Box(templates, "QuickPopStorage", new Vector2(60, 24), Vector2.Zero, UiBuild.Cream);
        // No listener is added here. The button takes its name from QuickStorageBread's own
        // constant, so the two have to change together.
        UiBuild.LocalizedButton(popup, QuickStorageBread.DeleteButton, "Delete", new Vector2(54, 18), Vector2.Zero);
        popup.Add<QuickStorageBread>();
        popup.Add<PopQuickContents>();
        return popup;
    }

    /// <summary>The basket quick popup: one group per basket state, each with the buttons that state offers.</summary>
    public static SceneObject BuildBasketTemplate(SceneObject templates)
    {
        var popup = UiBuild.Box(templates, "QuickBasket", new Vector2(170, 30), Vector2.Zero, UiBuild.Cream);
        // Added before its groups are built, so the group, picture and arrow fields are not set
        // until the lines below have run.
        var quick = popup.Add(new QuickBasket { sa_Bread = WorldBuild.Breads() });
        popup.Add<PopQuickContents>();
        // The first word of a pair names the button's action and the second is its text key. One
        // action can carry different texts: "Storage" reads Btn_Fill here and Btn_Other in the
        // empty group.
        quick.gNull = Group(popup, "gNull", ("Storage", "Btn_Fill"));
        quick.gEmpty = Group(popup, "gEmpty", ("Add", "Btn_Refill"), ("Storage", "Btn_Other"), ("destruction", "Btn_Clear"));
        quick.gExist = Group(popup, "gExist", ("Add", "Btn_Refill"), ("PutBreadInStorage", "Btn_Back"), ("destruction", "Delete"));
        quick.gBad = Group(popup, "gBad", ("Powder", "Btn_Powder"), ("PutBreadInStorage", "Btn_Back"), ("destruction", "Delete"));
        quick.img_Empty = UiBuild.Box(quick.gEmpty, "img_Empty", new Vector2(16, 16), new Vector2(-74, 0), Colour.White).Get<Image>();
        quick.img_Exist = UiBuild.Box(quick.gExist, "img_Exist", new Vector2(16, 16), new Vector2(-74, 0), Colour.White).Get<Image>();
        // The arrows span y -21 to -15 and the popup's lower edge is at -15, so they hang right
        // beneath it.
        quick.gArrowL = UiBuild.Box(popup, "gArrowL", new Vector2(6, 6), new Vector2(-30, -18), UiBuild.Cream);
        quick.gArrowR = UiBuild.Box(popup, "gArrowR", new Vector2(6, 6), new Vector2(30, -18), UiBuild.Cream);
        return popup;
    }

    /// <summary>A state group; its buttons are named "btn_" + the action, which the popup binds when created.</summary>
    private static SceneObject Group(SceneObject popup, string name, params (string Action, string Key)[] buttons)
    {
        var group = new SceneObject(popup, name);
        group.Add(new UiRect()).Stretch();
        // Buttons 44 wide at steps of 46 stand at -46, 0 and 46. Three of them reach from -68 to
        // 68, inside the popup's 170 units; a fourth would run past its edge at 85.
        for (var i = 0; i < buttons.Length; i++)
            UiBuild.LocalizedButton(group, "btn_" + buttons[i].Action, buttons[i].Key, new Vector2(44, 20), new Vector2(-46 + i * 46, 0));
        return group;
    }
}
