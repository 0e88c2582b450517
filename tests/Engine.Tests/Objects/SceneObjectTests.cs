/*
 * Checks the object tree: lookup by path and tag, destruction, copying, sibling order, change of
 * parent and world pose. Most tests start from Tree, which builds a small fixed hierarchy in a new
 * world, and then add what they need. The private components exist mainly to give the copy tests
 * fields of different shapes. Apart from the tree itself no state is shared, and no test steps the
 * world, so the results checked here must hold as soon as each call returns.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Tests.Objects;

public class SceneObjectTests
{
    /// <summary>
    /// Offers the copy test object and component references, which may point inside or outside the
    /// template, next to collections that must be duplicated.
    /// </summary>
    private sealed class Holder : Component
    {
        public SceneObject? Target;
        public Holder? Other;
        public List<string> Rows = [];
        public Dictionary<string, int> Counts = new(StringComparer.OrdinalIgnoreCase);
        public string Shared = "text";
    }

    private sealed class Marker : Component;

    private class Keeper : Component
    {
        /// <summary>
        /// Private, read-only and declared in a base class, so a copy gets it right only if it also
        /// handles inherited private fields.
        /// </summary>
        private readonly List<SceneObject> _kept = [];
        public IReadOnlyList<SceneObject> Kept => _kept;
        public void Keep(SceneObject target) => _kept.Add(target);
    }

    private sealed class Collector : Keeper
    {
        public SceneObject?[] Slots = [];
        public int[] Numbers = [];
        /// <summary>
        /// A two-dimensional array typed as object: the copy has to handle the rank and look at
        /// what an element really is, not at the declared type.
        /// </summary>
        public object?[,] Grid = new object?[1, 2];
        public readonly HashSet<string> Names = new(StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Builds Manager/CoverManager/Panel. CoverManager is child 0 of the root, so whatever a test
    /// adds to the root starts at index 1.
    /// </summary>
    private static (World world, SceneObject root) Tree()
    {
        var world = new World();
        var scene = world.Scenes.Create("Test");
        var root = new SceneObject(scene, "Manager");
        var cover = new SceneObject(root, "CoverManager");
        new SceneObject(cover, "Panel");
        return (world, root);
    }

    [Fact]
    public void Paths_find_active_objects_and_children()
    {
        var (world, root) = Tree();
        Assert.Same(root.GetChild(0), world.Find("Manager/CoverManager"));
        Assert.Same(root.GetChild(0).GetChild(0), world.Find("Panel"));
        Assert.Same(root.GetChild(0).GetChild(0), root.FindChild("CoverManager/Panel"));
        Assert.Null(root.FindChild("CoverManager/Missing"));
        // A lone name such as Panel is found at any depth here, but a path with a slash must start
        // at a scene root, and CoverManager is not one.
        Assert.Null(world.Find("CoverManager/Panel"));

        // Switching off the middle object hides it and Panel from the world's search, while
        // FindChild still walks through inactive children.
        root.GetChild(0).SetActive(false);
        Assert.Null(world.Find("Manager/CoverManager"));
        Assert.Null(world.Find("Panel"));
        Assert.NotNull(root.FindChild("CoverManager/Panel"));
        Assert.Equal(1, root.ChildCount);
    }

    [Fact]
    public void Tag_lookups_see_only_live_active_objects()
    {
        var (world, root) = Tree();
        var a = new SceneObject(root, "A") { Tag = "Customer" };
        var b = new SceneObject(root, "B") { Tag = "Customer" };
        var c = new SceneObject(root, "C") { Tag = "Customer" };
        b.SetActive(false);
        c.Destroy();

        // B is inactive and C destroyed, so only A is left of the three. Below, activating B and
        // giving A another tag turns the answer around.
        Assert.Equal([a], world.FindAllWithTag("Customer"));
        b.SetActive(true);
        a.Tag = "Master";
        Assert.Equal([b], world.FindAllWithTag("Customer"));
        Assert.Same(a, world.FindWithTag("Master"));
        Assert.Empty(world.FindAllWithTag("Nobody"));
    }

    [Fact]
    public void Destroyed_objects_and_components_read_as_gone_at_once()
    {
        var (world, root) = Tree();
        var marker = root.Add<Marker>();
        var child = root.GetChild(0);
        root.Destroy();

        Assert.False(root.IsAlive);
        Assert.False(child.IsAlive);
        Assert.False(marker.IsAlive);
        Assert.Null(world.Find("Manager"));
        Assert.Null(world.FindFirst<Marker>());

        // The first tree is dead by now, so removing a single component is tried on a new one.
        var (_, other) = Tree();
        var removed = other.Add<Marker>();
        other.RemoveComponent(removed);
        Assert.Null(other.Get<Marker>());
        Assert.False(removed.IsAlive);
    }

    [Fact]
    public void Copy_is_named_clone_keeps_local_values_and_points_into_itself()
    {
        var (_, root) = Tree();
        var template = new SceneObject(root, "Row") { LocalPosition = new Vector3(3, 4, 0), Tag = "Item" };
        var label = new SceneObject(template, "Text");
        var holder = template.Add(new Holder { Target = label, Other = null, Rows = ["a"] });
        // A component that refers to itself; the copy must refer to the copy, not back to the
        // template.
        holder.Other = holder;
        var outside = root.Add<Holder>();
        // The second holder points outside the template. Such a reference has nothing to be
        // redirected to and must stay as it is.
        template.Add(new Holder { Other = outside });

        var copy = SceneObject.Copy(template, root);

        Assert.Equal("Row(Clone)", copy.Name);
        Assert.Equal(new Vector3(3, 4, 0), copy.LocalPosition);
        Assert.Equal("Item", copy.Tag);
        var copied = copy.Get<Holder>()!;
        Assert.Same(copy.FindChild("Text"), copied.Target);
        Assert.Same(copied, copied.Other);
        Assert.NotSame(holder.Rows, copied.Rows);
        Assert.Equal(["a"], copied.Rows);
        // Written after the copy was made, so it must not show up there. The copy then stores its
        // own entry, leaving one entry in each dictionary, and the original still reads 1.
        holder.Counts["Bread"] = 1;
        var counts = copy.Get<Holder>()!.Counts;
        Assert.NotSame(holder.Counts, counts);
        counts["BREAD"] = 2;
        Assert.Single(counts);
        Assert.Equal(1, holder.Counts["bread"]);
        // Components keep the order in which they were added: Get returns the first Holder, and
        // index 1 is the one that points outside.
        Assert.Same(outside, ((Holder)copy.Components[1]).Other);
        Assert.Same(root, copy.Parent);
    }

    [Fact]
    public void Copy_duplicates_arrays_and_collections_and_points_read_only_and_inherited_fields_into_itself()
    {
        var (_, root) = Tree();
        var template = new SceneObject(root, "Row");
        var label = new SceneObject(template, "Text");
        // Mixes a reference into the template, one outside it and a null. Only the first may
        // change, so [label, root, null] becomes [copiedLabel, root, null].
        var collector = template.Add(new Collector { Slots = [label, root, null], Numbers = [1, 2] });
        collector.Keep(label);
        collector.Keep(root);
        collector.Grid[0, 1] = label;
        collector.Names.Add("Bread");

        var copy = SceneObject.Copy(template, root);

        var copied = copy.Get<Collector>()!;
        var copiedLabel = copy.FindChild("Text")!;
        Assert.Equal([copiedLabel, root], copied.Kept);
        // The original must keep its own label, which shows that the redirection was written to a
        // duplicate of the list.
        Assert.Equal([label, root], collector.Kept);
        Assert.Equal([copiedLabel, root, null], copied.Slots);
        Assert.NotSame(collector.Numbers, copied.Numbers);
        Assert.Equal([1, 2], copied.Numbers);
        Assert.Same(copiedLabel, copied.Grid[0, 1]);
        Assert.Same(label, collector.Grid[0, 1]);
        Assert.NotSame(collector.Names, copied.Names);
        // The set holds "Bread", so this lookup succeeds only if the copy kept the comparer that
        // ignores case.
        Assert.Contains("BREAD", copied.Names);
    }

    [Fact]
    public void Sibling_order_and_get_or_add()
    {
        var (_, root) = Tree();
        var a = new SceneObject(root, "A");
        var b = new SceneObject(root, "B");
        // CoverManager has index 0 and A index 1, so B gets 2.
        Assert.Equal(2, b.SiblingIndex);
        b.MoveFirst();
        Assert.Equal(["B", "CoverManager", "A"], root.Children.Select(c => c.Name));
        b.MoveLast();
        // After MoveLast the order is CoverManager, A, B; index 0 then puts A in front and shifts
        // CoverManager to 1.
        a.SiblingIndex = 0;
        Assert.Equal(["A", "CoverManager", "B"], root.Children.Select(c => c.Name));

        var marker = a.GetOrAdd<Marker>();
        Assert.Same(marker, a.GetOrAdd<Marker>());
        Assert.Same(marker, root.GetInDescendants<Marker>());
        // The search upwards starts at the object itself, since the marker sits on A. From the
        // root it finds nothing, because the marker is below it.
        Assert.Same(marker, a.GetInAncestors<Marker>());
        Assert.Null(root.GetInAncestors<Marker>());
    }

    [Fact]
    public void Parent_change_keeps_the_world_position_unless_asked_not_to()
    {
        var (_, root) = Tree();
        var left = new SceneObject(root, "Left") { LocalPosition = new Vector3(10, 0, 0), LocalScale = new Vector3(2, 2, 1) };
        var right = new SceneObject(root, "Right") { LocalPosition = new Vector3(-10, 5, 0), Angle = 90 };
        var item = new SceneObject(left, "Item") { LocalPosition = new Vector3(1, 1, 0) };
        // The parent's scale applies to the local position before its own position is added: 10 +
        // 2 * 1 = 12 and 0 + 2 * 1 = 2.
        Assert.Equal(new Vector3(12, 2, 0), item.Position);

        item.SetParent(right);
        // The new parent is turned by 90 degrees, so the position goes through a rotation and is
        // compared to four decimals only.
        Assert.Equal(12, item.Position.X, 4);
        Assert.Equal(2, item.Position.Y, 4);
        Assert.Equal(new Vector3(2, 2, 1), item.WorldScale);

        item.SetParent(left, keepWorldPosition: false);
        Assert.Equal(left, item.Parent);
        // The item is a child of left at this point, so this change would close a loop in the tree
        // and must be refused.
        Assert.Throws<ArgumentException>(() => left.SetParent(item));
    }

    [Fact]
    public void The_world_pose_in_one_walk_is_what_position_scale_and_angle_give_apart()
    {
        var (_, root) = Tree();
        root.LocalPosition = new Vector3(3, -2, 1);
        root.Angle = 30;
        // The mirrored, uneven scale under a turned parent makes the order of scaling and rotating
        // matter, so a pose that combined them differently would not match.
        var arm = new SceneObject(root, "Arm") { LocalPosition = new Vector3(10, 0, 2), LocalScale = new Vector3(-2, 0.5f, 1), Angle = -75 };
        var hand = new SceneObject(arm, "Hand") { LocalPosition = new Vector3(1, 4, -3), LocalScale = new Vector3(1.5f, 3, 2), Angle = 200 };

        foreach (var node in new[] { root, arm, hand })
        {
            node.GetWorldPose(out var position, out var scale, out var angle);
            // Equal to the bit: a sprite drawn from the pose sits exactly where one drawn from the properties did.
            Assert.Equal((node.Position, node.WorldScale, node.WorldAngle), (position, scale, angle));
        }
    }

    [Fact]
    public void Reordering_a_destroyed_object_keeps_it_out_of_its_scene()
    {
        // Back in the roots, a dead object would make the scene's unload loop for ever.
        var (world, root) = Tree();
        var gone = new SceneObject(root.Scene, "Gone");
        gone.Destroy();

        // Tries three ways back into a tree. Each must leave the dead object out without throwing,
        // and its sibling index reads -1.
        gone.MoveLast();
        gone.SiblingIndex = 0;
        gone.SetParent(root);

        Assert.Equal([root], root.Scene.Roots);
        Assert.Equal(-1, gone.SiblingIndex);
    }
}
