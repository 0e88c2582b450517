/*
 * Pins the easing curves by sampling them at known points. The named eases are checked at their
 * start, middle and end, and Flash, which takes a number of half swings, at its turning points and
 * its end.
 */
using Bakery.Engine.Tweening;

namespace Bakery.Engine.Tests.Tweening;

public class EaseTests
{
    public static TheoryData<string, float> Midpoints => new()
    {
        { "Linear", 0.5f },
        { "InQuad", 0.25f }, { "OutQuad", 0.75f }, { "InOutQuad", 0.5f },
        { "InCubic", 0.125f }, { "OutCubic", 0.875f }, { "InOutCubic", 0.5f },
        { "InQuart", 0.0625f }, { "OutQuart", 0.9375f }, { "InOutQuart", 0.5f },
        { "InSine", 0.2928932f }, { "OutSine", 0.7071068f }, { "InOutSine", 0.5f },
        { "InExpo", 0.03125f }, { "OutExpo", 0.96875f }, { "InOutExpo", 0.5f },
        // Back overshoots by 1.70158: it pulls below 0 on the way in and beyond 1 on the way out.
        { "InBack", -0.0876975f }, { "OutBack", 1.0876975f }, { "InOutBack", 0.5f },
        { "InBounce", 0.234375f }, { "OutBounce", 0.765625f }, { "InOutBounce", 0.5f },
    };

    [Theory]
    [MemberData(nameof(Midpoints))]
    public void Each_ease_starts_at_0_passes_its_midpoint_and_ends_at_1(string name, float middle)
    {
        // The ease is looked up by property name, so the strings in Midpoints must match static
        // properties of Ease exactly; a misspelt or renamed one fails here on null.
        var ease = (Ease)typeof(Ease).GetProperty(name)!.GetValue(null)!;
        Assert.Equal(0f, ease.Evaluate(0f), 5);
        Assert.Equal(middle, ease.Evaluate(0.5f), 5);
        Assert.Equal(1f, ease.Evaluate(1f), 5);
    }

    /// <summary>
    /// Each half swing takes 1 / halfSwings of the time and runs up or down in turn. With 10, t =
    /// 0.05 is halfway up the first, giving 0.5; t = 0.1 is its top, and t = 0.5 ends the fifth, an
    /// upward one, giving 1.
    /// </summary>
    [Theory]
    [InlineData(3, 1f / 3f, 1f)]
    [InlineData(3, 0.5f, 0.5f)]
    [InlineData(3, 2f / 3f, 0f)]
    [InlineData(10, 0.5f, 1f)]
    [InlineData(10, 0.05f, 0.5f)]
    [InlineData(10, 0.1f, 1f)]
    public void Flash_swings_between_start_and_end(int halfSwings, float t, float expected)
    {
        Assert.Equal(expected, Ease.Flash(halfSwings).Evaluate(t), 4);
    }

    [Theory]
    [InlineData(3, 1f)]
    [InlineData(10, 0f)]
    [InlineData(1, 1f)]
    [InlineData(2, 0f)]
    public void Flash_ends_at_the_end_when_odd_and_back_at_the_start_when_even(int halfSwings, float end)
    {
        var ease = Ease.Flash(halfSwings);
        Assert.Equal(0f, ease.Evaluate(0f));
        Assert.Equal(end, ease.Evaluate(1f));
    }

    [Fact]
    public void Default_is_out_quad_and_flash_needs_a_positive_count()
    {
        Assert.Equal(Ease.OutQuad, Ease.Default);
        Assert.Throws<ArgumentOutOfRangeException>(() => Ease.Flash(0));
    }
}
