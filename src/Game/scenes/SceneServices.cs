using Bakery.Engine.Audio;
using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Game.Services.Backend;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Scenes;

/// <summary>What the host hands the scenes: the sound device, the haptic switch, the backend client and the platform.</summary>
public sealed record SceneServices(SoundSystem Sound, Haptics Haptics)
{
    /// <summary>The backend the game logs in to; the offline one, shared by every save folder of this machine, unless set.</summary>
    public Func<World, IBackendClient> Backend { get; init; } = Offline(LocalBackend.DefaultPath);

    /// <summary>The platform's services; a desktop whose links open nothing unless set.</summary>
    public PlatformServices Platform { get; init; } = GamePlatform.Headless(new LinkRecorder());

    /// <summary>Silence and a desktop haptic switch: tests and machines without sound.</summary>
    public static SceneServices Headless() => new(new SoundSystem(), new Haptics());

    /// <summary>The offline backend over the accounts file at <paramref name="path"/>, answering on the world's frames.</summary>
    public static Func<World, IBackendClient> Offline(string path) =>
        world => new LocalBackend(new BackendAccounts(path), world.Post);
}
