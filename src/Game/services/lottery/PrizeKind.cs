namespace Bakery.Game.Services.Lottery;

/// <summary>The nine kinds of lottery prize, named as the middle field of their item ids ("other@hat@beret").</summary>
public enum PrizeKind
{
    Premium,
    Player,
    Music,
    Hat,
    Glass,
    Small,
    BreadTable,
    DrinkCounter,
    LesCounter,
}

public static class PrizeKinds
{
    public const string Prefix = "other@";
    public const string DefaultSuffix = "@default";

    public static readonly PrizeKind[] All = Enum.GetValues<PrizeKind>();

    public static string Name(PrizeKind kind) => kind switch
    {
        PrizeKind.Premium => "premium",
        PrizeKind.Player => "player",
        PrizeKind.Music => "music",
        PrizeKind.Hat => "hat",
        PrizeKind.Glass => "glass",
        PrizeKind.Small => "small",
        PrizeKind.BreadTable => "bread_table",
        PrizeKind.DrinkCounter => "drink_counter",
        _ => "les_counter",
    };

    /// <summary>The row of the texts naming the kind.</summary>
    public static string TextKey(PrizeKind kind) => "Gift_" + kind;

    /// <summary>The kind of an "other@" id, or null for any other id.</summary>
    public static PrizeKind? Of(string id)
    {
        if (!id.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        var fields = id.Split('@');
        if (fields.Length < 3) return null;
        foreach (var kind in All)
            if (Name(kind) == fields[1]) return kind;
        return null;
    }

    /// <summary>The rank a kind is won at: 1 premium, 2 music, 3 outfits, 4 small items, 5 counters.</summary>
    public static int Rank(PrizeKind kind) => kind switch
    {
        PrizeKind.Premium => 1,
        PrizeKind.Player or PrizeKind.Music => 2,
        PrizeKind.Hat or PrizeKind.Glass => 3,
        PrizeKind.Small => 4,
        _ => 5,
    };

    public static bool IsOutfit(PrizeKind kind) => kind is PrizeKind.Hat or PrizeKind.Glass;

    public static IEnumerable<PrizeKind> OfRank(int rank) => All.Where(k => Rank(k) == rank);
}
