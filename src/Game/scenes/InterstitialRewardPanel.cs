/*
 * Fills the reward popup's window with four effect pictures, the present's picture and two texts,
 * then adds the popInterstitialReward component that receives them. Effect makes each picture
 * switched off, so nothing but the empty texts is active in the window until something turns the
 * pictures on. The atlas that supplies the effect sprites is also given to the component for the
 * reward's image.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Scenes;

/// <summary>
/// "popInterstitialReward", the thanks after an interstitial: the present in the middle of the window with the
/// shine, smoke, glitter and spark of the fairy's present box round it, and its name and amount below.
/// </summary>
internal static class InterstitialRewardPanel
{
    public static readonly Vector2 Size = new(150, 150);
    /// <summary>
    /// Stage is the centre shared by the present and its effects; the smoke, for instance, is
    /// shifted 14 down from it, to (0, 4).
    /// </summary>
    private static readonly Vector2 PresentSize = new(44, 44), EffectSize = new(90, 90), Stage = new(0, 18);

    public static void Fill(SceneObject panel)
    {
        // The sheet may be null; the pictures are then still made, only without sprites, so the
        // component's references stay set.
        var atlas = Assets.Sheet(HallFairy.PresentSheet);
        var window = PopupPanels.Window(panel, Size);
        var shine = Effect(window, "FX_Shine", atlas?.Find("shine"), EffectSize * 1.3f, Stage);
        var smoke = Effect(window, "fx_Smoke", atlas?.Find("smoke"), EffectSize * 0.7f, Stage + new Vector2(0, -14));
        var glitter = Effect(window, "gr_Glitter", atlas?.Find("glitter"), EffectSize * 0.9f, Stage + new Vector2(-4, 6));
        var spark = Effect(window, "fxSpark", atlas?.Find("spark"), EffectSize * 0.7f, Stage + new Vector2(8, -2));
        // The present has no sprite yet, as the reward is not known while the panel is built.
        var present = Effect(window, "imgThumbnail", null, PresentSize, Stage);
        var description = UiBuild.Text(window, "txtDescription", "", new Vector2(130, 20), new Vector2(0, -32), 11f);
        var count = UiBuild.Text(window, "txtCount", "", new Vector2(100, 22), new Vector2(0, -54), 16f);
        panel.Add(new popInterstitialReward
        {
            saRewardImage = atlas,
            imgThumbnail = present.Get<Image>(),
            txtDescription = description,
            txtCount = count,
            acGet = AudioResources.Effect(HallFairy.GetClip),
            fx_Smoke = smoke,
            FX_Shine = shine,
            gr_Glitter = glitter,
            fxSpark = spark,
        });
    }

    /// <summary>
    /// The picture ignores the pointer, so it does not take taps meant for what lies under it.
    /// </summary>
    private static SceneObject Effect(SceneObject window, string name, Sprite? sprite, Vector2 size, Vector2 at)
    {
        var picture = new SceneObject(window, name);
        picture.Add(new UiRect { SizeDelta = size }).AnchoredPosition = at;
        picture.Add(new Image { Sprite = sprite, Colour = Colour.White, ReceivesPointer = false });
        picture.SetActive(false);
        return picture;
    }
}
