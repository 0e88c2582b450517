namespace Bakery.Engine.Imaging;

/// <summary>
/// One ask for the drawn screen as pixels. The renderer fills it at the end of the frame it was
/// asked in; a caller waits for <see cref="IsDone"/> or passes a callback.
/// </summary>
public sealed class ScreenCaptureRequest
{
    private readonly Action<PixelImage>? _done;

    internal ScreenCaptureRequest(Action<PixelImage>? done) => _done = done;

    public bool IsDone => Pixels != null;

    /// <summary>The captured screen, screen-sized; null until the frame has ended.</summary>
    public PixelImage? Pixels { get; private set; }

    internal void Complete(PixelImage pixels)
    {
        if (IsDone) return;
        Pixels = pixels;
        _done?.Invoke(pixels);
    }
}
