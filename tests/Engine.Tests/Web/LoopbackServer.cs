using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Bakery.Engine.Tests.Web;

/// <summary>
/// An HTTP server on 127.0.0.1 at a free port, for the web client's tests. Each path is one kind
/// of answer; POST bodies are echoed back with their content type on the first line.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public const int HugeBodyBytes = 20 * 1024 * 1024;

    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;

    public LoopbackServer(byte[]? picture = null)
    {
        Picture = picture ?? [];
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _loop = Task.Run(Serve);
    }

    public int Port { get; }
    public byte[] Picture { get; }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
        try { _loop.Wait(TimeSpan.FromSeconds(5)); }
        catch (AggregateException) { }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try { context = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var response = context.Response;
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
                        var echo = context.Request.HttpMethod + " " + context.Request.ContentType + "\n" +
                                   "cache: " + context.Request.Headers["Cache-Control"] + "\n" + body;
                        await Write(response, 200, Encoding.UTF8.GetBytes(echo));
                    }
                    break;
                case "/slow":
                    try { await Task.Delay(TimeSpan.FromSeconds(5), _stop.Token); }
                    catch (OperationCanceledException) { }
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
                    response.SendChunked = true;
                    var chunk = new byte[1024 * 1024];
                    for (var i = 0; i < HugeBodyBytes / chunk.Length; i++)
                        await response.OutputStream.WriteAsync(chunk, _stop.Token);
                    response.Close();
                    break;
                case "/not-utf8":
                    await Write(response, 200, [0x61, 0xFF, 0xFE, 0x62]);
                    break;
                case "/picture":
                    await Write(response, 200, Picture);
                    break;
                default:
                    if (path.StartsWith("/redirect/", StringComparison.Ordinal) && int.TryParse(path["/redirect/".Length..], out var left))
                    {
                        if (left == 0)
                        {
                            await Write(response, 200, "landed"u8.ToArray());
                            break;
                        }
                        response.StatusCode = 302;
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

    private static async Task Write(HttpListenerResponse response, int status, byte[] body)
    {
        response.StatusCode = status;
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }
}
