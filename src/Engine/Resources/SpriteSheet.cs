using System.Diagnostics.CodeAnalysis;
using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Resources;

/// <summary>
/// One texture cut into named sprites, in the order the sheet lists them (an outfit's four facings,
/// an atlas of bread pictures). An image without a sheet file is a sheet of one sprite, the whole image.
/// </summary>
public sealed class SpriteSheet
{
    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warnedNames = new(StringComparer.Ordinal);

    public SpriteSheet(string name, Texture texture, IReadOnlyList<Sprite> sprites)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ArgumentNullException.ThrowIfNull(sprites);
        Name = name;
        Texture = texture;
        Sprites = sprites;
        foreach (var sprite in sprites) _byName.TryAdd(sprite.Name, sprite);
    }

    public string Name { get; }
    public Texture Texture { get; }
    public IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>The sprite of that name, without a warning when the sheet has none (for a lookup over several sheets).</summary>
    public bool TryFind(string name, [NotNullWhen(true)] out Sprite? sprite) => _byName.TryGetValue(name, out sprite);

    /// <summary>The sprite of that name; null, with one warning per name, when the sheet has none.</summary>
    public Sprite? Find(string name)
    {
        if (TryFind(name, out var sprite)) return sprite;
        lock (_warnedNames)
        {
            if (_warnedNames.Add(name)) EngineLog.Warning($"Sheet \"{Name}\" has no sprite \"{name}\".");
        }
        return null;
    }
}
