using System.Net;
using System.Net.Sockets;

namespace Bakery.Game.Framework;

/// <summary>
/// One request to one time server, on its own background thread with its own socket and result slot, so an
/// abandoned attempt can never answer for the next one. Closing the socket abandons it: the blocked receive
/// fails and the worker ends; quitting never waits for it.
/// </summary>
internal sealed class NtpAttempt
{
    private const int ReceiveBuffer = 512;

    private readonly DnsEndPoint _server;
    private readonly Socket? _socket;
    private readonly Thread _worker;
    private readonly TaskCompletionSource _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private NtpReply? _reply;
    private volatile bool _closed;

    public NtpAttempt(DnsEndPoint server)
    {
        _server = server;
        try
        {
            // An ephemeral local port, connected to the one server: only its datagrams reach us.
            _socket = new Socket(SocketType.Dgram, ProtocolType.Udp);
            _socket.Bind(new IPEndPoint(_socket.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any, 0));
        }
        catch (SocketException ex)
        {
            _socket?.Dispose();
            _socket = null;
            Publish(new NtpReply(null, "no socket: " + ex.Message));
        }
        _worker = new Thread(Request) { IsBackground = true, Name = "NTP " + server.Host };
    }

    public DnsEndPoint Server => _server;

    /// <summary>The worker's outcome; none while it waits. Read on the main thread.</summary>
    public NtpReply? Reply => Volatile.Read(ref _reply);

    /// <summary>Completes when the worker has ended, with or without an answer.</summary>
    public Task Finished => _finished.Task;

    public void Start()
    {
        if (_socket is null) _finished.TrySetResult();
        else _worker.Start();
    }

    /// <summary>Frees the socket; a worker still waiting for this server ends unanswered.</summary>
    public void Close()
    {
        _closed = true;
        _socket?.Dispose();
    }

    /// <summary>Whether the worker thread has ended within the given time.</summary>
    public bool WorkerEnded(TimeSpan within) =>
        _worker.ThreadState.HasFlag(ThreadState.Unstarted) || _worker.Join(within);

    private void Request()
    {
        var socket = _socket!;
        try
        {
            socket.Connect(_server);
            socket.Send(NtpPacket.Request());
            var buffer = new byte[ReceiveBuffer];
            var count = socket.Receive(buffer);
            var time = NtpPacket.Read(buffer.AsSpan(0, count), out var problem);
            Publish(new NtpReply(time, problem));
        }
        // A worker must never take the game down: any failure leaves the attempt unanswered.
        catch (Exception ex)
        {
            if (!_closed) Publish(new NtpReply(null, ex.Message));
        }
        finally
        {
            _finished.TrySetResult();
        }
    }

    private void Publish(NtpReply reply) => Volatile.Write(ref _reply, reply);
}
