/*
 * Drives the flour machine directly, without plots, through the two calls that make up one sheaf.
 * AddWheatSystem is the throw, which changes the saved count and the flour stock; AddWheat is the
 * landing, which moves the label and the slider. The Machine helper builds both rig and machine
 * for a chosen cost and stored count, and each test disposes the rig by its using declaration.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Flour;
using Bakery.Game.Production.Recipe;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Services.Analytics;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Tests.production;

[Collection(Statics.Collection)]
public sealed class FlourMachineTests
{
    private static (FieldRig Rig, FlourMachine Machine) Machine(string cost = "30", int stored = 0)
    {
        var rig = new FieldRig(new() { ["WheatPoint"] = "100", ["WheatTimeFever"] = "3", ["FlourCost"] = cost });
        // Set after the rig has made its fresh save and before the machine is activated, so that
        // the machine starts from this count.
        DB.D_Machine = stored;
        // This callback runs while the machine is still inactive, so the label, slider and bag are
        // assigned before it starts.
        var machine = rig.Machine(m =>
        {
            var host = m.Object;
            var count = new SceneObject(host, "Count");
            count.Add<Label>();
            var bag = new SceneObject(host, "Bag");
            bag.Add<CreationFlour>();
            bag.SetActive(false);
            m.gTxtCount = count;
            m.slider = new SceneObject(host, "Slider").Add<Slider>();
            m.g_Flour = bag;
        });
        return (rig, machine);
    }

    private static string Text(FlourMachine machine) => machine.txtCount!.Text;

    private static int Flour => DB.Val(DB.D_Inventory, Ingredients.Flour);

    [Fact]
    public void The_thirtieth_sheaf_makes_the_flour_when_thrown_and_empties_the_display_when_it_lands()
    {
        var (rig, machine) = Machine();
        using var _ = rig;
        for (var i = 0; i < 29; i++)
        {
            machine.AddWheatSystem();
            machine.AddWheat();
        }
        Assert.Equal("29/30", Text(machine));
        Assert.Equal(29f / 30f, machine.slider!.Value, 0.001f);

        // The thirtieth sheaf is taken in two halves to look at the state between them: the throw
        // takes the saved count from 29 to 0 and adds the flour, while the label still reads
        // 29/30.
        machine.AddWheatSystem();
        Assert.Equal(1, Flour);
        Assert.Equal(0, DB.D_Machine);
        Assert.Equal("29/30", Text(machine));

        machine.AddWheat();
        Assert.Equal("0/30", Text(machine));
        Assert.Equal(0f, machine.slider.Value);
        Assert.Single(machine.Object.Children, c => c.Name == FlourMachine.BagName && c.ActiveSelf);
        rig.Run(2f);
        Assert.DoesNotContain(machine.Object.Children, c => c.Name == FlourMachine.BagName);
    }

    [Fact]
    public void Five_flours_within_two_seconds_reach_the_counter_in_one_report()
    {
        var (rig, machine) = Machine(cost: "1");
        using var _ = rig;
        // With a cost of 1 each pass mills one flour, and five passes of 0.2 s end at 1 s. Nothing
        // is reported by then; at 2.2 s the counter holds all five.
        for (var i = 0; i < 5; i++)
        {
            machine.AddWheatSystem();
            machine.AddWheat();
            rig.Run(0.2f);
        }
        Assert.Equal(0, LogClass.Get(FlourMachine.CounterName));
        rig.Run(1.2f);
        Assert.Equal(5, LogClass.Get(FlourMachine.CounterName));
        Assert.Equal(5, Flour);
    }

    [Fact]
    public void Every_counted_sheaf_is_saved_and_coming_back_shows_it()
    {
        var (rig, machine) = Machine();
        using var _ = rig;
        // Only throws and no landings, so the display has not followed. After the restart the
        // activation has to take 12 from the save, which gives 12/30 = 0.4 on the slider.
        for (var i = 0; i < 12; i++) machine.AddWheatSystem();
        Assert.Equal(12, DB.D_Machine);

        rig.Save.Restart();
        machine.Object.SetActive(false);
        machine.Object.SetActive(true);
        Assert.Equal("12/30", Text(machine));
        Assert.Equal(12f / 30f, machine.slider!.Value, 0.001f);
    }

    [Fact]
    public void During_the_first_play_each_flour_signals_the_tutorial_and_afterwards_none_does()
    {
        var (rig, machine) = Machine(cost: "2", stored: 1);
        using var _ = rig;
        // One sheaf is stored and the cost is 2, so this single throw completes a flour.
        machine.AddWheatSystem();
        machine.AddWheat();
        Assert.True(rig.Tutorial!.bStepDone);

        EventClass.Add(Event_Tutorial.Flag);
        // Cleared by hand, since the first flour left it true and the last check would otherwise
        // prove nothing.
        rig.Tutorial.bStepDone = false;
        // The count is back at 0, so two throws are needed for the second flour; both are in the
        // air before either lands.
        machine.AddWheatSystem();
        machine.AddWheatSystem();
        machine.AddWheat();
        machine.AddWheat();
        Assert.False(rig.Tutorial.bStepDone);
        Assert.Equal(2, Flour);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-4")]
    [InlineData("many")]
    public void A_flour_cost_that_is_no_count_of_one_or_more_reads_as_one_with_one_error(string cost)
    {
        var (rig, machine) = Machine(cost);
        using var _ = rig;
        Assert.Equal(1, machine.iMax);
        // The rig cleared the log before the machine was built, so this one error comes from
        // reading the cost.
        Assert.Single(rig.Master.Lines(LogLevel.Error));
        machine.AddWheatSystem();
        Assert.Equal(1, Flour);
    }
}
