using System.Globalization;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// The challenge sheet: one row per challenge, keyed by the counter it follows (also its title's text key), with
/// the amount of an easy challenge in "easy" and of a daily one in "day".
/// </summary>
public static class ChallengeSheet
{
    public const string Easy = "easy", Day = "day";

    public static IReadOnlyList<string> Rows => J_InChallenge.instance?.listData ?? [];

    /// <summary>The amount of a challenge; none when the row is missing or the cell is no whole number.</summary>
    public static int? Amount(string challenge, string column)
    {
        var sheet = J_InChallenge.instance;
        if (sheet is null || sheet.ListNumber(challenge) < 0) return null;
        return int.TryParse(sheet.Key(challenge, column), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount)
            ? amount : null;
    }

    /// <summary>What is wrong with a challenge whose amount reads as none, for the log.</summary>
    public static string Fault(string challenge, string column) =>
        J_InChallenge.instance is { } sheet && sheet.ListNumber(challenge) >= 0
            ? $"inChallenge / {challenge} / {column}: \"{sheet.Key(challenge, column)}\" is not a whole number"
            : $"inChallenge: no row \"{challenge}\"";
}
