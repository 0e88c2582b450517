/*
 * Drives Animator through a WorldKit world in steps of fixed length and reads the result off the
 * sprites and objects it changes. Most tests build a Figure, play a state or set a parameter, step
 * the world and then compare the sprite shown with the frame arrays they kept. A step of 1/8 s
 * moves a state of 8 frames a second by one frame, so frame numbers can be counted in steps.
 * Sprites are compared by identity, so a test must keep the array it gave to the graph.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Tests.World2D;

public class AnimatorTests
{
    // Steps of 1/8 s: exactly one frame of an 8-frames-a-second state each.
    private const double Eighth = 0.125;

    /// <summary>
    /// A customer with one sprite and an animator that knows a standing and a walking state. The
    /// sprite is added before the animator, so the first state has something to show as soon as the
    /// animator is created.
    /// </summary>
    private sealed class Figure
    {
        public WorldKit Kit { get; } = new();
        public SceneObject Root { get; }
        public WorldSprite Body { get; }
        public Animator Animator { get; }
        public Sprite[] Walk { get; } = Frames("walk", 4);
        public Sprite[] Stop { get; } = Frames("stop", 1);
        public List<string> Calls { get; } = [];

        public Figure(Action<AnimatorGraph>? more = null)
        {
            Root = Kit.Object("Customer");
            Body = Root.Add<WorldSprite>();
            var graph = new AnimatorGraph()
                .Add(new AnimationState("Front_Stop", 8).Frames(Stop))
                .Add(new AnimationState("Front_Walk", 8).Frames(Walk));
            // Extra states go in after the two standard ones, which keeps Front_Stop first and so
            // the state that plays by default, and before the animator receives the graph.
            more?.Invoke(graph);
            Animator = Root.Add(new Animator { Graph = graph });
        }

        public void Step(int frames = 1)
        {
            for (var i = 0; i < frames; i++) Kit.World.Step(Eighth);
        }

        /// <summary>
        /// Gives -1 while the body shows a sprite that is not a walk frame, so comparing with 0
        /// also proves that the walk state is showing.
        /// </summary>
        public int WalkFrame => Array.IndexOf(Walk, Body.Sprite);
    }

    private static Sprite[] Frames(string name, int count) =>
        Enumerable.Range(0, count).Select(i => WorldKit.Square($"{name}_{i}", 4)).ToArray();

    [Fact]
    public void The_first_state_plays_once_the_animator_is_created()
    {
        var figure = new Figure();
        Assert.Equal("Front_Stop", figure.Animator.StateName);
        Assert.Same(figure.Stop[0], figure.Body.Sprite);

        // This animator is created without a graph. Setting one later does not start a state at
        // once; the first state begins with the next step.
        var late = figure.Kit.Object("Late").Add<Animator>();
        late.Graph = figure.Animator.Graph;
        Assert.Null(late.StateName);
        figure.Step();
        Assert.Equal("Front_Stop", late.StateName);
    }

    [Fact]
    public void Sprite_frames_and_alpha_keys_drive_an_interface_image_as_they_drive_a_world_sprite()
    {
        var kit = new WorldKit();
        var picture = kit.Object("Picture");
        picture.Add(new Engine.UI.UiRect());
        var image = picture.Add<Engine.UI.Image>();
        var frames = Frames("blink", 2);
        var graph = new AnimatorGraph().Add(new AnimationState("Blink", 8).Frames(frames)
            .Key(AnimatedProperty.Alpha, new AnimationKey(0, 1), new AnimationKey(0.25f, 0.5f)));
        picture.Add(new Animator { Graph = graph });
        Assert.Same(frames[0], image.Sprite);
        kit.World.Step(Eighth);
        Assert.Same(frames[1], image.Sprite);
        // After 0.125 s the alpha is halfway between the keys 1 at 0 s and 0.5 at 0.25 s, which
        // gives 0.75.
        Assert.Equal(0.75f, image.Colour.A, 3);
    }

    [Fact]
    public void Front_Walk_plays_from_its_start_freezes_at_speed_0_and_resumes()
    {
        var figure = new Figure();
        var animator = figure.Animator;

        animator.Play("Front_Walk");
        // Play shows the first frame itself, without waiting for a step.
        Assert.Equal(0, figure.WalkFrame);
        figure.Step(2);
        Assert.Equal(2, figure.WalkFrame);

        // Playing the state that is already running starts it again from 0.
        animator.Play("Front_Walk");
        Assert.Equal(0, figure.WalkFrame);
        Assert.Equal(0, animator.StateTime);
        figure.Step();
        Assert.Equal(1, figure.WalkFrame);

        animator.Speed = 0;
        figure.Step(5);
        Assert.Equal(1, figure.WalkFrame);
        Assert.Equal(0.125f, animator.StateTime);

        animator.Speed = 1;
        figure.Step();
        Assert.Equal(2, figure.WalkFrame);
        // The four frames last 0.5 s. The state stood at 0.25 s, so two more steps reach 0.5 s and
        // wrap to frame 0.
        figure.Step(2);
        Assert.Equal(0, figure.WalkFrame);
    }

    [Fact]
    public void Game_time_drives_it_so_a_paused_game_freezes_it_and_double_speed_skips_frames()
    {
        var figure = new Figure();
        figure.Animator.Play("Front_Walk");
        figure.Kit.World.Clock.TimeScale = 0;
        figure.Step(3);
        Assert.Equal(0, figure.WalkFrame);

        figure.Kit.World.Clock.TimeScale = 1;
        figure.Animator.Speed = 2;
        // One step of 0.125 s at speed 2 moves the state 0.25 s, from frame 0 straight to frame 2.
        figure.Step();
        Assert.Equal(2, figure.WalkFrame);
    }

    [Fact]
    public void A_state_that_does_not_loop_holds_its_last_pose()
    {
        var open = Frames("open", 3);
        var figure = new Figure(g => g.Add(new AnimationState("open", 8, loop: false).Frames(open)));

        figure.Animator.Play("open");
        // Ten steps are 1.25 s, but three frames at 8 a second last 0.375 s, where both the time
        // and the pose stop.
        figure.Step(10);

        Assert.Same(open[2], figure.Body.Sprite);
        Assert.True(figure.Animator.IsFinished);
        Assert.Equal(0.375f, figure.Animator.StateTime);
    }

    [Fact]
    public void Events_call_their_bound_handlers_at_their_times_every_round()
    {
        var figure = new Figure(g => g.Add(new AnimationState("fire", 8)
            .Frames(Frames("fire", 4))
            .Event(0, "Start")
            .Event(0.25f, "Spark")
            .Event(0.5f, "End")));
        figure.Animator.Bind("Start", () => figure.Calls.Add("start"));
        figure.Animator.Bind("Spark", () => figure.Calls.Add("spark"));
        figure.Animator.Bind("End", () => figure.Calls.Add("end"));

        figure.Animator.Play("fire");
        // Play does not call the event at time 0; the first step does.
        Assert.Empty(figure.Calls);
        figure.Step();
        Assert.Equal(["start"], figure.Calls);
        figure.Step();
        Assert.Equal(["start", "spark"], figure.Calls);
        // These steps go from 0.25 s to 0.5 s, the end of the round. The event at the very end is
        // called first, then the one at time 0 of the next round.
        figure.Step(2);
        Assert.Equal(["start", "spark", "end", "start"], figure.Calls);
        figure.Step(2);
        Assert.Equal(["start", "spark", "end", "start", "spark"], figure.Calls);
    }

    [Fact]
    public void A_handler_that_plays_another_state_ends_the_old_state_at_once()
    {
        var figure = new Figure(g => g.Add(new AnimationState("cmp", 8, loop: false)
            .Frames(Frames("cmp", 2))
            .Event(0.125f, "Done")
            .Event(0.25f, "Late")));
        figure.Animator.Bind("Done", () =>
        {
            figure.Calls.Add("done");
            figure.Animator.Play("Front_Walk");
        });
        figure.Animator.Bind("Late", () => figure.Calls.Add("late"));

        figure.Animator.Play("cmp");
        // A single step of 0.3 s passes both events. The first handler switches state, so "Late"
        // is dropped, and the rest of the step is not passed on to Front_Walk, which stays on
        // frame 0.
        figure.Kit.World.Step(0.3);

        Assert.Equal(["done"], figure.Calls);
        Assert.Equal("Front_Walk", figure.Animator.StateName);
        Assert.Equal(0, figure.WalkFrame);
    }

    [Fact]
    public void Bool_parameters_drive_transitions_at_the_next_frame()
    {
        var dialog = Frames("dialog", 2);
        // A transition without a source state can be taken from any state, and one without a value
        // waits for its parameter to be true.
        var figure = new Figure(g => g
            .Add(new AnimationState("dialog", 8).Frames(dialog))
            .Transition("Front_Stop", "Front_Walk", "walking")
            .Transition("Front_Walk", "Front_Stop", "walking", false)
            .Transition(null, "dialog", "createDialog"));
        var animator = figure.Animator;

        animator.SetBool("walking", true);
        Assert.Equal("Front_Stop", animator.StateName);
        figure.Step();
        Assert.Equal("Front_Walk", animator.StateName);
        // The transition is taken before time moves on in the same step, so the walk already shows
        // frame 1 and not frame 0.
        Assert.Equal(1, figure.WalkFrame);

        figure.Step(2);
        Assert.Equal(3, figure.WalkFrame);

        animator.SetBool("walking", false);
        figure.Step();
        Assert.Equal("Front_Stop", animator.StateName);

        animator.SetBool("createDialog", true);
        figure.Step();
        Assert.Equal("dialog", animator.StateName);
        // The dialog has two frames and showed frame 1 after the step before, so this one wraps it
        // to frame 0. A restart would show frame 1 again.
        figure.Step();
        // Still true: the any-state transition does not restart the state it leads to.
        Assert.Same(dialog[0], figure.Body.Sprite);
        Assert.True(animator.GetBool("createDialog"));
        // A parameter that was never set reads as false and does not throw.
        Assert.False(animator.GetBool("unknown"));
    }

    [Fact]
    public void Property_keys_and_child_tracks_move_the_objects_they_name()
    {
        var hat = Frames("hat", 2);
        Figure? figure = null;
        figure = new Figure(g => g.Add(new AnimationState("jump", 8, loop: false)
            .Frames("Hat", hat)
            .Key(AnimatedProperty.PositionY, new AnimationKey(0, 0), new AnimationKey(0.5f, 3))
            .Key(AnimatedProperty.ScaleX, new AnimationKey(0.25f, 2))
            .Key("Hat", AnimatedProperty.Alpha, new AnimationKey(0, 1), new AnimationKey(0.5f, 0))));
        // The hat joins the figure after the animator has its graph, so its tracks have to find
        // the child by name later than that.
        var hatSprite = figure.Kit.Object("Hat", parent: figure.Root).Add<WorldSprite>();

        figure.Animator.Play("jump");
        // At 0.25 s the keys from 0 to 0.5 s are halfway: height 1.5 and alpha 0.5. A lone key
        // holds its value, so the scale is 2. The two hat frames have run out by now and the last
        // one stays.
        figure.Step(2);

        Assert.Equal(new Vector3(0, 1.5f, 0), figure.Root.LocalPosition);
        Assert.Equal(2, figure.Root.LocalScale.X);
        Assert.Equal(0.5f, hatSprite.Colour.A);
        Assert.Same(hat[1], hatSprite.Sprite);

        // Now 0.75 s have gone by, past the last keys at 0.5 s, so their end values hold.
        figure.Step(4);
        Assert.Equal(3, figure.Root.LocalPosition.Y);
        Assert.Equal(0, hatSprite.Colour.A);
    }

    [Fact]
    public void A_copy_animates_its_own_sprite_with_its_own_parameters()
    {
        var kit = new WorldKit();
        var walk = Frames("walk", 4);
        kit.World.Templates.Register("Customer", root =>
        {
            root.Add<WorldSprite>();
            root.Add(new Animator
            {
                Graph = new AnimatorGraph()
                    .Add(new AnimationState("Front_Stop").Frames(walk[0]))
                    .Add(new AnimationState("Front_Walk", 8).Frames(walk))
                    .Transition(null, "Front_Walk", "go"),
            });
        });
        var template = kit.World.Templates.Load("Customer")!;
        var holder = kit.Object("Street");
        var first = SceneObject.Copy(template, holder);
        var second = SceneObject.Copy(template, holder);

        // Only the first copy gets the parameter. If copies shared their parameters, the second
        // would start walking too.
        first.Get<Animator>()!.SetBool("go", true);
        kit.World.Step(Eighth);
        kit.World.Step(Eighth);

        // The first step takes the transition and reaches frame 1, the second reaches frame 2.
        Assert.Same(walk[2], first.Get<WorldSprite>()!.Sprite);
        Assert.Same(walk[0], second.Get<WorldSprite>()!.Sprite);
        Assert.False(second.Get<Animator>()!.GetBool("go"));
    }

    [Fact]
    public void Bad_setups_are_refused_when_built()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationState("x", 0));
        Assert.Throws<ArgumentException>(() => new AnimationState("x").Frames());
        Assert.Throws<ArgumentException>(() => new AnimatorGraph().Add(new AnimationState("a")).Add(new AnimationState("a")));
        // A transition's target must already be in the graph, so states are added before the
        // transitions that lead to them.
        Assert.Throws<ArgumentException>(() => new AnimatorGraph().Transition(null, "missing", "p"));
        // Speed 0 is allowed and freezes the state; below 0 is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Animator().Speed = -1);
    }

    /// <summary>
    /// Plays the walk from inside a frame, once: it clears its target afterwards, since playing
    /// again in later frames would keep restarting the state.
    /// </summary>
    private sealed class PlayOnFirstFrame : Component
    {
        public Animator? Target { get; set; }
        protected override void Frame()
        {
            Target?.Play("Front_Walk");
            Target = null;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_state_played_during_a_frame_first_moves_on_the_next_whichever_runs_first(bool playerRunsFirst)
    {
        var kit = new WorldKit();
        var walk = Frames("walk", 4);
        var graph = new AnimatorGraph()
            .Add(new AnimationState("Front_Stop", 8).Frames(Frames("stop", 1)))
            .Add(new AnimationState("Front_Walk", 8).Frames(walk));
        var player = new PlayOnFirstFrame();
        var playerObject = kit.Object("Player");
        var figure = kit.Object("Customer");
        var body = figure.Add<WorldSprite>();
        // The order in which the two components are added decides which runs first in a frame.
        // With the player first, the animator still has its turn in that same frame and must not
        // move the new state on.
        if (playerRunsFirst) playerObject.Add(player);
        var animator = player.Target = figure.Add(new Animator { Graph = graph });
        if (!playerRunsFirst) playerObject.Add(player);

        kit.World.Step(Eighth);
        Assert.Equal("Front_Walk", animator.StateName);
        // Unlike a state entered by a transition, one started by Play during a frame stays at 0
        // until the next frame, in either order.
        Assert.Equal(0f, animator.StateTime);
        Assert.Same(walk[0], body.Sprite);
        kit.World.Step(Eighth);
        Assert.Same(walk[1], body.Sprite);
    }
}
