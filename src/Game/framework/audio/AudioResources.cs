using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;

namespace Bakery.Game.Framework.Audio;

/// <summary>
/// Sound clips by asset path. Music names come from the save, which an imported backup can fill, so a
/// music name is only ever looked up inside the music folder.
/// </summary>
public static class AudioResources
{
    public const string EffectFolder = "Audio/SE/";

    private static readonly object Gate = new();
    private static readonly HashSet<string> Refused = new(StringComparer.Ordinal);

    /// <summary>The music title of that name, or none: missing, not a sound, or not a plain name.</summary>
    public static SoundClip? Music(string? name)
    {
        if (!IsPlainName(name))
        {
            lock (Gate)
            {
                if (Refused.Add(name ?? "")) EngineLog.Warning($"Music name \"{name}\" refused: only a title of the music folder can play.");
            }
            return null;
        }
        return Assets.Clip(Assets.MusicFolder + name);
    }

    /// <summary>A sound effect such as "Click", or none.</summary>
    public static SoundClip? Effect(string name) => Assets.Clip(EffectFolder + name);

    /// <summary>A file name of its own: no separator, no "." or "..", no drive, no root, nothing unprintable.</summary>
    public static bool IsPlainName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || name is "." or "..") return false;
        foreach (var c in name)
        {
            if (c is '/' or '\\' or ':' || char.IsControl(c)) return false;
        }
        return !Path.IsPathRooted(name) && !name.Contains("..", StringComparison.Ordinal);
    }
}
