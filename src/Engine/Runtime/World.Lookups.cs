using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;

namespace Bakery.Engine.Runtime;

/// <summary>Finding active objects and components across the loaded scenes and the kept layer.</summary>
public sealed partial class World
{
    /// <summary>
    /// An active object by name, searched depth first through the loaded scenes and then the kept layer; or,
    /// for a "/" path such as "Manager/CoverManager", the active root named by its first step and its active
    /// children down the rest. None when nothing matches.
    /// </summary>
    public SceneObject? Find(string nameOrPath)
    {
        var path = nameOrPath.AsSpan();
        if (path.StartsWith("/")) path = path[1..];
        var slash = path.IndexOf('/');
        if (slash < 0 && !nameOrPath.StartsWith('/'))
        {
            for (var s = 0; s < SearchedSceneCount; s++)
            {
                var scene = SearchedScene(s);
                foreach (var root in scene.RootList)
                {
                    var found = FindByName(root, path);
                    if (found is not null) return found;
                }
            }
            return null;
        }

        var rootName = slash < 0 ? path : path[..slash];
        for (var s = 0; s < SearchedSceneCount; s++)
        {
            var scene = SearchedScene(s);
            foreach (var root in scene.RootList)
            {
                if (!root.ActiveInHierarchy || !rootName.SequenceEqual(root.Name)) continue;
                if (slash < 0) return root;
                var found = root.FindChild(path[(slash + 1)..]);
                if (found is { ActiveInHierarchy: true }) return found;
            }
        }
        return null;
    }

    private static SceneObject? FindByName(SceneObject node, ReadOnlySpan<char> name)
    {
        if (!node.ActiveInHierarchy) return null;
        if (name.SequenceEqual(node.Name)) return node;
        for (var i = 0; i < node.ChildCount; i++)
        {
            var found = FindByName(node.GetChild(i), name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>One active object with the tag, or none.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        var tagged = Tags.Tagged(tag);
        for (var i = 0; i < tagged.Count; i++)
        {
            if (tagged[i].ActiveInHierarchy) return tagged[i];
        }
        return null;
    }

    /// <summary>Fills <paramref name="results"/> with every active object with the tag, without allocating.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> results)
    {
        var tagged = Tags.Tagged(tag);
        for (var i = 0; i < tagged.Count; i++)
        {
            if (tagged[i].ActiveInHierarchy) results.Add(tagged[i]);
        }
    }

    public SceneObject[] FindAllWithTag(string tag)
    {
        var results = new List<SceneObject>();
        FindAllWithTag(tag, results);
        return results.ToArray();
    }

    /// <summary>The first <typeparamref name="T"/> on an active object of the loaded scenes or the kept layer.</summary>
    public T? FindFirst<T>() where T : class
    {
        for (var s = 0; s < SearchedSceneCount; s++)
        {
            var scene = SearchedScene(s);
            foreach (var root in scene.RootList)
            {
                var found = root.GetInDescendants<T>();
                if (found is not null) return found;
            }
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on active objects of the loaded scenes and the kept layer.</summary>
    public void FindAll<T>(List<T> results) where T : class
    {
        for (var s = 0; s < SearchedSceneCount; s++)
        {
            var scene = SearchedScene(s);
            foreach (var root in scene.RootList) root.GetAllInDescendants(results);
        }
    }

    /// <summary>The loaded scenes, then the kept layer, without allocating an iterator.</summary>
    private int SearchedSceneCount => Scenes.LoadedScenes.Count + 1;

    private Scene SearchedScene(int index) =>
        index < Scenes.LoadedScenes.Count ? Scenes.LoadedScenes[index] : Scenes.KeptLayer;
}
