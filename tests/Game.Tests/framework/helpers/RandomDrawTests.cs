/*
 * Pins down the exact limits of the random helpers by scripting the engine's source. A
 * ScriptedRandom hands out queued values in order, from one queue for whole-number draws and one
 * for fractions counted in steps, and AskedBelow records the limit each whole-number draw asked
 * for. Queued values must therefore match the order of the calls that use them.
 */
using System.Numerics;
using Bakery.Engine.Randomness;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Tests.framework.helpers;

[Collection(Statics.Collection)]
public class RandomDrawTests
{
    private const int Half = GameRandom.Steps / 2;

    [Fact]
    public void The_two_bools_split_at_one_half_from_opposite_sides()
    {
        // Exactly one half gives false in all three helpers. S_Random and ValueClass are true just
        // below it, RandomUtils just above it.
        using var random = new ScriptedRandom().Steps(Half - 1, Half, Half, Half + 1, Half - 1, Half);
        Assert.Equal((true, false), (S_Random.Bool, S_Random.Bool));
        Assert.Equal((false, true), (RandomUtils.Bool, RandomUtils.Bool));
        Assert.Equal((true, false), (ValueClass.RandomBool, ValueClass.RandomBool));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-5, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(30, 29, true)]
    [InlineData(30, 30, false)]
    [InlineData(100, 99, true)]
    [InlineData(250, 99, true)]
    public void Percent_is_true_when_pct_reaches_a_draw_from_1_to_100(int pct, int offset, bool expected)
    {
        // The draw compared is the offset plus 1: at pct 30, offset 29 draws 30 and passes, while
        // offset 30 draws 31 and fails. The lowest draw is 1, so a pct of 0 cannot pass.
        using var random = new ScriptedRandom().Below(offset);
        Assert.Equal(expected, S_Random.Percent(pct));
        Assert.Equal(new[] { 100 }, random.AskedBelow);
    }

    [Fact]
    public void Ranges_exclude_the_int_maximum_and_include_both_float_ends()
    {
        // A whole-number range asks for a value below its width and adds the lower bound: Range(5,
        // 10) asks below 5, gets 4 and returns 9. For floats, step 0 gives the lower end and
        // GameRandom.Steps the upper end itself.
        using var random = new ScriptedRandom().Below(4, 4, 1, 0, 6, 9, 2).Steps(0, GameRandom.Steps, GameRandom.Steps, 0, Half);
        Assert.Equal(9, S_Random.Range(5, 10));
        Assert.Equal(9, RandomUtils.Value(5, 10));
        Assert.Equal(1, RandomUtils.Int);
        Assert.Equal(0, RandomUtils.Value(3));
        Assert.Equal(6, ValueClass.RandomInt(7));
        Assert.Equal(10, ValueClass.RandomInt(1, 11));
        Assert.Equal(4, S_Random.Range(2, 5));
        Assert.Equal(new[] { 5, 5, 2, 3, 7, 10, 3 }, random.AskedBelow);
        // The seven queued whole numbers are used up by now; an empty range returns its lower
        // bound.
        Assert.Equal(3, S_Random.Range(3, 3));

        Assert.Equal(2f, S_Random.Range(2f, 4f));
        Assert.Equal(4f, RandomUtils.Value(2f, 4f));
        Assert.Equal(8f, ValueClass.RandomFloat(8f));
        Assert.Equal(-1f, ValueClass.RandomFloat(-1f, 1f));
        Assert.Equal(0.5f, RandomUtils.Float);
    }

    [Fact]
    public void Area_spreads_over_the_rectangle_around_the_local_position()
    {
        var scene = new TestScene();
        var rect = scene.Panel("Panel");
        rect.SizeDelta = new Vector2(100, 50);
        var panel = rect.Object;
        panel.LocalPosition = new Vector3(10, 20, 3);

        using var random = new ScriptedRandom().Steps(0, GameRandom.Steps, GameRandom.Steps, Half);
        // X is drawn before Y. Step 0 gives 10 - 50 = -40 and the full step count 20 + 25 = 45,
        // while Z keeps the panel's 3.
        Assert.Equal(new Vector3(-40, 45, 3), S_Random.Area(panel));
        Assert.Equal(new Vector3(60, 20, 3), S_Random.Area(panel));
        Assert.Throws<InvalidOperationException>(() => S_Random.Area(scene.Root));
    }
}
