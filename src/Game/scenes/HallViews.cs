using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Interior;
using Bakery.Game.Hall.Views;
using Bakery.Game.Services.Ads;
using Bakery.Game.UI.Buttons;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Scenes;

/// <summary>
/// The hall screen's views: its buttons and panels on "SafeArea_Hall" under <see cref="UI_Hall"/>, the map that
/// moves the floor, the street and the eat-in area under the camera, the roof and the owner outside, the
/// megaphone, and the record rack of the music player (<see cref="RecordRack"/>).
/// </summary>
internal static class HallViews
{
    public const string MapName = HallWorld.WorldName;
    public const string ShoutClip0 = "Shout_0", ShoutClip1 = "Shout_1";

    /// <summary>Design pixels the map moves: up so the road fills the bottom under the shop front, left for the eat-in area on the floor's right.</summary>
    public static readonly Vector2 OutAt = new(0f, 60f), EatAt = new(-2 * HallInterior.HalfWidth * ProductionContent.WorldScale, 0f);

    /// <summary>The hall's scene roots that move with the map; each keeps its place in the world.</summary>
    private static readonly string[] MapParts = [StreetWalkers.AreaCharacter, "Street", StreetWalkers.MovePoints, HallShop.Points, HallShop.FixturesName, HallEatIn.Points];

    /// <summary>
    /// The view buttons' row: their labels stay clear of the main buttons under them, the buttons clear of the
    /// outfit button above; the upgrade panel sits above the eat-in button.
    /// </summary>
    private const float ViewRow = 0.195f;

    private static readonly Vector2 UpgradeAt = new(0.5f, 0.28f);

    private static readonly Colour FilterColour = new(0.2f, 0.3f, 0.6f, 0.18f);

    /// <summary>Builds the hall screen on <paramref name="hall"/> and the record rack into "popEditSelectMusic".</summary>
    public static UI_Hall Build(Scene scene, SceneObject hall, SceneObject popups)
    {
        var map = WorldBuild.Root(scene, MapName);
        var ground = map.Add(new GroundMoveSystem());
        Ground(map, "Ground_Eat", "hall", new Vector2(-EatAt.X, 0f), MainScene.GroundOrder);

        var filter = UiBuild.Fill(hall, "img_EditFilter", FilterColour, active: false);
        filter.Get<Image>()!.ReceivesPointer = false;

        var remodeling = Pinned(hall, "g_Remodeling", new Vector2(0f, 0.34f), new Vector2(0f, 0.5f), new Vector2(40, 22), 0f);
        var remodelButton = UiBuild.LocalizedButton(remodeling, "btn_Remodeling", "Remodeling", new Vector2(36, 18), Vector2.Zero);
        UiBuild.InsideFace(remodelButton);

        var upgrade = Pinned(hall, "g_UpGrade", UpgradeAt, new Vector2(0.5f), new Vector2(56, 16), 0f);
        var upgradeButton = UiBuild.LocalizedButton(upgrade, "btn_UpGrade", "Upgrade", new Vector2(56, 16), Vector2.Zero);
        UiBuild.InsideFace(upgradeButton);
        On(upgradeButton, () => PopLayer.Open(FieldContent.UpgradeLayer, UpgradePopups.HallUpgrade));

        // Right of the eat-in button and above its label, which stay in remodelling.
        var strip = Pinned(hall, "g_EditButtons", new Vector2(0.72f, ViewRow + 0.02f), new Vector2(0.5f), new Vector2(96, 22), 0f);
        var back = UiBuild.LocalizedButton(strip, "btn_Back", UI_Hall.GoHall, new Vector2(44, 18), new Vector2(-24, 0));
        OneLine(back);
        var preview = UiBuild.LocalizedButton(strip, "btn_Preview", "Preview", new Vector2(44, 18), new Vector2(24, 0));
        OneLine(preview);
        preview.Add(new Edit_Preview { g_EditFilter = filter });
        strip.SetActive(false);

        var outside = ViewButton(hall, "btn_OutSide", new Vector2(0.18f, ViewRow), UI_Hall.Barker, out var outImage, out var outText);
        var up = Arrow(outside, "img_ArrowUp", "▲", 4f);
        var down = Arrow(outside, "img_ArrowDown", "▼", -4f);
        var eat = ViewButton(hall, "btn_Eat", new Vector2(0.38f, ViewRow), UI_Hall.EatIn, out var eatImage, out var eatText);

        var owner = OwnerOutside(map);
        var megaphone = Megaphone(hall, owner);
        var roof = Roof(map);

        var view = hall.Add(new UI_Hall
        {
            g_Remodeling = remodeling,
            g_UpGrade = upgrade,
            g_EditButtons = strip,
            g_EditFilter = filter,
            sg_EditBaskets = Group(map.FindChild(HallInterior.RootName + "/" + HallInterior.BasketRoot), on: true),
            btn_Eat = eat,
            img_Eat = eatImage,
            txt_Eat = eatText,
            btn_OutSide = outside,
            img_OutSide = outImage,
            txt_OutSide = outText,
            g_Roof = roof,
            btn_Megaphone = megaphone,
            img_ArrowUp = up,
            img_ArrowDown = down,
            g_MasterOut = owner,
            gGround = ground,
            spEat = EatIcon,
            spBack = MainArt.Mode("hall"),
            spInside = StreetIcon,
            spOutside = MainArt.Mode("hall"),
        });

        var moves = hall.Add(new TapGroundMove { gGround = ground, ui_Hall = view, v2_Out = OutAt, v2_Eat = EatAt });
        On(outside, moves.Tap_OutMove);
        On(eat, moves.Tap_EatMove);
        On(remodelButton, () => UI_Manager.Find()?.SwitchModeRemodeling(true));
        On(back, () => UI_Manager.Find()?.SwitchModeRemodeling(false));

        RecordRack.Build(popups.FindChild(PopMain.LayerName + "/" + NameToAnimation.MusicPanel)!);
        return view;
    }

