/*
 * Turns script text into steps that are ready to run but have not run yet. ParseFile reads the
 * file and hands its bare name to Parse, which sends each line through ReadLine. There Tokenize
 * cuts the line into tokens, the first picks a factory from the vocabulary, and the factory checks
 * the rest and builds the step. Syntax errors thrown anywhere along that path meet in Parse, which
 * alone knows the file and line to put before the column. No state is kept between lines or calls.
 */
using System.Text;

namespace Bakery.Engine.Play;

/// <summary>
/// Reads a play script: one step a line, words split by spaces, texts in "double quotes" (with \", \\ and \n),
/// "#" to the end of the line a comment. Every problem of the whole file is gathered, so a script is
/// refused at once with each "file:line:column" before any frame runs.
/// </summary>
public static class PlayScriptParser
{
    public static PlayScript ParseFile(string path, PlayVocabulary vocabulary) =>
        Parse(Path.GetFileName(path), File.ReadAllText(path), vocabulary);

    public static PlayScript Parse(string file, string source, PlayVocabulary vocabulary)
    {
        var steps = new List<PlayStep>();
        var problems = new List<string>();
        var lines = source.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // The try sits inside the loop so a bad line does not stop the reading of later ones.
            // The first error ends its own line, so a line reports at most one problem. Other
            // exception types pass straight through.
            try
            {
                if (ReadLine(file, i + 1, lines[i], vocabulary) is { } step) steps.Add(step);
            }
            catch (PlaySyntaxError error)
            {
                problems.Add($"{file}:{i + 1}:{error.Column}: {error.Message}");
            }
        }
        if (problems.Count > 0) throw new PlayScriptException(problems);
        return new PlayScript(file, steps);
    }

    private static PlayStep? ReadLine(string file, int number, string text, PlayVocabulary vocabulary)
    {
        var tokens = Tokenize(text, out var end);
        // A blank or comment-only line gives null, which Parse skips; it still counts towards the
        // line numbers.
        if (tokens.Count == 0) return null;
        var verb = tokens[0];
        if (verb.Quoted || !vocabulary.TryGet(verb.Text, out var factory))
            throw new PlaySyntaxError(verb.Column, $"unknown step \"{verb.Text}\"{Suggestion(verb.Text, vocabulary)}");
        var line = new PlayLine(file, number, text[..end].Trim(), verb, tokens.Skip(1).ToList());
        return factory(line);
    }

    private static string Suggestion(string verb, PlayVocabulary vocabulary)
    {
        var near = Spelling.Nearest(verb, vocabulary.Verbs, 1);
        return near.Count > 0 ? $"; did you mean \"{near[0]}\"?" : "";
    }

    /// <summary>The line's tokens; <paramref name="end"/> is where the comment starts (or the line's length).</summary>
    internal static List<PlayToken> Tokenize(string text, out int end)
    {
        var tokens = new List<PlayToken>();
        var i = 0;
        end = text.Length;
        while (i < text.Length)
        {
            var c = text[i];
            if (char.IsWhiteSpace(c))
            {
                i++;
                continue;
            }
            // Only reached between tokens, so "#" inside a word is kept: "tap a#b # c" gives "tap"
            // at column 1 and "a#b" at column 5, with end at 8.
            if (c == '#')
            {
                end = i;
                break;
            }
            var start = i;
            if (c == '"')
            {
                tokens.Add(new PlayToken(ReadQuoted(text, ref i), start + 1, Quoted: true));
                if (i < text.Length && !char.IsWhiteSpace(text[i]) && text[i] != '#')
                    throw new PlaySyntaxError(i + 1, "a space must follow the closing quote");
                continue;
            }
            while (i < text.Length && !char.IsWhiteSpace(text[i]))
            {
                if (text[i] == '"') throw new PlaySyntaxError(i + 1, "a quote inside a word; put the whole text in quotes");
                i++;
            }
            tokens.Add(new PlayToken(text[start..i], start + 1, Quoted: false));
        }
        return tokens;
    }

    /// <summary>
    /// Expects i on the opening quote and leaves it just past the closing one, where Tokenize goes
    /// on. An unterminated text is reported at its opening quote.
    /// </summary>
    private static string ReadQuoted(string text, ref int i)
    {
        var open = i;
        var value = new StringBuilder();
        i++;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '"')
            {
                i++;
                return value.ToString();
            }
            if (c == '\\')
            {
                // The length test comes first, so a backslash ending the line is refused instead
                // of read past.
                if (i + 1 >= text.Length || text[i + 1] is not ('"' or '\\' or 'n'))
                    throw new PlaySyntaxError(i + 1, "a backslash in a text escapes only \\\", \\\\ or \\n");
                value.Append(text[i + 1] == 'n' ? '\n' : text[i + 1]);
                i += 2;
                continue;
            }
            value.Append(c);
            i++;
        }
        throw new PlaySyntaxError(open + 1, "unterminated quote");
    }
}
