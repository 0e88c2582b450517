using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Imaging;

/// <summary>
/// Screen captures asked for during a frame. Game code calls <see cref="Request"/>; at the end of
/// the frame the renderer reads the screen once and hands the pixels to every pending request.
/// Without a window the host fills them with blank pixels of the screen size.
/// </summary>
public sealed class ScreenCaptureQueue
{
    private readonly List<ScreenCaptureRequest> _pending = new();

    public bool HasPending => _pending.Count > 0;

    public ScreenCaptureRequest Request(Action<PixelImage>? done = null)
    {
        var request = new ScreenCaptureRequest(done);
        _pending.Add(request);
        return request;
    }

    /// <summary>Called at the end of the frame; <paramref name="readScreen"/> runs only when someone asked.</summary>
    public void FillPending(Func<PixelImage> readScreen)
    {
        if (_pending.Count == 0) return;
        var pixels = readScreen();
        // A callback may ask for the next capture; that one belongs to the next frame.
        var requests = _pending.ToArray();
        _pending.Clear();
        foreach (var request in requests)
        {
            try { request.Complete(pixels); }
            catch (Exception e) { EngineLog.Error($"Screen capture callback failed: {e}"); }
        }
    }

    /// <summary>The headless end of frame: blank pixels of the screen size.</summary>
    public void FillPendingBlank(int screenWidth, int screenHeight) =>
        FillPending(() => PixelImage.Blank(screenWidth, screenHeight));
}
