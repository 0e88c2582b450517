using StbImageWriteSharp;

namespace Bakery.Engine.Tests.Support;

/// <summary>Tiny images written in the test, so no binary fixture lives in the repository.</summary>
public static class TestImages
{
    /// <summary>A PNG whose pixel (x, y) is (x, y, 7, 255): every pixel tells where it sits.</summary>
    public static byte[] Png(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int i = (y * width + x) * 4;
            rgba[i] = (byte)x;
            rgba[i + 1] = (byte)y;
            rgba[i + 2] = 7;
            rgba[i + 3] = 255;
        }
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    public static byte[] Jpg(int width, int height)
    {
        var rgb = new byte[width * height * 3];
        Array.Fill(rgb, (byte)200);
        using var stream = new MemoryStream();
        new ImageWriter().WriteJpg(rgb, width, height, ColorComponents.RedGreenBlue, stream, 90);
        return stream.ToArray();
    }
}
