namespace Bakery.Engine.Storage;

/// <summary>
/// The per-user folder where saves and files the game writes live. Tests point it at a temp folder.
/// </summary>
public static class DataFolder
{
    private static string? _override;

    public static string Root
    {
        get
        {
            var root = _override ?? DefaultRoot();
            Directory.CreateDirectory(root);
            return root;
        }
    }

    /// <summary>Points the data folder elsewhere (tests); null goes back to the user's folder.</summary>
    public static void Override(string? path) => _override = path;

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
