namespace Bakery.Engine.Resources;

/// <summary>
/// Checks an asset path before it touches the disk. Paths are built from save and master data, so only
/// plain relative paths with forward slashes pass: no "..", no rooted path, no backslash, no drive.
/// </summary>
public static class AssetPath
{
    /// <summary>
    /// The path in its one spelling ("a/b/c": empty and "." parts dropped), or null with the reason it was refused.
    /// </summary>
    public static string? Normalise(string? path, out string? refusal)
    {
        refusal = null;
        if (string.IsNullOrWhiteSpace(path)) { refusal = "the path is empty"; return null; }
        if (path.Contains('\\')) { refusal = "backslashes are not allowed"; return null; }
        if (path.Contains(':')) { refusal = "drive letters and schemes are not allowed"; return null; }
        if (path.StartsWith('/') || Path.IsPathRooted(path)) { refusal = "rooted paths are not allowed"; return null; }
        foreach (char c in path)
        {
            if (char.IsControl(c)) { refusal = "control characters are not allowed"; return null; }
        }

        var parts = new List<string>();
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0 || part == ".") continue;
            if (part == "..") { refusal = "\"..\" is not allowed"; return null; }
            parts.Add(part);
        }
        if (parts.Count == 0) { refusal = "the path is empty"; return null; }
        return string.Join('/', parts);
    }
}
