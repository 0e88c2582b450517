using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Game.Hall;
using Bakery.Game.UI.Startup;

namespace Bakery.Game.Scenes;

/// <summary>The title screen: its logo in the current language, its music and a start button to the main scene.</summary>
internal static class TitleScene
{
    public static void Build(Scene scene)
    {
        UiBuild.MainCamera(scene);
        var canvas = UiBuild.Canvas(scene, "Canvas", 0).Object;
        UiBuild.Fill(canvas, "Background", UiBuild.Cream);
        TitleLogo.Build(canvas, new Vector2(170, 40), new Vector2(0, 60));
        UiBuild.LocalizedButton(canvas, "StartButton", "Title_Start", new Vector2(80, 30), new Vector2(0, -80))
            .Add(new MoveScene { NextSceneName = SceneNames.Main });

        new SceneObject(scene, "Event").Add<Title_Event>();
    }
}
