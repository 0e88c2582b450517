/*
 * Follows customers through a whole eat-in visit and checks which drink they are served. The visit
 * tests seat a walker through EatInRig and pass it to Run, which samples the scene each frame
 * until the walker is gone and returns a Visit record to assert on. The last two tests skip the
 * scene and call EatInDrinks directly on a hand-written interior set. The seeds given to the rig
 * decide the drink draw, so they belong to the expected results.
 */
using System.Numerics;
using Bakery.Game.Data;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.Drinks;
using Bakery.Game.Hall.EatIn;
using Bakery.Game.UI.Counter;

namespace Bakery.Game.Tests.hall.eatin;

[Collection(Statics.Collection)]
public sealed class EatInTests
{
    private const string Mocha = "other@drink_coffee@mocha";

    /// <summary>
    /// Compares X and Y and leaves Z out, with a tolerance of just under 6 units for a customer
    /// sampled frame by frame.
    /// </summary>
    private static bool Near(Vector3 at, Vector3 point) => Vector2.Distance(new(at.X, at.Y), new(point.X, point.Y)) < 6f;

    /// <summary>What happened along one visit, read each frame until the customer is gone.</summary>
    private sealed record Visit(string Served, int Hearts, Vector3 FreedAt, Vector3 LastAt, float SeatScale, bool DressedLikeWalker,
        bool CarriedWhileSeated, float BreadX);

    /// <summary>
    /// Call it right after Seat: the heart count is taken at the start and returned as a
    /// difference. The components are fetched up front, because the walker is destroyed by the end.
    /// A visit that outlasts 200 simulated seconds fails the test here.
    /// </summary>
    private static Visit Run(EatInRig rig, CC_MoveEatIn eatIn, string chair)
    {
        var hearts = Count.Heart;
        var manager = eatIn.Object.Get<CC_Manager>()!;
        var seat = eatIn.g_Character_Sit!;
        string served = "";
        var freedAt = Vector3.Zero;
        var lastAt = Vector3.Zero;
        var seatScale = 0f;
        var dressed = true;
        var sit = seat.GetInDescendants<CC_Sit>(includeInactive: true)!;
        var fashion = eatIn.Object.Get<CC_Fashion>()!;
        var have = eatIn.Object.Get<CC_Have>()!;
        var carried = false;
        // NaN means no bread was seen on the table. It fails the later range check, so a missing
        // bread cannot pass unnoticed.
        var breadX = float.NaN;
        var gone = rig.Rig.RunUntil(() =>
        {
            if (!eatIn.Object.IsAlive) return true;
            // Other values of sDrink, such as the emptied forms ending in "_off", are skipped, so
            // the last real drink survives until the end of the visit.
            if (manager.sDrink is "Coffee" or "Lemon" or "Berry" or "Orange") served = manager.sDrink;
            if (seat.ActiveSelf)
            {
                seatScale = seat.LocalScale.X;
                // Carried stays true once any frame shows a tray, and dressed stays false once any
                // frame differs, so one bad frame while seated is enough to fail.
                carried |= new[] { have.g_Back, have.g_Side, have.g_Front }.Any(h => h is { ActiveSelf: true });
                if (sit.gBreads[0] is { ActiveSelf: true } bread) breadX = bread.Position.X;
                // Seated and walking outfits must agree both ways: a hat or glasses show on the
                // seat exactly when the walker has one, and then with the same sprite.
                foreach (var (seated, walking) in new[] { (sit.g_Hat!, fashion.ccHat!), (sit.g_Glass!, fashion.ccGlass!) })
                    dressed &= seated.ActiveSelf == walking.HasOutfit
                               && (!walking.HasOutfit || seated.Get<Bakery.Engine.World2D.WorldSprite>()!.Sprite == walking.srFashionItem);
            }
            // Zero serves as "not recorded yet", so the position is kept from the first frame in
            // which the chair is free. A chair missing from the table counts as free.
            if (freedAt == Vector3.Zero && !CD.C_EatTable.GetValueOrDefault(chair)) freedAt = eatIn.Object.LocalPosition;
            lastAt = eatIn.Object.LocalPosition;
            return false;
        }, 200f);
        Assert.True(gone, "the customer never left");
        return new Visit(served, Count.Heart - hearts, freedAt, lastAt, seatScale, dressed, carried, breadX);
    }

