using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Hall.Drinks;
using Bakery.Game.Hall.EatIn;
using Bakery.Game.Production.Quick;

namespace Bakery.Game.Scenes;

/// <summary>
/// The eat-in area's working parts: the two drink servers on their interior slots with gauge and refill popup,
/// the customers' walk targets under "MovePoint_Eat", and the sign over the closed area. Places are given in
/// the interior's units, so they sit with the furniture.
/// </summary>
internal static class HallEatIn
{
    public const string Points = CC_MoveEatIn.EatPointsTag, QuickTemplate = "QuickDrinkServer", Sign = "EatIn_EnterBoard";
    public const string ClosedText = "EatIn_Closed";
    private static readonly Vector2 ServerTap = new(16f, 24f), GaugeSize = new(16f, 3f);
    private static readonly Colour GaugeTrack = new(0.3f, 0.25f, 0.2f), GaugeFill = new(0.45f, 0.75f, 1f);

    private static float Eat(float x) => 2 * HallInterior.HalfWidth + x;

    public static void Build(Scene scene)
    {
        var hallWorld = scene.Roots.First(r => r.Name == HallWorld.WorldName);
        var interior = hallWorld.FindChild(HallInterior.RootName)!;
        var texts = hallWorld.FindChild("Hall/Texts")!;
        var template = QuickPopTemplate(scene.Roots.First(r => r.Name == "Templates"));
        Server(interior.FindChild(DrinkServers.CoffeeSlot)!, DrinkServers.Coffee, template, texts);
        Server(interior.FindChild(DrinkServers.WaterSlot)!, DrinkServers.Fruit, template, texts);
        WalkTargets(scene, interior);
        EnterBoard(texts);
    }

    private static void Server(SceneObject slot, string stock, SceneObject template, SceneObject texts)
    {
        WorldBuild.Tap(slot, ServerTap);
        WorldBuild.Node(slot, DrinkServer_Tap.PopPointName, new Vector2(0f, 22f));
        var gauge = Gauge(texts, slot.Name + "_Gauge", new Vector2(slot.LocalPosition.X, slot.LocalPosition.Y - 16f));
        slot.Add(new DrinkServer_Tap { sDrinkName = stock, pf_PopQuick = template, sl_Gauge = gauge.Get<Slider>() });
        new SceneObject(slot, "GaugeShow").Add(new DrinkServer_Reload { g_Gauge = gauge });
    }

    private static SceneObject Gauge(SceneObject texts, string name, Vector2 at)
    {
        var track = UiBuild.Box(texts, name, GaugeSize, at, GaugeTrack);
        track.Get<Image>()!.ReceivesPointer = false;
        var fill = UiBuild.Fill(track, "Fill", GaugeFill);
        fill.Get<Image>()!.ReceivesPointer = false;
        track.Add(new Slider { Interactable = false, FillRect = fill.Get<UiRect>() });
        return track;
    }

    /// <summary>The packs held and one refill button per kind; the popup shows the one of its server.</summary>
    private static SceneObject QuickPopTemplate(SceneObject templates)
    {
        var popup = UiBuild.Box(templates, QuickTemplate, new Vector2(90, 28), Vector2.Zero, UiBuild.Cream);
        var count = UiBuild.Text(popup, "txt_Count", "", new Vector2(30, 20), new Vector2(-28, 0), 9f);
        var coffee = UiBuild.LocalizedButton(popup, "btn_Coffee", "Btn_Refill", new Vector2(46, 20), new Vector2(18, 0));
        var water = UiBuild.LocalizedButton(popup, "btn_Water", "Btn_Refill", new Vector2(46, 20), new Vector2(18, 0));
        popup.Add(new DrinkServer_QuickPop { txt_Count = count, btn_Coffee = coffee, btn_Water = water });
        popup.Add<PopQuickContents>();
        return popup;
    }

    /// <summary>
    /// The customers walk in the street's local space, so the targets share its place and scale and are set from
    /// the interior's places.
    /// </summary>
    private static void WalkTargets(Scene scene, SceneObject interior)
    {
        var points = new SceneObject(scene, Points)
        {
            LocalPosition = StreetWalkers.Place,
            LocalScale = new Vector3(StreetWalkers.Scale, StreetWalkers.Scale, 1f),
            Tag = Points,
        };
        void Point(string name, Vector2 at) => Target(points, interior, name, at);
        Point("Coffee", new Vector2(Eat(-72), HallInterior.DrinkCounterY - 14));
        Point("Water", new Vector2(Eat(-52), HallInterior.DrinkCounterY - 14));
        Point("Road_1", new Vector2(Eat(-28), 70));
        Point("Road_2", new Vector2(Eat(-28), -40));
        for (var t = 0; t < 3; t++)
        {
            var x = Eat(-55 + t * 55);
            Point("Chair_" + t, new Vector2(x, -28));
            Point($"Chair_{t}_L", new Vector2(x - 17, 20));
            Point($"Chair_{t}_R", new Vector2(x + 17, 20));
            Point($"Chair_{t}_C", new Vector2(x, -2));
        }
        Point("Tray", new Vector2(Eat(10), 92));
        Point("Exit", new Vector2(Eat(0), -150));
    }

    private static void Target(SceneObject points, SceneObject interior, string name, Vector2 at)
    {
        var world = interior.Position + new Vector3(at * new Vector2(interior.LocalScale.X, interior.LocalScale.Y), 0f);
        var local = (world - points.Position) / points.LocalScale;
        var point = new SceneObject(points, name) { LocalPosition = new Vector3(local.X, local.Y, 0f) };
        point.Add(new UiRect { SizeDelta = HallShop.SpotSize });
    }

    /// <summary>The sign in the middle of the closed area, on the hall's texts so it reads over the furniture.</summary>
    private static void EnterBoard(SceneObject texts)
    {
        var sign = UiBuild.Box(texts, Sign, new Vector2(120, 24), new Vector2(Eat(0), 60), UiBuild.Cream);
        sign.Get<Image>()!.ReceivesPointer = false;
        UiBuild.LocalizedText(sign, "txt_Closed", ClosedText, new Vector2(114, 20), Vector2.Zero, 8f).ReceivesPointer = false;
        sign.Add<EatIn_EnterBoard>();
    }
}
