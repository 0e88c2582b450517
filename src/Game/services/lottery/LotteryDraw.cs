using Bakery.Engine.Randomness;

namespace Bakery.Game.Services.Lottery;

/// <summary>
/// Draws a prize rank, 1 to 6. A first roll of 39 or less loses (rank 6) unless three stamp or coin turns in a
/// row lost before; otherwise a second roll falls into the bands of ranks 1 to 5, each widened by the bands of
/// the ranks already used up. Landing in a used-up rank counts and draws again from the start.
/// </summary>
public static class LotteryDraw
{
    public const int LoseRoll = 39;
    public const int ForcedWinAfter = 2;
    public const int ConsolationRank = 6;
    /// <summary>A scripted source that keeps landing in used-up bands must not hang the game.</summary>
    public const int MaxDraws = 1000;

    /// <summary>A whole number from 1 to 100.</summary>
    public static int Roll() => GameRandom.Range(1, 101);

    public static int Rank(Func<PrizeCounts> count, int lotterySix)
    {
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var counts = count();
            var first = Roll();
            if (counts.IsComplete) return ConsolationRank;
            if (first <= LoseRoll && lotterySix <= ForcedWinAfter) return ConsolationRank;
            var rank = Band(counts, Roll());
            if (!counts.UsedUp(rank)) return rank;
        }
        return ConsolationRank;
    }

    /// <summary>The rank the second roll <paramref name="s"/> falls into.</summary>
    public static int Band(PrizeCounts counts, int s)
    {
        var (w1, w2, w3, w4) = Widths(counts);
        if (s <= w1) return 1;
        if (s <= w1 + w2) return 2;
        if (s <= w1 + w2 + w3) return 3;
        if (s <= w1 + w2 + w3 + w4) return 4;
        return 5;
    }

    public static (int W1, int W2, int W3, int W4) Widths(PrizeCounts counts)
    {
        int Out(int rank) => counts.UsedUp(rank) ? 1 : 0;
        var p = Out(1);
        var m = Out(2);
        var f = Out(3);
        var s = Out(4);
        var c = Out(5);
        return (4 + 2 * m + 4 * f + 6 * s + 16 * c,
            8 + p + 4 * f + 6 * s + 16 * c,
            16 + p + 2 * m + 6 * s + 16 * c,
            24 + p + 2 * m + 4 * f + 16 * c);
    }
}
