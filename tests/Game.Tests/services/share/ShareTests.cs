/*
 * Takes the bakery's photo in the main scene and checks the interface during the capture, the
 * popup, and the files that sharing writes; further tests cover the framework's own share, the
 * store page button and the rating hook. The constructor sends the gallery to a temporary folder,
 * fixes the device clock, sets a 1080 by 1920 screen and loads the main scene. Photo tests click
 * the camera, fill the pending capture by hand and run frames before they use the popup. Dispose
 * resets the static gallery, clock and screenshot.
 */
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Imaging;
using Bakery.Engine.Objects;
using Bakery.Engine.Storage;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Analytics;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Services.Share;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Tests.services.share;

/// <summary>The bakery's photo in the main scene: the capture, the share popup, the shared file and the gallery's.</summary>
[Collection(Statics.Collection)]
public sealed class ShareTests : IDisposable
{
    private readonly GameRig _rig = new(SceneNames.OverlayManager);
    private readonly LogCapture _log = new();
    private readonly DirectoryInfo _pictures = Directory.CreateTempSubdirectory("bakery-pictures");

    public ShareTests()
    {
        PictureGallery.Root = () => _pictures.FullName;
        DeviceClock.Source = () => new DateTime(2027, 1, 2, 3, 4, 5, 600, DateTimeKind.Local);
        // Set before the main scene loads; the popup test takes the thumbnail's aspect from this
        // size.
        _rig.World.Screen.Set(1080, 1920);
        _rig.Run(0.2f);
        _rig.World.Scenes.Load(SceneNames.Main);
        _rig.Run(0.5f);
    }

    public void Dispose()
    {
        PictureGallery.Reset();
        DeviceClock.Reset();
        // The screenshot is held in a static, so it would otherwise outlive the rig and be seen by
        // the next test.
        CD.C_Screenshot = null;
        _log.Dispose();
        _rig.Dispose();
        // Deleted only after the gallery's root has been reset and the world is gone.
        _pictures.Delete(recursive: true);
    }

    private SceneObject Find(string path) => _rig.World.Find(path)!;
    /// <summary>
    /// Looked up anew on each use, as the object exists only once the constructor has loaded the
    /// main scene.
    /// </summary>
    private ScreenshotShare Photo => Find("Canvas/" + nameof(ScreenshotShare)).Get<ScreenshotShare>()!;
    private SceneObject Camera => Photo.uiBtnCamera!;
    /// <summary>
    /// Built from the game's own constants, so the path follows a renamed canvas, tag or popup.
    /// </summary>
    private static readonly string PopSharePath = MainScenePopups.CanvasName + "/" + ButtonPopupOpen.PopupOpenTag(PopupTag.PopupShere) + "/" + ScreenshotShare.PopShareName;
    private SceneObject PopShare => Photo.PopShare!;
    private SceneObject Logo => Photo.gTitleLogo!;
    /// <summary>
    /// An object without a TransparencyGroup counts as fully opaque.
    /// </summary>
    private static float Alpha(SceneObject obj) => obj.Get<TransparencyGroup>()?.Alpha ?? 1;
    private static bool Blocked => M_Cover.instance!.gTouchBlock!.ActiveSelf;

    /// <summary>Taps the camera and lets the frame end as a headless window would, the capture filled blank.</summary>
    private void Photograph()
    {
        _rig.Click("Canvas/SafeArea_Com/ui_Camera/btn_Camera");
        // Must come between the click, which makes the capture pending, and the frames that pick
        // the picture up; unfilled, the capture ends in the error tested below.
        _rig.World.ScreenCaptures.FillPendingBlank(_rig.World.Screen.Width, _rig.World.Screen.Height);
        _rig.Run(0.5f);
    }

