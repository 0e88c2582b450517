using System.Buffers.Binary;

namespace Bakery.Engine.Audio;

/// <summary>
/// Reads an Ogg Vorbis file's length without decoding it: the sample rate from the identification header
/// on the first page, the sample count from the granule position of the last page.
/// </summary>
internal static class OggLength
{
    private const int HeaderSize = 27;

    // The last page of a stream is at most 65 307 bytes long, so it starts inside the file's tail.
    private const int TailSize = 65_536 + HeaderSize;

    public static double? ReadSeconds(string filePath)
    {
        try
        {
            using var stream = File.OpenRead(filePath);
            var head = new byte[HeaderSize + 255 + 16];
            var read = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            var rate = SampleRate(head.AsSpan(0, read));
            if (rate is not > 0) return null;

            var tailLength = (int)Math.Min(stream.Length, TailSize);
            var tail = new byte[tailLength];
            stream.Seek(-tailLength, SeekOrigin.End);
            stream.ReadExactly(tail);
            var samples = LastGranule(tail);
            return samples is > 0 ? samples.Value / (double)rate.Value : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static uint? SampleRate(ReadOnlySpan<byte> page)
    {
        if (page.Length < HeaderSize || !page[..4].SequenceEqual("OggS"u8)) return null;
        var body = HeaderSize + page[26];
        // Packet type 1, "vorbis", a 4-byte version, the channel count, then the rate.
        if (page.Length < body + 16 || page[body] != 1 || !page.Slice(body + 1, 6).SequenceEqual("vorbis"u8)) return null;
        return BinaryPrimitives.ReadUInt32LittleEndian(page[(body + 12)..]);
    }

    private static long? LastGranule(ReadOnlySpan<byte> tail)
    {
        for (var i = tail.Length - HeaderSize; i >= 0; i--)
        {
            if (!tail.Slice(i, 4).SequenceEqual("OggS"u8) || tail[i + 4] != 0) continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(tail[(i + 6)..]);
            // -1 marks a page on which no packet ends.
            if (granule >= 0) return granule;
        }
        return null;
    }
}
