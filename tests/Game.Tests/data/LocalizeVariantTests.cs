/*
 * Checks the components that show one child object per language: LocalizeObject by child name,
 * LocalizeObjectSelect by assigned fields, and LocalizeLogo by Japanese or not. Each test builds a
 * container with named children, adds the component and compares the names of the active children.
 * A language switch reaches shown containers through ShownTexts.Redraw, and hidden ones when they
 * are next activated.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Scenes;

namespace Bakery.Game.Tests.data;

/// <summary>Pictures and objects by language: the variants by code, the variant selector and the title logo.</summary>
[Collection(Statics.Collection)]
public sealed class LocalizeVariantTests
{
    private const string Texts = """{"inLocalize":[{"data":"Close","jp":"閉じる","en":"Close","zh_cn":"关闭","zh_tw":"關閉","ko":"닫기","ru":"Закрыть"}]}""";

    private static MasterDataScope Loaded(string language)
    {
        var scope = new MasterDataScope { Language = language };
        scope.Files["inLocalize"] = Texts;
        scope.Manager.Start();
        return scope;
    }

    private static SceneObject Container(World world, params string[] children)
    {
        // Reuses the active scene if there is one, so that several containers can share a world
        // and be redrawn together.
        var obj = new SceneObject(world.Scenes.Active ?? world.Scenes.Create("Test"), "Variants");
        foreach (var name in children) new SceneObject(obj, name);
        return obj;
    }

    /// <summary>
    /// Looks at each child's own active flag, so the result is still meaningful while the container
    /// itself is hidden.
    /// </summary>
    private static string[] Shown(SceneObject obj) => obj.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray();

    /// <summary>
    /// With no child named "ru", nothing is shown: there is no fallback to English here. "Frame" is
    /// hidden as well, since any child not named by the language goes off.
    /// </summary>
    [Theory]
    [InlineData("jp", new[] { "jp" })]
    [InlineData("en", new[] { "en" })]
    [InlineData("ru", new string[0])]
    public void Only_the_child_named_by_the_language_shows(string language, string[] shown)
    {
        using var scope = Loaded(language);
        var world = new World();
        var obj = Container(world, "jp", "en", "Frame");
        obj.Add<LocalizeObject>();
        Assert.Equal(shown, Shown(obj));
    }

    [Fact]
    public void A_shown_container_follows_a_switch_and_a_hidden_one_catches_up_when_shown()
    {
        using var scope = Loaded("en");
        var world = new World();
        var shown = Container(world, "jp", "en");
        shown.Add<LocalizeObject>();
        var hidden = Container(world, "jp", "en");
        hidden.Add<LocalizeObject>();
        // Steps the world once with both containers shown, before one of them is hidden and the
        // language changes.
        world.Step(0.05f);
        Assert.Equal(LocalizeText.Tag, shown.Tag);
        hidden.SetActive(false);

        scope.Language = "jp";
        // Redraw skips the hidden container, which therefore keeps its English child until
        // SetActive(true) makes it choose again.
        ShownTexts.Redraw(world);
        Assert.Equal(["jp"], Shown(shown));
        Assert.Equal(["en"], Shown(hidden));

        hidden.SetActive(true);
        Assert.Equal(["jp"], Shown(hidden));
    }

    /// <summary>
    /// The variant names differ from the language codes: zh_cn selects ch_cn and zh_tw selects
    /// ch_tw. Russian has no variant of its own and takes the English one.
    /// </summary>
    [Theory]
    [InlineData("jp", "jp")]
    [InlineData("zh_cn", "ch_cn")]
    [InlineData("zh_tw", "ch_tw")]
    [InlineData("ko", "ko")]
    [InlineData("en", "en")]
    [InlineData("ru", "en")]
    public void The_selector_shows_one_variant_and_English_for_Russian(string language, string variant)
    {
        using var scope = Loaded(language);
        var world = new World();
        // "Extra" is not assigned to any field of the selector, yet it must end up hidden with the
        // unchosen variants.
        var obj = Container(world, "en", "jp", "ch_cn", "ch_tw", "ko", "Extra");
        // Hidden during assembly, so that the choice is made when the container is activated.
        obj.SetActive(false);
        obj.Add(new LocalizeObjectSelect
        {
            en = obj.FindChild("en"), jp = obj.FindChild("jp"), ch_cn = obj.FindChild("ch_cn"),
            ch_tw = obj.FindChild("ch_tw"), ko = obj.FindChild("ko"),
        });
        obj.SetActive(true);
        Assert.Equal([variant], Shown(obj));
    }

    [Fact]
    public void The_logo_is_the_Japanese_one_only_in_Japanese_and_switches_with_the_language()
    {
        using var scope = Loaded("jp");
        var world = new World();
        var obj = Container(world, "gLogo_jp", "gLogo_Global");
        obj.SetActive(false);
        obj.Add(new LocalizeLogo { gLogo_jp = obj.FindChild("gLogo_jp"), gLogo_Global = obj.FindChild("gLogo_Global") });
        obj.SetActive(true);
        Assert.Equal(["gLogo_jp"], Shown(obj));

        // Korean stands for the languages other than Japanese; the redraw must swap the two logos
        // and not show both.
        scope.Language = "ko";
        ShownTexts.Redraw(world);
        Assert.Equal(["gLogo_Global"], Shown(obj));
    }
}
