using System.Globalization;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Tests.data;

[Collection(Statics.Collection)]
public class LocalizationTests
{
    const string Texts = """{"inLocalize":[{"data":"Close","jp":"閉じる","en":"Close","zh_cn":"关闭","zh_tw":"關閉","ko":"닫기","ru":"Закрыть"}]}""";

    static MasterDataScope Loaded()
    {
        var scope = new MasterDataScope();
        scope.Files["inLocalize"] = Texts;
        scope.Manager.Fonts["en"] = "latin";
        scope.Manager.Fonts["jp"] = "japanese";
        scope.Manager.Fonts["ru"] = "latin";
        scope.Manager.Reload();
        scope.Manager.Start();
        return scope;
    }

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
        Assert.Equal("", L10N.Key("Nothing"));
    }

    [Fact]
    public void A_text_made_in_English_is_one_point_smaller_and_stays_so()
    {
        using var scope = Loaded();
        var label = new LocalizeText("Close", 24);
        label.OnEnable();
        Assert.Equal(("Close", 23f, "latin"), (label.Text, label.Size, label.Font));

        scope.Language = "jp";
        scope.Manager.Reload();
        label.OnEnable();
        Assert.Equal(("閉じる", 23f, "japanese"), (label.Text, label.Size, label.Font));
    }

    [Fact]
    public void A_text_made_in_Japanese_keeps_its_scene_size_until_a_Latin_language()
    {
        using var scope = Loaded();
        scope.Language = "jp";
        var label = new LocalizeText("Close", 24);
        label.OnEnable();
        Assert.Equal(24f, label.Size);

        scope.Language = "ru";
        label.OnEnable();
        Assert.Equal(23f, label.Size);
    }

    [Fact]
    public void A_language_without_a_font_uses_the_English_one()
    {
        using var scope = Loaded();
        scope.Language = "ko";
        scope.Manager.Reload();
        Assert.Equal("latin", scope.Manager.LanguageFont);
    }

    [Fact]
    public void An_empty_row_id_clears_the_text()
    {
        using var scope = Loaded();
        var label = new LocalizeText("", 20);
        label.Reload();
        Assert.Equal("", label.Text);
        Assert.Equal("latin", label.Font);
    }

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
        Assert.Same(scope.Manager.Sheets[6], J_InLocalize.instance);
    }
}
