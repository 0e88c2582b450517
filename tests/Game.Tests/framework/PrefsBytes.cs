using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace Bakery.Game.Tests.framework;

/// <summary>Preference containers built byte by byte, as the file format lays them out.</summary>
public static class PrefsBytes
{
    /// <summary>A payload whose int "source" tells which copy was read.</summary>
    public static string Payload(int source) =>
        "{\"intPool\":{\"source\":{\"Key\":\"source\",\"Value\":" + source + "}}}";

    public static byte[] Container(string payload, string tag = "SAVEDATA", int? crc = null, int? length = null)
    {
        var body = new UTF8Encoding(false).GetBytes(payload);
        var bytes = new byte[16 + body.Length];
        Encoding.ASCII.GetBytes(tag).CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), crc ?? (int)Crc32.HashToUInt32(body));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), length ?? body.Length);
        body.CopyTo(bytes, 16);
        return bytes;
    }

    public static byte[] Flipped(byte[] bytes, int index)
    {
        var copy = bytes.ToArray();
        copy[index] ^= 0x20;
        return copy;
    }
}
