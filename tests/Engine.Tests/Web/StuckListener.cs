using System.Net;
using System.Net.Sockets;

namespace Bakery.Engine.Tests.Web;

/// <summary>
/// A loopback port whose backlog is full and that never accepts: a new connection there hangs in
/// its handshake, as with a server that does not answer.
/// </summary>
public sealed class StuckListener : IDisposable
{
    private readonly Socket _listener;
    private readonly List<Socket> _fillers = new();

    private StuckListener(Socket listener) => _listener = listener;

    public int Port => ((IPEndPoint)_listener.LocalEndPoint!).Port;

    public static StuckListener Open()
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(0);
        var stuck = new StuckListener(listener);
        // Connect until one no longer completes: from then on the backlog is full. The handshake is asked
        // of the kernel directly; a task's completion could lag on a busy thread pool and stop too early.
        for (var i = 0; i < 16; i++)
        {
            var filler = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
            stuck._fillers.Add(filler);
            try
            {
                filler.Connect(IPAddress.Loopback, stuck.Port);
                continue;
            }
            catch (SocketException e) when (e.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
            {
            }
            if (!filler.Poll(TimeSpan.FromMilliseconds(500), SelectMode.SelectWrite)) return stuck;
        }
        stuck.Dispose();
        throw new InvalidOperationException("could not fill the listen backlog");
    }

    public void Dispose()
    {
        foreach (var filler in _fillers) filler.Dispose();
        _listener.Dispose();
    }
}
