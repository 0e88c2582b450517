using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Interior;
using Bakery.Game.Hall.Views;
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

    /// <summary>Design pixels the map moves: up to bring the street to the middle, left for the eat-in area on the floor's right.</summary>
    public static readonly Vector2 OutAt = new(0f, 330f), EatAt = new(-2 * HallInterior.HalfWidth * ProductionContent.WorldScale, 0f);

    /// <summary>The hall's scene roots that move with the map; each keeps its place in the world.</summary>
    private static readonly string[] MapParts = [StreetWalkers.Spawner, "Street", StreetWalkers.MovePoints, HallShop.Points, "Hall_Fixtures", HallEatIn.Points];

    private static readonly Colour RoofColour = new(0.62f, 0.3f, 0.22f), FilterColour = new(0.2f, 0.3f, 0.6f, 0.18f);

    /// <summary>Builds the hall screen on <paramref name="hall"/> and the record rack into "popEditSelectMusic".</summary>
    public static UI_Hall Build(Scene scene, SceneObject hall, SceneObject popups)
    {
        var map = WorldBuild.Root(scene, MapName);
        var ground = map.Add(new GroundMoveSystem());
        // Drawn over the hall's picture from just under the street down.
        Ground(map, "Ground_Out", "outside", new Vector2(0f, StreetWalkers.Place.Y - StreetBand - CameraHalfHeight));
        Ground(map, "Ground_Eat", "hall", new Vector2(-EatAt.X, 0f));

        var filter = UiBuild.Fill(hall, "img_EditFilter", FilterColour, active: false);
        filter.Get<Image>()!.ReceivesPointer = false;

        var remodeling = Pinned(hall, "g_Remodeling", new Vector2(0f, 0.34f), new Vector2(0f, 0.5f), new Vector2(40, 22), 0f);
        var remodelButton = UiBuild.LocalizedButton(remodeling, "btn_Remodeling", "Remodeling", new Vector2(36, 18), Vector2.Zero);
        OneLine(remodelButton);

        var upgrade = Pinned(hall, "g_UpGrade", new Vector2(0.5f, 0.25f), new Vector2(0.5f), new Vector2(56, 16), 0f);
        UiBuild.LocalizedButton(upgrade, "btn_UpGrade", "Upgrade", new Vector2(56, 16), Vector2.Zero).Get<Button>()!
            .OnClick.AddListener(() => PopLayer.Open(FieldContent.UpgradeLayer, UpgradePopups.HallUpgrade));

        // Right of the eat-in button, which stays in remodelling.
        var strip = Pinned(hall, "g_EditButtons", new Vector2(0.7f, 0.18f), new Vector2(0.5f), new Vector2(96, 22), 0f);
        var back = UiBuild.LocalizedButton(strip, "btn_Back", UI_Hall.GoHall, new Vector2(44, 18), new Vector2(-24, 0));
        OneLine(back);
        var preview = UiBuild.LocalizedButton(strip, "btn_Preview", "Preview", new Vector2(44, 18), new Vector2(24, 0));
        OneLine(preview);
        preview.Add(new Edit_Preview { g_EditFilter = filter });
        strip.SetActive(false);

        var outside = ViewButton(hall, "btn_OutSide", new Vector2(0.18f, 0.18f), UI_Hall.Barker, out var outImage, out var outText);
        var up = Arrow(outside, "img_ArrowUp", "▲", 4f);
        var down = Arrow(outside, "img_ArrowDown", "▼", -4f);
        var eat = ViewButton(hall, "btn_Eat", new Vector2(0.34f, 0.18f), UI_Hall.EatIn, out var eatImage, out var eatText);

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
            spEat = MainArt.Picture("hall"),
            spBack = MainArt.Picture("hall"),
            spInside = MainArt.Picture("outside"),
            spOutside = MainArt.Picture("hall"),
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
        view.sg_Customer = Group(map.FindChild(StreetWalkers.Spawner));
        view.g_HallBaskets = baskets;
        view.sg_HallBaskets = Group(baskets);
        view.Object.Get<TapGroundMove>()!.ui_Manager = manager;
    }

    private const float CameraHalfHeight = UI.Fit.CameraAspectComponents2.DesignPixelOrthographicSize, StreetBand = 20f;

    private static void Ground(SceneObject map, string name, string picture, Vector2 at)
    {
        var scale = MainScene.GroundScale;
        var ground = new SceneObject(map, name) { LocalPosition = new Vector3(at, 0f), LocalScale = new Vector3(scale, scale, 1f) };
        ground.Add(new WorldSprite { Sprite = MainArt.Picture(picture), Order = MainScene.GroundOrder });
    }

    /// <summary>The shop front over the door, seen from the street.</summary>
    private static SceneObject Roof(SceneObject map)
    {
        var roof = new SceneObject(map, "g_Roof")
        {
            LocalPosition = new Vector3(0f, StreetWalkers.Place.Y + 110f, -60f),
            LocalScale = new Vector3(640f, 70f, 1f),
        };
        roof.Add(new WorldSprite { Sprite = CustomerArt.Item("white"), Colour = RoofColour, Order = 20 });
        roof.SetActive(false);
        return roof;
    }

    /// <summary>The owner calling in customers from the street, beside the door.</summary>
    private static SceneObject OwnerOutside(SceneObject map)
    {
        var owner = new SceneObject(map, "g_MasterOut")
        {
            LocalPosition = new Vector3(-90f, StreetWalkers.Place.Y + 40f, -70f),
            LocalScale = new Vector3(24f, 40f, 1f),
        };
        owner.Add(new WorldSprite { Sprite = CustomerArt.Item("white"), Colour = new Colour(0.95f, 0.95f, 1f), Order = 21 });
        owner.Add(new Animator
        {
            Graph = new AnimatorGraph()
                .Add(new AnimationState(BalloonTime.CallState, loop: true))
                .Add(new AnimationState(BalloonTime.EndState, loop: false)),
        });
        owner.Add<CharacterAnimation>();
        owner.SetActive(false);
        return owner;
    }

    /// <summary>
    /// The megaphone button and its balloon, whose count-down runs while it is shown. Until the rewarded-video
    /// placement takes the button over, a tap starts the count-down itself.
    /// </summary>
    private static SceneObject Megaphone(SceneObject hall, SceneObject owner)
    {
        var button = Pinned(hall, "btn_Megaphone", new Vector2(0.18f, 0.3f), new Vector2(0.5f), new Vector2(30, 18), 0f);
        button.Add(new Image { Colour = UiBuild.ButtonFace });
        button.Add<Button>();
        button.Add<ButtonTapActions>();
        OneLine(UiBuild.LocalizedText(button, "Text", "Ad_Outsaide_Call", new Vector2(30, 18), Vector2.Zero, 8f));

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
        On(button, () => balloon.SetActive(true));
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

    /// <summary>A round view button with its face picture and its label under it.</summary>
    private static SceneObject ViewButton(SceneObject hall, string name, Vector2 anchor, string key, out Image face, out LocalizeText label)
    {
        var button = Pinned(hall, name, anchor, new Vector2(0.5f), new Vector2(28, 28), 0f);
        button.Add(new Image { Colour = UiBuild.Cream });
        button.Add<Button>();
        button.Add<ButtonTapActions>();
        var picture = UiBuild.Box(button, "img_" + name[4..], new Vector2(22, 22), new Vector2(0, 3), Colour.White);
        face = picture.Get<Image>()!;
        face.Sprite = MainArt.Picture(name == "btn_Eat" ? "hall" : "outside");
        face.ReceivesPointer = false;
        var text = OneLine(UiBuild.LocalizedText(button, "txt_" + name[4..], key, new Vector2(40, 10), new Vector2(0, -18), 8f));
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
