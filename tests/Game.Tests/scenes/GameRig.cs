using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Game.Framework;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.data;
using Bakery.Game.Tests.framework.audio;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Tests.scenes;

/// <summary>
/// The game's own scenes in a headless world on a fresh save, with a recording audio backend, an offline
/// backend whose accounts sit in the save folder, and a network the test switches. Frames are 0.05 s of
/// game time, so times in the tests are whole frames.
/// </summary>
internal sealed class GameRig : IDisposable
{
    public const float Frame = 0.05f;

    private readonly IDisposable _current;
    private readonly Func<string> _language = Data.Localization.CurrentLanguage.Provider;

    /// <param name="audio">Another backend than the recording one, which keeps every voice it made.</param>
    public GameRig(string? first = SceneNames.First, IAudioBackend? audio = null)
    {
        Save = new SaveFolder();
        Data.Localization.M_Localize.Forget();
        Services.Backend.PF_Manager.Forget();
        NetworkReach.Check = () => Online ? Reachability.ViaLocalArea : Reachability.NotReachable;
        Sound = new SoundSystem(audio ?? Backend);
        _current = World.MakeCurrent();
        World.Scenes.Loaded += (scene, _) => Loads.Add(scene.Name);
        // Unless a test plays the first play, its script is off before its first frame, so a new game's main
        // scene stays as the test builds it.
        World.Scenes.Loaded += (scene, _) =>
        {
            if (!RunsTutorial && scene.Name == SceneNames.Main && Event_Tutorial.Find(World) is { } script) script.IsEnabled = false;
        };
        AccountsPath = Path.Combine(Save.Root, "backend", "accounts.db");
        GameScenes.Register(World, new SceneServices(Sound, Haptics)
        {
            Backend = SceneServices.Offline(AccountsPath),
            Platform = GamePlatform.Headless(Links),
        });
        if (first != null) World.Scenes.Load(first);
    }

    public SaveFolder Save { get; }

    /// <summary>The offline backend's accounts file.</summary>
    public string AccountsPath { get; }

    public bool Online { get; set; } = true;

    /// <summary>True: a new game's main scene plays its first play; false: its tutorial script stays off.</summary>
    public bool RunsTutorial { get; set; }

    /// <summary>Every link the platform was asked to open.</summary>
    public LinkRecorder Links { get; } = new();
    public RecordingAudioBackend Backend { get; } = new();
    public SoundSystem Sound { get; }
    public Haptics Haptics { get; } = new();
    public World World { get; } = new();

    /// <summary>Every scene load, in order.</summary>
    public List<string> Loads { get; } = [];

    public double Time => World.Clock.Time;

    public M_Cover Cover => M_Cover.instance ?? throw new InvalidOperationException("No cover yet.");

    public SceneObject Curtain => Cover.gTransition!;

    public void Run(float seconds)
    {
        var frames = (int)Math.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) World.Step(Frame);
    }

    /// <summary>Steps until the condition holds, at most <paramref name="limit"/> seconds; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, float limit = 30f)
    {
        for (var waited = 0f; waited <= limit; waited += Frame)
        {
            if (condition()) return true;
            World.Step(Frame);
        }
        return condition();
    }

    public bool IsLoaded(string scene) => World.Scenes.IsLoaded(scene);

    public Scene? Active => World.Scenes.Active;

    public void Click(string path) => World.Find(path)!.Get<Button>()!.OnClick.Invoke();

    /// <summary>In the main scene: folds the menu out and opens the settings panel from its first slot.</summary>
    public void OpenSettings()
    {
        Click("Canvas/SafeArea_Com/ui_SubButtons/btn_Menu");
        Run(0.2f);
        Click("Canvas/SafeArea_Com/ui_SubButtons/btn_0");
        Run(0.1f);
    }

    public void Dispose()
    {
        World.Shutdown();
        _current.Dispose();
        Sound.Dispose();
        PopCheck.Snow = false;
        Data.Localization.M_Localize.Forget();
        Data.Localization.CurrentLanguage.Provider = _language;
        Services.Backend.PF_Manager.Forget();
        NetworkReach.Reset();
        Save.Dispose();
    }
}
