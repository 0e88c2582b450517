/*
 * Checks which tap area a pointer reaches and who then gets its events. The first tests ask a
 * shape directly through Contains, the next go through the camera's HitTest, which turns a screen
 * point into one receiver, and the last feed whole gestures, by hand or through World.Step. Each
 * test builds its own WorldKit, where a 720 by 1280 screen shows 128 pixels a unit and the world
 * origin sits at (360, 640). The swipe field tests switch the kit's camera object off first, so
 * that the camera of the built scene is the only one on the stage.
 */
using System.Numerics;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Tests.World2D;

public class TapAreaTests
{
    /// <summary>
    /// Each row holds a maker rather than an area, so every case adds a fresh component to its own
    /// object. The points sit close to the edges: a circle of radius 1 holds (0.7, 0.7) at distance
    /// 0.99 but not (0.75, 0.75) at 1.06. A 1 by 3 capsule has round ends of radius 0.5 centred at
    /// y 1 and -1, so (0.45, 1.45) lies 0.64 from the centre and falls outside, though a box of
    /// that size would hold it.
    /// </summary>
    public static TheoryData<string, Func<TapArea>, float, float, bool> Shapes => new()
    {
        // shape, maker, local x, y, inside
        { "box", () => new BoxTapArea { Size = new Vector2(2, 1) }, 0.99f, 0.49f, true },
        { "box", () => new BoxTapArea { Size = new Vector2(2, 1) }, 0.5f, 0.6f, false },
        { "box offset", () => new BoxTapArea { Size = new Vector2(2, 1), Offset = new Vector2(3, 0) }, 3.9f, 0, true },
        { "box offset", () => new BoxTapArea { Size = new Vector2(2, 1), Offset = new Vector2(3, 0) }, 0, 0, false },
        { "circle", () => new CircleTapArea { Radius = 1 }, 0.7f, 0.7f, true },
        { "circle", () => new CircleTapArea { Radius = 1 }, 0.75f, 0.75f, false },
        { "capsule: the middle", () => new CapsuleTapArea { Size = new Vector2(1, 3) }, 0.49f, 0, true },
        { "capsule: a round end", () => new CapsuleTapArea { Size = new Vector2(1, 3) }, 0, 1.49f, true },
        { "capsule: past the round of an end's corner", () => new CapsuleTapArea { Size = new Vector2(1, 3) }, 0.45f, 1.45f, false },
        { "capsule lying down", () => new CapsuleTapArea { Size = new Vector2(3, 1), Horizontal = true }, 1.49f, 0, true },
        { "capsule lying down", () => new CapsuleTapArea { Size = new Vector2(3, 1), Horizontal = true }, 0, 0.6f, false },
        { "capsule shorter than wide is a circle", () => new CapsuleTapArea { Size = new Vector2(2, 1) }, 0, 0.99f, true },
        { "polygon: inside the L", () => LShape(), 0.5f, 1.5f, true },
        { "polygon: in the L's notch", () => LShape(), 1.5f, 1.5f, false },
        { "polygon of two points touches nothing", () => new PolygonTapArea { Points = [Vector2.Zero, Vector2.One] }, 0.5f, 0.5f, false },
    };

