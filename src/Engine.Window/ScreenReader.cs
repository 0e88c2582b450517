/*
 * Copies the screen into a managed RGBA image, converting other pixel formats on the way.
 */
using Bakery.Engine.Imaging;
using Raylib_cs;

namespace Bakery.Engine.Window;

/// <summary>Reads what has been drawn this frame, before the buffers swap.</summary>
internal static unsafe class ScreenReader
{
    public static PixelImage Read()
    {
        // raylib holds draws back in a batch; without this the latest ones would be missing from
        // the picture.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            var rgba = new byte[image.Width * image.Height * 4];
            // Copied before the finally block frees the native pixels.
            new ReadOnlySpan<byte>(image.Data, rgba.Length).CopyTo(rgba);
            return new PixelImage(image.Width, image.Height, rgba);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
