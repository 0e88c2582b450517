/*
 * Switches the language through the cover's popup and checks that texts, fonts and the title logo
 * follow. Tests start either in the main scene with the popup already open over the settings, or
 * in the splash scene with a language stored before the title is loaded. A choice goes through the
 * popup to DB.D_Localize and on to the labels, and the tests read both ends. Checks made straight
 * after a click, with no frame run between, require the change to happen within the click itself.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Tests.scenes;

[Collection(Statics.Collection)]
public sealed class LanguagePopupTests
{
    private const string Popup = PopClass.CoverPath + "/popLanguage";
    private const string Settings = "Canvas/popSetting/Window/";

    private static Label Label(GameRig rig, string path) => rig.World.Find(path)!.Get<Label>()!;

    /// <summary>
    /// Returns with the settings and the language popup both open. The caller owns the rig and must
    /// dispose it, since the rig holds static state such as the current world and the language
    /// provider.
    /// </summary>
    private static GameRig MainWithSettings()
    {
        var rig = new GameRig(SceneNames.Main);
        rig.Run(0.2f);
        rig.OpenSettings();
        rig.Click(Settings + "Language");
        rig.Run(0.1f);
        return rig;
    }

    [Fact]
    public void The_settings_open_the_cover_popup_whose_six_buttons_name_their_language_in_it()
    {
        using var rig = MainWithSettings();

        Assert.True(rig.Cover.gLanguage!.ActiveSelf);
        var names = LanguageCodes.All.Select(code => Label(rig, Popup + "/Contents/" + code + "/Text")).ToList();
        Assert.Equal(["日本語", "English", "简体中文", "繁體中文", "한국어", "Русский"], names.Select(l => l.Text));
        // Each name is drawn with its own language's font, not the current one, so all six are
        // legible whatever language is set.
        Assert.Equal(LanguageCodes.All, names.Select(l => l.Language));
        Assert.Equal("Language", Label(rig, Popup + "/Contents/Title").Text);
    }

    [Fact]
    public void Choosing_Korean_stores_it_and_every_shown_text_changes_text_and_font_at_once_keeping_its_size()
    {
        using var rig = MainWithSettings();
        var language = Label(rig, Settings + "Language/Text");
        var title = Label(rig, Settings + "Title");
        var close = Label(rig, Settings + "Close/Text");
        // Made in English: one point below the scene's 12 and 14.
        Assert.Equal((11f, 13f, "Settings", "en"), (close.FontSize, title.FontSize, title.Text, title.Language));

        // No frame is run before the checks below, so storing the code and refreshing the shown
        // labels must both be done when the click returns.
        rig.Click(Popup + "/Contents/ko");

        Assert.Equal("ko", DB.D_Localize);
        Assert.Equal(("언어 설정", "설정", "닫기"), (language.Text, title.Text, close.Text));
        Assert.All([language, title, close], l => Assert.Equal("ko", l.Language));
        // The sizes settled when the labels were made in English stay 11 and 13; only text and
        // font change.
        Assert.Equal((11f, 13f), (close.FontSize, title.FontSize));
        // Ten frames of 0.05 s, within which the popup must have closed itself.
        rig.Run(0.5f);
        Assert.False(rig.Cover.gLanguage!.ActiveSelf);
    }

    [Fact]
    public void A_hidden_text_catches_up_when_shown_and_dialogs_take_the_language_font()
    {
        using var rig = MainWithSettings();
        rig.Click(Popup + "/Contents/ru");
        rig.Run(0.5f);

        // The report panel was never shown: it reads the new language on opening.
        rig.Click(Settings + "Report");
        rig.Run(0.1f);
        var report = Label(rig, MainScenePopups.CanvasName + "/PopSub/popBagReport/Contents/Title");
        Assert.Equal(("Сообщить о проблеме", "ru", 13f), (report.Text, report.Language, report.FontSize));

        // This dialog belongs to the cover, not to the main scene, so it checks the language on a
        // second set of labels.
        PopClass.PopCheck(L10N.Key("network_offline"), L10N.Key("Close"));
        var text = rig.World.Find(PopClass.CoverPath + "/popCheck/Window/txt_Description")!.Get<Label>()!;
        Assert.Equal(("Нет подключения к интернету.", "ru"), (text.Text, text.Language));
    }

    [Fact]
    public void The_title_starts_in_the_stored_language_and_only_the_six_codes_are_stored()
    {
        using var rig = new GameRig(SceneNames.Splash);
        // Stored before the first frame and before the title is loaded, so the title has to come
        // up in Japanese without any switch.
        DB.D_Localize = "jp";
        rig.Run(0.1f);
        rig.World.Scenes.Load(SceneNames.Title);
        rig.Run(0.1f);

        Assert.Equal("logo_jp", Logo(rig, "Canvas/Title/gLogo_jp").Sprite?.Name);
        Assert.Equal("スタート", Label(rig, "Canvas/StartButton/Text").Text);

        rig.Cover.LocalizeSetting();
        // Called directly because none of the six buttons carries this code. It must leave the
        // stored "jp" untouched and report the rejected code as an error.
        rig.World.Find(Popup)!.Get<PopLanguageCode>()!.SetLanguageCode("fr");
        Assert.Equal("jp", DB.D_Localize);
        Assert.Contains(rig.Save.Errors, e => e.Contains("\"fr\""));
    }

    [Fact]
    public void The_title_logo_is_the_drawn_picture_of_each_language_and_follows_a_language_switch()
    {
        using var rig = new GameRig(SceneNames.Splash);
        DB.D_Localize = "jp";
        rig.Run(0.1f);
        rig.World.Scenes.Load(SceneNames.Title);
        rig.Run(0.1f);
        var logo = rig.World.Find("Canvas/Title")!;
        var japanese = Logo(rig, "Canvas/Title/gLogo_jp");
        // The Japanese logo is an object of its own, while the other languages share a parent with
        // one child per code; only one of the two branches may be on.
        Assert.Equal((true, false), (japanese.Object.ActiveInHierarchy, logo.FindChild("gLogo_Global")!.ActiveSelf));

        foreach (var code in new[] { "ru", "ko", "en" })
        {
            // Choosing a language closes the popup, so each pass opens it again.
            rig.Cover.LocalizeSetting();
            rig.Run(0.1f);
            rig.Click(Popup + "/Contents/" + code);

            var shown = Logo(rig, "Canvas/Title/gLogo_Global/" + code);
            Assert.False(japanese.Object.ActiveInHierarchy);
            Assert.Equal((true, "logo_" + code), (shown.Object.ActiveInHierarchy, shown.Sprite?.Name));
            // From the second pass on, this catches the previous language's picture being left on
            // beside the new one.
            Assert.Single(logo.FindChild("gLogo_Global")!.Children, c => c.ActiveSelf);
        }
    }

    [Fact]
    public void The_hall_counts_and_the_balances_take_the_face_of_the_language_switched_to()
    {
        using var rig = MainWithSettings();
        rig.Click(Popup + "/Contents/ko");
        rig.Run(0.1f);

        // An empty basket's count is hidden: it takes the face when it is shown.
        var count = rig.World.Find("World_Hall")!.FindChild("Hall/Texts/Basket_0_txt_Count")!;
        // Activation alone must bring the label up to date, as no frame is run before the check.
        count.SetActive(true);
        Assert.All([count.Get<Label>()!, Label(rig, "Canvas/SafeArea_Com/ui_StatusBar/Coin/gTxtCount")], label => Assert.Equal("ko", label.Language));
    }

    private static Image Logo(GameRig rig, string path) => rig.World.Find(path)!.Get<Image>()!;
}
