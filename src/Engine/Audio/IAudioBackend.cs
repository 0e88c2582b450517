namespace Bakery.Engine.Audio;

/// <summary>What plays the sound: the window's audio device, or silence without one.</summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False for the silent backend: calls work, nothing is heard.</summary>
    bool HasDevice { get; }

    /// <summary>A new voice of the clip. A clip the backend cannot read gives a voice that stays silent.</summary>
    IAudioVoice CreateVoice(SoundClip clip);

    /// <summary>Once per frame with the real seconds that passed: feeds music streams, ends finished voices.</summary>
    void Update(float realDelta);
}
