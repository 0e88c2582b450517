/*
 * Checks that a mistake in animation names is logged once and not again on repeats, which would
 * flood the log. The tests of this collection do not run in parallel with each other.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Tests.Support;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Tests.World2D;

[Collection(StaticStateCollection.Name)]
public sealed class AnimatorWarningTests
{
    [Fact]
    public void An_animator_warns_once_of_an_unknown_state_and_of_an_unbound_event()
    {
        using var log = new LogCapture();
        var kit = new WorldKit();
        var owner = kit.Object("Oven");
        owner.Add<WorldSprite>();
        var animator = owner.Add(new Animator
        {
            Graph = new AnimatorGraph().Add(new AnimationState("on", 8).Frames(WorldKit.Square("on")).Event(0, "FireAnimation")),
        });

        animator.Play("cmq");
        animator.Play("cmq");
        // The state lasts 0.125 s, so both steps pass its event at time 0, yet only one warning
        // may follow.
        kit.World.Step(0.2);
        kit.World.Step(0.2);

        Assert.Equal("on", animator.StateName);
        Assert.Single(log.Lines(LogLevel.Warning, "\"cmq\""));
        Assert.Single(log.Lines(LogLevel.Warning, "\"FireAnimation\""));
    }
}
