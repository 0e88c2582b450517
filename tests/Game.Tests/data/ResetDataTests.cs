/*
 * Checks that resetting the data empties the save, so that coins and inventory read as their
 * defaults, and that the world then loads the splash scene first once the rig has run for a
 * moment.
 */
using Bakery.Game.Data;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.data;

[Collection(Statics.Collection)]
public sealed class ResetDataTests
{
    [Fact]
    public void Reset_data_empties_the_save_then_starts_afresh_from_the_splash()
    {
        using var rig = new GameRig(first: null);
        DB.D_Coin = 500;
        DB.D_Inventory = new Dictionary<string, int> { ["i_flour"] = 3 };
        Assert.Equal(500, DB.D_Coin);

        DB.ResetData(rig.World);

        Assert.Empty(SaveStore.Keys());
        Assert.Equal(0, DB.D_Coin);
        Assert.Empty(DB.D_Inventory);
        rig.Run(0.1f);
        Assert.Equal(SceneNames.Splash, rig.Loads[0]);
        Assert.True(rig.IsLoaded(SceneNames.Splash));
    }
}
