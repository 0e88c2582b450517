/*
 * Adds to a PlayVocabulary the script verbs that drive the clock, window, keyboard input and the
 * script's own settings. Each entry works in two stages: the outer lambda checks the line's words,
 * throwing PlaySyntaxError for those it refuses, and the PlayStep it returns keeps the parsed
 * values for an inner lambda that acts on the PlayContext. The steps are lazy iterators, so
 * nothing happens until their frames are enumerated, and each PlayFrame.Next lets the game run one
 * frame. Steps whose result may take time poll through Awaiting.Until.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Bakery.Engine.UI;

namespace Bakery.Engine.Play;

/// <summary>
/// Steps around the touches: "clock +1h" or "clock 2027-01-02T09:00", "background SECONDS",
/// "capture NAME", "type "text"", "remember NAME PATH", "key Enter|Backspace" and "limit SECONDS" (the
/// script's own time limit), "size W H" (the window's size in pixels).
/// </summary>
internal static partial class AppSteps
{
    public static void AddTo(PlayVocabulary vocabulary) => vocabulary
        .Add("clock", line =>
        {
            line.Count(1, 1, "clock +1h | clock 2027-01-02T09:00");
            var token = line.Word(0, "the clock");
            // The sign is required, so a date falls through to the next test. "-30m" splits into
            // "-", "30" and "m", giving thirty minutes that are then negated.
            if (Shift().Match(token.Text) is { Success: true } shift)
            {
                // Invariant culture keeps "1.5h" at ninety minutes on machines that write decimals
                // with a comma.
                var by = Span(double.Parse(shift.Groups[2].Value, CultureInfo.InvariantCulture), shift.Groups[3].Value);
                if (shift.Groups[1].Value == "-") by = -by;
                return new PlayStep(line, c => Once(() => c.Clock.Move(by)));
            }
            // Seconds are optional. The text carries no zone, so AssumeLocal takes 09:00 as nine
            // o'clock on the machine's own clock.
            if (DateTime.TryParseExact(token.Text, ["yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd'T'HH:mm:ss"], CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var at))
                return new PlayStep(line, c => Once(() => c.Clock.Set(at)));
            throw new PlaySyntaxError(token.Column, $"the clock is moved by +1h, +30m, +2d or +10s, or set to a time such as 2027-01-02T09:00, not \"{token.Text}\"");
        })
        .Add("background", line =>
        {
            line.Count(1, 1, "background SECONDS");
            var away = TimeSpan.FromSeconds(line.Seconds(0));
            return new PlayStep(line, c => Background(c, away));
        })
        .Add("capture", line =>
        {
            line.Count(1, 1, "capture NAME");
            var name = line.Word(0, "the capture's name");
            if (!CaptureName().IsMatch(name.Text))
                throw new PlaySyntaxError(name.Column, $"a capture's name is letters, digits, \"-\" and \"_\", not \"{name.Text}\"");
            return new PlayStep(line, c => Once(() => c.Host.Capture(c.World, name.Text)));
        })
        .Add("type", line =>
        {
            line.Count(1, 1, "type \"text\"");
            var text = line.Quoted(0, "the text");
            // Expansion waits until the step runs, because the context's remembered texts are
            // filled in only as earlier steps run.
            return new PlayStep(line, c => Once(() => c.World.TextInput.Type(RememberedText.Expand(c, text))));
        })
        .Add("remember", line =>
        {
            line.Count(2, 2, "remember NAME PATH");
            var name = line.Word(0, "the name");
            if (!NameWord().IsMatch(name.Text))
                throw new PlaySyntaxError(name.Column, $"a name is letters, digits and \"_\", not \"{name.Text}\"");
            var path = line.Path(1);
            return new PlayStep(line, c => Remember(c, name.Text, path));
        })
        .Add("key", line =>
        {
            line.Count(1, 1, "key Enter|Backspace");
            var key = line.Choice(0, "the key", "Enter", "Backspace");
            return new PlayStep(line, c => Once(() =>
            {
                // The else stands for Backspace, the other word offered to Choice above; a third
                // key would need its own branch.
                if (key == "Enter") c.World.TextInput.Submit();
                else c.World.TextInput.Backspace();
            }));
        })
        .Add("size", line =>
        {
            line.Count(2, 2, "size WIDTH HEIGHT");
            var width = Pixels(line, 0, "the width", MinWidth);
            var height = Pixels(line, 1, "the height", MinHeight);
            return new PlayStep(line, c => Resize(c, width, height));
        })
        .Add("limit", line =>
        {
            line.Count(1, 1, "limit SECONDS");
            var seconds = line.Seconds(0);
            // Setting rather than Once, so changing the limit uses up no frame.
            return new PlayStep(line, c => Setting(() => c.TimeLimit = seconds));
        });

    /// <summary>No screen is smaller than the design rectangle, nor, on any device, sides above this.</summary>
    private const int MinWidth = (int)Canvas.ReferenceWidth, MinHeight = (int)Canvas.ReferenceHeight, MaxSide = 4096;

    private static int Pixels(PlayLine line, int index, string what, int least)
    {
        var token = line.Word(index, what);
        // NumberStyles.None refuses signs, spaces and separators, so "+400" and "1,024" fail, as
        // does 4097 for being above MaxSide. A number too big for an int makes TryParse return
        // false and ends in the same error.
        if (!int.TryParse(token.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var pixels) || pixels < least || pixels > MaxSide)
            throw new PlaySyntaxError(token.Column, $"{what} is whole pixels from {least} to {MaxSide}, not \"{token.Text}\"");
        return pixels;
    }

    /// <summary>Asks the host for the size, then waits for the world's screen to have it (a window takes a frame or two).</summary>
    private static IEnumerable<PlayFrame> Resize(PlayContext context, int width, int height)
    {
        context.Host.Resize(context.World, width, height);
        var wait = Awaiting.Until(context, Awaiting.ExpectLimit, () =>
        {
            var screen = context.World.Screen;
            return screen.Width == width && screen.Height == height ? null : $"the screen is {screen.Width} × {screen.Height}, not {width} × {height}";
        });
        // The wait runs only as this loop enumerates it; a size that never arrives throws
        // PlayFailure from here.
        foreach (var frame in wait) yield return frame;
        yield return PlayFrame.Next;
    }

    /// <summary>Reads the text the object shows, giving the game a moment to show one.</summary>
    private static IEnumerable<PlayFrame> Remember(PlayContext context, string name, string path)
    {
        // Shared with the check below, which overwrites it on each try until a text turns up.
        var read = "";
        var wait = Awaiting.Until(context, Awaiting.ExpectLimit, () =>
        {
            var matches = ObjectLocator.Locate(context.World, path);
            if (matches.Single is not { } target) return matches.Problem();
            read = Awaiting.TextOf(target) ?? "";
            // An empty text counts as not shown yet, so a label filled a few frames late is still
            // caught.
            return read.Length > 0 ? null : $"\"{target.Path}\" shows no text";
        });
        foreach (var frame in wait) yield return frame;
        // Reached only once the check has held, so the stored text is never empty; a failed wait
        // throws first and stores nothing.
        context.Remembered[name] = read;
    }

    /// <summary>Acts, then lets one frame run so the world sees it.</summary>
    internal static IEnumerable<PlayFrame> Once(Action act)
    {
        act();
        yield return PlayFrame.Next;
    }

    /// <summary>Acts without a frame of its own.</summary>
    internal static IEnumerable<PlayFrame> Setting(Action act)
    {
        act();
        // Makes this method an iterator that yields no frames: the act still waits for
        // enumeration, then the sequence ends.
        yield break;
    }

    /// <summary>Away as a minimised window is: paused and unfocused for a frame while the clock runs on, then back.</summary>
    private static IEnumerable<PlayFrame> Background(PlayContext context, TimeSpan away)
    {
        context.World.EnterBackground();
        yield return PlayFrame.Next;
        // The clock jumps between leaving and returning, so the world finds the time already
        // passed when it comes back. "background 3600" thus moves the clock an hour but runs only
        // two frames.
        context.Clock.Move(away);
        context.World.ReturnFromBackground();
        yield return PlayFrame.Next;
    }

    /// <summary>
    /// Seconds are the default arm; Shift lets through no unit but d, h, m and s.
    /// </summary>
    private static TimeSpan Span(double amount, string unit) => unit switch
    {
        "d" => TimeSpan.FromDays(amount),
        "h" => TimeSpan.FromHours(amount),
        "m" => TimeSpan.FromMinutes(amount),
        _ => TimeSpan.FromSeconds(amount),
    };

    [GeneratedRegex(@"^([+-])(\d+(?:\.\d+)?)([dhms])$")]
    private static partial Regex Shift();

    [GeneratedRegex(@"^[A-Za-z0-9_-]+$")]
    private static partial Regex CaptureName();

    [GeneratedRegex(@"^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex NameWord();
}
