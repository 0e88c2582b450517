using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Hall.EatIn;

namespace Bakery.Game.Scenes;

/// <summary>
/// The seated customer: a container "Character_Sit" that takes the mirroring, holding the figure with its
/// poses, the outfit pieces, the breads being eaten and the drink. The seated frames face left, towards a table on
/// the chair's left; the container mirrors them on the other chairs. The figure is lowered so its hips rest on
/// the chair's seat, which lies a little under the chair's middle, where the customer stops.
/// </summary>
internal static class CustomerSeat
{
    public const string Name = "Character_Sit", Figure = "Sit";
    private const string StillFrame = "Sit_0";

    /// <summary>The seated frame's hips stand this high over its feet; the seat lies this far under the chair's middle.</summary>
    private const float HipHeight = 8.1f, SeatBelowMiddle = 1.1f;

    /// <summary>How far the head comes down from its standing height, so the outfit pieces sit on it.</summary>
    private const float HeadDrop = 4.4f;

    /// <summary>
    /// From a chair in front of its table the table stands 22 of the hall's units further back, about 18 figure
    /// units: the breads and drink go up onto its top, centred on it, behind the figure's head.
    /// </summary>
    private static readonly Vector3 TableInFront = new(13f, 18f, 0f);

    public static CC_Sit_Motion Build(SceneObject root, CC_Manager manager, CC_Fashion fashion, out Animator animator)
    {
        var container = new SceneObject(root, Name);
        var figure = new SceneObject(container, Figure) { LocalPosition = new Vector3(0f, -HipHeight - SeatBelowMiddle, 0f) };
        figure.Add(new WorldSprite { Sprite = Assets.Sheet(CustomerArt.FigureSheet)?.Find(StillFrame) });
        animator = figure.Add(new Animator { Graph = CustomerArt.SeatedGraphs()[0] });
        var hat = Piece(figure, "hat", new Vector3(0f, 21f - HeadDrop, -0.03f));
        var glass = Piece(figure, "glass", new Vector3(0f, 15f - HeadDrop, -0.02f));
        // On the table beside the chair, the table's top about level with the figure's chest.
        var onTable = new SceneObject(figure, "OnTable");
        var breads = new SceneObject?[3];
        for (var i = 0; i < breads.Length; i++) breads[i] = Piece(onTable, "Bread_" + (i + 1), new Vector3(-9f - 4f * i, 13f, -0.04f));
        var drink = new SceneObject(onTable, "Drink") { LocalPosition = new Vector3(-7f, 14f, -0.05f) };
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
        var motion = figure.Add(new CC_Sit_Motion { ccManager = manager, gBreads = [.. breads], g_OnTable = onTable, v3TableInFront = TableInFront });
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
}
