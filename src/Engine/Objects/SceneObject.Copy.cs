using Bakery.Engine.Scenes;

namespace Bakery.Engine.Objects;

/// <summary>Copying an object tree, the way a template is put into a scene.</summary>
public sealed partial class SceneObject
{
    // A copy made from inside a copy (a component's Copied) takes a map of its own.
    [ThreadStatic]
    private static Dictionary<object, object>? _spareCopies;

    /// <summary>
    /// Copies <paramref name="template"/> with its children and components under <paramref name="parent"/>
    /// (or as a root of the current scene). The copy is named after the template plus "(Clone)" and keeps its
    /// local position, scale and angle. References inside the template point into the copy. The copy's
    /// components are created, and enabled where active, before this returns.
    /// </summary>
    public static SceneObject Copy(SceneObject template, SceneObject? parent = null)
    {
        if (!template._alive) throw new ArgumentException("Cannot copy a destroyed object.", nameof(template));
        if (parent is { _alive: false }) throw new ArgumentException("Cannot copy under a destroyed object.", nameof(parent));
        var world = template.World;
        var scene = parent?.Scene ?? world.Scenes.Active
            ?? throw new InvalidOperationException("No scene is loaded to put the copy in.");

        // The map of originals to copies is kept for the next copy: building it anew cost as much as a figure's objects.
        var copies = _spareCopies ?? new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        _spareCopies = null;
        copies.EnsureCapacity(template.CountTree());
        SceneObject copy;
        try
        {
            copy = template.CloneTree(scene, copies);
            copy.Name = template.Name + "(Clone)";
            foreach (var pair in copies)
            {
                if (pair.Value is Component component) ComponentKind.Remap(component, copies);
            }
        }
        finally
        {
            copies.Clear();
            _spareCopies = copies;
        }

        copy._parent = parent;
        if (parent is null) scene.AddRoot(copy);
        else parent._children.Add(copy);
        copy.RegisterTags();
        copy.RefreshLive();
        return copy;
    }

    private SceneObject CloneTree(Scene scene, Dictionary<object, object> copies)
    {
        var copy = new SceneObject(World, scene, Name)
        {
            _tag = _tag,
            _activeSelf = _activeSelf,
            LocalPosition = LocalPosition,
            LocalScale = LocalScale,
            Angle = Angle,
        };
        copies[this] = copy;
        copy._components.Capacity = _components.Count;
        copy._children.Capacity = _children.Count;
        foreach (var component in _components)
        {
            if (component.IsRemoved) continue;
            var componentCopy = component.CloneForCopy();
            componentCopy.AttachTo(copy);
            copy._components.Add(componentCopy);
            copies[component] = componentCopy;
        }
        foreach (var child in _children)
        {
            var childCopy = child.CloneTree(scene, copies);
            childCopy._parent = copy;
            copy._children.Add(childCopy);
        }
        return copy;
    }

    /// <summary>This object, its components and everything under it.</summary>
    private int CountTree()
    {
        var count = 1 + _components.Count;
        foreach (var child in _children) count += child.CountTree();
        return count;
    }

    private void RegisterTags()
    {
        World.Tags.Add(this);
        foreach (var child in _children) child.RegisterTags();
    }
}
