using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Hall.Basket;
using Bakery.Game.Production.Oven;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.ui.screens;

/// <summary>
/// The main scene of a bakery that owns everything a player taps (all baskets, three ovens at their largest, one
/// baking, three fields), opened in a window of one size and then resized, with what it shows measured in
/// screen pixels (top-left origin, y down).
/// </summary>
internal sealed class MainLayoutRig : IDisposable
{
    public static readonly string[] Screens = [ScreenModes.Hall, ScreenModes.Make, ScreenModes.Field];

    private static readonly Dictionary<string, string> WorldOf = new()
    {
        [ScreenModes.Hall] = HallWorld.WorldName,
        [ScreenModes.Make] = "World_Make",
        [ScreenModes.Field] = "World_Field",
    };

    private static readonly Dictionary<string, string> ScreenRootOf = new()
    {
        [ScreenModes.Hall] = "SafeArea_Hall",
        [ScreenModes.Make] = "SafeArea_Make",
        [ScreenModes.Field] = "SafeArea_Field",
    };

    /// <param name="save">What the test adds to the save before the scene is made.</param>
    public MainLayoutRig(int width, int height, int openWidth = 540, int openHeight = 960, Action? save = null)
    {
        CD.C_ScreenName = "";
        Rig = new GameRig(first: null);
        var levels = new Dictionary<string, int> { ["Storage"] = 1 };
        for (var i = 0; i < BasketEntries.Baskets; i++) levels[BasketEntries.Id(i)] = 3;
        foreach (var oven in KitchenWorld.Ovens) levels[oven] = 4;
        for (var field = 0; field < 3; field++) levels["Ground_" + field] = 1;
        DB.D_Level = levels;
        OvenEntries.SetBread("Oven_0", "Mini");
        OvenEntries.SetFinish("Oven_0", DateTime.Now.AddHours(1));
        save?.Invoke();
        World.Screen.Set(openWidth, openHeight);
        World.Scenes.Load(SceneNames.Main);
        Rig.Run(0.8f);
        World.Screen.Set(width, height);
        Rig.Run(0.2f);
    }

    public GameRig Rig { get; }

    public Engine.Runtime.World World => Rig.World;

    public WorldCamera Camera => World.Scenes.MainCamera!.Get<WorldCamera>()!;

    public void Show(string screen)
    {
        if (CD.C_ScreenName != screen) UI_Manager.Find()!.SwitchUiMode(screen);
        Rig.Run(1f);
    }

    /// <summary>The hall's street view, as its "Call out" button opens it.</summary>
    public void ShowOutside()
    {
        Show(ScreenModes.Hall);
        World.Find("Canvas/SafeArea_Hall/btn_OutSide")!.Get<Button>()!.OnClick.Invoke();
        Rig.Run(1f);
    }

    /// <summary>The street's walker spawner: a figure made under it walks the street's lanes.</summary>
    public SceneObject StreetSpawner => World.Find(HallWorld.WorldName + "/" + StreetWalkers.AreaCharacter + "/" + StreetWalkers.Spawner)!;

    public SceneObject WorldRoot(string screen) => World.Find(WorldOf[screen])!;

    public SceneObject ScreenRoot(string screen) => World.Find("Canvas/" + ScreenRootOf[screen])!;

    /// <summary>
    /// The running tap areas of a screen's world (the hall's stay on under the other screens, which their taps
    /// ignore); the customers walk on their own roots and pass under everything.
    /// </summary>
    public IEnumerable<BoxTapArea> TapAreas(string screen)
    {
        var root = WorldRoot(screen);
        return World.Stage.TapAreas.OfType<BoxTapArea>().Where(a => a.IsActiveAndEnabled && IsUnder(a.Object, root));
    }

    /// <summary>The shown timer and done balloons of the ovens, which a player reads from afar.</summary>
    public IEnumerable<UiRect> OvenBalloons() =>
        KitchenWorld.Ovens.Select(o => World.Find(o)?.Get<Oven>()).OfType<Oven>()
            .SelectMany(o => new[] { o.g_Balloon_Time, o.g_Balloon_Complete })
            .Where(b => b is { ActiveInHierarchy: true }).Select(b => b!.Get<UiRect>()!);

