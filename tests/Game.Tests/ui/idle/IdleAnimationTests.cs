/*
 * Checks the idle animations that float, wobble or hop an object in a loop. Each test adds one
 * animation to a badge, runs the clock to a key moment of the loop and compares the pose.
 * Disabling must bring back the resting pose exactly, so those checks use plain equality, while
 * poses reached by running the clock are compared through Near.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Game.UI.Idle;

namespace Bakery.Game.Tests.ui.idle;

public sealed class IdleAnimationTests
{
    /// <summary>
    /// Position and scale differ from the defaults, so an animation that ignored the object's own
    /// pose would fail.
    /// </summary>
    private static readonly Vector3 Start = new(10, 20, 0);
    private static readonly Vector3 Size = new(2, 2, 3);

    private readonly UiWorld _ui = new();

    private SceneObject Badge()
    {
        var badge = _ui.Root("Badge");
        badge.LocalPosition = Start;
        badge.LocalScale = Size;
        return badge;
    }

    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }

    [Fact]
    public void A_float_swings_to_its_offset_and_back_and_a_disable_puts_it_home()
    {
        var arrow = Badge();
        // fSpeed is the time of one way: out at 0.5 s, home again at 1 s.
        arrow.Add(new AnimationFloat { fSpeed = 0.5f, v3Move = new Vector3(0, 4, 0) });

        _ui.Run(0.5);
        Near(Start + new Vector3(0, 4, 0), arrow.LocalPosition);
        _ui.Run(0.5);
        Near(Start, arrow.LocalPosition);
        // This stops the arrow partway, so the disable has something to undo.
        _ui.Run(0.25);

        arrow.SetActive(false);
        Assert.Equal(Start, arrow.LocalPosition);
        arrow.SetActive(true);
        // The swing starts anew from home after the enable, and so reaches the full offset after
        // 0.5 s.
        _ui.Run(0.5);
        Near(Start + new Vector3(0, 4, 0), arrow.LocalPosition);
    }

    [Fact]
    public void A_jelly_rests_two_seconds_then_wobbles_and_settles_each_loop()
    {
        var badge = Badge();
        badge.Add<AnimationJelly>();

        _ui.Run(2);
        Assert.Equal(Size, badge.LocalScale);
        // The wobble scales x and y by a tenth in opposite directions, 2 * 0.9 = 1.8 and 2 * 1.1 =
        // 2.2, and leaves z alone.
        _ui.Run(0.1);
        Near(new Vector3(1.8f, 2.2f, 3), badge.LocalScale);
        _ui.Run(0.1);
        Near(new Vector3(2.2f, 1.8f, 3), badge.LocalScale);
        _ui.Run(0.1);
        Near(Size, badge.LocalScale);
        // One loop lasts 2.3 s, so 2.3 + 2.1 s is the first wobble of the second loop.
        _ui.Run(2.1);
        Near(new Vector3(1.8f, 2.2f, 3), badge.LocalScale);

        badge.SetActive(false);
        Assert.Equal(Size, badge.LocalScale);
    }

    [Fact]
    public void A_hop_squashes_rises_three_units_lands_and_rests_in_three_seconds()
    {
        var badge = Badge();
        badge.Add<AnimationJump>();

        _ui.Run(1.2);
        Near(new Vector3(2.2f, 1.8f, 3), badge.LocalScale);
        _ui.Run(0.2);
        Near(new Vector3(1.8f, 2.2f, 3), badge.LocalScale);
        Near(Start + new Vector3(0, 3, 0), badge.LocalPosition);
        _ui.Run(0.2);
        Near(Size, badge.LocalScale);
        Near(Start, badge.LocalPosition);
        _ui.Run(0.2);
        Near(new Vector3(2.2f, 1.8f, 3), badge.LocalScale);
        _ui.Run(1.2);
        Near(Size, badge.LocalScale);
        // The steps so far add up to 3 s, one whole loop; 1.4 s into the next one the badge is at
        // the top again.
        _ui.Run(1.2 + 0.2);
        Near(new Vector3(1.8f, 2.2f, 3), badge.LocalScale);
    }

    [Fact]
    public void A_hop_disabled_mid_air_is_back_at_its_pose_at_once_and_starts_from_rest_again()
    {
        var badge = Badge();
        badge.Add<AnimationJump>();
        // 1.3 s lies between the squash at 1.2 s and the top at 1.4 s.
        _ui.Run(1.3);
        Assert.NotEqual(Start, badge.LocalPosition);

        badge.SetActive(false);
        Assert.Equal(Start, badge.LocalPosition);
        Assert.Equal(Size, badge.LocalScale);

        badge.SetActive(true);
        // Had the loop gone on from 1.3 s, the badge would be at 2.2 s, past its landing. A fresh
        // start is still resting at 0.9 s.
        _ui.Run(0.9);
        Assert.Equal(Start, badge.LocalPosition);
        Assert.Equal(Size, badge.LocalScale);
    }

    [Fact]
    public void A_hop_set_to_the_parent_moves_the_parent()
    {
        var parent = Badge();
        var child = new SceneObject(parent, "Icon");
        child.Add(new AnimationJump { Parrent = true });

        _ui.Run(1.4);

        Near(Start + new Vector3(0, 3, 0), parent.LocalPosition);
        Assert.Equal(Vector3.Zero, child.LocalPosition);
        // The animation sits on the child, yet switching the child off must put the parent back.
        child.SetActive(false);
        Assert.Equal(Start, parent.LocalPosition);
    }
}
