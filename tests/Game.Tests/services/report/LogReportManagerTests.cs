/*
 * Drives the problem report popup against a loopback HTTP server and checks what the server
 * receives, what the player is told, which page is opened and what is logged. Tests that need the
 * network call SendAndWait, which runs frames until a dialog shows, and then read the recorded
 * request; the offline and endpoint tests run no frames, because their dialog is already there
 * when the tap returns. Each test builds its own ReportScope, which changes static save fields and
 * the static endpoint, so the class sits in the Statics collection and does not run in parallel
 * with its other members.
 */
using System.Web;
using Bakery.Game.Data;
using Bakery.Game.Services.Report;

namespace Bakery.Game.Tests.services.report;

[Collection(Statics.Collection)]
public sealed class LogReportManagerTests
{
    private const string Sent =
        "Your problem report has been sent. Thank you for your help.\nReport ID: AB12\nPlease quote this ID when you contact us.";
    private const string Trouble = "The network is taking too long to respond. Restart the app or try again later.";
    private const string Unavailable = "Problem reports cannot be sent from this version of the game.";

    [Fact]
    public void The_report_posts_four_encoded_parts_in_order_to_the_exact_address()
    {
        using var scope = new ReportScope();
        // Read before the send, so the third part is compared with what the player's log held at
        // the tap.
        var storedLog = DB.D_ConsoleLog;

        var dialog = scope.SendAndWait();

        var request = Assert.Single(scope.Server.Received);
        Assert.Equal("POST", request.Method);
        Assert.Equal("/form/panderil/send/index.php?ver=1.2.3&id=AB12&language=en&os=a", request.PathAndQuery);
        Assert.StartsWith("multipart/form-data", request.ContentType);
        var parts = ReportServer.Parts(request);
        // Order is checked along with the names, since the assertions below pick the decoded parts
        // by position: 0 data, 1 game, 2 log, 3 message.
        Assert.Equal(["data", "game", "log", "message"], parts.Select(p => p.Name));
        var decoded = parts.Select(p => Base64Converter.Decompress(p.Content)).ToList();
        // Compares JSON text, not parsed values, so spacing and escaping count too. ReportScope
        // sets no device model, so "Desktop" is what PlatformInfo gives by itself, and "Code"
        // carries the save's language.
        Assert.Equal(
            JsonConverter.ToJSON(new Dictionary<string, string>
            {
                ["GameID"] = ReportScope.GameId,
                ["MiniID"] = "AB12",
                ["Version"] = "1.2.3",
                ["OS"] = "TestOS 10.1",
                ["DeviceName"] = "bakery-pc",
                ["DeviceModel"] = "Desktop",
                ["Code"] = "en",
            }),
            decoded[0]);
        Assert.Equal(scope.Sender.data.DataExport(), decoded[1]);
        // The scope stores 120 coins and the map D_Bread with Mini = 3; the export flattens a map
        // entry to "field#key" and gives numbers as strings, hence "D_Bread#Mini" with "3".
        Assert.Equal(("120", "3"), (JsonConverter.ToDictionary(decoded[1]!)!["D_Coin"], JsonConverter.ToDictionary(decoded[1]!)!["D_Bread#Mini"]));
        Assert.Equal(JsonConverter.ToJSON(storedLog), decoded[2]);
        // Parses the sent log back, which shows that the quotes and the Japanese letter in the
        // keys survive the trip and that the entries keep their order.
        Assert.Equal(storedLog.Keys, JsonConverter.ToDictionary(decoded[2]!)!.Keys);
        // The test enters no message, and the part is then still sent, holding the word Null.
        Assert.Equal("Null", decoded[3]);
        // Line breaks written as CR LF are taken out first, so wrapped base64 passes and only a
        // bare line feed fails.
        Assert.All(parts, p => Assert.DoesNotContain("\n", p.Content.Replace("\r\n", "")));

        Assert.Equal((Sent, "Close"), dialog);
        Assert.Empty(scope.Opened);
        Assert.Contains("結果::thanks", scope.LoggedLines);
        // The game id was in the posted data part above, but it must not reach a log line of any
        // level.
        Assert.DoesNotContain(scope.LoggedLines, l => l.Contains(ReportScope.GameId));
    }

