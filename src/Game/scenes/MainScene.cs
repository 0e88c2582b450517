using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Scenes;

/// <summary>The main scene: the screen switcher's "Event" object; the bakery's screens come with their subsystems.</summary>
internal static class MainScene
{
    public static void Build(Scene scene)
    {
        var canvas = UiBuild.Canvas(scene, "Canvas", 0).Object;
        UiBuild.Fill(canvas, "Background", UiBuild.Cream);
        UiBuild.Text(canvas, "Hall", "Hall", new Vector2(100, 20), Vector2.Zero);
        KitchenContent.Build(scene, canvas, null);
        new SceneObject(scene, "Event").Add<ScreenSwitchStandIn>();
    }
}
