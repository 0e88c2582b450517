/*
 * Checks which pointer events reach which receiver, and in what order, as a pointer presses, moves
 * and releases. Receivers write their events to a shared list, and a test compares that list,
 * joined by spaces, with the expected sequence. Receivers come either from canvas objects or from
 * BoxSource, which stands for things in the world and is added to the dispatcher by hand. Objects
 * need one Step before the first press, so that layout has given them their place.
 */
using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;

namespace Bakery.Engine.Tests.UI;

public class PointerDispatchTests
{
    /// <summary>Writes every pointer event it gets into a shared journal.</summary>
    internal sealed class Recorder : Component, IPointerReceiver
    {
        /// <summary>
        /// Replaced by the owner's list at creation, so that a test can read the events without
        /// reaching for the component.
        /// </summary>
        public List<string> Log = [];
        public string Label = "";

        public void PointerEnter(PointerEvent e) => Log.Add(Label + "Enter");
        public void PointerPress(PointerEvent e) => Log.Add(Label + "Press");
        public void PointerExit(PointerEvent e) => Log.Add(Label + "Exit");
        public void PointerRelease(PointerEvent e) => Log.Add(Label + "Release");
        public void PointerClick(PointerEvent e) => Log.Add(Label + "Click");
    }

    /// <summary>A stand-in for the world camera: boxes in screen pixels, each a receiver.</summary>
    private sealed class BoxSource(int order) : IPointerHitSource
    {
        /// <summary>
        /// Searched in order, so where boxes overlap the one added first gets the pointer.
        /// </summary>
        public readonly List<(RectF Area, IPointerReceiver Receiver)> Boxes = [];

        public int PointerOrder => order;

        public IPointerReceiver? HitTest(Vector2 screenPosition, out bool blocks)
        {
            // Set before the search, so it is false for a hit and a miss alike: a box never blocks
            // by itself.
            blocks = false;
            foreach (var (area, receiver) in Boxes)
            {
                if (area.Contains(screenPosition)) return receiver;
            }
            return null;
        }
    }

    /// <summary>
    /// Does the same as Recorder without being a component, so it can receive events with no scene
    /// object behind it.
    /// </summary>
    private sealed class LoggingReceiver(List<string> log, string label) : IPointerReceiver
    {
        public void PointerEnter(PointerEvent e) => log.Add(label + "Enter");
        public void PointerPress(PointerEvent e) => log.Add(label + "Press");
        public void PointerExit(PointerEvent e) => log.Add(label + "Exit");
        public void PointerRelease(PointerEvent e) => log.Add(label + "Release");
        public void PointerClick(PointerEvent e) => log.Add(label + "Click");
    }

    /// <summary>
    /// Public because the public Cases property names it in its type, and C# does not allow a less
    /// accessible type there.
    /// </summary>
    public sealed class Setup
    {
        public readonly UiFixture F = new();

        public readonly List<string> Log = [];
        public readonly SceneObject Button;

        public Setup()
        {
            var canvas = F.ScreenCanvas();
            // A 40 × 40 button centred on the screen: pixels 74-114 across, 152-192 down.
            Button = UiFixture.Box(canvas.Object, "Button", new Vector2(40, 40)).Object;
            Button.Add(new Image());
            // The list is handed over before the component is added, so no event can go to the
            // recorder's own default list.
            Button.Add(new Recorder { Log = Log });
            F.Step();
        }
    }

