/*
 * Tests how the ticket shop draws its stock: slots per pool size, which sheet rows enter which
 * category, and the ranks at which a category gains pieces. Most tests replace the loaded interior
 * sheet by a small one made of Row texts, which needs a rig first, then call TicketStock and read
 * the result from it or from DB.D_ShopInterior. Stock keys have the form "category@slot", counted
 * from 0.
 */
using Bakery.Engine.Randomness;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Progression.TicketShop;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.progression.ticketshop;

/// <summary>The restock draw over small interior sheets.</summary>
[Collection(Statics.Collection)]
public sealed class TicketStockTests
{
    /// <summary>
    /// Each step is tested at its lowest pool and just below it. Chairs gain slots at 1, 4, 8, 16
    /// and 24 pieces, up to 6 slots; the event category gains them at 1, 10, 20 and 30, up to 4.
    /// </summary>
    [Theory]
    [InlineData("chair", 30, 6)]
    [InlineData("chair", 24, 6)]
    [InlineData("chair", 23, 4)]
    [InlineData("chair", 16, 4)]
    [InlineData("chair", 15, 3)]
    [InlineData("chair", 8, 3)]
    [InlineData("chair", 7, 2)]
    [InlineData("chair", 4, 2)]
    [InlineData("chair", 3, 1)]
    [InlineData("chair", 1, 1)]
    [InlineData("chair", 0, 0)]
    [InlineData("event", 30, 4)]
    [InlineData("event", 29, 3)]
    [InlineData("event", 20, 3)]
    [InlineData("event", 19, 2)]
    [InlineData("event", 10, 2)]
    [InlineData("event", 9, 1)]
    [InlineData("event", 1, 1)]
    [InlineData("event", 0, 0)]
    public void The_pool_size_gives_the_number_of_slots(string category, int pool, int slots) =>
        Assert.Equal(slots, TicketStock.Slots(category, pool));

    /// <summary>
    /// The category field stays empty, so a piece can only be sorted by the middle part of its id.
    /// The defaults make a row that is on sale from rank 0 outside the event category.
    /// </summary>
    private static string Row(string id, string limit = "0", string rank = "0") =>
        $"{{\"data\": \"{id}\", \"category\": \"\", \"item\": \"\", \"tmb\": \"_tmb\", \"view\": \"\", \"limit\": \"{limit}\", \"max\": \"9\", \"cost\": \"5\", \"rank\": \"{rank}\"}}";

    /// <summary>
    /// Replaces the rows of the shared sheet instance, so the rig must exist before the call.
    /// DataListCreate has to follow the parse, as the draw works on the list it builds.
    /// </summary>
    private static void Sheet(IEnumerable<string> rows)
    {
        J_InInterior.instance!.SpreadSheetToList("{\"inInterior\": [" + string.Join(", ", rows) + "]}");
        J_InInterior.instance.DataListCreate();
    }

    private static IEnumerable<string> Chairs(int n) => Enumerable.Range(0, n).Select(i => Row("shop@chair@c" + i));

    [Fact]
    public void A_restock_stores_distinct_pieces_per_category_and_drops_the_slots_a_smaller_pool_no_longer_has()
    {
        using var rig = new ProductionRig();
        // A fixed seed makes the draw repeatable, though the checks ask only for distinct pieces
        // and the right slots, not for particular chairs.
        GameRandom.Seed(5);
        Sheet(Chairs(30).Concat([Row("shop@small@vase"), Row("other@chair@default"), Row("shop@table@high", rank: "3"),
            Row("shop@table@low"), Row("shop@table@nolimit", limit: ""), Row("shop@mat@snow", limit: "1"), Row("shop@lamp@odd")]));
        TicketStock.CreateInterior();
        var chairs = TicketStock.Of("chair").ToList();
        Assert.Equal(6, chairs.Distinct().Count());
        Assert.Equal(Enumerable.Range(0, 6).Select(i => "chair@" + i), DB.D_ShopInterior.Keys.Where(k => k.StartsWith("chair@", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        Assert.Equal(["shop@table@low"], TicketStock.Of("table"));
        Assert.Equal(["shop@mat@snow"], TicketStock.Of("event"));
        Assert.Empty(TicketStock.Of("mat"));
        // Six chairs, one table and one event piece make 8. The snow mat has limit "1" and so goes
        // to the event category, leaving "mat" empty. The small vase, the "other" chair, the rank
        // 3 table, the table without a limit and the lamp are not stocked.
        Assert.Equal(8, DB.D_ShopInterior.Count);

        Sheet(Chairs(7));
        TicketStock.CreateInterior();
        // Seven chairs give two slots, so "chair@2" to "chair@5" must go, and so must the table
        // and event entries, which have no rows left.
        Assert.Equal(["chair@0", "chair@1"], DB.D_ShopInterior.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_shipped_sheet_stocks_every_category_at_rank_zero_and_more_at_rank_five()
    {
        using var rig = new ProductionRig();
        var at0 = TicketStock.Pools(J_InInterior.instance!.listData, 0);
        var at5 = TicketStock.Pools(J_InInterior.instance.listData, 5);
        Assert.All(TicketStock.Categories, c => Assert.NotEmpty(at0[c]));
        // Pools takes pieces up to the given rank, so a higher rank may add to a category but
        // never shrink it.
        Assert.All(TicketStock.Categories, c => Assert.True(at5[c].Count >= at0[c].Count));
        Assert.DoesNotContain(at5.Values.SelectMany(p => p), id => id.StartsWith("shop@small@", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("chair", new[] { 2, 5 })]
    [InlineData("event", new[] { 3 })]
    [InlineData("table", new[] { 0 })]
    [InlineData("mat", new int[0])]
    public void A_category_has_new_pieces_at_the_ranks_0_to_5_its_sold_rows_start_at(string category, int[] ranks)
    {
        using var rig = new ProductionRig();
        Sheet([Row("shop@chair@a", rank: "2"), Row("shop@chair@b", rank: "5"), Row("shop@chair@c", rank: "2"), Row("shop@chair@late", rank: "7"),
            Row("shop@chair@snow", limit: "1", rank: "3"), Row("shop@chair@nolimit", limit: "", rank: "4"), Row("shop@small@chair", rank: "1"),
            Row("other@chair@default", rank: "1"), Row("shop@table@low"), Row("shop@mat@odd", limit: "2", rank: "1"), Row("shop@lamp@odd", rank: "3")]);
        // One flag per rank from 0 to 5. Chairs start at 2, 5 and again 2, which sets two flags;
        // the one at rank 7 lies outside the array. The chair with limit "1" at rank 3 counts for
        // the event category instead, and rows with an empty limit or limit "2" count for none.
        var expected = new bool[6];
        foreach (var rank in ranks) expected[rank] = true;
        Assert.Equal(expected, TicketStock.NewRanks(category, J_InInterior.instance!.listData));
    }
}
