using System.Numerics;

namespace Bakery.Engine.Play;

/// <summary>
/// Touches through the real pointer: "tap", "tap-at", "hold", "swipe" and "swipe-over". Each one presses,
/// moves and releases the scripted pointer over frames, and the dispatcher does the rest, as for a player.
/// </summary>
internal static class PointerSteps
{
    /// <summary>Frames a swipe-over spends going from one object to the next.</summary>
    private const int FramesBetweenObjects = 6;

    public static void AddTo(PlayVocabulary vocabulary) => vocabulary
        .Add("tap", line =>
        {
            line.Count(1, 1, "tap PATH");
            var path = line.Path(0);
            return new PlayStep(line, c => Hold(c, path, 0));
        })
        .Add("hold", line =>
        {
            line.Count(2, 2, "hold PATH SECONDS");
            var path = line.Path(0);
            var seconds = line.Seconds(1);
            return new PlayStep(line, c => Hold(c, path, seconds));
        })
        .Add("tap-at", line =>
        {
            line.Count(2, 2, "tap-at X Y");
            var at = new Vector2(line.Number(0, "X"), line.Number(1, "Y"));
            return new PlayStep(line, c => Swipe(c, at, at, 0));
        })
        .Add("swipe", line =>
        {
            line.Count(5, 5, "swipe X1 Y1 X2 Y2 SECONDS");
            var from = new Vector2(line.Number(0, "X1"), line.Number(1, "Y1"));
            var to = new Vector2(line.Number(2, "X2"), line.Number(3, "Y2"));
            var seconds = line.Seconds(4);
            return new PlayStep(line, c => Swipe(c, from, to, seconds));
        })
        .Add("swipe-over", line =>
        {
            line.Count(1, int.MaxValue, "swipe-over PATH1 PATH2 …");
            var paths = Enumerable.Range(0, line.Args.Count).Select(line.Path).ToArray();
            return new PlayStep(line, c => SwipeOver(c, paths));
        });

    private static IEnumerable<PlayFrame> Hold(PlayContext context, string path, float seconds)
    {
        var touch = new Awaiting.Touch();
        foreach (var frame in Awaiting.Touchable(context, path, touch)) yield return frame;
        context.Pointer.Press(touch.Point);
        yield return PlayFrame.Next;
        for (var i = 1; i < PlayContext.FramesOf(seconds); i++) yield return PlayFrame.Next;
        context.Pointer.Release();
        yield return PlayFrame.Next;
    }

    /// <summary>From one design point to another in a straight line; a swipe of 0 s is a tap there.</summary>
    private static IEnumerable<PlayFrame> Swipe(PlayContext context, Vector2 from, Vector2 to, float seconds)
    {
        var screen = context.World.Screen;
        context.Pointer.Press(DesignSpace.ToScreen(screen, from));
        yield return PlayFrame.Next;
        var frames = PlayContext.FramesOf(seconds);
        for (var i = 1; i <= frames; i++)
        {
            context.Pointer.MoveTo(DesignSpace.ToScreen(screen, Vector2.Lerp(from, to, i / (float)frames)));
            yield return PlayFrame.Next;
        }
        context.Pointer.Release();
        yield return PlayFrame.Next;
    }

    /// <summary>Presses on the first object and moves the held pointer through the centre of each of the others.</summary>
    private static IEnumerable<PlayFrame> SwipeOver(PlayContext context, string[] paths)
    {
        var touch = new Awaiting.Touch();
        foreach (var frame in Awaiting.Touchable(context, paths[0], touch)) yield return frame;
        context.Pointer.Press(touch.Point);
        yield return PlayFrame.Next;
        for (var p = 1; p < paths.Length; p++)
        {
            var from = context.Pointer.Position;
            var next = new Awaiting.Touch();
            // The pointer stays held while the next object is looked for.
            foreach (var frame in Awaiting.Touchable(context, paths[p], next, Awaiting.ExpectLimit)) yield return frame;
            for (var i = 1; i <= FramesBetweenObjects; i++)
            {
                context.Pointer.MoveTo(Vector2.Lerp(from, next.Point, i / (float)FramesBetweenObjects));
                yield return PlayFrame.Next;
            }
        }
        context.Pointer.Release();
        yield return PlayFrame.Next;
    }
}
