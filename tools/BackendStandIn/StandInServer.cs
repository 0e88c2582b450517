/*
 * Serves the game's backend calls from one POST route whose last segment names the call. Handle
 * reads the body under a size cap and parses it, Answer picks the call, and Reply sends the
 * resulting status and JSON. Login comes first: it hands out a ticket that later calls must send
 * in the session header, and the ticket table turns it back into a player id. Accounts holds the
 * lasting data, while tickets live in memory and end with the server object.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Bakery.Game.Services.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json.Linq;

namespace Bakery.Tools.BackendStandIn;

/// <summary>
/// A local stand-in for the backend service: the calls the game makes, over HTTP on loopback, with
/// the accounts in a SQLite file. Bodies over 1 MB are refused; custom ids must be game ids.
/// </summary>
public sealed class StandInServer : IAsyncDisposable
{
    /// <summary>
    /// Bodies up to this size are kept and parsed. It must stay below MaxDrainedBytes, or Kestrel
    /// would stop a long body before CappedBody could read it to its end.
    /// </summary>
    public const long MaxBodyBytes = 1024 * 1024;

    /// <summary>How much of a refused body is still read so the refusal reaches the client; past it the server cuts the connection.</summary>
    public const long MaxDrainedBytes = 16 * MaxBodyBytes;

    private readonly WebApplication _app;
    /// <summary>
    /// Session ticket to player id. Concurrent because requests are handled in parallel, and a
    /// login may add a ticket while other calls look theirs up.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> _sessions = new();

    private StandInServer(WebApplication app, BackendAccounts accounts)
    {
        _app = app;
        Accounts = accounts;
    }

    public BackendAccounts Accounts { get; }

    /// <summary>The address it listens on, with the port the system gave when 0 was asked.</summary>
    public string Address => _app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();

    /// <summary>Starts listening on <paramref name="url"/>; loopback on a free port unless told otherwise.</summary>
    public static async Task<StandInServer> StartAsync(string databasePath, string url = "http://127.0.0.1:0", bool quiet = true)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls(url);
        // The web server's own limit is the larger one, so a body between 1 MB and 16 MB is
        // drained and refused by Handle, while one above it makes the read throw.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxDrainedBytes);
        if (quiet) builder.Logging.ClearProviders();
        var app = builder.Build();
        var server = new StandInServer(app, new BackendAccounts(databasePath));
        // The route needs the server object for its handler, and it is mapped before StartAsync so
        // that the first request already finds it.
        app.MapPost(BackendWire.PathPrefix + "{call}", server.Handle);
        await app.StartAsync();
        return server;
    }

    public Task StopAsync() => _app.StopAsync();

    public async ValueTask DisposeAsync() => await _app.DisposeAsync();

    private async Task Handle(HttpContext context, string call)
    {
        string? text;
        try
        {
            text = await CappedBody.ReadAsync(context.Request, MaxBodyBytes, context.RequestAborted);
        }
        catch (BadHttpRequestException e)
        {
            // Kestrel raises this for a body it will not read, such as one over its limit, and the
            // exception carries the fitting status.
            await Refuse(context, e.StatusCode);
            return;
        }
        // Null means over the cap but read to the end, so the client has finished sending and can
        // receive the 413.
        if (text == null)
        {
            await Refuse(context, StatusCodes.Status413PayloadTooLarge);
            return;
        }
        var body = BackendWire.Parse(text);
        var (status, answer) = body == null
            ? (400, BackendWire.Failure(new BackendError(400, "InvalidParams", "the body is not a JSON object")))
            : Answer(call, body, context.Request.Headers[BackendWire.SessionHeader].ToString());
        await Reply(context, status, answer);
    }

    /// <summary>
    /// Returns the HTTP status with the finished JSON text. Bad parameters come back as a failure
    /// through Fail rather than as an exception.
    /// </summary>
    private (int, string) Answer(string call, JObject body, string session)
    {
        // Login is answered before the session check because it is the call that creates the
        // session. Everything after the check has a known player, so even an unknown call name
        // gets its 404 only with a valid ticket.
        if (call == BackendWire.Login) return Login(body);
        if (!_sessions.TryGetValue(session, out var player)) return Fail(BackendError.NotLoggedIn());
        switch (call)
        {
            case BackendWire.GetUserData:
                return Ok(new JObject { ["Data"] = BackendWire.Records(Accounts.UserData(player)) });
            case BackendWire.UpdateUserData:
                // An absent Data counts as an empty map, so a call may only remove keys; a Data
                // that is there but yields no string map leaves null and is refused below.
                var data = BackendWire.StringMap(body["Data"] as JObject, records: false) ?? (body["Data"] == null ? [] : null);
                // An item that is not a string becomes null here and fails the whole call below:
                // ["a", 5] is refused, not reduced to "a". A KeysToRemove that is missing or no
                // array removes nothing.
                var remove = body["KeysToRemove"] is JArray keys ? keys.Select(k => k is JValue { Type: JTokenType.String } v ? (string?)v : null).ToList() : [];
                // Both parts are checked before the accounts are touched, so a refused call
                // changes nothing.
                if (data == null || remove.Any(k => k == null)) return Fail(Invalid("Data must map names to strings, KeysToRemove list names"));
                Accounts.UpdateUserData(player, data, remove!);
                return Ok([]);
            case BackendWire.GetTitleData:
                return Ok(new JObject { ["Data"] = BackendWire.Strings(Accounts.TitleData()) });
            case BackendWire.UpdatePlayerStatistics:
                var updates = new List<StatisticUpdate>();
                // Rows are gathered first and applied together after the loop, so one bad row
                // refuses the call with none of the earlier ones stored. A missing list means no
                // updates.
                foreach (var row in body["Statistics"] as JArray ?? [])
                {
                    if (BackendWire.Text(row as JObject, "StatisticName") is not { } name || BackendWire.Int(row as JObject, "Value") is not { } value)
                        return Fail(Invalid("each statistic needs StatisticName and a 32-bit Value"));
                    updates.Add(new StatisticUpdate(name, value));
                }
                Accounts.UpdateStatistics(player, updates);
                return Ok([]);
            case BackendWire.GetLeaderboard:
                if (BackendWire.Text(body, "StatisticName") is not { } board) return Fail(Invalid("StatisticName missing"));
                // Without numbers in the body the board starts at 0 with 10 rows. The row count is
                // held to 0..100, so 500 gives 100 and -3 gives 0; the start position is passed on
                // as sent.
                var entries = Accounts.Leaderboard(board, BackendWire.Int(body, "StartPosition") ?? 0, Math.Clamp(BackendWire.Int(body, "MaxResultsCount") ?? 10, 0, 100));
                return Ok(new JObject { ["Leaderboard"] = BackendWire.Board(entries) });
            case BackendWire.GetLeaderboardAroundPlayer:
                if (BackendWire.Text(body, "StatisticName") is not { } around) return Fail(Invalid("StatisticName missing"));
                var near = Accounts.LeaderboardAround(player, around, Math.Clamp(BackendWire.Int(body, "MaxResultsCount") ?? 10, 0, 100));
                return Ok(new JObject { ["Leaderboard"] = BackendWire.Board(near) });
            default:
                return Fail(new BackendError(404, "APINotFound", "no such call"));
        }
    }

    private (int, string) Login(JObject body)
    {
        if (BackendWire.Text(body, "CustomId") is not { } id) return Fail(Invalid("CustomId missing"));
        // An account is created only when the body asks for it, as a missing CreateAccount counts
        // as false. A null result comes with the error to send back.
        var login = Accounts.Login(id, BackendWire.Bool(body, "CreateAccount") ?? false, out var error);
        if (login == null) return Fail(error!);
        // 24 random bytes make a ticket of 48 hex digits. Each login adds its own entry and
        // removes none, so a player's earlier tickets keep working.
        var ticket = Convert.ToHexString(RandomNumberGenerator.GetBytes(24));
        _sessions[ticket] = login.PlayerId;
        return Ok(new JObject { ["PlayerId"] = login.PlayerId, ["SessionTicket"] = ticket, ["NewlyCreated"] = login.NewlyCreated });
    }

    private static Task Refuse(HttpContext context, int status) =>
        Reply(context, status, BackendWire.Failure(new BackendError(status, "RequestTooLarge", "body refused")));

    private static BackendError Invalid(string why) => new(400, "InvalidParams", why);

    private static (int, string) Ok(JObject data) => (200, BackendWire.Success(data));

    private static (int, string) Fail(BackendError error) => (error.HttpStatus, BackendWire.Failure(error));

    private static async Task Reply(HttpContext context, int status, string json)
    {
        // Status and content type go first, because the headers leave with the first bytes of the
        // body and cannot be changed afterwards.
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.WriteAsync(json);
    }
}
