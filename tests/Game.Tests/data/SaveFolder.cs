using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Microsoft.Data.Sqlite;

namespace Bakery.Game.Tests.data;

/// <summary>
/// A fresh data folder with an empty save, a device clock standing still and an English device,
/// for one test. Catches the warnings and errors logged on the test's thread.
/// </summary>
public sealed class SaveFolder : IDisposable
{
    public static readonly DateTime Start = new(2024, 5, 10, 12, 30, 15, DateTimeKind.Local);

    private readonly int _thread = Environment.CurrentManagedThreadId;

    public SaveFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "bakery-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        SaveStore.Close();
        DataFolder.Override(Root);
        Now = Start;
        DeviceClock.Source = () => Now;
        // Looked up once: asked for by name on every read, the culture would cost a string each time.
        var english = CultureInfo.GetCultureInfo("en-US");
        DeviceLanguage.Culture = () => english;
        CD.C_EatTable = new();
        EngineLog.Logged += Capture;
    }

    public string Root { get; }

    public string SavePath => Path.Combine(Root, SaveStore.FileName);

    /// <summary>The device clock; tests move it.</summary>
    public DateTime Now { get; set; }

    public List<string> Errors { get; } = new();

    public List<string> Warnings { get; } = new();

    public List<string> Infos { get; } = new();

    /// <summary>Closes the save as a restart would; the next access opens it from disk.</summary>
    public void Restart() => SaveStore.Close();

    /// <summary>Every stored entry as its type and raw column, for comparing whole saves.</summary>
    public Dictionary<string, (string Type, object? Value)> Snapshot()
    {
        var all = new Dictionary<string, (string, object?)>();
        foreach (var key in SaveStore.Keys())
        {
            SaveStore.File.TryRead(key, out var type, out var value);
            all[key] = (type, value);
        }
        return all;
    }

    /// <summary>Writes one row behind the store's back, as a damaged or foreign save would hold it.</summary>
    public void WriteRaw(string key, string type, object? value)
    {
        SaveStore.Close();
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText =
            "CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY, type TEXT NOT NULL, value);" +
            "INSERT OR REPLACE INTO entries(key, type, value) VALUES($key, $type, $value)";
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$type", type);
        command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        EngineLog.Logged -= Capture;
        SaveStore.Close();
        DataFolder.Override(null);
        DeviceClock.Reset();
        DeviceLanguage.Reset();
        CD.C_EatTable = new();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }

    private void Capture(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId != _thread) return;
        var list = entry.Level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => Infos };
        list.Add(entry.Message);
    }
}
