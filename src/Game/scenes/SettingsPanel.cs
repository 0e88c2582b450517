using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Backup;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Services.Share;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Scenes;

/// <summary>
/// The settings panel "popSetting": music, effect and voice sliders in whole steps 0..10 and the vibration
/// switch, then the ways to the language popup, the backup popup, the problem report and the studio's pages
/// (home page, privacy policy, message form), the credits and the store review. Sliders store their level when the panel closes; the switch
/// stores at once.
/// </summary>
internal static class SettingsPanel
{
    public const string Name = "popSetting";
    private static readonly Vector2 SliderSize = new(90, 10);
    private static readonly Vector2 LinkSize = new(130, 20);
    private static readonly Colour Track = new(0.85f, 0.8f, 0.72f);
    private static readonly Colour On = new(0.45f, 0.75f, 0.35f);
    private static readonly Colour Off = new(0.6f, 0.6f, 0.6f);

    public static SceneObject Build(SceneObject parent, SceneServices services)
    {
        var panel = UiBuild.Fill(parent, Name, UiBuild.Dim, active: false);
        var window = UiBuild.Box(panel, "Window", new Vector2(170, 320), Vector2.Zero, UiBuild.Cream);
        UiBuild.LocalizedText(window, "Title", "Setting", new Vector2(150, 20), new Vector2(0, 142), 14f);
        var sample = AudioResources.Effect("Slider");
        VolumeRow(window, "BGM", "Volume_BGM", VolumeType.BGM, 116, sample);
        VolumeRow(window, "SE", "Volume_SE", VolumeType.SE, 94, sample);
        VolumeRow(window, "Voice", "Volume_Voice", VolumeType.Voice, 72, sample);

        UiBuild.LocalizedText(window, "VibrationLabel", "Vibration", new Vector2(70, 16), new Vector2(-40, 50), 10f);
        var button = UiBuild.Box(window, "Vibration", new Vector2(40, 16), new Vector2(45, 50), Colour.White);
        var toggle = button.Add(new SwitchSlider
        {
            img_Button = button.Get<Image>(),
            st_ON = Part("switch_on") ?? Plain("st_ON", On),
            st_OFF = Part("switch_off") ?? Plain("st_OFF", Off),
            acSE = AudioResources.Effect("Switch"),
            Haptics = services.Haptics,
        });
        button.Add<Button>().OnClick.AddListener(toggle.Tap_Switch);

        Link(window, "Language", "Language", 24).Add<OpenLocalizeSetting>();
        Link(window, "Backup", "Setting_Backup", 1).Add<OpenPopupCloud>();
        Link(window, "Report", "Setting_Report", -22)
            .Get<Button>()!.OnClick.AddListener(() => PopSub.Open(ReportPanel.Name));
        Link(window, "HomePage", "Link_HomePage", -45)
            .Add(new OpenWeb { Open_Type = URL_Type.HomePage });
        Link(window, "PrivacyPolicy", "Link_PrivacyPolicy", -68)
            .Add(new OpenWeb { Open_Type = URL_Type.PrivacyPolicy });
        Link(window, "MessageForm", "Link_MessageForm", -91)
            .Add(new OpenWebPost { Url = GamePlatform.Settings.MessageForm });

        var credits = CreditsPanel.Build(panel);
        var half = new Vector2((LinkSize.X - 4) / 2, LinkSize.Y);
        Halve(Link(window, "Credits", "Setting_Credits", -114), half, -1).Get<Button>()!.OnClick.AddListener(() => credits.SetActive(true));
        Halve(Link(window, "Review", "Btn_Review", -114), half, 1).Add<OpenReview>();

        UiBuild.LocalizedButton(window, "Close", "Close", new Vector2(60, 20), new Vector2(0, -140))
            .Get<Button>()!.OnClick.AddListener(() => panel.SetActive(false));
        return panel;
    }

    /// <summary>A way out of the panel: a cream button, the green one being the panel's own close.</summary>
    private static SceneObject Link(SceneObject window, string name, string key, float y)
    {
        var button = UiBuild.Faced(UiBuild.LocalizedButton(window, name, key, LinkSize, new Vector2(0, y)), "cream");
        button.FindChild("Text")!.Get<Label>()!.Colour = UiBuild.Brown;
        return button;
    }

    /// <summary>Half a row's width, on its left (-1) or right (1) side.</summary>
    private static SceneObject Halve(SceneObject button, Vector2 size, int side)
    {
        var rect = button.Get<UiRect>()!;
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(side * (size.X / 2 + 2), rect.AnchoredPosition.Y);
        button.FindChild("Text")!.Get<UiRect>()!.SizeDelta = size;
        return button;
    }

    private static void VolumeRow(SceneObject window, string key, string text, VolumeType type, float y, Engine.Audio.SoundClip? sample)
    {
        UiBuild.LocalizedText(window, key + "Label", text, new Vector2(54, 16), new Vector2(-55, y), 10f);
        var track = UiBuild.Box(window, key, SliderSize, new Vector2(25, y), Track);
        Skin(track.Get<Image>()!, "track");
        var fill = UiBuild.Fill(track, "Fill", UiBuild.Brown);
        fill.Get<Image>()!.ReceivesPointer = false;
        Skin(fill.Get<Image>()!, "fill");
        var slider = track.Add(new Slider { MaxValue = 10, WholeNumbers = true, FillRect = fill.Get<UiRect>() });
        track.Add(new VolumeSlider { slider = slider, volumeType = type, acSE = sample });
    }

    /// <summary>A picture of the settings' sheet: the switch's two faces, a slider's track and fill.</summary>
    private static Sprite? Part(string name) => Assets.Sheet("UI/settings_parts")?.Find(name);

    /// <summary>Draws <paramref name="image"/> as the sheet's rounded part, cut as 9 slices, where the art has it.</summary>
    private static void Skin(Image image, string name)
    {
        if (Part(name) is not { } sprite) return;
        (image.Sprite, image.Type, image.Colour) = (sprite, ImageType.Sliced, Colour.White);
    }

    /// <summary>A one-colour sprite, where the art has no picture of the switch.</summary>
    private static Sprite Plain(string name, Colour colour)
    {
        var rgba = new byte[4 * 4 * 4];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = (byte)(colour.R * 255);
            rgba[i + 1] = (byte)(colour.G * 255);
            rgba[i + 2] = (byte)(colour.B * 255);
            rgba[i + 3] = 255;
        }
        return Sprite.Whole(Texture.FromRgba(name, 4, 4, rgba));
    }
}