    /// <summary>
    /// Once the street, the hall's baskets, points and fixtures and the switcher stand: "World_Hall" is the map, so
    /// the street, its walkers and the hall's points and fixtures, built as roots of their own at world places, are
    /// moved under it unchanged; the customers and the hall's baskets get their remodelling groups.
    /// </summary>
    public static void Connect(Scene scene, UI_Hall view, UI_Manager manager)
    {
        var map = WorldBuild.Root(scene, MapName);
        foreach (var name in MapParts)
        {
            if (scene.Roots.FirstOrDefault(r => r.Name == name) is { } part) part.SetParent(map);
        }
        var baskets = map.FindChild("Hall/" + HallWorld.BasketGroup);
        view.sg_Customer = Group(map.FindChild(StreetWalkers.AreaCharacter + "/" + StreetWalkers.Spawner));
        view.g_HallBaskets = baskets;
        view.g_HallTexts = map.FindChild("Hall/Texts");
        view.sg_HallBaskets = Group(baskets);
        view.Object.Get<TapGroundMove>()!.ui_Manager = manager;
    }

    /// <summary>
    /// Where the pavement starts: the shop front's picture ends there and the street's picture has its pavement's
    /// top edge there. The walkers' feet stay below it, their upper bodies rise over the front's own pavement.
    /// </summary>
    private const float PavementTop = -320f;

    /// <summary>The front's lower edge in the street's figure units, where a customer walking in goes behind it.</summary>
    public static float FrontEdge => (PavementTop - StreetWalkers.Place.Y) / StreetWalkers.Scale;

    /// <summary>The street picture's pavement top and the shop front's width in design pixels, measured on the art.</summary>
    private const float OutsidePavementFromTop = 0.483f, FrontWidth = 720f;

    /// <summary>Over the hall's furniture, under the walkers.</summary>
    private const int OutsideGroundOrder = -5;

    /// <summary>Over every piece of the hall's floor the front hides; the figures on the street draw over it.</summary>
    public const int FrontOrder = 50;

