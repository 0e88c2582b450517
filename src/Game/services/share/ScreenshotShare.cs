using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Imaging;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scheduling;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Services.Ads;
using Bakery.Game.Services.Publisher;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Services.Share;

/// <summary>
/// The bakery's photo: the camera button hides the interface, shows the title logo and captures the screen, then
/// the share popup offers the photo to the share sheet and the picture gallery.
/// </summary>
public sealed class ScreenshotShare : Component
{
    public const string ShareFile = "image.png";
    public const string PopShareName = "PopShare";

    /// <summary>Frames a capture may take before it is given up: touches must not stay blocked for ever.</summary>
    public const int CaptureFrames = 30;

    public SceneObject? PopShare { get; set; }
    public SceneObject? gTitleLogo { get; set; }
    public SceneObject? uiBtnCamera { get; set; }
    public SceneObject? uiComHeader { get; set; }
    public SceneObject? uiHall { get; set; }

    public void ScreenShotSave() => StartRoutine(Capture());

    /// <summary>The share and the gallery save, each on its own: one may fail while the other succeeds.</summary>
    public void ScreenShotShare()
    {
        if (CD.C_Screenshot is not { } texture)
        {
            EngineLog.Warning("There is no photo to share.");
            return;
        }
        var picture = new PixelImage(texture.Width, texture.Height, texture.Pixels);
        Share(picture);
        PictureGallery.Save(picture);
    }

    /// <summary>A fresh capture shared at once, without the popup.</summary>
    public void OneScreenShotShare() => World.ScreenCaptures.Request(Share);

    public void UI_Display(bool b)
    {
        uiBtnCamera?.SetActive(b);
        if (uiComHeader is { ActiveSelf: true } header) Alpha(header, b);
        if (uiHall is { ActiveInHierarchy: true } hall) Alpha(hall, b);
    }

    private IEnumerator Capture()
    {
        Ad_Manager.Banner_Show(false);
        M_Cover.instance?.TouchBlock(true);
        gTitleLogo?.SetActive(true);
        UI_Display(false);
        var request = World.ScreenCaptures.Request();
        for (var frames = 0; !request.IsDone; frames++)
        {
            if (frames >= CaptureFrames)
            {
                EngineLog.Error($"The screen capture gave no picture in {CaptureFrames} frames; the photo is given up.");
                Restore();
                M_Cover.instance?.TouchBlock(false);
                yield break;
            }
            yield return Wait.NextFrame;
        }
        var pixels = request.Pixels!;
        CD.C_Screenshot = Texture.FromRgba("Screenshot", pixels.Width, pixels.Height, pixels.Rgba);
        Restore();
        yield return Wait.Seconds(0.1f);
        M_Cover.instance?.TouchBlock(false);
        Ad_Manager.Banner_Show(true);
        ShowPopup();
    }

    private void Restore()
    {
        gTitleLogo?.SetActive(false);
        UI_Display(true);
    }

    private void ShowPopup()
    {
        if (PopShare?.Parent?.Get<PopupManager>() is { } layer) layer.Open(PopShare.Name, null);
        else PopShare?.SetActive(true);
    }

    private static void Share(PixelImage picture)
    {
        var written = ImageFiles.WritePng(ShareFile, picture);
        if (!written.Succeeded) return;
        GamePlatform.Services.Share.Share(L10N.Key("App_Title"), L10N.Key("Share_Text"), written.FullPath);
    }

    private static void Alpha(SceneObject obj, bool shown) => obj.GetOrAdd<TransparencyGroup>().Alpha = shown ? 1 : 0;
}
