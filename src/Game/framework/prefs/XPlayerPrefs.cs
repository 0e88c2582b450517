using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;
using Bakery.Engine.Storage;

namespace Bakery.Game.Framework;

/// <summary>
/// The framework's own preferences ("xplayerprefs.sav" in the data folder), loaded once on first use and
/// written only by <see cref="Save"/>. Every operation goes to one <see cref="XPlayerPrefsSaveModel"/>.
/// Main thread only.
/// </summary>
public static class XPlayerPrefs
{
    public const string SaveFileName = "xplayerprefs.sav";

    private static bool isLoaded;
    private static XPlayerPrefsSaveModel saveModel = new();

    public static string GetSaveDirectory() => DataFolder.Root;

    public static string GetSavePath() => Path.Combine(GetSaveDirectory(), SaveFileName);

    /// <summary>Loads the store once and makes the listener that saves it on quit and on going to the background.</summary>
    public static void Init()
    {
        if (isLoaded) return;
        // A tool without a world has no frame loop to listen to; it saves by itself.
        if (World.Current is not null) _ = XPlayerPrefsAppListener.Instance;
        var model = new XPlayerPrefsSaveModel();
        model.LoadFromData(GetSaveDirectory(), SaveFileName);
        saveModel = model;
        isLoaded = true;
    }

    public static void SetInt(string key, int value) => TrySetInt(key, value);
    public static void SetFloat(string key, float value) => TrySetFloat(key, value);
    public static void SetBool(string key, bool value) => TrySetBool(key, value);
    public static void SetString(string key, string value) => TrySetString(key, value);
    public static void SetVector2(string key, Vector2 value) => TrySetVector2(key, value);
    public static void SetVector3(string key, Vector3 value) => TrySetVector3(key, value);

    public static bool TrySetInt(string key, int value) => Model.TrySetInt(key, value);
    public static bool TrySetFloat(string key, float value) => Model.TrySetFloat(key, value);
    public static bool TrySetBool(string key, bool value) => Model.TrySetBool(key, value);
    public static bool TrySetString(string key, string value) => Model.TrySetString(key, value);
    public static bool TrySetVector2(string key, Vector2 value) => Model.TrySetVector2(key, value);
    public static bool TrySetVector3(string key, Vector3 value) => Model.TrySetVector3(key, value);

    public static int GetInt(string key, int defaultValue = 0) => Model.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Model.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Model.GetString(key, defaultValue);
    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) => Model.GetVector2(key, defaultValue);
    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) => Model.GetVector3(key, defaultValue);

    public static bool HasKey(string key) => Model.HasKey(key);

    public static void DeleteKey(string key) => Model.RemoveKey(key);

    public static void DeleteAll()
    {
        Model.DeleteAll();
        Save();
    }

    public static void Save() =>
        Model.Save(GetSaveDirectory(), SaveFileName, static () => EngineLog.Info("XPlayerPref Data saved."));

    private static XPlayerPrefsSaveModel Model
    {
        get
        {
            Init();
            return saveModel;
        }
    }

    /// <summary>Forgets the loaded store, as a new run would (tests).</summary>
    internal static void Unload()
    {
        isLoaded = false;
        saveModel = new XPlayerPrefsSaveModel();
    }
}
