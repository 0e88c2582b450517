using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Scenes;

/// <summary>
/// Object trees built in code and found by path ("ZODCanvas", "UI/Dialog"). Each is built once, on first use,
/// into a scene that never runs, and put into scenes by copying. A missing path gives none, with one warning
/// per path.
/// </summary>
public sealed class Templates
{
    private readonly World _world;
    private readonly Dictionary<string, Action<SceneObject>> _builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SceneObject> _built = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    internal Templates(World world) => _world = world;

    /// <summary>
    /// Names a template. The builder gets an empty root named after the last step of the path and fills it in;
    /// components it adds are not created until a copy is made.
    /// </summary>
    public void Register(string path, Action<SceneObject> build)
    {
        _builders[path] = build;
        if (_built.Remove(path, out var old)) old.Destroy();
    }

    public bool Has(string path) => _builders.ContainsKey(path);

    /// <summary>The template itself, never active; copy it to use it. None when no template has that path.</summary>
    public SceneObject? Load(string path)
    {
        if (_built.TryGetValue(path, out var built)) return built;
        if (!_builders.TryGetValue(path, out var build))
        {
            if (_warned.Add(path)) EngineLog.Warning($"Template \"{path}\" not found.");
            return null;
        }
        var slash = path.LastIndexOf('/');
        var root = new SceneObject(_world.Scenes.Staging, slash < 0 ? path : path[(slash + 1)..]);
        build(root);
        _built[path] = root;
        return root;
    }

    /// <summary>A copy of the template under <paramref name="parent"/> (see <see cref="SceneObject.Copy"/>), or none.</summary>
    public SceneObject? Instantiate(string path, SceneObject? parent = null)
    {
        var template = Load(path);
        return template is null ? null : SceneObject.Copy(template, parent);
    }
}
