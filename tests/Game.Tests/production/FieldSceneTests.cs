/*
 * Plays the first harvest of a new game on the main scene, with a save prepared by the DataSetup
 * handed to the rig. The test opens the field, sweeps each row of ripe plots through SwipeRow, and
 * then compares the counters, the flour stock and the machine's display.
 */
using System.Numerics;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Production.Field;
using Bakery.Game.Production.Recipe;
using Bakery.Game.Progression.Tutorial;

namespace Bakery.Game.Tests.production;

/// <summary>The field as the main scene builds it, from a new game.</summary>
[Collection(Statics.Collection)]
public sealed class FieldSceneTests : IDisposable
{
    private readonly ProductionRig _rig = new(() => new DataSetup(new DataRevision()).Setup());

    public void Dispose() => _rig.Dispose();

    private void SwipeRow(float y, float fromX, float toX)
    {
        var camera = _rig.World.Scenes.MainCamera!.Get<WorldCamera>()!;
        // Feeds 21 points, both ends included, and runs one frame after each, so that the world
        // handles every point of the path.
        for (var i = 0; i <= 20; i++)
        {
            var x = fromX + (toX - fromX) * i / 20;
            _rig.World.Pointer.Feed(camera.WorldToScreen(new Vector2(x, y)), held: true);
            _rig.Run(0.05f);
        }
        _rig.World.Pointer.Feed(camera.WorldToScreen(new Vector2(toX, y)), held: false);
        _rig.Run(0.05f);
    }

    [Fact]
    public void A_new_game_sweeps_its_ripe_field_into_the_first_flour()
    {
        _rig.Switch("Field");
        var plots = _rig.Find("World_Field/Field/Ground0").Children.Select(c => c.Get<Wheat>()!).ToList();
        Assert.Equal(10, plots.Count);
        Assert.All(plots, p => Assert.True(p.IsHarvestable));
        Assert.False(_rig.Find("World_Field/Field/Ground1").ActiveSelf);
        Assert.True(_rig.Find("World_Field/Field/Bed@1/g_board").ActiveSelf);

        // Plots with exactly the same y form a row. Each swipe begins and ends 60 units beyond the
        // outer plots, so the first and last are crossed as well.
        foreach (var row in plots.GroupBy(p => p.Object.Position.Y))
        {
            var xs = row.Select(p => p.Object.Position.X).ToList();
            SwipeRow(row.Key, xs.Min() - 60, xs.Max() + 60);
        }
        Assert.Equal(10, LogClass.Get("CountWheat"));
        Assert.Equal(10, LogClass.Get("WheatHarvest"));
        Assert.Equal(1, DB.Val(DB.D_Inventory, Ingredients.Flour));
        Assert.All(plots, p => Assert.False(p.IsHarvestable));

        // The flour is in stock right after the swipes, but the display changes only as sheaves
        // land, hence the 3 s before reading it.
        _rig.Run(3f);
        Assert.Equal("0/30", _rig.Find("Canvas/SafeArea_Field/slider/gTxtCount").Get<Engine.UI.Label>()!.Text);
    }
}
