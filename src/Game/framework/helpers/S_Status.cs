using System.Globalization;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Application-version comparison.</summary>
public static partial class S_Status
{
    /// <summary>The running build's version, major.minor.patch.</summary>
    public static string ApplicationVersion { get; } =
        (typeof(S_Status).Assembly.GetName().Version ?? new Version(1, 0, 0)).ToString(3);

    /// <summary>Whether this build is newer than the old version text.</summary>
    public static bool IsNewVersion(string old) => IsNewer(ApplicationVersion, old);

    /// <summary>
    /// Compares dot-separated parts as whole numbers, so 1.10.0 is newer than 1.9.0 under any culture;
    /// a missing part counts as 0 and a part that is not digits fails with a format error.
    /// </summary>
    internal static bool IsNewer(string version, string old)
    {
        var mine = Parts(version);
        var theirs = Parts(old);
        for (int i = 0; i < Math.Max(mine.Length, theirs.Length); i++)
        {
            int a = i < mine.Length ? mine[i] : 0;
            int b = i < theirs.Length ? theirs[i] : 0;
            if (a != b) return a > b;
        }
        return false;
    }

    private static int[] Parts(string version) =>
        version.Split('.').Select(part => int.Parse(part, NumberStyles.None, CultureInfo.InvariantCulture)).ToArray();
}
