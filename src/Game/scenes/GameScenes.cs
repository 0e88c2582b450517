using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Game.Services.Analytics;
using Bakery.Game.Services.Publisher;
using Bakery.Game.UI.Buttons;
using Bakery.Game.UI.Startup;
using com.vantro.tnaddiction.view;

namespace Bakery.Game.Scenes;

/// <summary>Every scene and template of the game, and the hook that brings the persistent layer in first.</summary>
public static class GameScenes
{
    public static void Register(World world, SceneServices services)
    {
        Taptic.Device = services.Haptics;
        GamePlatform.Use(services.Platform, world);
        world.Templates.Register(ManagerTemplates.GameManager, ManagerTemplates.BuildGameManager);
        world.Templates.Register(CoverTemplate.Path, CoverTemplate.Build);
        world.Templates.Register(ManagerTemplates.CloudManager, ManagerTemplates.BuildCloudManager);
        world.Templates.Register(CustomerTemplate.Path, CustomerTemplate.Build);
        KitchenContent.RegisterTemplates(world);
        PaymentTemplates.Register(world);
        WebviewTemplates.Register(world);
        world.Templates.Register(ZODRoot.ResourcePath, ZODCanvasTemplate.Build);

        world.Scenes.Register(SceneNames.OverlayManager, scene => OverlayManagerScene.Build(scene, world, services));
        Screen(world, SceneNames.Splash, SplashScene.Build);
        Screen(world, SceneNames.Setup, scene => SetupScene.Build(scene, services));
        Screen(world, SceneNames.Title, TitleScene.Build);
        Screen(world, SceneNames.Main, scene => MainScene.Build(scene, services));

        ManagerSceneAutoLoader.Install(world.Scenes);
    }

    /// <summary>A scene the player sees: it reports itself to analytics on its first frame.</summary>
    private static void Screen(World world, string name, Action<Scene> build) =>
        world.Scenes.Register(name, scene =>
        {
            build(scene);
            new SceneObject(scene, "ScreenAnalytics").Add<ScreenAnalytics>();
        });

    /// <summary>Registers everything and asks for the first scene, which loads on the next frame.</summary>
    public static void Start(World world, SceneServices services, string first = SceneNames.First)
    {
        Register(world, services);
        world.Scenes.Load(first);
    }
}
