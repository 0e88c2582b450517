/*
 * Checks that the game's scenes fit windows of different shapes. Both tests start the game in a
 * GameRig, set the screen size and run some frames so that cameras and canvases settle before they
 * are read. The first goes from the title to the main scene and looks at the canvases of the
 * active scene and the kept layer; the second works out where one button should land in pixels.
 */
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Fit;

namespace Bakery.Game.Tests.ui.fit;

[Collection(Statics.Collection)]
public sealed class SceneFittingTests
{
    private static List<Canvas> Canvases(Scene scene)
    {
        var canvases = new List<Canvas>();
        // Inactive objects are searched too, so canvases of hidden panels are held to the same
        // rules.
        foreach (var root in scene.Roots) root.GetAllInDescendants(canvases, includeInactive: true);
        return canvases;
    }

    [Fact]
    public void Every_canvas_of_the_game_is_set_up_and_seen_through_the_main_camera_of_the_scene_loaded_last()
    {
        using var rig = new GameRig(SceneNames.Title);
        rig.World.Screen.Set(1125, 2436);
        rig.Run(0.2f);

        foreach (var sceneName in new[] { SceneNames.Title, SceneNames.Main })
        {
            if (!rig.IsLoaded(sceneName))
            {
                rig.World.Scenes.Load(sceneName);
                rig.Run(0.1f);
            }
            var camera = rig.World.Scenes.MainCamera!;
            // The view keeps 640 units of width: 320 * 2436 / 1125 = 692.9 for half the height.
            Assert.Equal(692.9f, camera.Get<WorldCamera>()!.OrthographicSize, 1);
            Assert.NotNull(camera.Get<CameraAspectComponents2>());

            var canvases = Canvases(rig.Active!).Concat(Canvases(rig.World.Scenes.KeptLayer)).ToList();
            // Assert.All passes on an empty list, so the cover's canvas must be found first.
            Assert.Contains(canvases, c => c.Object.Get<Game.UI.Cover.M_Cover>() is not null);
            Assert.All(canvases, canvas =>
            {
                Assert.NotNull(canvas.Object.Get<CanvasInitialize>());
                Assert.Same(camera.Get<WorldCamera>(), canvas.Camera);
            });
        }
    }

    [Theory]
    [InlineData(1080, 1920)] // 9:16
    [InlineData(1536, 2048)] // 3:4
    [InlineData(1080, 2340)] // 9:19.5
    public void The_main_scene_keeps_its_layout_on_screen_at_every_shape(int width, int height)
    {
        using var rig = new GameRig(SceneNames.Main);
        rig.World.Screen.Set(width, height);
        // The scene opens with a switch to the hall, whose screen is back 0.2 s after the scene is built.
        rig.Run(0.5f);

        var canvas = rig.World.Find("Canvas")!.Get<Canvas>()!;
        Assert.True(canvas.Size.X >= 188 - 0.01f && canvas.Size.Y >= 344 - 0.01f);
        // The whole reference area shows: the scale is set by the screen's tighter side.
        var scale = MathF.Min(width / 188f, height / 344f);
        var button = rig.World.Find("Canvas/SafeArea_Hall/g_UpGrade/btn_UpGrade")!.Get<UiRect>()!;
        var rect = button.LocalRect;
        var lowerLeft = button.LocalToScreen(rect.Position);
        var upperRight = button.LocalToScreen(rect.Position + rect.Size);
        Assert.Equal(56 * scale, upperRight.X - lowerLeft.X, 1);
        // Its panel is pinned 0.28 of the screen's height up from the bottom, in the middle; screen pixels run y down.
        var centre = (lowerLeft + upperRight) / 2;
        Assert.Equal(width / 2f, centre.X, 1);
        // At 1080 x 1920 the scale is min(5.74, 5.58) = 5.58, the canvas is 344 high, and the
        // centre lies at 1920 - 0.28 * 1920 = 1382.4.
        Assert.Equal(height - 0.28f * canvas.Size.Y * scale, centre.Y, 1);
        Assert.InRange(upperRight.Y, 0, height);
    }
}
