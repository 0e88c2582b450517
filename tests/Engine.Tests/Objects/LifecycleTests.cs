/*
 * Pins down the order in which a component's moments run when objects are copied, switched,
 * destroyed, sent to the background or shut down. Each entry of Cases holds a story, an action on
 * a new Fixture and the expected log text; the theory runs the action and compares the whole
 * journal as one string, so a missing, extra or reordered moment fails. Recorders on a parent and
 * its child write into one shared Journal, and marks split the log into phases. Two separate facts
 * cover destruction during a frame walk and the release of a destroyed listener.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;

namespace Bakery.Engine.Tests.Objects;

public class LifecycleTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>
    /// Builds one world with one scene and a parent for the copies. It is public because the public
    /// Cases property names it in its type.
    /// </summary>
    public sealed class Fixture
    {
        public World World { get; } = new();
        public Journal Log { get; } = new();
        public Scene Scene { get; }
        public SceneObject Holder { get; }

        public Fixture()
        {
            Scene = World.Scenes.Create("Test");
            Holder = new SceneObject(Scene, "Holder");
        }

        /// <summary>
        /// Registers and loads a parent with one child, each with a recorder on the same journal.
        /// Building it must write nothing: the first case expects a single Created per label, and
        /// that one belongs to the copy.
        /// </summary>
        public SceneObject Template(bool active)
        {
            World.Templates.Register("Item", root =>
            {
                root.SetActive(active);
                root.Add(new Recorder { Log = Log, Label = "parent" });
                new SceneObject(root, "Child").Add(new Recorder { Log = Log, Label = "child" });
            });
            return World.Templates.Load("Item")!;
        }

        /// <summary>
        /// Spends Created, Enabled and FirstFrame in one step and then clears the log, so a case
        /// that starts here records only what happens to an object already running.
        /// </summary>
        public SceneObject CopyAndSettle(bool active)
        {
            var copy = SceneObject.Copy(Template(active), Holder);
            World.Step(Frame);
            Log.Clear();
            return copy;
        }

        /// <summary>
        /// The bar sets a mark apart from the moments: Mark("copied") between two moments reads
        /// "a.Enabled |copied a.FirstFrame".
        /// </summary>
        public void Mark(string text) => Log.Add("|" + text);
    }

    /// <summary>
    /// The third value must match Journal.ToString exactly, with one space between entries, which
    /// is why a text split over two lines keeps a trailing space on the first.
    /// </summary>
    public static TheoryData<string, Action<Fixture>, string> Cases => new()
    {
        {
            "copy of an active template: created during the copy, first frame on the next frame",
            f =>
            {
                SceneObject.Copy(f.Template(active: true), f.Holder);
                // Created and Enabled stand before this mark, so they run inside Copy, while
                // FirstFrame waits for the step. In the step both objects finish one moment before
                // either gets the next.
                f.Mark("copied");
                f.World.Step(Frame);
            },
            "parent.Created parent.Enabled child.Created child.Enabled |copied "
            + "parent.FirstFrame child.FirstFrame parent.Frame child.Frame parent.LateFrame child.LateFrame"
        },
        {
            "put-away copy taken back: its components destroyed, then created and enabled as a new copy's, first frame again",
            f =>
            {
                var template = f.Template(active: true);
                var copy = SceneObject.Copy(template, f.Holder);
                f.World.Step(Frame);
                copy.SetActive(false);
                // Drops the Disabled entries, so the expected text starts with the Destroyed
                // entries that CopyInto causes. These and the new Created and Enabled come before
                // the mark, so CopyInto does it all before it returns.
                f.Log.Clear();
                Assert.True(SceneObject.CopyInto(template, copy));
                f.Mark("taken");
                f.World.Step(Frame);
            },
            "parent.Destroyed child.Destroyed parent.Created parent.Enabled child.Created child.Enabled |taken "
            + "parent.FirstFrame child.FirstFrame parent.Frame child.Frame parent.LateFrame child.LateFrame"
        },
        {
            "copy of an inactive template: nothing until activated",
            f =>
            {
                var copy = SceneObject.Copy(f.Template(active: false), f.Holder);
                // A step over the inactive copy must add nothing, so the mark is the first entry.
                // No step follows the activation, hence no FirstFrame in the expected text.
                f.World.Step(Frame);
                f.Mark("activate");
                copy.SetActive(true);
            },
            "|activate parent.Created parent.Enabled child.Created child.Enabled"
        },
        {
            "deactivate then activate: disabled, enabled again, never created twice",
            f =>
            {
                var copy = f.CopyAndSettle(active: true);
                copy.SetActive(false);
                // Nothing is logged between Disabled and the mark, so an inactive object gets no
                // frames. FirstFrame was spent in CopyAndSettle and must not come again after the
                // return.
                f.World.Step(Frame);
                f.Mark("back");
                copy.SetActive(true);
                f.World.Step(Frame);
            },
            "parent.Disabled child.Disabled |back parent.Enabled child.Enabled parent.Frame child.Frame parent.LateFrame child.LateFrame"
        },
        {
            "destroy: every component disabled, then destroyed; no frame after",
            f =>
            {
                var copy = f.CopyAndSettle(active: true);
                copy.Destroy();
                // Reads IsAlive straight after Destroy, without a step, so "gone" shows that the
                // object is dead as soon as the call returns.
                f.Mark(copy.IsAlive ? "alive" : "gone");
                f.World.Step(Frame);
            },
            "parent.Disabled child.Disabled parent.Destroyed child.Destroyed |gone"
        },
        {
            "destroying an object that never ran calls nothing",
            f =>
            {
                // The inactive copy never got Created, so it is owed neither Disabled nor
                // Destroyed.
                var copy = SceneObject.Copy(f.Template(active: false), f.Holder);
                copy.Destroy();
            },
            ""
        },
        {
            "component added at run time: created and enabled at once",
            f =>
            {
                f.Holder.Add(new Recorder { Log = f.Log, Label = "added" });
                f.Mark("added");
                f.World.Step(Frame);
            },
            "added.Created added.Enabled |added added.FirstFrame added.Frame added.LateFrame"
        },
        {
            "component added disabled: created, first frame only once enabled",
            f =>
            {
                // IsEnabled is set in the initializer, before Add sees the component, so Created
                // runs without Enabled and the following step gives it no frame.
                var added = f.Holder.Add(new Recorder { Log = f.Log, Label = "added", IsEnabled = false });
                f.World.Step(Frame);
                f.Mark("enable");
                added.IsEnabled = true;
                f.World.Step(Frame);
            },
            "added.Created |enable added.Enabled added.FirstFrame added.Frame added.LateFrame"
        },
        {
            "background then return",
            f =>
            {
                var copy = f.CopyAndSettle(active: true);
                // With the child inactive, only the parent may hear the app events. The step in
                // the background still gives the parent its frames, and the return undoes the two
                // events in reverse order: focus first, then pause.
                copy.GetChild(0).SetActive(false);
                f.Log.Clear();
                f.World.EnterBackground();
                f.World.Step(Frame);
                f.Mark("return");
                f.World.ReturnFromBackground();
                f.World.Step(Frame);
            },
            "parent.AppPaused(True) parent.AppFocused(False) parent.Frame parent.LateFrame |return "
            + "parent.AppFocused(True) parent.AppPaused(False) parent.Frame parent.LateFrame"
        },
        {
            "quit: quitting moment, then everything disabled and destroyed, kept layer too",
            f =>
            {
                var copy = f.CopyAndSettle(active: true);
                // Puts the copy among the objects kept across scenes, to show that Shutdown
                // reaches those as well.
                f.World.Scenes.KeepAcrossScenes(copy);
                f.World.Shutdown();
            },
            "parent.AppQuitting child.AppQuitting parent.Disabled child.Disabled parent.Destroyed child.Destroyed"
        },
        {
            "component added during a frame walk starts on the next frame",
            f =>
            {
                var spawner = f.Holder.Add(new Spawner { Log = f.Log });
                f.World.Step(Frame);
                // The first step only creates and enables the new recorder. Had it joined the walk
                // that added it, the log would show frames from both steps instead of one set.
                f.World.Step(Frame);
            },
            "spawned.Created spawned.Enabled spawned.FirstFrame spawned.Frame spawned.LateFrame"
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Moments_come_in_the_documented_order(string story, Action<Fixture> act, string expected)
    {
        var fixture = new Fixture();
        act(fixture);
        // Compares by hand so that a failure prints the story and both full texts under each
        // other.
        Assert.True(expected == fixture.Log.ToString(), $"{story}\nexpected: {expected}\nactual:   {fixture.Log.ToString()}");
    }

    private sealed class Spawner : Component
    {
        public Journal Log { get; set; } = new();
        private bool _done;

        protected override void Frame()
        {
            // Without this guard the second step would add another recorder and put extra entries
            // in the log.
            if (_done) return;
            _done = true;
            Object.Add(new Recorder { Log = Log, Label = "spawned" });
        }
    }

    /// <summary>
    /// The killer is created before its victims and strikes on its second frame, in the middle of
    /// the walk. The last victim, v4, must then be destroyed without getting that step's Frame.
    /// </summary>
    [Fact]
    public void Destroying_objects_while_the_frame_walks_them_is_safe()
    {
        var world = new World();
        var scene = world.Scenes.Create("Test");
        var log = new Journal();
        var victims = new List<SceneObject>();
        new SceneObject(scene, "Killer").Add(new Killer { Victims = victims });
        for (var i = 0; i < 5; i++)
        {
            var obj = new SceneObject(scene, $"Victim{i}");
            obj.Add(new Recorder { Log = log, Label = $"v{i}" });
            victims.Add(obj);
        }
        world.Step(Frame);
        // Removes the Frame entries of the first step, which would otherwise make the check on
        // v4.Frame fail.
        log.Clear();

        world.Step(Frame);

        Assert.All(victims, v => Assert.False(v.IsAlive));
        Assert.False(log.Contains("v4.Frame"));
        Assert.True(log.Contains("v4.Destroyed"));
    }

    private sealed class Killer : Component
    {
        /// <summary>
        /// Holds the test's own list, which is filled after the killer is added, so all five
        /// victims are in it by the second frame.
        /// </summary>
        public List<SceneObject> Victims { get; set; } = [];
        private int _frames;

        protected override void Frame()
        {
            if (++_frames == 2) Victims.ForEach(v => v.Destroy());
        }
    }

    private sealed class PauseListener : Component
    {
        protected override void AppPaused(bool paused) { }
    }

    [Fact]
    public void A_destroyed_app_event_listener_is_let_go_without_waiting_for_an_app_event()
    {
        var world = new World();
        var scene = world.Scenes.Create("Test");
        var gone = MakeAndDestroyListener(scene);
        // One ordinary step must be enough for the world to let go of the listener; no background,
        // return or quit event is raised.
        world.Step(Frame);

        GC.Collect();
        // Objects with finalizers survive the first collection until those have run, so the second
        // collection can free what they held.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that the strong reference in obj ends with this method's stack frame.
    /// Inlined into the test, it could keep the object alive through the collections.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference MakeAndDestroyListener(Bakery.Engine.Scenes.Scene scene)
    {
        var obj = new SceneObject(scene, "Listener");
        obj.Add<PauseListener>();
        obj.Destroy();
        return new WeakReference(obj);
    }
}
