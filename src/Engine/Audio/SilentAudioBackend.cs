namespace Bakery.Engine.Audio;

/// <summary>
/// The backend without a device (tests, CI, a machine whose sound could not be opened). Voices
/// keep their state and run for their clip's length, so everything above behaves as with sound.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly List<SilentVoice> _voices = new();

    public bool HasDevice => false;

    /// <summary>Voices made and not yet disposed: what a device would hold open.</summary>
    public int VoiceCount => _voices.Count;

    public IAudioVoice CreateVoice(SoundClip clip)
    {
        var voice = new SilentVoice(this, clip.Seconds ?? 0);
        _voices.Add(voice);
        return voice;
    }

    public void Update(float realDelta)
    {
        foreach (var voice in _voices) voice.Advance(realDelta);
    }

    public void Dispose() => _voices.Clear();

    private sealed class SilentVoice(SilentAudioBackend owner, double seconds) : IAudioVoice
    {
        private double _position;
        private bool _paused;
        private float _pitch = 1f;
        private bool _loop;

        public bool IsActive { get; private set; }
        public float Volume { set { } }
        public float Pitch { set => _pitch = value; }
        public bool Loop { set => _loop = value; }

        public void Play()
        {
            IsActive = true;
            _paused = false;
            _position = 0;
        }

        public void Stop()
        {
            IsActive = false;
            _paused = false;
        }

        public void Pause() => _paused = IsActive;
        public void Resume() => _paused = false;

        public void Advance(float realDelta)
        {
            if (!IsActive || _paused) return;
            _position += realDelta * _pitch;
            if (_position < seconds) return;
            if (_loop && seconds > 0) _position %= seconds;
            else if (!_loop) IsActive = false;
        }

        public void Dispose()
        {
            IsActive = false;
            owner._voices.Remove(this);
        }
    }
}
