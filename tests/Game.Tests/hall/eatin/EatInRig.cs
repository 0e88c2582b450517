/*
 * Sets up a shop whose eat-in area is ready for guests, so tests can follow a single visit from
 * its start. The constructor hands ShopRig a callback that writes rank, servers, chairs and
 * servings into DB; Seat then creates a walker and starts its visit, and Point finds the places it
 * walks to.
 */
using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Drinks;
using Bakery.Game.Hall.EatIn;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.hall.eatin;

/// <summary>The hall with the eat-in area open, its chairs placed and a lemon water server; customers are seated by hand.</summary>
internal sealed class EatInRig : IDisposable
{
    public const string LemonServer = "other@drink_water@water_lemon";

    public EatInRig(int seed, string coffee = "other@drink_coffee@default", string water = LemonServer, int servings = 20)
    {
        Shop = new ShopRig(seed, () =>
        {
            DB.D_Level = DB.Val(DB.D_Level, "eatRank", 1);
            var set = DB.Val(DB.Val(DB.D_InteriorSet, DrinkServers.CoffeeSlot, coffee), DrinkServers.WaterSlot, water);
            // Each pass feeds the result of the last one back in, so the set that is stored once
            // after the loop holds both servers and every chair.
            foreach (var chair in Hall.Shopping.EatInChairs.Chairs) set = DB.Val(set, chair, "shop@chair@wood");
            DB.D_InteriorSet = set;
            DB.D_DrinkServerCount = new Dictionary<string, int> { [DrinkServers.Coffee] = servings, [DrinkServers.Fruit] = servings };
        });
    }

    public ShopRig Shop { get; }

    public ProductionRig Rig => Shop.Rig;

    /// <summary>A street walker with the breads on its tray, handed straight to the eat-in routine.</summary>
    public CC_MoveEatIn Seat(string chair, params string[] breads)
    {
        var walker = Rig.Find("World_Hall/AreaCharacter/Customer").Get<CC_Create>()!.Create()!;
        // The walker's tap action is switched off and its tray filled before the routine starts.
        // Missing breads become empty strings instead of null, and a fourth bread or later is
        // ignored.
        walker.Get<CC_TapAction>()!.IsEnabled = false;
        var manager = walker.Get<CC_Manager>()!;
        manager.sBread_1 = breads.ElementAtOrDefault(0) ?? "";
        manager.sBread_2 = breads.ElementAtOrDefault(1) ?? "";
        manager.sBread_3 = breads.ElementAtOrDefault(2) ?? "";
        var eatIn = walker.Get<CC_MoveEatIn>()!;
        eatIn.StartMoveEatIn(chair);
        return eatIn;
    }

    public SceneObject Point(string name) => Rig.Find("World_Hall/" + CC_MoveEatIn.EatPointsTag + "/" + name);

    /// <summary>
    /// ShopRig owns the production rig that Rig exposes, so disposing the shop is enough.
    /// </summary>
    public void Dispose() => Shop.Dispose();
}
