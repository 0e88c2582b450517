/*
 * Gives the report tests a real HTTP peer. Respond reads each request's body, records the request
 * under a lock and only then answers in the way chosen at construction, so a client that has its
 * answer can rely on the request being in Received. Parts takes a recorded multipart body apart
 * for the assertions.
 */
using System.Net;
using System.Text;
using Bakery.TestSupport;

namespace Bakery.Game.Tests.services.report;

/// <summary>
/// Never holds the request open until the server stops, which lets a test reach the client's time
/// limit.
/// </summary>
public enum ServerAnswer { Ok, ServerError, Never }

/// <summary>One request as the report server got it.</summary>
public sealed record ReceivedRequest(string Method, string PathAndQuery, string ContentType, string Body);

/// <summary>
/// A stand-in report endpoint on 127.0.0.1 at a free port: it records every request and answers
/// 200 with <see cref="Body"/>, 500, or never.
/// </summary>
public sealed class ReportServer : LocalHttpServer
{
    private readonly List<ReceivedRequest> _received = [];

    public ReportServer(ServerAnswer answer) => Answer = answer;

    public ServerAnswer Answer { get; }
    public string Body { get; set; } = "thanks";

    public IReadOnlyList<ReceivedRequest> Received
    {
        // Hands out a copy made under the lock, so a test can go through it while another request
        // is being added.
        get { lock (_received) return _received.ToList(); }
    }

    protected override async Task Respond(HttpListenerContext context)
    {
        try
        {
            string body;
            using (var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8))
                body = await reader.ReadToEndAsync();
            // RawUrl keeps the percent escapes as they were sent, which the tests of the exact
            // query depend on.
            lock (_received)
                _received.Add(new ReceivedRequest(context.Request.HttpMethod, context.Request.RawUrl ?? "", context.Request.ContentType ?? "", body));
            switch (Answer)
            {
                case ServerAnswer.Ok:
                    await WriteText(context.Response, 200, Body);
                    break;
                case ServerAnswer.ServerError:
                    await WriteText(context.Response, 500, "broken");
                    break;
                case ServerAnswer.Never:
                    // Waits until the server stops; the cancellation is swallowed, so the method
                    // ends without having written a response.
                    try { await Task.Delay(Timeout.Infinite, Stopping); }
                    catch (OperationCanceledException) { }
                    break;
            }
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The client gave up or the server is closing.
        }
    }

    private static Task WriteText(HttpListenerResponse response, int status, string text) =>
        Write(response, status, Encoding.UTF8.GetBytes(text));

    /// <summary>The named parts of a multipart/form-data body, in order.</summary>
    public static List<(string Name, string Content)> Parts(ReceivedRequest request)
    {
        // In the body each delimiter is two dashes followed by the header's boundary value, which
        // may stand in quotes there.
        var boundary = "--" + request.ContentType.Split("boundary=")[1].Trim('"');
        var parts = new List<(string, string)>();
        // The first piece is whatever precedes the first delimiter and holds no part.
        foreach (var section in request.Body.Split(boundary).Skip(1))
        {
            // The closing delimiter has two more dashes after the boundary, so a piece starting
            // with them ends the list.
            if (section.StartsWith("--", StringComparison.Ordinal)) break;
            var split = section.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            var headers = section[..split];
            // Skips the four characters of the blank line and drops the CR LF before the next
            // delimiter: headers, blank line, "abc", CR LF gives "abc".
            var content = section[(split + 4)..^2];
            // Cuts at a semicolon or the line's end and trims quotes, so name=log and name="log"
            // both give log.
            var name = headers.Split("name=")[1].Split(';', '\r')[0].Trim('"');
            parts.Add((name, content));
        }
        return parts;
    }
}
