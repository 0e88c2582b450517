using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Bakery.Game.Tests.services.report;

public enum ServerAnswer { Ok, ServerError, Never }

/// <summary>One request as the report server got it.</summary>
public sealed record ReceivedRequest(string Method, string PathAndQuery, string ContentType, string Body);

/// <summary>
/// A stand-in report endpoint on 127.0.0.1 at a free port: it records every request and answers
/// 200 with <see cref="Body"/>, 500, or never.
/// </summary>
public sealed class ReportServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly List<ReceivedRequest> _received = [];
    private readonly Task _loop;

    public ReportServer(ServerAnswer answer)
    {
        Answer = answer;
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _loop = Task.Run(Serve);
    }

    public ServerAnswer Answer { get; }
    public int Port { get; }
    public string BaseAddress => $"http://127.0.0.1:{Port}";
    public string Body { get; set; } = "thanks";

    public IReadOnlyList<ReceivedRequest> Received
    {
        get { lock (_received) return _received.ToList(); }
    }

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
            _ = Task.Run(() => Reply(context));
        }
    }

    private async Task Reply(HttpListenerContext context)
    {
        try
        {
            string body;
            using (var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8))
                body = await reader.ReadToEndAsync();
            lock (_received)
                _received.Add(new ReceivedRequest(context.Request.HttpMethod, context.Request.RawUrl ?? "", context.Request.ContentType ?? "", body));
            switch (Answer)
            {
                case ServerAnswer.Ok:
                    await Write(context.Response, 200, Body);
                    break;
                case ServerAnswer.ServerError:
                    await Write(context.Response, 500, "broken");
                    break;
                case ServerAnswer.Never:
                    try { await Task.Delay(Timeout.Infinite, _stop.Token); }
                    catch (OperationCanceledException) { }
                    break;
            }
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The client gave up or the server is closing.
        }
    }

    private static async Task Write(HttpListenerResponse response, int status, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        response.StatusCode = status;
        response.ContentLength64 = bytes.Length;
        await response.OutputStream.WriteAsync(bytes);
        response.Close();
    }

    /// <summary>The named parts of a multipart/form-data body, in order.</summary>
    public static List<(string Name, string Content)> Parts(ReceivedRequest request)
    {
        var boundary = "--" + request.ContentType.Split("boundary=")[1].Trim('"');
        var parts = new List<(string, string)>();
        foreach (var section in request.Body.Split(boundary).Skip(1))
        {
            if (section.StartsWith("--", StringComparison.Ordinal)) break;
            var split = section.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            var headers = section[..split];
            var content = section[(split + 4)..^2];
            var name = headers.Split("name=")[1].Split(';', '\r')[0].Trim('"');
            parts.Add((name, content));
        }
        return parts;
    }
}
