using Bakery.Engine.Audio;
using Bakery.Engine.Platform;

namespace Bakery.Game.Scenes;

/// <summary>What the host hands the scenes: the sound device and the haptic switch.</summary>
public sealed record SceneServices(SoundSystem Sound, Haptics Haptics)
{
    /// <summary>Silence and a desktop haptic switch: tests and machines without sound.</summary>
    public static SceneServices Headless() => new(new SoundSystem(), new Haptics());
}
