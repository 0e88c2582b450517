using System.Text;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Newtonsoft.Json;
using static com.vantro.tnaddiction.services.SharedPreferencesSaveFileModel;

namespace com.vantro.tnaddiction.services;

/// <summary>
/// The kit's own typed key-value store in "zod.dat" in the data folder, loaded on first use and written whole,
/// scrambled, after every change. Reads ignore the case of keys; writes and <see cref="HasKey"/> do not.
/// </summary>
/// <remarks>
/// A write goes to "zod.dat~", is flushed to the disk and then moved over the file, so a crash at any moment
/// leaves the old or the new content. A write that fails is logged and the values stay in memory; the next
/// change tries again. Nothing here logs a value or the file's text.
/// </remarks>
public static class SharedPreferences
{
    public const string SaveFileName = "zod.dat";
    public const string TempSuffix = "~";
    public const bool ScrambleSaveData = true;
    public const bool AutoSaveData = true;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static readonly JsonSerializerSettings Json = new()
    {
        // A stored text that looks like a date must come back as the same text.
        DateParseHandling = DateParseHandling.None,
        Formatting = Formatting.None,
    };

    private static SharedPreferencesSaveFileModel? _latestData;
    private static string? _loadedPath;

    public static string SavePath => DataFolder.PathOf(SaveFileName);

    public static string? GetString(string key, string? defaultValue) => Find(Model.StringData, key, defaultValue);
    public static int GetInt(string key, int defaultValue) => Find(Model.IntData, key, defaultValue);
    public static float GetFloat(string key, float defaultValue) => Find(Model.FloatData, key, defaultValue);
    public static bool GetBool(string key, bool defaultValue) => Find(Model.BoolData, key, defaultValue);

    public static void SetString(string key, string? value) => AddDataToSaveFile(Model.StringData, key, value);
    public static void SetInt(string key, int value) => AddDataToSaveFile(Model.IntData, key, value);
    public static void SetFloat(string key, float value) => AddDataToSaveFile(Model.FloatData, key, value);
    public static void SetBool(string key, bool value) => AddDataToSaveFile(Model.BoolData, key, value);

    public static bool HasKey(string key) => HasKeyForString(key) || HasKeyForInt(key) || HasKeyForFloat(key) || HasKeyForBool(key);
    public static bool HasKeyForString(string key) => Model.StringData.Exists(i => i.Key == key);
    public static bool HasKeyForInt(string key) => Model.IntData.Exists(i => i.Key == key);
    public static bool HasKeyForFloat(string key) => Model.FloatData.Exists(i => i.Key == key);
    public static bool HasKeyForBool(string key) => Model.BoolData.Exists(i => i.Key == key);

    public static void DeleteKey(string key)
    {
        var model = Model;
        model.StringData.RemoveAll(i => i.Key == key);
        model.IntData.RemoveAll(i => i.Key == key);
        model.FloatData.RemoveAll(i => i.Key == key);
        model.BoolData.RemoveAll(i => i.Key == key);
        SaveSaveFile();
    }

    public static void DeleteString(string key) => Delete(Model.StringData, key);
    public static void DeleteInt(string key) => Delete(Model.IntData, key);
    public static void DeleteFloat(string key) => Delete(Model.FloatData, key);
    public static void DeleteBool(string key) => Delete(Model.BoolData, key);

    /// <summary>The string keys, then the bool, float and integer keys, each in array order.</summary>
    public static List<string> Keys()
    {
        var model = Model;
        return [.. model.StringData.Select(i => i.Key), .. model.BoolData.Select(i => i.Key),
            .. model.FloatData.Select(i => i.Key), .. model.IntData.Select(i => i.Key)];
    }

    /// <summary>Writes an empty store and makes it the loaded one.</summary>
    public static void DeleteAll()
    {
        _latestData = new SharedPreferencesSaveFileModel();
        _loadedPath = SavePath;
        SaveSaveFile();
    }

    public static void Save() => SaveSaveFile();

