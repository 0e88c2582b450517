/*
 * Places a customer at the edges of the street and just inside the door, at several window sizes,
 * and compares the stage's draw order with the screen rectangles. On the street nothing visible
 * may be drawn over the figure; inside, the shop front must be drawn later and cover it whole.
 * Faults are collected over all the spots and reported together, so that one failing run shows
 * every bad place.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Shopping;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.ui.screens;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>
/// On the outside view the shop front stands between the street and the hall: a figure on the street is drawn
/// whole over it, one that has gone in through the door is hidden behind it, at every window size.
/// </summary>
[Collection(Statics.Collection)]
public sealed class StreetDepthTests
{
    /// <summary>
    /// Left, middle and right of the street, since different parts of the shop front stand there.
    /// </summary>
    private static readonly float[] Across = [-60f, 0f, 60f];

    [Theory]
    [MemberData(nameof(MainLayoutTests.Sizes), MemberType = typeof(MainLayoutTests))]
    public void A_walker_on_the_street_is_drawn_whole_and_a_customer_past_the_door_stays_behind_the_front(int width, int height)
    {
        using var rig = new MainLayoutRig(width, height);
        rig.ShowOutside();
        var map = HallWorld.WorldName + "/";
        var spawner = rig.StreetSpawner;
        var front = rig.World.Find(map + "g_Roof/Front")!.Get<WorldSprite>()!;
        Assert.True(front.IsActiveAndEnabled);

        // The points share the spawner's space: the lanes' and the door step's edges on the street, the door and
        // the tray stand inside.
        float Edge(string point, int side)
        {
            var found = rig.World.Find(map + point)!;
            // Side -1 gives the lower edge, which is the near one, 1 the upper, far edge, and 0
            // the centre. A point at Y 10 with height 4 gives 8, 12 and 10.
            return found.LocalPosition.Y + side * found.Get<UiRect>()!.SizeDelta.Y / 2;
        }
        // Edges rather than centres, because a figure may stand anywhere within a point's
        // rectangle and the edges are the hardest cases for the order.
        var spots = new (string Name, float Y, bool OnStreet)[]
        {
            ("the lane's near edge", Edge(StreetWalkers.MovePoints + "/" + StreetWalkers.RoadL, -1), true),
            ("the lane's far edge", Edge(StreetWalkers.MovePoints + "/" + StreetWalkers.RoadR, 1), true),
            ("the door step's far edge", Edge(CC_Move_List.HallPointsTag + "/Road_In", 1), true),
            ("the door's near edge", Edge(CC_Move_List.HallPointsTag + "/Door", -1), false),
            ("the tray stand", Edge(CC_Move_List.HallPointsTag + "/Tray", 0), false),
        };

        var faults = new List<string>();
        foreach (var (name, y, onStreet) in spots)
        {
            foreach (var x in Across)
            {
                var figure = SceneObject.Copy(rig.World.Templates.Load(CustomerTemplate.Path)!, spawner);
                // Y is used for Z too, as for spawned walkers; the depth under test comes from
                // this value.
                figure.LocalPosition = new Vector3(x, y, y);
                rig.Rig.Run(0.2f);
                // Sorted by hand, so that the order read next matches where the figure stands now.
                rig.World.Stage.Sort();
                var order = rig.World.Stage.DrawOrder.ToArray();
                var character = figure.FindChild("Character")!.Get<WorldSprite>()!;
                var body = rig.ScreenRect(character);
                // A later place in the order means drawn on top. A front that is not drawn at all
                // has index -1, which is below the figure's and so counts as not hiding it.
                var at = Array.IndexOf(order, character);
                var where = $"a figure at {name} ({x}, {y}) in {width} x {height}, {body}";
                if (onStreet)
                {
                    // Of all that is drawn later, only sprites that can be seen and share some
                    // area with the body count. Whatever belongs to the spawner is left out, which
                    // takes in the figure's own parts and other walkers.
                    faults.AddRange(order.Skip(at + 1).OfType<WorldSprite>()
                        .Where(s => s.Sprite is not null && s.Colour.A > 0 && !Under(s.Object, spawner) && rig.ScreenRect(s).Intersect(body) is { Width: > 0, Height: > 0 })
                        .Select(s => $"{where}: {MainLayoutRig.PathOf(s.Object)} is drawn over it"));
                }
                else if (Array.IndexOf(order, front) < at || !MainLayoutRig.Inside(body, rig.ScreenRect(front)))
                {
                    faults.Add($"{where}: not hidden behind the front {rig.ScreenRect(front)}");
                }
                // Removed, with a frame run after it, so that it cannot stand in the way of the
                // next figure.
                figure.Destroy();
                rig.Rig.Run(0.05f);
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static bool Under(SceneObject obj, SceneObject root)
    {
        // Walks up through the parents; the root counts as being under itself.
        for (var node = obj; node is not null; node = node.Parent)
            if (ReferenceEquals(node, root)) return true;
        return false;
    }
}
