using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.EatIn;

namespace Bakery.Game.Scenes;

/// <summary>
/// The seated customer: a container "Character_Sit" that takes the mirroring, holding the figure with its
/// poses, the outfit pieces, the breads being eaten and the drink. Until the sheet has seated frames, every pose
/// shows the figure standing still.
/// </summary>
internal static class CustomerSeat
{
    public const string Name = "Character_Sit", Figure = "Sit";
    private const string StillFrame = "Front_Stop_0";

    public static CC_Sit_Motion Build(SceneObject root, CC_Manager manager, CC_Fashion fashion)
    {
        var container = new SceneObject(root, Name);
        var figure = new SceneObject(container, Figure);
        figure.Add(new WorldSprite { Sprite = Assets.Sheet(CustomerArt.FigureSheet)?.Find(StillFrame) });
        figure.Add(new Animator { Graph = Graph() });
        var hat = Piece(figure, "hat", new Vector3(0f, 21f, -0.03f));
        var glass = Piece(figure, "glass", new Vector3(0f, 15f, -0.02f));
        var breads = new SceneObject?[3];
        for (var i = 0; i < breads.Length; i++) breads[i] = Piece(figure, "Bread_" + (i + 1), new Vector3(8f + 4f * i, 10f, -0.04f));
        var drink = new SceneObject(figure, "Drink") { LocalPosition = new Vector3(6f, 12f, -0.05f) };
        foreach (var (child, art) in new[] { ("Coffee", "coffee"), ("Berry", "berry"), ("Lemon", "lemon"), ("Orange", "orange") })
        {
            var cup = new SceneObject(drink, child);
            cup.Add(new WorldSprite { Sprite = CustomerArt.Item(art) });
            cup.SetActive(false);
        }
        figure.Add(new CC_Sit
        {
            ccManager = manager, g_Hat = hat, g_Glass = glass, gBreads = breads, g_Drink = drink,
            ccHat = fashion.g_Hat?.Get<CC_Fashion_Item>(), ccGlass = fashion.g_Glass?.Get<CC_Fashion_Item>(),
            saBread = SpriteAtlas.FromSheet(CustomerArt.BreadAtlas),
        });
        var motion = figure.Add(new CC_Sit_Motion { ccManager = manager, gBreads = [.. breads] });
        container.SetActive(false);
        return motion;
    }

    private static SceneObject Piece(SceneObject figure, string name, Vector3 at)
    {
        var piece = new SceneObject(figure, name) { LocalPosition = at };
        piece.Add(new WorldSprite());
        piece.SetActive(false);
        return piece;
    }

    /// <summary>One state per pose; a state finds its frames in the sheet once they are drawn ("Sit_Eat_Play_0"...).</summary>
    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var sprites = Assets.Sheet(CustomerArt.FigureSheet)?.Sprites ?? [];
        foreach (var state in SitPoses.States.Values)
        {
            var frames = sprites.Where(s => s.Name.StartsWith(state + "_", StringComparison.Ordinal)
                                            && s.Name.AsSpan(state.Length + 1).IndexOfAnyExceptInRange('0', '9') < 0).ToArray();
            var animation = new AnimationState(state, CustomerArt.FrameRate, loop: true);
            if (frames.Length > 0) animation.Frames(frames);
            graph.Add(animation);
        }
        return graph;
    }
}
