using Bakery.Engine.Audio;

namespace Bakery.Game.Framework.Audio;

/// <summary>One-shot voice clips on their own channel and volume.</summary>
public static class Voice
{
    public static void Play(SoundClip? ac) => M_Audio.instance?.PlayVoice(ac);

    public static void Volume(float f) => M_Audio.instance?.VolumeVoice(f);

    public static void Volume(int i) => M_Audio.instance?.VolumeVoice(BGM.Level(i));
}
