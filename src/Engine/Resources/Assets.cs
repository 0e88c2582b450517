using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;

namespace Bakery.Engine.Resources;

/// <summary>
/// The game's assets by path, relative to the assets folder ("Fashion/hat/cap", "master/inBread.json").
/// The extension may be left out. Each file is loaded once and the same object is handed out after;
/// a missing or refused path gives null with one warning per path. Paths come from save and master data,
/// so nothing outside the assets folder is ever read, symbolic links included.
/// </summary>
public static class Assets
{
    public static readonly IReadOnlyList<string> TextExtensions = [".json", ".txt", ".bytes"];
    public static readonly IReadOnlyList<string> ImageExtensions = [".png", ".jpg", ".jpeg"];
    public static readonly IReadOnlyList<string> SoundExtensions = [".wav", ".ogg"];

    /// <summary>Clips under this folder are music: streamed while they play instead of loaded whole.</summary>
    public const string MusicFolder = "Audio/BGM/";

    private static readonly object Gate = new();
    private static readonly Dictionary<string, string?> Resolved = new(StringComparer.Ordinal);
    private static readonly Dictionary<(Type Kind, string File), object?> Loaded = new();
    private static readonly Dictionary<string, IReadOnlyList<string>> Listings = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Warned = new(StringComparer.Ordinal);
    private static string? _root;

    /// <summary>The "assets" folder next to the running program.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Root
    {
        get { lock (Gate) return _root ??= Path.GetFullPath(DefaultRoot); }
    }

    /// <summary>Loads from another folder from now on (tests); null goes back to the default. Forgets what was loaded.</summary>
    public static void UseRoot(string? folder)
    {
        lock (Gate)
        {
            _root = folder == null ? null : Path.GetFullPath(folder);
            ForgetAll();
        }
    }

    public static TextAsset? Text(string path) =>
        Load(path, TextExtensions, (file, bytes) => new TextAsset(file, bytes));

    public static byte[]? Bytes(string path) => Text(path)?.Bytes;

    public static Texture? Texture(string path) =>
        Load(path, ImageExtensions, TextureOf);

    /// <summary>The image as a sheet of sprites, cut by its sheet file when it has one.</summary>
    public static SpriteSheet? Sheet(string path) =>
        Load(path, ImageExtensions, (file, bytes) => CutSheet(file, bytes));

    /// <summary>
    /// A sound clip ("Audio/SE/Click", "Audio/BGM/Panderil"), WAV or OGG. The file is not read here:
    /// the audio backend opens it, whole for effects, streamed for music (<see cref="MusicFolder"/>).
    /// </summary>
    public static SoundClip? Clip(string path) =>
        LoadFile(path, SoundExtensions, file =>
        {
            var full = FullPathInside(file);
            if (full == null) return null;
            var streamed = file.StartsWith(MusicFolder, StringComparison.Ordinal);
            return SoundClip.FromFile(Path.ChangeExtension(file, null), full, streamed);
        });

    /// <summary>The first sprite of the image's sheet: the whole image unless a sheet file cuts it.</summary>
    public static Sprite? Sprite(string path)
    {
        var sheet = Sheet(path);
        if (sheet == null) return null;
        if (sheet.Sprites.Count > 0) return sheet.Sprites[0];
        WarnOnce("empty:" + path, $"Sheet \"{path}\" has no sprites.");
        return null;
    }

    /// <summary>
    /// The names of the assets in a folder, without extension, sorted, each once. Sheet files,
    /// notes (.md) and hidden files are not assets. A missing folder lists nothing, with one warning.
    /// </summary>
    public static IReadOnlyList<string> List(string folder)
    {
        lock (Gate)
        {
            var relative = Check(folder);
            if (relative == null) return [];
            if (Listings.TryGetValue(relative, out var cached)) return cached;

            IReadOnlyList<string> names = [];
            var full = FullPathInside(relative);
            if (full != null && Directory.Exists(full))
            {
                names = Directory.EnumerateFiles(full)
                    .Select(Path.GetFileName)
                    .OfType<string>()
                    .Where(IsAssetFile)
                    .Where(name => FullPathInside(relative + "/" + name) != null)
                    .Select(Path.GetFileNameWithoutExtension)
                    .OfType<string>()
                    .Distinct(StringComparer.Ordinal)
                    .Order(StringComparer.Ordinal)
                    .ToArray();
            }
            else
            {
                WarnOnce("folder:" + relative, $"Asset folder \"{relative}\" was not found under the assets folder.");
            }
            Listings[relative] = names;
            return names;
        }
    }

    /// <summary>
    /// Loads an asset of any kind through the cache: the path is checked and resolved (as given, then with
    /// each extension in turn), the file read, and <paramref name="make"/> builds the asset from its
    /// asset-relative file name and bytes. A null from <paramref name="make"/> is remembered as unusable.
    /// </summary>
    public static T? Load<T>(string path, IReadOnlyList<string> extensions, Func<string, byte[], T?> make) where T : class
    {
        ArgumentNullException.ThrowIfNull(make);
        return LoadFile(path, extensions, file => ReadInside(file) is { } bytes ? make(file, bytes) : null);
    }

