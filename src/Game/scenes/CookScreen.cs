using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Production.Dough;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Scenes;

/// <summary>"SafeArea_Cook": the dough game's back panel, meter, tap button, result title and result buttons.</summary>
internal static class CookScreen
{
    public const string Name = "SafeArea_Cook";
    private static readonly Colour Zone = new(1f, 0.8f, 0.3f);

    // Each rating in its own dark shade on a cream plate, legible over whatever the kitchen shows behind it.
    private static readonly Colour PerfectInk = new(0.75f, 0.15f, 0.1f);
    private static readonly Colour GoodInk = new(0.5f, 0.33f, 0f);
    private static readonly Colour MissInk = new(0.3f, 0.3f, 0.38f);

    public static UI_Cook Build(SceneObject parent, SceneObject? safeAreaCom, Wd_TableDough? dough, Character_Cooking? baker)
    {
        var root = new SceneObject(parent, Name);
        // Built off: the game starts only when the switcher shows it.
        root.SetActive(false);
        root.Add(new UiRect()).Stretch();

        var back = UiBuild.Box(root, "ui_CreateBack", new Vector2(60, 40), new Vector2(-40, 120), new Colour(1, 1, 1, 0.6f));
        Skin(back, MainArt.Card);
        var meter = Meter(root);
        var tapText = UiBuild.LocalizedText(root, "gTapText", "Tap_Text", new Vector2(80, 20), new Vector2(0, -20), 14f).Object;
        tapText.SetActive(false);
        var tap = UiBuild.Button(root, "gBtnTapDough", "", new Vector2(188, 200), new Vector2(0, 0));
        tap.Get<Image>()!.Colour = Colour.Clear;
        tap.SetActive(false);

        var title = ResultTitle(root);
        var cook = root.Add(new UI_Cook
        {
            gr_CookingMeter = meter.Object,
            ui_CreateBack = back,
            SafeArea_Com = safeAreaCom,
            gTapText = tapText,
            gBtnTapDough = tap,
            scCCooking = baker,
            scUI_CookingMeter = meter,
            scUI_ResultTitle = title,
            scTableDough = dough,
        });
        cook.scUI_ResultButton = ResultButtons(root, cook);
        return cook;
    }

    /// <summary>Draws a box as a rounded sprite cut as 9 slices, keeping its colour's transparency, where the art has it.</summary>
    private static void Skin(SceneObject box, Sprite? sprite)
    {
        if (sprite is null) return;
        var image = box.Get<Image>()!;
        (image.Sprite, image.Type, image.Colour) = (sprite, ImageType.Sliced, Colour.White with { A = image.Colour.A });
    }

    private static UI_CookingMeter Meter(SceneObject root)
    {
        var group = UiBuild.Box(root, "gr_CookingMeter", new Vector2(160, 30), new Vector2(0, -90), new Colour(0.35f, 0.22f, 0.1f));
        Skin(group, MainArt.Pill);
        var track = UiBuild.Box(group, "gSliderMeter", new Vector2(150, 12), Vector2.Zero, new Colour(0.9f, 0.9f, 0.9f));
        Skin(track, MainArt.Track);
        // The zones cover the track; the meter spans each band over the values it judges.
        var zones = new SceneObject(track, "gMeterArea");
        zones.Add(new UiRect()).Stretch();
        var good = UiBuild.Box(zones, "Good", Vector2.Zero, Vector2.Zero, Zone);
        var perfect = UiBuild.Box(zones, "Perfect", Vector2.Zero, Vector2.Zero, new Colour(1f, 0.4f, 0.3f));
        var handle = UiBuild.Box(track, "Handle", new Vector2(4, 18), Vector2.Zero, new Colour(0.2f, 0.2f, 0.2f));
        var slider = track.Add(new Slider { Interactable = false });
        slider.HandleRect = handle.Get<UiRect>();
        return group.Add(new UI_CookingMeter
        {
            sOwnSlider = slider,
            gMeterArea = zones,
            GoodZone = good.Get<UiRect>(),
            PerfectZone = perfect.Get<UiRect>(),
            gSliderMeter = track,
            gTxtPerfect = Rating(group, "gTxtPerfect", "Rank_Perfect", PerfectInk),
            gTxtGood = Rating(group, "gTxtGood", "Rank_Good", GoodInk),
            gTxtMiss = Rating(group, "gTxtMiss", "Rank_Miss", MissInk),
        });
    }

    /// <summary>
    /// A tap's rating, standing on the meter's top edge and rising from it, so the bar never covers it.
    /// </summary>
    private static SceneObject Rating(SceneObject group, string name, string key, Colour ink)
    {
        var plate = Plate(group, name, key, new Vector2(56, 18), 12f, ink);
        var rect = plate.Get<UiRect>()!;
        rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = Vector2.Zero;
        plate.Add<TransparencyGroup>().Alpha = 0f;
        plate.SetActive(false);
        return plate;
    }

