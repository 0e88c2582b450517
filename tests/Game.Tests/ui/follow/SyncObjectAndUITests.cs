/*
 * Checks that SyncObjectAndUI keeps a UI element over a world object, by moving the object and
 * stepping the world before the element's position is read.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.UI.Follow;

namespace Bakery.Game.Tests.ui.follow;

public sealed class SyncObjectAndUITests
{
    [Fact]
    public void The_element_sits_over_the_world_object_as_the_main_camera_shows_it()
    {
        var ui = new UiWorld(640, 1136);
        var camera = ui.Root("Main Camera");
        // 568 is half the screen's height of 1136, which makes one world unit one pixel.
        camera.Add(new WorldCamera { OrthographicSize = 568 });
        ui.Scene.MainCamera = camera;
        var canvas = ui.Root("Canvas");
        canvas.Add<Canvas>().ForceLayout();
        var balloon = new SceneObject(canvas, "Balloon");
        balloon.Add<UiRect>();
        var oven = ui.Root("Oven");
        oven.LocalPosition = new Vector3(100, -200, 0);

        oven.Add(new SyncObjectAndUI { g_UI = balloon });
        ui.Step();
        // The world origin is the screen centre (320, 568); y up in both.
        Assert.Equal(new Vector2(420, 368), new Vector2(balloon.Position.X, balloon.Position.Y));

        // The element has to follow on the next step: 320 - 20 = 300 and 568 + 50 = 618.
        oven.LocalPosition = new Vector3(-20, 50, 0);
        ui.Step();
        Assert.Equal(new Vector2(300, 618), new Vector2(balloon.Position.X, balloon.Position.Y));
    }
}
