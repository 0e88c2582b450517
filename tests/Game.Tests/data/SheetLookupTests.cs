/*
 * Checks how the typed lookups turn the text cells of a loaded sheet into whole numbers, decimals
 * and strings. Each test loads the same two small sheets from packed text through Loaded, then
 * reads cells with iValue, fValue or sValue and looks at the error lines in the scope's log.
 * Sheets and log are static state, hence the shared collection and the disposed scope.
 */
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Tests.data;

[Collection(Statics.Collection)]
public class SheetLookupTests
{
    static MasterDataScope Loaded()
    {
        var scope = new MasterDataScope();
        scope.Files["inData"] = """{"inData":[{"data":"WheatTimeFever","cost":"","value":"2.5"},{"data":"FlourCost","cost":"0","value":" -3 "}]}""";
        scope.Files["inInterior"] = """
            {"inInterior":[{"data":"shop@chair@wood","limit":"","max":"","cost":"x","tmb":"_tmb"},{"data":"shop@table@wood","limit":"1"}]}
            """;
        scope.Manager.Start();
        // Cleared after Start so that the tests count only lines logged by their own lookups.
        scope.Log.Clear();
        return scope;
    }

    /// <summary>
    /// The three rows cover an empty cell, a filled cell and an item that is absent. The first and
    /// last both read 2, and neither counts as an error.
    /// </summary>
    [Theory]
    [InlineData("shop@chair@wood", 2)]
    [InlineData("shop@table@wood", 1)]
    [InlineData("no@such@item", 2)]
    public void An_empty_limit_is_two(string item, int limit)
    {
        using var scope = Loaded();
        Assert.Equal(limit, J_Interior.iValue(item, "limit"));
        Assert.Empty(scope.Lines(LogLevel.Error));
    }

    /// <summary>
    /// Only limit has a fallback of 2: an empty max reads 0 and logs an error, just as the texts
    /// "x" and "_tmb" do.
    /// </summary>
    [Theory]
    [InlineData("shop@chair@wood", "max", "\"\" is not a whole number")]
    [InlineData("shop@chair@wood", "cost", "\"x\" is not a whole number")]
    [InlineData("shop@chair@wood", "tmb", "\"_tmb\" is not a whole number")]
    public void A_cell_that_is_no_number_logs_where_it_is_and_reads_zero(string item, string column, string reason)
    {
        using var scope = Loaded();
        Assert.Equal(0, J_Interior.iValue(item, column));
        var error = Assert.Single(scope.Lines(LogLevel.Error)).Message;
        Assert.Equal($"inInterior / {item} / {column}: {reason}", error);
    }

    [Fact]
    public void Whole_numbers_allow_a_sign_and_surrounding_space()
    {
        using var scope = Loaded();
        Assert.Equal(-3, J_Data.iValue("FlourCost", "value"));
        // The text lookup keeps the blanks that the number lookup ignores.
        Assert.Equal(" -3 ", J_Data.sValue("FlourCost", "value"));
        Assert.Equal("", J_Data.sValue("Missing", "value"));
        Assert.Equal(0f, J_Data.fValue("WheatTimeFever", "cost"));
    }

    /// <summary>
    /// These cultures write a decimal comma. Parsed by German rules, "2.5" would take the point as
    /// a group separator and give 25.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("fr-FR")]
    public void Decimal_cells_read_the_same_on_every_device_and_leave_the_culture_alone(string device)
    {
        using var scope = Loaded();
        var old = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(device);
            var moment = new DateTime(2022, 1, 2, 3, 4, 5);
            // Formatted under the device culture before the lookup, so a lookup that changed the
            // culture or its date format would show in the comparisons below.
            var before = moment.ToString();

            Assert.Equal(2.5f, J_Data.fValue("WheatTimeFever", "value"));

            Assert.Equal(device, CultureInfo.CurrentCulture.Name);
            Assert.Equal(before, moment.ToString());
            Assert.Equal(moment, DateTime.Parse(before));
        }
        finally
        {
            // Restored even when an assertion throws, so the device culture does not leak into
            // code that later runs in this context.
            CultureInfo.CurrentCulture = old;
        }
    }
}
