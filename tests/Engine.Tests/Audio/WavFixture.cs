/*
 * Builds a PCM WAV file, a 44-byte header followed by zero samples, and returns its path for the
 * audio tests to load. The files live in a temp folder that Dispose deletes with all its content,
 * so clips must be done with them by then.
 */
using System.Buffers.Binary;

namespace Bakery.Engine.Tests.Audio;

/// <summary>Writes silent 16-bit mono WAV files of a given length into a temp folder.</summary>
public sealed class WavFixture : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bakery-audio-").FullName;

    public string Write(string name, double seconds, int rate = 22050)
    {
        // A fraction of a sample is dropped. 0.5 seconds at 22050 give 11025 samples, which take
        // 22050 bytes.
        var samples = (int)(seconds * rate);
        var bytes = new byte[44 + samples * 2];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + samples * 2);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], rate);
        // Bytes per second: one channel of 2-byte samples.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples * 2);
        var path = Path.Combine(_folder, name);
        // A name used before is overwritten.
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
