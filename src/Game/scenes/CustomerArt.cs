using Bakery.Engine.Resources;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Scenes;

/// <summary>The pictures of the customer figure: its frames, the carried items and pop-ups, and the bread atlas.</summary>
internal static class CustomerArt
{
    public const string FigureSheet = "Customer/Customer";
    public const string ItemSheet = "atlas/customer";
    public const string BreadAtlas = "atlas/bread";
    public const string TapClip = "Tap";
    public const float FrameRate = 8f;

    public static Sprite? Item(string name) => Assets.Sheet(ItemSheet)?.Find(name);

    /// <summary>One graph per people set of the figure sheet: the default frames first, then each prefixed set ("man-dark_").</summary>
    public static AnimatorGraph[] FigureGraphs()
    {
        var sprites = Assets.Sheet(FigureSheet)?.Sprites ?? [];
        var sets = sprites.Select(s => s.Name).Where(n => n.EndsWith(SetProbe, StringComparison.Ordinal))
            .Select(n => n[..^SetProbe.Length]).OrderBy(p => p.Length > 0).ToList();
        if (sets.Count == 0) sets.Add("");
        return [.. sets.Select(FigureGraph)];
    }

    /// <summary>The frame every people set has; what stands before it names the set.</summary>
    private const string SetProbe = "Front_Stop_0";

    /// <summary>One state per entry of the animation table, its frames named after it ("Side_Walk_0", "Side_Walk_1"...).</summary>
    public static AnimatorGraph FigureGraph(string set = "")
    {
        var graph = new AnimatorGraph();
        var sprites = Assets.Sheet(FigureSheet)?.Sprites ?? [];
        foreach (var state in CustomerMotions.States)
        {
            var frames = sprites.Where(s => IsFrameOf(s.Name, set + state)).ToArray();
            var animation = new AnimationState(state, FrameRate, loop: true);
            if (frames.Length > 0) animation.Frames(frames);
            graph.Add(animation);
        }
        return graph;
    }

    /// <summary>"Side_Walk_1" is a frame of "Side_Walk" but "Side_Walk_Have_0" is not.</summary>
    private static bool IsFrameOf(string sprite, string state) =>
        sprite.StartsWith(state + "_", StringComparison.Ordinal) && sprite.AsSpan(state.Length + 1).IndexOfAnyExceptInRange('0', '9') < 0;
}