    [Fact]
    public void The_camera_hides_the_interface_for_the_capture_and_the_popup_shows_it_at_the_screens_aspect()
    {
        var (hud, hall) = (Photo.uiComHeader!, Photo.uiHall!);
        // Makes sure the two references point at the intended objects, so the alpha checks below
        // do not pass on others.
        Assert.Equal(("SafeArea_Com", "SafeArea_Hall"), (hud.Name, hall.Name));
        _rig.Click("Canvas/SafeArea_Com/ui_Camera/btn_Camera");

        // The moment between click and picture: camera button off, both interface groups at alpha
        // 0, title logo on for the photo, and touches blocked.
        Assert.Equal((false, 0f, 0f, true, true), (Camera.ActiveSelf, Alpha(hud), Alpha(hall), Logo.ActiveSelf, Blocked));

        _rig.World.ScreenCaptures.FillPendingBlank(1080, 1920);
        _rig.Run(0.5f);

        Assert.Equal((1f, 1f, false, false), (Alpha(hud), Alpha(hall), Logo.ActiveSelf, Blocked));
        Assert.Equal((1080, 1920), (CD.C_Screenshot!.Width, CD.C_Screenshot.Height));
        Assert.True(PopShare.ActiveInHierarchy);
        // The rest of the interface is back, but the camera button stays hidden while the popup is
        // open.
        Assert.False(Camera.ActiveSelf);
        var thumbnail = PopShare.Get<PopShare>()!.imgThumbnail!;
        // 1080 / 1920 = 0.5625, so the thumbnail keeps its fixed height and gets that fraction of
        // it as width, compared to three decimals.
        Assert.Equal(0.5625f * SharePanel.ThumbnailHeight, thumbnail.Rect.SizeDelta.X, 3);
        Assert.Same(CD.C_Screenshot, thumbnail.Sprite!.Texture);
        Assert.True(PopShare.Get<PopShare>()!.txtDescription!.ActiveSelf);
    }

    [Fact]
    public void A_capture_that_never_comes_gives_up_after_30_frames_and_gives_the_interface_back()
    {
        _rig.Click("Canvas/SafeArea_Com/ui_Camera/btn_Camera");
        // Nothing fills the capture here. The two steps beyond the limit leave room for the
        // give-up and for restoring the interface.
        for (var frame = 0; frame < ScreenshotShare.CaptureFrames + 2; frame++) _rig.World.Step(GameRig.Frame);

        // Unlike after a successful capture, the camera button returns as well, since no popup
        // opens and the player has to be able to try again.
        Assert.Equal((true, 1f, false, false), (Camera.ActiveSelf, Alpha(Photo.uiComHeader!), Logo.ActiveSelf, Blocked));
        Assert.False(PopShare.ActiveSelf);
        Assert.Contains(_log.Of(LogLevel.Error), line => line.Contains("gave no picture in 30 frames", StringComparison.Ordinal));
    }

