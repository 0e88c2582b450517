using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Newtonsoft.Json;

namespace Bakery.Game.Data;

/// <summary>
/// Typed reads and writes of the save file behind <see cref="DB"/>. Nothing is cached: each read
/// decodes the stored entry, each write is durable when it returns. An entry that does not decode
/// as its type reads as the default with an error line naming the key, and stays until written.
/// </summary>
internal static class SaveStore
{
    public const string FileName = "save.db";

    private static SaveFile? _file;

    /// <summary>Entry reads and writes since start; tests hold code to its promise of not touching the save.</summary>
    public static long Accesses { get; private set; }

    /// <summary>The open save file in the data folder; reopened when the data folder moves (tests).</summary>
    public static SaveFile File
    {
        get
        {
            var path = DataFolder.PathOf(FileName);
            if (_file == null || _file.Path != path)
            {
                _file?.Dispose();
                _file = null;
                _file = SaveFile.Open(path);
            }
            return _file;
        }
    }

    /// <summary>Closes the file; the next access opens it again.</summary>
    public static void Close()
    {
        _file?.Dispose();
        _file = null;
    }

    public static bool Exists(string key) => File.TryRead(key, out _, out _);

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

    /// <summary>A new map on every read; an absent or damaged entry gives a new empty one.</summary>
    public static Dictionary<string, TValue> ReadMap<TValue>(string key, MapCodec<TValue> codec) =>
        TryRead(key, codec, out var value) == Found.Value ? value : new Dictionary<string, TValue>();

    public static void Write<T>(string key, IValueCodec<T> codec, T value)
    {
        Accesses++;
        File.Write(key, codec.TypeName, codec.ToColumn(value));
    }

    public static SaveBatch Batch() => new(File);

    /// <summary>Texts kept in the save file outside the entries; a reset of the entries leaves them.</summary>
    public static string? ReadSlot(string name) => File.ReadSlot(name);

    public static void WriteSlot(string name, string? value) => File.WriteSlot(name, value);

    public static void DeleteAll() => File.DeleteAll();

    public static List<string> Keys() => File.Keys();

    private enum Found { Nothing, Value, Damaged }

    private static Found TryRead<T>(string key, IValueCodec<T> codec, out T value)
    {
        value = default!;
        Accesses++;
        if (!File.TryRead(key, out var type, out var column)) return Found.Nothing;
        if (type != codec.TypeName)
        {
            EngineLog.Error($"Save entry \"{key}\" holds a {type}, not a {codec.TypeName}; reading its default.");
            return Found.Damaged;
        }
        try
        {
            value = codec.FromColumn(column);
            return Found.Value;
        }
        catch (Exception e) when (e is SaveFormatException or JsonException)
        {
            EngineLog.Error($"Save entry \"{key}\" does not read as a {type} ({e.Message}); reading its default.");
            return Found.Damaged;
        }
    }
}