    [Fact]
    public void A_Japanese_player_is_also_taken_to_the_report_page()
    {
        using var scope = new ReportScope("jp");

        var (text, button) = scope.SendAndWait();

        Assert.Equal("不具合の報告を送信しました。ご協力ありがとうございます。\n報告ID: AB12\nお問い合わせの際はこのIDをお知らせください。", text);
        Assert.Equal("閉じる", button);
        // The opened page has the same query as the post; only the folder differs, "report" in
        // place of "send".
        Assert.Equal([$"{scope.Server.BaseAddress}/form/panderil/report/index.php?ver=1.2.3&id=AB12&language=jp&os=a"], scope.Opened);
        Assert.EndsWith("language=jp&os=a", Assert.Single(scope.Server.Received).PathAndQuery);
    }

    [Theory]
    [InlineData(ServerAnswer.ServerError, "HTTP 500")]
    [InlineData(ServerAnswer.Never, "no answer within 0.5 s")]
    public void A_failed_send_says_so_and_changes_nothing(ServerAnswer answer, string why)
    {
        using var scope = new ReportScope(answer: answer);
        // The export's first read of the sound settings stores them; that is the export's, not the send's.
        scope.Sender.data.DataExport();
        // Taken after the export above, so any difference found at the end comes from the send.
        var before = scope.Save.Snapshot();

        var dialog = scope.SendAndWait();

        Assert.Equal((Trouble, "Close"), dialog);
        Assert.Contains(scope.Save.Errors, e => e.StartsWith("エラー::" + why, StringComparison.Ordinal));
        // The result line belongs to a successful send, so a failed one must leave only the error
        // line.
        Assert.DoesNotContain(scope.LoggedLines, l => l.StartsWith("結果::", StringComparison.Ordinal));
        Assert.Empty(scope.Opened);
        Assert.Equal(before, scope.Save.Snapshot());
    }

    [Fact]
    public void Offline_the_player_is_told_a_connection_is_needed_and_nothing_is_sent()
    {
        // The initializer sets Online after the constructor has run; it still counts because the
        // sender asks through a delegate at the time of the tap.
        using var scope = new ReportScope("jp") { Online = false };

        scope.Popup.SendReport();

        Assert.Equal(("インターネットへの接続が必要です。", "閉じる"), Assert.Single(scope.Dialogs));
        // No request may even be queued: the server's empty list alone would miss one that had
        // started but not yet arrived.
        Assert.Equal(0, scope.Sender.Web.Pending);
        Assert.Empty(scope.Server.Received);
        Assert.Empty(scope.Opened);
    }

    [Fact]
    public void The_button_on_the_popup_sends()
    {
        using var scope = new ReportScope { Online = false };

        // Goes through the Button and not through SendReport, so it fails if the popup does not
        // hook itself to the click. Being offline gives an answer at once, without the network.
        scope.Button.PointerClick(default);

        Assert.Equal(("An internet connection is required.", "Close"), Assert.Single(scope.Dialogs));
    }

    [Theory]
    [InlineData(null, "no report endpoint is set")]
    [InlineData("  ", "no report endpoint is set")]
    [InlineData("reports.example.com", "not an absolute address")]
    [InlineData("http://reports.example.com", "must use https")]
    [InlineData("ftp://reports.example.com", "must use https")]
    [InlineData("https://reports.example.com/?to=other", "no query or fragment")]
    public void Without_a_usable_endpoint_the_button_says_reporting_is_unavailable_online_or_not_and_logs_why(string? endpoint, string why)
    {
        using var scope = new ReportScope();
        // Must follow the scope's construction, which points the endpoint at the loopback server;
        // disposing the scope puts the earlier value back.
        ReportEndpoint.BaseAddress = endpoint;
        scope.Popup.SendReport();
        // The second tap is offline yet gets the same text, not the one about needing a
        // connection, so the endpoint is judged before the connection.
        scope.Online = false;
        scope.Popup.SendReport();

        Assert.Equal([(Unavailable, "Close"), (Unavailable, "Close")], scope.Dialogs);
        Assert.Contains(scope.Save.Errors, e => e.StartsWith("エラー::", StringComparison.Ordinal) && e.Contains(why));
        Assert.Equal(0, scope.Sender.Web.Pending);
        Assert.Null(scope.Sender.SendURL("send"));
    }

