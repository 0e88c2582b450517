/*
 * Checks how a customer picks baskets, which side and facing each standing point has, and how many
 * baskets are viewed and bought from. Basket choices read the level and bread count dictionaries
 * in DB, while random draws go through GameRandom, which is seeded for spread checks or replaced
 * by a script for exact thresholds.
 */
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Hall.Shopping;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.hall;

/// <summary>
/// DB and GameRandom.Source are static, so these tests share a collection, whose tests xunit does
/// not run in parallel.
/// </summary>
[Collection(Statics.Collection)]
public sealed class BasketChoiceTests
{
    /// <summary>
    /// With only Basket_3 built, 7 to 4 are dropped but the unbuilt 2, 1 and 0 stay. With nothing
    /// built, Basket_1 and Basket_0 remain.
    /// </summary>
    [Theory]
    [InlineData("", "Basket_1 Basket_0")]
    [InlineData("Basket_3", "Basket_3 Basket_2 Basket_1 Basket_0")]
    [InlineData("Basket_7", "Basket_7 Basket_6 Basket_5 Basket_4 Basket_3 Basket_2 Basket_1 Basket_0")]
    [InlineData("Basket_2 Basket_5", "Basket_5 Basket_4 Basket_3 Basket_2 Basket_1 Basket_0")]
    public void Only_the_unbuilt_baskets_above_the_highest_built_one_are_dropped(string built, string candidates)
    {
        using var save = new SaveFolder();
        DB.D_Level = built.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToDictionary(b => b, _ => 1);
        Assert.Equal(candidates, string.Join(' ', BasketChoice.Candidates()));
    }

    [Fact]
    public void With_Basket_7_built_and_Basket_5_not_an_empty_Basket_5_is_never_chosen_for_bread_but_may_be_walked_to()
    {
        using var save = new SaveFolder();
        DB.D_Level = new Dictionary<string, int>() { ["Basket_7"] = 1 };
        // The negative count for Basket_0 must be treated as no bread, which leaves Basket_7 as
        // the only choice.
        DB.D_BasketBreadCount = new Dictionary<string, int>() { ["Basket_7"] = 3, ["Basket_0"] = -4 };
        GameRandom.Seed(5);
        var withBread = Enumerable.Range(0, 200).Select(_ => BasketChoice.WithBread(null)).Distinct().ToList();
        Assert.Equal(["Basket_7"], withBread);
        // The argument is the basket to leave out; excluding the only one with bread gives null.
        Assert.Null(BasketChoice.WithBread("Basket_7"));
        var any = Enumerable.Range(0, 200).Select(_ => BasketChoice.RandomBaskets("Basket_7")).ToHashSet();
        Assert.Contains("Basket_5", any);
        Assert.DoesNotContain("Basket_7", any);
    }

    [Fact]
    public void The_sides_and_facings_of_the_standing_points()
    {
        Assert.Equal("L L L L L R R R R R", string.Join(' ',
            new[] { "Basket_0", "Basket_1L", "Basket_3", "Basket_4L", "Basket_6", "Basket_1R", "Basket_2", "Basket_4R", "Basket_5", "Basket_7" }
                .Select(HallSides.OppositeCheck)));
        Assert.Equal(("", ""), (HallSides.OppositeCheck("Tray"), HallSides.OppositeCheck(null)));
        // For points with a side suffix the facing is opposite to the side, so Basket_1R looks
        // left. Basket_6 and Basket_7 face the same way as their own side.
        Assert.Equal(("L_Stop", "R_Stop", "L_Stop", "R_Stop"),
            (HallSides.ViewFacing("Basket_1R"), HallSides.ViewFacing("Basket_1L"), HallSides.ViewFacing("Basket_6"), HallSides.ViewFacing("Basket_7")));
    }

    private sealed class Script(params float[] values) : IRandomSource
    {
        private int _next;
        /// <summary>
        /// Rounding up keeps a value that falls between two steps from slipping under its
        /// threshold. A second float draw would run past the one-value array and throw, so BuyCount
        /// must decide from a single draw.
        /// </summary>
        public int NextStep() => (int)MathF.Ceiling(values[_next++] * GameRandom.Steps);
        public int NextBelow(int maxExclusive) => 0;
    }

    /// <summary>
    /// The rows sit on both sides of each edge: below 0.35 buys 1, from 0.35 buys 2, from 0.70 buys
    /// 3, and from 0.85 buys nothing.
    /// </summary>
    [Theory]
    [InlineData(0.34f, 1)]
    [InlineData(0.35f, 2)]
    [InlineData(0.69f, 2)]
    [InlineData(0.70f, 3)]
    [InlineData(0.84f, 3)]
    [InlineData(0.85f, 0)]
    [InlineData(1f, 0)]
    public void A_customer_buys_from_one_value(float value, int buyCount)
    {
        var before = GameRandom.Source;
        GameRandom.Source = new Script(value);
        try
        {
            Assert.Equal(buyCount, ShopperEntry.BuyCount(speedUp: false));
        }
        finally
        {
            GameRandom.Source = before;
        }
    }

    [Fact]
    public void With_the_speed_up_everyone_buys_and_decides_at_two_baskets()
    {
        GameRandom.Seed(3);
        var plain = Enumerable.Range(0, 300).Select(_ => (ShopperEntry.ViewCount(false), ShopperEntry.BuyCount(false))).ToList();
        var fast = Enumerable.Range(0, 300).Select(_ => (ShopperEntry.ViewCount(true), ShopperEntry.BuyCount(true))).ToList();
        Assert.Equal([2, 3, 4], plain.Select(p => p.Item1).Distinct().Order());
        Assert.Contains(plain, p => p.Item2 == 0);
        Assert.All(fast, f => Assert.Equal(2, f.Item1));
        // The speed-up removes both the empty-handed customer and the purchase of three.
        Assert.Equal([1, 2], fast.Select(f => f.Item2).Distinct().Order());
    }
}
