/*
 * Names the scenes as shared constants, so that code asking for a scene doesn't repeat its string.
 */
namespace Bakery.Game.Scenes;

public static class SceneNames
{
    public const string OverlayManager = "OverlayManager";
    public const string Splash = "Splash";
    public const string Setup = "Setup";
    public const string Title = "Title";
    public const string Main = "Main";

    /// <summary>The scene the game starts in.</summary>
    public const string First = Splash;
}
