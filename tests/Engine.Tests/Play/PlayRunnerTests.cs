/*
 * Runs play scripts from source text to result against a real world and interface, without a
 * window. Each test builds a Stage, whose Play parses the source, binds it to a new context and
 * runs it to its end; the test then reads Passed, Failure, the clicks and the context's time.
 * Clicks arrive through the buttons' own listeners, so they show that the pointer reached the
 * object. Game time moves in frames of 1/60 s, which is why expected times and frame counts can be
 * stated closely.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Play;
using Bakery.Engine.Runtime;
using Bakery.Engine.Input;
using Bakery.Engine.Tests.UI;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.Play;

/// <summary>Scripts run against a small interface: a menu with two buttons and a popup that opens late.</summary>
public class PlayRunnerTests
{
    /// <summary>
    /// Stands in for the host that scripts ask for pictures and sizes: a capture only leaves its
    /// name in the list, while a resize really changes the world's screen, so later steps aim at
    /// the new layout.
    /// </summary>
    private sealed class NoCaptures : IPlayHost
    {
        public List<string> Names { get; } = [];
        public void Capture(World world, string name) => Names.Add(name);
        public void Resize(World world, int width, int height) => world.Screen.Set(width, height);
    }

    /// <summary>
    /// Holds one world with Canvas/Menu/btn_Start, Canvas/Menu/btn_Quit and Canvas/Other/btn_Quit.
    /// The second btn_Quit makes that bare name ambiguous, which several tests depend on. Repeated
    /// plays on one stage share the world, the host and the click list, so later scripts see what
    /// earlier ones left.
    /// </summary>
    private sealed class Stage
    {
        public readonly UiFixture F = new(540, 960);
        public readonly SceneObject Menu;
        public readonly List<string> Clicks = [];
        public readonly NoCaptures Host = new();

        public Stage()
        {
            var canvas = F.ScreenCanvas();
            Menu = UiFixture.Box(canvas.Object, "Menu", new Vector2(188, 100)).Object;
            Button(Menu, "btn_Start", new Vector2(0, 20));
            Button(Menu, "btn_Quit", new Vector2(0, -20));
            // Placed up and to the right, clear of Menu, so its button does not cover the other
            // two.
            var other = UiFixture.Box(canvas.Object, "Other", new Vector2(10, 10), new Vector2(80, 150)).Object;
            Button(other, "btn_Quit", default);
            F.Step();
        }

        /// <summary>
        /// Adds a button that logs its bare name when clicked, so the two btn_Quit objects look
        /// alike in Clicks. Positions are offsets from the parent's centre with y pointing up.
        /// </summary>
        public SceneObject Button(SceneObject parent, string name, Vector2 centre)
        {
            var button = UiFixture.Box(parent, name, new Vector2(60, 16), centre).Object;
            button.Add(new Image());
            button.Add(new Button()).OnClick.AddListener(() => Clicks.Add(name));
            return button;
        }

        /// <summary>
        /// The name "test.play" given here is the prefix of the failure messages. A new context and
        /// clock for each runner make GameSeconds and Frames count from the start of that script,
        /// even when the world has already run.
        /// </summary>
        public PlayRunner Runner(string source)
        {
            var script = PlayScriptParser.Parse("test.play", source, PlayVocabulary.Engine());
            return new PlayRunner(script, new PlayContext(F.World, Host, new PlayClock(PlayClock.DefaultStart)));
        }

        /// <summary>
        /// Returns only when the script has passed or failed, so callers can read the result at
        /// once.
        /// </summary>
        public PlayRunner Play(string source)
        {
            var runner = Runner(source);
            HeadlessPlay.Run(runner);
            return runner;
        }
    }

    [Fact]
    public void A_tap_clicks_through_the_pointer_and_the_script_passes()
    {
        var stage = new Stage();
        // The same button is named by a path and then by its unique bare name; two clicks prove
        // that both forms resolve. Passing Failure as the assertion's message shows the script's
        // own reason if it fails.
        var runner = stage.Play("tap Menu/btn_Start\ntap btn_Start");
        Assert.True(runner.Passed, runner.Failure);
        Assert.Equal(["btn_Start", "btn_Start"], stage.Clicks);
    }

    /// <summary>
    /// Pairs a step with the problem it must report: an ambiguous name, a near miss, a near miss
    /// below a path, and a path anchored at the root. The last fails because a leading slash starts
    /// at the root object, which is Canvas and not Menu.
    /// </summary>
    public static TheoryData<string, string> Misses => new()
    {
        { "tap btn_Quit", "2 active objects match \"btn_Quit\": Canvas/Menu/btn_Quit, Canvas/Other/btn_Quit; name one by a longer path" },
        { "tap btn_Stat", "no object \"btn_Stat\"; nearest names: btn_Start" },
        { "tap Menu/btn_Qiut", "no object \"Menu/btn_Qiut\"; nearest names: btn_Quit, btn_Start" },
        { "tap /Menu/btn_Start", "no object \"/Menu/btn_Start\"" },
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void A_path_that_names_none_or_several_fails_with_what_it_found(string source, string problem)
    {
        var stage = new Stage();
        var runner = stage.Play(source);
        Assert.False(runner.Passed);
        Assert.Contains("test.play:1: " + source + ": " + problem, runner.Failure);
        Assert.Empty(stage.Clicks);
    }

    [Fact]
    public void The_finder_tells_a_unique_name_a_path_a_root_path_and_inactive_objects()
    {
        var stage = new Stage();
        var world = stage.F.World;
        Assert.NotNull(ObjectLocator.Locate(world, "btn_Start").Single);
        Assert.NotNull(ObjectLocator.Locate(world, "Menu/btn_Quit").Single);
        Assert.NotNull(ObjectLocator.Locate(world, "/Canvas/Menu/btn_Quit").Single);
        Assert.Equal(2, ObjectLocator.Locate(world, "btn_Quit").Active.Count);

        // Switching Other off takes its btn_Quit out of the active matches, so the bare name that
        // gave two now gives one. Asking for the hidden one by path still finds it, but reports it
        // as inactive instead of missing.
        world.Find("Canvas/Other")!.SetActive(false);
        Assert.NotNull(ObjectLocator.Locate(world, "btn_Quit").Single);
        var hidden = ObjectLocator.Locate(world, "Other/btn_Quit");
        Assert.Null(hidden.Single);
        Assert.StartsWith("\"Other/btn_Quit\" is inactive", hidden.Problem());
    }

    [Fact]
    public void A_covered_button_fails_and_names_what_lies_over_it()
    {
        var stage = new Stage();
        // The cover is as large as the 188 × 344 design area and is added to the canvas after
        // Menu, so it lies over both buttons. It carries only an Image, which is enough to stop a
        // tap.
        var cover = UiFixture.Box(stage.Menu.Parent!, "Blocker", new Vector2(188, 344)).Object;
        cover.Add(new Image());
        stage.F.Step();
        var runner = stage.Play("tap btn_Start");
        Assert.Contains("\"Canvas/Menu/btn_Start\" is covered by \"Canvas/Blocker\"", runner.Failure);
        Assert.Empty(stage.Clicks);

        // A button on the cover, at the same spot as btn_Start, becomes the topmost object there,
        // and the message must name it and not the Blocker behind it.
        stage.Button(cover, "btn_Over", new Vector2(0, 20));
        stage.F.Step();
        Assert.Contains("is covered by \"Canvas/Blocker/btn_Over\"", stage.Play("tap btn_Start").Failure);
    }

    [Fact]
    public void An_inactive_button_fails_after_the_step_s_wait()
    {
        var stage = new Stage();
        stage.F.World.Find("Canvas/Menu/btn_Start")!.SetActive(false);
        var runner = stage.Play("tap btn_Start");
        Assert.Contains("\"btn_Start\" is inactive (Canvas/Menu/btn_Start) (after 10 s)", runner.Failure);
        // A step that gives no limit waits 10 s for its object: 10 × 60 = 600 frames.
        Assert.Equal(600, runner.Context.Frames);
    }

    [Fact]
    public void A_step_waits_frames_for_its_object_to_appear()
    {
        var stage = new Stage();
        // Menu reaches 50 units above the centre and the popup spans 92 to 108, so nothing
        // overlaps it when it is tapped.
        var popup = stage.Button(stage.Menu.Parent!, "Popup", new Vector2(0, 100));
        popup.SetActive(false);
        // The popup opens 3 s into the script.
        stage.F.World.StartRoutine(Later(3f, () => popup.SetActive(true)));
        var runner = stage.Play("wait-until Popup 5\ntap Popup\nexpect Popup active");
        Assert.True(runner.Passed, runner.Failure);
        Assert.Equal(["Popup"], stage.Clicks);
        // The wait ends soon after the popup opens at 3 s, not at its limit of 5 s; the extra 0.2
        // s leaves room for the tap's own frames.
        Assert.InRange(runner.Context.GameSeconds, 3, 3.2);
    }

    [Fact]
    public void Waits_fail_past_their_limit_and_the_script_past_its_own()
    {
        var stage = new Stage();
        // Three limits in turn: one written in the step, the 30 s that wait-until uses when none
        // is written, and the script's own limit, which cuts off a step that is still within its
        // rights.
        Assert.Contains("no object \"Popup\" (after 1.5 s)", stage.Play("wait-until Popup 1.5").Failure);
        Assert.Contains("\"Canvas/Menu\" is still there (after 30 s)", stage.Play("wait-until Menu gone").Failure);
        Assert.Contains("test.play:2: wait 20: the script ran past its time limit of 10 s", stage.Play("limit 10\nwait 20").Failure);
        var timed = stage.Play("wait 2\nwait-until Menu inactive 0.5");
        Assert.Contains("test.play:2:", timed.Failure);
        // A step's limit counts from when that step begins: 2 s of waiting plus 0.5 s gives 2.5 s,
        // with a little room for whole frames.
        Assert.InRange(timed.Context.GameSeconds, 2.5, 2.6);
    }

    [Fact]
    public void Texts_the_clock_and_captures_follow_the_script()
    {
        var stage = new Stage();
        var label = UiFixture.Box(stage.Menu, "Title", new Vector2(100, 20), new Vector2(0, 45)).Object.Add(new Label { Text = "Hello" });
        stage.F.World.StartRoutine(Later(1f, () => label.Text = "Bye"));
        var runner = stage.Play("expect-text Title \"Hello\"\nwait-until-text Title \"Bye\"\nclock +1h\nclock 2027-03-01T08:00\ncapture one");
        Assert.True(runner.Passed, runner.Failure);
        Assert.Equal(["one"], stage.Host.Names);
        // The absolute clock step replaces the hour added before it. One frame is taken off
        // because the clock has run on since it was set, and the tolerance covers the remainder.
        Assert.Equal(new DateTime(2027, 3, 1, 8, 0, 0), runner.Context.Clock.Now.AddSeconds(-PlayContext.FrameSeconds), TimeSpan.FromSeconds(0.1));
        // This script runs in the same world after the routine changed the label, so the text that
        // matched at first no longer does.
        Assert.Contains("expect-text Title \"Hello\": \"Canvas/Menu/Title\" shows \"Bye\"", stage.Play("expect-text Title \"Hello\"").Failure);
    }

    [Fact]
    public void A_size_step_resizes_the_screen_and_taps_land_on_the_button_at_its_new_place()
    {
        var stage = new Stage();
        // The layout scale changes from min(960/188, 540/344) = 1.57 to 1 at 188 × 344, so each
        // tap must work out its target after the resize.
        var runner = stage.Play("size 960 540\ntap Menu/btn_Start\nsize 188 344\ntap Menu/btn_Quit");
        Assert.True(runner.Passed, runner.Failure);
        Assert.Equal((188, 344), (stage.F.World.Screen.Width, stage.F.World.Screen.Height));
        Assert.Equal(["btn_Start", "btn_Quit"], stage.Clicks);
    }

    [Fact]
    public void A_remembered_text_is_typed_whole_or_by_its_runs()
    {
        var stage = new Stage();
        UiFixture.Box(stage.Menu, "IDText", new Vector2(100, 20), new Vector2(0, 45)).Object.Add(new Label { Text = "AB12 - CD34" });
        var typed = new List<string>();
        // Typed text is read in the pointer phase of each frame, and only frames that carry some
        // are logged.
        stage.F.World.AddHook(FramePhase.Pointer, w => { if (w.TextInput.HasTyped) typed.Add(w.TextInput.Typed); });
        var runner = stage.Play("remember id IDText\ntype \"{id}\"\ntype \"{id:2}\"\ntype \"{id:3}\"");
        // Runs are the stretches of letters and digits, counted from 1: "AB12" is run 1 and "CD34"
        // run 2. Asking for run 3 fails the step before anything is typed, so the list stops at
        // two.
        Assert.Equal(["AB12 - CD34", "CD34"], typed);
        Assert.Contains("test.play:4: type \"{id:3}\": \"id\" is \"AB12 - CD34\", which has no run 3", runner.Failure);
        Assert.Contains("nothing was remembered as \"other\"", stage.Play("type \"{other}\"").Failure);
    }

    [Fact]
    public void A_recorded_session_replays_the_same_touches()
    {
        var first = new Stage();
        var recorder = new PlayRecorder();
        var played = first.Runner("tap Menu/btn_Start\nwait 1\nswipe-over Menu/btn_Start Menu/btn_Quit\ntap-at 10 10\nhold btn_Start 1\ntype \"hi\"\nkey Enter\ntap Other/btn_Quit");
        HeadlessPlay.Run(played, recorder);
        Assert.True(played.Passed, played.Failure);

        var script = recorder.Script();
        // The recorder writes the shortest name that is unique: Menu/btn_Start becomes btn_Start,
        // while btn_Quit keeps its parent because two exist. Waits are left out here since their
        // lengths depend on frame timing.
        Assert.Equal(
            ["tap btn_Start", "swipe-over btn_Start Menu/btn_Quit", "tap-at 10 10", "hold btn_Start 1", "type \"hi\"", "key Enter", "tap Other/btn_Quit"],
            recorder.Lines.Where(l => !l.StartsWith("wait ", StringComparison.Ordinal)));
        // The pause counts the frame the next touch spent seeing its target stand still.
        Assert.Contains("wait 1.02", recorder.Lines);

        var second = new Stage();
        var replayed = second.Play(script);
        Assert.True(replayed.Passed, replayed.Failure);
        Assert.Equal(first.Clicks, second.Clicks);
        // The clicks come from the tap, the hold and the last tap. The swipe and the tap at 10,
        // 10, which is far from the buttons, add none.
        Assert.Equal(["btn_Start", "btn_Start", "btn_Quit"], second.Clicks);
    }

    [Fact]
    public void A_button_moved_off_screen_fails_as_out_of_reach()
    {
        var stage = new Stage();
        // At a scale of 2.79, moving 400 units up puts the button's centre near 480 − 1116 = −636
        // pixels, above the top edge, while x stays at 270.
        stage.F.World.Find("Canvas/Menu/btn_Start")!.Get<UiRect>()!.AnchoredPosition = new Vector2(0, 400);
        stage.F.Step();
        Assert.Contains("\"Canvas/Menu/btn_Start\" is off screen, at (270, ", stage.Play("tap btn_Start").Failure);
    }

    /// <summary>
    /// Logs each pause and return, so the order of the two calls can be checked.
    /// </summary>
    private sealed class AwayLog : Component
    {
        public readonly List<string> Moments = [];
        protected override void AppPaused(bool paused) => Moments.Add(paused ? "paused" : "back");
    }

    [Fact]
    public void Background_pauses_the_app_for_a_frame_while_the_clock_runs_on()
    {
        var stage = new Stage();
        var log = stage.Menu.Add(new AwayLog());
        var runner = stage.Play("background 3600");
        Assert.True(runner.Passed, runner.Failure);
        Assert.Equal(["paused", "back"], log.Moments);
        // The clock jumps by the full 3600 s while only two frames are run, so a long absence
        // costs no play time.
        Assert.Equal(TimeSpan.FromHours(1), runner.Context.Clock.Moved);
        Assert.Equal(2, runner.Context.Frames);
    }

    [Fact]
    public void A_swipe_over_holds_the_pointer_through_each_object()
    {
        var stage = new Stage();
        // Both receivers write to one list, which therefore shows the order in which the pointer
        // entered them.
        var entered = new List<string>();
        foreach (var name in new[] { "btn_Start", "btn_Quit" })
            stage.F.World.Find("Canvas/Menu/" + name)!.Add(new EnterLog(entered, name));
        var runner = stage.Play("swipe-over Menu/btn_Start Menu/btn_Quit");
        Assert.True(runner.Passed, runner.Failure);
        Assert.Equal(["btn_Start", "btn_Quit"], entered);
        Assert.Empty(stage.Clicks);
    }

    [Fact]
    public void Design_coordinates_map_to_the_screen_as_the_canvas_scales()
    {
        var stage = new Stage();
        // 540 × 960: scale min(540/188, 960/344) = 2.79; the design rectangle's centre is the screen's.
        Assert.Equal(new Vector2(270, 480), DesignSpace.ToScreen(stage.F.World.Screen, new Vector2(94, 172)));
        // Design y runs downward from the top, so btn_Start, 20 units above the centre at 172, is
        // at 152.
        var runner = stage.Play("tap-at 94 152");
        Assert.True(runner.Passed, runner.Failure);
        Assert.Equal(["btn_Start"], stage.Clicks);
    }

    /// <summary>
    /// Acts after the given game time. Nothing happens until the iterator is handed to StartRoutine
    /// and the world is stepped.
    /// </summary>
    private static System.Collections.IEnumerator Later(float seconds, Action act)
    {
        yield return Bakery.Engine.Scheduling.Wait.Seconds(seconds);
        act();
    }

    /// <summary>
    /// Records only the pointer's entry; the other callbacks are empty because the interface
    /// demands them.
    /// </summary>
    private sealed class EnterLog(List<string> log, string name) : Component, IPointerReceiver
    {
        public void PointerEnter(PointerEvent e) => log.Add(name);
        public void PointerPress(PointerEvent e) { }
        public void PointerExit(PointerEvent e) { }
        public void PointerRelease(PointerEvent e) { }
        public void PointerClick(PointerEvent e) { }
    }
}
