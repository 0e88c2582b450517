using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Scenes;

public enum LoadMode { Single, Additive }

/// <summary>
/// The scenes of one world. Scenes are built in code by name. Loads and unloads asked for during a frame
/// happen at the scene-change phase of the next frame; a single load replaces every loaded scene but the
/// kept layer, where objects asked to survive scene changes live.
/// </summary>
public sealed class SceneDirector
{
    private readonly World _world;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<Action<SceneDirector>> _beforeFirstScene = [];
    private readonly List<Scene> _loaded = [];
    private List<SceneRequest> _requests = [];
    private List<SceneRequest> _processing = [];
    private bool _firstSceneDone;

    private readonly record struct SceneRequest(string Name, SceneRequestKind Kind, Scene? Scene = null);

    private enum SceneRequestKind { Load, LoadAdditive, Unload }

    internal SceneDirector(World world)
    {
        _world = world;
        KeptLayer = new Scene(world, "KeptAcrossScenes");
        KeptLayer.Start();
        Staging = new Scene(world, "Templates");
    }

    /// <summary>Raised after a scene is built and its objects are created and enabled, before their first frame.</summary>
    public event Action<Scene, LoadMode>? Loaded;

    /// <summary>Raised after a scene's objects are destroyed.</summary>
    public event Action<Scene>? Unloaded;

    /// <summary>The layer of objects that survive every scene change; not one of <see cref="LoadedScenes"/>.</summary>
    public Scene KeptLayer { get; }

    /// <summary>Where templates are built; never runs, so its objects are never active.</summary>
    internal Scene Staging { get; }

    /// <summary>The scene new objects go to: the one last loaded alone, or else the first loaded.</summary>
    public Scene? Active { get; private set; }

    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    /// <summary>The main camera object of the active scene, else of the first loaded scene that has one.</summary>
    public SceneObject? MainCamera
    {
        get
        {
            if (Active?.MainCamera is { IsAlive: true } active) return active;
            foreach (var scene in _loaded)
            {
                if (scene.MainCamera is { IsAlive: true } camera) return camera;
            }
            return KeptLayer.MainCamera is { IsAlive: true } kept ? kept : null;
        }
    }

    /// <summary>Names a scene and the code that builds it.</summary>
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Runs once, after the first scene is built and before its components are created.</summary>
    public void BeforeFirstScene(Action<SceneDirector> hook) => _beforeFirstScene.Add(hook);

    public bool IsLoaded(string name) => Find(name) is not null;

    /// <summary>The loaded scene of that name, or none.</summary>
    public Scene? Find(string name)
    {
        foreach (var scene in _loaded)
        {
            if (scene.Name == name) return scene;
        }
        return null;
    }

    /// <summary>On the next frame: unloads every loaded scene, then builds this one in their place.</summary>
    public void Load(string name) => _requests.Add(new SceneRequest(name, SceneRequestKind.Load));

    /// <summary>On the next frame: builds this scene beside the loaded ones.</summary>
    public void LoadAdditive(string name) => _requests.Add(new SceneRequest(name, SceneRequestKind.LoadAdditive));

    /// <summary>On the next frame: destroys the objects of the loaded scene of that name.</summary>
    public void UnloadAsync(string name) => _requests.Add(new SceneRequest(name, SceneRequestKind.Unload));

    /// <summary>On the next frame: destroys the objects of this very scene, even when another loaded scene shares its name.</summary>
    public void UnloadAsync(Scene scene) => _requests.Add(new SceneRequest(scene.Name, SceneRequestKind.Unload, scene));

    /// <summary>Moves the object's whole tree to the kept layer, so it survives scene changes.</summary>
    public void KeepAcrossScenes(SceneObject obj)
    {
        if (!obj.IsAlive) return;
        obj.Root.MoveRootToScene(KeptLayer);
    }

    /// <summary>Makes an empty scene, loaded and running at once, for objects made in code.</summary>
    public Scene Create(string name)
    {
        var scene = new Scene(_world, name) { IsLoaded = true };
        _loaded.Add(scene);
        Active ??= scene;
        scene.Start();
        return scene;
    }

    internal void DestroyEverything()
    {
        _requests.Clear();
        foreach (var scene in _loaded.ToArray()) UnloadNow(scene);
        KeptLayer.DestroyAll();
    }

    /// <summary>The scene-change phase of a frame: carries out the requests made before it.</summary>
    internal void ProcessRequests()
    {
        if (_requests.Count == 0) return;
        (_processing, _requests) = (_requests, _processing);
        try
        {
            foreach (var request in _processing)
            {
                try
                {
                    switch (request.Kind)
                    {
                        case SceneRequestKind.Load: LoadNow(request.Name, LoadMode.Single); break;
                        case SceneRequestKind.LoadAdditive: LoadNow(request.Name, LoadMode.Additive); break;
                        default:
                            if (request.Scene is null) UnloadNow(request.Name);
                            else if (_loaded.Contains(request.Scene)) UnloadNow(request.Scene);
                            break;
                    }
                }
                catch (Exception ex)
                {
                    World.Report(ex, $"Scene change to \"{request.Name}\"");
                }
            }
        }
        finally
        {
            _processing.Clear();
        }
    }

    private void LoadNow(string name, LoadMode mode)
    {
        if (!_builders.TryGetValue(name, out var build))
        {
            EngineLog.Error($"Scene \"{name}\" is not registered.");
            return;
        }
        if (mode == LoadMode.Single)
        {
            foreach (var old in _loaded.ToArray()) UnloadNow(old);
        }

        var scene = new Scene(_world, name) { IsLoaded = true };
        _loaded.Add(scene);
        if (mode == LoadMode.Single || Active is null) Active = scene;
        try
        {
            build(scene);
        }
        catch (Exception ex)
        {
            // What was built still starts, as a scene half loaded beats a frame that never ends its scene change.
            World.Report(ex, $"Building scene \"{name}\"");
        }

        if (!_firstSceneDone)
        {
            _firstSceneDone = true;
            foreach (var hook in _beforeFirstScene) hook(this);
        }
        scene.Start();
        Loaded?.Invoke(scene, mode);
    }

    private void UnloadNow(string name)
    {
        var scene = Find(name);
        if (scene is null)
        {
            EngineLog.Warning($"Scene \"{name}\" is not loaded, so it cannot be unloaded.");
            return;
        }
        UnloadNow(scene);
    }

    private void UnloadNow(Scene scene)
    {
        _loaded.Remove(scene);
        scene.IsLoaded = false;
        if (Active == scene) Active = _loaded.Count > 0 ? _loaded[0] : null;
        scene.DestroyAll();
        Unloaded?.Invoke(scene);
    }
}
