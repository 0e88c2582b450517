/*
 * Walks a RIFF file's chunks in order, taking the byte rate from "fmt " and dividing the "data"
 * size by it. SoundClip.FromFile calls this for .wav files and keeps the result as Seconds. Null
 * means the length could not be told.
 */
using System.Buffers.Binary;

namespace Bakery.Engine.Audio;

/// <summary>Reads a WAV file's length from its header, without decoding the samples.</summary>
internal static class WavLength
{
    public static double? ReadSeconds(string filePath)
    {
        try
        {
            using var stream = File.OpenRead(filePath);
            Span<byte> header = stackalloc byte[12];
            if (stream.Read(header) != 12 || !header[..4].SequenceEqual("RIFF"u8) || !header[8..12].SequenceEqual("WAVE"u8))
                return null;

            uint byteRate = 0;
            Span<byte> chunk = stackalloc byte[8];
            Span<byte> format = stackalloc byte[16];
            while (stream.Read(chunk) == 8)
            {
                var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
                if (chunk[..4].SequenceEqual("fmt "u8) && size >= 16)
                {
                    if (stream.Read(format) != 16) return null;
                    byteRate = BinaryPrimitives.ReadUInt32LittleEndian(format[8..]);
                    // Skips the rest of the format chunk plus the pad byte that follows an odd
                    // size: 18 skips 2, 19 skips 4.
                    stream.Seek(size - 16 + (size & 1), SeekOrigin.Current);
                }
                else if (chunk[..4].SequenceEqual("data"u8))
                {
                    // A data chunk met before any format chunk gives null; 176400 bytes at 88200 a
                    // second give 2.0.
                    return byteRate == 0 ? null : size / (double)byteRate;
                }
                else
                {
                    stream.Seek(size + (size & 1), SeekOrigin.Current);
                }
            }
            return null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
