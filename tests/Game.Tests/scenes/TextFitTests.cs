using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Backup;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Tests.scenes;

/// <summary>
/// The texts of the main scene, its popups and the cover fit their boxes in each of the six languages, as
/// measured headless by metrics that never fall short of the shipped faces, and none wraps inside a word.
/// </summary>
[Collection(Statics.Collection)]
public sealed class TextFitTests
{
    // What the backup, restoration and report flows tell the player in the cover's dialogs.
    private static readonly string[] MessageKeys =
    [
        "text_succession_network_attention", "network_offline", "text_playfab_login_error", "text_next_save_time",
        "text_cloud_save_gamedata_question", "text_restoration_id_error_question", "text_game_id_same",
        "text_restoration_question", "text_is_restoration_id", "text_data_restoration_error", "Notifications_Q_Text",
        "text_report_unavailable",
    ];

    private static IEnumerable<string> Messages() => MessageKeys.Select(L10N.Key).Concat(
    [
        L10N.Key("text_restoration_complete") + "\n" + L10N.Key("text_move_title"),
        L10N.Key("text_data_restoration") + L10N.Key("text_move_title"),
        L10N.Key("text_report_result_message") + "\n" + L10N.Key("text_report_result_id") + " AB12\n" + L10N.Key("text_id_description"),
    ]);

    private static readonly string[] LoadingTexts = ["text_loading_to_be_confirmed", "text_loading_save", "text_loading_load"];

    public static TheoryData<string, string> ScenesAndLanguages()
    {
        var data = new TheoryData<string, string>();
        foreach (var scene in new[] { SceneNames.Main, SceneNames.Title })
            foreach (var code in LanguageCodes.All) data.Add(scene, code);
        return data;
    }

    /// <summary>The scene is made in one language, which sets the texts' sizes, then switched through all six.</summary>
    [Theory]
    [MemberData(nameof(ScenesAndLanguages))]
    public void Every_text_of_a_scene_and_its_popups_fits_its_box_in_every_language(string scene, string madeIn)
    {
        using var rig = new GameRig(null);
        DB.D_Localize = madeIn;
        // As after the start-up scenes, the stored language is the current one before the scene is made.
        CurrentLanguage.Provider = () => DB.D_Localize;
        rig.World.Scenes.Load(scene);
        rig.Run(0.2f);
        // The popups copied from templates when needed, on the popup canvas.
        if (rig.World.Find(MainScenePopups.CanvasName) is { } canvas)
            foreach (var path in ShownTextTests.Templates) rig.World.Templates.Instantiate(path, canvas);
        var roots = rig.World.Scenes.LoadedScenes.Append(rig.World.Scenes.KeptLayer).SelectMany(s => s.Roots).ToList();
        // The backup popup's lines at their longest: a valid backup's id and times.
        foreach (var backup in All<popCloudMain>(roots)) backup.TimeView(S_Time.NowTime);
        var labels = All<Label>(roots);

        var misfits = new List<string>();
        foreach (var code in LanguageCodes.All)
        {
            DB.D_Localize = code;
            M_Localize.instance!.Reload();
            foreach (var text in All<LocalizeText>(roots)) text.Reload();
            foreach (var format in All<LocalizeFormat>(roots)) format.Reload();
            misfits.AddRange(labels.Where(l => l.Text.Length > 0 && (!l.FitsBox || BreaksAWord(l))).Select(l => Misfit(code, l)));
        }

        Assert.True(misfits.Count == 0, misfits.Count + " texts run past their box:\n" + string.Join("\n", misfits));
        Assert.Contains(labels, l => l.Object.Name == "UploadTimeText" && l.Text.StartsWith("Последняя копия : ", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_message_of_the_backup_and_report_flows_fits_the_cover_dialogs_in_every_language()
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.Run(0.2f);
        var misfits = new List<string>();
        foreach (var code in LanguageCodes.All)
        {
            DB.D_Localize = code;
            M_Localize.instance!.Reload();
            foreach (var text in Messages())
            {
                Assert.False(string.IsNullOrWhiteSpace(text), "a message has no text in " + code);
                rig.Cover.PopCheck(text, L10N.Key("Close"));
                Fit(code, rig.World.Find(PopClass.CoverPath + "/popCheck/Window/txt_Description")!.Get<Label>()!, misfits);
                rig.Cover.PopMessage(L10N.Key("Setting_Backup"), text, L10N.Key("Close"));
                Fit(code, rig.World.Find(PopClass.CoverPath + "/popMessage/Window/txt_Description")!.Get<Label>()!, misfits);
            }
            foreach (var key in LoadingTexts)
            {
                rig.Cover.LoadingFilterOpen(L10N.Key(key));
                Fit(code, rig.World.Find(PopClass.CoverPath + "/LoadingFilter/Text")!.Get<Label>()!, misfits);
            }
        }

        Assert.True(misfits.Count == 0, misfits.Count + " messages run past their box:\n" + string.Join("\n", misfits));
    }

    private static void Fit(string code, Label label, List<string> misfits)
    {
        if (!label.FitsBox || BreaksAWord(label)) misfits.Add(Misfit(code, label));
    }

    /// <summary>A short text without spaces: a name or a button's label, whose characters are one word.</summary>
    private const int WordLength = 12;

    /// <summary>
    /// The text wraps inside a word: a short text without spaces on more than one line (the layout breaks
    /// between any two wide characters), or a Latin or Cyrillic word wider than its box at the size drawn.
    /// </summary>
    private static bool BreaksAWord(Label label)
    {
        var text = label.PlainText.Trim();
        var words = text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 1 && text.Length <= WordLength && text.IndexOfAny(['、', '。']) < 0)
            return label.LineCount > 1;
        var size = label.FittedFontSize;
        return words.Where(w => !w.Any(IsWide))
            .Any(w => ApproximateTextMeasurer.Current.Measure(label.Language, w, size).X > label.Rect.Size.X + 0.01f);
    }

    /// <summary>Kana, CJK and Hangul, between any two of which a sentence may wrap.</summary>
    private static bool IsWide(char c) => c >= '\u2E80';

    private static string Misfit(string code, Label label) =>
        $"{code} {label.Object.Path} {label.Rect.Size} at {label.FontSize}, {label.LineCount} lines: \"{label.Text}\"";

    private static List<T> All<T>(IEnumerable<SceneObject> roots) where T : class
    {
        var found = new List<T>();
        var one = new List<T>();
        foreach (var root in roots)
        {
            one.Clear();
            root.GetAllInDescendants(one, includeInactive: true);
            found.AddRange(one);
        }
        return found;
    }
}
