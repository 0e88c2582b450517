using Bakery.Engine.Scenes;

namespace Bakery.Game.UI.Startup;

/// <summary>Brings in the persistent layer's scene beside the first scene, before that scene's components exist.</summary>
public static class ManagerSceneAutoLoader
{
    public const string SceneName = "OverlayManager";

    /// <summary>Hooks <see cref="LoadManagerScene"/> to run once, when the first scene loads.</summary>
    public static void Install(SceneDirector scenes) => scenes.BeforeFirstScene(LoadManagerScene);

    public static void LoadManagerScene(SceneDirector scenes)
    {
        if (!scenes.IsLoaded(SceneName)) scenes.LoadAdditive(SceneName);
    }
}
