namespace Bakery.Engine.Objects;

/// <summary>Turning a put-away copy of a template into a new one, the way a pool of figures takes one back.</summary>
public sealed partial class SceneObject
{
    private const string CloneSuffix = "(Clone)";

    /// <summary>
    /// Makes <paramref name="target"/>, an earlier copy of <paramref name="template"/> that was put away (its own
    /// activity off), into what <see cref="Copy"/> would make now, without making anything: the names, tags,
    /// activity and poses of the template's objects, and each component's fields, with references into the
    /// target. The target's routines, delayed calls and tweens end and its components' <c>Destroyed</c> runs;
    /// then, as for a copy, they are created, and enabled where active, before this returns. It stays where it
    /// is among its siblings. False, changing nothing, when it is not put away or no longer has the template's
    /// objects and components.
    /// </summary>
    public static bool CopyInto(SceneObject template, SceneObject target)
    {
        if (!template._alive || !target._alive || target._activeSelf || target._live || target.World != template.World) return false;
        if (ReferenceEquals(template, target) || target.IsUnder(template) || template.IsUnder(target)) return false;
        if (!SameShape(template, target)) return false;

        var name = target.Name;
        var copies = _spareCopies ?? new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        _spareCopies = null;
        try
        {
            template.PoseInto(target, copies);
            foreach (var pair in copies)
            {
                if (pair.Value is Component component) component.TakeStateOf((Component)pair.Key);
            }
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
        target.Name = IsCloneName(name, template.Name) ? name : template.Name + CloneSuffix;
        template.World.HierarchyVersion++;
        // As a copy is: created, and enabled where active, before this returns.
        target.RefreshLive();
        return true;
    }

    private static bool IsCloneName(string name, string of) =>
        name.Length == of.Length + CloneSuffix.Length && name.StartsWith(of, StringComparison.Ordinal)
        && name.EndsWith(CloneSuffix, StringComparison.Ordinal);

    /// <summary>The same children, and the same component types in order (a removed one of the template left out, as a copy leaves it).</summary>
    private static bool SameShape(SceneObject template, SceneObject target)
    {
        if (template._children.Count != target._children.Count) return false;
        var t = 0;
        foreach (var component in template._components)
        {
            if (component.IsRemoved) continue;
            if (t >= target._components.Count) return false;
            var mine = target._components[t++];
            if (mine.IsRemoved || mine.GetType() != component.GetType()) return false;
        }
        if (t != target._components.Count) return false;
        for (var i = 0; i < template._children.Count; i++)
        {
            if (!SameShape(template._children[i], target._children[i])) return false;
        }
        return true;
    }

    private void PoseInto(SceneObject target, Dictionary<object, object> copies)
    {
        copies[this] = target;
        World.Tweens.KillAll(target);
        target.Name = Name;
        target.Tag = _tag;
        // Not live yet (its root was put away), so no moments run until the whole tree is set.
        target._activeSelf = _activeSelf;
        target.LocalPosition = LocalPosition;
        target.LocalScale = LocalScale;
        target.Angle = Angle;
        var t = 0;
        foreach (var component in _components)
        {
            if (component.IsRemoved) continue;
            copies[component] = target._components[t++];
        }
        for (var i = 0; i < _children.Count; i++) _children[i].PoseInto(target._children[i], copies);
    }
}
