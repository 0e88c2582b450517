namespace Bakery.Game.Progression.Rewards;

/// <summary>
/// The seats each eat-in rank adds: ranks 1 and 2 a centre chair at a time, ranks 3 to 5 a table with a chair
/// on either side. A rank places only its own seats, so a skipped rank leaves its seats unset.
/// </summary>
public static class EatInRankSeats
{
    public const string Chair = "other@chair@default", Table = "other@table@default";

    public static (string[] Chairs, string? Table) Of(int rank) => rank switch
    {
        1 => (["Chair_0_C"], null),
        2 => (["Chair_1_C", "Chair_2_C"], null),
        3 => (["Chair_0_R", "Chair_0_L"], "Table_0"),
        4 => (["Chair_1_R", "Chair_1_L"], "Table_1"),
        5 => (["Chair_2_R", "Chair_2_L"], "Table_2"),
        _ => ([], null),
    };
}
