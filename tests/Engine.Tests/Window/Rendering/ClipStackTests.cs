/*
 * Checks that ClipStack cuts a pushed rectangle down to the clip already in force and that popping
 * brings back the one before.
 */
using Bakery.Engine.Rendering;
using Bakery.Engine.Window.Rendering;

namespace Bakery.Engine.Tests.Window.Rendering;

public class ClipStackTests
{
    [Fact]
    public void Nested_clips_keep_to_the_area_inside_all_of_them_and_a_stray_pop_is_ignored()
    {
        var clips = new ClipStack();

        clips.Push(new RectF(0, 0, 100, 100));
        clips.Push(new RectF(50, 80, 100, 100));
        // The overlap runs from 50 to 100 across and 80 to 100 down, so 50 × 20.
        Assert.Equal(new RectF(50, 80, 50, 20), clips.Current);

        clips.Push(new RectF(500, 500, 10, 10));
        // No overlap leaves an empty area, not a negative one.
        Assert.Equal(0, clips.Current.Width * clips.Current.Height);

        Assert.True(clips.Pop());
        Assert.True(clips.Pop());
        Assert.Equal(new RectF(0, 0, 100, 100), clips.Current);
        Assert.True(clips.Pop());
        Assert.False(clips.IsClipping);
        Assert.False(clips.Pop());
    }
}
