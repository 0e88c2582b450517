/*
 * Builds the contents of two advertising popups in code, on panel objects the caller supplies.
 * Fill is the entry point and hands each panel to its own builder, which lays a window on it and
 * places pictures and texts inside. The stamp builder also makes three slots and a counter, then
 * passes those objects to the PopAdStamp component it adds to the panel. Sizes and offsets are
 * fixed numbers, so the parts must be adjusted together.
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
/// The advertising panels of the upper popup layer: "popAdLoading", up while a video is asked for, and the
/// stamp card "popAdStamp" with its three slots and the counter the full cards fly into.
/// </summary>
internal static class AdPanels
{
    public static readonly Vector2 LoadingSize = new(120, 70);
    public static readonly Vector2 StampSize = new(160, 150);
    public static readonly Vector2 CardSize = new(140, 62);
    private const float SlotSide = 34f;

    /// <summary>
    /// The three sprites are looked up at each read, and a lookup may give null.
    /// </summary>
    public static Sprite? Stamp => Assets.Sprite("UI/stamp");
    public static Sprite? StampCard => Assets.Sprite("UI/stamp_card");
    public static Sprite? Video => Assets.Sprite("UI/ad_video");

    public static void Fill(SceneObject loadingPanel, SceneObject stampPanel)
    {
        Loading(loadingPanel);
        StampCardPanel(stampPanel);
    }

    /// <summary>The flow closes it when the answer comes; the player has nothing to close.</summary>
    private static void Loading(SceneObject panel)
    {
        panel.FindChild(PopupPanels.CloseButtonName)?.SetActive(false);
        var window = PopupPanels.Window(panel, LoadingSize);
        UiBuild.Picture(window, "img_Video", Video, new Vector2(28, 28), new Vector2(0, 12));
        UiBuild.LocalizedText(window, "Text", "Loading", new Vector2(110, 18), new Vector2(0, -20), 11f);
    }

    private static void StampCardPanel(SceneObject panel)
    {
        var window = PopupPanels.Window(panel, StampSize);
        UiBuild.LocalizedText(window, "txt_Title", "Stamp", new Vector2(110, 18), new Vector2(0, 58), 13f);

        // The slots become children of this card, so their offsets are relative to it and they
        // move with it.
        var card = UiBuild.Box(window, "g_Card", CardSize, new Vector2(0, 12), Colour.White);
        var face = card.Get<Image>()!;
        face.Sprite = MainArt.Card;
        face.Type = ImageType.Sliced;
        // The card's face takes no pointer input, being only a backdrop.
        face.ReceivesPointer = false;
        var slots = new SceneObject[3];
        for (var i = 0; i < 3; i++) slots[i] = Slot(card, i);

        var counter = new SceneObject(window, "gIconCard");
        var counterRect = counter.Add(new UiRect());
        counterRect.SizeDelta = new Vector2(60, 24);
        counterRect.AnchoredPosition = new Vector2(-44, -52);
        UiBuild.Picture(counter, "img_Card", StampCard, new Vector2(22, 22), new Vector2(-16, 0));
        var count = UiBuild.Text(counter, "txt_Count", "x0", new Vector2(34, 18), new Vector2(14, 0), 12f);
        count.Alignment = Alignment.MiddleLeft;
        // The component gets the text's scene object, not the text component itself.
        counter.Add(new IconStampCard { txt_Count = count.Object });

        // The initializer fills these references before Add receives the component, so the card,
        // slots and counter have to be built first.
        panel.Add(new PopAdStamp
        {
            g_Card = card,
            gIconCard = counter,
            g_Point1 = slots[0],
            g_Point2 = slots[1],
            g_Point3 = slots[2],
            btn_Close = panel.FindChild(PopupPanels.CloseButtonName),
        });
    }

    /// <summary>A slot shows its stamp faintly until the stamp itself is pressed on over it.</summary>
    private static SceneObject Slot(SceneObject card, int index)
    {
        // Names count from 1 while the index counts from 0: index 0 becomes g_Point1, matching the
        // property that slots[0] is assigned to.
        var slot = new SceneObject(card, "g_Point" + (index + 1));
        var rect = slot.Add(new UiRect());
        rect.SizeDelta = new Vector2(SlotSide);
        // Centres the row on the middle slot: indexes 0, 1 and 2 give x of -42, 0 and 42. With
        // slots 34 wide that leaves gaps of 8 and a row 118 wide, inside the card's 140.
        rect.AnchoredPosition = new Vector2((index - 1) * 42f, 0);
        // The faint picture is 30 wide against the stamp's 34, so the stamp extends past it on
        // each side once shown.
        var ghost = UiBuild.Picture(slot, "img_Empty", Stamp, new Vector2(SlotSide - 4), Vector2.Zero);
        ghost.Get<Image>()!.Colour = new Colour(1f, 1f, 1f, 0.2f);
        var stamp = UiBuild.Picture(slot, "goStamp", Stamp, new Vector2(SlotSide), Vector2.Zero);
        stamp.SetActive(false);
        slot.Add(new StampIcon { goStamp = stamp, acStamp = AudioResources.Effect("Click") });
        return slot;
    }

}