    [Fact]
    public void A_customer_with_one_bread_and_lemon_water_earns_two_hearts_frees_its_chair_at_its_table_and_leaves_at_the_exit()
    {
        using var rig = new EatInRig(4, coffee: Mocha);
        var eatIn = rig.Seat("Chair_1_R", "Roll");
        Assert.True(CD.C_EatTable["Chair_1_R"]);
        var visit = Run(rig, eatIn, "Chair_1_R");
        // With seed 4 the draw falls on water, and the lemon server turns that into "Lemon". One
        // heart comes from the drink and one from the tray, and the serving used leaves 19 of 20.
        Assert.Equal(("Water", "Lemon", 2), (eatIn.sDrinkKind, visit.Served, visit.Hearts));
        Assert.Equal(19, DrinkServers.Servings(DrinkServers.Fruit));
        Assert.True(Near(visit.FreedAt, rig.Point("Chair_1").LocalPosition), $"freed at {visit.FreedAt}");
        Assert.True(Near(visit.LastAt, rig.Point("Exit").LocalPosition), $"gone at {visit.LastAt}");
        Assert.Equal(1f, visit.SeatScale);
        Assert.Equal(1, LogClass.Get("CountEat"));
        Assert.True(visit.DressedLikeWalker, "the seated figure wears only what the walker wears");
    }

    // No drink drawn, or an empty server: one heart only, for the tray; every chair but the right-hand ones mirrors.
    [Theory]
    [InlineData(5, 20, "Chair_0_L", -1f)]
    [InlineData(4, 0, "Chair_2_R", 1f)]
    [InlineData(4, 0, "Chair_2_C", -1f)]
    public void Without_a_serving_the_tray_alone_earns_a_heart(int seed, int servings, string chair, float scale)
    {
        using var rig = new EatInRig(seed, coffee: Mocha, servings: servings);
        var eatIn = rig.Seat(chair, "Roll", "Mini");
        var visit = Run(rig, eatIn, chair);
        Assert.Equal(("", 1, scale), (visit.Served, visit.Hearts, visit.SeatScale));
        Assert.False(CD.C_EatTable[chair]);

        // The tray's breads are on the table, between the chair and the table's middle, and no longer carried.
        Assert.False(visit.CarriedWhileSeated, "the walker's tray shows beside the seated figure");
        // Character 6 of the chair's name is its table number: "Chair_2_R" gives "Table_2".
        var table = rig.Rig.Find("World_Hall/Interior/Table_" + chair[6]).Position.X;
        var seat = rig.Rig.Find("World_Hall/Interior/" + chair).Position.X;
        // Give or take a bread's width: the three lie side by side.
        var (near, far) = (Math.Min(table, seat) - 20f, Math.Max(table, seat) + 20f);
        Assert.InRange(visit.BreadX, near, far);
    }

    /// <summary>
    /// A draw of 0.1 means coffee, 0.45 means water and 0.6 means no drink. When the drawn server
    /// is default or not set the result is no drink: 0.1 with a default coffee server does not fall
    /// over to the lemon water beside it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "other@drink_coffee@mocha", "other@drink_water@water_lemon", "Coffee")]
    [InlineData(0.1f, "other@drink_coffee@default", "other@drink_water@water_lemon", "")]
    [InlineData(0.45f, "other@drink_coffee@default", "other@drink_water@water_lemon", "Water")]
    [InlineData(0.45f, "other@drink_coffee@mocha", "other@drink_water@default", "")]
    [InlineData(0.45f, "other@drink_coffee@mocha", "", "")]
    [InlineData(0.6f, "other@drink_coffee@mocha", "other@drink_water@water_lemon", "")]
    public void Only_a_placed_server_is_fetched_from(float draw, string coffee, string water, string kind)
    {
        using var save = new Bakery.Game.Tests.data.SaveFolder();
        DB.D_InteriorSet = new Dictionary<string, string> { [DrinkServers.CoffeeSlot] = coffee, [DrinkServers.WaterSlot] = water };
        Assert.Equal(kind, EatInDrinks.Choose(draw));
    }

    [Theory]
    [InlineData("water_berry", "Berry")]
    [InlineData("water_lemon", "Lemon")]
    [InlineData("water_orange", "Orange")]
    [InlineData("water_mint", "Coffee")]
    public void The_water_server_pours_the_flavour_it_names(string name, string drink)
    {
        using var save = new Bakery.Game.Tests.data.SaveFolder();
        DB.D_InteriorSet = new Dictionary<string, string> { [DrinkServers.WaterSlot] = "other@drink_water@" + name };
        Assert.Equal((drink, "Coffee"), (EatInDrinks.Served(EatInDrinks.Water), EatInDrinks.Served(EatInDrinks.Coffee)));
        // A flavour that is not known is served as "Coffee", whose emptied form is "Coffee_off".
        // The mint row therefore uses "Lemon" here, so that the water half of the check still gets
        // a water drink.
        Assert.Equal(("Coffee_off", "Water_off"), (EatInDrinks.Emptied("Coffee"), EatInDrinks.Emptied(drink == "Coffee" ? "Lemon" : drink)));
    }
}
