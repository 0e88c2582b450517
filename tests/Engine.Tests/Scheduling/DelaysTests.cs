/*
 * Covers delayed calls, delayed destruction and awaited delays, all measured by stepping a World
 * by hand. The constructor makes a scene with one Owner, and Frames advances the clock, by 0.1
 * seconds a step unless told otherwise. Callbacks log the frame number they ran in, so an expected
 * "ring@3" fixes both the order and the moment. Later tests follow async code that must resume
 * inside a step, on the thread that runs the frames.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scheduling;

namespace Bakery.Engine.Tests.Scheduling;

public class DelaysTests
{
    private sealed class Owner : Component
    {
        public List<string> Log { get; } = [];
        public void Ring() => Log.Add("ring@" + World.Clock.FrameCount);
        public void Tick() => Log.Add("tick@" + World.Clock.FrameCount);
    }

    private readonly World _world = new();
    private readonly Owner _owner;

    public DelaysTests()
    {
        _owner = new SceneObject(_world.Scenes.Create("Test"), "Owner").Add<Owner>();
    }

    private void Frames(int count, double seconds = 0.1)
    {
        for (var i = 0; i < count; i++) _world.Step(seconds);
    }

    [Fact]
    public void After_and_every_fire_on_game_time_and_are_known_by_method_name()
    {
        _world.Delays.After(_owner, _owner.Ring, 0.3f);
        // The first tick is due after 0.1 seconds and the next ones 0.2 apart, giving frames 1, 3
        // and 5; Ring, due at 0.3, shares frame 3 and was asked for first.
        _world.Delays.Every(_owner, _owner.Tick, 0.1f, 0.2f);
        Assert.True(_world.Delays.IsPending(_owner, nameof(Owner.Ring)));
        Assert.True(_world.Delays.IsPending(_owner, _owner.Tick));

        Frames(5);

        Assert.Equal(["tick@1", "ring@3", "tick@3", "tick@5"], _owner.Log);
        Assert.False(_world.Delays.IsPending(_owner, nameof(Owner.Ring)));
        _world.Delays.Cancel(_owner, nameof(Owner.Tick));
        Frames(5);
        Assert.Equal(4, _owner.Log.Count);
        Assert.False(_world.Delays.IsPending(_owner));
    }

    [Fact]
    public void Game_time_calls_freeze_at_time_scale_zero()
    {
        _world.Delays.After(_owner, _owner.Ring, 0.2f);
        _world.Clock.TimeScale = 0;
        Frames(10);
        Assert.Empty(_owner.Log);
        _world.Clock.TimeScale = 1;
        Frames(2);
        // Frozen frames still raise FrameCount: ten at scale 0, then two of 0.1 seconds to cover
        // the 0.2 delay, make frame 12.
        Assert.Equal(["ring@12"], _owner.Log);
    }

    [Fact]
    public void Calls_go_on_while_the_owner_is_inactive_and_are_dropped_once_it_is_destroyed()
    {
        _world.Delays.After(_owner, _owner.Ring, 0.1f);
        _world.Delays.After(_owner, _owner.Tick, 0.3f);
        _owner.Object.SetActive(false);
        Frames(1);
        // Ring has already run at frame 1 while its owner was inactive; Tick would be due in frame
        // 3 and is dropped here.
        _owner.Object.Destroy();
        Frames(5);
        Assert.Equal(["ring@1"], _owner.Log);
        Assert.False(_world.Delays.IsPending(_owner));
    }

    [Fact]
    public void A_call_that_ran_is_set_up_again_for_the_next_one_asked_for_whoever_asks()
    {
        var rung = 0;
        // One delegate kept in a local is passed each time, so the measured loop allocates no
        // closure of its own.
        Action ring = () => rung++;
        var other = new SceneObject(_world.Scenes.Active!, "Other").Add<Owner>();
        // This first call runs before measuring starts, so one-time setup is not counted and there
        // is a finished call to reuse.
        _world.Delays.After(_owner, nameof(Owner.Ring), ring, 0.1f);
        Frames(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 3; i++)
        {
            _world.Delays.After(other, nameof(Owner.Ring), ring, 0.1f);
            Frames(2);
        }
        // Read before any assert, because the asserts allocate too.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((4, 0L), (rung, allocated));
        // The first owner's call, now the other's, is not the first owner's to test or cancel.
        _world.Delays.After(other, nameof(Owner.Ring), ring, 0.1f);
        Assert.False(_world.Delays.IsPending(_owner));
        // Cancelling for the first owner must leave the other's pending call alone, so the count
        // still goes from 4 to 5.
        _world.Delays.Cancel(_owner);
        Frames(2);
        Assert.Equal(5, rung);
    }

    [Fact]
    public void Destroy_after_a_delay_removes_the_object_then()
    {
        var obj = new SceneObject(_world.Scenes.Active!, "Popup");
        obj.DestroyAfter(0.3f);
        // Two steps reach 0.2 of the 0.3 seconds; the third step removes the object.
        Frames(2);
        Assert.True(obj.IsAlive);
        Frames(1);
        Assert.False(obj.IsAlive);
    }

    [Fact]
    public void Awaited_delays_come_back_on_the_frame_loop_at_the_right_frame()
    {
        var awaiter = _owner.Object.Add(new Awaiter());
        // The awaiter's FirstFrame runs in frame 1, and its 0.1 second delay ends in frame 2.
        Frames(1);
        Frames(3);
        Assert.Equal(["before@1", "after@2 same thread"], awaiter.Log);

        _world.Clock.TimeScale = 0;
        awaiter.Log.Clear();
        // Posted work runs inside the next step. Four frames have passed, so both calls log
        // "before@5"; with the scale at 0 just the real-time one comes back, at frame 6.
        _world.Post(() =>
        {
            awaiter.Again(realTime: true);
            awaiter.Again(realTime: false);
        });
        Frames(3);
        Assert.Equal(["before@5", "before@5", "after@6 same thread"], awaiter.Log);
    }

    [Fact]
    public void An_awaited_delay_of_a_destroyed_owner_never_comes_back()
    {
        var awaiter = _owner.Object.Add(new Awaiter());
        Frames(1);
        _owner.Object.Destroy();
        Frames(5);
        Assert.Equal(["before@1"], awaiter.Log);
    }

    [Fact]
    public void A_task_completed_by_a_worker_resumes_on_the_frame_loop()
    {
        var done = new TaskCompletionSource<int>();
        var log = new List<string>();
        var frameThread = Environment.CurrentManagedThreadId;
        _world.Post(async () =>
        {
            var value = await done.Task;
            log.Add($"got {value}@{_world.Clock.FrameCount} on frame thread: {Environment.CurrentManagedThreadId == frameThread}");
        });
        Frames(1);
        var worker = new Thread(() => done.SetResult(7));
        worker.Start();
        // Joining makes sure the result is set before the log is checked, so the empty log proves
        // that the continuation waited for a step instead of running on the worker.
        worker.Join();
        Assert.Empty(log);
        Frames(1);
        Assert.Equal(["got 7@2 on frame thread: True"], log);
    }

    private sealed class Awaiter : Component
    {
        public List<string> Log { get; } = [];
        private int _thread;

        protected override void FirstFrame() => Again(realTime: false);

        /// <summary>
        /// Being async void, it gives the caller nothing to await; the log is how tests see whether
        /// it resumed.
        /// </summary>
        public async void Again(bool realTime)
        {
            // Taken before the await, to be compared with the thread that runs the rest of the
            // method.
            _thread = Environment.CurrentManagedThreadId;
            Log.Add("before@" + World.Clock.FrameCount);
            if (realTime) await FrameTask.Delay(World, 0.1f, this, realTime: true);
            else await FrameTask.Delay(0.1f, this);
            Log.Add($"after@{World.Clock.FrameCount}{(Environment.CurrentManagedThreadId == _thread ? " same thread" : " other thread")}");
        }
    }
}
