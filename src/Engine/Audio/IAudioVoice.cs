namespace Bakery.Engine.Audio;

/// <summary>One playing instance of a clip inside a backend. Sources own their voices.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>From <see cref="Play"/> until stopped or, when not looping, the clip's end; a pause keeps it active.</summary>
    bool IsActive { get; }

    float Volume { set; }

    /// <summary>Playback speed; always above 0 here, since a source pauses instead of playing at 0.</summary>
    float Pitch { set; }

    bool Loop { set; }

    /// <summary>Starts from the beginning.</summary>
    void Play();
    void Stop();
    void Pause();
    void Resume();
}
