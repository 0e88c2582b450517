using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Production.Dough;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Scenes;

/// <summary>"SafeArea_Cook": the dough game's back panel, meter, tap button, result title and result buttons.</summary>
internal static class CookScreen
{
    public const string Name = "SafeArea_Cook";
    private static readonly Colour Zone = new(1f, 0.8f, 0.3f);

    public static UI_Cook Build(SceneObject parent, SceneObject? safeAreaCom, Wd_TableDough? dough, Character_Cooking? baker)
    {
        var root = new SceneObject(parent, Name);
        // Built off: the game starts only when the switcher shows it.
        root.SetActive(false);
        root.Add(new UiRect()).Stretch();

        var back = UiBuild.Box(root, "ui_CreateBack", new Vector2(60, 40), new Vector2(-40, 120), new Colour(1, 1, 1, 0.6f));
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

    private static UI_CookingMeter Meter(SceneObject root)
    {
        var group = UiBuild.Box(root, "gr_CookingMeter", new Vector2(160, 30), new Vector2(0, -90), new Colour(0.35f, 0.22f, 0.1f));
        var track = UiBuild.Box(group, "gSliderMeter", new Vector2(150, 12), Vector2.Zero, new Colour(0.9f, 0.9f, 0.9f));
        // The zones sit on the track, moved sideways by the zone layout.
        var zones = UiBuild.Box(track, "gMeterArea", new Vector2(61, 12), Vector2.Zero, Zone.WithAlpha(0.6f));
        UiBuild.Box(zones, "Perfect", new Vector2(16, 12), new Vector2(6, 0), new Colour(1f, 0.4f, 0.3f));
        var handle = UiBuild.Box(track, "Handle", new Vector2(4, 18), Vector2.Zero, new Colour(0.2f, 0.2f, 0.2f));
        var slider = track.Add(new Slider { Interactable = false });
        slider.HandleRect = handle.Get<UiRect>();
        return group.Add(new UI_CookingMeter
        {
            sOwnSlider = slider,
            gMeterArea = zones,
            gSliderMeter = track,
            gTxtPerfect = Rating(group, "gTxtPerfect", "Rank_Perfect"),
            gTxtGood = Rating(group, "gTxtGood", "Rank_Good"),
            gTxtMiss = Rating(group, "gTxtMiss", "Rank_Miss"),
        });
    }

    private static SceneObject Rating(SceneObject group, string name, string key)
    {
        var label = UiBuild.LocalizedText(group, name, key, new Vector2(80, 16), new Vector2(0, 0), 12f).Object;
        label.SetActive(false);
        return label;
    }

    private static UI_CookingResultTitle ResultTitle(SceneObject root)
    {
        var title = new SceneObject(root, "UI_CookingResultTitle");
        var rect = title.Add(new UiRect());
        rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        rect.SizeDelta = new Vector2(160, 40);
        var comment = UiBuild.Text(title, "gComment", "", new Vector2(160, 14), new Vector2(0, -18), 9f).Object;
        return title.Add(new UI_CookingResultTitle
        {
            gPerfect = UiBuild.LocalizedText(title, "gPerfect", "Rank_Perfect", new Vector2(160, 24), new Vector2(0, 4), 18f).Object,
            gGood = UiBuild.LocalizedText(title, "gGood", "Rank_Good", new Vector2(160, 24), new Vector2(0, 4), 18f).Object,
            gMiss = UiBuild.LocalizedText(title, "gMiss", "Rank_Miss", new Vector2(160, 24), new Vector2(0, 4), 18f).Object,
            gComment = comment,
        });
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
        var bubble = UiBuild.Box(button, name, new Vector2(46, 16), at, UiBuild.Cream);
        var rect = bubble.Get<UiRect>()!;
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = pivot;
        rect.AnchoredPosition = at;
        bubble.Get<Image>()!.ReceivesPointer = false;
        bubble.Add<TransparencyGroup>().Alpha = 0f;
        UiBuild.LocalizedText(bubble, "Text", "Rank_Perfect", new Vector2(46, 16), Vector2.Zero, 10f);
        return bubble;
    }

    private static void Bind(SceneObject button, Action action) => button.Get<Button>()!.OnClick.AddListener(action);
}
