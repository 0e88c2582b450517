using Bakery.Game.Data;

namespace Bakery.Game.Framework.Audio;

/// <summary>The set-up's way to the three channels: each stored level goes to its facade.</summary>
public sealed class AudioVolumes : IVolumeChannels
{
    public static AudioVolumes Instance { get; } = new();

    public void SetMusic(int level) => BGM.Volume(level);
    public void SetEffects(int level) => SE.Volume(level);
    public void SetVoice(int level) => Voice.Volume(level);
}
