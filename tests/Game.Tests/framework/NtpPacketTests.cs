/*
 * Feeds hand-built datagrams to NtpPacket.Read and checks the UTC time it returns, or the null and
 * the problem text for datagrams it refuses. Two tables supply the cases: Answers holds valid
 * replies at the edges of the number ranges, and NotAnswers holds replies with a single defect.
 * The last test pins the bytes of the request.
 */
using Bakery.Game.Framework;

namespace Bakery.Game.Tests.framework;

public sealed class NtpPacketTests
{
    /// <summary>
    /// NTP seconds count from this instant.
    /// </summary>
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The 32-bit seconds wrap at 2036-02-07 06:28:16, so a value with the top bit set is read from
    /// 1900 and a smaller one from the wrap. Thus 1 gives 06:28:17, and 1 &lt;&lt; 31 is the
    /// earliest era 0 time, in January 1968. Fractions are parts of 2^32: 0x8000_0000 is half a
    /// second, and the maximum is less than one 100 ns tick short of a second, so it rounds up.
    /// </summary>
    public static TheoryData<string, byte[], DateTime> Answers => new()
    {
        { "whole seconds", LoopbackTimeServer.Raw(3_924_000_000, 0), Epoch.AddSeconds(3_924_000_000) },
        { "half a second", LoopbackTimeServer.Raw(3_924_000_000, 0x8000_0000), Epoch.AddSeconds(3_924_000_000.5) },
        { "the largest fraction is one second", LoopbackTimeServer.Raw(3_924_000_000, uint.MaxValue), Epoch.AddSeconds(3_924_000_001) },
        { "last second of era 0", LoopbackTimeServer.Raw(uint.MaxValue, 0), new DateTime(2036, 2, 7, 6, 28, 15, DateTimeKind.Utc) },
        { "first second of era 1", LoopbackTimeServer.Raw(1, 0), new DateTime(2036, 2, 7, 6, 28, 17, DateTimeKind.Utc) },
        { "era 1, 2040", LoopbackTimeServer.Raw(123_010_304, 0), new DateTime(2040, 1, 1, 0, 0, 0, DateTimeKind.Utc) },
        { "era 0 from 1968 on", LoopbackTimeServer.Raw(1u << 31, 0), Epoch.AddSeconds(1L << 31) },
        { "longer datagram with extensions", LoopbackTimeServer.Raw(3_924_000_000, 0, length: 68), Epoch.AddSeconds(3_924_000_000) },
        { "stratum 15", LoopbackTimeServer.Raw(3_924_000_000, 0, stratum: 15), Epoch.AddSeconds(3_924_000_000) },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Reads_the_transmit_time(string label, byte[] datagram, DateTime utc)
    {
        var time = NtpPacket.Read(datagram, out var problem);
        Assert.True(time.HasValue, label + ": " + problem);
        Assert.Equal(utc, time.Value);
        // DateTime equality compares ticks only, so the kind needs its own check.
        Assert.Equal(DateTimeKind.Utc, time.Value.Kind);
    }

    /// <summary>
    /// Zero seconds mean that no time was sent, even when the fraction is set. That is why the
    /// answers above step from 06:28:15 to 06:28:17.
    /// </summary>
    public static TheoryData<string, byte[]> NotAnswers => new()
    {
        { "empty", [] },
        { "47 bytes", LoopbackTimeServer.Raw(3_924_000_000, 0, length: 47) },
        { "client mode", LoopbackTimeServer.Raw(3_924_000_000, 0, mode: 3) },
        { "broadcast mode", LoopbackTimeServer.Raw(3_924_000_000, 0, mode: 5) },
        { "stratum 0 (kiss of death)", LoopbackTimeServer.Raw(3_924_000_000, 0, stratum: 0) },
        { "stratum 16 (unsynchronised)", LoopbackTimeServer.Raw(3_924_000_000, 0, stratum: 16) },
        { "no transmit seconds", LoopbackTimeServer.Raw(0, 12345) },
    };

    [Theory]
    [MemberData(nameof(NotAnswers))]
    public void Refuses_what_is_no_server_answer(string label, byte[] datagram)
    {
        Assert.Null(NtpPacket.Read(datagram, out var problem));
        Assert.False(string.IsNullOrEmpty(problem), label);
    }

    [Fact]
    public void The_request_asks_as_a_version_1_client()
    {
        var request = NtpPacket.Request();
        Assert.Equal(48, request.Length);
        // 0x0B is 00 001 011 in bits: leap indicator 0, version 1, mode 3 for a client.
        Assert.Equal(0x0B, request[0]);
        Assert.All(request[1..], b => Assert.Equal(0, b));
    }
}
