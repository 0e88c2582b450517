/*
 * Checks how Assets finds sound clips: by path with or without extension, with length and
 * streaming known after loading, and with null plus a single warning when no clip can be given.
 * Each test writes its files to a temporary folder and makes it the static asset root, which
 * Dispose clears before the folders go.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;
using Bakery.Engine.Tests.Audio;
using Bakery.Engine.Tests.Support;

namespace Bakery.Engine.Tests.Resources;

[Collection(StaticStateCollection.Name)]
public sealed class AssetsClipTests : IDisposable
{
    private readonly TempFolder _root = new();
    private readonly WavFixture _wavs = new();

    public AssetsClipTests() => Assets.UseRoot(_root.Path);

    public void Dispose()
    {
        Assets.UseRoot(null);
        _wavs.Dispose();
        _root.Dispose();
    }

    /// <summary>
    /// The fixture makes the sound under its own name, and its bytes are copied at once to the
    /// wanted path, so "clip.wav" can be reused by the next call.
    /// </summary>
    private void WriteWav(string relative, double seconds) =>
        _root.Write(relative, File.ReadAllBytes(_wavs.Write("clip.wav", seconds)));

    [Fact]
    public void Clips_load_by_path_whatever_their_extension_and_music_streams()
    {
        WriteWav("Audio/SE/Click.wav", 0.1);
        WriteWav("Audio/BGM/Panderil.wav", 0.5);
        // Four bytes are no playable sound, yet the clip loads, because loading does not decode
        // it.
        _root.Write("Audio/BGM/Jazz.ogg", "OggS");

        var click = Assets.Clip("Audio/SE/Click");
        Assert.NotNull(click);
        Assert.Equal("Audio/SE/Click", click.Name);
        Assert.False(click.Streamed);
        Assert.Equal(0.1, click.Seconds!.Value, 3);
        Assert.Same(click, Assets.Clip("Audio/SE/Click.wav"));
        Assert.Equal(Path.Combine(_root.Path, "Audio", "SE", "Click.wav"), click.FilePath);

        var music = Assets.Clip("Audio/BGM/Panderil");
        // Click is also a WAV file but is not streamed, so the format alone does not decide this.
        Assert.True(music!.Streamed);
        Assert.Equal(0.5, music.Seconds!.Value, 3);

        // An OGG's length is not read from its header; the backend finds it when playing.
        var jazz = Assets.Clip("Audio/BGM/Jazz");
        Assert.True(jazz!.Streamed);
        Assert.Null(jazz.Seconds);
    }

    [Fact]
    public void Missing_or_refused_clip_and_other_kinds_give_null_with_one_warning()
    {
        // The file exists but is not a sound, so asking for it as a clip fails both with and
        // without its extension, and each spelling gets its own warning.
        _root.Write("Audio/SE/Note.txt", "not a sound");
        using var log = new LogCapture();

        for (var i = 0; i < 2; i++)
        {
            Assert.Null(Assets.Clip("Audio/BGM/Nowhere"));
            Assert.Null(Assets.Clip("Audio/SE/Note"));
            Assert.Null(Assets.Clip("Audio/SE/Note.txt"));
            Assert.Null(Assets.Clip("../Audio/SE/Click"));
        }

        Assert.Single(log.Lines(LogLevel.Warning, "\"Audio/BGM/Nowhere\""));
        Assert.Single(log.Lines(LogLevel.Warning, "\"Audio/SE/Note\""));
        Assert.Single(log.Lines(LogLevel.Warning, "\"Audio/SE/Note.txt\""));
        Assert.Single(log.Lines(LogLevel.Warning, "\"../Audio/SE/Click\""));
    }
}
