using Bakery.Engine.Objects;

namespace Bakery.Game.UI.Startup;

/// <summary>Unloads its own scene before its first frame, once the scene's managers have made themselves persistent.</summary>
public sealed class ManagerSceneAutoUnload : Component
{
    protected override void FirstFrame() => World.Scenes.UnloadAsync(Object.Scene.Name);
}