    [Fact]
    public void Sharing_writes_the_photo_to_image_png_and_the_gallery_under_the_time_replacing_one_of_the_same_second()
    {
        Photograph();
        _rig.Click(PopSharePath + "/Contents/" + SharePanel.ShareButton);
        // Only the milliseconds move, from 600 to 900. The gallery name stops at seconds, so the
        // second share gets the same name as the first.
        DeviceClock.Source = () => new DateTime(2027, 1, 2, 3, 4, 5, 900, DateTimeKind.Local);
        _rig.Click(PopSharePath + "/Contents/" + SharePanel.ShareButton);

        var shared = Path.Combine(DataFolder.Root, ScreenshotShare.ShareFile);
        Assert.True(PictureDecoder.TryDecode(File.ReadAllBytes(shared), out var picture, out var error), error);
        Assert.Equal((1080, 1920), (picture!.Width, picture.Height));
        // Both taps offered a share, although they leave a single gallery file.
        Assert.Equal(2, GamePlatform.Services.Share.SharesOffered);
        // Searches subfolders and any extension, so a second copy or a leftover temporary file
        // would fail here too.
        var saved = Assert.Single(Directory.GetFiles(_pictures.FullName, "*", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(_pictures.FullName, "Screenshots", "panderil_2027_01_02_03_04_05.png"), saved);
        Assert.Contains(_log.Of(LogLevel.Info), line => line.StartsWith("Picture saved at " + saved, StringComparison.Ordinal));
    }

    [Fact]
    public void The_gallery_name_keeps_the_gregorian_year_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Thai culture uses the Buddhist calendar, where 2026 is 2569; a name formatted with
            // the current culture would carry that year.
            CultureInfo.CurrentCulture = new CultureInfo("th-TH");
            Assert.Equal("panderil_2026_12_29_23_05_09.png", PictureGallery.FileName(new DateTime(2026, 12, 29, 23, 5, 9)));
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void A_photo_that_cannot_be_written_is_logged_and_the_gallery_still_saves()
    {
        Photograph();
        // Creates a folder at the very path the photo is to be written to, and one inside it so
        // that it is not empty; writing the file then fails.
        Directory.CreateDirectory(Path.Combine(DataFolder.Root, ScreenshotShare.ShareFile, "in the way"));
        _rig.Click(PopSharePath + "/Contents/" + SharePanel.ShareButton);

        // With no file written there is nothing to offer, yet the gallery copy below is saved by
        // itself.
        Assert.Equal(0, GamePlatform.Services.Share.SharesOffered);
        Assert.Contains(_log.Of(LogLevel.Error), line => line.StartsWith("Could not write picture", StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(_pictures.FullName, "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void The_frameworks_share_writes_a_jpeg_in_datas_and_hands_it_on_a_fifth_of_a_second_later()
    {
        // 4 by 2 pixels at four bytes each, 32 bytes in all.
        var texture = Engine.Resources.Texture.FromRgba("Photo", 4, 2, new byte[4 * 2 * 4]);
        TandrelsNativeShare.Instance.ShareTexture("Title", "Text", "https://example.com/", texture);
        _rig.World.Step(GameRig.Frame);
        _rig.World.Step(GameRig.Frame);

        var file = Path.Combine(DataFolder.Root, TandrelsNativeShare.Folder, TandrelsNativeShare.FileName);
        Assert.True(PictureDecoder.TryDecode(File.ReadAllBytes(file), out var picture, out var error), error);
        Assert.Equal((4, 2), (picture!.Width, picture.Height));
        // The file is already there after two frames, but the share has not been offered yet; the
        // next 0.25 s take it past the delay of a fifth of a second.
        Assert.Equal(0, GamePlatform.Services.Share.SharesOffered);
        _rig.Run(0.25f);
        Assert.Equal(1, GamePlatform.Services.Share.SharesOffered);
        Assert.Contains("create temp screenshot directory", _log.Of(LogLevel.Info));
    }

    [Theory]
    [InlineData(PublisherPlatform.Device, "", "")]
    [InlineData(PublisherPlatform.Development, "https://store.example/bakery", "https://store.example/bakery")]
    public void The_review_button_opens_the_store_page_where_it_is_a_web_page_and_reports_the_visit(PublisherPlatform platform, string page, string opened)
    {
        // Set before the settings are opened and the button is clicked, so both work with this
        // platform and page.
        GamePlatform.Settings = new PublisherSettings { Platform = platform, StorePage = page };
        _rig.OpenSettings();
        _rig.Click("Canvas/popSetting/Window/Review");

        // An empty expected address means that no link was opened at all.
        Assert.Equal(opened.Length == 0 ? [] : [opened], _rig.Links.Opened);
        // Checked for both platforms: the visit is reported even where no page opens.
        Assert.Contains(((RecordingEngineAnalytics)GamePlatform.Analytics).Events.Calls,
            e => e.Name == "Web" && e.Parameters["LinkName"] == OpenReview.WebEvent);
    }

    [Theory]
    [InlineData(PublisherPlatform.Device, LogLevel.Warning, "Show RateApp")]
    [InlineData(PublisherPlatform.Development, LogLevel.Info, "Show RateApp (editor)")]
    public void The_rating_hook_only_logs(PublisherPlatform platform, LogLevel level, string line)
    {
        GamePlatform.Settings = new PublisherSettings { Platform = platform };
        TandrelsAppRate.Init();
        TandrelsAppRate.ShowRateApp();

        // The level is part of the expectation: a warning on a device, plain information in
        // development.
        Assert.Contains(line, _log.Of(level));
        Assert.Equal(0, GamePlatform.Services.Share.SharesOffered);
    }
}
