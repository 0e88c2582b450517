using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;
using Newtonsoft.Json;

namespace Bakery.Game.Framework;

/// <summary>
/// The bytes of "xplayerprefs.sav" and of its backup copy: "SAVE", "DATA", the CRC-32 of the payload and
/// its length (both little-endian int32), then the payload, UTF-8 JSON without a byte-order mark.
/// </summary>
internal static class XPlayerPrefsContainer
{
    public const int HeaderSize = 16;

    private static readonly byte[] FirstTag = "SAVE"u8.ToArray();
    private static readonly byte[] SecondTag = "DATA"u8.ToArray();

    public static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static int Checksum(ReadOnlySpan<byte> payload) => unchecked((int)Crc32.HashToUInt32(payload));

    public static byte[] Build(int crc, byte[] payload)
    {
        var container = new byte[HeaderSize + payload.Length];
        FirstTag.CopyTo(container, 0);
        SecondTag.CopyTo(container, 4);
        BinaryPrimitives.WriteInt32LittleEndian(container.AsSpan(8), crc);
        BinaryPrimitives.WriteInt32LittleEndian(container.AsSpan(12), payload.Length);
        payload.CopyTo(container, HeaderSize);
        return container;
    }

    /// <summary>
    /// Checks and reads a container. A length past the end reads what is there and lets the checksum judge
    /// it, so a damaged length field alone loses nothing. <paramref name="problem"/> says what is wrong when
    /// it gives false, and notes a wrong length when it gives true.
    /// </summary>
    public static bool TryRead(byte[] data, out XPlayerPrefsPayload payload, out string problem)
    {
        payload = null!;
        if (data.Length < HeaderSize)
        {
            problem = $"only {data.Length} bytes";
            return false;
        }
        var bytes = data.AsSpan();
        if (!bytes[..4].SequenceEqual(FirstTag) || !bytes[4..8].SequenceEqual(SecondTag))
        {
            problem = "wrong tag";
            return false;
        }
        var storedCrc = BinaryPrimitives.ReadInt32LittleEndian(bytes[8..]);
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes[12..]);
        if (length < 0)
        {
            problem = $"negative length {length}";
            return false;
        }
        var present = data.Length - HeaderSize;
        var body = bytes.Slice(HeaderSize, Math.Min(length, present));
        if (Checksum(body) != storedCrc)
        {
            problem = "CRC mismatch";
            return false;
        }
        var note = length > present ? $"length {length} but only {present} payload bytes" : "";
        try
        {
            var read = FrameworkUtils.JsonDeserialize<XPlayerPrefsPayload>(Utf8.GetString(body));
            if (read is null)
            {
                problem = "empty payload";
                return false;
            }
            payload = read;
            problem = note;
            return true;
        }
        catch (JsonException e)
        {
            problem = "unreadable payload: " + e.Message;
            return false;
        }
    }
}
