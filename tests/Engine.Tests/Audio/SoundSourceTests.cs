/*
 * Pins how a sound source plays its clip and its one-shots: when they end, overlap, hold, and
 * follow volume and mute. Tests about time use the shared SoundSystem, which gets no backend, and
 * move it on with Tick. Tests about voices build their own system on a RecordingBackend, whose
 * voices keep what was set on them and stay active until stopped. Both clips are silent WAV files
 * from the fixture, so expected times follow from the lengths given in the constructor.
 */
using Bakery.Engine.Audio;
using Bakery.Engine.Tests.Tweening;

namespace Bakery.Engine.Tests.Audio;

public sealed class SoundSourceTests : IDisposable
{
    private readonly WavFixture _files = new();
    private readonly SoundSystem _sound = new();
    private readonly SoundClip _click;
    private readonly SoundClip _music;

    public SoundSourceTests()
    {
        // The times in the tests are counted against these lengths: 0.2 seconds for the click, 1.0
        // for the music.
        _click = SoundClip.FromFile("Audio/SE/Click", _files.Write("Click.wav", 0.2), streamed: false)!;
        _music = SoundClip.FromFile("Audio/BGM/Panderil", _files.Write("Panderil.wav", 1.0), streamed: true)!;
    }

    public void Dispose()
    {
        // The sound system goes first, so the clip files are not deleted while it may still be
        // playing from them.
        _sound.Dispose();
        _files.Dispose();
    }

    [Fact]
    public void Silent_backend_is_the_default_and_looping_music_plays_until_stopped()
    {
        var bgm = _sound.CreateSource();
        bgm.Clip = _music;
        bgm.Loop = true;

        bgm.Play();
        // Two and a half times the length of the clip, so without looping it would have ended.
        Tick(2.5);

        Assert.False(_sound.HasDevice);
        Assert.True(bgm.IsPlaying);
        bgm.Stop();
        Assert.False(bgm.IsPlaying);
    }

