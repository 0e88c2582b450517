/*
 * Checks that a used copy of a template can be reset in place by CopyInto instead of being made
 * anew. The constructor registers a small template, Used makes a copy, alters it and puts it away,
 * and the tests compare the result with what a fresh copy would hold. CopyInto returns false, and
 * leaves the copy alone, when it is still active or its objects or components no longer match the
 * template.
 */
using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scheduling;

namespace Bakery.Engine.Tests.Objects;

public class CopyIntoTests
{
    private const double Frame = 1.0 / 60;
    private readonly World _world = new();
    private readonly SceneObject _holder;
    private readonly SceneObject _template;

    public CopyIntoTests()
    {
        var scene = _world.Scenes.Create("Test");
        _holder = new SceneObject(scene, "Holder");
        _world.Templates.Register("Walker", root =>
        {
            var legs = new SceneObject(root, "Legs");
            // The root's walker refers to a child of the same template, so copying has to redirect
            // that reference to the copy's own child.
            root.Add(new Walker { Legs = legs, Steps = 3 });
            legs.Add<Walker>();
        });
        _template = _world.Templates.Load("Walker")!;
    }

    private sealed class Walker : Component
    {
        public SceneObject? Legs { get; set; }
        public int Steps { get; set; }
        public List<int> Trail { get; } = [];
        public int Ticks { get; private set; }

        /// <summary>
        /// Starts an endless routine and a ten-second tween, both of which would outlive the single
        /// frame the tests step if nothing stopped them.
        /// </summary>
        public void Walk()
        {
            StartRoutine(Tick());
            World.Tweens.To(this, () => Object.LocalPosition.X, x => Object.LocalPosition = Object.LocalPosition with { X = x }, 100f, 10f);
        }

        private IEnumerator Tick()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>
    /// Changes a bit of everything: a routine, a tween, a number, a list, a child's active state
    /// and the scale. Deactivating comes last, as CopyInto refuses a copy that is still active.
    /// </summary>
    private SceneObject Used()
    {
        var copy = SceneObject.Copy(_template, _holder);
        var walker = copy.Get<Walker>()!;
        walker.Walk();
        walker.Steps = 9;
        walker.Trail.Add(1);
        copy.FindChild("Legs")!.SetActive(false);
        copy.LocalScale = new System.Numerics.Vector3(2f);
        _world.Step(Frame);
        copy.SetActive(false);
        return copy;
    }

    [Fact]
    public void A_put_away_copy_comes_back_as_a_new_copy_would_with_nothing_of_its_old_run_left()
    {
        var copy = Used();
        var oldTrail = copy.Get<Walker>()!.Trail;

        Assert.True(SceneObject.CopyInto(_template, copy));

        var walker = copy.Get<Walker>()!;
        var legs = copy.FindChild("Legs")!;
        // Steps is back from 9 to the template's 3, the list is empty, and both the child and the
        // copy are active again.
        Assert.Equal((3, 0, true, true), (walker.Steps, walker.Trail.Count, legs.ActiveSelf, copy.ActiveInHierarchy));
        Assert.NotSame(oldTrail, walker.Trail);
        // Sharing the template's list would let one copy's changes leak into the template.
        Assert.NotSame(_template.Get<Walker>()!.Trail, walker.Trail);
        Assert.Same(legs, walker.Legs);
        Assert.Equal(System.Numerics.Vector3.One, copy.LocalScale);
        Assert.Equal("Walker(Clone)", copy.Name);
        // The count is compared before and after a frame, not with zero: what matters is that the
        // old routine no longer adds to it.
        var ticks = walker.Ticks;
        _world.Step(Frame);
        Assert.Equal(ticks, walker.Ticks);
        Assert.Equal(0, _world.Tweens.RunningCount);
    }

    [Fact]
    public void A_copy_not_put_away_or_changed_in_shape_is_left_as_it_is()
    {
        var running = SceneObject.Copy(_template, _holder);
        Assert.False(SceneObject.CopyInto(_template, running));

        var grown = Used();
        _ = new SceneObject(grown, "Extra");
        Assert.False(SceneObject.CopyInto(_template, grown));
        // A refusal must come before anything is changed: Steps is still 9 and the copy still
        // inactive.
        Assert.Equal((9, false), (grown.Get<Walker>()!.Steps, grown.ActiveSelf));

        var stripped = Used();
        // The objects are all there, but one component is missing, and that alone has to be enough
        // for a refusal.
        stripped.FindChild("Legs")!.RemoveComponent(stripped.FindChild("Legs")!.Get<Walker>()!);
        _world.Step(Frame);
        Assert.False(SceneObject.CopyInto(_template, stripped));
    }
}
