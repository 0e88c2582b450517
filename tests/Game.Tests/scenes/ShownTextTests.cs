using System.Text.RegularExpressions;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.scenes;

/// <summary>
/// Every text the game shows is the sheet's text in the current language, after a switch through the language
/// popup: the title, each screen of the main scene with every panel and popup opened in turn, and the cover.
/// </summary>
[Collection(Statics.Collection)]
public sealed partial class ShownTextTests
{
    /// <summary>What may show beside the sheet's texts: numbers, times, dates, counts, levels, the version, ids and bare symbols.</summary>
    [GeneratedRegex(@"^(?:[+\-−]?\d[\d,.]*%?|\d{1,3}:\d{2}(?::\d{2})?|\d{4}/\d{2}/\d{2}|[x×]\d+|\d+/\d+|Lv\d+|Ver \d+(?:\.\d+)*|(?=[A-Z]*\d)[A-Z\d]{6,}|[\p{P}\p{S}]+)$")]
    private static partial Regex NonText();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    public static TheoryData<string> Languages() => new(LanguageCodes.All);

    /// <summary>The templates of the main scene's popups.</summary>
    internal static readonly string[] Templates =
        [QuickPopRecipeTemplate.Path, PopupStackContent.SimpleTemplate, PopupStackContent.RewardTemplate, CustomerTemplate.Path];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_title_shows_only_the_sheet_s_texts(string code)
    {
        using var rig = new GameRig(SceneNames.Title);
        rig.Run(0.2f);
        Switch(rig, code);
        var strays = new List<string>();
        Walk(rig, code, strays);
        Assert.True(strays.Count == 0, strays.Count + " texts are not the sheet's in " + code + ":\n" + string.Join("\n", strays));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_popup_and_panel_of_the_main_scene_shows_only_the_sheet_s_texts(string code)
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.Run(0.2f);
        Switch(rig, code);
        var strays = new List<string>();
        var manager = UI_Manager.Find()!;
        foreach (var mode in new[] { ScreenModes.Make, ScreenModes.Field, ScreenModes.Cook, ScreenModes.Hall })
        {
            if (mode == ScreenModes.Cook) manager.SwitchCoking();
            else manager.SwitchUiMode(mode);
            rig.Run(1f);
            Walk(rig, code, strays);
        }
        // The popups copied from templates when needed, each shown on the popup canvas in turn.
        var canvas = rig.World.Find(MainScenePopups.CanvasName)!;
        foreach (var path in Templates)
        {
            var copy = rig.World.Templates.Instantiate(path, canvas)!;
            Visit(copy, Values(code), code, strays);
            copy.Destroy();
        }
        Assert.True(strays.Count == 0, strays.Count + " texts are not the sheet's in " + code + ":\n" + string.Join("\n", strays.Distinct()));
    }

    [Fact]
    public void The_allowed_forms_take_numbers_times_counts_and_ids_but_no_word()
    {
        using var rig = new GameRig(SceneNames.Title);
        rig.Run(0.1f);
        var values = Values(LanguageCodes.Russian);
        Assert.All(["0", "1,250", "+30", "12:05", "1:02:03", "2026/12/29 18:00", "x3", "3/10", "Lv2", "AB12CD34", "?", "- - -", "…"],
            t => Assert.True(IsShown(t, values), t));
        Assert.All(["Oven", "Perfect!", "Field 1", "Loading...", "NEW", "Max", "ABCDEFG", "Lv", "x"],
            t => Assert.False(IsShown(t, values), t));
        Assert.True(IsShown("Печь 2", values));
        Assert.False(IsShown("Печь Oven", values));
    }

    /// <summary>Chooses the language as a player does, through the cover's language popup.</summary>
    private static void Switch(GameRig rig, string code)
    {
        rig.Cover.LocalizeSetting();
        rig.Run(0.1f);
        rig.Click(Bakery.Game.UI.Cover.PopClass.CoverPath + "/popLanguage/Contents/" + code);
        rig.Run(0.5f);
    }

    /// <summary>Checks the shown texts of every scene root, opening each hidden part in turn and closing it again.</summary>
    private static void Walk(GameRig rig, string code, List<string> strays)
    {
        var values = Values(code);
        var roots = rig.World.Scenes.LoadedScenes.Append(rig.World.Scenes.KeptLayer).SelectMany(s => s.Roots).ToList();
        foreach (var root in roots) Visit(root, values, code, strays);
    }

    private static void Visit(SceneObject obj, string[] values, string code, List<string> strays)
    {
        var hidden = !obj.ActiveSelf;
        if (hidden) obj.SetActive(true);
        // A language button names its language in that language.
        var own = obj.Get<LocalizeLanguageButton>() is { } button ? Values(button.sCode) : values;
        if (obj.ActiveInHierarchy && obj.Get<Label>() is { } label)
        {
            if (!IsShown(label.PlainText, own)) strays.Add($"{code} {obj.Path}: \"{label.PlainText}\"");
            // A row the sheet lacks shows nothing.
            if (obj.Get<LocalizeText>() is { sData.Length: > 0 } text && label.Text.Length == 0)
                strays.Add($"{code} {obj.Path}: no row \"{text.sData}\"");
        }
        foreach (var child in obj.Children.ToList()) Visit(child, values, code, strays);
        if (hidden) obj.SetActive(false);
    }

    /// <summary>The sheet's texts in the language, longest first, split at their placeholders.</summary>
    private static string[] Values(string code)
    {
        var sheet = J_InLocalize.instance!;
        return sheet.listData.Select(id => sheet.Key(id, code)).SelectMany(v => Placeholder().Split(v))
            .Select(v => v.Trim()).Where(v => v.Length > 0).Distinct().OrderByDescending(v => v.Length).ToArray();
    }

    /// <summary>A text is the sheet's when, with its sheet texts taken out, only allowed forms are left.</summary>
    private static bool IsShown(string text, string[] values)
    {
        if (text.Trim().Length == 0 || values.Contains(text.Trim()) || NonText().IsMatch(text.Trim())) return true;
        var rest = text;
        foreach (var value in values)
            if (rest.Contains(value, StringComparison.Ordinal)) rest = rest.Replace(value, " ", StringComparison.Ordinal);
        return rest.Split([' ', '\n', '\u3000'], StringSplitOptions.RemoveEmptyEntries).All(NonText().IsMatch);
    }
}