    /// <summary>Every shown picture and text of the heads-up display and of the screen's own interface.</summary>
    public IEnumerable<Graphic> Interface(string screen)
    {
        var graphics = new List<Graphic>();
        foreach (var root in new[] { World.Find("Canvas/SafeArea_Com")!, ScreenRoot(screen) })
        {
            var found = new List<Graphic>();
            root.GetAllInDescendants(found, includeInactive: false);
            graphics.AddRange(found.Where(g => g.IsActiveAndEnabled && g.Colour.A > 0 && Alpha(g.Object) > 0));
        }
        return graphics;
    }

    public Vector2 Centre(TapArea area) => Camera.WorldToScreen(area.Object.TransformPoint(new Vector3(area.Offset, 0)));

    public RectF ScreenRect(BoxTapArea area)
    {
        var half = area.Size / 2;
        return Bounds([.. new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 1), new Vector2(1, 1) }
            .Select(c => Camera.WorldToScreen(area.Object.TransformPoint(new Vector3(area.Offset + c * half, 0))))]);
    }

    /// <summary>A rectangle of any canvas, screen or world, in screen pixels.</summary>
    public RectF ScreenRect(UiRect rect)
    {
        var local = rect.LocalRect;
        if (rect.Canvas is { Space: CanvasSpace.Screen })
            return Bounds([rect.LocalToScreen(local.Position), rect.LocalToScreen(local.Position + local.Size)]);
        var corners = rect.GetWorldCorners();
        return Bounds([.. corners.Select(c => Camera.WorldToScreen(c))]);
    }

    /// <summary>The whole of a world sprite in screen pixels.</summary>
    public RectF ScreenRect(WorldSprite sprite)
    {
        var picture = sprite.Sprite!;
        var size = picture.Size;
        // The pivot counts from the picture's top-left corner, the object's space has y up.
        var pivot = picture.Pivot;
        var lowerLeft = -new Vector2(sprite.FlipX ? 1 - pivot.X : pivot.X, 1 - pivot.Y) * size;
        return Bounds([.. new[] { Vector2.Zero, new Vector2(1, 0), new Vector2(0, 1), Vector2.One }
            .Select(c => Camera.WorldToScreen(sprite.Object.TransformPoint(new Vector3(lowerLeft + c * size, 0))))]);
    }

    /// <summary>What the pointer reaches at a screen point, named for a failure message.</summary>
    public string HitName(Vector2 at)
    {
        var hit = World.PointerDispatcher.HitTest(at);
        var obj = hit as Component is { } component ? component.Object : hit?.GetType().GetProperty("Object")?.GetValue(hit) as SceneObject;
        return obj is null ? "nothing" : PathOf(obj);
    }

    public static string PathOf(SceneObject obj) => obj.Parent is null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    public static bool Inside(RectF inner, RectF outer, float slack = 0.5f) =>
        inner.X >= outer.X - slack && inner.Y >= outer.Y - slack
        && inner.Right <= outer.Right + slack && inner.Bottom <= outer.Bottom + slack;

    private static bool IsUnder(SceneObject obj, SceneObject root)
    {
        for (var node = obj; node is not null; node = node.Parent)
            if (ReferenceEquals(node, root)) return true;
        return false;
    }

    private static float Alpha(SceneObject obj)
    {
        var alpha = 1f;
        for (var node = obj; node is not null; node = node.Parent)
            if (node.Get<TransparencyGroup>() is { IsEnabled: true } group) alpha *= group.Alpha;
        return alpha;
    }

    private static RectF Bounds(Vector2[] points)
    {
        var min = points.Aggregate(Vector2.Min);
        var max = points.Aggregate(Vector2.Max);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public void Dispose()
    {
        CD.C_ScreenName = "";
        Rig.Dispose();
    }
}
