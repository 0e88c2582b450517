using System.Globalization;

namespace Bakery.Engine.Play;

/// <summary>
/// One step's line as written: its verb and arguments. The readers below turn an argument into a value or
/// refuse it at its column, so a step's factory says only what it takes.
/// </summary>
public sealed class PlayLine(string file, int number, string text, PlayToken verb, IReadOnlyList<PlayToken> args)
{
    public string File { get; } = file;
    public int LineNumber { get; } = number;

    /// <summary>The line without its comment, as the failure message quotes it.</summary>
    public string Text { get; } = text;

    public PlayToken Verb { get; } = verb;
    public IReadOnlyList<PlayToken> Args { get; } = args;

    /// <summary>Column just past the last token, where a missing argument would go.</summary>
    private int EndColumn => Text.Length + 1;

    /// <summary>Refuses fewer than <paramref name="min"/> or more than <paramref name="max"/> arguments.</summary>
    public void Count(int min, int max, string usage)
    {
        if (Args.Count < min) throw new PlaySyntaxError(EndColumn, $"missing argument: {usage}");
        if (Args.Count > max) throw new PlaySyntaxError(Args[max].Column, $"too many arguments: {usage}");
    }

    public PlayToken Arg(int index, string what) =>
        index < Args.Count ? Args[index] : throw new PlaySyntaxError(EndColumn, $"missing {what}");

    public float Number(int index, string what)
    {
        var token = Word(index, what);
        if (float.TryParse(token.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value))
            return value;
        throw new PlaySyntaxError(token.Column, $"{what} must be a number, not \"{token.Text}\"");
    }

    /// <summary>A length of game time: "2", "0.5" or "2s"; never negative.</summary>
    public float Seconds(int index, string what = "seconds")
    {
        var token = Word(index, what);
        var text = token.Text.EndsWith('s') ? token.Text[..^1] : token.Text;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) && value >= 0)
            return value;
        throw new PlaySyntaxError(token.Column, $"{what} must be a number of seconds of 0 or more, not \"{token.Text}\"");
    }

    /// <summary>An object's name or "/" path: no empty step, no space.</summary>
    public string Path(int index)
    {
        var token = Arg(index, "object path");
        var text = token.Text;
        var body = text.StartsWith('/') ? text[1..] : text;
        if (body.Length == 0 || body.Split('/').Any(step => step.Length == 0))
            throw new PlaySyntaxError(token.Column, $"malformed path \"{text}\": a path is names joined by \"/\"");
        return text;
    }

    /// <summary>A "quoted" text.</summary>
    public string Quoted(int index, string what)
    {
        var token = Arg(index, what);
        if (!token.Quoted) throw new PlaySyntaxError(token.Column, $"{what} must be in \"double quotes\"");
        return token.Text;
    }

    public string Choice(int index, string what, params string[] choices)
    {
        var token = Word(index, what);
        if (choices.Contains(token.Text, StringComparer.Ordinal)) return token.Text;
        throw new PlaySyntaxError(token.Column, $"{what} is one of {string.Join(", ", choices)}, not \"{token.Text}\"");
    }

    public PlayToken Word(int index, string what)
    {
        var token = Arg(index, what);
        if (token.Quoted) throw new PlaySyntaxError(token.Column, $"{what} is a plain word, without quotes");
        return token;
    }
}
