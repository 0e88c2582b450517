namespace Bakery.Engine.Audio;

/// <summary>
/// A channel the game plays through: one clip of its own (music, a looping sound) plus any number
/// of overlapping one-shots. Volume, mute and pitch apply to all of them; pitch 0 pauses them and
/// any pitch above 0 lets them go on.
/// </summary>
public sealed class SoundSource
{
    private readonly SoundSystem _system;
    private readonly List<(IAudioVoice Voice, float Scale, SoundClip Clip)> _oneShots = new();
    // Voices of one-shots that ended, kept by clip: an effect played at every sale opens no new voice each time.
    private readonly List<(SoundClip Clip, IAudioVoice Voice)> _ended = new(SpareMost);
    // Room for a few effects that each often sound twice at once.
    private const int SpareMost = 8;
    private SoundClip? _clip;
    private IAudioVoice? _main;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _mute;
    private bool _loop;

    internal SoundSource(SoundSystem system) => _system = system;

    /// <summary>The source's own clip; changing it stops what the clip was playing.</summary>
    public SoundClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            DropMain();
            _clip = value;
        }
    }

    /// <summary>0 to 1; tweens fade music through it.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_main != null) _main.Loop = value;
        }
    }

    /// <summary>Playback speed, 0 or above. 0 holds every voice where it is (the global pause).</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            var was = _pitch;
            _pitch = Math.Max(0f, value);
            if (_pitch > 0) ForEachVoice(v => v.Pitch = _pitch);
            if (was > 0 && _pitch == 0) ForEachVoice(v => v.Pause());
            else if (was == 0 && _pitch > 0) ForEachVoice(v => v.Resume());
        }
    }

    public bool IsPaused => _pitch == 0;

    /// <summary>The source's own clip is playing (paused by pitch 0 counts as playing).</summary>
    public bool IsPlaying => _main is { IsActive: true };

    /// <summary>One-shots still sounding.</summary>
    public int OneShotsPlaying => _oneShots.Count(s => s.Voice.IsActive);

    /// <summary>Plays the source's clip from the start; nothing without a clip.</summary>
    public void Play()
    {
        if (_clip == null) return;
        _main ??= _system.Backend.CreateVoice(_clip);
        _main.Loop = _loop;
        Start(_main, 1f);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        _main?.Stop();
        foreach (var (voice, _, _) in _oneShots) voice.Dispose();
        _oneShots.Clear();
        foreach (var (_, voice) in _ended) voice.Dispose();
        _ended.Clear();
    }

    /// <summary>Plays a clip once beside whatever is playing; a missing clip plays nothing.</summary>
    public void PlayOneShot(SoundClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        var voice = Spare(clip) ?? _system.Backend.CreateVoice(clip);
        voice.Loop = false;
        var scale = Math.Clamp(volumeScale, 0f, 1f);
        _oneShots.Add((voice, scale, clip));
        Start(voice, scale);
    }

    /// <summary>Called by the sound system each frame: frees one-shots that have ended.</summary>
    internal void Update()
    {
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (_oneShots[i].Voice.IsActive) continue;
            var (ended, _, clip) = _oneShots[i];
            _oneShots.RemoveAt(i);
            if (_ended.Count < SpareMost) _ended.Add((clip, ended));
            else ended.Dispose();
        }
    }

    private IAudioVoice? Spare(SoundClip clip)
    {
        for (var i = 0; i < _ended.Count; i++)
        {
            if (_ended[i].Clip != clip) continue;
            var voice = _ended[i].Voice;
            _ended.RemoveAt(i);
            return voice;
        }
        return null;
    }

    internal void Release()
    {
        Stop();
        DropMain();
    }

    private void Start(IAudioVoice voice, float scale)
    {
        voice.Volume = EffectiveVolume * scale;
        if (_pitch > 0) voice.Pitch = _pitch;
        voice.Play();
        if (_pitch == 0) voice.Pause();
    }

    private float EffectiveVolume => _mute ? 0f : _volume;

    private void ApplyVolume()
    {
        if (_main != null) _main.Volume = EffectiveVolume;
        foreach (var (voice, scale, _) in _oneShots) voice.Volume = EffectiveVolume * scale;
    }

    private void ForEachVoice(Action<IAudioVoice> action)
    {
        if (_main != null) action(_main);
        foreach (var (voice, _, _) in _oneShots) action(voice);
    }

    private void DropMain()
    {
        _main?.Stop();
        _main?.Dispose();
        _main = null;
    }
}
