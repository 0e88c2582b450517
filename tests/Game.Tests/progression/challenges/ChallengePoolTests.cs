/*
 * Checks how the challenge pool is built from the counters, the recipe-book marks and the
 * challenge sheet, and how an easy draw reacts to a broken amount. Each test writes the static
 * game data first and then calls the pool or the draw, since both read that shared state when
 * called. The constructor starts the master data for every test, and Dispose lets go of the save
 * folder and then the data scope.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Game.Data;
using Bakery.Game.Data.Master;
using Bakery.Game.Progression.Challenges;
using Bakery.Game.Tests.data;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.progression.challenges;

/// <summary>The pool the challenges are drawn from, over the shipped challenge sheet.</summary>
[Collection(Statics.Collection)]
public sealed class ChallengePoolTests : IDisposable
{
    private readonly MasterDataScope _scope = new(packedAssets: true);
    private readonly SaveFolder _save = new();

    public ChallengePoolTests()
    {
        Assets.UseRoot(null);
        _scope.Manager.Start();
    }

    public void Dispose()
    {
        _save.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void Every_key_the_pool_can_hold_has_a_row_with_whole_easy_and_day_amounts()
    {
        // Raising every counter to 1 and marking every bread page 3 opens all the entry
        // conditions, so the pool must be as long as the sheet.
        foreach (var key in ChallengeSheet.Rows) LogClass.Set(key, 1);
        // The recipe book is keyed by bread name alone: "SellToast" loses its first four
        // characters and becomes "Toast".
        DB.D_RecipeBookNew = ChallengePool.BreadSales.ToDictionary(k => k["Sell".Length..], _ => 3);
        var pool = ChallengePool.Build();
        Assert.Equal(ChallengeSheet.Rows.Count, pool.Count);
        foreach (var key in pool)
        {
            Assert.True(ChallengeSheet.Amount(key, ChallengeSheet.Easy) > 0, key);
            Assert.True(ChallengeSheet.Amount(key, ChallengeSheet.Day) > 0, key);
        }
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(5, 1, false)]
    [InlineData(5, 2, true)]
    [InlineData(0, 3, false)]
    public void A_bread_sale_enters_with_its_perfect_twin_once_sold_and_its_page_read_twice(int sold, int mark, bool enters)
    {
        LogClass.Set("SellToast", sold);
        // The perfect twin stays at 4 in every case, so sales and page mark decide: 5 sold with
        // mark 1 adds nothing, 5 sold with mark 2 adds both keys.
        LogClass.Set("SellToastGood", 4);
        DB.D_RecipeBookNew = new Dictionary<string, int> { ["Toast"] = mark };
        var pool = ChallengePool.Build();
        Assert.Equal(ChallengePool.BaseNames, pool.Take(ChallengePool.BaseNames.Length));
        Assert.Equal(enters ? ["SellToast", "SellToastGood"] : [], pool.Skip(ChallengePool.BaseNames.Length));
    }

    [Fact]
    public void The_order_and_drink_counters_enter_once_raised_and_a_key_of_no_kind_is_logged_and_left_out()
    {
        // These three rows replace the shipped ones. "DrinkWater" is not raised here and so must
        // stay out, while the base names still lead the pool without rows of their own.
        J_InChallenge.instance!.SpreadSheetToList("{\"inChallenge\": [" +
            "{\"data\": \"CountOrder\", \"label\": \"\", \"easy\": \"1\", \"day\": \"2\"}," +
            "{\"data\": \"DrinkWater\", \"label\": \"\", \"easy\": \"1\", \"day\": \"2\"}," +
            "{\"data\": \"CountMystery\", \"label\": \"\", \"easy\": \"1\", \"day\": \"2\"}]}");
        J_InChallenge.instance.DataListCreate();
        LogClass.Set("CountOrder", 2);
        LogClass.Set("CountMystery", 2);
        using var log = new LogCapture();
        var pool = ChallengePool.Build();
        Assert.Equal(["CountOrder"], pool.Skip(ChallengePool.BaseNames.Length));
        Assert.Contains("未設定 ：CountMystery", log.Of(LogLevel.Info));
    }

    [Fact]
    public void An_easy_amount_that_is_no_number_stops_the_draw_at_its_slot()
    {
        J_InChallenge.instance!.SpreadSheetToList("{\"inChallenge\": [" + string.Join(",",
            ChallengePool.BaseNames.Select(k => $"{{\"data\": \"{k}\", \"label\": \"\", \"easy\": \"{(k == "UseCoin" ? "" : "1")}\", \"day\": \"2\"}}")) + "]}");
        J_InChallenge.instance.DataListCreate();
        Engine.Randomness.GameRandom.Seed(3);
        var stopped = false;
        // A draw picks at random and may miss "UseCoin", so it is repeated up to 20 times until
        // one returns false.
        for (var i = 0; i < 20 && !stopped; i++) stopped = !EasyChallenges.Draw();
        Assert.True(stopped);
        Assert.DoesNotContain("UseCoin", DB.D_TodoEasyName.Values);
    }
}
