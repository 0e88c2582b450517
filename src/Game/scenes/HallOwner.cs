/*
 * Builds the shop owner's figure at the till and the popup where the player dresses that figure.
 * The two public methods are separate: Owner makes the figure under the fixtures it is given,
 * while Build makes the hall button and fills a popup panel that must already exist. The figure
 * and the popup's preview use the same still frame and the same hat and glasses layout, but hold
 * separate objects. Outfit pieces and the coin label start hidden and are handed to the components
 * that use them. The two outfit lists share one hidden entry.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Owner;
using Bakery.Game.Hall.Till;
using Bakery.Game.UI.Fit;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// The owner behind the till with the chosen outfits and the coin label of each sale, the outfit popup
/// "popEditFashion" on the lower layer, and the hall's button that opens it. The owner stands in figure units,
/// as the customers do.
/// </summary>
internal static class HallOwner
{
    /// <summary>
    /// TitleKey labels the hall button and also heads the popup, so changing it alters both.
    /// </summary>
    public const string Figure = "Master", ButtonName = "btn_Fashion", TitleKey = "RewardHat";
    private const string StillFrame = "Front_Stop_0";
    private const float Scale = 0.6f;
    private static readonly Vector2 EntrySize = new(36, 36);

    /// <summary>The owner figure at a place of the till's fixtures.</summary>
    public static SceneObject Owner(SceneObject fixtures, Vector2 at)
    {
        // Smaller than a customer, so the head stays under the top of the view behind the till.
        var owner = new SceneObject(fixtures, Figure)
        {
            LocalPosition = new Vector3(at, at.Y + 1f), LocalScale = new Vector3(Scale, Scale, 1f), Tag = TillPayment.MasterTag,
        };
        // May be null when the sheet is missing; the figure is then built without pictures, still
        // with its animator, tap area and components.
        var frames = Assets.Sheet(CustomerArt.FigureSheet);
        owner.Add(new WorldSprite { Sprite = frames?.Find(StillFrame) });
        owner.Add(new Animator { Graph = OwnerGraph(frames) });
        // Offsets are in the owner's own units, so the 0.6 scale shrinks them: 21 above the feet
        // becomes 12.6 in the fixtures' space. The small negative z values set the layers, from
        // back to front: body, glasses, hat, coin label.
        var hat = Piece(owner, "hat", new Vector3(0f, 21f, -0.03f));
        var glass = Piece(owner, "glass", new Vector3(0f, 15f, -0.02f));

        var coin = new SceneObject(owner, "g_Coin") { LocalPosition = new Vector3(0f, OwnerFashion.CoinFrom, -0.05f) };
        coin.Add(new UiRect { SizeDelta = new Vector2(30f, 10f) });
        // The label lives in the world beside the figure, so its canvas needs the scene's camera;
        // without a main camera the field stays null.
        coin.Add(new Canvas { Space = CanvasSpace.World, Camera = fixtures.Scene.MainCamera?.Get<WorldCamera>() });
        ScreenFit.Canvas(coin, isUI: false);
        var text = new SceneObject(coin, "txt_Coin");
        text.Add(new UiRect { SizeDelta = new Vector2(30f, 10f) });
        var label = text.Add(new Label { FontSize = 7f, Colour = UiBuild.Brown, Alignment = Alignment.MiddleCentre, ReceivesPointer = false });
        // Hidden only after the label is in place; OwnerFashion receives both the object and its
        // text.
        coin.SetActive(false);

        owner.Add(new OwnerFashion { sr_Hat = hat, sr_Glass = glass, g_Coin = coin, txt_Coin = label });
        // Raised by half its height, so the box starts at the feet, where the figure has its
        // origin, and reaches upwards.
        owner.Add(new BoxTapArea { Size = CustomerTemplate.TapSize, Offset = new Vector2(0f, CustomerTemplate.TapSize.Y / 2) });
        owner.Add(new TapOwner { acTap = Framework.Audio.AudioResources.Effect(CustomerArt.TapClip) });
        return owner;
    }

    /// <summary>
    /// Returns the sprite, not the object, and leaves the piece inactive and without a picture
    /// until an outfit is put on.
    /// </summary>
    private static WorldSprite Piece(SceneObject owner, string name, Vector3 at)
    {
        var piece = new SceneObject(owner, name) { LocalPosition = at };
        var sprite = piece.Add(new WorldSprite());
        piece.SetActive(false);
        return sprite;
    }

    /// <summary>Idle at the till, and a little bustle while taking money.</summary>
    private static AnimatorGraph OwnerGraph(SpriteSheet? frames)
    {
        // Both states join the graph even when their frames are missing, so their names remain
        // known to the animator.
        var idle = new AnimationState(OwnerFashion.Idle, CustomerArt.FrameRate, loop: true);
        var cash = new AnimationState(OwnerFashion.Cash, CustomerArt.FrameRate, loop: true);
        if (frames?.Find(StillFrame) is { } still) idle.Frames(still);
        // OfType drops the frames that were not found: with one of the two present the state gets
        // a single frame, and with none Frames is not called.
        var walk = new[] { "Front_Walk_0", "Front_Walk_1" }.Select(n => frames?.Find(n)).OfType<Sprite>().ToArray();
        if (walk.Length > 0) cash.Frames(walk);
        return new AnimatorGraph().Add(idle).Add(cash);
    }

    /// <summary>The outfit popup's content and the hall button that opens it.</summary>
    public static void Build(Scene scene, SceneObject hallScreen, SceneObject popups)
    {
        var button = new SceneObject(hallScreen, "g_Fashion");
        var rect = button.Add(new UiRect());
        // Both anchors are one point on the screen's left edge at 27% of its height. With the
        // pivot at the left middle, the holder grows rightwards from that edge and stays centred
        // on that height.
        rect.SetAnchors(new Vector2(0f, 0.27f), new Vector2(0f, 0.27f));
        rect.Pivot = new Vector2(0f, 0.5f);
        rect.SizeDelta = new Vector2(48, 22);
        var open = UiBuild.LocalizedButton(button, ButtonName, TitleKey, new Vector2(44, 18), Vector2.Zero);
        UiBuild.InsideFace(open);
        open.Add<FashionEditButton>();

        // The path uses the PopName of the button component, which keeps the button and the panel
        // it opens on one name.
        Popup(popups.FindChild(PopMain.LayerName + "/" + FashionEditButton.PopName)!, scene);
    }

    private static void Popup(SceneObject panel, Scene scene)
    {
        var window = PopupPanels.Window(panel, new Vector2(170, 230));
        UiBuild.LocalizedText(window, "txt_Title", TitleKey, new Vector2(120, 18), new Vector2(0, 100), 12f);

        // The preview is for looking at, so its box, body and pieces let pointers through.
        var preview = UiBuild.Box(window, "g_Preview", new Vector2(48, 60), new Vector2(0, 55), UiBuild.ButtonFace);
        preview.Get<Image>()!.ReceivesPointer = false;
        var body = UiBuild.Box(preview, "img_Body", new Vector2(40, 48), new Vector2(0, -4), Colour.White);
        var bodyImage = body.Get<Image>()!;
        bodyImage.Sprite = Assets.Sheet(CustomerArt.FigureSheet)?.Find(StillFrame);
        bodyImage.ReceivesPointer = false;
        var hat = PreviewPiece(preview, "img_Hat", new Vector2(0, 22));
        var glass = PreviewPiece(preview, "img_Glass", new Vector2(0, 6));

        // Centres 54 apart with tabs 52 wide leave gaps of 2.
        var hatTab = UiBuild.LocalizedButton(window, "btn_Hat", "Fashion_TabHat", new Vector2(52, 16), new Vector2(-54, 14));
        var glassTab = UiBuild.LocalizedButton(window, "btn_Glass", "Fashion_TabGlass", new Vector2(52, 16), new Vector2(0, 14));
        var reset = UiBuild.LocalizedButton(window, "btn_Reset", "Fashion_Reset", new Vector2(52, 16), new Vector2(54, 14));
        foreach (var tab in new[] { hatTab, glassTab, reset }) TabLabel(tab);

        // Made before the lists because both keep a reference to it as their pf_Entry.
        var entry = Entry(window);
        // The two lists lie in exactly the same place, so they are meant to be seen one at a time;
        // the popup's component gets both along with the tab buttons.
        var hatList = List(window, "g_HatList", OutfitKeys.Hat, entry);
        var glassList = List(window, "g_GlassList", OutfitKeys.Glass, entry);
        panel.Add(new Pop_Fashion
        {
            img_Hat = hat, img_Glass = glass, g_HatList = hatList, g_GlassList = glassList,
            btn_Hat = hatTab.Get<Button>(), btn_Glass = glassTab.Get<Button>(), btn_Reset = reset.Get<Button>(),
        });
    }

    /// <summary>
    /// A tab's label on one line inside the face's rim, at the size of the list's texts: at the button's full
    /// size "Take off" and "Шляпы" run out over the rim.
    /// </summary>
    private static void TabLabel(SceneObject tab)
    {
        var text = tab.FindChild("Text")!;
        text.Get<UiRect>()!.SizeDelta = TabText;
        var label = text.Get<Label>()!;
        label.FontSize = TabFont;
        UiBuild.OneLine(label);
    }

    /// <summary>
    /// Leaves 4 at each side and 3 above and below inside the 52 by 16 tab.
    /// </summary>
    private static readonly Vector2 TabText = new(44, 10);
    private const float TabFont = 9f;

    /// <summary>
    /// Starts hidden, like the pieces on the figure, so an owner without an outfit shows no white
    /// box.
    /// </summary>
    private static Image PreviewPiece(SceneObject preview, string name, Vector2 at)
    {
        var piece = UiBuild.Box(preview, name, new Vector2(30, 18), at, Colour.White);
        var image = piece.Get<Image>()!;
        image.ReceivesPointer = false;
        piece.SetActive(false);
        return image;
    }

    private static SceneObject List(SceneObject window, string name, string category, SceneObject entry)
    {
        var list = new SceneObject(window, name);
        // Centred at -55 with a height of 110, the list runs from 0 down to -110, just under the
        // tabs, whose lower edge is at 6.
        list.Add(new UiRect { SizeDelta = new Vector2(156, 110) }).AnchoredPosition = new Vector2(0, -55);
        var content = new SceneObject(list, "Content");
        content.Add(new UiRect()).Stretch();
        // Four cells of 36 and three gaps of 3 take 153 of the 156 units, so a row holds four
        // entries; a larger cell or gap would drop it to three.
        content.Add(new GridLayout { CellSize = EntrySize, Spacing = new Vector2(3, 3) });
        content.Add(new Fashion_List_Content { pf_Entry = entry, sCategory = category });
        return list;
    }

    /// <summary>The hidden entry every list copies: a button with the outfit's picture.</summary>
    private static SceneObject Entry(SceneObject window)
    {
        // A child of the window and not of a list's content, so the grids do not give it a cell.
        var entry = new SceneObject(window, "pfEntry");
        entry.Add(new UiRect { SizeDelta = EntrySize });
        entry.Add(new Image { Colour = UiBuild.Cream });
        entry.Add<Button>();
        var picture = UiBuild.Box(entry, "img_Item", new Vector2(30, 20), Vector2.Zero, Colour.White);
        var image = picture.Get<Image>()!;
        // The picture covers most of the entry; letting pointers through leaves the tap to the
        // entry's own button.
        image.ReceivesPointer = false;
        entry.Add(new Edit_Fashion_List { img_Item = image });
        entry.SetActive(false);
        return entry;
    }
}
