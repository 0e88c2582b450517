using Bakery.Game.Data;
using Bakery.Game.Production.Oven;

namespace Bakery.Game.Tests.production;

[Collection(Statics.Collection)]
public sealed class OvenTests
{
    [Fact]
    public void The_kitchen_builds_with_its_ovens_and_a_new_oven_stands_idle()
    {
        using var rig = new KitchenRig(() => DB.D_Level = new() { ["Oven_0"] = 1, ["Storage"] = 1 });
        rig.ShowKitchen();
        rig.Run(0.05f);
        Assert.Equal(OvenStates.Off, rig.Oven("Oven_0").Oven1!.Get<Engine.World2D.Animator>()!.StateName);
        Assert.False(rig.Find("World_Make/Oven_1").ActiveSelf);
        Assert.Empty(rig.Save.Errors);
    }
}
