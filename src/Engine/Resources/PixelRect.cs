namespace Bakery.Engine.Resources;

/// <summary>A rectangle of an image in pixels, measured from the image's top-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool FitsIn(int imageWidth, int imageHeight) =>
        X >= 0 && Y >= 0 && Width > 0 && Height > 0 &&
        X + (long)Width <= imageWidth && Y + (long)Height <= imageHeight;
}