    /// <summary>
    /// A 2 by 2 square without its upper right quarter. The point (1.5, 1.5) lies within its bounds
    /// but in the notch, so a test against bounds alone would wrongly accept it.
    /// </summary>
    private static PolygonTapArea LShape() => new() { Points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)] };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shapes_hold_their_points(string why, Func<TapArea> make, float x, float y, bool inside)
    {
        var kit = new WorldKit();
        // The object stands at the origin without turn or scale, so the local points of the table
        // can be passed to Contains, which takes world points.
        var area = kit.Object("a").Add(make());
        Assert.True(inside == area.Contains(new Vector2(x, y)), why);
    }

    [Fact]
    public void Shapes_move_turn_and_scale_with_their_object()
    {
        var kit = new WorldKit();
        var owner = kit.Object("a", x: 10);
        var area = owner.Add(new BoxTapArea { Size = new Vector2(2, 1) });
        // A quarter turn makes the 2 by 1 box 1 wide and 2 tall around (10, 0). It then spans x
        // 9.5 to 10.5 and y -1 to 1, which puts (10, 0.9) inside and (10.9, 0) outside.
        owner.Angle = 90;
        Assert.True(area.Contains(new Vector2(10, 0.9f)));
        Assert.False(area.Contains(new Vector2(10.9f, 0)));

        owner.Angle = 0;
        // Doubled, the box spans x 8 to 12 and y -1 to 1. The negative x scale mirrors it and must
        // not turn its extent inside out, or nothing would be held.
        owner.LocalScale = new Vector3(-2, 2, 1);
        Assert.True(area.Contains(new Vector2(11.9f, 0.9f)));
        Assert.False(area.Contains(new Vector2(12.1f, 0)));
    }

    [Fact]
    public void Switched_off_or_inactive_areas_are_not_hit()
    {
        var kit = new WorldKit();
        var area = kit.Object("a").Add<CircleTapArea>();
        // The middle of the screen shows the world origin, where the area's object stands.
        var middle = new Vector2(360, 640);

        Assert.Same(area, kit.Camera.HitTest(middle, out _));
        area.IsEnabled = false;
        Assert.Null(kit.Camera.HitTest(middle, out _));
        area.IsEnabled = true;
        // The component stays enabled here; its object being inactive is enough to take it out of
        // the hit test.
        area.Object.SetActive(false);
        Assert.Null(kit.Camera.HitTest(middle, out _));
        area.Object.SetActive(true);
        // The same area is found again once both switches are back on, and a hit on a tap area
        // reports that it does not block.
        Assert.Same(area, kit.Camera.HitTest(middle, out var blocks));
        Assert.False(blocks);
    }

    /// <summary>
    /// Layer is compared first, then order, then z, then age. In each of the first two rows the
    /// loser has the better value in a later criterion, so the row fails if the criteria are
    /// weighed in another order: b has order 5 and z -5 and still loses to layer 1. Lower z wins as
    /// it is nearer to the camera, which stands at z -10.
    /// </summary>
    public static TheoryData<string, string, string> Overlaps => new()
    {
        // two areas on one spot as name:layer:order:z; the one hit
        { "higher layer", "a:1:0:0 b:0:5:-5", "a" },
        { "higher order", "a:0:1:0 b:0:0:-5", "a" },
        { "lower z", "a:0:0:1 b:0:0:-1", "b" },
        { "the later one on a tie, as it is drawn on top", "a:0:0:0 b:0:0:0", "b" },
    };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void The_frontmost_area_under_the_pointer_is_hit(string why, string areas, string expected)
    {
        var kit = new WorldKit();
        foreach (var entry in areas.Split(' '))
        {
            var p = entry.Split(':');
            // Layer and order are set on the sprite only. The tap area added to the same object
            // has none of its own given, so its rank has to come from the renderer beside it.
            var sprite = kit.Sprite(p[0], int.Parse(p[1]), int.Parse(p[2]), float.Parse(p[3], System.Globalization.CultureInfo.InvariantCulture));
            sprite.Object.Add(new BoxTapArea());
        }
        // When nothing is hit the name is null, so the comparison fails with the case's text
        // instead of throwing.
        var hit = (TapArea?)kit.Camera.HitTest(new Vector2(360, 640), out _);
        Assert.True(expected == hit?.Object.Name, why);
    }

    [Fact]
    public void Nothing_outside_the_viewport_is_hit()
    {
        var kit = new WorldKit();
        // This viewport covers pixel rows 320 to 960 of 1280. The area is 100 units wide and high
        // and fills the whole screen, so only the viewport can explain why row 640 hits and row
        // 100 misses.
        kit.Camera.Viewport = new RectF(0, 0.25f, 1, 0.5f);
        kit.Object("wide").Add(new BoxTapArea { Size = new Vector2(100, 100) });

        Assert.NotNull(kit.Camera.HitTest(new Vector2(360, 640), out _));
        Assert.Null(kit.Camera.HitTest(new Vector2(360, 100), out _));
        // The point that was hit above is missed once the camera's object is inactive.
        kit.CameraObject.SetActive(false);
        Assert.Null(kit.Camera.HitTest(new Vector2(360, 640), out _));
    }

    [Fact]
    public void Events_go_to_the_receivers_of_the_area_or_else_of_its_nearest_ancestor_with_some()
    {
        var kit = new WorldKit();
        var log = new List<string>();
        var plot = kit.Object("plot");
        plot.Add(new PointerJournal { Log = log });
        // The picture has a tap area but no receiver yet, so its first events climb to the plot.
        var picture = kit.Object("picture", parent: plot);
        var area = picture.Add<CircleTapArea>();
        var e = WorldKit.At(new Vector2(360, 640));

        area.PointerEnter(e);
        area.PointerPress(e);
        // Receivers are looked up anew for each event: the release goes to the journal just added
        // to the picture, and the click goes back to the plot once that journal is disabled.
        var own = picture.Add(new PointerJournal { Log = log });
        area.PointerRelease(e);
        own.IsEnabled = false;
        area.PointerClick(e);
        area.PointerExit(e);
        // An area of a destroyed object delivers nothing, so the last enter leaves no sixth entry
        // in the log.
        picture.Destroy();
        area.PointerEnter(e);

        Assert.Equal(["plot.enter", "plot.press", "picture.release", "plot.click", "plot.exit"], log);
    }

    [Fact]
    public void A_held_pointer_crossing_three_plots_enters_each_once()
    {
        var kit = new WorldKit();
        // Single() below throws when there is more than one camera, so the kit's own must be out
        // of the way.
        kit.CameraObject.SetActive(false);
        var journal = new List<string>();
        SwipeFieldScene.Build(kit.Scene, journal);
        var camera = kit.World.Stage.Cameras.Single();
        var y = camera.WorldToScreen(new Vector2(0, 0)).Y;
        // The path runs through the middle row, from one spacing left of the centre to one spacing
        // right of it.
        var from = camera.WorldToScreen(new Vector2(-SwipeFieldScene.Spacing, 0)).X;
        var to = camera.WorldToScreen(new Vector2(SwipeFieldScene.Spacing, 0)).X;

        // What the dispatcher does for a held pointer: exit the old receiver, enter the new one.
        IPointerReceiver? over = null;
        for (var x = from; x <= to; x += 4)
        {
            var e = WorldKit.At(new Vector2(x, y));
            var hit = camera.HitTest(e.Position, out _);
            // As long as the receiver stays the same, or stays null between plots, nothing is
            // sent. This is what keeps each plot to one enter however many samples fall on it.
            if (hit == over) continue;
            over?.PointerExit(e);
            hit?.PointerEnter(e);
            over = hit;
        }

        Assert.Equal(["Plot_0_1.enter", "Plot_0_1.exit", "Plot_1_1.enter", "Plot_1_1.exit", "Plot_2_1.enter"], journal);
    }

    [Fact]
    public void The_frame_loop_delivers_a_held_swipe_and_a_tap_to_the_plots()
    {
        var kit = new WorldKit();
        kit.CameraObject.SetActive(false);
        var journal = new List<string>();
        SwipeFieldScene.Build(kit.Scene, journal);
        kit.World.Step(1 / 60.0);
        var camera = kit.World.Stage.Cameras.Single();
        var y = camera.WorldToScreen(new Vector2(0, 0)).Y;
        var from = camera.WorldToScreen(new Vector2(-SwipeFieldScene.Spacing, 0)).X;
        var to = camera.WorldToScreen(new Vector2(SwipeFieldScene.Spacing, 0)).X;

        // Each sample gets a frame of its own, because the pointer's state is fed first and turned
        // into events by the step after it.
        for (var x = from; x <= to; x += 4)
        {
            kit.World.Pointer.Feed(new Vector2(x, y), held: true);
            kit.World.Step(1 / 60.0);
        }
        // The pointer is let go over the third plot while the first one was pressed. The release
        // still goes to the first, no click follows because the two differ, and the third only
        // gets its exit.
        kit.World.Pointer.Feed(new Vector2(to, y), held: false);
        kit.World.Step(1 / 60.0);

        // The release goes to the plot pressed, as on a touch screen.
        Assert.Equal(["Plot_0_1.enter", "Plot_0_1.press", "Plot_0_1.exit", "Plot_1_1.enter", "Plot_1_1.exit",
            "Plot_2_1.enter", "Plot_0_1.release", "Plot_2_1.exit"], journal);

        // A second gesture on one spot: pressed and released on the same plot, it adds a click
        // between release and exit.
        journal.Clear();
        kit.World.Pointer.Feed(new Vector2(from, y), held: true);
        kit.World.Step(1 / 60.0);
        kit.World.Pointer.Feed(new Vector2(from, y), held: false);
        kit.World.Step(1 / 60.0);
        Assert.Equal(["Plot_0_1.enter", "Plot_0_1.press", "Plot_0_1.release", "Plot_0_1.click", "Plot_0_1.exit"], journal);
    }

    [Fact]
    public void The_swipe_field_draws_nine_plots_front_row_last()
    {
        var kit = new WorldKit();
        kit.CameraObject.SetActive(false);
        SwipeFieldScene.Build(kit.Scene, []);

        kit.Step();

        // Names come in draw order, back to front, so the last three of the nine are the row that
        // covers the others.
        var names = kit.DrawnNames();
        Assert.Equal(9, names.Length);
        Assert.Equal(["Plot_0_2", "Plot_1_2", "Plot_2_2"], names[6..]);
        // Counting quads as well shows that the nine renderers reach the draw list and are not
        // merely listed in the draw order.
        Assert.Equal(9, kit.World.DrawList.Commands.ToArray().Count(c => c.Kind == DrawKind.Quad));
    }
}
