/*
 * Exercises scene changes through a World: requests are queued, and World.Step carries them out.
 * Game registers three small scenes, writes load and unload events to a list and can install a
 * hook that adds an overlay before the first scene. The overlay holds a singleton that moves
 * itself to the kept layer and a helper that unloads the overlay again, so its manager outlives
 * the scene that built it. The last tests use a bare World to check cameras and scenes that share
 * a name.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;

namespace Bakery.Engine.Tests.Scenes;

public class SceneDirectorTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>Where the singleton keeps its one instance; a holder instead of a static, so tests stay apart.</summary>
    private sealed class Slot
    {
        public KeptSingleton? Instance;
    }

    /// <summary>The game's global-manager pattern: the first survives scene changes, a later copy destroys itself.</summary>
    private sealed class KeptSingleton : Component
    {
        /// <summary>
        /// The default is a private slot; copies notice one another because Game hands the same
        /// Slot to every manager it builds.
        /// </summary>
        public Slot Slot { get; set; } = new();

        protected override void Created()
        {
            // Testing IsAlive as well as null means that a destroyed holder counts as no holder,
            // and a later copy may take the slot.
            if (Slot.Instance is { IsAlive: true })
            {
                // Returning straight after Destroy keeps the duplicate from overwriting the slot
                // or moving itself to the kept layer.
                Object.Destroy();
                return;
            }
            Slot.Instance = this;
            World.Scenes.KeepAcrossScenes(Object);
        }
    }

    private sealed class UnloadOwnScene : Component
    {
        /// <summary>
        /// Waiting for the first frame lets the builder finish and the singleton move out before
        /// the scene is taken away.
        /// </summary>
        protected override void FirstFrame() => World.Scenes.UnloadAsync(Object.Scene);
    }

    private sealed class Game
    {
        public World World { get; } = new();
        public Slot Slot { get; } = new();
        public List<string> Events { get; } = [];

        public Game(bool withHook = true)
        {
            var scenes = World.Scenes;
            scenes.Register("Splash", s => new SceneObject(s, "Logo"));
            scenes.Register("Setup", s => new SceneObject(s, "Setup"));
            // Manager and its child are meant to stay, while AutoUnload goes down with the scene
            // it unloads.
            scenes.Register("OverlayManager", s =>
            {
                var manager = new SceneObject(s, "Manager");
                manager.Add(new KeptSingleton { Slot = Slot });
                new SceneObject(manager, "CoverManager");
                new SceneObject(s, "AutoUnload").Add<UnloadOwnScene>();
            });
            if (withHook)
            {
                scenes.BeforeFirstScene(d =>
                {
                    // Writes down which scenes are loaded when the hook runs; "hook:Splash" proves
                    // that the first scene is already listed, though its Loaded event comes later.
                    Events.Add("hook:" + string.Join(",", d.LoadedScenes.Select(x => x.Name)));
                    // Without this test, an overlay that is itself the first scene would be asked
                    // for a second time.
                    if (!d.IsLoaded("OverlayManager")) d.LoadAdditive("OverlayManager");
                });
            }
            scenes.Loaded += (scene, mode) => Events.Add($"loaded:{scene.Name}:{mode}");
            scenes.Unloaded += scene => Events.Add($"unloaded:{scene.Name}");
        }

        public void Frames(int count)
        {
            for (var i = 0; i < count; i++) World.Step(Frame);
        }
    }

    [Fact]
    public void Overlay_loads_before_the_first_scene_and_its_kept_objects_survive_later_loads()
    {
        var game = new Game();
        var scenes = game.World.Scenes;
        scenes.Load("Splash");
        // Load has only queued the scene; nothing is listed until a frame runs.
        Assert.Empty(scenes.LoadedScenes);

        // Several frames are needed, as the overlay must load, reach its helper's first frame and
        // then be unloaded.
        game.Frames(4);

        Assert.Equal(["hook:Splash", "loaded:Splash:Single", "loaded:OverlayManager:Additive", "unloaded:OverlayManager"], game.Events);
        Assert.Equal(["Splash"], scenes.LoadedScenes.Select(s => s.Name));
        var manager = game.World.Find("Manager/CoverManager");
        Assert.NotNull(manager);
        // The child is found in the kept layer although only its parent was passed to
        // KeepAcrossScenes, so the whole subtree moves.
        Assert.Same(scenes.KeptLayer, manager.Scene);
        Assert.Null(game.World.Find("AutoUnload"));

        var logo = game.World.Find("Logo")!;
        scenes.Load("Setup");
        game.Frames(1);

        Assert.False(logo.IsAlive);
        Assert.Equal(["Setup"], scenes.LoadedScenes.Select(s => s.Name));
        Assert.True(manager.IsAlive);
        Assert.Same(manager, game.World.Find("Manager/CoverManager"));
        Assert.Same(game.Slot.Instance, game.World.FindFirst<KeptSingleton>());
    }

    [Fact]
    public void A_second_copy_of_a_kept_singleton_destroys_itself()
    {
        var game = new Game();
        game.World.Scenes.Load("Splash");
        game.Frames(4);
        var first = game.Slot.Instance;

        // The builder makes a second Manager; its singleton finds the slot held by a live instance
        // and destroys its own object.
        game.World.Scenes.LoadAdditive("OverlayManager");
        game.Frames(3);

        Assert.NotNull(first);
        Assert.Same(first, game.Slot.Instance);
        var managers = new List<KeptSingleton>();
        game.World.FindAll(managers);
        Assert.Single(managers);
    }

    [Fact]
    public void The_hook_sees_the_first_scene_loaded_so_an_overlay_first_scene_loads_once()
    {
        var game = new Game();
        game.World.Scenes.Load("OverlayManager");
        game.Frames(3);

        Assert.Equal("hook:OverlayManager", game.Events[0]);
        // The prefix leaves out the load mode, so an extra additive load from the hook would count
        // as a second match and fail.
        Assert.Single(game.Events, e => e.StartsWith("loaded:OverlayManager"));
    }

    [Fact]
    public void Loads_take_effect_on_the_next_frame_and_unknown_scenes_change_nothing()
    {
        var game = new Game(withHook: false);
        var scenes = game.World.Scenes;
        scenes.Load("Splash");
        game.Frames(1);
        // The name was never registered. A Single load normally replaces what is there, so Splash
        // staying shows that the lookup fails before anything is unloaded.
        scenes.Load("Nowhere");
        game.Frames(1);
        Assert.Equal(["Splash"], scenes.LoadedScenes.Select(s => s.Name));

        scenes.Load("Setup");
        Assert.True(scenes.IsLoaded("Splash"));
        game.Frames(1);
        Assert.False(scenes.IsLoaded("Splash"));
        Assert.Equal("Setup", scenes.Active?.Name);
    }

    [Fact]
    public void Main_camera_is_kept_per_scene()
    {
        var world = new World();
        var ui = world.Scenes.Create("Main");
        var camera = new SceneObject(ui, "Main Camera");
        ui.MainCamera = camera;
        Assert.Same(camera, world.Scenes.MainCamera);
        // Destroying the camera object is enough for the lookup to give null; the scene's
        // MainCamera is not cleared by hand.
        camera.Destroy();
        Assert.Null(world.Scenes.MainCamera);
    }

    [Fact]
    public void Unloading_a_scene_unloads_that_one_when_two_share_a_name()
    {
        var world = new World();
        world.Scenes.Register("Popup", s => new SceneObject(s, "Panel"));
        world.Scenes.LoadAdditive("Popup");
        world.Scenes.LoadAdditive("Popup");
        world.Step(Frame);
        var (first, second) = (world.Scenes.LoadedScenes[0], world.Scenes.LoadedScenes[1]);

        world.Scenes.UnloadAsync(second);
        // Asking twice for the same scene must not make the second request fall on the other
        // "Popup", as a lookup by name could.
        world.Scenes.UnloadAsync(second);
        world.Step(Frame);

        Assert.Equal([first], world.Scenes.LoadedScenes);
        Assert.True(first.Roots[0].IsAlive);
    }
}
