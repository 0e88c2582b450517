using System.Security.Cryptography;

namespace Bakery.Game.Services.Backend;

/// <summary>
/// The game id: four groups of four characters joined by "-", the device's account and the key a
/// player types to move a save. It is the account's only credential, so it is drawn from the
/// system's cryptographic source and never logged whole (see <see cref="Masked"/>).
/// </summary>
public static class GameId
{
    /// <summary>Digits 2 to 9 and the capitals without I and O.</summary>
    public const string Alphabet = "23456789ABCDEFGHJKMNLPQRSTUVWXYZ";

    public const int GroupLength = 4;
    public const int Groups = 4;
    public const int Length = Groups * GroupLength + Groups - 1;

    /// <summary>Words no group may contain, compared without regard to case.</summary>
    public static readonly IReadOnlyList<string> NG =
    [
        "kz", "pd", "sa", "ss", "ass", "cok", "c0k", "con", "cul", "cum", "fag", "fap", "fuk", "jiz", "nig", "nob", "sau", "sex",
        "vag", "vaj", "wog", "wtf", "yid", "zob", "anal", "bite", "cack", "clit", "cock", "coño", "coon", "crap", "culo", "cunt",
        "dago", "damn", "diaf", "dick", "dike", "dyke", "fags", "fcuk", "feck", "fica", "fick", "figa", "fion", "foad", "fook",
        "fucc", "fuck", "fuct", "fvck", "gimp", "gook", "gypo", "hell", "homo", "jism", "jizz", "kike", "koon", "kunt", "kyke",
        "milf", "mofo", "nazi", "niga", "omfg", "orgy", "paki", "pédé", "pedo", "phuk", "pimp", "pine", "piss", "poof", "poon",
        "porn", "p0rn", "pron", "pr0n", "puta", "pute", "puto", "rape", "sexy", "shag", "shit", "shiz", "slag", "slut", "s1ut",
        "smeg", "soab", "spaz", "spic", "stfu", "taig", "tits", "turd", "twat", "wank", "weed",
    ];

    /// <summary>A new id; <paramref name="draw"/> (an index below 32) is for tests, the default is cryptographic.</summary>
    public static string New(Func<int, int>? draw = null)
    {
        draw ??= RandomNumberGenerator.GetInt32;
        var groups = new string[Groups];
        for (var g = 0; g < Groups; g++)
        {
            string group;
            do group = DrawGroup(draw);
            while (HasBlockedWord(group));
            groups[g] = group;
        }
        return string.Join("-", groups);
    }

    /// <summary>Whether the group contains a word of the block list, ignoring case.</summary>
    public static bool HasBlockedWord(string group)
    {
        foreach (var word in NG)
        {
            if (group.Contains(word, StringComparison.OrdinalIgnoreCase)) return true;
        }
        return false;
    }

    /// <summary>Exactly four groups of four alphabet characters joined by "-".</summary>
    public static bool IsWellFormed(string? id)
    {
        if (id == null || id.Length != Length) return false;
        for (var i = 0; i < id.Length; i++)
        {
            var separator = i % (GroupLength + 1) == GroupLength;
            if (separator ? id[i] != '-' : !Alphabet.Contains(id[i])) return false;
        }
        return true;
    }

    /// <summary>The first group and "-****-****-****": enough to tell ids apart in a log, too little to log in.</summary>
    public static string Masked(string? id)
    {
        var first = id == null ? "" : id[..Math.Min(GroupLength, id.Length)];
        return first + "-****-****-****";
    }

    /// <summary>
    /// One typed group: in capitals, only alphabet characters kept, at most four of them, so pasted
    /// blanks or dashes never reach the id.
    /// </summary>
    public static string CleanGroup(string? typed)
    {
        if (string.IsNullOrEmpty(typed)) return "";
        var kept = new char[GroupLength];
        var count = 0;
        foreach (var c in typed.ToUpperInvariant())
        {
            if (count == GroupLength) break;
            if (Alphabet.Contains(c)) kept[count++] = c;
        }
        return new string(kept, 0, count);
    }

    private static string DrawGroup(Func<int, int> draw)
    {
        var chars = new char[GroupLength];
        for (var i = 0; i < chars.Length; i++) chars[i] = Alphabet[draw(Alphabet.Length)];
        return new string(chars);
    }
}