    /// <summary>Forgets the loaded store, as a new process would; the next access reads the file.</summary>
    internal static void Unload()
    {
        _latestData = null;
        _loadedPath = null;
    }

    private static SharedPreferencesSaveFileModel Model => GetSaveFile();

    private static SharedPreferencesSaveFileModel GetSaveFile()
    {
        var path = SavePath;
        if (_latestData != null && _loadedPath == path) return _latestData;
        _latestData = null;
        _loadedPath = path;
        if (!KitSettings.Current.HasValidCodeword)
        {
            EngineLog.Error($"SharedPreferences: no valid codeword is set; {SaveFileName} is neither read nor written.");
            return _latestData = new SharedPreferencesSaveFileModel();
        }
        Recover(path);
        if (_latestData != null) return _latestData;
        string text;
        try
        {
            text = File.ReadAllText(path, Utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"SharedPreferences: {SaveFileName} could not be read ({e.GetType().Name}); an empty store is used.");
            return _latestData = new SharedPreferencesSaveFileModel();
        }
        var model = Read(text, out var problem);
        if (model == null)
        {
            EngineLog.Error("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : " + problem);
            DeleteAll();
            return _latestData!;
        }
        return _latestData = model;
    }

    /// <summary>A missing file comes back from a lone temporary file, or else is created empty.</summary>
    private static void Recover(string path)
    {
        if (File.Exists(path)) return;
        var temp = path + TempSuffix;
        try
        {
            if (File.Exists(temp))
            {
                File.Move(temp, path);
                return;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"SharedPreferences: {SaveFileName}{TempSuffix} could not be restored ({e.GetType().Name}).");
        }
        DeleteAll();
    }

    private static SharedPreferencesSaveFileModel? Read(string scrambled, out string problem)
    {
        problem = "";
        try
        {
            var model = JsonConvert.DeserializeObject<SharedPreferencesSaveFileModel>(
                DataScrambler.Scramble(scrambled, KitSettings.Current.StoreCodeword), Json);
            if (model != null && model.IsWhole()) return model;
            problem = "not a store";
        }
        catch (JsonException e)
        {
            // The reader's own message can quote the text; only where it failed is logged.
            problem = e switch
            {
                JsonReaderException r => $"{e.GetType().Name} at '{r.Path}', line {r.LineNumber}, position {r.LinePosition}",
                JsonSerializationException s => $"{e.GetType().Name} at '{s.Path}', line {s.LineNumber}, position {s.LinePosition}",
                _ => e.GetType().Name,
            };
        }
        catch (Exception e) when (e is ArgumentException or InvalidCastException or OverflowException or FormatException)
        {
            problem = e.GetType().Name;
        }
        return null;
    }

    private static T Find<TItem, T>(List<TItem> items, string key, T defaultValue) where TItem : Item<T>
    {
        foreach (var item in items)
        {
            if (string.Equals(item.Key, key, StringComparison.OrdinalIgnoreCase)) return item.Value;
        }
        return defaultValue;
    }

    private static void AddDataToSaveFile<TItem, T>(List<TItem> items, string key, T value) where TItem : Item<T>, new()
    {
        var item = items.Find(i => i.Key == key);
        if (item != null) item.Value = value;
        else items.Add(new TItem { Key = key, Value = value });
        SaveSaveFile();
    }

    private static void Delete<TItem>(List<TItem> items, string key) where TItem : Item
    {
        items.RemoveAll(i => i.Key == key);
        SaveSaveFile();
    }

    private static void SaveSaveFile()
    {
        var model = Model;
        if (!KitSettings.Current.HasValidCodeword) return;
        var path = SavePath;
        var temp = path + TempSuffix;
        try
        {
            var bytes = Utf8.GetBytes(DataScrambler.Scramble(JsonConvert.SerializeObject(model, Json), KitSettings.Current.StoreCodeword));
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"SharedPreferences: {SaveFileName} could not be written ({e.GetType().Name}); the values stay in memory and the next change tries again.");
            TryDelete(temp);
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next write replaces it.
        }
    }
}
