using System.Text;

namespace com.vantro.tnaddiction.services;

/// <summary>The kit server's wrapping, both ways: JSON text as UTF-8 without a byte-order mark, in standard Base64.</summary>
public static class KitCodec
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string Encode(string json) => Convert.ToBase64String(Utf8.GetBytes(json));

    /// <summary>The JSON text inside, or null when the text is not Base64.</summary>
    public static string? Decode(string? base64)
    {
        try
        {
            return Utf8.GetString(Convert.FromBase64String(base64 ?? ""));
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
