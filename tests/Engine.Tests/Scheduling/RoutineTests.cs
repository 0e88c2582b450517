/*
 * Tests routines, iterators that yield waits and are resumed by World.Step. Timed is the usual
 * probe: it logs a start, yields the wait it was given and logs the frame in which it came back. A
 * routine runs up to its first yield as soon as it is started, so start lines appear before any
 * frame has passed. Owner ties routines to a scene object, which lets the tests end them by
 * deactivating, destroying or stopping. The shared _log records the order across routines, hooks
 * and delays.
 */
using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scheduling;

namespace Bakery.Engine.Tests.Scheduling;

public class RoutineTests
{
    /// <summary>
    /// Empty on purpose: it is there to start routines and to lend them its object's lifetime.
    /// </summary>
    private sealed class Owner : Component;

    private readonly World _world = new();
    private readonly Owner _owner;
    private readonly List<string> _log = [];

    public RoutineTests()
    {
        _owner = new SceneObject(_world.Scenes.Create("Test"), "Owner").Add<Owner>();
    }

    private void Frames(int count, double seconds = 0.1)
    {
        for (var i = 0; i < count; i++) _world.Step(seconds);
    }

    private IEnumerator Timed(object wait, string label)
    {
        _log.Add(label + ":start");
        yield return wait;
        _log.Add(label + ":done@" + _world.Clock.FrameCount);
    }

    /// <summary>
    /// Rows give wait, frame length, time scale and the frame of return, with -1 for never. In the
    /// last row a 0.1 frame at scale 2 counts 0.2, so 0.5 seconds is passed at 0.6, in frame 3.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.25, 1f, 4)]
    [InlineData(1f, 0.25, 0f, -1)]
    [InlineData(0f, 0.25, 1f, 1)]
    [InlineData(0.5f, 0.1, 2f, 3)]
    public void Game_time_waits_follow_the_time_scale(float seconds, double frame, float scale, int doneFrame)
    {
        _world.Clock.TimeScale = scale;
        _owner.StartRoutine(Timed(Wait.Seconds(seconds), "w"));
        Frames(8, frame);
        Assert.Equal(doneFrame < 0 ? ["w:start"] : ["w:start", $"w:done@{doneFrame}"], _log);
    }

