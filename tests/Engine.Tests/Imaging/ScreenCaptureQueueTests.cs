/*
 * Checks that screen captures are queued and filled later, at the end of a frame. Request hands
 * back an open request; filling the queue gives it its pixels and runs its callback. FillPending
 * takes the reader as a function, so a test can count how often the screen is read.
 */
using Bakery.Engine.Imaging;

namespace Bakery.Engine.Tests.Imaging;

public class ScreenCaptureQueueTests
{
    [Fact]
    public void Request_is_filled_at_the_end_of_the_frame_with_screen_sized_pixels()
    {
        var queue = new ScreenCaptureQueue();
        PixelImage? handed = null;
        var request = queue.Request(p => handed = p);
        Assert.False(request.IsDone);

        queue.FillPendingBlank(720, 1280);

        Assert.True(request.IsDone);
        Assert.Same(request.Pixels, handed);
        Assert.Equal((720, 1280), (handed!.Width, handed.Height));
        Assert.All(handed.Rgba, b => Assert.Equal(0, b));
        Assert.False(queue.HasPending);
    }

    [Fact]
    public void Screen_is_read_only_when_asked_and_a_request_made_in_a_callback_waits_a_frame()
    {
        var queue = new ScreenCaptureQueue();
        var reads = 0;
        PixelImage Read()
        {
            reads++;
            return PixelImage.Blank(2, 2);
        }

        queue.FillPending(Read);
        Assert.Equal(0, reads);

        ScreenCaptureRequest? again = null;
        // This callback runs while the queue is being filled, so its new request must not join the
        // batch under way.
        queue.Request(_ => again = queue.Request());
        queue.Request();
        queue.FillPending(Read);

        // Two requests were open, and one read served both.
        Assert.Equal(1, reads);
        Assert.False(again!.IsDone);
        queue.FillPending(Read);
        Assert.True(again.IsDone);
    }
}
