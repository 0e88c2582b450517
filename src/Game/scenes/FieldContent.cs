using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Production.Field;
using Bakery.Game.Production.Upgrade;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Scenes;

/// <summary>
/// The field's part of the main scene: the content of its world, its screen with the machine's bar and the
/// footer, the field upgrade panels, and the upgrade popups.
/// </summary>
internal static class FieldContent
{
    public const string GroundPanel = "popGroundUpGrade";

    /// <summary>The layer of the upgrade panels that the field, kitchen and hall open.</summary>
    public const string UpgradeLayer = "PopUpgrade";
    // Interface units: the footer's buttons sit just above the main buttons, the bar at the foot of the machine,
    // which stands in the display's top row between its squares, and the count on the machine's face.
    private const float FooterHeight = 52f, BarDepth = -56f, CountAbove = 14f;
    private static readonly Vector2 ButtonSize = new(40, 16), WideButtonSize = new(70, 18);
    private static readonly Colour Track = new(0.85f, 0.8f, 0.7f);

    /// <summary>Fills the scene's "World_Field" and "SafeArea_Field", whose own view gives way to the field's.</summary>
    public static void Build(SceneObject worldRoot, SceneObject screen, SceneObject popupCanvas)
    {
        var world = FieldWorld.Fill(worldRoot);
        var sub = popupCanvas.FindChild(PopSub.LayerName)!;
        var upgrades = PopupPanels.Layer(popupCanvas, UpgradeLayer);
        // Under the upper layer, so the cost confirmation opens over these panels.
        upgrades.SiblingIndex = sub.SiblingIndex;
        UpgradePopups.Build(upgrades, sub, null);

        if (screen.Get<ScreenRootView>() is { } standIn) screen.RemoveComponent(standIn);
        MachineBar(screen, world.Machine);
        var footer = Footer(screen);
        screen.Add<UI_Field>();

        var events = world.Root.Get<World_Field_Event>();
        var speedUp = footer.FindChild("btnSpeedUp")!;
        for (var field = 0; field < FieldWorld.FieldTops.Length; field++)
        {
            var panel = PopupPanels.Panel(upgrades, GroundPanel + field);
            GroundPanelContent(panel, field, events, speedUp);
            var name = panel.Name;
            // The fields' buttons stand out cream on the grass, beside the green speed-up.
            var button = UiBuild.Faced(UiBuild.NumberedButton(footer, "btnField" + field, "Btn_Field", field + 1, ButtonSize, Vector2.Zero), "cream");
            Place(button, -66 + 44 * field).Get<Button>()!.OnClick.AddListener(() => PopLayer.Open(UpgradeLayer, name));
        }
    }

    /// <summary>Draws a bar as its rounded sprite cut as 9 slices, where the art has it.</summary>
    private static void Skin(SceneObject bar, Engine.Resources.Sprite? sprite)
    {
        if (sprite is null) return;
        var image = bar.Get<Image>()!;
        (image.Sprite, image.Type, image.Colour) = (sprite, ImageType.Sliced, Colour.White);
    }

    private static void MachineBar(SceneObject screen, Production.Flour.FlourMachine machine)
    {
        var track = UiBuild.Box(screen, "slider", new Vector2(36, 6), Vector2.Zero, Track);
        Skin(track, MainArt.Track);
        var rect = track.Get<UiRect>()!;
        rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        rect.AnchoredPosition = new Vector2(0, BarDepth);
        var fill = UiBuild.Fill(track, "Fill", UiBuild.Brown);
        fill.Get<Image>()!.ReceivesPointer = false;
        Skin(fill, MainArt.Fill);
        machine.slider = track.Add(new Slider { Interactable = false, FillRect = fill.Get<UiRect>() });
        var count = UiBuild.Outlined(UiBuild.Text(track, "gTxtCount", "", new Vector2(36, 12), new Vector2(0, CountAbove), 8f));
        machine.gTxtCount = count.Object;
    }

    /// <summary>The footer covers the screen, so its slide moves its buttons, which sit above the main buttons.</summary>
    private static SceneObject Footer(SceneObject screen)
    {
        var footer = new SceneObject(screen, UI_Field.FooterName);
        footer.Add(new UiRect()).Stretch();
        footer.Add<TransparencyGroup>();
        var speed = Place(UiBuild.LocalizedButton(footer, "btnSpeedUp", "Btn_SpeedUp", ButtonSize, Vector2.Zero), 66);
        var owner = speed.Add<Field_SpeedUp>();
        speed.Get<Button>()!.OnClick.AddListener(owner.TapSpeedUp);
        return footer;
    }

    /// <summary>Puts a footer button at <paramref name="x"/>, on the footer's bottom edge.</summary>
    private static SceneObject Place(SceneObject button, float x)
    {
        var rect = button.Get<UiRect>()!;
        rect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        rect.AnchoredPosition = new Vector2(x, FooterHeight);
        return button;
    }

    private static void GroundPanelContent(SceneObject panel, int field, World_Field_Event? events, SceneObject speedUp)
    {
        var window = panel.FindChild(PopContents.ContentsName)!;
        var upgrade = new GroundUpGrade
        {
            GroundNumber = field,
            txt_Coin = RewardIcons.Before(UiBuild.Text(window, "txt_Coin", "", new Vector2(100, 20), new Vector2(0, -40), 14f)),
            popContents = panel.Get<PopContents>(),
            scWorldFieldEvent = events,
            btnSpeedUp = speedUp,
        };
        for (var level = 0; level < upgrade.g_Level.Length; level++)
        {
            var thumbnail = UiBuild.Box(window, "g_Level_" + level, new Vector2(50, 50), new Vector2(0, 40), UiBuild.ButtonFace);
            if (level == 0) UiBuild.LocalizedText(thumbnail, "Text", "ForSale", new Vector2(50, 50), Vector2.Zero);
            else
            {
                // The ripe plot of the level, its name over its foot.
                var plot = UiBuild.Box(thumbnail, "Plot", new Vector2(36, 36), new Vector2(0, 3), Colour.White).Get<Image>()!;
                (plot.Sprite, plot.ReceivesPointer) = (Engine.Resources.Assets.Sheet("Field/plots")?.Find(WheatStage.Picture(level, FieldArt.Stages - 1)), false);
                UiBuild.Outlined(UiBuild.Text(thumbnail, "Text", "Lv" + level, new Vector2(40, 14), new Vector2(0, -14), 10f));
            }
            thumbnail.SetActive(false);
            upgrade.g_Level[level] = thumbnail;
        }
        var buy = UiBuild.LocalizedButton(window, "g_btnUpgrade", "Upgrade", WideButtonSize, new Vector2(0, -70));
        UiBuild.OneLine(buy.FindChild("Text")!.Get<Label>()!);
        upgrade.g_btnUpgrade = buy;
        buy.Get<Button>()!.OnClick.AddListener(upgrade.Push_GroundUpGrade);
        var board = UiBuild.Text(window, "txt_Level", "", new Vector2(60, 20), new Vector2(0, 80), 14f);
        upgrade.scBoard = board.Object.Add(new Board { GroundNumber = field, txt_Level = board });
        panel.Add(upgrade);
    }
}
