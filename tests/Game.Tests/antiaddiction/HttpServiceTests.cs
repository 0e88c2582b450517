/*
 * Drives HttpService through WebKitTransport and WebRequests against a local ScriptedKitServer,
 * and checks the bytes sent, the listener calls and the log. A test posts a request, then pumps
 * the web client, which is when the callbacks run and HeardAnswers notes them. Answers queued with
 * Then are given out in order, and requests beyond them are answered by the offline rules. The
 * settings and the transport are static, so the constructor replaces them for each test and
 * Dispose puts the default transport back.
 */
using System.Net;
using System.Net.Sockets;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Web;
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.offline;
using com.vantro.tnaddiction.services;

namespace Bakery.Game.Tests.antiaddiction;

/// <summary>The kit's server client with the engine's real web client against a scripted server on 127.0.0.1.</summary>
[Collection(Statics.Collection)]
public sealed class HttpServiceTests : IDisposable
{
    private const string Bundle = "com.bakery.tests";
    private const string Name = "阿依·买买提";
    private const string Number = "11010519491231002X";
    private const string Token = "0123456789abcdef0123456789abcdef";

    private readonly KitFixture _kit;
    private readonly ScriptedKitServer _server;
    private readonly WebRequests _web = new();
    private readonly WebKitTransport _transport;

    public HttpServiceTests()
    {
        _kit = new KitFixture();
        // The rules get a fixed time, so their answers do not depend on when the tests run.
        var rules = new OfflineKitServer(OfflineKitAccounts.InDataFolder(), [],
            () => new DateTimeOffset(2027, 1, 1, 20, 30, 0, TimeSpan.FromHours(8)));
        _server = new ScriptedKitServer(rules);
        // The slash, line break and blank after the address are there on purpose: the client has
        // to strip them, or no request in this class would reach the server.
        KitSettings.Current = KitSettings.Current with { ServerAddress = _server.Address + "/\n " };
        _transport = new WebKitTransport(_web);
        HttpService.transport = _transport;
    }

    public void Dispose()
    {
        // The static transport goes back first, so that HttpService no longer points at the web
        // client disposed below.
        HttpService.UseDefaultTransport();
        _server.Dispose();
        _web.Dispose();
        _kit.Dispose();
    }

    [Fact]
    public void The_server_gets_the_exact_request_json_of_each_state_in_one_form_field()
    {
        var heard = new HeardAnswers();
        // Number and name are padded with blanks, while the JSON expected below has none, so they
        // have to be trimmed before sending.
        HttpService.postHttpRegister(" " + Number + " ", " " + Name + " ", Bundle, heard, heard);
        Await(heard);
        // The later requests use the token handed out by the register answer, so the three calls
        // must run in this order.
        var token = heard.Register!.getToken()!;
        HttpService.postHttpLogin(token, Bundle, heard, heard);
        // One listener hears all three requests and its calls add up, so each wait names the total
        // number of ends so far.
        Await(heard, ends: 2);
        HttpService.postCheckPayment(token, 600, Bundle, heard);
        Await(heard, ends: 3);

        var received = _server.Received;
        Assert.Equal(
        [
            "{\"state\": \"register\",\"cardNo\": \"" + Number + "\",\"realName\": \"" + Name + "\",\"bundleId\": \"" + Bundle + "\"}",
            "{\"state\": \"login\",\"token\": \"" + token + "\",\"bundleId\": \"" + Bundle + "\"}",
            "{\"state\": \"checkpay\",\"token\": \"" + token + "\",\"amount\": \"600\",\"bundleId\": \"" + Bundle + "\"}",
        ], received.Select(r => r.Params));
        // The checks on the wrapped text make sure this sample holds '+', '/' and '=', the Base64
        // characters that need escaping in a form. An unescaped '+' would be read as a blank, so
        // without them the comparison of the form field would prove little.
        var wrapped = KitCodec.Encode(received[0].Params);
        Assert.Contains('+', wrapped);
        Assert.Contains('/', wrapped);
        Assert.EndsWith("=", wrapped);
        Assert.Equal("params=" + Uri.EscapeDataString(wrapped), received[0].Form);
        Assert.Equal(["ok:isok=True type=4 msg=", "ok:isok=True type=4 restrict=0", "ok:restrict=0"], heard.Calls);
        Assert.Equal(token, heard.Login!.getToken());
        Assert.Matches("^[0-9a-f]{32}$", token);

        // Name, card number, token and request text are personal data and must not show up in any
        // log line, whatever its level.
        var logged = _kit.AllLogged;
        foreach (var secret in new[] { Name, Number, token, wrapped, received[1].Params })
            Assert.DoesNotContain(secret, logged);
    }