    [Theory]
    [InlineData("https://reports.example.com", "https://reports.example.com/form/panderil/send/index.php")]
    [InlineData("https://reports.example.com/", "https://reports.example.com/form/panderil/send/index.php")]
    [InlineData("http://localhost:8080", "http://localhost:8080/form/panderil/send/index.php")]
    public void A_usable_endpoint_leads_the_address(string endpoint, string path)
    {
        using var scope = new ReportScope();
        ReportEndpoint.BaseAddress = endpoint;

        Assert.Equal(path + "?ver=1.2.3&id=AB12&language=en&os=a", scope.Sender.SendURL("send"));
    }

    [Fact]
    public void Stored_values_in_the_query_are_escaped()
    {
        using var scope = new ReportScope();
        // Each value holds characters that have a meaning in a query. Unescaped, "&os=i" and
        // "&id=0000" would add fields of their own, and "/" and "?" would blur where the path
        // ends.
        scope.Sender.Version = "1.2 beta&os=i";
        DB.D_Localize = "en&id=0000";
        DB.F_MiniID = "A/B?";

        scope.SendAndWait();

        var query = Assert.Single(scope.Server.Received).PathAndQuery;
        Assert.EndsWith("?ver=1.2%20beta%26os%3Di&id=A%2FB%3F&language=en%26id%3D0000&os=a", query);
        // Splitting at "?" is enough because the one inside the id arrives as %3F. Parsing then
        // has to give exactly four fields with the stored values restored.
        var fields = HttpUtility.ParseQueryString(query.Split('?')[1]);
        Assert.Equal(new string?[] { "ver", "id", "language", "os" }, fields.AllKeys);
        Assert.Equal(("1.2 beta&os=i", "A/B?", "en&id=0000", "a"), (fields["ver"], fields["id"], fields["language"], fields["os"]));
    }

    [Fact]
    public void The_answer_body_is_logged_cut_to_500_characters()
    {
        using var scope = new ReportScope();
        scope.Server.Body = new string('b', 3000);

        scope.SendAndWait();

        var line = Assert.Single(scope.Save.Infos, l => l.StartsWith("結果::", StringComparison.Ordinal));
        // Of 3000 characters the first 500 are kept and one ellipsis is added, so the text after
        // the prefix is 501 long.
        Assert.Equal("結果::" + new string('b', 500) + "…", line);
    }

    [Fact]
    public void A_player_without_a_game_id_yet_still_sends()
    {
        using var scope = new ReportScope();
        DB.D_GameID = null;

        scope.SendAndWait();

        var data = Base64Converter.Decompress(ReportServer.Parts(Assert.Single(scope.Server.Received))[0].Content)!;
        // The key stays in the data with an empty string as its value, so a null id neither drops
        // the field nor stops the send.
        Assert.Equal("", JsonConverter.ToDictionary(data)!["GameID"]);
    }

    [Fact]
    public void A_stored_trace_of_null_is_sent_as_none()
    {
        using var scope = new ReportScope();
        // Written as raw stored text to put a null value under a key in the saved map.
        scope.Save.WriteRaw(nameof(DB.D_ConsoleLog), "map:string", "[[\"(1.0.0) Er@ old\",null]]");

        scope.SendAndWait();

        var log = Base64Converter.Decompress(ReportServer.Parts(Assert.Single(scope.Server.Received))[2].Content)!;
        // The key is kept and its null value becomes an empty string. The expected text also pins
        // the line breaks the converter puts around each key and value.
        Assert.Equal("{\n\"(1.0.0) Er@ old\"\n:\"\"\n}", log);
    }
}