    /// <summary>
    /// An opaque cream plate with the text of row <paramref name="key"/> in the given ink, or no text for code to
    /// fill when there is no key; the plate lets the pointer through.
    /// </summary>
    private static SceneObject Plate(SceneObject parent, string name, string? key, Vector2 size, float fontSize, Colour ink)
    {
        var plate = UiBuild.Box(parent, name, size, Vector2.Zero, UiBuild.Cream);
        plate.Get<Image>()!.ReceivesPointer = false;
        var text = key is null
            ? UiBuild.Text(plate, "Text", "", size, Vector2.Zero, fontSize)
            : UiBuild.LocalizedText(plate, "Text", key, size, Vector2.Zero, fontSize);
        text.Colour = ink;
        return plate;
    }

    private static UI_CookingResultTitle ResultTitle(SceneObject root)
    {
        var title = new SceneObject(root, "UI_CookingResultTitle");
        var rect = title.Add(new UiRect());
        rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        rect.SizeDelta = new Vector2(160, 40);
        var comment = Plate(title, "gComment", null, new Vector2(130, 14), 9f, UiBuild.Brown);
        comment.Get<UiRect>()!.AnchoredPosition = new Vector2(0, -18);
        return title.Add(new UI_CookingResultTitle
        {
            gPerfect = TitlePlate(title, "gPerfect", "Rank_Perfect", PerfectInk),
            gGood = TitlePlate(title, "gGood", "Rank_Good", GoodInk),
            gMiss = TitlePlate(title, "gMiss", "Rank_Miss", MissInk),
            gComment = comment,
        });
    }

    private static SceneObject TitlePlate(SceneObject title, string name, string key, Colour ink)
    {
        var plate = Plate(title, name, key, new Vector2(90, 26), 18f, ink);
        plate.Get<UiRect>()!.AnchoredPosition = new Vector2(0, 4);
        return plate;
    }

    private static UI_CookingResultButton ResultButtons(SceneObject root, UI_Cook cook)
    {
        var panel = new SceneObject(root, "UI_CookingResultButton");
        var rect = panel.Add(new UiRect());
        rect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        rect.SizeDelta = new Vector2(180, 60);
        rect.Pivot = new Vector2(0.5f, 0f);

        var perfect = Group(panel, "gr_PerfectButtons", cook, powder: false);
        var good = Group(panel, "gr_GoodButtons", cook, powder: true);
        var miss = Group(panel, "gr_MissButtons", cook, powder: true);
        var goodAd = VideoButton(good, cook);
        var missAd = VideoButton(miss, cook);
        return panel.Add(new UI_CookingResultButton
        {
            gr_PerfectButtons = perfect,
            gr_GoodButtons = good,
            gr_MissButtons = miss,
            gBtnGoodAd = goodAd,
            gBtnMissAd = missAd,
            // Beside the button, sliding out to its left; above it.
            popTextSide = Hint(goodAd, "popTextSide", new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(-10, 0)),
            popTextBottom = Hint(missAd, "popTextBottom", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 45)),
        });
    }

    private static SceneObject Group(SceneObject panel, string name, UI_Cook cook, bool powder)
    {
        var group = new SceneObject(panel, name);
        group.Add(new UiRect()).Stretch();
        Bind(UiBuild.LocalizedButton(group, "btn_Oven", "Btn_Oven", new Vector2(50, 20), new Vector2(-55, 30)), cook.Tap_Oven);
        Bind(UiBuild.LocalizedButton(group, "btn_Trash", "Delete", new Vector2(50, 20), new Vector2(0, 30)), cook.Tap_Trash);
        if (powder) Bind(UiBuild.LocalizedButton(group, "btn_Powder", "Btn_Powder", new Vector2(50, 20), new Vector2(55, 30)), cook.Tap_Powder);
        group.SetActive(false);
        return group;
    }

    private static SceneObject VideoButton(SceneObject group, UI_Cook cook)
    {
        var button = UiBuild.LocalizedButton(group, "btn_Ad", "Btn_Video", new Vector2(40, 16), new Vector2(55, 8));
        button.Add(new AdGoodDough { scUI_Cook = cook });
        button.SetActive(false);
        return button;
    }

    /// <summary>
    /// The video button's hint bubble, a child of the button, so it shows only with the offered video and moves
    /// from the button's own edge.
    /// </summary>
    private static SceneObject Hint(SceneObject button, string name, Vector2 anchor, Vector2 pivot, Vector2 at)
    {
        var bubble = UiBuild.Box(button, name, HintSize, at, UiBuild.Cream);
        var rect = bubble.Get<UiRect>()!;
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = pivot;
        rect.AnchoredPosition = at;
        bubble.Get<Image>()!.ReceivesPointer = false;
        bubble.Add<TransparencyGroup>().Alpha = 0f;
        // An offer, not a rating: it must not read like the result the player just got.
        UiBuild.LocalizedText(bubble, "Text", "VideoBetterDough", HintSize, Vector2.Zero, 10f);
        return bubble;
    }

    private static readonly Vector2 HintSize = new(80, 18);

    private static void Bind(SceneObject button, Action action) => button.Get<Button>()!.OnClick.AddListener(action);
}
