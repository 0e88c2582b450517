using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Scenes;

/// <summary>
/// The street in front of the bakery: its two ends under "MovePoint_Out" and the spawner whose walkers cross
/// it. Both sit at the same place and scale, so the walkers and the street ends share one local space, in
/// figure units four design pixels wide.
/// </summary>
internal static class StreetWalkers
{
    public const string MovePoints = "MovePoint_Out";
    public const string RoadL = "Road_L", RoadR = "Road_R";
    public const string Spawner = "Customer";
    public const string AreaCharacter = "AreaCharacter";
    /// <summary>In front of the hall's ground (z 0) for every walker's z, and under the worlds laid over the hall.</summary>
    public static readonly Vector3 Place = new(0f, -380f, -100f);
    public const float Scale = 4f;
    public static readonly Vector2 EndSize = new(10f, 12f);
    public const float EndX = 100f;

    /// <summary><paramref name="hallBaskets"/>: the hall object holding the basket views, when the scene has one.</summary>
    public static SceneObject Build(Scene scene, SceneObject? hallBaskets = null)
    {
        var road = new SceneObject(scene, "Street") { LocalPosition = Place with { Z = -50f }, LocalScale = new Vector3(420f, 40f, 1f) };
        road.Add(new WorldSprite { Sprite = CustomerArt.Item("white"), Colour = new Colour(0.78f, 0.76f, 0.72f) });

        var points = new SceneObject(scene, MovePoints) { LocalPosition = Place, LocalScale = new Vector3(Scale, Scale, 1f), Tag = MovePoints };
        var left = End(points, RoadL, -EndX);
        var right = End(points, RoadR, EndX);

        // The end of the first play turns the area off and on, so the spawner reads the flag again.
        var area = new SceneObject(scene, AreaCharacter);
        var spawner = new SceneObject(area, Spawner) { LocalPosition = Place, LocalScale = new Vector3(Scale, Scale, 1f) };
        spawner.Add(new CC_Basket { g_Hall_Basket = hallBaskets });
        spawner.Add(new CC_Create { gCustomer = scene.World.Templates.Load(CustomerTemplate.Path), g_Road_L = left, g_Road_R = right });
        spawner.Add<StreetTapHint>();
        return spawner;
    }

    private static SceneObject End(SceneObject points, string name, float x)
    {
        var end = new SceneObject(points, name) { LocalPosition = new Vector3(x, 0f, 0f) };
        end.Add(new UiRect { SizeDelta = EndSize });
        return end;
    }
}
