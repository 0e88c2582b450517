using System.IO.Compression;
using System.Text;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Services.Report;

/// <summary>
/// The problem report's encoding of a text: UTF-8, raw Deflate (no zlib or gzip header), then Base64
/// in lines of 76 characters joined by CR LF, with none at the end.
/// </summary>
public static class Base64Converter
{
    // Decoding refuses bytes that are not UTF-8, so damaged input gives null instead of garbled text.
    /// <summary>Decompressed output beyond this is refused: a few bytes of Deflate can claim gigabytes.</summary>
    public const int MaxDecompressedBytes = 8 * 1024 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Compress(string str) => Base64Convert(CompressByte(ByteConvert(str)));

    /// <summary>
    /// The text back; null (with a warning) when the input is not Base64 of raw Deflate of UTF-8, or when it
    /// would decompress to more than <see cref="MaxDecompressedBytes"/>.
    /// </summary>
    public static string? Decompress(string str)
    {
        try
        {
            return ByteConvert(DecompressByte(Base64Convert(str)));
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or DecoderFallbackException)
        {
            EngineLog.Warning("Report text could not be decoded: " + e.Message);
            return null;
        }
    }

    /// <summary>UTF-8 bytes; a lone surrogate becomes U+FFFD rather than failing the report.</summary>
    public static byte[] ByteConvert(string str) => Encoding.UTF8.GetBytes(str);

    public static string ByteConvert(byte[] bytes) => StrictUtf8.GetString(bytes);

    public static byte[] CompressByte(byte[] src)
    {
        using var output = new MemoryStream();
        using (var deflate = new DeflateStream(output, CompressionLevel.Optimal, leaveOpen: true))
            deflate.Write(src);
        return output.ToArray();
    }

    /// <summary>The inflated bytes; <see cref="InvalidDataException"/> past <see cref="MaxDecompressedBytes"/>.</summary>
    public static byte[] DecompressByte(byte[] src)
    {
        using var input = new MemoryStream(src);
        using var deflate = new DeflateStream(input, CompressionMode.Decompress);
        using var output = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = deflate.Read(buffer)) > 0)
        {
            if (output.Length + read > MaxDecompressedBytes)
                throw new InvalidDataException($"it decompresses to more than {MaxDecompressedBytes} bytes");
            output.Write(buffer, 0, read);
        }
        return output.ToArray();
    }

    public static string Base64Convert(byte[] bytes) => Convert.ToBase64String(bytes, Base64FormattingOptions.InsertLineBreaks);

    /// <summary>Base64 to bytes; the line breaks (and any white space) are skipped.</summary>
    public static byte[] Base64Convert(string str) => Convert.FromBase64String(str);
}
