/*
 * Assembles the fairy on the hall screen and fills the popup panel that presents its gift. Build
 * nests the drifting fairy in a fixed carrier, connects the tap on its figure to HeartFairySystem,
 * then passes the result panel to Present. Present stacks effects, boxes and texts in a window and
 * hands them to popHeartFairyResult. The panel must already exist under the popups when Build
 * runs. Sprite sheets may be missing; the objects are then still built, with null sprites.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Fairy;
using Bakery.Game.UI.Buttons;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// The heart fairy over the hall: its carrier at the top of the hall's screen with the fairy that drifts below
/// it, and the present box on the upper layer's "popHeartFairyResult".
/// </summary>
internal static class HallFairy
{
    public const string Carrier = "HeartFairy", Fairy = "g_Fairy";
    public const string FairySheet = "UI/fairy", PresentSheet = "atlas/present";
    public const string OpenClip = "BoxOpen", GetClip = "PresentGet";
    private static readonly Vector2 FairySize = new(36, 36), GlowSize = new(52, 52);
    private static readonly Vector2 BoxSize = new(64, 64), PresentSize = new(44, 44), EffectSize = new(90, 90);

    public static void Build(SceneObject hallScreen, SceneObject popups)
    {
        var pictures = Assets.Sheet(FairySheet);
        // The carrier stays active and holds the system, so hiding the fairy below does not switch
        // off the component that controls it.
        var carrier = new SceneObject(hallScreen, Carrier);
        carrier.Add(new UiRect()).AnchoredPosition = new Vector2(0, HeartFairySystem.WaitingY);

        var fairy = new SceneObject(carrier, Fairy);
        fairy.Add(new UiRect { SizeDelta = FairySize });
        // The glow is drawn under the fairy and moves with it; only the fairy takes the tap.
        var glow = Picture(fairy, "Glow", pictures?.Find("fairy_glow"), GlowSize, Vector2.Zero);
        glow.Get<Image>()!.ReceivesPointer = false;
        Picture(fairy, "Figure", pictures?.Find("fairy"), FairySize, Vector2.Zero).Add<Button>();
        fairy.Add<HeartFairyMove>();
        fairy.SetActive(false);

        // Added once the fairy exists, since it takes the reference, and before the listener
        // below, which needs the system's Click method.
        var system = carrier.Add(new HeartFairySystem { gFairy = fairy, spThumbnail = pictures?.Find("fairy_thumb") });
        // The figure is found again by name because the chained call above returned its Button,
        // not its object; both names must change together.
        var button = fairy.FindChild("Figure")!;
        button.Add<ButtonTapActions>();
        button.Get<Button>()!.OnClick.AddListener(system.Click);

        Present(popups.FindChild(PopSub.LayerName + "/" + HeartFairySystem.ResultPanel)!);
    }

    /// <summary>The box in the middle of the window, the effects around it, the present and its texts below.</summary>
    private static void Present(SceneObject panel)
    {
        var atlas = Assets.Sheet(PresentSheet);
        var window = PopupPanels.Window(panel, new Vector2(150, 170));
        // Shared centre of the boxes, the present and the shine, a little above the window's
        // middle to leave room for the texts. The other effects are offset from it: the smoke sits
        // at (0, 22 - 14) = (0, 8).
        var stage = new Vector2(0, 22);
        // Effects are created before the boxes so that they are drawn under them, as later
        // siblings cover earlier ones. The shine is the largest, 90 * 1.3 = 117 across, and
        // reaches well past the 64-wide box.
        var shine = Effect(window, "gShine", atlas?.Find("shine"), EffectSize * 1.3f, stage);
        var smoke = Effect(window, "gSmoke", atlas?.Find("smoke"), EffectSize * 0.7f, stage + new Vector2(0, -14));
        var glitter = Effect(window, "gGlitter", atlas?.Find("glitter"), EffectSize * 0.9f, stage + new Vector2(-4, 6));
        var spark = Effect(window, "gSpark", atlas?.Find("spark"), EffectSize * 0.7f, stage + new Vector2(8, -2));
        var closed = Picture(window, "gBoxClose", atlas?.Find("box_close"), BoxSize, stage);
        var open = Picture(window, "gBoxOpen", atlas?.Find("box_open"), BoxSize, stage);
        // Created after both boxes so that it is drawn over them. It has no sprite yet, as the
        // picture depends on the present; the result component receives this image and the sheet.
        var present = Picture(window, "imgThumbnail", null, PresentSize, stage);
        var description = UiBuild.Text(window, "txtDescription", "", new Vector2(130, 20), new Vector2(0, -38), 11f);
        var count = UiBuild.Text(window, "txtCount", "", new Vector2(100, 22), new Vector2(0, -60), 16f);
        // The component goes on the panel, not on the window, and gets its references in the
        // initializer, so they are set before it is added.
        panel.Add(new popHeartFairyResult
        {
            saReward = atlas,
            imgThumbnail = present.Get<Image>(),
            txtDescription = description,
            txtCount = count,
            acOpen = AudioResources.Effect(OpenClip),
            acGet = AudioResources.Effect(GetClip),
            gBoxClose = closed,
            gBoxOpen = open,
            gShine = shine,
            gGlitter = glitter,
            gSpark = spark,
            gSmoke = smoke,
        });
    }

    /// <summary>
    /// A picture that starts hidden and lets pointer input through, since the effects spread over a
    /// larger area than the box.
    /// </summary>
    private static SceneObject Effect(SceneObject window, string name, Sprite? sprite, Vector2 size, Vector2 at)
    {
        var effect = Picture(window, name, sprite, size, at);
        effect.Get<Image>()!.ReceivesPointer = false;
        effect.SetActive(false);
        return effect;
    }

    /// <summary>
    /// The image receives the pointer by default, so callers that want a purely decorative picture
    /// turn that off themselves.
    /// </summary>
    private static SceneObject Picture(SceneObject parent, string name, Sprite? sprite, Vector2 size, Vector2 at)
    {
        var picture = new SceneObject(parent, name);
        var rect = picture.Add(new UiRect { SizeDelta = size });
        rect.AnchoredPosition = at;
        picture.Add(new Image { Sprite = sprite, Colour = Colour.White });
        return picture;
    }
}
