
namespace Bakery.Game.Data;

/// <summary>The running game's version as "major.minor.build".</summary>
public static class AppVersion
{
    public static string Text { get; } = (typeof(AppVersion).Assembly.GetName().Version ?? new Version(1, 0, 0)).ToString(3);
}
