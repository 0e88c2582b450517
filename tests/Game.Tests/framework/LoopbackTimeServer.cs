/*
 * Stands in for a network time server, answering UDP requests on its own thread. The constructor
 * binds the socket, publishes EndPoint and starts Serve, which records each request, calls the two
 * delegates on that thread and then releases _seen. WaitForRequest takes one release per handled
 * request. Dispose closes the socket, which breaks the blocked receive and ends the thread.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Bakery.Game.Tests.framework;

/// <summary>
/// A time server on 127.0.0.1 at an ephemeral port. For each request it sends what <c>answer</c> builds from
/// it (none: it stays silent), after letting <c>before</c> act on the client's address.
/// </summary>
public sealed class LoopbackTimeServer : IDisposable
{
    /// <summary>
    /// Upper limit for both waiting for a request and joining the thread, so a broken test fails
    /// instead of hanging.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// NTP timestamps count seconds from this moment.
    /// </summary>
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly Func<byte[]?> _answer;
    private readonly Action<IPEndPoint>? _before;
    private readonly SemaphoreSlim _seen = new(0);
    private readonly Thread _thread;

    public LoopbackTimeServer(Func<byte[]?> answer, Action<IPEndPoint>? before = null)
    {
        _answer = answer;
        _before = before;
        // Port 0 lets the system pick a free port; the real one can be read back only after
        // binding.
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        EndPoint = new DnsEndPoint("127.0.0.1", ((IPEndPoint)_socket.LocalEndPoint!).Port);
        _thread = new Thread(Serve) { IsBackground = true, Name = "Loopback time server" };
        _thread.Start();
    }

    public static LoopbackTimeServer Silent() => new(() => null);

    public static LoopbackTimeServer Answering(DateTime utc, uint fraction = 0) => new(() => Answer(utc, fraction));

    public DnsEndPoint EndPoint { get; }

    public ConcurrentQueue<byte[]> Requests { get; } = new();

    /// <summary>Waits until the next request not yet waited for has come in.</summary>
    public bool WaitForRequest() => _seen.Wait(Patience);

    /// <summary>A server's answer whose transmit timestamp says <paramref name="utc"/>.</summary>
    public static byte[] Answer(DateTime utc, uint fraction = 0, int mode = 4, byte stratum = 2, int length = 48)
    {
        // Whole seconds by integer division, then cut to 32 bits as the NTP field is: exactly 2^32
        // seconds after Epoch gives 0.
        var seconds = (ulong)((utc - Epoch).Ticks / TimeSpan.TicksPerSecond);
        return Raw((uint)(seconds & uint.MaxValue), fraction, mode, stratum, length);
    }

    public static byte[] Raw(uint seconds, uint fraction, int mode = 4, byte stratum = 2, int length = 48)
    {
        // At least 48 bytes, so the timestamp writes fit; the end cuts to the wanted length. A
        // length of 20 thus gives a short answer with no transmit timestamp.
        var full = new byte[Math.Max(length, 48)];
        full[0] = (byte)(0x20 | mode); // version 4
        full[1] = stratum;
        // Bytes 40 to 47 are the transmit timestamp: seconds, then the fraction of a second, both
        // big-endian.
        BinaryPrimitives.WriteUInt32BigEndian(full.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(full.AsSpan(44), fraction);
        return full[..length];
    }

    public void Dispose()
    {
        // Must come before Join: the thread blocks in ReceiveFrom until the socket closes.
        _socket.Dispose();
        _thread.Join(Patience);
    }

    private void Serve()
    {
        var buffer = new byte[512];
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        try
        {
            while (true)
            {
                var count = _socket.ReceiveFrom(buffer, ref from);
                // The range makes a copy, so the next request does not overwrite a recorded one.
                Requests.Enqueue(buffer[..count]);
                var client = (IPEndPoint)from;
                _before?.Invoke(client);
                if (_answer() is { } answer) _socket.SendTo(answer, client);
                // Released last, so a waiting test knows that the request is recorded and the
                // answer, if there is one, is sent.
                _seen.Release();
            }
        }
        catch (Exception ex) when (ex is SocketException or ObjectDisposedException)
        {
            // Closed by Dispose.
        }
    }
}
