using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;

namespace Bakery.Engine.Objects;

/// <summary>
/// A node of a scene: a name, one tag, an active flag, a place in the tree, a transform and its components.
/// It is active in the hierarchy when it and all its ancestors are active and its scene is up and running;
/// only then do its components run. A destroyed object reads as gone at once.
/// </summary>
public sealed partial class SceneObject : ILifetime
{
    private string _tag = "";
    private bool _activeSelf = true;
    private bool _live;
    private bool _alive = true;
    internal int TagSlot = -1;

    /// <summary>Makes a root object in <paramref name="scene"/>.</summary>
    public SceneObject(Scene scene, string name = "Object")
    {
        World = scene.World;
        Scene = scene;
        Name = name;
        scene.AddRoot(this);
        RefreshLive();
    }

    /// <summary>Makes a child of <paramref name="parent"/>, last among its siblings.</summary>
    public SceneObject(SceneObject parent, string name = "Object")
    {
        if (!parent._alive) throw new InvalidOperationException($"Cannot add \"{name}\" under a destroyed object.");
        World = parent.World;
        Scene = parent.Scene;
        Name = name;
        _parent = parent;
        parent._children.Add(this);
        RefreshLive();
    }

    /// <summary>A copy's node: built outside any tree, attached once the whole copy is made.</summary>
    private SceneObject(World world, Scene scene, string name)
    {
        World = world;
        Scene = scene;
        Name = name;
    }

    public World World { get; }
    public Scene Scene { get; private set; }
    public string Name { get; set; }

    /// <summary>The one tag of the object; empty for none.</summary>
    public string Tag
    {
        get => _tag;
        set
        {
            value ??= "";
            if (_tag == value) return;
            if (_alive) World.Tags.Remove(this);
            _tag = value;
            if (_alive) World.Tags.Add(this);
        }
    }

    public bool CompareTag(string tag) => _tag == tag;

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself, under active ancestors, in a running scene, and not destroyed.</summary>
    public bool ActiveInHierarchy => _live;

    public bool IsAlive => _alive;

    public void SetActive(bool active)
    {
        if (!_alive || _activeSelf == active) return;
        _activeSelf = active;
        RefreshLive();
    }

    /// <summary>Destroys the object, its children and their components now.</summary>
    public void Destroy()
    {
        if (!_alive) return;
        // Its parent lost a child: layout groups must close the gap.
        World.HierarchyVersion++;
        Detach();
        MarkDestroyed();
        DisableDestroyed();
        FinishDestroy();
    }

    /// <summary>Destroys the object after <paramref name="seconds"/> of game time, unless it is gone by then.</summary>
    public void DestroyAfter(float seconds)
    {
        if (seconds <= 0) Destroy();
        else World.Delays.After(this, nameof(Destroy), Destroy, seconds);
    }

    public override string ToString() => Path;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => _parent is null ? Name : _parent.Path + "/" + Name;

    /// <summary>Re-works out whether the object runs, and runs the moments of every component whose state changed.</summary>
    internal void RefreshLive()
    {
        var live = _alive && _activeSelf && (_parent is null ? Scene.IsRunning : _parent._live);
        if (live == _live) return;
        _live = live;
        if (live) ActivateComponents();
        else DeactivateComponents();

        if (_children.Count == 0) return;
        using var snapshot = new ListSnapshot<SceneObject>(_children);
        for (var i = 0; i < snapshot.Count; i++)
        {
            if (snapshot[i]._parent == this) snapshot[i].RefreshLive();
        }
    }

    private void ActivateComponents()
    {
        if (_components.Count == 0) return;
        using var snapshot = new ListSnapshot<Component>(_components);
        for (var i = 0; i < snapshot.Count && _live; i++) snapshot[i].Activate();
    }

    private void DeactivateComponents()
    {
        if (_components.Count == 0) return;
        using var snapshot = new ListSnapshot<Component>(_components);
        for (var i = 0; i < snapshot.Count && !_live; i++)
        {
            var component = snapshot[i];
            // Routines end with their object's activity, even if it comes back this frame.
            if (component.RoutineCount > 0) World.Scheduler.StopRoutinesOf(component);
            component.StopRunning();
        }
    }

    /// <summary>First pass of a destroy: the whole tree reads as gone before any callback runs.</summary>
    private void MarkDestroyed()
    {
        _alive = false;
        World.Tags.Remove(this);
        foreach (var component in _components) component.BeginRemoval();
        foreach (var child in _children) child.MarkDestroyed();
    }

    /// <summary>Second pass: every component of the tree is disabled, parent before children.</summary>
    private void DisableDestroyed()
    {
        _live = false;
        using (var components = new ListSnapshot<Component>(_components))
        {
            for (var i = 0; i < components.Count; i++) components[i].StopRunning();
        }
        using var children = new ListSnapshot<SceneObject>(_children);
        for (var i = 0; i < children.Count; i++) children[i].DisableDestroyed();
    }

    /// <summary>Third pass: the destroyed moments, parent before children.</summary>
    private void FinishDestroy()
    {
        using (var components = new ListSnapshot<Component>(_components))
        {
            for (var i = 0; i < components.Count; i++) components[i].FinishRemoval();
        }
        using var children = new ListSnapshot<SceneObject>(_children);
        for (var i = 0; i < children.Count; i++) children[i].FinishDestroy();
    }
}
