/*
 * Each public method builds a JSON body and hands Call a reader for the answer's data. When the
 * web client delivers the response, Read sorts it into a connection failure, an HTTP error or a
 * success envelope, and only the last reaches the reader. The reader checks the fields and returns
 * the callback to run, or null, which becomes an InvalidResponse error. The calls share one
 * session ticket, stored by a successful login and sent by later calls, so the login's answer must
 * have arrived before they are made.
 */
using Bakery.Engine.Web;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Services.Backend;

/// <summary>
/// The backend over HTTP (see <see cref="BackendWire"/>). Callbacks arrive where the web client is
/// pumped, the frame loop. An answer that is not what the call expects (an error status, a body that
/// is no envelope, a missing field) ends in the error callback.
/// </summary>
public sealed class HttpBackend(string baseUrl, WebRequests web, WebTimeouts? timeouts = null) : IBackendClient
{
    /// <summary>
    /// BackendWire.PathPrefix starts with a slash, so a base that kept its own would give
    /// "//Client/".
    /// </summary>
    private readonly string _base = baseUrl.TrimEnd('/');
    private readonly WebTimeouts _timeouts = timeouts ?? WebTimeouts.Seconds(10, 20);
    /// <summary>
    /// Null until a login succeeds. A failed login leaves the earlier ticket in place, so later
    /// calls go on under that account.
    /// </summary>
    private string? _session;

    /// <summary>
    /// Sent without the session header even when a ticket is held.
    /// </summary>
    public void LoginWithCustomID(string customId, bool createAccount, Action<LoginResult> result, Action<BackendError> error) =>
        Call(BackendWire.Login, new JObject { ["CustomId"] = customId, ["CreateAccount"] = createAccount }, error, data =>
        {
            // All three fields must be present with the right type before the session is touched.
            if (BackendWire.Text(data, "PlayerId") is not { } player || BackendWire.Text(data, "SessionTicket") is not { } ticket
                || BackendWire.Bool(data, "NewlyCreated") is not { } created) return null;
            // Stored while the answer is read, before the result callback runs, so calls made from
            // that callback already carry the new ticket.
            _session = ticket;
            return () => result(new LoginResult(player, ticket, created));
        }, authorised: false);

    public void GetUserData(Action<IReadOnlyDictionary<string, string>?> result, Action<BackendError> error) =>
        Call(BackendWire.GetUserData, [], error, data => Map(data, records: true, result));

    public void UpdateUserData(IReadOnlyDictionary<string, string> data, IReadOnlyList<string>? keysToRemove, Action result, Action<BackendError> error)
    {
        var body = new JObject { ["Data"] = BackendWire.Strings(data) };
        // A null list leaves the member out of the body, while an empty one is sent as an empty
        // array.
        if (keysToRemove != null) body["KeysToRemove"] = new JArray(keysToRemove);
        // The data's content is ignored, but Read still demands a "data" object before it counts
        // the update as done.
        Call(BackendWire.UpdateUserData, body, error, _ => result);
    }

    public void GetTitleData(Action<IReadOnlyDictionary<string, string>?> result, Action<BackendError> error) =>
        Call(BackendWire.GetTitleData, [], error, data => Map(data, records: false, result));

    public void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> statistics, Action result, Action<BackendError> error)
    {
        var rows = new JArray(statistics.Select(s => new JObject { ["StatisticName"] = s.StatisticName, ["Value"] = s.Value }));
        Call(BackendWire.UpdatePlayerStatistics, new JObject { ["Statistics"] = rows }, error, _ => result);
    }

    public void GetLeaderboard(string statisticName, int startPosition, int maxResults, Action<IReadOnlyList<LeaderboardEntry>> result, Action<BackendError> error) =>
        Call(BackendWire.GetLeaderboard,
            new JObject { ["StatisticName"] = statisticName, ["StartPosition"] = startPosition, ["MaxResultsCount"] = maxResults },
            error, data => Board(data, result));

    public void GetLeaderboardAroundPlayer(string statisticName, int maxResults, Action<IReadOnlyList<LeaderboardEntry>> result, Action<BackendError> error) =>
        Call(BackendWire.GetLeaderboardAroundPlayer,
            new JObject { ["StatisticName"] = statisticName, ["MaxResultsCount"] = maxResults },
            error, data => Board(data, result));

    private static Action? Map(JObject data, bool records, Action<IReadOnlyDictionary<string, string>?> result)
    {
        // A missing or null "Data" is a success without entries. A "Data" of another type fails
        // the cast below, makes StringMap return null and ends in the error callback.
        if (data["Data"] is null or { Type: JTokenType.Null }) return () => result(null);
        var map = BackendWire.StringMap(data["Data"] as JObject, records);
        if (map == null) return null;
        return () => result(map.Count == 0 ? null : map);
    }

    private static Action? Board(JObject data, Action<IReadOnlyList<LeaderboardEntry>> result)
    {
        // An empty array is a valid, empty board; a missing or mistyped "Leaderboard" is an error.
        var board = BackendWire.ReadBoard(data["Leaderboard"] as JArray);
        return board == null ? null : () => result(board);
    }

    /// <summary>
    /// Posts the call; <paramref name="read"/> turns the answer's data into the callback to run, or
    /// gives null when the data lacks what the call needs. Without a session the call goes out
    /// unauthorised and the server refuses it, so every failure arrives the same way.
    /// </summary>
    private void Call(string name, JObject body, Action<BackendError> error, Func<JObject, Action?> read, bool authorised = true)
    {
        // The ticket is read when the call is made, not when it is answered: a call issued while a
        // login is still under way carries the previous ticket or none.
        var headers = authorised && _session != null ? new[] { KeyValuePair.Create(BackendWire.SessionHeader, _session) } : null;
        web.PostJson(_base + BackendWire.PathPrefix + name, body.ToString(Formatting.None), headers, response =>
        {
            // Read returns either an action or a failure, never neither, which is what makes the
            // "failure!" below valid.
            var outcome = Read(name, response, read, out var failure);
            if (outcome != null) outcome();
            else error(failure!);
        }, _timeouts);
    }

    private static Action? Read(string name, WebResponse response, Func<JObject, Action?> read, out BackendError? failure)
    {
        failure = null;
        if (!response.IsAnswered)
        {
            // Status 0 marks that no HTTP answer came. TrimEnd drops the blank left when the
            // response has no error text.
            failure = new BackendError(0, "ConnectionError", $"{name}: {response.Outcome} {response.Error}".TrimEnd());
            return null;
        }
        // Parsed before the status is checked because refusals carry an envelope too. A 502 with
        // an HTML body parses to null and so falls back to "HttpError" and the response's own
        // error text.
        var envelope = BackendWire.Parse(response.Text);
        if (!response.IsSuccess)
        {
            failure = new BackendError(response.Status, BackendWire.Text(envelope, "error") ?? "HttpError",
                BackendWire.Text(envelope, "errorMessage") ?? $"{name}: {response.Error}");
            return null;
        }
        // Success is judged by the HTTP status alone; the envelope's own "code" is not read.
        var action = envelope?["data"] is JObject data ? read(data) : null;
        if (action == null) failure = new BackendError(response.Status, "InvalidResponse", $"{name}: the answer lacks a field the call needs");
        return action;
    }
}
