/*
 * Checks tween timing inside World.Step: a tween posted after time 0.05 is made in the step to
 * 0.1, stays at 0 there, and ends its 0.15 s three steps later, at 0.25.
 */
using Bakery.Engine.Runtime;
using Bakery.Engine.Tweening;

namespace Bakery.Engine.Tests.Tweening;

public class TweenFrameLoopTests
{
    [Fact]
    public void A_tween_made_during_a_frame_spends_none_of_that_frame_and_ends_its_length_later()
    {
        var world = new World();
        var value = 0f;
        var completedAt = -1.0;
        world.Step(0.05);
        world.Post(() => world.Tweens.To(null, () => value, v => value = v, 1f, 0.15f)
            .OnComplete(() => completedAt = world.Clock.Time));

        world.Step(0.05);
        Assert.Equal(0f, value);
        for (var i = 0; i < 3; i++) world.Step(0.05);

        Assert.Equal(1f, value);
        Assert.Equal(0.25, completedAt, 5);
    }
}