    [Fact]
    public void A_NaN_or_negative_wait_is_over_on_the_next_frame_like_a_zero_one()
    {
        // NaN compares false with every number, so a plain "elapsed >= wait" test would never end;
        // the awaited, yielded and delayed forms are all checked for this.
        var task = FrameTask.Delay(_world, float.NaN);
        _owner.StartRoutine(Timed(Wait.Seconds(float.NaN), "nan"));
        // A bare float may be yielded and counts as seconds, without Wait.Seconds around it.
        _owner.StartRoutine(Timed(-1f, "negative"));
        _world.Delays.After(_owner, "late", () => _log.Add("delay@" + _world.Clock.FrameCount), float.NaN);
        Frames(2);
        Assert.Equal(["nan:start", "negative:start", "nan:done@1", "negative:done@1", "delay@1"], _log);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void Real_time_waits_go_on_at_time_scale_zero()
    {
        _world.Clock.TimeScale = 0;
        _owner.StartRoutine(Timed(Wait.RealSeconds(0.3f), "real"));
        _owner.StartRoutine(Timed(Wait.Seconds(0.3f), "game"));
        // The real wait ends in frame 3, after three steps of 0.1, while the game-time one gains
        // nothing at scale 0 and logs just its start.
        Frames(5);
        Assert.Equal(["real:start", "game:start", "real:done@3"], _log);
    }

    [Fact]
    public void Next_frame_resumes_on_the_following_frame_and_until_is_tested_once_per_frame()
    {
        var tests = 0;
        var open = false;
        _owner.StartRoutine(Timed(Wait.NextFrame, "next"));
        _owner.StartRoutine(Timed(Wait.Until(() => { tests++; return open; }), "until"));
        Frames(3);
        open = true;
        Frames(2);
        Assert.Equal(["next:start", "until:start", "next:done@1", "until:done@4"], _log);
        // Three frames find it closed and the fourth finds it open; it is not tested at the start
        // or again in frame 5.
        Assert.Equal(4, tests);
    }

    [Fact]
    public void End_of_frame_resumes_after_late_frame_and_draw_in_the_same_frame()
    {
        _world.AddHook(FramePhase.Draw, w => _log.Add("draw@" + w.Clock.FrameCount));
        // Starting from inside Frame puts the wait in the middle of frame 1, so the same frame's
        // draw has to come before "eof:done@1".
        _world.Scenes.Active!.Roots[0].Add(new Starter { Start = () => _owner.StartRoutine(Timed(Wait.EndOfFrame, "eof")) });
        Frames(1);
        Assert.Equal(["eof:start", "draw@1", "eof:done@1"], _log);
    }

    private sealed class Starter : Component
    {
        public Action Start { get; set; } = () => { };
        protected override void Frame()
        {
            Start();
            // Swapping in an empty action makes the start happen once, though Frame goes on
            // running.
            Start = () => { };
        }
    }

    [Fact]
    public void Nested_enumerators_and_routines_run_in_order()
    {
        IEnumerator Inner()
        {
            _log.Add("inner:1");
            yield return null;
            _log.Add("inner:2");
        }
        // Inner logs its first line at once and its second in frame 1, where Outer goes on and
        // starts "other". That waits 0.2 seconds, until frame 3, and Outer resumes one frame
        // later, in frame 4.
        IEnumerator Outer()
        {
            yield return Inner();
            _log.Add("outer:after inner");
            yield return _world.StartRoutine(Timed(Wait.Seconds(0.2f), "other"));
            _log.Add("outer:after other@" + _world.Clock.FrameCount);
        }
        var routine = _owner.StartRoutine(Outer());
        Frames(5);
        Assert.Equal(["inner:1", "inner:2", "outer:after inner", "other:start", "other:done@3", "outer:after other@4"], _log);
        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void A_routine_ends_with_its_owner_object_and_never_comes_back(string how)
    {
        var routine = _owner.StartRoutine(Timed(Wait.Seconds(0.3f), "w"));
        Frames(1);
        switch (how)
        {
            case "deactivate":
                _owner.Object.SetActive(false);
                // Switching the object straight back on shows that a routine ended by deactivation
                // is not revived.
                _owner.Object.SetActive(true);
                break;
            case "destroy":
                _owner.Object.Destroy();
                break;
            default:
                routine.Stop();
                break;
        }
        Frames(5);
        Assert.False(routine.IsRunning);
        Assert.Equal(["w:start"], _log);
    }

    [Fact]
    public void A_routine_survives_its_component_being_disabled()
    {
        _owner.StartRoutine(Timed(Wait.Seconds(0.2f), "w"));
        // Disabling the component leaves its object active, and it is the object that decides
        // whether a routine lives.
        _owner.IsEnabled = false;
        Frames(3);
        Assert.Equal(["w:start", "w:done@2"], _log);
    }

    [Fact]
    public void Routines_run_without_a_handle_keep_their_own_steps_while_their_bookkeeping_is_reused()
    {
        var other = new SceneObject(_world.Scenes.Active!, "Other").Add<Owner>();
        _owner.RunRoutine(Timed(Wait.NextFrame, "a"));
        // Due at 0.25 seconds, in frame 3, so the StopRoutines call after frame 2 ends it and no
        // "b:done" appears.
        _owner.RunRoutine(Timed(Wait.Seconds(0.25f), "b"));
        Frames(1);
        // "a" ended in the frame before: its bookkeeping may now serve "c", which must wait its own time.
        _owner.RunRoutine(Timed(Wait.Seconds(0.2f), "c"));
        other.RunRoutine(Timed(Wait.EndOfFrame, "eof"));
        Frames(1);
        other.RunRoutine(Timed(Wait.Seconds(0.1f), "d"));
        _owner.RunRoutine(Timed(Wait.Seconds(0.1f), "stopped"));
        // Stops "b", "c" and "stopped", all run by _owner; "d" belongs to the other component and
        // still ends in frame 3.
        _owner.StopRoutines();
        Frames(4);
        Assert.Equal(["a:start", "b:start", "a:done@1", "c:start", "eof:start", "eof:done@2", "d:start", "stopped:start", "d:done@3"], _log);
    }

    [Fact]
    public void A_routine_refused_while_its_object_was_inactive_leaves_the_later_ones_stoppable()
    {
        _owner.Object.SetActive(false);
        // Nothing of this routine runs, not even its start line, because the object is inactive.
        _owner.RunRoutine(Timed(Wait.NextFrame, "refused"));
        _owner.Object.SetActive(true);
        _owner.StartRoutine(Timed(Wait.Seconds(0.2f), "w"));
        // The earlier refusal must not upset the owner's record of routines: "w" has to be found
        // and stopped before its second frame.
        _owner.StopRoutines();
        Frames(3);
        Assert.Equal(["w:start"], _log);
    }
}
