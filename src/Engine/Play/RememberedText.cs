using System.Text.RegularExpressions;

namespace Bakery.Engine.Play;

/// <summary>
/// "{NAME}" in a typed text is what "remember NAME PATH" read off the screen; "{NAME:2}" its second run of
/// letters and digits, as a player copies one group of a shown id into one field.
/// </summary>
internal static partial class RememberedText
{
    public static string Expand(PlayContext context, string text) => Reference().Replace(text, match =>
    {
        var name = match.Groups[1].Value;
        if (!context.Remembered.TryGetValue(name, out var value))
            throw new PlayFailure($"nothing was remembered as \"{name}\"");
        if (!match.Groups[2].Success) return value;
        var index = int.Parse(match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
        var runs = Runs().Matches(value);
        if (index < 1 || index > runs.Count)
            throw new PlayFailure($"\"{name}\" is \"{value}\", which has no run {index} of letters and digits");
        return runs[index - 1].Value;
    });

    [GeneratedRegex(@"\{([A-Za-z_][A-Za-z0-9_]*)(?::(\d+))?\}")]
    private static partial Regex Reference();

    [GeneratedRegex(@"[\p{L}\p{N}]+")]
    private static partial Regex Runs();
}
