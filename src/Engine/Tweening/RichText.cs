namespace Bakery.Engine.Tweening;

/// <summary>
/// Reading texts with markup tags such as <c>&lt;color=#ff0000&gt;red&lt;/color&gt;</c> for a reveal:
/// tags take no room and are never cut, and a surrogate pair counts as one character.
/// </summary>
public static class RichText
{
    /// <summary>Characters a reader sees: everything outside tags.</summary>
    public static int VisibleLength(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Walk(text, int.MaxValue, out _);
    }

    /// <summary>
    /// The text up to its <paramref name="visible"/>-th visible character, with the tags before it and
    /// those right after it whole; empty for 0.
    /// </summary>
    public static string Prefix(string text, int visible)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (visible <= 0) return "";
        Walk(text, visible, out var end);
        return end >= text.Length ? text : text[..end];
    }

    /// <summary>
    /// Steps over tags and visible characters until <paramref name="limit"/> characters are passed and no tag
    /// follows, or the text ends; returns the characters passed, with <paramref name="end"/> where it stopped.
    /// </summary>
    private static int Walk(string text, int limit, out int end)
    {
        var seen = 0;
        var i = 0;
        while (i < text.Length)
        {
            var tagEnd = TagEnd(text, i);
            if (tagEnd >= 0)
            {
                i = tagEnd + 1;
                continue;
            }
            if (seen == limit) break;
            i = NextCharacter(text, i);
            seen++;
        }
        end = i;
        return seen;
    }

    /// <summary>Index of the '&gt;' closing a tag that opens at <paramref name="start"/>, or -1.</summary>
    private static int TagEnd(string text, int start)
    {
        if (text[start] != '<' || start + 1 >= text.Length) return -1;
        var first = text[start + 1];
        if (first != '/' && !char.IsAsciiLetter(first)) return -1;
        for (var i = start + 2; i < text.Length; i++)
        {
            if (text[i] == '>') return i;
            if (text[i] == '<') return -1;
        }
        return -1;
    }

    private static int NextCharacter(string text, int i) =>
        char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]) ? i + 2 : i + 1;
}
