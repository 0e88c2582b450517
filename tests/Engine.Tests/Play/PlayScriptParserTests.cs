/*
 * Checks how script text becomes steps and how faulty text is refused. Two tables drive most of
 * it: good lines are compared by verb and arguments, bad lines by the position and start of the
 * reported problem. The remaining tests cover a script with several faults and a vocabulary
 * extended by a game. Nothing is played here, so arguments are checked as the parser leaves them.
 */
using Bakery.Engine.Play;

namespace Bakery.Engine.Tests.Play;

public class PlayScriptParserTests
{
    /// <summary>
    /// The name given here opens each reported problem, as in "road.play:1:5: ...".
    /// </summary>
    private static PlayScript Parse(string source) => PlayScriptParser.Parse("road.play", source, PlayVocabulary.Engine());

    /// <summary>
    /// Source line, verb, and arguments joined with '|'. Quotes are removed and escapes resolved,
    /// but values keep their written form: "0.5s" stays text and "{id:2}" is not filled in. A #
    /// starts a comment only outside quotes.
    /// </summary>
    public static TheoryData<string, string, string> GoodLines => new()
    {
        { "tap Canvas/btn_Start", "tap", "Canvas/btn_Start" },
        { "  tap btn_Start   # the start button", "tap", "btn_Start" },
        { "tap /Canvas/btn_Start", "tap", "/Canvas/btn_Start" },
        { "tap-at 94 172.5", "tap-at", "94|172.5" },
        { "hold gDough 1.5", "hold", "gDough|1.5" },
        { "swipe 10 300 180 300 0.5s", "swipe", "10|300|180|300|0.5s" },
        { "swipe-over Field/A Field/B Field/C", "swipe-over", "Field/A|Field/B|Field/C" },
        { "wait 2", "wait", "2" },
        { "wait-until Popup", "wait-until", "Popup" },
        { "wait-until Popup gone", "wait-until", "Popup|gone" },
        { "wait-until Popup 5", "wait-until", "Popup|5" },
        { "wait-until Popup inactive 5", "wait-until", "Popup|inactive|5" },
        { "wait-until-text Coins \"1,200\"", "wait-until-text", "Coins|1,200" },
        { "expect Popup active", "expect", "Popup|active" },
        { "expect-text Title \"say \\\"hi\\\" # not a comment\"", "expect-text", "Title|say \"hi\" # not a comment" },
        { "clock +1h", "clock", "+1h" },
        { "clock -30m", "clock", "-30m" },
        { "clock 2027-01-02T09:00", "clock", "2027-01-02T09:00" },
        { "background 60", "background", "60" },
        { "capture road-01_hall", "capture", "road-01_hall" },
        { "type \"Anna\"", "type", "Anna" },
        { "key Enter", "key", "Enter" },
        { "limit 300", "limit", "300" },
        { "remember id Popup/IDText", "remember", "id|Popup/IDText" },
        { "type \"{id:2}\"", "type", "{id:2}" },
        { "expect-text Done \"Saved.\\nBack to the title.\"", "expect-text", "Done|Saved.\nBack to the title." },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void A_good_line_becomes_one_step_with_its_arguments(string source, string verb, string args)
    {
        // The comment and the blank line yield no step but still count as lines, so the tested
        // line is number 3.
        var step = Assert.Single(Parse("# a comment line\n\n" + source).Steps);
        Assert.Equal(verb, step.Line.Verb.Text);
        Assert.Equal(args, string.Join('|', step.Line.Args.Select(a => a.Text)));
        Assert.Equal(3, step.Line.LineNumber);
        // The quoted "# not a comment" is legitimate text, so it is taken out before checking that
        // no real comment remains.
        Assert.DoesNotContain("#", step.Line.Text.Replace("# not a comment", ""));
    }

    /// <summary>
    /// Line and column count from 1, and the column marks the offending character or word. In type
    /// "a"b the closing quote is at 8, so the stray b is at 9; for a missing argument it is the
    /// place just past the end, 4 for "tap".
    /// </summary>
    public static TheoryData<string, string> BadLines => new()
    {
        { "tapp btn_Start", "1:1: unknown step \"tapp\"; did you mean \"tap\"?" },
        { "tap", "1:4: missing argument: tap PATH" },
        { "tap a b", "1:7: too many arguments" },
        { "tap Canvas//btn", "1:5: malformed path \"Canvas//btn\"" },
        { "tap Canvas/", "1:5: malformed path" },
        { "wait soon", "1:6: seconds must be a number of seconds" },
        { "wait -1", "1:6: seconds must be a number of seconds of 0 or more" },
        { "tap-at 10 x", "1:11: Y must be a number, not \"x\"" },
        { "expect-text Title \"unterminated", "1:19: unterminated quote" },
        { "expect-text Title Hello", "1:19: the text must be in \"double quotes\"" },
        { "expect Popup visible", "1:14: the state is one of active, inactive, gone" },
        { "wait-until Popup sometimes 5", "1:18: the state is one of" },
        { "clock tomorrow", "1:7: the clock is moved by" },
        { "capture ../out", "1:9: a capture's name is letters" },
        { "type \"a\"b", "1:9: a space must follow the closing quote" },
        { "tap btn\"x\"", "1:8: a quote inside a word" },
        { "key Escape", "1:5: the key is one of Enter, Backspace" },
        { "type \"a\\tb\"", "1:8: a backslash in a text escapes only" },
        { "remember 2id Popup", "1:10: a name is letters" },
        { "size 100 344", "1:6: the width is whole pixels from 188 to 4096, not \"100\"" },
        { "size 540 9600", "1:10: the height is whole pixels from 344 to 4096" },
        { "size 540.5 960", "1:6: the width is whole pixels" },
    };

    [Theory]
    [MemberData(nameof(BadLines))]
    public void A_bad_line_is_refused_at_its_line_and_column(string source, string problem)
    {
        var error = Assert.Throws<PlayScriptException>(() => Parse(source));
        // StartsWith lets a row give only the beginning of a long message. Single also demands
        // that one bad line yields one problem, without follow-on errors.
        Assert.StartsWith("road.play:" + problem, Assert.Single(error.Problems));
    }

    [Fact]
    public void Every_bad_line_of_a_script_is_reported_at_once()
    {
        var error = Assert.Throws<PlayScriptException>(() => Parse("tap ok\nwait x\n# fine\nfly away\n"));
        Assert.Equal(["road.play:2:6", "road.play:4:1"], error.Problems.Select(p => string.Join(':', p.Split(':')[..3])));
    }

    [Fact]
    public void A_game_adds_its_own_steps_and_a_verb_is_known_once()
    {
        // Add returns the vocabulary, so it can be chained. The step's action yields nothing,
        // which is enough because it is only parsed.
        var vocabulary = PlayVocabulary.Engine().Add("restart", line => new PlayStep(line, _ => []));
        Assert.Single(PlayScriptParser.Parse("x.play", "restart", vocabulary).Steps);
        // A taken verb is refused when it is added, before any script is parsed.
        Assert.Throws<ArgumentException>(() => vocabulary.Add("tap", line => new PlayStep(line, _ => [])));
    }
}
