/*
 * Tests the helpers that find components and children, switch objects on and off, set transforms
 * and schedule calls. Each test builds a small tree under the scene's root, calls a helper on an
 * object or on one of its components, and checks the tree afterwards. Moments records enable and
 * disable events, and Caller counts its calls, which happen only as the world is stepped.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Diagnostics;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Tests.framework.helpers;

public class SceneHelperTests
{
    /// <summary>
    /// Records both events in one list, so a test can check their order as well as their number.
    /// </summary>
    private sealed class Moments : Component
    {
        public List<string> Seen { get; } = [];
        protected override void Enabled() => Seen.Add("enabled");
        protected override void Disabled() => Seen.Add("disabled");
    }

    private sealed class Caller : Component
    {
        public int Rings;
        public void Ring() => Rings++;
    }

    private readonly TestScene _scene = new();

    [Fact]
    public void Get_gives_none_for_a_missing_or_destroyed_component()
    {
        var holder = _scene.Child(_scene.Root, "Holder");
        var other = holder.Add<Moments>();
        var label = holder.Add<Label>();
        // A component stands for the object that holds it, so the label is found through its
        // sibling.
        Assert.Same(label, SC.Get<Label>(other));
        // The lookup accepts a derived type: the Label is returned when a Graphic is asked for.
        Assert.Same(label, SC.Get<Graphic>(holder));
        Assert.Null(SC.Get<Image>(holder));

        holder.RemoveComponent(label);
        Assert.Null(SC.Get<Label>(other));

        var kept = holder.Add<Label>();
        holder.Destroy();
        // The C# reference outlives the destroyed component, so IsAlive is what tells them apart.
        // Lookups give null afterwards, whether they start from the object or from a component it
        // held.
        Assert.False(kept.IsAlive);
        Assert.Null(SC.Get<Label>(holder));
        Assert.Null(SC.Get<Label>(other));
    }

    [Fact]
    public void GetAdd_adds_only_when_missing()
    {
        var holder = _scene.Child(_scene.Root, "Holder");
        var added = SC.GetAdd<Label>(holder);
        // Asking through a sibling component must find the label added before, otherwise the
        // object would end up with two.
        Assert.Same(added, SC.GetAdd<Label>(holder.Add<Moments>()));
        Assert.Single(holder.Components, c => c is Label);
    }

    [Fact]
    public void Child_lookups_skip_inactive_descendants_and_parent_lookups_take_the_nearest()
    {
        var panel = _scene.Child(_scene.Root, "Panel");
        var row = _scene.Child(panel, "Row");
        var text = _scene.Child(row, "Text");
        var rootLabel = _scene.Root.Add<Label>();
        var rowLabel = row.Add<Label>();
        var deepImage = text.Add<Image>();

        // The search goes deeper than direct children: the image is three levels below the root.
        Assert.Same(deepImage, SC.GetChild<Image>(_scene.Root));
        Assert.Same(rowLabel, SC.GetChild<Label>(panel));
        row.SetActive(false);
        // Text itself is still switched on, but its inactive parent Row hides it from the search.
        Assert.Null(SC.GetChild<Image>(_scene.Root));

        // Row is still inactive here, so the upward search does not skip inactive objects as the
        // downward one does.
        Assert.Same(rowLabel, SC.GetParent<Label>(deepImage));
        Assert.Same(rootLabel, SC.GetParent<Label>(panel));
        // The search only climbs, so the image on the child below Row does not count.
        Assert.Null(SC.GetParent<Image>(row));
    }

    [Fact]
    public void Finds_children_by_name_or_path()
    {
        var panel = _scene.Child(_scene.Root, "Panel");
        var text = _scene.Child(panel, "Text");
        Assert.Same(panel, SH.FindG(_scene.Root, "Panel"));
        Assert.Same(text, SH.FindT(_scene.Root, "Panel/Text"));
        Assert.Same(text, SH.FindT(panel.Add<Moments>(), "Text"));
        Assert.Null(SH.FindG(_scene.Root, "Panel/Missing"));
        // A bare name matches direct children only; a grandchild needs its path, as in
        // "Panel/Text".
        Assert.Null(SH.FindT(_scene.Root, "Text"));
    }

    [Fact]
    public void ChildShow_switches_direct_children_and_spares_grandchildren()
    {
        var menu = _scene.Child(_scene.Root, "Menu");
        var a = _scene.Child(menu, "A");
        var b = _scene.Child(menu, "B");
        var shown = _scene.Child(a, "Shown");
        var hidden = _scene.Child(a, "Hidden");
        // Switched off by itself, so it must stay off when its parent comes back.
        hidden.SetActive(false);

        SH.ChildShow(menu, false);
        Assert.False(a.ActiveSelf);
        Assert.False(b.ActiveSelf);
        // ActiveSelf is the object's own switch and ActiveInHierarchy also depends on its
        // ancestors. Only the direct children were switched, so this one keeps its own setting
        // while being hidden.
        Assert.True(shown.ActiveSelf);
        Assert.False(shown.ActiveInHierarchy);

        SH.ChildShow(menu.Add<Moments>(), true);
        Assert.True(a.ActiveSelf && b.ActiveSelf && shown.ActiveInHierarchy);
        Assert.False(hidden.ActiveSelf);

        Assert.True(SH.ChildExi(menu));
        Assert.Equal(2, SH.ChildCount(menu));
        SH.ChildShow(shown, false);
        Assert.False(SH.ChildExi(shown));
        Assert.Equal(0, SH.ChildCount(shown));
    }

    [Fact]
    public void Reload_runs_the_disable_and_enable_moments_of_an_active_object_only()
    {
        var view = _scene.Child(_scene.Root, "View");
        var moments = view.Add<Moments>();
        // Clears what adding the component to an active object may have recorded, so that only
        // Reload's events remain.
        moments.Seen.Clear();

        S_Object.Reload(view);
        Assert.Equal(["disabled", "enabled"], moments.Seen);
        Assert.True(view.ActiveSelf);

        S_Object.Show(view, false);
        moments.Seen.Clear();
        // Reloading an inactive object must not switch it on, even briefly, or Moments would
        // record it.
        S_Object.Reload(view);
        Assert.Empty(moments.Seen);
        Assert.False(view.ActiveSelf);
    }

    [Fact]
    public void ObjSetActiov_takes_its_object_down_with_it()
    {
        var probe = _scene.Child(_scene.Root, "Probe").Add<ObjSetActiov>();
        // Disabling just the component is enough to deactivate the object that holds it.
        probe.IsEnabled = false;
        Assert.False(probe.Object.ActiveSelf);
    }

    [Fact]
    public void Transform_setters_change_only_the_named_coordinates()
    {
        var parent = _scene.Child(_scene.Root, "Parent");
        parent.LocalPosition = new Vector3(10, 20, 30);
        parent.LocalScale = new Vector3(2);
        var o = _scene.Child(parent, "O");
        o.LocalPosition = new Vector3(1, 2, 3);

        // World values are converted through the parent at (10, 20, 30) with scale 2: local X is
        // (14 - 10) / 2 = 2 and local Y is (26 - 20) / 2 = 3. The 99 is ignored, so world Z stays
        // 30 + 2 * 3 = 36.
        o.SetXY(new Vector3(14, 26, 99));
        Assert.Equal(new Vector3(14, 26, 36), o.Position);
        Assert.Equal(new Vector3(2, 3, 3), o.LocalPosition);
        o.SetZ(40);
        o.IncX(2);
        Assert.Equal(new Vector3(16, 26, 40), o.Position);

        o.SetLocalXZ(new Vector3(7, 99, 8));
        o.IncLocalY(1);
        // Y was 3 after SetXY and grows by 1; X and Z come from the vector, whose 99 is ignored.
        Assert.Equal(new Vector3(7, 4, 8), o.LocalPosition);

        o.SetScale(3);
        o.SetScaleY(5);
        Assert.Equal(new Vector3(3, 5, 3), o.LocalScale);
        parent.Angle = 30;
        o.SetRotation(45);
        Assert.Equal(45, o.WorldAngle);
        // The rotation is set in world terms, so the local angle is 45 - 30 = 15.
        Assert.Equal(15, o.Angle);
    }

    [Fact]
    public void Calls_by_method_name_run_on_game_time()
    {
        var caller = _scene.Child(_scene.Root, "Caller").Add<Caller>();
        Assert.Equal("Ring", UtilsExtensions.GetMethodName(caller.Ring));

        caller.Invoke(caller.Ring, 0.3f);
        Assert.True(caller.IsInvoking(caller.Ring));
        // Nothing runs until the world steps; four steps of 0.1 go past the 0.3 delay, and a
        // single call must not repeat.
        for (int i = 0; i < 4; i++) _scene.World.Step(0.1);
        Assert.Equal(1, caller.Rings);
        Assert.False(caller.IsInvoking(caller.Ring));

        caller.InvokeRepeating(caller.Ring, 0.1f, 0.2f);
        // Calls fall due about 0.1, 0.3 and 0.5 after scheduling, so five steps add three to the
        // one already counted.
        for (int i = 0; i < 5; i++) _scene.World.Step(0.1);
        Assert.Equal(4, caller.Rings);
        caller.CancelInvoke(caller.Ring);
        // Steps for as long again after the cancel, enough for further calls to show if any were
        // still pending.
        for (int i = 0; i < 5; i++) _scene.World.Step(0.1);
        Assert.Equal(4, caller.Rings);
    }
}
