using System.Buffers.Binary;

namespace Bakery.Game.Framework;

/// <summary>
/// The time request we send and the one field we read of the answer: the server's transmit timestamp.
/// </summary>
public static class NtpPacket
{
    public const int Length = 48;

    private const byte ClientRequest = 0x0B; // leap 0, version 1, mode 3 (client)
    private const int ServerMode = 4;
    private const int TransmitOffset = 40;
    private const long EraSeconds = 1L << 32;
    private const uint EraOneBelow = 1u << 31;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static byte[] Request()
    {
        var request = new byte[Length];
        request[0] = ClientRequest;
        return request;
    }

    /// <summary>
    /// Reads the transmit time (UTC) of a server's answer. Anything that is not a plausible server answer
    /// gives none and says why, so a stray or broken datagram can never pass for the time.
    /// </summary>
    public static DateTime? Read(ReadOnlySpan<byte> datagram, out string problem)
    {
        if (datagram.Length < Length)
        {
            problem = $"answer of {datagram.Length} bytes, fewer than {Length}";
            return null;
        }
        var mode = datagram[0] & 0x07;
        if (mode != ServerMode)
        {
            problem = $"answer in mode {mode}, not a server's";
            return null;
        }
        var stratum = datagram[1];
        if (stratum is < 1 or > 15)
        {
            problem = $"answer of stratum {stratum}, not a synchronised server";
            return null;
        }
        var seconds = BinaryPrimitives.ReadUInt32BigEndian(datagram[TransmitOffset..]);
        if (seconds == 0)
        {
            problem = "answer without a transmit time";
            return null;
        }
        var fraction = BinaryPrimitives.ReadUInt32BigEndian(datagram[(TransmitOffset + 4)..]);
        problem = "";
        // Era 0 ends on 7 February 2036; a count that small is from the era after, not from before 1968.
        var total = seconds < EraOneBelow ? seconds + EraSeconds : seconds;
        // The fraction is scaled by 2^32 - 1, so its largest value is one whole second.
        var fractionTicks = (long)(fraction / (double)uint.MaxValue * TimeSpan.TicksPerSecond);
        return Epoch.AddTicks(total * TimeSpan.TicksPerSecond + fractionTicks);
    }
}