    private static void Ground(SceneObject parent, string name, string picture, Vector2 at, int order)
    {
        var scale = MainScene.GroundScale;
        var ground = new SceneObject(parent, name) { LocalPosition = new Vector3(at, 0f), LocalScale = new Vector3(scale, scale, 1f) };
        ground.Add(new WorldSprite { Sprite = MainArt.Picture(picture), Order = order });
    }

    /// <summary>
    /// The street as seen from outside: the shop front down to the pavement, and the street's picture (pavement,
    /// road and verge) below it. Both hide the hall's floor, so they are shown only in the outside view.
    /// </summary>
    private static SceneObject Roof(SceneObject map)
    {
        var roof = new SceneObject(map, "g_Roof");
        var half = MainScene.GroundScale * 0.32f;
        Ground(roof, "Ground_Out", "outside", new Vector2(0f, PavementTop - half + 2 * half * OutsidePavementFromTop), OutsideGroundOrder);

        var front = MainArt.TitleFront;
        var size = front is null ? new Vector2(90f, 160f) : new Vector2(front.Rect.Width, front.Rect.Height) / front.PixelsPerUnit;
        var scale = FrontWidth / size.X;
        var shop = new SceneObject(roof, "Front")
        {
            LocalPosition = new Vector3(0f, PavementTop + size.Y * scale / 2, -60f),
            LocalScale = new Vector3(scale, scale, 1f),
        };
        shop.Add(new WorldSprite { Sprite = front, Order = FrontOrder });
        roof.SetActive(false);
        return roof;
    }

    /// <summary>The owner calling in customers from the street, beside the door: standing, calling through the megaphone, waving them in.</summary>
    private static SceneObject OwnerOutside(SceneObject map)
    {
        var owner = new SceneObject(map, "g_MasterOut")
        {
            LocalPosition = new Vector3(OwnerOutsideX, StreetWalkers.Place.Y + 40f, -70f),
            LocalScale = new Vector3(StreetWalkers.Scale, StreetWalkers.Scale, 1f),
        };
        var frames = Assets.Sheet(OwnerSheet);
        AnimationState State(string name, bool loop, params string[] names)
        {
            var state = new AnimationState(name, OwnerFrameRate, loop);
            var sprites = names.Select(n => frames?.Find(n)).OfType<Sprite>().ToArray();
            return sprites.Length > 0 ? state.Frames(sprites) : state;
        }
        owner.Add(new WorldSprite { Sprite = frames?.Find("Owner_Stop_0"), Order = FrontOrder + 1 });
        owner.Add(new Animator
        {
            Graph = new AnimatorGraph()
                .Add(State(OwnerStands, true, "Owner_Stop_0"))
                .Add(State(BalloonTime.CallState, true, "Owner_Call_0", "Owner_Call_1"))
                // A wave, then back to standing.
                .Add(State(BalloonTime.EndState, false, "Owner_Wave_0", "Owner_Wave_1", "Owner_Wave_0", "Owner_Wave_1", "Owner_Stop_0")),
        });
        owner.Add<CharacterAnimation>();
        owner.SetActive(false);
        return owner;
    }

    private const string OwnerSheet = "Customer/Owner", OwnerStands = "stand";

    /// <summary>At the left post of the shop door, right of the megaphone button and its count.</summary>
    private const float OwnerOutsideX = 100f;
    private const float OwnerFrameRate = 4f;

