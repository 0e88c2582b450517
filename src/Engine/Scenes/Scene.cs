using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Scenes;

/// <summary>
/// A loaded scene: its root objects in order and its main camera. Its components start only once the whole
/// scene is built, so a component's created moment can look up anything the builder declared.
/// </summary>
public sealed class Scene
{
    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }
    public string Name { get; }

    /// <summary>False once the scene is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>True once built and started: only then are its objects active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The object that carries this scene's camera; none when the scene has no camera.</summary>
    public SceneObject? MainCamera { get; set; }

    internal List<SceneObject> RootList { get; } = [];

    internal void AddRoot(SceneObject root) => RootList.Add(root);

    internal void RemoveRoot(SceneObject root) => RootList.Remove(root);

    /// <summary>Lets the scene's objects run: created and enabled moments, top-down in scene order.</summary>
    internal void Start()
    {
        if (IsRunning) return;
        IsRunning = true;
        foreach (var root in RootList.ToArray())
        {
            if (root.Scene == this) root.RefreshLive();
        }
    }

    /// <summary>Destroys every object of the scene, including any made by a destroyed moment on the way out.</summary>
    internal void DestroyAll()
    {
        IsRunning = false;
        while (RootList.Count > 0)
        {
            foreach (var root in RootList.ToArray()) root.Destroy();
        }
        MainCamera = null;
    }

    public override string ToString() => Name;
}
