using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Hall.Shopping;
using Bakery.Game.Hall.Till;

namespace Bakery.Game.Scenes;

/// <summary>
/// The shop floor the customers walk: the points under "MovePoint_Hall", the tray stand and the till, the
/// owner figure, and the settlement of unpaid trays. The points share the street's place and scale, so a
/// customer walks from the street into the hall in one local space.
/// </summary>
internal static class HallShop
{
    public const string Points = CC_Move_List.HallPointsTag;
    public const string Settlement = "EventTrayBread";
    public const string FixturesName = "Hall_Fixtures";
    public static readonly Vector2 AisleSize = new(14f, 4f), SpotSize = new(6f, 3f);

    // In figure units above the street's middle.
    public const float RoadInY = 8f, DoorY = 22f, TrayY = 34f, DownY = 58f, UpY = 196f, SideX = 56f;
    public static readonly Vector2 TrayAt = new(-30f, TrayY), TillAt = new(SideX, UpY + 12f);

    /// <summary>Beside the till on its left, clear of the display's buttons above the till, so a tap reaches the owner.</summary>
    public static readonly Vector2 OwnerAt = new(SideX - 36f, UpY + 10f);

    /// <summary><paramref name="baskets"/>: the hall's basket views, whose places give the standing points.</summary>
    public static void Build(Scene scene, SceneObject baskets)
    {
        // First, so the trays of the last visit are paid before any customer of this one exists.
        var settlement = new SceneObject(scene, Settlement);
        settlement.Add<HallCustomerReset>();
        settlement.Add<EventTrayBread>();

        var points = new SceneObject(scene, Points)
        {
            LocalPosition = StreetWalkers.Place,
            LocalScale = new Vector3(StreetWalkers.Scale, StreetWalkers.Scale, 1f),
            Tag = Points,
        };
        Point(points, "Road_In", new Vector2(0f, RoadInY), AisleSize);
        Point(points, "Door", new Vector2(0f, DoorY), SpotSize);
        Point(points, "Tray", TrayAt - new Vector2(0f, 4f), SpotSize);
        Point(points, "Les", TillAt - new Vector2(0f, 6f), SpotSize);
        foreach (var (end, x) in new[] { ("L", -SideX), ("C", 0f), ("R", SideX) })
        {
            Point(points, "Up_" + end, new Vector2(x, UpY), AisleSize);
            Point(points, "Down_" + end, new Vector2(x, DownY), AisleSize);
        }
        for (var i = 0; i < BasketEntries.Baskets; i++)
        {
            var id = BasketEntries.Id(i);
            var at = Local(points, baskets.FindChild(id)!) - new Vector2(0f, 12f);
            if (id is "Basket_1" or "Basket_4")
            {
                Point(points, id + "L", at - new Vector2(10f, 0f), SpotSize);
                Point(points, id + "R", at + new Vector2(10f, 0f), SpotSize);
            }
            else Point(points, id, at, SpotSize);
        }

        var fixtures = new SceneObject(scene, FixturesName) { LocalPosition = points.LocalPosition, LocalScale = points.LocalScale };
        Fixture(fixtures, "TrayStack", MainArt.TrayStack, TrayAt);
        Fixture(fixtures, "Les", MainArt.Till, TillAt);
        HallOwner.Owner(fixtures, OwnerAt);
    }

    /// <summary>A basket's place in the points' local space.</summary>
    private static Vector2 Local(SceneObject points, SceneObject basket)
    {
        var world = basket.Position - points.Position;
        return new Vector2(world.X / points.LocalScale.X, world.Y / points.LocalScale.Y);
    }

    private static void Point(SceneObject points, string name, Vector2 at, Vector2 size)
    {
        var point = new SceneObject(points, name) { LocalPosition = new Vector3(at, 0f) };
        point.Add(new UiRect { SizeDelta = size });
    }

    /// <summary>A piece of the shop the customers use: the stack of trays by the door, the till they pay at.</summary>
    private static void Fixture(SceneObject parent, string name, Sprite? art, Vector2 at)
    {
        // z follows y as it does for the figures, so a customer in front of the till is drawn over it.
        var fixture = new SceneObject(parent, name) { LocalPosition = new Vector3(at, at.Y + 1f) };
        fixture.Add(new WorldSprite { Sprite = art });
    }
}
