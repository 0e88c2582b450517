/*
 * Checks how master data sheets get their rows, either from packed files at start or from a web
 * address through a fake fetcher that records each request. A test opens a MasterDataScope,
 * triggers ReloadJson or JsonChecker.Check, then compares the requests, the scope's log and the
 * cells that Key returns. The sheets and the base address are static state, so the class sits in
 * the shared Statics collection and each test disposes its scope. The fake answers are mostly
 * completed tasks, so a reload has finished by the time the next line looks at it.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Tests.data;

[Collection(Statics.Collection)]
public class SheetFetchTests
{
    /// <summary>
    /// The host part must match the BaseAddress set in Web, because the tests compare the whole
    /// requested address with this text.
    /// </summary>
    const string Address =
        "https://sheets.test/macros/s/Qm3xLr7TvW2nHs8JdK5gYp4ZcE9uNa6-Bt1RoF0iXe7MjUq3SvDl8Wz/exec?sheetName=inData";
    const string Data = """{"inData":[{"data":"FlourCost","cost":"0","value":"3"}]}""";

    /// <summary>
    /// Passing localJson as false sends reloads to the fetcher instead of the packed files.
    /// BaseAddress is static, so it is set here for every web test rather than relied on from an
    /// earlier one.
    /// </summary>
    static MasterDataScope Web(FakeFetcher fetcher)
    {
        var scope = new MasterDataScope(fetcher, localJson: false);
        SheetWebAddress.BaseAddress = "https://sheets.test/";
        return scope;
    }

    [Fact]
    public void The_packed_files_are_read_at_once_without_the_network()
    {
        var fetcher = new FakeFetcher();
        using var scope = new MasterDataScope(fetcher);
        scope.Files["inData"] = Data;
        scope.Manager.Start();
        Assert.Equal("3", J_InData.instance!.Key("FlourCost", "value"));
        Assert.Empty(fetcher.Requests);
    }

    [Fact]
    public void A_fetched_sheet_replaces_the_rows_and_is_logged()
    {
        var fetcher = new FakeFetcher { Answer = _ => Task.FromResult(SheetResponse.Ok(Data)) };
        using var scope = Web(fetcher);
        J_InData.instance!.ReloadJson();

        Assert.Equal([Address], fetcher.Requests);
        Assert.Equal("3", J_InData.instance!.Key("FlourCost", "value"));
        Assert.Equal(Data, J_InData.instance!.JsonText);
        Assert.Contains(scope.Lines(LogLevel.Info), e => e.Message == "JSON:更新 -> inData/" + Data);
    }

    [Fact]
    public void A_failed_fetch_logs_its_error_keeps_the_rows_and_retries_the_same_address()
    {
        // Two answers for two reloads: a third request would throw on the empty queue.
        var answers = new Queue<SheetResponse>([SheetResponse.Ok(Data), SheetResponse.Failed("HTTP/1.1 500 Internal Server Error")]);
        var fetcher = new FakeFetcher { Answer = _ => Task.FromResult(answers.Dequeue()) };
        using var scope = Web(fetcher);
        var sheet = J_InData.instance!;

        sheet.ReloadJson();
        sheet.ReloadJson();

        Assert.Equal([Address, Address], fetcher.Requests);
        // The failure text is expected at Info level, so a search of the Error lines would miss
        // it.
        Assert.Contains(scope.Lines(LogLevel.Info), e => e.Message == "HTTP/1.1 500 Internal Server Error");
        Assert.Equal("3", sheet.Key("FlourCost", "value"));
    }

    [Fact]
    public void A_fetched_text_without_rows_keeps_the_good_table()
    {
        // One good text, then valid JSON with zero rows, then text that is no JSON. The last two
        // must each log one error and leave value 3 in place, so only one update line appears.
        var answers = new Queue<string>([Data, """{"inData":[]}""", "<html>quota</html>"]);
        var fetcher = new FakeFetcher { Answer = _ => Task.FromResult(SheetResponse.Ok(answers.Dequeue())) };
        using var scope = Web(fetcher);
        var sheet = J_InData.instance!;

        sheet.ReloadJson();
        sheet.ReloadJson();
        sheet.ReloadJson();

        Assert.Equal(2, scope.Lines(LogLevel.Error).Count());
        Assert.Single(scope.Lines(LogLevel.Info), e => e.Message.StartsWith("JSON:更新 -> "));
        Assert.Equal("3", sheet.Key("FlourCost", "value"));
    }

    [Fact]
    public void A_lookup_before_the_answer_gives_the_empty_text()
    {
        // The task stays open until SetResult, which holds the sheet in the state between request
        // and answer.
        var pending = new TaskCompletionSource<SheetResponse>();
        var fetcher = new FakeFetcher { Answer = _ => pending.Task };
        using var scope = Web(fetcher);
        var sheet = J_InData.instance!;

        sheet.ReloadJson();
        Assert.Equal("", sheet.Key("FlourCost", "value"));
        Assert.Contains(scope.Lines(LogLevel.Info), e => e.Message == "No Data ：FlourCost");

        // A plain TaskCompletionSource can run continuations inside SetResult, so the row is
        // expected on the very next line without waiting.
        pending.SetResult(SheetResponse.Ok(Data));
        Assert.Equal("3", sheet.Key("FlourCost", "value"));
    }

    [Fact]
    public void The_checker_reloads_every_empty_sheet_but_the_events()
    {
        var fetcher = new FakeFetcher();
        using var scope = Web(fetcher);

        JsonChecker.Check();

        string[] expected = ["inBread", "inMission", "inFashion", "inChallenge", "inLottery", "inInterior", "inData", "inLocalize"];
        // The marker "sheetName=" is 10 characters long, so the slice keeps what follows it, such
        // as inBread. The comparison also fixes the order of the requests.
        Assert.Equal(expected, fetcher.Requests.Select(a => a[(a.IndexOf("sheetName=", StringComparison.Ordinal) + 10)..]));
    }

    [Fact]
    public void The_checker_leaves_loaded_sheets_alone()
    {
        var fetcher = new FakeFetcher();
        using var scope = new MasterDataScope(fetcher, packedAssets: true);
        scope.Manager.Start();
        // Switched only after Start has filled the sheets from the packed assets. From here a
        // reload would reach the fetcher, so an empty request list shows that none was tried.
        scope.Manager.LocalJson = false;

        JsonChecker.Check();
        Assert.Empty(fetcher.Requests);

        // Forgetting the instance and building a new one leaves this sheet without rows while the
        // others stay loaded, so the next check has to request it.
        J_InMission.Forget();
        _ = new J_InMission(scope.Manager);
        JsonChecker.Check();
        Assert.Single(fetcher.Requests, a => a.EndsWith("sheetName=inMission", StringComparison.Ordinal));
    }
}
