namespace Bakery.Engine.Audio;

/// <summary>
/// A sound file the game plays: a WAV or OGG file, loaded whole as an effect or, for music,
/// streamed from disk while it plays.
/// </summary>
public sealed class SoundClip
{
    private static readonly string[] Extensions = [".wav", ".ogg"];

    private SoundClip(string name, string filePath, bool streamed, double? seconds)
    {
        Name = name;
        FilePath = filePath;
        Streamed = streamed;
        Seconds = seconds;
    }

    /// <summary>The asset path it was asked for by, such as "Audio/SE/Click".</summary>
    public string Name { get; }

    public string FilePath { get; }

    /// <summary>Music: decoded bit by bit while playing instead of held in memory.</summary>
    public bool Streamed { get; }

    /// <summary>Length in seconds when the file tells it cheaply (WAV, Ogg Vorbis); null otherwise.</summary>
    public double? Seconds { get; }

    public static bool IsSoundFile(string filePath) =>
        Extensions.Contains(Path.GetExtension(filePath), StringComparer.OrdinalIgnoreCase);

    /// <summary>A clip of an existing WAV or OGG file; null when the file is missing or of another kind.</summary>
    public static SoundClip? FromFile(string name, string filePath, bool streamed)
    {
        if (!IsSoundFile(filePath) || !File.Exists(filePath)) return null;
        var seconds = Path.GetExtension(filePath).Equals(".wav", StringComparison.OrdinalIgnoreCase)
            ? WavLength.ReadSeconds(filePath)
            : OggLength.ReadSeconds(filePath);
        return new SoundClip(name, filePath, streamed, seconds);
    }

    public override string ToString() => Name;
}
