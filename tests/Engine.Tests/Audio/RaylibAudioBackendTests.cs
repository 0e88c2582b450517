using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Tests.Support;
using Bakery.Engine.Window.Audio;

namespace Bakery.Engine.Tests.Audio;

[Collection(StaticStateCollection.Name)]
public sealed class RaylibAudioBackendTests : IDisposable
{
    private readonly WavFixture _files = new();

    public void Dispose() => _files.Dispose();

    // CI and headless machines have no sound device: this is the path they take. On a machine
    // with sound the same calls go through the device instead, with no warning.
    [Fact]
    public void Opening_without_a_device_falls_back_to_silence_with_one_warning_and_every_call_works()
    {
        using var log = new LogCapture();
        using var sound = new SoundSystem(RaylibAudioBackend.Open());

        var warnings = log.Lines(LogLevel.Warning, "without sound");
        if (sound.HasDevice) Assert.Empty(warnings);
        else Assert.Single(warnings);

        var clip = SoundClip.FromFile("Audio/SE/Click", _files.Write("Click.wav", 0.1), streamed: false);
        var music = SoundClip.FromFile("Audio/BGM/Panderil", _files.Write("Panderil.wav", 0.5), streamed: true);
        var source = sound.CreateSource();
        source.Clip = music;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        source.Volume = 0.3f;
        source.Pitch = 0;
        sound.Update(0.016f);
        source.Pitch = 1;
        sound.Update(0.016f);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }
}
