namespace Bakery.Game.Framework.Helpers;

public static class StringUtils
{
    /// <summary>
    /// Non-overlapping occurrences of all patterns together; each search resumes after the last match.
    /// An empty pattern counts 0, since it would match at the same place for ever.
    /// </summary>
    public static int CountOf(string text, params string[] patterns)
    {
        int total = 0;
        foreach (var pattern in patterns)
        {
            if (pattern.Length == 0) continue;
            for (int at = text.IndexOf(pattern, StringComparison.Ordinal); at >= 0;
                 at = text.IndexOf(pattern, at + pattern.Length, StringComparison.Ordinal))
                total++;
        }
        return total;
    }
}
