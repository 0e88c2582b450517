/*
 * Fills the purchase result panel with a picture, two text lines, a stamp counter and an OK
 * button. Fill builds the pieces with blank texts and no picture, then hands them to
 * popPurchasingResult on the panel, which is where a purchase's details belong. StampCounter
 * builds the counter as a unit with its own component and leaves it off.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Payment;
using Bakery.Game.UI.Counter;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>"popPurchasingResult" of the upper layer: the product's picture, what was got, "+amount" and the stamp counter.</summary>
internal static class PurchaseResultPanel
{
    public static void Fill(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, new Vector2(160, 170));
        var picture = UiBuild.Box(window, "imgThumbnail", new Vector2(48, 48), new Vector2(0, 40), Engine.Mathematics.Colour.White);
        var thumbnail = picture.Get<Image>()!;
        thumbnail.ReceivesPointer = false;
        var description = UiBuild.OneLine(UiBuild.Text(window, "txtDescription", "", new Vector2(140, 18), new Vector2(0, 2), 12f));
        var count = UiBuild.Text(window, "txtCount", "", new Vector2(100, 20), new Vector2(0, -18), 16f);
        var stamp = StampCounter(window);
        var ok = UiBuild.LocalizedButton(window, "btn_OK", "btn_OK", new Vector2(60, 20), new Vector2(0, -62));
        // The button closes the popup through this component, so no listener is added to it here.
        ok.Add<PopButtonClose>();
        // Added to the panel and not to the window, after the pieces it refers to have been made.
        panel.Add(new popPurchasingResult
        {
            saRewardImage = WorldBuild.Breads(),
            imgThumbnail = thumbnail,
            txtDescription = description,
            txtCount = count,
            acGet = AudioResources.Effect("Coin"),
            scStamp = stamp,
        });
    }

    /// <summary>The stamps held, shown for stamp cards: three units a stamp, counted up as the new stamps land.</summary>
    private static SceneObject StampCounter(SceneObject window)
    {
        var counter = UiBuild.Box(window, "scStamp", new Vector2(64, 18), new Vector2(0, -40), UiBuild.Cream);
        counter.Get<Image>()!.ReceivesPointer = false;
        var icon = new SceneObject(counter, "gImgIcon");
        var iconRect = icon.Add(new UiRect());
        iconRect.SizeDelta = new Vector2(16);
        iconRect.AnchoredPosition = new Vector2(-22, 0);
        // If there is no bread atlas the sprite is null, and the icon object is still made so that
        // the counter has its reference.
        icon.Add(new Image { Sprite = WorldBuild.Breads()?.Find("icon_stamp_s"), ReceivesPointer = false });
        var text = UiBuild.Text(counter, "gTxtCount", "0", new Vector2(40, 16), new Vector2(8, 0), 10f);
        var smoke = new SceneObject(counter, "fx_Smoke");
        var smokeRect = smoke.Add(new UiRect());
        smokeRect.SizeDelta = new Vector2(20);
        // Measured from the counter, which sits at y -40 in the window. The smoke therefore starts
        // at y 20, over the lower part of the thumbnail.
        smokeRect.AnchoredPosition = new Vector2(0, 60);
        smoke.Add(new Image { Sprite = MainArt.Smoke, ReceivesPointer = false });
        // Off until the counter plays it.
        smoke.SetActive(false);
        counter.Add(new CountController_Stamp
        {
            gTxtCount = text.Object,
            gImgIcon = icon,
            fx_Smoke = smoke,
            ac_Count = AudioResources.Effect("Count"),
        });
        // Hidden by default, so a result without stamps shows no counter; it has to be turned on
        // for stamp cards.
        counter.SetActive(false);
        return counter;
    }
}
