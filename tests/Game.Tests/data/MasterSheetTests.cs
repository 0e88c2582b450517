/*
 * Checks how the master data sheets load from JSON text and answer lookups by row id and column
 * name. Each test puts sheet texts into a MasterDataScope through Loaded, which starts the
 * manager, then reads through a sheet's static instance or finds it by name among the manager's
 * sheets. The static instances are state shared between test classes, so the class sits in the
 * Statics collection and each scope is disposed at the end of its test. Besides values, the tests
 * pin down what is logged, because a failed lookup or load reports itself there and does not
 * throw.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Tests.data;

[Collection(Statics.Collection)]
public class MasterSheetTests
{
    /// <summary>
    /// Both rows have the id Roll but different times, 30 and 99, so a lookup shows which row
    /// answered. The second row also lacks most columns.
    /// </summary>
    const string Breads = """
        {"inBread":[
          {"data":"Roll","rank":"0","time":"30","price":"7","heart":"1","ticket":"0","flour_cost":"1","milk_cost":"1","egg_cost":"0",
           "stuff_a_name":"","stuff_a_cost":"0","stuff_b_name":"","stuff_b_cost":"0","stuff_c_name":"","stuff_c_cost":"0","note":"ignored"},
          {"data":"Roll","rank":"9","time":"99","price":"99"}
        ]}
        """;
    /// <summary>
    /// Rows here are keyed by "id" where inBread uses "data", which lets the column tests tell the
    /// two apart.
    /// </summary>
    const string Events = """{"inEvent":[{"id":"Santa_2022_Winter","log":"SellSanta","v0":"10@x@small@teddy_bear@1"}]}""";
    const string Texts = """{"inLocalize":[{"data":"Close","jp":"閉じる","en":"Close","zh_cn":"关闭","zh_tw":"關閉","ko":"닫기","ru":"Закрыть"}]}""";
    const string Interior = """{"inInterior":[{"data":"shop@chair@wood","category":"chair","limit":""}]}""";

    /// <summary>
    /// The texts must be in Files before Start, which is when the sheets read them. The caller owns
    /// the returned scope and must dispose it.
    /// </summary>
    static MasterDataScope Loaded(params (string sheet, string text)[] files)
    {
        var scope = new MasterDataScope();
        foreach (var (sheet, text) in files)
            scope.Files[sheet] = text;
        scope.Manager.Start();
        return scope;
    }

    [Fact]
    public void A_row_id_that_occurs_twice_answers_from_its_first_row()
    {
        using var scope = Loaded(("inBread", Breads));
        var sheet = J_InBread.instance!;
        // The id list keeps both rows even though a lookup by id only reaches the first.
        Assert.Equal(["Roll", "Roll"], sheet.listData);
        Assert.Equal("30", sheet.Key("Roll", "time"));
        Assert.Equal(0, sheet.ListNumber("Roll"));
        // Row ids match by exact case, and -1 stands for no such row, since 0 is a valid position.
        Assert.Equal(-1, sheet.ListNumber("roll"));
        Assert.Equal("", sheet.Key("Roll", "stuff_a_name"));
    }

    /// <summary>
    /// The row exists in every case, so an empty answer comes from the column alone. Asking inEvent
    /// for "data" gives "" because its id column is "id", and "TIME" gives "" although "time" holds
    /// 30.
    /// </summary>
    [Theory]
    [InlineData("inBread", "Roll", "data", "Roll")]
    [InlineData("inEvent", "Santa_2022_Winter", "id", "Santa_2022_Winter")]
    [InlineData("inEvent", "Santa_2022_Winter", "data", "")]
    [InlineData("inEvent", "Santa_2022_Winter", "date", "")]
    [InlineData("inInterior", "shop@chair@wood", "data", "")]
    [InlineData("inBread", "Roll", "Data", "")]
    [InlineData("inBread", "Roll", "TIME", "")]
    public void Only_the_listed_columns_answer_with_exact_case(string sheetName, string row, string column, string expected)
    {
        using var scope = Loaded(("inBread", Breads), ("inEvent", Events), ("inInterior", Interior));
        var sheet = scope.Manager.Sheets.Single(s => s.sSheetName == sheetName);
        Assert.Equal(expected, sheet.Key(row, column));
    }

    /// <summary>
    /// Level and wording differ by sheet: an unknown column is Info in inBread, Warning in
    /// inInterior and Error in inLocalize. A missing row is Info in all three, but inInterior adds
    /// the column to its line.
    /// </summary>
    [Theory]
    [InlineData("inBread", "Nope", "time", LogLevel.Info, "No Data ：Nope")]
    [InlineData("inBread", "Roll", "Data", LogLevel.Info, "No Key ：Data")]
    [InlineData("inInterior", "Nope", "max", LogLevel.Info, "No Data ：Nope / max")]
    [InlineData("inInterior", "shop@chair@wood", "colour", LogLevel.Warning, "No Key ：colour")]
    [InlineData("inLocalize", "Nope", "en", LogLevel.Info, "No Data ：Nope")]
    [InlineData("inLocalize", "Close", "fr", LogLevel.Error, "No Key ：fr")]
    public void Failed_lookups_log_their_line_at_the_sheets_level(string sheetName, string row, string column, LogLevel level, string line)
    {
        using var scope = Loaded(("inBread", Breads), ("inInterior", Interior), ("inLocalize", Texts));
        // Loading logs lines of its own, such as errors for sheets given no file, so they are
        // dropped to leave only the lookup's line for Assert.Single.
        scope.Log.Clear();
        scope.Manager.Sheets.Single(s => s.sSheetName == sheetName).Key(row, column);
        var entry = Assert.Single(scope.Log);
        Assert.Equal(level, entry.Level);
        Assert.Equal(line, entry.Message);
    }

    [Fact]
    public void An_unknown_language_reads_the_English_text()
    {
        using var scope = Loaded(("inLocalize", Texts));
        // No column matches "fr", so the English text is returned in place of an empty string,
        // even though the failed lookup is logged as an error.
        Assert.Equal("Close", J_InLocalize.instance!.Key("Close", "fr"));
        Assert.Equal("Close", J_InLocalize.instance!.Key("Close", "data"));
        Assert.Equal("닫기", J_InLocalize.instance!.Key("Close", "ko"));
    }

    /// <summary>
    /// Each text breaks one rule: cells must be strings, the JSON must be complete with nothing
    /// after it, the array must carry the sheet's name and have rows, a row must be an object, and
    /// a column may not occur twice in it.
    /// </summary>
    [Theory]
    [InlineData("""{"inBread":[{"data":"Roll","time":5}]}""", "is not a string")]
    [InlineData("""{"inBread":[{"data":"Roll","time":"5"}""", "does not parse")]
    [InlineData("""{"inBread":[]}""", "no rows")]
    [InlineData("""{"inData":[{"data":"Roll"}]}""", "no array")]
    [InlineData("""{"inBread":[{"data":"Roll","data":"Bun"}]}""", "does not parse")]
    [InlineData("""{"inBread":["Roll"]}""", "not an object")]
    [InlineData("""{"inBread":[{"data":"Roll"}]} trailing""", "does not parse")]
    public void A_bad_text_logs_an_error_and_keeps_the_rows_held(string text, string reason)
    {
        using var scope = Loaded(("inBread", Breads));
        scope.Log.Clear();
        var sheet = J_InBread.instance!;

        scope.Files["inBread"] = text;
        // The sheet already holds the two good rows, so a reload that cleared them before checking
        // the new text would fail the count of 2 below.
        sheet.ReloadJson();

        Assert.Contains(reason, Assert.Single(scope.Lines(LogLevel.Error)).Message);
        Assert.Equal(2, sheet.Count);
        Assert.Equal("30", sheet.Key("Roll", "time"));
    }

    [Fact]
    public void A_missing_sheet_file_is_an_error_and_leaves_the_sheet_empty()
    {
        using var scope = Loaded();
        Assert.Equal(0, J_InMission.instance!.Count);
        Assert.Contains(scope.Lines(LogLevel.Error), e => e.Message.Contains("\"inMission.json\" is missing"));
    }

    [Fact]
    public void Cells_that_read_like_dates_keep_their_text()
    {
        // Some JSON readers turn such a string into a date and write it back in another format;
        // the cell has to come back character for character.
        using var scope = Loaded(("inEvent", """{"inEvent":[{"id":"e","date":"2022-01-01T00:00:00"}]}"""));
        Assert.Equal("2022-01-01T00:00:00", J_InEvent.instance!.Key("e", "date"));
    }

    [Fact]
    public void The_first_loader_of_a_sheet_stays_registered()
    {
        using var scope = Loaded();
        var first = J_InData.instance;
        // Building a second loader on the same manager must not replace the registered instance,
        // or callers would switch to another object midway.
        var second = new J_InData(scope.Manager);
        Assert.Same(first, J_InData.instance);
        Assert.NotSame(first, second);
    }
}
