using Bakery.Engine.Resources;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.EatIn;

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
    public static AnimatorGraph[] FigureGraphs() => [.. Sets().Select(set => Graph(set, CustomerMotions.States, FrameRate))];

    /// <summary>The seated figure's graphs, in the order of <see cref="FigureGraphs"/>.</summary>
    public static AnimatorGraph[] SeatedGraphs() => [.. Sets().Select(set => Graph(set, SitPoses.States.Values, SeatedFrameRate))];

    /// <summary>A seated pose changes slowly: a turned page, a sip.</summary>
    public const float SeatedFrameRate = 2f;

    /// <summary>The people sets' prefixes, the default ("") first.</summary>
    private static List<string> Sets()
    {
        var sprites = Assets.Sheet(FigureSheet)?.Sprites ?? [];
        var sets = sprites.Select(s => s.Name).Where(n => n.EndsWith(SetProbe, StringComparison.Ordinal))
            .Select(n => n[..^SetProbe.Length]).OrderBy(p => p.Length > 0).ToList();
        if (sets.Count == 0) sets.Add("");
        return sets;
    }

    /// <summary>The frame every people set has; what stands before it names the set.</summary>
    private const string SetProbe = "Front_Stop_0";

    /// <summary>One walking graph of the default set.</summary>
    public static AnimatorGraph FigureGraph(string set = "") => Graph(set, CustomerMotions.States, FrameRate);

    /// <summary>One state per entry of an animation table, its frames named after it ("Side_Walk_0", "Side_Walk_1"...).</summary>
    private static AnimatorGraph Graph(string set, IEnumerable<string> states, float rate)
    {
        var graph = new AnimatorGraph();
        var sprites = Assets.Sheet(FigureSheet)?.Sprites ?? [];
        foreach (var state in states)
        {
            var frames = sprites.Where(s => IsFrameOf(s.Name, set + state)).ToArray();
            var animation = new AnimationState(state, rate, loop: true);
            if (frames.Length > 0) animation.Frames(frames);
            graph.Add(animation);
        }
        return graph;
    }

    /// <summary>"Side_Walk_1" is a frame of "Side_Walk" but "Side_Walk_Have_0" is not.</summary>
    private static bool IsFrameOf(string sprite, string state) =>
        sprite.StartsWith(state + "_", StringComparison.Ordinal) && sprite.AsSpan(state.Length + 1).IndexOfAnyExceptInRange('0', '9') < 0;
}
