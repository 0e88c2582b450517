using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Game.UI.Fit;

namespace Bakery.Game.Scenes;

/// <summary>The main scene: the street with its walkers, the screen switcher's "Event" object; the bakery's screens come with their subsystems.</summary>
internal static class MainScene
{
    public static void Build(Scene scene, SceneServices services)
    {
        // The world shows through the interface: the camera clears to the background colour.
        ScreenFit.MainCamera(new SceneObject(scene, "Main Camera")).Background = UiBuild.Cream;
        StreetWalkers.Build(scene);
        var canvas = UiBuild.Canvas(scene, "Canvas", 0).Object;
        UiBuild.Text(canvas, "Hall", "Hall", new Vector2(100, 20), Vector2.Zero);
        var settings = UiBuild.Button(canvas, "SettingButton", "Settings", new Vector2(60, 20), new Vector2(55, 150));
        var panel = SettingsPanel.Build(canvas, services);
        settings.Get<Engine.UI.Button>()!.OnClick.AddListener(() => panel.SetActive(true));
        var eventObject = new SceneObject(scene, "Event");
        var popups = MainScenePopups.Build(scene);
        ProductionContent.Build(scene, popups, eventObject);
    }
}
