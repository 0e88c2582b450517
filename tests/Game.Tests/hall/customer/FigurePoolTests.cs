/*
 * Checks that a customer figure reused from the spawner's pool cannot be told from a new copy. The
 * first test lets a customer shop and leave, makes one walker from the pool and one from the
 * template with the same seed, and compares both trees field by field through reflection. The
 * second shows that a figure whose tree has changed is not reused.
 */
using System.Collections;
using System.Reflection;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Tests.hall.customer;

[Collection(Statics.Collection)]
public sealed class FigurePoolTests
{
    [Fact]
    public void A_figure_that_left_is_taken_back_as_the_next_walker_and_stands_as_a_fresh_copy_would()
    {
        using var rig = new ShopRig(1, () =>
        {
            ShopRig.Basket("Basket_0", "Mini", 20);
            ShopRig.Basket("Basket_1", "Roll@good", 20);
        });
        var spawner = rig.Rig.Find("World_Hall/AreaCharacter/Customer").Get<CC_Create>()!;
        // Switched off so that walkers come only from the calls below; one sent out on its own
        // could take the kept figure first.
        spawner.IsEnabled = false;
        var visit = rig.Shop();
        // The customer must have bought something, or there would be no traces of carrying and
        // paying to reset.
        Assert.True(visit.Gone && visit.Breads.Length > 0);
        Assert.Equal(1, spawner.Kept);
        var left = spawner.Object.Children.Single(c => !c.ActiveSelf);

        // The same seed before each Create gives both walkers the same draws, so a difference can
        // come only from something left over. The order matters: the first call empties the pool
        // and the second has to build a new figure.
        GameRandom.Seed(3);
        var taken = spawner.Create()!;
        GameRandom.Seed(3);
        var fresh = spawner.Create()!;

        Assert.Same(left, taken);
        Assert.NotSame(taken, fresh);
        // The reused figure must have moved to the end of the children, as a new one would. With
        // five children, taken has index 3 and fresh, made after it, index 4.
        Assert.Equal((0, taken.Parent!.ChildCount - 1), (spawner.Kept, taken.SiblingIndex + 1));
        SameTree(fresh, taken, fresh, taken);
        Assert.Empty(Differences);
        // Only the street walk each was just sent on runs: nothing of the visit is left over.
        Assert.Equal((1, 1), (Tweens(rig, fresh), Tweens(rig, taken)));
    }

    [Fact]
    public void A_figure_changed_in_shape_is_destroyed_rather_than_taken_back()
    {
        using var rig = new ShopRig(5);
        var spawner = rig.Rig.Find("World_Hall/AreaCharacter/Customer").Get<CC_Create>()!;
        spawner.IsEnabled = false;
        var figure = spawner.Create()!;
        // The constructor attaches the new object to the figure, which is enough to change its
        // shape.
        _ = new SceneObject(figure, "Extra");
        CC_Create.Release(figure);
        // Release still keeps the figure; only the next Create finds the changed shape, destroys
        // it and makes another.
        Assert.Equal(1, spawner.Kept);

        var next = spawner.Create()!;
        Assert.NotSame(figure, next);
        Assert.False(figure.IsAlive);
        Assert.Null(next.FindChild("Extra"));
    }

    /// <summary>Kills the tweens of the figure's components, counting them.</summary>
    private static int Tweens(ShopRig rig, SceneObject figure)
    {
        var components = new List<Component>();
        Collect(figure, components);
        // KillAll returns how many tweens it ended, so counting destroys them and the trees must
        // be compared first.
        return components.Sum(c => rig.Rig.World.Tweens.KillAll(c));
    }

    private static void Collect(SceneObject o, List<Component> into)
    {
        into.AddRange(o.Components);
        foreach (var child in o.Children) Collect(child, into);
    }

    /// <summary>
    /// Field mismatches gather here, so one run names them all. Differences in name, pose,
    /// components or child count fail at once in SameTree.
    /// </summary>
    private static readonly List<string> Differences = [];

    private static void Check(bool same, string what)
    {
        if (!same) Differences.Add(what);
    }

