/*
 * Samples the jump animation at fixed moments and compares the figure's scale and position with
 * its resting pose. The pose deliberately is neither the origin nor scale one, so a jump that
 * worked in absolute values, or restored defaults, would fail.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Tests.hall.customer;

[Collection(Statics.Collection)]
public sealed class JumpTests
{
    static CharacterAnimation Owner(StreetRig rig)
    {
        var owner = new SceneObject(rig.Scene, "Owner") { LocalPosition = new Vector3(10f, 20f, 1f), LocalScale = new Vector3(2f, 2f, 1f) };
        return owner.Add<CharacterAnimation>();
    }

    [Fact]
    public void The_jump_squashes_rises_3_units_and_is_back_in_its_pose_after_one_second()
    {
        using var rig = new StreetRig();
        var jump = Owner(rig);
        var owner = jump.Object;
        jump.Jump();
        // Four frames of 0.05 s end the squash: a tenth wider and a tenth lower than the pose, 2 x
        // 1.1 = 2.2 and 2 x 0.9 = 1.8.
        rig.Run(0.2f);
        Assert.Equal(new Vector3(2.2f, 1.8f, 1f), owner.LocalScale);
        rig.Run(0.2f);
        Assert.Equal(new Vector3(1.8f, 2.2f, 1f), owner.LocalScale);
        Assert.Equal(23f, owner.LocalPosition.Y, 3);
        rig.Run(0.2f);
        Assert.Equal(new Vector3(10f, 20f, 1f), owner.LocalPosition);
        rig.Run(0.2f);
        Assert.Equal(new Vector3(2.2f, 1.8f, 1f), owner.LocalScale);
        // 1.05 s in all, one frame past the full second.
        rig.Run(0.25f);
        Assert.Equal(new Vector3(2f, 2f, 1f), owner.LocalScale);
    }

    [Fact]
    public void Stopping_or_disabling_puts_it_back_at_once()
    {
        using var rig = new StreetRig();
        var jump = Owner(rig);
        jump.Jump();
        // Mid-jump, so both position and scale are away from the pose when it is stopped.
        rig.Run(0.3f);
        jump.Jump(false);
        Assert.Equal((new Vector3(10f, 20f, 1f), new Vector3(2f, 2f, 1f)), (jump.Object.LocalPosition, jump.Object.LocalScale));
        // Running on shows that no leftover step of the stopped jump changes the scale later.
        rig.Run(1f);
        Assert.Equal(new Vector3(2f, 2f, 1f), jump.Object.LocalScale);

        jump.Jump();
        rig.Run(0.3f);
        jump.Object.SetActive(false);
        Assert.Equal(new Vector3(10f, 20f, 1f), jump.Object.LocalPosition);
    }
}
