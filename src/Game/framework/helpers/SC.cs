using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Component lookups that give none instead of failing; a destroyed component counts as none.</summary>
public static class SC
{
    public static T? Get<T>(Component component) where T : class => Get<T>(component.Object);

    public static T? Get<T>(SceneObject target) where T : class => target.IsAlive ? target.Get<T>() : null;

    public static T GetAdd<T>(Component component) where T : Component, new() => GetAdd<T>(component.Object);

    public static T GetAdd<T>(SceneObject target) where T : Component, new() => target.GetOrAdd<T>();

    /// <summary>The first T on the object or its active descendants.</summary>
    public static T? GetChild<T>(Component component) where T : class => GetChild<T>(component.Object);

    public static T? GetChild<T>(SceneObject target) where T : class => target.IsAlive ? target.GetInDescendants<T>() : null;

    /// <summary>The first T on the object or one of its ancestors, nearest first.</summary>
    public static T? GetParent<T>(Component component) where T : class => GetParent<T>(component.Object);

    public static T? GetParent<T>(SceneObject target) where T : class => target.IsAlive ? target.GetInAncestors<T>() : null;
}
