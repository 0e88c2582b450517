using Bakery.Engine.Objects;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>The first one stays across scene changes; a later copy removes its own object.</summary>
internal static class PersistentSingleton
{
    /// <summary>False when another live instance exists and this one's object was destroyed.</summary>
    public static bool Claim<T>(T component, ref T? instance) where T : Component
    {
        if (instance is { IsAlive: true } other && other != component)
        {
            component.Object.Destroy();
            return false;
        }
        instance = component;
        component.World.Scenes.KeepAcrossScenes(component.Object);
        return true;
    }
}
