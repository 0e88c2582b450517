using Bakery.Engine.Audio;

namespace Bakery.Game.Framework.Audio;

/// <summary>One-shot sound effects; several overlap. A missing clip plays nothing.</summary>
public static class SE
{
    public static void Play(SoundClip? ac) => M_Audio.instance?.PlaySE(ac);

    public static void Stop() => M_Audio.instance?.StopSE();

    public static void Volume(float f) => M_Audio.instance?.VolumeSE(f);

    public static void Volume(int i) => M_Audio.instance?.VolumeSE(BGM.Level(i));
}
