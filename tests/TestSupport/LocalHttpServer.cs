using System.Net;
using System.Net.Sockets;

namespace Bakery.TestSupport;

/// <summary>
/// An HTTP server on 127.0.0.1 at a free port for tests: it takes requests until disposed and hands each to
/// <see cref="Respond"/> on its own task. Nothing can arrive before the constructor has returned the port.
/// </summary>
public abstract class LocalHttpServer : IDisposable
{
    private readonly HttpListener _listener;
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;

    protected LocalHttpServer()
    {
        (_listener, Port) = Listen();
        _loop = Task.Run(Serve);
    }

    public int Port { get; }
    public string BaseAddress => $"http://127.0.0.1:{Port}";

    /// <summary>Cancelled when the server is disposed, so an answer held back can end.</summary>
    protected CancellationToken Stopping => _stop.Token;

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
        try { _loop.Wait(TimeSpan.FromSeconds(5)); }
        catch (AggregateException) { }
    }

    protected abstract Task Respond(HttpListenerContext context);

    /// <summary>Answers with that status and body, its length declared.</summary>
    protected static async Task Write(HttpListenerResponse response, int status, byte[] body)
    {
        response.StatusCode = status;
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }

    // The listener cannot ask for port 0, so a free port is looked up first; a socket elsewhere may take it
    // before the listener binds, and then another is looked up.
    private static (HttpListener, int) Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var port = FreePort();
            var listener = new HttpListener();
            listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            try
            {
                listener.Start();
                return (listener, port);
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                listener.Close();
            }
        }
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
            _ = Task.Run(() => Respond(context));
        }
    }
}
