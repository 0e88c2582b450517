/*
 * Counts how often production sound effects play, using the rig's recorded voices. One test bakes
 * to the end and waits on; the other harvests field plots directly. Both compare exact totals, so
 * a missing sound and a repeated one both fail.
 */
using Bakery.Game.Data;
using Bakery.Game.Production.Field;
using Bakery.Game.Scenes;

namespace Bakery.Game.Tests.production;

[Collection(Statics.Collection)]
public sealed class ProductionSoundsTests
{
    [Fact]
    public void A_bake_sounds_done_once_as_it_finishes_and_not_again_while_it_waits()
    {
        using var rig = new ProductionRig(() => DB.D_Level = new Dictionary<string, int> { ["Oven_0"] = 1, ["Storage"] = 1 });
        DB.D_OvenDough = "Toast";
        CD.C_SelectRecipe = "Toast";
        Bakery.Game.UI.Popup.Panels.PopMain.Open("popMakeResult");
        rig.Chooser("Oven_0").Tap_InOven();
        var oven = rig.Oven("Oven_0");

        // The limit of 70 s leaves room beyond the 62 s a level-1 Toast takes. RunUntil stops at
        // completion, so the first count is taken right there; the next 5 s would expose a sound
        // repeated every frame.
        Assert.True(rig.RunUntil(() => oven.boolComplete, 70f));
        Assert.Equal(1, rig.Plays(KitchenWorld.OvenDoneClip));
        rig.Run(5f);
        Assert.Equal(1, rig.Plays(KitchenWorld.OvenDoneClip));
    }

    [Fact]
    public void Each_plot_a_swipe_harvests_sounds_the_harvest()
    {
        using var rig = new ProductionRig(() => new DataSetup(new DataRevision()).Setup());
        rig.Switch("Field");
        rig.Run(0.5f);
        var plots = rig.Find("World_Field/Field/Ground0").Children.Select(c => c.Get<Wheat>()!).Take(2).ToList();
        Assert.All(plots, p => Assert.True(p.IsHarvestable));

        foreach (var plot in plots) plot.Harvest();
        // The first plot was just harvested, so this third call must stay silent: two plots give
        // two sounds, not three.
        plots[0].Harvest();

        Assert.Equal(2, rig.Plays(FieldWorld.HarvestClip));
    }
}
