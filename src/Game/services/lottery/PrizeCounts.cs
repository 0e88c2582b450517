namespace Bakery.Game.Services.Lottery;

/// <summary>
/// Listed and owned prizes per kind. Owning more of a kind than the list holds leaves its remaining count below
/// 0; such a kind is used up just as one at 0.
/// </summary>
public sealed class PrizeCounts
{
    public int[] Listed { get; } = new int[PrizeKinds.All.Length];
    public int[] Owned { get; } = new int[PrizeKinds.All.Length];

    public int Remaining(PrizeKind kind) => Listed[(int)kind] - Owned[(int)kind];

    /// <summary>
    /// What is left of the kinds won at <paramref name="rank"/>. A kind below 0 adds nothing, so it cannot hide
    /// what is left of the other kind of its rank.
    /// </summary>
    public int RemainingOfRank(int rank) => PrizeKinds.OfRank(rank).Sum(k => Math.Max(0, Remaining(k)));

    public bool UsedUp(int rank) => RemainingOfRank(rank) <= 0;

    /// <summary>Nothing left to win: every kind owned at least as often as it is listed.</summary>
    public bool IsComplete => PrizeKinds.All.All(k => Remaining(k) <= 0);
}
