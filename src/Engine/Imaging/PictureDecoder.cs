using StbImageSharp;

namespace Bakery.Engine.Imaging;

/// <summary>Turns PNG or JPEG bytes (from a file or a web answer) into RGBA pixels.</summary>
public static class PictureDecoder
{
    /// <summary>4096 x 4096: 64 MiB of pixels. Anything larger is refused before decoding.</summary>
    public const long MaxPixels = 4096L * 4096L;

    /// <summary>Decodes the bytes; false with a reason when they are no picture this decoder reads.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> bytes, out PixelImage? picture, out string error) =>
        TryDecode(bytes.ToArray(), out picture, out error);

    /// <summary>As the span form, reading the array in place instead of copying it first.</summary>
    public static bool TryDecode(byte[] data, out PixelImage? picture, out string error)
    {
        ArgumentNullException.ThrowIfNull(data);
        picture = null;
        error = "";
        if (data.Length == 0)
        {
            error = "no bytes to decode";
            return false;
        }
        try
        {
            // The size is read from the header first: a small file can claim a picture too big to hold.
            using (var header = new MemoryStream(data, writable: false))
            {
                if (ImageInfo.FromStream(header) is not { } info)
                {
                    error = "not a picture: unknown format";
                    return false;
                }
                if ((long)info.Width * info.Height > MaxPixels)
                {
                    error = $"picture of {info.Width} x {info.Height} is over {MaxPixels} pixels";
                    return false;
                }
            }
            var result = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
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