    // Bookkeeping that follows the order the two were made in: a renderer's places in the stage's lists, the
    // stamp of a canvas looked up.
    private static readonly HashSet<string> MakingOrder = ["Sequence", "StageSlot", "_canvasVersion"];

    /// <summary>Names, activity, poses and every component field alike, with references into each tree compared by place.</summary>
    private static void SameTree(SceneObject expected, SceneObject actual, SceneObject expectedRoot, SceneObject actualRoot)
    {
        // The path stands in both tuples only so that a failure says where in the tree it
        // happened.
        var where = Path(actual, actualRoot);
        Assert.Equal((where, expected.Name, expected.Tag, expected.ActiveSelf), (where, actual.Name, actual.Tag, actual.ActiveSelf));
        Assert.Equal((where, expected.LocalPosition, expected.LocalScale, expected.Angle), (where, actual.LocalPosition, actual.LocalScale, actual.Angle));
        // Equal types in equal order allow the components to be paired by index below.
        Assert.Equal(expected.Components.Select(c => c.GetType()), actual.Components.Select(c => c.GetType()));
        for (var i = 0; i < expected.Components.Count; i++)
        {
            // GetFields does not return private fields of base classes, so each level of the
            // inheritance chain is read separately.
            for (var t = expected.Components[i].GetType(); t != null && t != typeof(object); t = t.BaseType)
            {
                foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (MakingOrder.Contains(field.Name)) continue;
                    SameValue(field.GetValue(expected.Components[i]), field.GetValue(actual.Components[i]), expectedRoot, actualRoot,
                        $"{where} {t.Name}.{field.Name}", 0);
                }
            }
        }
        Assert.Equal(expected.ChildCount, actual.ChildCount);
        for (var i = 0; i < expected.ChildCount; i++) SameTree(expected.GetChild(i), actual.GetChild(i), expectedRoot, actualRoot);
    }

    /// <summary>
    /// Compares by the kind of value. The order of the cases matters: a string is also a sequence,
    /// so it must be caught before the IEnumerable case. Other reference objects, and sequences
    /// nested more than two deep, are compared only for null and type.
    /// </summary>
    private static void SameValue(object? expected, object? actual, SceneObject expectedRoot, SceneObject actualRoot, string what, int depth)
    {
        if (expected is null || actual is null)
        {
            Check(expected is null && actual is null, what);
            return;
        }
        Check(expected.GetType() == actual.GetType(), what);
        switch (expected)
        {
            case SceneObject o:
                // Two figures never share their children, so inner references match by path, while
                // a reference to something outside must be the very same object.
                Check(Place(o, expectedRoot).Equals(Place((SceneObject)actual, actualRoot)), $"{what}: {Place(o, expectedRoot)} / {Place((SceneObject)actual, actualRoot)}");
                return;
            case Component c:
                Check(Place(c.Object, expectedRoot).Equals(Place(((Component)actual).Object, actualRoot)), what);
                return;
            case Delegate d:
                // The targets belong to different figures, so only the method is compared.
                Check(d.Method == ((Delegate)actual).Method, what);
                return;
            case string or ValueType:
                Check(Equals(expected, actual), $"{what}: {expected} / {actual}");
                return;
            case IEnumerable items when depth < 2:
                var a = items.Cast<object?>().ToList();
                var b = ((IEnumerable)actual).Cast<object?>().ToList();
                Check(a.Count == b.Count, what);
                for (var i = 0; i < a.Count; i++) SameValue(a[i], b[i], expectedRoot, actualRoot, $"{what}[{i}]", depth + 1);
                return;
        }
    }

    /// <summary>The path of an object inside its figure, or the object itself when it lies outside.</summary>
    private static object Place(SceneObject o, SceneObject root) => o == root || o.IsUnder(root) ? Path(o, root) : o;

    /// <summary>
    /// Built from sibling indexes, so children with equal names stay apart: the third child of the
    /// first child is "/0/2/". The object must be the root or lie under it, or the climb runs past
    /// the top.
    /// </summary>
    private static string Path(SceneObject o, SceneObject root) =>
        o == root ? "/" : Path(o.Parent!, root) + o.SiblingIndex + "/";
}
