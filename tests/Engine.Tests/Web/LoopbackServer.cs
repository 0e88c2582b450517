/*
 * Answers HTTP requests with fixed behaviours that a client test picks by path: plain text, an
 * echo, an endless wait, errors, oversized bodies, invalid text, a picture and chains of
 * redirects. The base class provides the address, the Write helper and the Stopping token, and
 * Respond produces the answer to one request. The server's own state is the picture bytes, set at
 * construction, so answers don't depend on earlier requests.
 */
using System.Net;
using System.Text;
using Bakery.TestSupport;

namespace Bakery.Engine.Tests.Web;

/// <summary>
/// An HTTP server on 127.0.0.1 at a free port, for the web client's tests. Each path is one kind
/// of answer; POST bodies are echoed back with their content type on the first line.
/// </summary>
public sealed class LoopbackServer : LocalHttpServer
{
    /// <summary>
    /// 20 MiB, an exact multiple of the 1 MiB chunk used by the streamed answer, so both oversized
    /// bodies have the same length.
    /// </summary>
    public const int HugeBodyBytes = 20 * 1024 * 1024;

    /// <summary>
    /// Without a picture, the picture path answers 200 with an empty body.
    /// </summary>
    public LoopbackServer(byte[]? picture = null) => Picture = picture ?? [];

    public byte[] Picture { get; }

    public string Url(string path) => BaseAddress + path;

    protected override async Task Respond(HttpListenerContext context)
    {
        var response = context.Response;
        // The whole answer sits inside the try because a client that hangs up makes the next write
        // or close throw. Only the connection and cancellation errors named in the filter are
        // swallowed; others leave the method.
        try
        {
            var path = context.Request.Url!.AbsolutePath;
            switch (path)
            {
                case "/hello":
                    await Write(response, 200, Encoding.UTF8.GetBytes("hello bakery"));
                    break;
                case "/echo":
                    using (var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8))
                    {
                        var body = await reader.ReadToEndAsync();
                        // The reply has the method and content type on line one, the cache header
                        // on line two and the body from line three. An absent header adds nothing
                        // to its line.
                        var echo = context.Request.HttpMethod + " " + context.Request.ContentType + "\n" +
                                   "cache: " + context.Request.Headers["Cache-Control"] + "\n" + body;
                        await Write(response, 200, Encoding.UTF8.GetBytes(echo));
                    }
                    break;
                case "/slow":
                    // Late past any time-out: it answers only as the server stops, however loaded the machine.
                    try { await Task.Delay(Timeout.Infinite, Stopping); }
                    catch (OperationCanceledException) { }
                    // Reached only once Stopping is cancelled, so the client may be gone by now; a
                    // failed write then ends in the outer catch.
                    await Write(response, 200, "late"u8.ToArray());
                    break;
                case "/missing":
                    await Write(response, 404, "no such sheet"u8.ToArray());
                    break;
                case "/server-error":
                    await Write(response, 500, ""u8.ToArray());
                    break;
                case "/huge-declared":
                    await Write(response, 200, new byte[HugeBodyBytes]);
                    break;
                case "/huge-streamed":
                    // A chunked response carries no Content-Length, so a client can only learn the
                    // size by counting bytes as they arrive: 20 chunks of 1 MiB.
                    response.SendChunked = true;
                    var chunk = new byte[1024 * 1024];
                    for (var i = 0; i < HugeBodyBytes / chunk.Length; i++)
                        await response.OutputStream.WriteAsync(chunk, Stopping);
                    response.Close();
                    break;
                case "/not-utf8":
                    // The bytes 0xFF and 0xFE can't occur in valid UTF-8; they sit between the
                    // letters a and b.
                    await Write(response, 200, [0x61, 0xFF, 0xFE, 0x62]);
                    break;
                case "/picture":
                    await Write(response, 200, Picture);
                    break;
                default:
                    // The number is how many redirects remain. "/redirect/2" leads to
                    // "/redirect/1", then "/redirect/0", which answers "landed". A suffix that
                    // isn't a whole number falls through to the 404.
                    if (path.StartsWith("/redirect/", StringComparison.Ordinal) && int.TryParse(path["/redirect/".Length..], out var left))
                    {
                        if (left == 0)
                        {
                            await Write(response, 200, "landed"u8.ToArray());
                            break;
                        }
                        response.StatusCode = 302;
                        // The location is a path without a host, so the client has to resolve it
                        // against the address it asked for.
                        response.RedirectLocation = $"/redirect/{left - 1}";
                        response.Close();
                        break;
                    }
                    await Write(response, 404, []);
                    break;
            }
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException or OperationCanceledException)
        {
            // The client gave up (time-out, capped body) or the server is closing.
        }
    }
}
