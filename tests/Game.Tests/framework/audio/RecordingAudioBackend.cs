/*
 * Stands in for real sound output in the audio tests. The sound system asks it for voices, and
 * each one records what was done to it without playing anything. Voices stay in the list after
 * they are stopped or disposed, so a test can count how many were ever made.
 */
using Bakery.Engine.Audio;

namespace Bakery.Game.Tests.framework.audio;

/// <summary>An audio backend that keeps every voice it made, with its clip, volume and whether it plays.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    public List<Voice> Voices { get; } = [];

    public bool HasDevice => true;

    public IAudioVoice CreateVoice(SoundClip clip)
    {
        var voice = new Voice(clip);
        Voices.Add(voice);
        return voice;
    }

    /// <summary>
    /// No playback time passes here: a voice does not finish by itself and stays active until Stop
    /// or Dispose.
    /// </summary>
    public void Update(float realDelta) { }

    public void Dispose() { }

    public sealed class Voice(SoundClip clip) : IAudioVoice
    {
        public SoundClip Clip { get; } = clip;
        public bool IsActive { get; private set; }
        public float Volume { get; set; }
        public float Pitch { get; set; } = 1f;
        public bool Loop { get; set; }
        /// <summary>
        /// Counts the starts of this voice; Stop does not reset it.
        /// </summary>
        public int Plays { get; private set; }

        public void Play()
        {
            IsActive = true;
            Plays++;
        }

        public void Stop() => IsActive = false;
        /// <summary>
        /// Pausing leaves IsActive as it is, so a paused voice still counts as active.
        /// </summary>
        public void Pause() { }
        public void Resume() { }
        public void Dispose() => IsActive = false;
    }
}