    /// <summary>
    /// Each row gives a label, the request to send, the server's answer and the one end expected.
    /// The same broken body can end in two ways: a login with a syntax error or an empty body
    /// counts as an answer with isok False, while a payment check needs a restrictType and fails.
    /// Well-formed JSON that is not an object fails for both. A successful login or register must
    /// bring its fields in range, but a refused register passes with only its message.
    /// </summary>
    public static TheoryData<string, string, ScriptedAnswer, string> Hostile => new()
    {
        { "status 500", "login", ScriptedAnswer.Raw(500, "oops"), "fail:网络错误， 暂时无法访问" },
        { "status 204", "login", ScriptedAnswer.Raw(204, ""), "fail:网络错误， 暂时无法访问" },
        { "not Base64", "login", ScriptedAnswer.Raw(200, "%%% not base64"), "fail:服务器数据错误" },
        { "array", "login", ScriptedAnswer.Wrapped("[1]"), "fail:服务器数据错误" },
        { "string", "checkpay", ScriptedAnswer.Wrapped("\"x\""), "fail:服务器数据错误" },
        { "boolean", "login", ScriptedAnswer.Wrapped("true"), "fail:服务器数据错误" },
        { "syntax error, login", "login", ScriptedAnswer.Wrapped("{\"isok\": tru"), "ok:isok=False type=0 restrict=0" },
        { "syntax error, checkpay", "checkpay", ScriptedAnswer.Wrapped("{\"restrictType\": 0,"), "fail:服务器数据错误" },
        { "empty body, login", "login", ScriptedAnswer.Raw(200, ""), "ok:isok=False type=0 restrict=0" },
        { "empty body, checkpay", "checkpay", ScriptedAnswer.Raw(200, ""), "fail:服务器数据错误" },
        { "no restrictType", "checkpay", ScriptedAnswer.Wrapped("{\"isok\": true}"), "fail:服务器数据错误" },
        { "restrictType a text", "checkpay", ScriptedAnswer.Wrapped("{\"restrictType\": \"0\"}"), "fail:服务器数据错误" },
        { "restrictType 9", "checkpay", ScriptedAnswer.Wrapped("{\"restrictType\": 9}"), "fail:服务器数据错误" },
        { "no accountType", "login", ScriptedAnswer.Wrapped("{\"isok\": true, \"restrictType\": 0}"), "fail:服务器数据错误" },
        { "accountType 99", "login", ScriptedAnswer.Wrapped("{\"isok\": true, \"accountType\": 99, \"restrictType\": 0}"), "fail:服务器数据错误" },
        { "age 1e400", "login", ScriptedAnswer.Wrapped("{\"isok\": true, \"accountType\": 2, \"restrictType\": 2, \"age\": 1e400}"), "fail:服务器数据错误" },
        { "register without token", "register", ScriptedAnswer.Wrapped("{\"isok\": true, \"accountType\": 2, \"restrictType\": 2}"), "fail:服务器数据错误" },
        { "register refused", "register", ScriptedAnswer.Wrapped("{\"isok\": false, \"msg\": \"身份证号码无效\"}"), "ok:isok=False type=0 msg=身份证号码无效" },
        { "100,000 nested", "login", ScriptedAnswer.Wrapped(new string('[', 100_000)), "ok:isok=False type=0 restrict=0" },
        { "1 MB body", "checkpay", ScriptedAnswer.Wrapped("{\"restrictType\": 2, \"pad\": \"" + new string('a', 1 << 20) + "\"}"), "ok:restrict=2" },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_answer_ends_in_one_listener_call(string what, string state, ScriptedAnswer answer, string expected)
    {
        _server.Then(answer);
        var heard = new HeardAnswers();

        Send(state, heard);
        Await(heard);

        // End throws unless exactly one call other than an update was heard, so an answer reported
        // twice fails here too.
        Assert.Equal(expected, heard.End);
        // A failure must also leave an error in the log. For the "ok" rows the log is not checked.
        if (expected.StartsWith("fail:", StringComparison.Ordinal)) Assert.NotEmpty(_kit.At(LogLevel.Error));
        // Uses the label, which otherwise only tells the cases apart in the test results.
        Assert.NotEmpty(what);
    }

    [Fact]
    public void An_error_status_is_logged_with_its_code()
    {
        _server.Then(ScriptedAnswer.Raw(500, "secret body"));
        var heard = new HeardAnswers();

        HttpService.postHttpLogin(Token, Bundle, heard, heard);
        Await(heard);

        // The list is compared as a whole: one error, with the status code in it. The body of the
        // answer must stay out of the log.
        Assert.Equal(["post方式请求失败, 错误http代码 500"], _kit.At(LogLevel.Error));
        Assert.DoesNotContain("secret body", _kit.AllLogged);
    }

    [Fact]
    public void A_refused_connection_fails_with_status_0()
    {
        // Nothing listens on this port, so the connection is refused at once and there is no HTTP
        // status; the log then shows code 0.
        KitSettings.Current = KitSettings.Current with { ServerAddress = "http://127.0.0.1:" + ClosedPort() };
        var heard = new HeardAnswers();

        HttpService.postCheckPayment(Token, 6, Bundle, heard);
        Await(heard);

        Assert.Equal("fail:网络错误， 暂时无法访问", heard.End);
        Assert.Contains("服务器无响应 ,错误http代码 0", _kit.At(LogLevel.Error));
    }

    [Theory]
    [InlineData("not an address")]
    [InlineData("http://192.0.2.1")]
    [InlineData("ftp://127.0.0.1")]
    public void An_unusable_or_plain_remote_address_sends_nothing_and_fails(string address)
    {
        KitSettings.Current = KitSettings.Current with { ServerAddress = address };
        var later = new List<Action>();
        // The second argument receives the callback to run later. Collecting it in a list lets the
        // test look at the state between the post and the callback.
        HttpService.transport = new WebKitTransport(_web, later.Add);
        var heard = new HeardAnswers();

        HttpService.postHttpRegister(Number, Name, Bundle, heard, heard);
        // The failure must not be reported from inside the post call, so the caller sees the same
        // order of events as with a real request.
        Assert.Empty(heard.Calls);
        // Single returns the one collected action, and the second pair of brackets runs it.
        Assert.Single(later)();

        Assert.Equal("fail:网络错误， 暂时无法访问", heard.End);
        // Nothing was handed to the web client, so the address was turned down before any
        // connection.
        Assert.Equal(0, _web.Pending);
        Assert.Contains("服务器无响应 ,错误http代码 0", _kit.At(LogLevel.Error));
    }

    [Fact]
    public void A_held_answer_times_out_and_the_kit_waits_3_seconds()
    {
        // The default is checked on a fresh transport, because the shared one is cut to 0.3
        // seconds next to keep the test short.
        Assert.Equal(WebTimeouts.Seconds(3), new WebKitTransport(_web).Timeouts);
        _transport.Timeouts = WebTimeouts.Seconds(0.3);
        // The server takes the request and gives no answer, so only the timeout can end it. It
        // ends like a refused connection, with code 0.
        _server.Then(ScriptedAnswer.Held);
        var heard = new HeardAnswers();

        HttpService.postHttpLogin(Token, Bundle, heard, heard);
        Await(heard);

        Assert.Equal("fail:网络错误， 暂时无法访问", heard.End);
        Assert.Contains("服务器无响应 ,错误http代码 0", _kit.At(LogLevel.Error));
    }

    [Fact]
    public void Notice_texts_reach_the_notice_listener_as_they_are_and_never_the_titles()
    {
        // Of these entries only mentionMessage may arrive, with its "{0}" left unfilled. The empty
        // text, the title and the number are all dropped.
        _server.Then(ScriptedAnswer.Wrapped("{\"isok\": true, \"accountType\": 2, \"restrictType\": 2, \"Message\": " +
            "{\"mentionMessage\": \"{0} 新的说明\", \"strictLoginMessage\": \"\", \"mentionTitle\": \"标题\", \"payLimitDay8\": 8}}"));
        // Here the only text is empty, so nothing is left to pass on and the listener is not
        // called at all. That is why a single set of messages is expected after two logins.
        _server.Then(ScriptedAnswer.Wrapped("{\"isok\": true, \"accountType\": 2, \"restrictType\": 2, \"Message\": {\"denyLoginMessage\": \"\"}}"));
        var heard = new HeardAnswers();

        HttpService.postHttpLogin(Token, Bundle, heard, heard);
        Await(heard);
        HttpService.postHttpLogin(Token, Bundle, heard, heard);
        Await(heard, ends: 2);

        var messages = Assert.Single(heard.Messages);
        Assert.Equal(new Dictionary<string, string> { ["mentionMessage"] = "{0} 新的说明" }, messages);
        // The update comes before the login's own answer, so new texts are in place by the time
        // the game reacts to it.
        Assert.Equal("update", heard.Calls[0]);
    }

    [Fact]
    public void GetMessages_reads_the_twelve_texts_only()
    {
        // Builds a message object with all known names plus two titles, which must be left out.
        // Each value is the name followed by "text".
        var all = string.Join(",", HttpService.MessageNames.Append("mentionTitle").Append("mentionTitle2").Select(n => $"\"{n}\": \"{n} text\""));

        var messages = HttpService.getMessages("{\"Message\": {" + all + "}}");

        Assert.Equal(HttpService.MessageNames, messages.Keys);
        // JSON that is no object, or has no Message, gives an empty dictionary rather than null or
        // an exception.
        Assert.Empty(HttpService.getMessages("[1]"));
        Assert.Empty(HttpService.getMessages("{\"isok\": true}"));
    }

    [Fact]
    public void Missing_listeners_are_skipped()
    {
        // Only the first request gets the error status. The second is answered by the offline
        // rules, so exactly one error is expected in the log.
        _server.Then(ScriptedAnswer.Raw(500, ""));

        HttpService.postHttpLogin(Token, Bundle, null, null);
        HttpService.postCheckPayment(Token, 1, Bundle, null);
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // With no listener to wait for, the loop watches both ends: the server must have received
        // two requests, and the client must have none left to finish. The first condition alone
        // could be met before an answer was handled.
        while (_server.Received.Count < 2 || _web.Pending > 0)
        {
            Assert.True(DateTime.UtcNow < deadline, "no answers came");
            _web.Pump();
            Thread.Sleep(2);
        }

        Assert.Single(_kit.At(LogLevel.Error));
    }

    private static void Send(string state, HeardAnswers heard)
    {
        switch (state)
        {
            case "register": HttpService.postHttpRegister(Number, Name, Bundle, heard, heard); break;
            case "login": HttpService.postHttpLogin(Token, Bundle, heard, heard); break;
            // Any state other than the two above is sent as a payment check; the tables here use
            // "checkpay".
            default: HttpService.postCheckPayment(Token, 6, Bundle, heard); break;
        }
    }

    /// <summary>Hands finished requests to their callbacks until that many ended; a real server takes real time.</summary>
    private void Await(HeardAnswers heard, int ends = 1)
    {
        var deadline = DateTime.UtcNow.AddSeconds(15);
        // Updates are left out of the count because they come in addition to an answer and do not
        // end a request.
        while (heard.Calls.Count(c => c != "update") < ends)
        {
            Assert.True(DateTime.UtcNow < deadline, "no answer came");
            // Callbacks run inside this call, on the test's own thread, so without it the loop
            // would spin until the deadline.
            _web.Pump();
            Thread.Sleep(2);
        }
    }

    private static int ClosedPort()
    {
        // Port 0 lets the system pick a free port. Once the listener is stopped, nothing answers
        // there and a connection is refused.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
