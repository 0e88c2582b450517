using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;

namespace Bakery.Engine.World2D;

/// <summary>
/// Sprites gathered from one or more sheets, found by name ("bread_" + id, "Wheat_0_3"). The first sprite
/// of a name wins. A missing name gives null with one warning per name.
/// </summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    public SpriteAtlas(string name, IEnumerable<Sprite> sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        Name = name;
        foreach (var sprite in sprites) _byName.TryAdd(sprite.Name, sprite);
    }

    public string Name { get; }

    public int Count => _byName.Count;

    /// <summary>The sprites of one sheet asset (an image, cut by its sheet file when it has one); null when missing.</summary>
    public static SpriteAtlas? FromSheet(string path)
    {
        var sheet = Assets.Sheet(path);
        return sheet is null ? null : new SpriteAtlas(path, sheet.Sprites);
    }

    /// <summary>The sprites of every image in an asset folder, in name order; empty, with a warning, when it is missing.</summary>
    public static SpriteAtlas FromFolder(string folder)
    {
        var sprites = new List<Sprite>();
        foreach (var name in Assets.List(folder))
        {
            var sheet = Assets.Sheet(folder.TrimEnd('/') + "/" + name);
            if (sheet is not null) sprites.AddRange(sheet.Sprites);
        }
        return new SpriteAtlas(folder, sprites);
    }

    public Sprite? Find(string name)
    {
        if (_byName.TryGetValue(name, out var sprite)) return sprite;
        lock (_warned)
        {
            if (_warned.Add(name)) EngineLog.Warning($"Atlas \"{Name}\" has no sprite \"{name}\".");
        }
        return null;
    }
}
