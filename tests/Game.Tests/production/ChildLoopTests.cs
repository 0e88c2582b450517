using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Production.Storage;
using Bakery.Game.Production.Upgrade;
using Bakery.Game.Tests.data;
using Bakery.Game.Tests.ui;

namespace Bakery.Game.Tests.production;

/// <summary>
/// Views that hide all their children at once must finish even when a child's disabled moment takes it out
/// of its parent: the rest of the children still hide, and what should show then shows.
/// </summary>
[Collection(Statics.Collection)]
public sealed class ChildLoopTests
{
    /// <summary>Leaves its parent for the scene's roots when it stops running, as a pooled or detached part may.</summary>
    private sealed class LeavesWhenHidden : Component
    {
        protected override void Disabled() => Object.SetParent(null);
    }

    /// <summary>A parent whose first child leaves when hidden, followed by <paramref name="names"/>, all shown.</summary>
    private static SceneObject Group(UiWorld world, params string[] names)
    {
        var group = world.Root("Group");
        new SceneObject(group, "Leaver").Add<LeavesWhenHidden>();
        foreach (var name in names) new SceneObject(group, name);
        return group;
    }

    private static SceneObject Child(SceneObject group, string name) => group.FindChild(name)!;

    public static TheoryData<string> Views => ["Storage", "StoregeRack", "UpgradeBoard"];

    [Theory]
    [MemberData(nameof(Views))]
    public void Hiding_every_child_survives_a_child_that_leaves_on_the_way(string view)
    {
        using var save = new SaveFolder();
        DB.D_Level = new Dictionary<string, int>() { [StorageRoom.LevelKey] = 2 };
        DB.D_StorageBreadCount = new Dictionary<string, int>();
        var world = new UiWorld();

        switch (view)
        {
            case "Storage":
            {
                var group = Group(world, "Lv1", "Lv2", "Lv3", "Lv4");
                group.Add(new Storage
                {
                    Storage1 = Child(group, "Lv1"), Storage2 = Child(group, "Lv2"),
                    Storage3 = Child(group, "Lv3"), Storage4 = Child(group, "Lv4"),
                });
                world.Run(0.2);
                Assert.Equal([false, true, false, false], new[] { "Lv1", "Lv2", "Lv3", "Lv4" }.Select(n => Child(group, n).ActiveSelf));
                break;
            }
            case "StoregeRack":
            {
                var group = Group(world, "bread_0", "bread_1");
                group.Add<StoregeRack>();
                Assert.All(group.Children, c => Assert.False(c.ActiveSelf));
                break;
            }
            case "UpgradeBoard":
            {
                var storage = Group(world, "gr_Lv_1", "gr_Lv_2");
                world.Root("Board").Add(new UpgradeBoard { gr_Storage = storage });
                Assert.All(storage.Children, c => Assert.False(c.ActiveSelf));
                break;
            }
        }
        Assert.DoesNotContain(save.Errors, e => e.Contains("Collection was modified"));
        world.World.Shutdown();
    }
}
