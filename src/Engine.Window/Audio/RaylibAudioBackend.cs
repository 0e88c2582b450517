/*
 * Plays the engine's sound clips through Raylib, or hands out a silent backend when no device
 * opens. CreateVoice picks a streaming voice or a sample voice by the clip's Streamed flag and
 * registers it in a shared list. Update must run every frame, because it feeds music streams,
 * restarts looping effects and notices when a sound has ended. Voices take themselves off the list
 * when disposed, and disposing the backend ends the remaining voices, then the cached samples,
 * then the device.
 */
using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Raylib_cs;

namespace Bakery.Engine.Window.Audio;

/// <summary>
/// Sound through Raylib's audio device. Effects load once per file and each voice is an alias of
/// the loaded samples, so one-shots overlap without copying them; music voices stream from disk
/// and are fed every frame.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    /// <summary>
    /// Holds failed loads too, so an unreadable file is neither loaded nor warned about again. The
    /// backend owns these sounds; voices own only their aliases.
    /// </summary>
    private readonly Dictionary<string, Sound> _samples = new(StringComparer.Ordinal);
    /// <summary>
    /// Disposing a voice changes this list, so it must not happen while Update is looping over it.
    /// </summary>
    private readonly List<IRaylibVoice> _voices = new();
    private bool _disposed;

    private RaylibAudioBackend() { }

    /// <summary>
    /// True without a check, since Open creates this class only once the device is ready.
    /// </summary>
    public bool HasDevice => true;

    /// <summary>
    /// Opens the audio device; without one (no sound card, no sound server, CI) the game goes on
    /// with the silent backend and this logs one warning.
    /// </summary>
    public static IAudioBackend Open()
    {
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
            EngineLog.Warning("No audio device could be opened; the game runs without sound.");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            EngineLog.Warning($"The audio library could not be loaded ({e.Message}); the game runs without sound.");
        }
        return new SilentAudioBackend();
    }

    public IAudioVoice CreateVoice(SoundClip clip)
    {
        IRaylibVoice voice = clip.Streamed ? MusicVoice.Open(this, clip) : SampleVoice.Open(this, clip);
        _voices.Add(voice);
        return voice;
    }

    public void Update(float realDelta)
    {
        foreach (var voice in _voices) voice.Update();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Loops over a copy because each voice removes itself from the list as it is disposed.
        // Aliases must go before the samples they share, and everything before the device closes.
        foreach (var voice in _voices.ToArray()) voice.Dispose();
        foreach (var sound in _samples.Values) Raylib.UnloadSound(sound);
        _samples.Clear();
        Raylib.CloseAudioDevice();
    }

    private interface IRaylibVoice : IAudioVoice
    {
        void Update();
    }

    /// <summary>The loaded samples of an effect file, or null (with one warning) when Raylib could not read it.</summary>
    private Sound? Samples(SoundClip clip)
    {
        if (_samples.TryGetValue(clip.FilePath, out var sound)) return Raylib.IsSoundValid(sound) ? sound : null;
        sound = Raylib.LoadSound(clip.FilePath);
        // Stored before the validity check, so that a failed load is remembered as well.
        _samples[clip.FilePath] = sound;
        if (Raylib.IsSoundValid(sound)) return sound;
        EngineLog.Warning($"Sound clip {clip.Name} could not be read; it plays silent.");
        return null;
    }

    private sealed class SampleVoice : IRaylibVoice
    {
        private readonly RaylibAudioBackend _owner;
        /// <summary>
        /// Null when the file could not be read; the voice then accepts every call but makes no
        /// sound and never becomes active.
        /// </summary>
        private readonly Sound? _alias;
        private bool _playing;
        private bool _paused;
        private bool _loop;

        private SampleVoice(RaylibAudioBackend owner, Sound? alias)
        {
            _owner = owner;
            _alias = alias;
        }

        public static SampleVoice Open(RaylibAudioBackend owner, SoundClip clip)
        {
            var samples = owner.Samples(clip);
            return new SampleVoice(owner, samples is { } s ? Raylib.LoadSoundAlias(s) : null);
        }

        /// <summary>
        /// Stays true while paused, and after a sound runs out until the next Update notices it.
        /// </summary>
        public bool IsActive => _playing;
        public float Volume { set { if (_alias is { } a) Raylib.SetSoundVolume(a, value); } }
        public float Pitch { set { if (_alias is { } a) Raylib.SetSoundPitch(a, value); } }
        /// <summary>
        /// Only remembered here; Update acts on it when the sound ends.
        /// </summary>
        public bool Loop { set => _loop = value; }

        public void Play()
        {
            _playing = _alias != null;
            _paused = false;
            if (_alias is { } a) Raylib.PlaySound(a);
        }

        public void Stop()
        {
            _playing = false;
            _paused = false;
            if (_alias is { } a) Raylib.StopSound(a);
        }

        public void Pause()
        {
            if (!_playing) return;
            _paused = true;
            if (_alias is { } a) Raylib.PauseSound(a);
        }

        public void Resume()
        {
            if (!_paused) return;
            _paused = false;
            if (_alias is { } a) Raylib.ResumeSound(a);
        }

        public void Update()
        {
            // The pause test is needed because Raylib reports a paused sound as not playing, which
            // would otherwise be taken for its end and restart or finish it.
            if (!_playing || _paused || _alias is not { } a || Raylib.IsSoundPlaying(a)) return;
            // Raylib's sounds have no loop flag: a looping one starts over when it ends.
            if (_loop) Raylib.PlaySound(a);
            else _playing = false;
        }

        public void Dispose()
        {
            // Playback stops before the alias is unloaded; the shared samples stay loaded for
            // other voices of the same file.
            Stop();
            if (_alias is { } a) Raylib.UnloadSoundAlias(a);
            _owner._voices.Remove(this);
        }
    }

    private sealed class MusicVoice : IRaylibVoice
    {
        private readonly RaylibAudioBackend _owner;
        /// <summary>
        /// Not readonly, because the Loop setter writes into this struct, and Raylib reads the flag
        /// from the copy passed to it on each update.
        /// </summary>
        private Music _music;
        private readonly bool _valid;
        private bool _playing;
        private bool _paused;

        private MusicVoice(RaylibAudioBackend owner, Music music, bool valid)
        {
            _owner = owner;
            _music = music;
            _valid = valid;
        }

        public static MusicVoice Open(RaylibAudioBackend owner, SoundClip clip)
        {
            // Each music voice opens its own stream, unlike effects, so two voices of one clip
            // keep separate positions.
            var music = Raylib.LoadMusicStream(clip.FilePath);
            var valid = Raylib.IsMusicValid(music);
            if (!valid) EngineLog.Warning($"Music clip {clip.Name} could not be read; it plays silent.");
            return new MusicVoice(owner, music, valid);
        }

        public bool IsActive => _playing;
        public float Volume { set { if (_valid) Raylib.SetMusicVolume(_music, value); } }
        public float Pitch { set { if (_valid) Raylib.SetMusicPitch(_music, value); } }
        public bool Loop { set => _music.Looping = value; }

        public void Play()
        {
            // Only a valid stream can set this, so Pause, Resume and Update need no validity check
            // of their own.
            _playing = _valid;
            _paused = false;
            if (!_valid) return;
            // Stopping first rewinds the stream, so Play begins from the start even when the music
            // is already running or paused.
            Raylib.StopMusicStream(_music);
            Raylib.PlayMusicStream(_music);
        }

        public void Stop()
        {
            _playing = false;
            _paused = false;
            if (_valid) Raylib.StopMusicStream(_music);
        }

        public void Pause()
        {
            if (!_playing) return;
            _paused = true;
            Raylib.PauseMusicStream(_music);
        }

        public void Resume()
        {
            if (!_paused) return;
            _paused = false;
            Raylib.ResumeMusicStream(_music);
        }

        public void Update()
        {
            if (!_playing || _paused) return;
            // Refills the stream's buffers; if frames stop coming, the music runs dry. The check
            // after it catches a track without looping that has reached its end.
            Raylib.UpdateMusicStream(_music);
            if (!Raylib.IsMusicStreamPlaying(_music)) _playing = false;
        }

        public void Dispose()
        {
            Stop();
            if (_valid) Raylib.UnloadMusicStream(_music);
            _owner._voices.Remove(this);
        }
    }
}
