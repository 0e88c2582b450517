/*
 * Exercises the hall's coffee and water servers: the gauge, the refill popup and the stock a
 * refill uses. Rig writes the placed servers, their servings and the packs into the save data
 * while the production rig is set up. A test then clicks a server found by its slot, lets time run
 * until the popup opens, and taps the popup's use button. The outcome is read back from DB,
 * LogClass and the dialog. CD.C_ScreenName must be "Hall" before the click, or no popup opens.
 */
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Hall.Drinks;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.hall.drinks;

[Collection(Statics.Collection)]
public sealed class DrinkServerTests
{
    private const string Mocha = "other@drink_coffee@mocha", Lemon = "other@drink_water@water_lemon";

    /// <summary>
    /// Both servers get the same servings and packs, so a test can run for either slot with one set
    /// of numbers.
    /// </summary>
    private static ProductionRig Rig(string coffee, string water, int servings, int packs) => new(() =>
    {
        DB.D_InteriorSet = DB.Val(DB.Val(DB.D_InteriorSet, DrinkServers.CoffeeSlot, coffee), DrinkServers.WaterSlot, water);
        DB.D_DrinkServerCount = new Dictionary<string, int> { [DrinkServers.Coffee] = servings, [DrinkServers.Fruit] = servings };
        DB.D_Inventory = new Dictionary<string, int> { [DrinkServers.Coffee] = packs, [DrinkServers.Fruit] = packs };
    });

    private static DrinkServer_Tap Server(ProductionRig rig, string slot) =>
        rig.Find("World_Hall/Interior/" + slot).Get<DrinkServer_Tap>()!;

    /// <summary>
    /// Gives null while no popup exists. It looks the popup up anew at each call, which lets the
    /// tests watch it open and close.
    /// </summary>
    private static DrinkServer_QuickPop? Popup(ProductionRig rig) =>
        rig.World.Find("PopCanvas/PopQuick/PopQuick")?.Get<DrinkServer_QuickPop>();

    // A refill fills the server, whatever it held, from one pack; the coffee and water servers count apart.
    [Theory]
    [InlineData(DrinkServers.CoffeeSlot, DrinkServers.Coffee, "CountDrinkCoffee", 7)]
    [InlineData(DrinkServers.WaterSlot, DrinkServers.Fruit, "CountDrinkWater", 19)]
    public void A_refill_uses_one_pack_to_fill_the_server_to_twenty(string slot, string stock, string counter, int servings)
    {
        using var rig = Rig(Mocha, Lemon, servings, 2);
        CD.C_ScreenName = "Hall";
        var server = Server(rig, slot);
        // One serving is a twentieth of the gauge: 7 servings show 0.35 and 19 show 0.95.
        Assert.Equal(servings * 0.05f, server.sl_Gauge!.Value, 4);
        Assert.True(server.sl_Gauge.Object.ActiveSelf);

        // The popup opens with a short delay: it is absent 0.05 s after the click and present at
        // 0.1 s.
        server.Click();
        rig.Run(0.05f);
        Assert.Null(Popup(rig));
        rig.Run(0.05f);
        var popup = Popup(rig)!;
        Assert.Equal(("×2", stock == DrinkServers.Coffee, stock != DrinkServers.Coffee),
            (popup.txt_Count!.Text, popup.btn_Coffee!.ActiveSelf, popup.btn_Water!.ActiveSelf));

        popup.Tap_UseDrinkServer();
        Assert.Equal(1f, server.sl_Gauge.Value, 4);
        // The server ends at exactly 20 and not at 27 or 39, so the servings left do not add to
        // the pack. One of the two packs is gone and the counter of this kind stands at 1.
        Assert.Equal((20, 1, 1), (DB.D_DrinkServerCount[stock], DB.D_Inventory[stock], LogClass.Get(counter)));
        rig.Run(1f);
        Assert.Null(Popup(rig));
    }

    [Theory]
    [InlineData(DrinkServers.CoffeeSlot, "You have no coffee packs.")]
    [InlineData(DrinkServers.WaterSlot, "You have no fruit packs.")]
    public void Without_a_pack_the_message_shows_and_the_popup_stays_open(string slot, string message)
    {
        using var rig = Rig(Mocha, Lemon, 3, 0);
        CD.C_ScreenName = "Hall";
        Server(rig, slot).Click();
        rig.Run(0.15f);
        Popup(rig)!.Tap_UseDrinkServer();
        Assert.Equal(message, rig.Dialog);
        // A full second passes before the check because a successful refill closes the popup
        // within that time; here it must still be there, with the 3 servings untouched.
        rig.Run(1f);
        Assert.NotNull(Popup(rig));
        Assert.Equal(3, DrinkServers.Servings(Server(rig, slot).sDrinkName));
        rig.CloseDialog();
    }

    [Fact]
    public void A_default_server_has_no_gauge_and_no_popup_and_no_server_opens_off_the_hall_screen()
    {
        using var rig = Rig("other@drink_coffee@default", Lemon, 5, 1);
        var coffee = Server(rig, DrinkServers.CoffeeSlot);
        Assert.False(coffee.sl_Gauge!.Object.ActiveSelf);
        Assert.False(coffee.Object.Get<BoxTapArea>()!.IsEnabled);
        CD.C_ScreenName = "Hall";
        // Click is called directly, past the disabled tap area, so the server's own refusal is
        // tested too. Half a second is well beyond the popup's usual delay.
        coffee.Click();
        rig.Run(0.5f);
        Assert.Null(Popup(rig));

        CD.C_ScreenName = "Make";
        Server(rig, DrinkServers.WaterSlot).Click();
        rig.Run(0.5f);
        Assert.Null(Popup(rig));
    }
}
