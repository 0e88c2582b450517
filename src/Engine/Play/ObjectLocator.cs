using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Play;

/// <summary>
/// Finds the object a script names, across the loaded scenes and the kept layer. A plain name matches any
/// object of that name; "a/b/c" matches an object "c" whose parent is "b" and grandparent "a" (the path's end
/// may start anywhere); a leading "/" ties the first step to a root.
/// </summary>
public static class ObjectLocator
{
    public static ObjectMatches Locate(World world, string path)
    {
        var anchored = path.StartsWith('/');
        var steps = (anchored ? path[1..] : path).Split('/');
        var active = new List<SceneObject>();
        var inactive = new List<SceneObject>();
        foreach (var root in Roots(world)) Collect(root, steps, anchored, active, inactive);
        var nearest = active.Count + inactive.Count == 0 ? Nearest(world, steps, anchored) : [];
        return new ObjectMatches(path, active, inactive, nearest);
    }

    internal static IEnumerable<SceneObject> Roots(World world)
    {
        foreach (var scene in world.Scenes.LoadedScenes)
        foreach (var root in scene.RootList.ToArray())
            yield return root;
        foreach (var root in world.Scenes.KeptLayer.RootList.ToArray()) yield return root;
    }

    private static void Collect(SceneObject node, string[] steps, bool anchored, List<SceneObject> active, List<SceneObject> inactive)
    {
        if (node.Name == steps[^1] && Matches(node, steps, anchored))
            (node.ActiveInHierarchy ? active : inactive).Add(node);
        for (var i = 0; i < node.ChildCount; i++) Collect(node.GetChild(i), steps, anchored, active, inactive);
    }

    /// <summary>Whether the node's own name and its parents' names end in the path's steps.</summary>
    private static bool Matches(SceneObject node, string[] steps, bool anchored)
    {
        var current = node;
        for (var i = steps.Length - 1; i >= 0; i--)
        {
            if (current is null || current.Name != steps[i]) return false;
            if (i > 0) current = current.Parent;
        }
        return !anchored || current!.Parent is null;
    }

    /// <summary>Names like the last step: among the children of what the rest of the path finds, else anywhere.</summary>
    private static List<string> Nearest(World world, string[] steps, bool anchored)
    {
        var names = new List<string>();
        if (steps.Length > 1)
        {
            var parentPath = (anchored ? "/" : "") + string.Join('/', steps[..^1]);
            var parents = Locate(world, parentPath);
            foreach (var parent in parents.Active.Concat(parents.Inactive))
                for (var i = 0; i < parent.ChildCount; i++) names.Add(parent.GetChild(i).Name);
            if (names.Count > 0) return Spelling.Nearest(steps[^1], names, 5);
            if (!parents.Exists) return Spelling.Nearest(steps[^2], AllNames(world), 5).Select(n => n + "/…").ToList();
        }
        return Spelling.Nearest(steps[^1], AllNames(world), 5);
    }

    private static List<string> AllNames(World world)
    {
        var names = new List<string>();
        foreach (var root in Roots(world)) AddNames(root, names);
        return names;
    }

    private static void AddNames(SceneObject node, List<string> names)
    {
        names.Add(node.Name);
        for (var i = 0; i < node.ChildCount; i++) AddNames(node.GetChild(i), names);
    }
}
