/*
 * Turns the tutorial layer's panels, which must already be built, into the first play's content
 * and returns the Event_Tutorial that holds the references to it. Build first clears the panels,
 * then fills the touch block, the dialogue and the guides, puts triggers on the screens and
 * popups, writes the manual and adds the walking owner to the hall. Nearly everything is found by
 * name and assumed present, so the canvas, HUD, popups, field and hall must exist first, and a
 * renamed object breaks the build.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Progression.Manuals;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.UI.Idle;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Scenes;

/// <summary>
/// The first play's content: the script on "PopTutorial" with its touch block, dialogue panel and guide panels,
/// the owner who walks in, the manual panel, and the show and hide triggers on the screens and panels the
/// player is guided to.
/// </summary>
internal static class TutorialContent
{
    public const string Hand = "UI/Tutorial/hand_down";
    public const string FirstOwner = "FirstOwner";
    private static readonly Vector2 HandSize = new(22, 22), BoxSize = new(176, 64);
    private static readonly Vector2 HudSquare = new(22, 22);

    /// <summary>
    /// Canvas must hold the make, field and cooking screens, and Popups the tutorial, main and sub
    /// layers, since Build and Triggers look them up there by name.
    /// </summary>
    public sealed record Parts(SceneObject Canvas, SceneObject Popups, UI_Com Com, SceneObject HallScreen, SceneObject AreaCharacter, SceneObject Hud);

    /// <summary>
    /// Call it once per set of panels: the guides, triggers, manual pages and owner are added anew
    /// on each call, with no check for earlier ones.
    /// </summary>
    public static Event_Tutorial Build(Scene scene, Parts parts)
    {
        var layer = parts.Popups.FindChild(MainScenePopups.TutorialLayer)!;
        // The layer's own dimmer would darken the screen and swallow the field's swipe under every guide.
        var filter = layer.FindChild(PopContents.BackFilterName)!.Get<Image>()!;
        filter.Colour = Colour.Clear;
        filter.ReceivesPointer = false;
        // This must come before TouchBlock, which sets the colour and pointer flag of the same
        // window image: in the other order, Clear would undo both on a panel that is in the list.
        foreach (var name in MainScenePopups.TutorialPanels) Clear(layer.FindChild(name)!);

        TouchBlock(layer.FindChild(Event_Tutorial.TouchBlock)!);
        var firstEvent = FirstEvent(layer.FindChild(Event_Tutorial.FirstEvent)!);
        var hud = parts.Hud;
        var mainButtons = hud.FindChild("ui_MainButtons")!;
        Guide(layer, "popButtonKitchen", [mainButtons.FindChild("g_Make")!], button: true);
        Guide(layer, "popButtonFarm", [mainButtons.FindChild("g_Field")!], button: true);
        Guide(layer, "popButtonHall", [mainButtons.FindChild("g_Hall")!], button: true);
        var todo = Guide(layer, "popButtonTodo", [hud.FindChild("ui_TodoList/btn_Todo")!], button: true);
        // The to-do button is hidden from the start of the first play, so it was never drawn: its place is authored.
        var todoRect = todo.Get<UiRect>()!;
        // Both anchors sit in the window's top-left corner, so the position below means 14 to the
        // right of its left edge and 42 down from its top.
        todoRect.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        todoRect.SizeDelta = HudSquare;
        todoRect.AnchoredPosition = new Vector2(14, -42);
        Guide(layer, "popButtonCooking", [parts.Canvas.FindChild("SafeArea_Make/TapCooking")!], button: false);
        var results = parts.Canvas.FindChild(CookScreen.Name + "/UI_CookingResultButton")!;
        // The oven button exists once in each result group, so the guide is given all three as its
        // targets.
        Guide(layer, "popOven", [.. new[] { "gr_PerfectButtons", "gr_GoodButtons", "gr_MissButtons" }.Select(g => results.FindChild(g + "/btn_Oven")!)], button: false);
        WorldGuide(layer, "popButtonFarmGet", scene.Roots.First(r => r.Name == "World_Field").FindChild(FieldWorld.ContentName + "/Ground0/Wheat_2")!, arrow: true);
        WorldGuide(layer, "popBasket", scene.Roots.First(r => r.Name == HallWorld.WorldName).FindChild("Hall/" + HallWorld.BasketGroup + "/Basket_0")!, arrow: false);

        Triggers(parts);
        Manual(parts.Popups.FindChild(PopSub.LayerName + "/" + Event_Tutorial.Manual)!);

        var fixtures = scene.Roots.First(r => r.Name == HallWorld.WorldName).FindChild(HallShop.FixturesName)!;
        // GetOrAdd reuses a group the hall screen already has, so the event works on that one
        // rather than on a second.
        var hall = parts.HallScreen.GetOrAdd<TransparencyGroup>();
        // The initializer runs before Add, so WalkingOwner has created the owner and the fields
        // are filled by the time the component joins the layer.
        return layer.Add(new Event_Tutorial
        {
            gFirstOwner = WalkingOwner(fixtures),
            gInSideOwner = fixtures.FindChild(HallOwner.Figure),
            gAreaCharacter = parts.AreaCharacter,
            gPopFirstEvent = firstEvent,
            gTodo = parts.Com.ui_TodoList,
            gSub = parts.Com.ui_SubButtons,
            gBtnCamera = parts.Com.ui_Camera,
            gHall = hall,
        });
    }

    /// <summary>A tutorial panel is no window: its stand-in window lets the pointer through and its close button goes.</summary>
    private static void Clear(SceneObject panel)
    {
        var window = panel.FindChild(PopContents.ContentsName)!;
        // The window now covers its whole panel, so guides placed in it are measured from the
        // panel's edges.
        window.Get<UiRect>()!.Stretch();
        var image = window.Get<Image>()!;
        image.Sprite = null;
        image.Colour = Colour.Clear;
        image.ReceivesPointer = false;
        // A panel built without a close button is accepted here, while one without a window or its
        // image fails above.
        panel.FindChild(PopupPanels.CloseButtonName)?.Destroy();
    }

    private static void TouchBlock(SceneObject panel)
    {
        var block = panel.FindChild(PopContents.ContentsName)!.Get<Image>()!;
        // Black at 0.12 alpha dims what lies beneath by only 12 percent, yet the image still takes
        // the pointer over the whole window.
        block.Colour = new Colour(0f, 0f, 0f, 0.12f);
        block.ReceivesPointer = true;
        panel.Add<Tutorial_Opened_Trigger>();
    }

    private static SceneObject FirstEvent(SceneObject panel)
    {
        var window = panel.FindChild(PopContents.ContentsName)!;
        var box = TextBoxes.FlowTextAction(window, "FlowTextAction", BoxSize, new Vector2(0, -112));
        panel.Add(new Tutorial_FirstEvent
        {
            seFlowTextAction = box,
            ac01 = AudioResources.Effect("DoorBell"),
            ac07 = AudioResources.Effect("Surprise"),
            ac35 = AudioResources.Effect("Harvest"),
            ac43 = AudioResources.Effect("OvenDone"),
            ac48 = AudioResources.Effect("Cheer"),
            acCall = AudioResources.Effect("Telephone"),
            acAnswer = AudioResources.Effect("TelephoneAnswer"),
        });
        // The panel goes back rather than the component, because Build stores it in
        // gPopFirstEvent.
        return panel;
    }

    /// <summary>A guide over controls, with a hand bobbing above it; with a button it stands in for them.</summary>
    private static SceneObject Guide(SceneObject layer, string name, SceneObject[] targets, bool button)
    {
        var panel = layer.FindChild(name)!;
        var window = panel.FindChild(PopContents.ContentsName)!;
        var guide = new SceneObject(window, "gGuide");
        guide.Add(new UiRect { SizeDelta = HudSquare });
        if (button)
        {
            // Invisible, but left catching the pointer, unlike the hand's picture, so the button
            // has an area to be tapped. Without a button the guide has no image of its own to take
            // a tap.
            guide.Add(new Image { Colour = Colour.Clear });
            guide.Add<Button>();
        }
        guide.Add(new Tutorial_Guide { gTargets = targets, popContents = panel.Get<PopContents>() });
        HandAbove(guide);
        return guide;
    }

    private static void WorldGuide(SceneObject layer, string name, SceneObject target, bool arrow)
    {
        var panel = layer.FindChild(name)!;
        var window = panel.FindChild(PopContents.ContentsName)!;
        var guide = new SceneObject(window, "gGuide");
        guide.Add(new UiRect { SizeDelta = HandSize });
        // Only the world target is set here: gTargets and popContents belong to the guides over
        // controls.
        guide.Add(new Tutorial_Guide { gWorldTarget = target });
        if (!arrow)
        {
            HandAbove(guide);
            return;
        }
        // Sliding over the row of wheat, as the swipe that harvests it.
        var slide = new SceneObject(guide, "gArrow");
        slide.Add(new UiRect { SizeDelta = HandSize });
        slide.Add(new Image { Sprite = Assets.Sprite(Hand), ReceivesPointer = false });
        slide.Add<Tutorial_Field_Arrow>();
    }

    private static void HandAbove(SceneObject guide)
    {
        var hand = new SceneObject(guide, "gHand");
        var rect = hand.Add(new UiRect { SizeDelta = HandSize });
        // The hand's bottom centre is pinned to the guide's top centre, so it stands on the guide
        // whatever the guide's size. Measured from the middle of a guide 22 high, the top edge is
        // at 11 and the hand reaches from 11 to 33.
        rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        rect.Pivot = new Vector2(0.5f, 0f);
        hand.Add(new Image { Sprite = Assets.Sprite(Hand), ReceivesPointer = false });
        hand.Add(new AnimationFloat { fSpeed = 0.4f, v3Move = new Vector3(0, 4, 0) });
    }

    /// <summary>The places whose showing or hiding ends a step of the first play.</summary>
    private static void Triggers(Parts parts)
    {
        var canvas = parts.Canvas;
        canvas.FindChild("SafeArea_Make")!.Add<Tutorial_Show_Trigger>();
        canvas.FindChild("SafeArea_Field")!.Add<Tutorial_Show_Trigger>();
        parts.HallScreen.Add<Tutorial_Show_Trigger>();
        var results = canvas.FindChild(CookScreen.Name + "/UI_CookingResultButton")!;
        // The trigger sits on the group, not on the oven button inside it that the popOven guide
        // points at.
        foreach (var group in new[] { "gr_PerfectButtons", "gr_GoodButtons", "gr_MissButtons" }) results.FindChild(group)!.Add<Tutorial_Show_Trigger>();
        var main = parts.Popups.FindChild(PopMain.LayerName)!;
        main.FindChild("popRecipeList")!.Add<Tutorial_Show_Trigger>();
        foreach (var name in new[] { "popMakeResult", "popStorage" })
        {
            // These two panels report both opening and closing; the screens, the recipe list and
            // the to-do panel report only showing, and the manual only hiding.
            main.FindChild(name)!.Add<Tutorial_Show_Trigger>();
            main.FindChild(name)!.Add<Tutorial_Hide_Trigger>();
        }
        main.FindChild(TodoPanel.Name)!.Add<Tutorial_Show_Trigger>();
        parts.Popups.FindChild(PopSub.LayerName + "/" + Event_Tutorial.Manual)!.Add<Tutorial_Hide_Trigger>();
    }

    /// <summary>The owner on the street below the door, who walks up the aisle to the till; hidden until the first play starts.</summary>
    private static SceneObject WalkingOwner(SceneObject fixtures)
    {
        var frames = Assets.Sheet(CustomerArt.FigureSheet);
        var owner = new SceneObject(fixtures, FirstOwner)
        {
            LocalPosition = new Vector3(0f, HallShop.RoadInY - 6f, HallShop.RoadInY - 6f), LocalScale = new Vector3(0.6f, 0.6f, 1f),
        };
        // Without the sheet or this frame the sprite is null, but the owner is still built.
        owner.Add(new WorldSprite { Sprite = frames?.Find("Back_Walk_0") });
        var graph = CustomerArt.FigureGraph();
        var waiting = new AnimationState(Tutorial_Move_List.Waiting, CustomerArt.FrameRate, loop: true);
        // If the still frame is missing, the waiting state joins the graph with no frames, so its
        // name can still be found there.
        if (frames?.Find("Back_Stop_0") is { } still) waiting.Frames(still);
        owner.Add(new Animator { Graph = graph.Add(waiting) });
        var till = HallShop.TillAt - new Vector2(0f, 2f);
        // Point A shares the owner's starting x of 0 and point B's height, which splits the way
        // into a straight climb and a level stretch. With TillAt at (3, 8), A would be (0, 6) and
        // B (3, 6).
        var a = Point(fixtures, "FirstOwner_PointA", new Vector2(0f, till.Y));
        var b = Point(fixtures, "FirstOwner_PointB", till);
        owner.Add(new Tutorial_Move_List { PointA = a, PointB = b });
        owner.SetActive(false);
        return owner;
    }

    /// <summary>
    /// The points are children of the fixtures, as the owner is, so their local positions compare
    /// directly. Depth is the height plus 1: a point at y 6 gets z 7.
    /// </summary>
    private static SceneObject Point(SceneObject fixtures, string name, Vector2 at) =>
        new(fixtures, name) { LocalPosition = new Vector3(at, at.Y + 1f) };

    /// <summary>The manual: seven pages of a picture and a text, turned by the arrows at its foot.</summary>
    private static void Manual(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, new Vector2(170, 250));
        UiBuild.LocalizedText(window, "txt_Title", "Manual_Title", new Vector2(120, 18), new Vector2(0, 108), 12f);
        // One picture per page, in page order. PopManuel.Pages must be exactly 7: a larger count
        // would run past this array, a smaller one would fail at pages[6] below.
        var pictures = new[] { "UI/mode_hall", "UI/mode_make", "UI/mode_field", "UI/Tutorial/manual", "UI/coin", "UI/heart", "UI/ticket" };
        var pages = new SceneObject[PopManuel.Pages];
        for (var i = 0; i < pages.Length; i++)
        {
            // The letter and the text key advance together: i = 0 gives "gManuelA" with
            // "Manual_1", i = 6 gives "gManuelG" with "Manual_7".
            var page = new SceneObject(window, "gManuel" + (char)('A' + i));
            page.Add(new UiRect()).Stretch();
            // From the window's middle, the picture spans heights 28 to 84 and the text -80 to 20,
            // clear of the title from 99 up and the arrows from -91 down.
            var picture = UiBuild.Box(page, "img_Picture", new Vector2(56, 56), new Vector2(0, 56), Colour.White).Get<Image>()!;
            picture.Sprite = Assets.Sprite(pictures[i]);
            picture.ReceivesPointer = false;
            var key = "Manual_" + (i + 1);
            var text = UiBuild.LocalizedText(page, "txt_Text", key, new Vector2(150, 100), new Vector2(0, -30), 10f);
            text.Alignment = Alignment.UpperLeft;
            page.SetActive(false);
            pages[i] = page;
        }
        // The arrows are made before PopManuel, which keeps them in its fields, and wired after
        // it, since the listeners are its own methods.
        var back = PageArrow(window, "gArrowL", "UI/Tutorial/page_back", -60);
        var next = PageArrow(window, "gArrowR", "UI/Tutorial/page_next", 60);
        var manual = panel.Add(new PopManuel
        {
            gManuelA = pages[0], gManuelB = pages[1], gManuelC = pages[2], gManuelD = pages[3],
            gManuelE = pages[4], gManuelF = pages[5], gManuelG = pages[6],
            gArrowL = back, gArrowR = next, acSE = AudioResources.Effect("Switch"),
        });
        back.Get<Button>()!.OnClick.AddListener(manual.BackPage);
        next.Get<Button>()!.OnClick.AddListener(manual.NextPage);
    }

    private static SceneObject PageArrow(SceneObject window, string name, string picture, float x)
    {
        // White is not one of the colours that UiBuild.Box replaces with a sliced face, so the
        // arrow's picture is drawn whole and untinted.
        var arrow = UiBuild.Box(window, name, new Vector2(26, 26), new Vector2(x, -104), Colour.White);
        arrow.Get<Image>()!.Sprite = Assets.Sprite(picture);
        arrow.Add<Button>();
        return arrow;
    }
}