    /// <summary>
    /// Each row holds a name, the pointer's moves and the events expected. Lifting the pointer ends
    /// with Exit, since nothing is under it any more. Leaving the pressed element costs the click
    /// for good, even after a return, but Release still goes to it wherever the pointer is lifted.
    /// A press that began elsewhere brings only Enter and Exit, and an element destroyed or
    /// switched off loses its press: back again, it is entered anew but gets no Release.
    /// </summary>
    public static TheoryData<string, Action<Setup>, string> Cases => new()
    {
        { "tap", s => { s.F.Press(94, 172); s.F.Release(94, 172); }, "Enter Press Release Click Exit" },
        { "a small move inside still clicks", s => { s.F.Press(94, 172); s.F.Move(100, 180); s.F.Release(100, 180); }, "Enter Press Release Click Exit" },
        {
            "press, leave, return, release: exit and no click",
            s => { s.F.Press(94, 172); s.F.Move(10, 10); s.F.Move(94, 172); s.F.Release(94, 172); },
            "Enter Press Exit Enter Release Exit"
        },
        { "release elsewhere", s => { s.F.Press(94, 172); s.F.Move(10, 10); s.F.Release(10, 10); }, "Enter Press Exit Release" },
        { "release elsewhere with no held frame between", s => { s.F.Press(94, 172); s.F.Release(10, 10); }, "Enter Press Exit Release" },
        { "a press that starts outside and slides in only enters", s => { s.F.Press(10, 10); s.F.Move(94, 172); s.F.Release(94, 172); }, "Enter Exit" },
        { "pressed element destroyed before release", s => { s.F.Press(94, 172); s.Button.Destroy(); s.F.Release(94, 172); }, "Enter Press" },
        { "pressed element deactivated before release", s => { s.F.Press(94, 172); s.Button.SetActive(false); s.F.Release(94, 172); }, "Enter Press" },
        {
            "pressed element deactivated and back before release: still no click",
            s => { s.F.Press(94, 172); s.Button.SetActive(false); s.F.Move(94, 172); s.Button.SetActive(true); s.F.Step(); s.F.Release(94, 172); },
            "Enter Press Enter Exit"
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Pointer_events_follow_the_touch_model(string name, Action<Setup> act, string expected)
    {
        var s = new Setup();
        act(s);
        // Puts the case's name and the events received in the message, as a failing row is hard to
        // tell from its delegate.
        Assert.True(expected == string.Join(' ', s.Log), $"{name}: {string.Join(' ', s.Log)}");
    }

    [Fact]
    public void A_blocking_transparency_group_stops_world_taps_under_it_and_a_letting_one_does_not()
    {
        var f = new UiFixture();
        var log = new List<string>();
        var world = new BoxSource(order: 0);
        world.Boxes.Add((new RectF(0, 0, 188, 344), new LoggingReceiver(log, "World")));
        f.World.PointerDispatcher.Add(world);
        var canvas = f.ScreenCanvas();
        var blocker = new SceneObject(canvas.Object, "Blocker");
        // Fully transparent, yet it must still stop the tap: blocking depends on BlocksPointer and
        // not on what can be seen.
        var group = blocker.Add(new TransparencyGroup { Alpha = 0 });
        blocker.Add(new UiRect()).Stretch();
        new SceneObject(blocker, "Shade").Add(new Image()).Rect.Stretch();
        f.Step();

        f.Press(50, 50);
        f.Release(50, 50);
        // The world receiver spans the whole screen, so an empty list means that not even Enter
        // got through.
        Assert.Empty(log);

        group.BlocksPointer = false;
        f.Step();
        f.Press(50, 50);
        f.Release(50, 50);
        Assert.Equal("WorldEnter WorldPress WorldRelease WorldClick WorldExit", string.Join(' ', log));
    }

    [Fact]
    public void A_held_pointer_crossing_three_plots_enters_each_once()
    {
        var f = new UiFixture();
        var log = new List<string>();
        var world = new BoxSource(order: 0);
        // Plots lie side by side at 20-70, 70-120 and 120-170. The pointer starts at 5 and ends at
        // 180, outside them all, so no plot is pressed and each sees only Enter and Exit.
        for (var i = 0; i < 3; i++) world.Boxes.Add((new RectF(20 + i * 50, 100, 50, 50), new LoggingReceiver(log, $"P{i}")));
        f.World.PointerDispatcher.Add(world);
        f.Step();

        f.Press(5, 125);
        for (var x = 10; x <= 180; x += 5) f.Move(x, 125);
        f.Release(180, 125);

        Assert.Equal("P0Enter P0Exit P1Enter P1Exit P2Enter P2Exit", string.Join(' ', log));
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(12f, false)]
    public void A_short_drag_in_a_scroll_list_clicks_a_long_one_scrolls(float drag, bool clicks)
    {
        var f = new UiFixture();
        var parts = SampleScene.Build(f.Scene);
        parts.Popup.SetActive(false);
        f.Step();
        var clicked = 0;
        var row = parts.Rows[2];
        row.Get<Button>()!.OnClick.AddListener(() => clicked++);
        // Read after the Step, when layout has placed the row; the moves below are counted from
        // this point.
        var centre = row.Get<UiRect>()!.LocalToScreen(Vector2.Zero);

        f.Press(centre.X, centre.Y);
        f.Move(centre.X, centre.Y - drag / 2);
        f.Move(centre.X, centre.Y - drag);
        // Taken while the pointer is still held, because it asks about the drag in progress.
        var scrolling = parts.List.IsDragging;
        f.Release(centre.X, centre.Y - drag);

        Assert.Equal(clicks ? 1 : 0, clicked);
        Assert.Equal(!clicks, scrolling);
    }

    [Fact]
    public void The_dispatcher_asks_the_highest_order_first_and_a_source_registered_later_wins_a_tie()
    {
        var dispatcher = new PointerDispatcher();
        var log = new List<string>();
        var low = new BoxSource(1);
        var high = new BoxSource(2);
        var tie = new BoxSource(2);
        low.Boxes.Add((new RectF(0, 0, 10, 10), new LoggingReceiver(log, "low")));
        high.Boxes.Add((new RectF(0, 0, 10, 10), new LoggingReceiver(log, "high")));
        tie.Boxes.Add((new RectF(0, 0, 10, 10), new LoggingReceiver(log, "tie")));
        // Added out of order, so the result cannot come from registration alone: low is added
        // after high and still loses, while tie has the same order as high and wins by coming
        // later.
        dispatcher.Add(high);
        dispatcher.Add(low);
        dispatcher.Add(tie);

        var pointer = new Pointer();
        pointer.Feed(new Vector2(5, 5), held: true);
        // A single dispatch of a pointer already held gives both Enter and Press, and only to the
        // winning receiver.
        dispatcher.Dispatch(pointer);

        Assert.Equal("tieEnter tiePress", string.Join(' ', log));
    }
}