    // The cache and warnings of Load, for assets that open their file themselves.
    private static T? LoadFile<T>(string path, IReadOnlyList<string> extensions, Func<string, T?> make) where T : class
    {
        ArgumentNullException.ThrowIfNull(extensions);
        lock (Gate)
        {
            var relative = Check(path);
            if (relative == null) return null;
            var file = Resolve(relative, extensions);
            if (file == null)
            {
                WarnOnce("missing:" + relative, $"Asset \"{relative}\" was not found under the assets folder.");
                return null;
            }
            if (Loaded.TryGetValue((typeof(T), file), out var done)) return (T?)done;

            var asset = make(file);
            if (asset == null) WarnOnce("unusable:" + typeof(T).Name + ":" + file, $"Asset \"{file}\" could not be loaded as {typeof(T).Name}.");
            Loaded[(typeof(T), file)] = asset;
            return asset;
        }
    }

    // A sheet and a texture asked by the same path share one texture.
    private static Texture? TextureOf(string file, byte[] bytes)
    {
        if (Loaded.TryGetValue((typeof(Texture), file), out var known)) return (Texture?)known;
        var texture = Resources.Texture.FromEncoded(Path.GetFileNameWithoutExtension(file), bytes);
        Loaded[(typeof(Texture), file)] = texture;
        return texture;
    }

    private static SpriteSheet? CutSheet(string file, byte[] bytes)
    {
        var texture = TextureOf(file, bytes);
        if (texture == null) return null;

        var sheetFile = Path.ChangeExtension(file, null) + SheetFile.Suffix;
        var sheetFull = FullPathInside(sheetFile);
        if (sheetFull == null || !File.Exists(sheetFull))
            return new SpriteSheet(texture.Name, texture, [Resources.Sprite.Whole(texture)]);

        var json = ReadInside(sheetFile);
        if (json == null) return null;
        var sprites = SheetFile.Cut(sheetFile, new TextAsset(sheetFile, json).Text, texture);
        return sprites == null ? null : new SpriteSheet(texture.Name, texture, sprites);
    }

    private static string? Check(string? path)
    {
        var relative = AssetPath.Normalise(path, out var refusal);
        if (relative == null) WarnOnce("refused:" + path, $"Asset path \"{path}\" refused: {refusal}.");
        return relative;
    }

    private static string? Resolve(string relative, IReadOnlyList<string> extensions)
    {
        var key = string.Join('|', extensions) + "|" + relative;
        if (Resolved.TryGetValue(key, out var known)) return known;

        string? found = null;
        if (IsFileInside(relative)) found = relative;
        else
        {
            foreach (var extension in extensions)
            {
                if (IsFileInside(relative + extension)) { found = relative + extension; break; }
            }
        }
        Resolved[key] = found;
        return found;
    }

    private static bool IsFileInside(string relative)
    {
        var full = FullPathInside(relative);
        return full != null && File.Exists(full);
    }

    private static byte[]? ReadInside(string relative)
    {
        var full = FullPathInside(relative);
        if (full == null) return null;
        try
        {
            return File.ReadAllBytes(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WarnOnce("unreadable:" + relative, $"Asset \"{relative}\" could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// The full path of a checked relative path, or null when it would leave the assets folder,
    /// directly or through a symbolic link on the way.
    /// </summary>
    private static string? FullPathInside(string relative)
    {
        var root = Path.TrimEndingDirectorySeparator(Root);
        var full = Path.GetFullPath(Path.Combine(root, relative));
        if (!IsUnder(full, root)) return null;

        var realRoot = RealPath(root);
        var step = root;
        foreach (var part in relative.Split('/'))
        {
            step = Path.Combine(step, part);
            FileSystemInfo info = Directory.Exists(step) ? new DirectoryInfo(step) : new FileInfo(step);
            if (!info.Exists || info.LinkTarget == null) continue;
            string? target;
            try
            {
                target = info.ResolveLinkTarget(returnFinalTarget: true)?.FullName;
            }
            catch (IOException)
            {
                target = null;
            }
            if (target == null || !(IsUnder(target, root) || IsUnder(target, realRoot)))
            {
                WarnOnce("link:" + relative, $"Asset \"{relative}\" refused: it links out of the assets folder.");
                return null;
            }
        }
        return full;
    }

    private static string RealPath(string folder)
    {
        try
        {
            var target = Directory.ResolveLinkTarget(folder, returnFinalTarget: true);
            return target == null ? folder : Path.TrimEndingDirectorySeparator(target.FullName);
        }
        catch (IOException)
        {
            return folder;
        }
    }

    private static bool IsUnder(string full, string root) =>
        full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static bool IsAssetFile(string name) =>
        !name.StartsWith('.') &&
        !name.EndsWith(SheetFile.Suffix, StringComparison.OrdinalIgnoreCase) &&
        !name.EndsWith(".md", StringComparison.OrdinalIgnoreCase);

    private static void WarnOnce(string key, string message)
    {
        if (Warned.Add(key)) EngineLog.Warning(message);
    }

    private static void ForgetAll()
    {
        Resolved.Clear();
        Loaded.Clear();
        Listings.Clear();
        Warned.Clear();
    }
}
