using System.Globalization;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// The process culture is set once, at start-up, so that numbers and dates the game writes as
/// text read back the same all run long. The device's language is captured first: it picks the
/// default language.
/// </summary>
public static class GameCulture
{
    static readonly CultureInfo Game = CultureInfo.GetCultureInfo("en-US");
    static bool applied;

    public static CultureInfo DeviceUICulture { get; private set; } = CultureInfo.CurrentUICulture;

    public static void Apply()
    {
        if (applied)
            return;
        applied = true;
        DeviceUICulture = CultureInfo.CurrentUICulture;
        CultureInfo.DefaultThreadCurrentCulture = Game;
        CultureInfo.CurrentCulture = Game;
    }
}
