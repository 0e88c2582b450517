/*
 * Checks how LotteryDraw.Rank turns scripted rolls into a prize rank from 1 to 5 or the losing
 * rank 6. A test describes the stock with Counts and hands it to Draw with the current run of
 * losses and the rolls. Rolls are used in order: the first decides between loss and win, the
 * second picks a band, and a band whose prizes are used up sends the draw back to a new first
 * roll. The width tests pin the band sizes that the expected ranks rest on.
 */
using Bakery.Game.Services.Lottery;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.services.lottery;

/// <summary>The rank drawn from the rolls: the loss below 40, the forced win, the bands and the draws again.</summary>
[Collection(Statics.Collection)]
public class LotteryDrawTests
{
    /// <summary>Three of every kind listed, none owned, but for the kinds given as (kind, listed, owned).</summary>
    static PrizeCounts Counts(params (PrizeKind Kind, int Listed, int Owned)[] kinds)
    {
        var counts = new PrizeCounts();
        foreach (var kind in PrizeKinds.All) counts.Listed[(int)kind] = 3;
        // Overwrites the default of 3 listed and 0 owned, so it has to follow the loop that fills
        // in the defaults.
        foreach (var (kind, listed, owned) in kinds)
        {
            counts.Listed[(int)kind] = listed;
            counts.Owned[(int)kind] = owned;
        }
        return counts;
    }

    /// <summary>
    /// Owned equals listed for these kinds, which uses up ranks 1 to 4 and leaves the counters of
    /// rank 5.
    /// </summary>
    static readonly (PrizeKind, int, int)[] OnlyCounters =
    [
        (PrizeKind.Premium, 3, 3), (PrizeKind.Player, 4, 4), (PrizeKind.Music, 3, 3), (PrizeKind.Hat, 5, 5),
        (PrizeKind.Glass, 4, 4), (PrizeKind.Small, 3, 3),
    ];

    /// <summary>Draws with the rolls given in turn, each a whole number from 1 to 100.</summary>
    static int Draw(PrizeCounts counts, int lotterySix, params int[] rolls)
    {
        // Rolls are written as 1 to 100 while the source yields 0 to 99. Rank is not handed the
        // source, so the script must be in place before the call.
        using var random = new ScriptedRandom().Below(rolls.Select(r => r - 1).ToArray());
        var rank = LotteryDraw.Rank(() => counts, lotterySix);
        Assert.All(random.AskedBelow, max => Assert.Equal(100, max));
        return rank;
    }

    /// <summary>
    /// With three losses behind it, the 39 no longer loses but is still taken: if it were skipped
    /// it would be the band roll and give rank 4, not 1.
    /// </summary>
    [Theory]
    [InlineData(39, 2, 6)]
    [InlineData(1, 0, 6)]
    [InlineData(39, 3, 1)]
    [InlineData(1, 7, 1)]
    [InlineData(40, 0, 1)]
    public void A_first_roll_to_39_loses_until_three_turns_in_a_row_lost(int r, int lotterySix, int rank) =>
        Assert.Equal(rank, Draw(Counts(), lotterySix, r, 1));

    /// <summary>
    /// The bands end at 4, 12, 28, 52 and 100, and the rows sit on those edges.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(12, 2)]
    [InlineData(13, 3)]
    [InlineData(28, 3)]
    [InlineData(29, 4)]
    [InlineData(52, 4)]
    [InlineData(53, 5)]
    [InlineData(100, 5)]
    public void With_every_kind_left_the_second_roll_falls_into_bands_of_4_8_16_24_and_48(int s, int rank) =>
        Assert.Equal(rank, Draw(Counts(), 0, 40, s));

    /// <summary>
    /// The widths add up to 16, 35, 60 and 91, so 92 is the lowest roll for rank 5.
    /// </summary>
    [Fact]
    public void With_only_counters_left_the_bands_are_16_19_25_and_31_and_only_a_roll_above_91_wins()
    {
        var counts = Counts(OnlyCounters);
        Assert.Equal((16, 19, 25, 31), LotteryDraw.Widths(counts));
        Assert.Equal(5, Draw(counts, 0, 40, 92));
    }

    [Fact]
    public void A_roll_in_a_used_up_band_draws_again_with_a_new_first_roll_and_its_chance_of_a_loss()
    {
        var counts = Counts(OnlyCounters);
        Assert.Equal(5, Draw(counts, 0, 40, 91, 40, 100));
        Assert.Equal(LotteryDraw.ConsolationRank, Draw(counts, 0, 40, 91, 39));
    }

    /// <summary>
    /// Premium keeps its band of 4, so the 3 lands there and is redrawn; 10 then falls into rank
    /// 2's band, 5 to 13.
    /// </summary>
    [Fact]
    public void Owning_more_of_a_kind_than_listed_uses_it_up_and_never_draws_it()
    {
        // Two premium items owned of one listed: -1 left.
        var counts = Counts((PrizeKind.Premium, 1, 2));
        Assert.True(counts.UsedUp(1));
        Assert.Equal((4, 9, 17, 25), LotteryDraw.Widths(counts));
        Assert.Equal(2, Draw(counts, 0, 40, 3, 40, 10));
    }

    /// <summary>
    /// Players stand at -2 and music at 2. A plain sum would be 0 and make the rank look used up,
    /// so a negative kind has to count as 0.
    /// </summary>
    [Fact]
    public void A_kind_below_0_does_not_hide_what_is_left_of_the_other_kind_of_its_rank()
    {
        var counts = Counts((PrizeKind.Player, 1, 3), (PrizeKind.Music, 2, 0));
        Assert.Equal(2, counts.RemainingOfRank(2));
        Assert.Equal(2, Draw(counts, 0, 40, 10));
    }

    /// <summary>
    /// Neither nine losses in a row nor a roll of 99 can force a win here.
    /// </summary>
    [Fact]
    public void With_every_prize_owned_every_draw_loses()
    {
        var counts = Counts(PrizeKinds.All.Select(k => (k, 2, 3)).ToArray());
        Assert.True(counts.IsComplete);
        Assert.Equal(LotteryDraw.ConsolationRank, Draw(counts, 9, 99));
    }

    /// <summary>
    /// 39 first rolls lose with 100 second rolls, giving 3900; the other 61 are multiplied by the
    /// band widths, such as 61 x 4 = 244.
    /// </summary>
    [Fact]
    public void All_10000_roll_pairs_give_39_and_2_44_4_88_9_76_14_64_29_28_percent()
    {
        var counts = Counts();
        var ranks = new int[7];
        for (var r = 1; r <= 100; r++)
            for (var s = 1; s <= 100; s++)
                ranks[Draw(counts, 0, r, s)]++;
        Assert.Equal([3900, 244, 488, 976, 1464, 2928], new[] { ranks[6], ranks[1], ranks[2], ranks[3], ranks[4], ranks[5] });
    }
}
