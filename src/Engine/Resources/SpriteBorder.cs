namespace Bakery.Engine.Resources;

/// <summary>
/// The fixed edges of a 9-slice sprite in pixels: corners keep their size, edges and the middle stretch.
/// </summary>
public readonly record struct SpriteBorder(int Left, int Top, int Right, int Bottom)
{
    public static readonly SpriteBorder None = default;

    public bool IsNone => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;

    public bool FitsIn(PixelRect rect) =>
        Left >= 0 && Top >= 0 && Right >= 0 && Bottom >= 0 &&
        Left + (long)Right <= rect.Width && Top + (long)Bottom <= rect.Height;
}
