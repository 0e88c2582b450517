using Bakery.Engine.Objects;

namespace Bakery.Engine.Play;

/// <summary>What a path matched: the active objects, the inactive ones, and near names when it matched none.</summary>
public sealed class ObjectMatches(string path, List<SceneObject> active, List<SceneObject> inactive, IReadOnlyList<string> nearest)
{
    public string Path { get; } = path;
    public IReadOnlyList<SceneObject> Active { get; } = active;
    public IReadOnlyList<SceneObject> Inactive { get; } = inactive;

    /// <summary>Names close to the path's last step, under the same parent where it has one.</summary>
    public IReadOnlyList<string> Nearest { get; } = nearest;

    /// <summary>The one active object, or none when there are none or several.</summary>
    public SceneObject? Single => Active.Count == 1 ? Active[0] : null;

    public bool Exists => Active.Count + Inactive.Count > 0;

    /// <summary>Why <see cref="Single"/> is none, in the words a failure shows.</summary>
    public string Problem()
    {
        if (Active.Count > 1)
            return $"{Active.Count} active objects match \"{Path}\": {List(Active)}; name one by a longer path";
        if (Inactive.Count > 0)
            return $"\"{Path}\" is inactive ({List(Inactive)})";
        var near = Nearest.Count > 0 ? $"; nearest names: {string.Join(", ", Nearest)}" : "";
        return $"no object \"{Path}\"{near}";
    }

    private static string List(IReadOnlyList<SceneObject> objects) =>
        string.Join(", ", objects.Take(4).Select(o => o.Path)) + (objects.Count > 4 ? ", …" : "");
}
