/*
 * Sets up and tears down what the audio tests share. The constructor writes the clips first, then
 * points the static Assets at their folder, and builds the sound system, scene and manager last.
 * Tests call Run to move time forward, then read Music, MusicLog or Backend. Since Assets is
 * static, one rig must be disposed before another is made.
 */
using System.Buffers.Binary;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Tests.data;

namespace Bakery.Game.Tests.framework.audio;

/// <summary>
/// A headless world holding one audio manager on a recording backend, a fresh save and an assets folder of
/// its own with a few short clips. Each frame is 0.05 s of game time; the music channel is sampled after each.
/// </summary>
internal sealed class AudioRig : IDisposable
{
    public const float Frame = 0.05f;

    private readonly string _assets = Directory.CreateTempSubdirectory("bakery-assets-").FullName;

    public AudioRig()
    {
        Save = new SaveFolder();
        foreach (var title in new[] { "Panderil", "BakeBread", "Disco" }) WriteWav("Audio/BGM/" + title + ".wav");
        WriteWav("Audio/SE/Click.wav");
        // A file that exists in the music folder but holds no sound, for the test of titles that
        // are not audio.
        File.WriteAllText(Path.Combine(_assets, "Audio/BGM/Notes.txt"), "not a sound");
        Assets.UseRoot(_assets);
        Sound = new SoundSystem(Backend);
        Scene = World.Scenes.Create("Overlay");
        Manager = AddManager();
    }

    public SaveFolder Save { get; }
    public RecordingAudioBackend Backend { get; } = new();
    public SoundSystem Sound { get; }
    public World World { get; } = new();
    public Engine.Scenes.Scene Scene { get; }
    public M_Audio Manager { get; }
    public SoundSource Music => Manager.asBGM!;

    /// <summary>The music clip's name and volume after each frame.</summary>
    public List<(string? Clip, float Volume)> MusicLog { get; } = [];

    /// <summary>
    /// The three channels are in place under the root before M_Audio is added, so it can find them
    /// from the moment it joins the object. Calling this again makes a second manager in the same
    /// world.
    /// </summary>
    public M_Audio AddManager()
    {
        var root = new SceneObject(Scene, "M_Audio");
        new SceneObject(root, "BGM").Add(new SoundChannel { Loop = true });
        new SceneObject(root, "SE").Add<SoundChannel>();
        new SceneObject(root, "Voice").Add<SoundChannel>();
        return root.Add(new M_Audio { Sound = Sound });
    }

    public void Run(float seconds)
    {
        // Rounding keeps a quotient just under a whole number from losing a frame. Run(0.6f) makes
        // 12 steps, and the entry at index i is the state after (i + 1) * 0.05 s.
        var frames = (int)Math.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            World.Step(Frame);
            MusicLog.Add((Music.Clip?.Name, Music.Volume));
        }
    }

    public SoundClip Effect(string name) => AudioResources.Effect(name)!;

    public void Dispose()
    {
        // The world and the sound system end before the assets folder is deleted, and
        // UseRoot(null) drops the static reference to that folder.
        World.Shutdown();
        Sound.Dispose();
        Assets.UseRoot(null);
        Save.Dispose();
        Directory.Delete(_assets, recursive: true);
    }

    /// <summary>
    /// Writes a mono, 8-bit PCM file with the usual 44-byte header. The default 0.5 s at 8000
    /// samples per second gives 4000 one-byte samples, so the file has 4044 bytes.
    /// </summary>
    private void WriteWav(string relative, double seconds = 0.5)
    {
        const int rate = 8000;
        var samples = (int)(seconds * rate);
        var bytes = new byte[44 + samples];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the first 8 bytes of the file: 4044 - 8 = 4036, which is 36 +
        // 4000.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + samples);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], rate);
        // Bytes per second equal the sample rate, because a sample frame is one channel of one
        // byte.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], rate);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 8);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples);
        var path = Path.Combine(_assets, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
