namespace Bakery.Game.Production;

/// <summary>
/// A bread kind is a bread id, or a bread id with "@good" for the bread of a perfect dough. The recipe row,
/// the picture and the name belong to the plain id; ovens, storage and baskets keep the kind whole.
/// </summary>
public static class BreadKind
{
    public const string GoodMark = "@good";
    public const string PicturePrefix = "bread_";

    public static bool IsGood(string kind) => kind.Contains(GoodMark, StringComparison.Ordinal);

    /// <summary>The id without the perfect mark.</summary>
    public static string Plain(string kind) =>
        IsGood(kind) ? PlainIds.GetOrAdd(kind, static k => k.Replace(GoodMark, "", StringComparison.Ordinal)) : kind;

    // Kept per kind: a good bread is priced at every sale.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> PlainIds = new(StringComparer.Ordinal);

    /// <summary>The id up to its first "@": the recipe row a kind reads its time from.</summary>
    public static string RecipeRow(string kind)
    {
        var at = kind.IndexOf('@');
        return at < 0 ? kind : kind[..at];
    }

    public static string Picture(string kind) => PicturePrefix + Plain(kind);
}
