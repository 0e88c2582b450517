using System.Globalization;
using Bakery.Engine.Play;
using Bakery.Engine.Storage;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Production.Recipe;

namespace Bakery.Game.Play;

/// <summary>
/// The game's own steps: "expect-save KEY VALUE" and "expect-counter coin|heart|ticket|wheat|flour OP N
/// [SECONDS]" read the save through the game's store, "language CODE" switches as the language popup does,
/// "restart" quits and starts again on the same data folder, "new-device [NAME]" starts it as newly installed on
/// another device (an empty data folder, the same offline backend), "network on|off" sets the reachability,
/// "prepared-save NAME" (first line only) names the save the script starts from.
/// </summary>
public static class GamePlaySteps
{
    private static readonly string[] Counters = ["coin", "heart", "ticket", "wheat", "flour"];
    private static readonly string[] Comparisons = [">", ">=", "<", "<=", "==", "!="];

    /// <summary>Script language codes to the game's; the game's own codes work too.</summary>
    private static readonly Dictionary<string, string> Languages = new(StringComparer.Ordinal)
    {
        ["ja"] = LanguageCodes.Japanese, ["en"] = LanguageCodes.English, ["zh-cn"] = LanguageCodes.SimplifiedChinese,
        ["zh-tw"] = LanguageCodes.TraditionalChinese, ["ko"] = LanguageCodes.Korean, ["ru"] = LanguageCodes.Russian,
    };

    public const string PreparedSave = "prepared-save";

    public static PlayVocabulary AddTo(PlayVocabulary vocabulary, Func<GameSession> session, PlayDevice device) => vocabulary
        .Add(PreparedSave, line =>
        {
            line.Count(1, 1, "prepared-save NAME");
            line.Choice(0, "the prepared save", PreparedSaves.Names);
            // Written before the game starts (see GamePlay); as a step it has nothing left to do.
            return new PlayStep(line, _ => []);
        })
        .Add("expect-save", line =>
        {
            line.Count(2, 2, "expect-save KEY VALUE");
            var key = line.Word(0, "the key").Text;
            var value = line.Arg(1, "the value").Text;
            return new PlayStep(line, c => Hold(c, ExpectLimit, () => SaveProblem(key, value)));
        })
        .Add("expect-counter", line =>
        {
            line.Count(3, 4, "expect-counter coin|heart|ticket|wheat|flour > N [SECONDS]");
            var counter = line.Choice(0, "the counter", Counters);
            var comparison = line.Choice(1, "the comparison", Comparisons);
            var number = line.Word(2, "N");
            if (!int.TryParse(number.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var bound))
                throw new PlaySyntaxError(number.Column, $"N must be a whole number, not \"{number.Text}\"");
            var limit = line.Args.Count == 4 ? line.Seconds(3) : ExpectLimit;
            return new PlayStep(line, c => Hold(c, limit, () => CounterProblem(counter, comparison, bound)));
        })
        .Add("language", line =>
        {
            line.Count(1, 1, "language ja|en|zh-cn|zh-tw|ko|ru");
            var token = line.Word(0, "the language");
            var code = Languages.GetValueOrDefault(token.Text) ?? (LanguageCodes.IsKnown(token.Text) ? token.Text : null)
                ?? throw new PlaySyntaxError(token.Column, $"the language is one of {string.Join(", ", Languages.Keys)}, not \"{token.Text}\"");
            return new PlayStep(line, c => Once(() => PopLanguageCode.Apply(c.World, code)));
        })
        .Add("restart", line =>
        {
            line.Count(0, 0, "restart");
            return new PlayStep(line, c => Once(() =>
            {
                c.Pointer.Release();
                c.World = session().Restart();
            }));
        })
        .Add("new-device", line =>
        {
            line.Count(0, 1, "new-device [prepared save]");
            var save = line.Args.Count > 0 ? line.Choice(0, "the prepared save", PreparedSaves.Names) : null;
            return new PlayStep(line, c => Once(() =>
            {
                c.Pointer.Release();
                var folder = NextDevice();
                if (save != null)
                {
                    session().Stop();
                    DataFolder.Override(folder);
                    PreparedSaves.Write(save);
                }
                c.World = session().Restart(folder);
            }));
        })
        .Add("network", line =>
        {
            line.Count(1, 1, "network on|off");
            var on = line.Choice(0, "the network", "on", "off") == "on";
            return new PlayStep(line, c => Once(() => device.Online = on));
        });

    /// <summary>An empty data folder inside the first one; the offline backend stays where it was, shared as by one server.</summary>
    private static string NextDevice()
    {
        var root = DataFolder.Root;
        for (var n = 2; ; n++)
        {
            var folder = Path.Combine(root, "device-" + n);
            if (!Directory.Exists(folder)) return folder;
        }
    }

    private static IEnumerable<PlayFrame> Once(Action act)
    {
        act();
        yield return PlayFrame.Next;
    }

    /// <summary>An expectation gives the game 2 s to get there, as the engine's do.</summary>
    private const float ExpectLimit = 2f;

    private static IEnumerable<PlayFrame> Hold(PlayContext context, float limit, Func<string?> check)
    {
        for (var frame = 0; ; frame++)
        {
            var problem = check();
            if (problem == null) yield break;
            if (frame >= PlayContext.FramesOf(limit)) throw new PlayFailure($"{problem} (after {limit:0.##} s)");
            yield return PlayFrame.Next;
        }
    }

    private static string? SaveProblem(string key, string expected)
    {
        if (!SaveStore.File.TryRead(key, out _, out var value)) return $"the save holds no \"{key}\"";
        var shown = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return shown == expected ? null : $"the save holds {key} = {shown}";
    }

    private static string? CounterProblem(string counter, string comparison, int bound)
    {
        var value = counter switch
        {
            "coin" => DB.D_Coin,
            "heart" => DB.D_Heart,
            "ticket" => DB.D_Ticket,
            "wheat" => DB.D_Machine,
            _ => DB.Val(DB.D_Inventory, Ingredients.Flour),
        };
        var holds = comparison switch
        {
            ">" => value > bound,
            ">=" => value >= bound,
            "<" => value < bound,
            "<=" => value <= bound,
            "==" => value == bound,
            _ => value != bound,
        };
        return holds ? null : $"{counter} is {value}";
    }
}
