namespace Bakery.Engine.Storage;

/// <summary>
/// The per-user folder where saves and files the game writes live. Tests point it at a temp folder.
/// </summary>
public static class DataFolder
{
    private static string? _override;

    // The user's folder is looked up once: the same text every time lets callers keep what they built on it.
    private static string? _default;

    // Saves are read every frame; the folder is made once per root instead of asked for on every read.
    private static string? _made;

    public static string Root
    {
        get
        {
            var root = _override ?? (_default ??= DefaultRoot());
            if (!string.Equals(root, Volatile.Read(ref _made), StringComparison.Ordinal))
            {
                Directory.CreateDirectory(root);
                Volatile.Write(ref _made, root);
            }
            return root;
        }
    }

    /// <summary>Where the folder is, without making it.</summary>
    public static string RootPath => _override ?? DefaultRoot();

    /// <summary>Points the data folder elsewhere (tests); null goes back to the user's folder.</summary>
    public static void Override(string? path)
    {
        _override = path;
        _default = null;
        Volatile.Write(ref _made, null);
    }

    public static string PathOf(string fileName) => Path.Combine(Root, fileName);

    private static string DefaultRoot()
    {
        var env = Environment.GetEnvironmentVariable("BAKERY_DATA_DIR");
        if (!string.IsNullOrEmpty(env)) return env;
        var baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(baseDir)) baseDir = Path.Combine(Path.GetTempPath(), "bakery-user");
        return Path.Combine(baseDir, "Bakery");
    }
}
