namespace Bakery.Game.Data;

/// <summary>The three audio channels' volumes, each set from a stored level 0..10 (channel volume = level / 10).</summary>
public interface IVolumeChannels
{
    /// <summary>Until the audio manager is attached, levels go nowhere.</summary>
    static IVolumeChannels None { get; } = new Silent();

    void SetMusic(int level);
    void SetEffects(int level);
    void SetVoice(int level);

    private sealed class Silent : IVolumeChannels
    {
        public void SetMusic(int level) { }
        public void SetEffects(int level) { }
        public void SetVoice(int level) { }
    }
}
