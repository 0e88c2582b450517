using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Newtonsoft.Json;

namespace Bakery.Game.Data;

/// <summary>
/// Typed reads and writes of the save file behind <see cref="DB"/>. A read decodes the stored entry
/// once and then answers from the file's <see cref="SaveCache"/>; each write is durable when it
/// returns and only then enters the cache. An entry that does not decode as its type reads as the
/// default with an error line naming the key, and stays until written.
/// </summary>
internal static class SaveStore
{
    public const string FileName = "save.db";

    private static SaveFile? _file;
    private static SaveCache _cache = new();
    private static string? _root;
    // Every write fills this one: the store is used from the main thread only.
    private static readonly Column _column = new();

    /// <summary>Entry reads and writes since start; tests hold code to its promise of not touching the save.</summary>
    public static long Accesses { get; private set; }

    /// <summary>
    /// The open save file in the data folder; reopened, with an empty cache, when the data folder
    /// moves (tests), so two folders never share a decoded value.
    /// </summary>
    public static SaveFile File
    {
        get
        {
            var root = DataFolder.Root;
            if (_file == null || !ReferenceEquals(root, _root))
            {
                var path = Path.Combine(root, FileName);
                if (_file == null || _file.Path != path)
                {
                    Close();
                    _file = SaveFile.Open(path);
                    _root = root;
                    // Only now: the error log saves the line through this getter, which must find the file open.
                    if (_file.Damage is { } damage) EngineLog.Error(damage);
                }
                else _root = root;
            }
            _file.CheckThread();
            return _file;
        }
    }

    /// <summary>Closes the file and drops what was read from it; the next access opens it again.</summary>
    public static void Close()
    {
        _file?.Dispose();
        _file = null;
        _root = null;
        _cache = new SaveCache();
    }

    public static bool Exists(string key)
    {
        var file = File;
        return _cache.Knows(key, out var present) ? present : file.TryRead(key, out _, out _);
    }

    public static T Read<T>(string key, IValueCodec<T> codec, T fallback) =>
        TryRead(key, codec, out var value) == Found.Value ? value : fallback;

    /// <summary>Reads the entry; while it is absent, makes the default and stores it under the key.</summary>
    public static T ReadOrStore<T>(string key, IValueCodec<T> codec, Func<T> make)
    {
        switch (TryRead(key, codec, out var value))
        {
            case Found.Value:
                return value;
            case Found.Nothing:
                var made = make();
                Write(key, codec, made);
                return made;
            default:
                return make();
        }
    }

    /// <summary>The stored map, shared by every reader and never changed; an absent or damaged entry gives an empty one.</summary>
    public static SaveMap<TValue> ReadMap<TValue>(string key, MapCodec<TValue> codec) =>
        TryRead(key, codec, out var value) == Found.Value ? value : SaveMap<TValue>.Empty;

    public static void Write<T>(string key, IValueCodec<T> codec, T value)
    {
        Accesses++;
        var file = File;
        codec.Encode(value, _column);
        WriteColumn(file, key, codec.TypeName);
        _cache.Hold(key, codec.TypeName, value);
    }

    /// <summary>
    /// Sets one entry of a stored map, as writing back the map with the entry set would: an entry already there
    /// changes in the held map once the file took the whole map, so a frequent counter makes no copy.
    /// </summary>
    public static void WriteEntry<TValue>(string key, MapCodec<TValue> codec, string entry, TValue value)
    {
        var map = ReadMap(key, codec);
        if (ReferenceEquals(map, SaveMap<TValue>.Empty) || !map.ContainsKey(entry))
        {
            Write(key, codec, map.With(entry, value));
            return;
        }
        Accesses++;
        var file = File;
        codec.EncodeWith(map, entry, value, _column);
        WriteColumn(file, key, codec.TypeName);
        map.SetStored(entry, value);
    }

    private static void WriteColumn(SaveFile file, string key, string type)
    {
        try
        {
            file.Write(key, type, _column);
        }
        catch
        {
            // Whether the file took it is unknown: the next read asks the file.
            _cache.Forget(key);
            throw;
        }
    }

    public static SaveBatch Batch() => new(File, _cache);

    /// <summary>Texts kept in the save file outside the entries; a reset of the entries leaves them.</summary>
    public static string? ReadSlot(string name) => File.ReadSlot(name);

    public static void WriteSlot(string name, string? value) => File.WriteSlot(name, value);

    public static void DeleteAll()
    {
        var file = File;
        try
        {
            file.DeleteAll();
        }
        finally
        {
            _cache.Clear();
        }
    }

    public static List<string> Keys() => File.Keys();

    private enum Found { Nothing, Value, Damaged }

    private static Found TryRead<T>(string key, IValueCodec<T> codec, out T value)
    {
        Accesses++;
        var file = File;
        if (_cache.TryGet(key, codec.TypeName, out var present, out value)) return present ? Found.Value : Found.Nothing;
        value = default!;
        if (!file.TryRead(key, out var type, out var column))
        {
            _cache.HoldAbsent(key);
            return Found.Nothing;
        }
        if (type != codec.TypeName)
        {
            EngineLog.Error($"Save entry \"{key}\" holds a {type}, not a {codec.TypeName}; reading its default.");
            return Found.Damaged;
        }
        try
        {
            value = codec.FromColumn(column);
            _cache.Hold(key, type, value);
            return Found.Value;
        }
        catch (Exception e) when (e is SaveFormatException or JsonException)
        {
            EngineLog.Error($"Save entry \"{key}\" does not read as a {type} ({e.Message}); reading its default.");
            return Found.Damaged;
        }
    }
}