    /// <summary>
    /// The megaphone button, whose video sends out its balloon; the balloon's count-down runs while it is shown.
    /// The button's label is the video's count.
    /// </summary>
    private static SceneObject Megaphone(SceneObject hall, SceneObject owner)
    {
        // In the upgrade panel's place, which the outside view hides.
        var button = Pinned(hall, "btn_Megaphone", UpgradeAt, new Vector2(0.5f), new Vector2(44, 18), 0f);
        button.Add(new Image { Colour = UiBuild.ButtonFace });
        button.Add<Button>();
        button.Add<ButtonTapActions>();
        UiBuild.Faced(button, "orange");
        var icon = UiBuild.Box(button, "Icon", new Vector2(14, 14), new Vector2(-14, 1.6f), Colour.White).Get<Image>()!;
        (icon.Sprite, icon.ReceivesPointer) = (MainArt.Icon("megaphone"), false);
        var label = UiBuild.Outlined(OneLine(UiBuild.LocalizedText(button, "Text", AdMegaphoneButton.ReadyText, new Vector2(28, 14), new Vector2(6, 1.6f), 8f)));

        var balloon = UiBuild.Box(button, "gBalloon", new Vector2(26, 16), new Vector2(0, 20), Colour.White);
        balloon.Get<Image>()!.ReceivesPointer = false;
        var count = UiBuild.Text(balloon, "txt_Count", "", new Vector2(26, 16), Vector2.Zero, 10f);
        balloon.Add(new BalloonTime
        {
            txt_Count = count,
            gMaster = owner,
            acShout0 = AudioResources.Effect(ShoutClip0),
            acShout1 = AudioResources.Effect(ShoutClip1),
        });
        balloon.SetActive(false);
        var video = button.Add(new AdMegaphoneButton { gTxtCount = label.Object, gBtnAd = button, gBalloon = balloon });
        On(button, video.TapAdMessage);
        button.SetActive(false);
        return button;
    }

    /// <summary>An object kept at anchored y 0, so it slides down to y -10 to hide and back to 0 to show.</summary>
    private static SceneObject Pinned(SceneObject parent, string name, Vector2 anchor, Vector2 pivot, Vector2 size, float x)
    {
        var obj = new SceneObject(parent, name);
        var rect = obj.Add(new UiRect());
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = pivot;
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(x, 0f);
        return obj;
    }

    private static Engine.Resources.Sprite? EatIcon => MainArt.Icon("eatin");

    private static Engine.Resources.Sprite? StreetIcon => MainArt.Mode("street");

    /// <summary>A round view button with its face picture and its label under it.</summary>
    private static SceneObject ViewButton(SceneObject hall, string name, Vector2 anchor, string key, out Image face, out LocalizeText label)
    {
        var button = Pinned(hall, name, anchor, new Vector2(0.5f), new Vector2(28, 28), 0f);
        button.Add(MainArt.Round("cream") is { } round ? new Image { Sprite = round } : new Image { Colour = UiBuild.Cream });
        button.Add<Button>();
        button.Add<ButtonTapActions>();
        var picture = UiBuild.Box(button, "img_" + name[4..], new Vector2(16, 16), new Vector2(0, 1), Colour.White);
        face = picture.Get<Image>()!;
        face.Sprite = name == "btn_Eat" ? EatIcon : StreetIcon;
        face.ReceivesPointer = false;
        var text = OneLine(UiBuild.LocalizedText(button, "txt_" + name[4..], key, new Vector2(36, 10), new Vector2(0, -18), 8f));
        label = text.Object.Get<LocalizeText>()!;
        return button;
    }

    /// <summary>An arrow left of the button, <paramref name="y"/> units above or below its middle: which way the view goes.</summary>
    private static SceneObject Arrow(SceneObject button, string name, string text, float y)
    {
        var arrow = UiBuild.Text(button, name, text, new Vector2(10, 10), new Vector2(-19, y), 10f);
        arrow.Object.SetActive(y < 0);
        return arrow.Object;
    }

    private static DrawGroup? Group(SceneObject? root, bool on = false)
    {
        if (root is null) return null;
        var group = root.Add(new DrawGroup { Order = HallInterior.GroupOrder });
        group.IsEnabled = on;
        return group;
    }

    private static Label OneLine(SceneObject button) => UiBuild.OneLine(button.FindChild("Text")!.Get<Label>()!);

    private static Label OneLine(Label label) => UiBuild.OneLine(label);

    private static void On(SceneObject button, Action action) => button.Get<Button>()!.OnClick.AddListener(action);
}
