namespace Bakery.Engine.Objects;

/// <summary>The components on the object and the lookups over them.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component; on an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (!_alive) throw new InvalidOperationException($"Cannot add {typeof(T).Name} to the destroyed object \"{Name}\".");
        if (component.IsRemoved || component.HasBeenCreated || component.Membership != Runtime.RunListMembership.None)
            throw new ArgumentException("This component is already in use.", nameof(component));
        component.AttachTo(this);
        _components.Add(component);
        component.Activate();
        return component;
    }

    /// <summary>The first live component of type <typeparamref name="T"/> on this object, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (!component.IsRemoved && component is T found) return found;
        }
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Adds every live component of type <typeparamref name="T"/> on this object to <paramref name="results"/>.</summary>
    public void GetAll<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
        {
            if (!component.IsRemoved && component is T found) results.Add(found);
        }
    }

    /// <summary>The first <typeparamref name="T"/> on this object or below it, depth first; inactive objects only when asked.</summary>
    public T? GetInDescendants<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_live) return null;
        var own = Get<T>();
        if (own is not null) return own;
        foreach (var child in _children)
        {
            var found = child.GetInDescendants<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Adds every <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public void GetAllInDescendants<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_live) return;
        GetAll(results);
        foreach (var child in _children) child.GetAllInDescendants(results, includeInactive);
    }

    /// <summary>The first <typeparamref name="T"/> on this object or one of its ancestors, nearest first.</summary>
    public T? GetInAncestors<T>() where T : class
    {
        for (var node = this; node is not null; node = node._parent)
        {
            var found = node.Get<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Removes one component: disabled and destroyed moments run now.</summary>
    public void RemoveComponent(Component component)
    {
        if (component.IsRemoved || !_components.Contains(component)) return;
        component.BeginRemoval();
        component.FinishRemoval();
        _components.Remove(component);
    }
}
