/*
 * Puts throwing callbacks into a running World and checks what is left standing afterwards. Tween,
 * scene and component failures come from rows of actions that a shared test applies to its own
 * world; lifecycle and click failures come from small components that throw on demand. Every test
 * opens a LogCapture before building its world, then compares the captured Exception lines with
 * journals, draw counts or click counts. The bystander (a draw hook, a child object, a second
 * receiver) is the real subject: it must behave as if nothing had thrown.
 */
using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Tests.Objects;
using Bakery.Engine.Tests.Support;
using Bakery.Engine.Tests.UI;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.Runtime;

/// <summary>Game code that throws inside the frame is logged; the frame, and the work beside it, go on.</summary>
[Collection(StaticStateCollection.Name)]
public class FrameFailureTests
{
    private sealed class Thrower : Component
    {
        /// <summary>
        /// The empty default equals none of the moment names passed to At, so a Thrower without
        /// FailIn just records its moments.
        /// </summary>
        public string FailIn { get; set; } = "";
        public Journal Log { get; set; } = new();

        private void At(string moment)
        {
            // Recording comes before the throw, so a journal shows the failing moment too.
            Log.Add(moment);
            if (moment == FailIn) throw new InvalidOperationException("broken " + moment);
        }

        protected override void Created() => At("Created");
        protected override void Enabled() => At("Enabled");
        protected override void Disabled() => At("Disabled");
        protected override void Destroyed() => At("Destroyed");
    }

    /// <summary>
    /// Throws in the click handler alone, so enter and press pass quietly and the failure comes at
    /// the end of a press and release.
    /// </summary>
    private sealed class Broken : Component, IPointerReceiver
    {
        public void PointerEnter(PointerEvent e) { }
        public void PointerPress(PointerEvent e) { }
        public void PointerExit(PointerEvent e) { }
        public void PointerRelease(PointerEvent e) { }
        public void PointerClick(PointerEvent e) => throw new InvalidOperationException("broken click");
    }

    private sealed class Counter : Component, IPointerReceiver
    {
        public int Clicks;
        public void PointerEnter(PointerEvent e) { }
        public void PointerPress(PointerEvent e) { }
        public void PointerExit(PointerEvent e) { }
        public void PointerRelease(PointerEvent e) { }
        public void PointerClick(PointerEvent e) => Clicks++;
    }

    /// <summary>
    /// Rows hold actions instead of ready worlds, because the failure has to be planted in the
    /// world that the test builds and has already stepped once.
    /// </summary>
    public static TheoryData<string, Action<World>> Failures => new()
    {
        { "tween setter", w => w.Tweens.To(null, () => 0f, _ => throw new InvalidOperationException("setter"), 1f, 0.1f) },
        { "tween on-complete", w => w.Tweens.To(null, () => 0f, _ => { }, 1f, 0.01f).OnComplete(() => throw new InvalidOperationException("done")) },
        { "scene builder", w =>
            {
                w.Scenes.Register("Bad", s => throw new InvalidOperationException("builder"));
                w.Scenes.LoadAdditive("Bad");
            } },
        { "created during a scene load", w =>
            {
                w.Scenes.Register("Bad", s => new SceneObject(s, "Bad").Add(new Thrower { FailIn = "Created" }));
                w.Scenes.LoadAdditive("Bad");
            } },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_is_logged_and_the_rest_of_the_frame_runs(string what, Action<World> arrange)
    {
        using var log = new LogCapture();
        var world = new World();
        world.Scenes.Create("Main");
        var drawn = 0;
        world.AddHook(FramePhase.Draw, _ => drawn++);
        // This healthy step comes before the failure is planted and gives the first of the three
        // draws expected below; the two guarded steps give the others.
        world.Step(0.05);
        arrange(world);

        // Recording the exception, instead of letting it end the test, lets the assert below name
        // the row that leaked it.
        var step = Record.Exception(() =>
        {
            world.Step(0.05);
            world.Step(0.05);
        });

        Assert.True(step is null, $"{what}: {step}");
        Assert.Equal(3, drawn);
        Assert.NotEmpty(log.Lines(LogLevel.Exception, "failed"));
    }

    [Theory]
    [InlineData("Created")]
    [InlineData("Enabled")]
    [InlineData("Disabled")]
    [InlineData("Destroyed")]
    public void A_throwing_moment_still_lets_the_children_start_and_the_tree_be_destroyed(string failIn)
    {
        using var log = new LogCapture();
        var world = new World();
        var scene = world.Scenes.Create("Main");
        var journal = new Journal();
        var parent = new SceneObject(scene, "Parent");
        // Building the tree under an inactive parent lets one SetActive call start both objects,
        // so the parent's failure falls in the same pass that must still reach the child.
        parent.SetActive(false);
        // The parent writes to a journal of its own, which keeps the asserted one to the child's
        // moments.
        parent.Add(new Thrower { FailIn = failIn, Log = new Journal() });
        var child = new SceneObject(parent, "Child");
        child.Add(new Thrower { Log = journal });

        parent.SetActive(true);
        // The bar splits start from teardown, so a child moment that came on the wrong side would
        // change the string.
        journal.Add("|");
        parent.Destroy();

        Assert.Equal("Created Enabled | Disabled Destroyed", journal.ToString());
        Assert.False(child.IsAlive);
        Assert.Empty(scene.Roots);
        Assert.Single(log.Lines(LogLevel.Exception, "broken " + failIn));
    }

    [Fact]
    public void A_receiver_that_throws_on_click_leaves_the_other_receivers_and_the_next_press_working()
    {
        using var log = new LogCapture();
        var f = new UiFixture();
        var canvas = f.ScreenCanvas();
        var box = UiFixture.Box(canvas.Object, "Box", new Vector2(40, 40));
        box.Object.Add(new Image());
        // Broken is added ahead of Counter on the same object, so handling that gave up at the
        // first exception in that order would leave Counter at zero.
        box.Object.Add(new Broken());
        var counter = box.Object.Add(new Counter());
        f.Step();

        // The second round shows that the failed click left no stale press behind: two rounds must
        // give two clicks and two logged failures.
        for (var i = 0; i < 2; i++)
        {
            f.Press(94, 172);
            f.Release(94, 172);
        }

        Assert.Equal(2, counter.Clicks);
        Assert.Null(f.World.PointerDispatcher.Pressed);
        Assert.Equal(2, log.Lines(LogLevel.Exception, "broken click").Count);
    }
}
