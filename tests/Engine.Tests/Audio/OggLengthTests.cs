/*
 * Checks that the length of an Ogg Vorbis file comes from the sample rate in its first page and
 * the granule position of its last. Identification builds the first packet, Write wraps it and
 * zero-filled bodies into pages in a temp folder, and the path goes to OggLength. xUnit makes a
 * new instance per test case, so each case has its own folder, which Dispose removes.
 */
using System.Buffers.Binary;
using Bakery.Engine.Audio;

namespace Bakery.Engine.Tests.Audio;

public sealed class OggLengthTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bakery-ogg-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(44100, new long[] { 0, 44100, 88200 }, 2.0)]
    [InlineData(22050, new long[] { 0, 11025 }, 0.5)]
    // A closing page on which no packet ends keeps the granule of the page before it.
    [InlineData(44100, new long[] { 0, 66150, -1 }, 1.5)]
    public void Length_is_the_last_granule_over_the_rate(int rate, long[] granules, double seconds)
    {
        var path = Write(Identification("vorbis"u8, rate), granules, bigPage: false);
        Assert.Equal(seconds, OggLength.ReadSeconds(path)!.Value, 6);
        // The clip has to report the same length as the reader it is compared with, here for a
        // streamed clip.
        Assert.Equal(seconds, SoundClip.FromFile("Audio/BGM/Loop", path, streamed: true)!.Seconds!.Value, 6);
    }

    [Fact]
    public void A_last_page_after_a_long_stream_is_still_found()
    {
        // The second page has a body of 200,000 bytes, so the last one lies far from the start of
        // the file: 441000 / 44100 = 10 seconds.
        var path = Write(Identification("vorbis"u8, 44100), [0, 44100, 441000], bigPage: true);
        Assert.Equal(10.0, OggLength.ReadSeconds(path)!.Value, 6);
    }

    [Fact]
    public void Not_a_vorbis_stream_has_no_length()
    {
        // Six letters like "vorbis", so the packet keeps its layout and differs in the codec name
        // alone, apart from the rate.
        Assert.Null(OggLength.ReadSeconds(Write(Identification("opus!!"u8, 48000), [0, 48000], bigPage: false)));
        var wav = Path.Combine(_folder, "tone.ogg");
        File.WriteAllBytes(wav, "RIFF\0\0\0\0WAVEfmt "u8.ToArray());
        Assert.Null(OggLength.ReadSeconds(wav));
        Assert.Null(OggLength.ReadSeconds(Path.Combine(_folder, "missing.ogg")));
    }

    private static byte[] Identification(ReadOnlySpan<byte> codec, int rate)
    {
        // Layout of a Vorbis identification header: type 1, the codec name at 1, the channel count
        // at 11, the rate at 12. The fields left at zero play no part in the length.
        var packet = new byte[30];
        packet[0] = 1;
        codec.CopyTo(packet.AsSpan(1));
        packet[11] = 2;
        BinaryPrimitives.WriteInt32LittleEndian(packet.AsSpan(12), rate);
        return packet;
    }

    private string Write(byte[] identification, long[] granules, bool bigPage)
    {
        using var file = new MemoryStream();
        for (var i = 0; i < granules.Length; i++)
        {
            // Page 0 carries the identification packet, so the big body can go into page 1 at the
            // earliest.
            var body = i == 0 ? identification : new byte[bigPage && i == 1 ? 200_000 : 40];
            Page(file, granules[i], body);
        }
        var path = Path.Combine(_folder, Guid.NewGuid() + ".ogg");
        File.WriteAllBytes(path, file.ToArray());
        return path;
    }

    // Lacing values are not checked by the reader, so one segment entry stands for any body.
    private static void Page(Stream to, long granule, byte[] body)
    {
        // An Ogg page header has 27 fixed bytes and then one byte per segment. The granule sits at
        // offset 6 and the segment count at 26; serial number and checksum stay zero.
        var header = new byte[28];
        "OggS"u8.CopyTo(header);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granule);
        header[26] = 1;
        header[27] = (byte)Math.Min(255, body.Length);
        to.Write(header);
        to.Write(body);
    }
}
