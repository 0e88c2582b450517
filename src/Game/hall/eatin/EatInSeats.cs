namespace Bakery.Game.Hall.EatIn;

/// <summary>The eat-in chairs by name: "Chair_1_R" stands at table "Chair_1", on its right.</summary>
public static class EatInSeats
{
    public static string Table(string chair) => chair.Length >= 7 ? chair[..7] : chair;

    /// <summary>Seated figures face their table: all but those on a right-hand chair are drawn mirrored.</summary>
    public static bool IsMirrored(string chair) => chair is not ("Chair_0_R" or "Chair_1_R" or "Chair_2_R");

    /// <summary>A chair in front of its table rather than beside it: "Chair_1_C".</summary>
    public static bool IsInFront(string chair) => chair.EndsWith("_C", StringComparison.Ordinal);
}
