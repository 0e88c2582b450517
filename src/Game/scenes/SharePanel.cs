/*
 * Assembles the photo feature: a share popup in its tagged layer, a hidden title logo on the
 * canvas and the ScreenshotShare that ties them together. The display's camera button calls
 * ScreenShotSave on that component and the popup's share button calls ScreenShotShare. Build looks
 * up parts of the display and the popup layers by name, so both must be built before it is called.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Share;
using Bakery.Game.UI.Fit;
using Bakery.Game.UI.Popup.Tagged;
using TaggedType = Bakery.Game.UI.Popup.Tagged.Animation_Type;

namespace Bakery.Game.Scenes;

/// <summary>
/// The bakery's photo: the title logo laid over the screen while it is captured, and the share popup "PopShare"
/// of the share layer, the photo over its share button. The display's camera button takes the photo.
/// </summary>
internal static class SharePanel
{
    public const string ShareButton = "btn_Share";
    public const float ThumbnailHeight = 112;

    public static ScreenshotShare Build(SceneObject canvas, SceneObject popups, SceneObject hud, SceneObject hall)
    {
        // The layer is found by the tag's name and must already exist among the popups.
        var layer = popups.FindChild(ButtonPopupOpen.PopupOpenTag(PopupTag.PopupShere))!;
        var panel = PopupPanels.TaggedPanel(layer, ScreenshotShare.PopShareName, TaggedType.Fade, TaggedType.Fade);
        var window = panel.FindChild(Bakery.Game.UI.Popup.Panels.PopContents.ContentsName)!;
        UiBuild.OneLine(UiBuild.LocalizedText(window, "txtTitle", "Btn_Photo", new Vector2(110, 16), new Vector2(0, 84), 11f));
        // The frame is 4 higher than the thumbnail, which leaves a brown edge of 2 above and below
        // it. At 150 wide it shows 19 on either side of the 112 square.
        var frame = UiBuild.Box(window, "Frame", new Vector2(150, ThumbnailHeight + 4), new Vector2(0, 16), UiBuild.Brown);
        frame.Get<Image>()!.ReceivesPointer = false;
        var thumbnail = new SceneObject(frame, "imgThumbnail");
        thumbnail.Add(new UiRect()).SizeDelta = new Vector2(ThumbnailHeight, ThumbnailHeight);
        var picture = thumbnail.Add(new Image { ReceivesPointer = false });
        thumbnail.Add<ScreenshotShow>();
        var description = UiBuild.LocalizedText(window, "txtDescription", "Share_Description", new Vector2(140, 20), new Vector2(0, -54), 8f);
        // Hidden from the start; PopShare receives the object itself, not the label, and so can
        // switch it on.
        description.Object.SetActive(false);
        var share = UiBuild.LocalizedButton(window, ShareButton, "Btn_Share", new Vector2(80, 22), new Vector2(0, -80));
        UiBuild.OneLine(share.FindChild("Text")!.Get<Label>()!);

        // The button belongs to the display, not to this popup; three users share it:
        // DisplayCameraButton, ScreenshotShare and the click listener below.
        var camera = hud.FindChild("ui_Camera/btn_Camera")!;
        panel.Add(new PopShare { imgThumbnail = picture, txtDescription = description.Object });
        panel.Add(new DisplayCameraButton { gBtnCamera = camera });

        // The display and the hall's interface fade out for the photo as whole groups.
        hud.GetOrAdd<TransparencyGroup>();
        // GetOrAdd keeps a group that is already there, so the hall doesn't end up with two.
        hall.GetOrAdd<TransparencyGroup>();
        var logo = TitleLogo.Build(canvas, new Vector2(150, 60), new Vector2(0, 110));
        // The logo is part of the photo, not of the normal screen, so it stays off until
        // ScreenshotShare, which holds it, needs it.
        logo.SetActive(false);
        var photo = new SceneObject(canvas, nameof(ScreenshotShare)).Add(new ScreenshotShare
        {
            PopShare = panel,
            gTitleLogo = logo,
            uiBtnCamera = camera,
            uiComHeader = hud,
            uiHall = hall,
        });
        // Wired last, as both listeners need the finished component.
        camera.Get<Button>()!.OnClick.AddListener(photo.ScreenShotSave);
        share.Get<Button>()!.OnClick.AddListener(photo.ScreenShotShare);
        return photo;
    }
}
