namespace Bakery.Engine.Audio;

/// <summary>
/// The game's sound: one backend and the sources made from it. The frame loop calls
/// <see cref="Update"/> once per frame with real time, so a paused game still feeds its music.
/// </summary>
public sealed class SoundSystem : IDisposable
{
    private readonly List<SoundSource> _sources = new();

    public SoundSystem(IAudioBackend? backend = null) => Backend = backend ?? new SilentAudioBackend();

    public IAudioBackend Backend { get; }

    public bool HasDevice => Backend.HasDevice;

    public SoundSource CreateSource()
    {
        var source = new SoundSource(this);
        _sources.Add(source);
        return source;
    }

    /// <summary>Stops the source and frees its voices.</summary>
    public void Remove(SoundSource source)
    {
        if (_sources.Remove(source)) source.Release();
    }

    public void Update(float realDelta)
    {
        Backend.Update(realDelta);
        foreach (var source in _sources) source.Update();
    }

    public void Dispose()
    {
        foreach (var source in _sources) source.Release();
        _sources.Clear();
        Backend.Dispose();
    }
}
