/*
 * Checks how sheet texts reach labels in the current language. Loaded builds a MasterDataScope
 * with one text row and three fonts, and the tests switch language by setting scope.Language. A
 * LocalizeText reads its row and font from the manager when its object is shown or when Reload is
 * called. The remaining tests cover the mapping from device culture to language code and the rule
 * that only one manager is registered.
 */
using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Tests.data;

[Collection(Statics.Collection)]
public class LocalizationTests
{
    const string Texts = """{"inLocalize":[{"data":"Close","jp":"閉じる","en":"Close","zh_cn":"关闭","zh_tw":"關閉","ko":"닫기","ru":"Закрыть"}]}""";

    static MasterDataScope Loaded()
    {
        // The scope replaces static readers and the language provider, so each caller has to
        // dispose it to put them back.
        var scope = new MasterDataScope();
        // Texts and fonts must be in place before Reload and Start, which read them.
        scope.Files["inLocalize"] = Texts;
        scope.Manager.Fonts["en"] = "latin";
        scope.Manager.Fonts["jp"] = "japanese";
        scope.Manager.Fonts["ru"] = "latin";
        scope.Manager.Reload();
        scope.Manager.Start();
        return scope;
    }

    /// <summary>
    /// "fr" has no column in the row and falls back to the English text.
    /// </summary>
    [Theory]
    [InlineData("jp", "閉じる")]
    [InlineData("ko", "닫기")]
    [InlineData("ru", "Закрыть")]
    [InlineData("fr", "Close")]
    public void Key_reads_the_current_language(string language, string text)
    {
        using var scope = Loaded();
        scope.Language = language;
        Assert.Equal(text, L10N.Key("Close"));
        // An unknown row id gives an empty text, not an exception.
        Assert.Equal("", L10N.Key("Nothing"));
    }

    /// <summary>A label of the given scene size with a <see cref="LocalizeText"/> on it, made (and shown) now.</summary>
    static (SceneObject Obj, Label Label, LocalizeText Text) Made(World world, string key, float size)
    {
        var obj = new SceneObject(world.Scenes.Active ?? world.Scenes.Create("Test"), "Text");
        var label = obj.Add(new Label { FontSize = size });
        // The label already has its scene size when LocalizeText is added. That component adjusts
        // the size at once, so the order matters.
        return (obj, label, obj.Add(new LocalizeText { sData = key }));
    }

    static void ShowAgain(SceneObject obj)
    {
        // Hiding and showing makes the text component run again, which is how a language change
        // reaches the label here.
        obj.SetActive(false);
        obj.SetActive(true);
    }

    [Fact]
    public void A_text_made_in_English_is_one_point_smaller_and_stays_so()
    {
        using var scope = Loaded();
        var world = new World();
        var (obj, label, text) = Made(world, "Close", 24);
        Assert.Equal(("Close", 23f, "latin", "Localize"), (label.Text, label.FontSize, label.Language, obj.Tag));

        scope.Language = "jp";
        // Reload refreshes the manager's font for the new language; without it the label would
        // still get "latin".
        scope.Manager.Reload();
        ShowAgain(obj);
        // The size stays 23: it neither returns to 24 in Japanese nor shrinks a second time.
        Assert.Equal(("閉じる", 23f, "japanese", "jp"), (label.Text, label.FontSize, label.Language, text.sCode));
    }

    [Fact]
    public void A_text_made_in_Japanese_keeps_its_scene_size_until_a_Latin_language()
    {
        using var scope = Loaded();
        scope.Language = "jp";
        var (obj, label, _) = Made(new World(), "Close", 24);
        // Japanese causes no reduction. The one point comes off when the text is first shown in a
        // Latin-font language, here 24 to 23 for Russian.
        Assert.Equal(24f, label.FontSize);

        scope.Language = "ru";
        ShowAgain(obj);
        Assert.Equal((23f, "Закрыть"), (label.FontSize, label.Text));
    }

    [Fact]
    public void A_language_without_a_font_uses_the_English_one()
    {
        using var scope = Loaded();
        // Loaded registers no font for "ko", so the manager has to fall back to the "en" entry.
        scope.Language = "ko";
        scope.Manager.Reload();
        Assert.Equal("latin", scope.Manager.LanguageFont);
    }

    /// <summary>
    /// Wrapping needs both a scene label that wraps and a text with a space in it: "閉じる" has none,
    /// and a label set to one line stays that way.
    /// </summary>
    [Theory]
    [InlineData("jp", true, "閉じる", false)]
    [InlineData("en", true, "Throw away", true)]
    [InlineData("en", false, "Throw away", false)]
    public void A_name_wraps_only_where_its_text_has_spaces_and_a_one_line_name_stays_so(string language, bool sceneWraps, string text, bool wraps)
    {
        using var scope = Loaded();
        scope.Files["inLocalize"] = """{"inLocalize":[{"data":"Delete","jp":"閉じる","en":"Throw away"}]}""";
        // Start runs again because the sheet text was replaced after Loaded had already read the
        // first one.
        scope.Manager.Start();
        scope.Language = language;
        var obj = new SceneObject(new World().Scenes.Create("Test"), "Text");
        // The object is hidden while it is put together, so the text is applied once, when
        // everything is in place.
        obj.SetActive(false);
        var label = obj.Add(new Label { FontSize = 12, Wrap = sceneWraps });
        obj.Add(new LocalizeText { sData = "Delete", WrapsAtSpacesOnly = true });
        obj.SetActive(true);
        Assert.Equal((text, wraps), (label.Text, label.Wrap));
    }

    [Fact]
    public void An_empty_row_id_clears_the_text()
    {
        using var scope = Loaded();
        var (_, label, text) = Made(new World(), "", 20);
        // The old text proves that Reload really clears the label; the font is still set.
        label.Text = "old";
        text.Reload();
        Assert.Equal(("", "latin"), (label.Text, label.Language));
    }

    /// <summary>
    /// Chinese is split by script or region: Hans and CN give zh_cn, while Hant, TW and HK give
    /// zh_tw. Cultures outside the six languages give en.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "jp")]
    [InlineData("ko-KR", "ko")]
    [InlineData("ru-RU", "ru")]
    [InlineData("zh-CN", "zh_cn")]
    [InlineData("zh-Hans", "zh_cn")]
    [InlineData("zh-TW", "zh_tw")]
    [InlineData("zh-HK", "zh_tw")]
    [InlineData("zh-Hant-TW", "zh_tw")]
    [InlineData("fr-FR", "en")]
    [InlineData("", "en")]
    public void The_device_language_picks_one_of_the_six(string culture, string code)
    {
        Assert.Equal(code, LanguageCodes.FromCulture(CultureInfo.GetCultureInfo(culture)));
    }

    [Fact]
    public void A_second_manager_is_a_duplicate_and_registers_nothing()
    {
        using var scope = Loaded();
        var copy = new M_Localize(new FakeFetcher());
        Assert.True(copy.IsDuplicate);
        Assert.Same(scope.Manager, M_Localize.instance);
        // The sheet instance must still be the first manager's, so building a duplicate may not
        // replace the loaders either.
        Assert.Same(scope.Manager.Sheets[6], J_InLocalize.instance);
    }
}