    [Fact]
    public void Clip_that_does_not_loop_ends_after_its_length()
    {
        var bgm = _sound.CreateSource();
        bgm.Clip = _music;
        bgm.Play();

        // 0.9 seconds is just short of the clip's 1.0; the next 0.2 bring it to 1.1, just past the
        // end.
        Tick(0.9);
        Assert.True(bgm.IsPlaying);
        Tick(0.2);
        Assert.False(bgm.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_music_and_free_themselves_when_done()
    {
        var se = _sound.CreateSource();
        se.Clip = _music;
        se.Loop = true;
        se.Play();

        se.PlayOneShot(_click);
        Tick(0.1);
        se.PlayOneShot(_click);
        Assert.Equal(2, se.OneShotsPlaying);

        // Now at 0.25 seconds: the first click ran from 0 to 0.2 and is over, the second runs from
        // 0.1 to 0.3. The next tick reaches 0.35 and ends that one too, while the looping music
        // goes on.
        Tick(0.15);
        Assert.Equal(1, se.OneShotsPlaying);
        Tick(0.1);
        Assert.Equal(0, se.OneShotsPlaying);
        Assert.True(se.IsPlaying);
    }

    [Fact]
    public void A_round_of_effects_sounding_twice_at_once_plays_again_on_the_voices_it_left()
    {
        var backend = new RecordingBackend();
        using var sound = new SoundSystem(backend);
        var se = sound.CreateSource();
        // As in a busy hall: a few effects, each of two payments close together sounding at once.
        SoundClip[] clips =
        [
            _click,
            SoundClip.FromFile("Audio/SE/Coin", _files.Write("Coin.wav", 0.2), streamed: false)!,
            SoundClip.FromFile("Audio/SE/Count", _files.Write("Count.wav", 0.2), streamed: false)!,
        ];
        // Plays each clip twice before time moves on, so the second call finds the first voice
        // still busy and needs another.
        void Round()
        {
            foreach (var clip in clips)
            {
                se.PlayOneShot(clip);
                se.PlayOneShot(clip);
            }
            // Recorded voices do not end by themselves, so they are stopped by hand; the update
            // then lets the source see that they are free.
            foreach (var voice in backend.Voices) voice.Stop();
            sound.Update(0.1f);
        }

        Round();
        var opened = backend.Voices.Count;
        Round();

        // Three clips at two voices each make 6. The second round must open no more, or the number
        // of voices would grow with each busy moment.
        Assert.Equal(6, opened);
        Assert.Equal(opened, backend.Voices.Count);
    }

    [Fact]
    public void Stop_ends_the_clip_and_every_one_shot()
    {
        var se = _sound.CreateSource();
        se.Clip = _music;
        se.Play();
        se.PlayOneShot(_click);
        se.PlayOneShot(_click);

        se.Stop();

        Assert.False(se.IsPlaying);
        Assert.Equal(0, se.OneShotsPlaying);
    }

    [Fact]
    public void Pitch_zero_holds_every_voice_and_pitch_one_lets_them_go_on()
    {
        var se = _sound.CreateSource();
        se.Clip = _click;
        se.Play();
        se.PlayOneShot(_click);

        se.Pitch = 0;
        // Far longer than the 0.2 second click, so a voice that was still moving on would be over
        // by now.
        Tick(5);
        Assert.True(se.IsPaused);
        Assert.True(se.IsPlaying);
        Assert.Equal(1, se.OneShotsPlaying);

        se.Pitch = 1;
        // A little more than the whole click, as none of it had played before the hold.
        Tick(0.25);
        Assert.False(se.IsPlaying);
        Assert.Equal(0, se.OneShotsPlaying);
    }

    [Fact]
    public void Playing_while_paused_starts_held()
    {
        var se = _sound.CreateSource();
        // Set before the shot, so there is no running voice to pause: the new one has to start
        // held.
        se.Pitch = 0;
        se.PlayOneShot(_click);
        Tick(1);
        Assert.Equal(1, se.OneShotsPlaying);
    }

    [Fact]
    public void Missing_clips_play_nothing_and_report_nothing()
    {
        var se = _sound.CreateSource();
        // No clip was set on this source, so there is nothing to start.
        se.Play();
        se.PlayOneShot(null);

        Assert.False(se.IsPlaying);
        Assert.Equal(0, se.OneShotsPlaying);
        Assert.Null(SoundClip.FromFile("Audio/BGM/None", Path.Combine(Path.GetTempPath(), "no-such-clip.wav"), true));
        // The fixture writes valid WAV bytes whatever the name, so it is the .mp3 ending that gets
        // this one refused.
        Assert.Null(SoundClip.FromFile("Audio/SE/Text", _files.Write("Click.mp3", 0.1), false));
    }

    [Fact]
    public void Wav_length_comes_from_the_header()
    {
        // Three decimals leave room for a sample lost to rounding, which is about 0.00005 seconds
        // at 22050 samples a second.
        Assert.Equal(0.2, _click.Seconds!.Value, 3);
        Assert.Equal(1.0, _music.Seconds!.Value, 3);
    }

    [Fact]
    public void Volume_and_mute_reach_every_voice_and_a_one_shot_keeps_its_scale()
    {
        var backend = new RecordingBackend();
        using var sound = new SoundSystem(backend);
        var se = sound.CreateSource();
        se.Clip = _music;
        se.Volume = 0.7f;
        se.Play();
        se.PlayOneShot(_click, 0.5f);

        // Voices are listed in the order they were opened: the clip at 0.7, then the one-shot at
        // 0.7 * 0.5 = 0.35.
        Assert.Equal([0.7f, 0.35f], backend.Voices.Select(v => v.Volume));
        se.Mute = true;
        Assert.Equal([0f, 0f], backend.Voices.Select(v => v.Volume));
        se.Mute = false;
        // Volume is capped at 1, so the one-shot lands at 1 * 0.5 = 0.5; its scale has outlived
        // both the mute and the change.
        se.Volume = 2f;
        Assert.Equal(1f, se.Volume);
        Assert.Equal([1f, 0.5f], backend.Voices.Select(v => v.Volume));
    }

    [Fact]
    public void Music_fades_out_and_in_through_a_volume_tween_and_the_voice_follows()
    {
        var backend = new RecordingBackend();
        using var sound = new SoundSystem(backend);
        var tweens = new TweenFixture();
        var bgm = sound.CreateSource();
        bgm.Clip = _music;
        bgm.Volume = 0.7f;
        bgm.Play();

        tweens.Runner.To(null, () => bgm.Volume, v => bgm.Volume = v, 0f, 0.3f);
        tweens.Run(0.15);
        // Half way through the 0.3 second tween. The wide range asks for a value on the way down
        // without tying the test to an easing curve.
        Assert.InRange(backend.Voices[0].Volume, 0.1f, 0.6f);
        // Brings the tween to 0.35 seconds, past its end, where the volume must be exactly 0 and
        // not merely close.
        tweens.Run(0.2);
        Assert.Equal(0f, backend.Voices[0].Volume);

        // The new clip gets a voice of its own, hence Voices[1] below. It starts at volume 0 and
        // has to follow the second tween up.
        bgm.Clip = _click;
        bgm.Play();
        tweens.Runner.To(null, () => bgm.Volume, v => bgm.Volume = v, 0.7f, 0.3f);
        tweens.Run(0.35);
        Assert.Equal(0.7f, backend.Voices[1].Volume, 3);
        Assert.True(bgm.IsPlaying);
    }

    [Fact]
    public void Changing_the_clip_stops_the_old_one()
    {
        var se = _sound.CreateSource();
        se.Clip = _music;
        // A looping clip does not run out, so it is the change of clip that must silence it.
        se.Loop = true;
        se.Play();

        se.Clip = _click;

        Assert.False(se.IsPlaying);
    }

    /// <summary>
    /// Moves the shared system on in steps: 0.25 becomes 0.1, 0.1 and 0.05. The 1e-9 limit keeps
    /// the rounding left by repeated subtraction from adding one more, nearly empty frame.
    /// </summary>
    private void Tick(double seconds)
    {
        // Frames of at most a tenth of a second, as the frame loop would send them.
        for (var left = seconds; left > 1e-9; left -= 0.1)
            _sound.Update((float)Math.Min(0.1, left));
    }

    /// <summary>
    /// Keeps each voice it hands out in order of creation, so a test can read its volume or count
    /// how many were opened. Disposing a voice does not take it off the list.
    /// </summary>
    private sealed class RecordingBackend : IAudioBackend
    {
        public List<RecordingVoice> Voices { get; } = new();
        public bool HasDevice => true;

        public IAudioVoice CreateVoice(SoundClip clip)
        {
            var voice = new RecordingVoice();
            Voices.Add(voice);
            return voice;
        }

        public void Update(float realDelta) { }
        public void Dispose() { }
    }

    /// <summary>
    /// A voice without sound or time: Play and Stop just flip IsActive, and Pause leaves it active,
    /// so a test decides when it ends.
    /// </summary>
    private sealed class RecordingVoice : IAudioVoice
    {
        public bool IsActive { get; private set; }
        public float Volume { get; set; }
        public float Pitch { get; set; }
        public bool Loop { get; set; }
        public void Play() => IsActive = true;
        public void Stop() => IsActive = false;
        public void Pause() { }
        public void Resume() { }
        public void Dispose() { }
    }
}
