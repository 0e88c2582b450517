using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;

namespace Bakery.Game.Services.Publisher;

/// <summary>The publisher's native utilities: packaged texts, the device checksum, alerts and quitting.</summary>
public static class TNCoreUtils
{
    public const string JAVA_CLASS = PlatformClassNames.CoreUtils;

    // The phone passes its current activity first; a desktop has none.
    private static readonly object? Activity = null;

    private static PlatformBridge Bridge => GamePlatform.Services.Bridge;

    /// <summary>A text file packed with the application; "" when there is none.</summary>
    public static string ReadTextFileFromAssets(string fileName) =>
        Bridge.CallOr(JAVA_CLASS, "readTextFileFromAssets", "", Activity, fileName);

    public static string GetDeviceCRC() => Bridge.CallOr(JAVA_CLASS, "getDeviceCRC", "unknown", Activity);

    public static void ShowAlertDialog(string title, string desc)
    {
        if (GamePlatform.Settings.IsDevelopment)
        {
            EngineLog.Warning($"[{title}]{desc}");
            return;
        }
        Bridge.Call(JAVA_CLASS, "showAlertDialog", Activity, title, desc);
    }

    public static void ExecApplicationQuit() => Bridge.Call(JAVA_CLASS, "execApplicationQuit");

    public static GameConf GetGameConf() => GameConf.Parse(ReadTextFileFromAssets(GameConf.FileName));
}
