using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Game.Data;
using Bakery.Game.UI.Startup;

namespace Bakery.Game.Scenes;

/// <summary>"Setup": the save is prepared, then a timed move leads to the title once the splash curtain is gone.</summary>
internal static class SetupScene
{
    /// <summary>The splash curtain leaves 1.3 s after "Setup" was asked for, so this starts after it is gone.</summary>
    public const float MoveAfter = 1.6f;

    public static void Build(Scene scene, SceneServices services)
    {
        UiBuild.MainCamera(scene);
        var canvas = UiBuild.Canvas(scene, "Canvas", 0).Object;
        UiBuild.Fill(canvas, "Background", UiBuild.Cream);
        UiBuild.Text(canvas, "Loading", "...", new Vector2(100, 20), Vector2.Zero);

        new SceneObject(scene, "DataSetup").Add(new SetupStart { Haptics = services.Haptics });
        new SceneObject(scene, "MoveScene").Add(new MoveScene { NextSceneName = SceneNames.Title, fNextSecond = MoveAfter });
    }
}
