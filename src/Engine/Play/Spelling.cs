/*
 * Ranks known names against a mistyped word, scoring each by Levenshtein distance without regard
 * to case.
 */
namespace Bakery.Engine.Play;

/// <summary>Nearest spellings by edit distance, for "did you mean" lists.</summary>
internal static class Spelling
{
    /// <summary>Up to <paramref name="count"/> candidates close to <paramref name="word"/>, nearest first.</summary>
    public static List<string> Nearest(string word, IEnumerable<string> candidates, int count)
    {
        // A 3-letter word still allows 2 edits and a 10-letter one 5; a candidate further off
        // stays only if it contains the word.
        var limit = Math.Max(2, word.Length / 2);
        return candidates.Distinct(StringComparer.Ordinal)
            .Select(c => (Name: c, Distance: Distance(word.ToLowerInvariant(), c.ToLowerInvariant())))
            .Where(c => c.Distance <= limit || c.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
            .OrderBy(c => c.Distance).ThenBy(c => c.Name, StringComparer.Ordinal)
            .Take(count).Select(c => c.Name).ToList();
    }

    public static int Distance(string a, string b)
    {
        // Row i holds the distances from the first i letters of a to each prefix of b, and needs
        // only the row before it; "cat" to "cart" ends at 1.
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        for (var j = 0; j <= b.Length; j++) previous[j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                current[j] = Math.Min(Math.Min(current[j - 1] + 1, previous[j] + 1), previous[j - 1] + cost);
            }
            (previous, current) = (current, previous);
        }
        return previous[b.Length];
    }
}
