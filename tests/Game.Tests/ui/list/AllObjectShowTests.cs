/*
 * Checks AllObjectShow, which sets the active state of its object's children when it is enabled
 * and can run their enable handling again through Reload. The group is built switched off, so
 * nothing happens until a test activates it.
 */
using Bakery.Engine.Objects;
using Bakery.Game.UI.List;

namespace Bakery.Game.Tests.ui.list;

public sealed class AllObjectShowTests
{
    private readonly UiWorld _ui = new();

    /// <summary>Counts its enables, as board rows refresh themselves when enabled.</summary>
    private sealed class Refresh : Component
    {
        public int Enables;

        protected override void Enabled() => Enables++;
    }

    private SceneObject Group(params bool[] active)
    {
        var group = _ui.Root("Group");
        group.SetActive(false);
        for (var i = 0; i < active.Length; i++)
        {
            var child = new SceneObject(group, "Row" + i);
            child.Add<Refresh>();
            child.SetActive(active[i]);
        }
        return group;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Enabling_sets_every_child_to_the_switch(bool show)
    {
        // The mixed start states make sure that either value of the switch has at least one child
        // to change.
        var group = Group(true, false, true);
        group.Add(new AllObjectShow { bShow = show });

        group.SetActive(true);

        Assert.All(group.Children, c => Assert.Equal(show, c.ActiveSelf));
    }

    [Fact]
    public void Reload_runs_the_enable_handling_of_every_child_again()
    {
        var group = Group(true, false);
        var show = group.Add<AllObjectShow>();
        group.SetActive(true);
        // Counts are taken after the first activation, so the comparison sees only what Reload
        // adds: one enable for each row.
        var before = group.Children.Select(c => c.Get<Refresh>()!.Enables).ToArray();

        show.Reload();

        Assert.All(group.Children, c => Assert.True(c.ActiveSelf));
        Assert.Equal(before.Select(n => n + 1), group.Children.Select(c => c.Get<Refresh>()!.Enables));
    }
}
