using StbImageSharp;

namespace Bakery.Engine.Imaging;

/// <summary>Turns PNG or JPEG bytes (from a file or a web answer) into RGBA pixels.</summary>
public static class PictureDecoder
{
    /// <summary>Decodes the bytes; false with a reason when they are no picture this decoder reads.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> bytes, out PixelImage? picture, out string error)
    {
        picture = null;
        error = "";
        if (bytes.IsEmpty)
        {
            error = "no bytes to decode";
            return false;
        }
        try
        {
            var result = ImageResult.FromMemory(bytes.ToArray(), ColorComponents.RedGreenBlueAlpha);
            picture = new PixelImage(result.Width, result.Height, result.Data);
            return true;
        }
        // The decoder throws whatever it meets in broken bytes; any of it means "not a picture".
        catch (Exception e)
        {
            error = "not a picture: " + e.Message;
            return false;
        }
    }
}
