/*
 * Holds generated samples and encodes them as a complete WAV file in memory: a 44-byte header
 * followed by the sample data, with numbers in little-endian order.
 */
using System.Buffers.Binary;

namespace Bakery.Tools.AudioPlaceholders;

/// <summary>Mono samples in -1..1 at one rate, written as a PCM WAV file of 8 or 16 bits.</summary>
internal sealed class Wave(float[] samples, int rate, int bits)
{
    public float[] Samples { get; } = samples;
    public int Rate { get; } = rate;
    public double Seconds => Samples.Length / (double)Rate;

    public byte[] ToWavBytes()
    {
        var bytesPerSample = bits / 8;
        var dataSize = Samples.Length * bytesPerSample;
        var bytes = new byte[44 + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own eight leading bytes: 44 + dataSize - 8. One second at
        // 22050 Hz in 16 bits has 44100 data bytes, so 44136 is written.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], Rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], Rate * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], (short)bits);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);

        for (var i = 0; i < Samples.Length; i++)
        {
            // Clamped first, since a sample beyond the range would wrap in the narrowing cast and
            // be heard as a crack.
            var s = Math.Clamp(Samples[i], -1f, 1f);
            // WAV stores 8-bit samples unsigned around 128, so -1, 0 and 1 become 1, 128 and 255;
            // 16-bit samples are signed, from -32767 to 32767.
            if (bits == 8) bytes[44 + i] = (byte)Math.Round(128 + s * 127);
            else BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)Math.Round(s * short.MaxValue));
        }
        return bytes;
    }
}
