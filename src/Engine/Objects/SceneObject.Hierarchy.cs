using System.Numerics;
using Bakery.Engine.Scenes;

namespace Bakery.Engine.Objects;

/// <summary>The object's place in the tree: parent, ordered children and paths.</summary>
public sealed partial class SceneObject
{
    private SceneObject? _parent;
    private readonly List<SceneObject> _children = [];

    public SceneObject? Parent => _parent;

    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public SceneObject GetChild(int index) => _children[index];

    /// <summary>The topmost ancestor, or the object itself when it is a root.</summary>
    public SceneObject Root
    {
        get
        {
            var node = this;
            while (node._parent is not null) node = node._parent;
            return node;
        }
    }

    /// <summary>
    /// The child at a "/" path of names below this object ("Text", "Panel/Text"), active or not;
    /// none when any step is missing.
    /// </summary>
    public SceneObject? FindChild(string path) => FindChild(path.AsSpan());

    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var node = this;
        while (node is not null && path.Length > 0)
        {
            var end = path.IndexOf('/');
            var name = end < 0 ? path : path[..end];
            if (name.Length > 0) node = node.DirectChild(name);
            path = end < 0 ? default : path[(end + 1)..];
        }
        return node == this ? null : node;
    }

    internal SceneObject? DirectChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name)) return child;
        }
        return null;
    }

    /// <summary>True when <paramref name="ancestor"/> is this object or one of its ancestors.</summary>
    public bool IsUnder(SceneObject ancestor)
    {
        for (var node = this; node is not null; node = node._parent)
        {
            if (node == ancestor) return true;
        }
        return false;
    }

    /// <summary>
    /// Moves the object under <paramref name="parent"/> (last among its children), or to the roots of its scene
    /// when none. With <paramref name="keepWorldPosition"/> it stays where it is on screen.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (!_alive || parent == _parent) return;
        if (parent is not null)
        {
            if (parent.World != World) throw new ArgumentException("The new parent belongs to another world.", nameof(parent));
            if (!parent._alive) throw new ArgumentException("The new parent is destroyed.", nameof(parent));
            if (parent.IsUnder(this)) throw new ArgumentException("An object cannot go under itself.", nameof(parent));
        }

        World.HierarchyVersion++;
        var position = Position;
        var scale = WorldScale;
        var angle = WorldAngle;
        Detach();
        _parent = parent;
        if (parent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
            MoveToScene(parent.Scene);
        }
        if (keepWorldPosition)
        {
            Position = position;
            var parentScale = parent?.WorldScale ?? Vector3.One;
            LocalScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
            Angle = angle - (parent?.WorldAngle ?? 0f);
        }
        RefreshLive();
    }

    private static float Divide(float value, float by) => by == 0 ? value : value / by;

    /// <summary>The index among its siblings (or among its scene's roots); setting it moves the object there.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!_alive) return;
            var siblings = Siblings;
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            World.HierarchyVersion++;
            siblings.Remove(this);
            siblings.Insert(index, this);
        }
    }

    /// <summary>First among its siblings: drawn first, so behind them.</summary>
    public void MoveFirst() => SiblingIndex = 0;

    /// <summary>Last among its siblings: drawn last, so on top of them.</summary>
    public void MoveLast() => SiblingIndex = int.MaxValue;

    private List<SceneObject> Siblings => _parent?._children ?? Scene.RootList;

    /// <summary>Takes the object out of its parent's children or its scene's roots.</summary>
    private void Detach()
    {
        if (_parent is not null) _parent._children.Remove(this);
        else Scene.RemoveRoot(this);
        _parent = null;
    }

    /// <summary>Moves a root object (and its tree) to another scene, keeping it a root.</summary>
    internal void MoveRootToScene(Scene scene)
    {
        if (_parent is not null || scene == Scene) return;
        Scene.RemoveRoot(this);
        MoveToScene(scene);
        scene.AddRoot(this);
        RefreshLive();
    }

    private void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children) child.MoveToScene(scene);
    }
}
