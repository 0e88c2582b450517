using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Scenes;

/// <summary>The main scene: the screen switcher's "Event" object; the bakery's screens come with their subsystems.</summary>
internal static class MainScene
{
    public static void Build(Scene scene, SceneServices services)
    {
        UiBuild.MainCamera(scene);
        var canvas = UiBuild.Canvas(scene, "Canvas", 0).Object;
        UiBuild.Fill(canvas, "Background", UiBuild.Cream);
        UiBuild.Text(canvas, "Hall", "Hall", new Vector2(100, 20), Vector2.Zero);
        var settings = UiBuild.Button(canvas, "SettingButton", "Settings", new Vector2(60, 20), new Vector2(55, 150));
        var panel = SettingsPanel.Build(canvas, services);
        settings.Get<Engine.UI.Button>()!.OnClick.AddListener(() => panel.SetActive(true));
        var popups = MainScenePopups.Build(scene);
        KitchenContent.Build(scene, canvas, popups, null);
        ProductionViews.Build(popups);
        ProductionEffects.Confetti(scene);
        new SceneObject(scene, "Event").Add<ScreenSwitchStandIn>();
    }
}
