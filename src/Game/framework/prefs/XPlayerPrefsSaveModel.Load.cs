using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;

namespace Bakery.Game.Framework;

public sealed partial class XPlayerPrefsSaveModel
{
    /// <summary>What an absent backup reads as: six bytes once decoded, too short to be a container.</summary>
    public const string DefaultBackup = "JTdCJTdE";

    public const string BrokenSuffix = ".broken";

    private enum BackupState { Read, Absent, Damaged }

    /// <summary>
    /// Reads the pools from the file, else from the backup copy. A file that is missing, short, mistagged,
    /// fails its checksum or its payload falls back to the backup; when neither can be read, the store starts
    /// empty and a damaged file is kept aside so the next save cannot erase what is left of it.
    /// </summary>
    public void LoadFromData(string path, string fileName)
    {
        // The first save of a run always writes.
        isChanged = true;
        var file = Path.Combine(path, fileName);
        string? fileProblem = null;
        try
        {
            if (File.Exists(file))
            {
                if (XPlayerPrefsContainer.TryRead(File.ReadAllBytes(file), out var payload, out var problem))
                {
                    if (problem.Length > 0) EngineLog.Warning($"{fileName} has a wrong header ({problem}); its checksum holds, so it is read.");
                    TakeOver(payload);
                    return;
                }
                fileProblem = problem;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fileProblem = e.Message;
        }

        var backup = LoadFromBackup(fileName, out var backupProblem);
        if (fileProblem is null)
        {
            if (backup == BackupState.Read)
                EngineLog.Warning($"{fileName} is missing; read its backup copy.");
            else if (backup == BackupState.Damaged)
                EngineLog.Error($"{fileName} is missing and its backup copy is damaged ({backupProblem}); starting empty.");
        }
        else if (backup == BackupState.Read)
        {
            EngineLog.Warning($"{fileName} is damaged ({fileProblem}); read its backup copy.");
        }
        else
        {
            var backupText = backup == BackupState.Absent ? "there is no backup copy" : $"its backup copy is damaged ({backupProblem})";
            EngineLog.Error($"{fileName} is damaged ({fileProblem}) and {backupText}; {KeepAside(file)}, starting empty.");
        }
    }

    private BackupState LoadFromBackup(string fileName, out string problem)
    {
        isChanged = true;
        isLoaded = true;
        problem = "";
        var text = Preferences.GetString(fileName + BK_SUFFIX, DefaultBackup);
        if (text.Length == 0) return BackupState.Absent;
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            problem = "not Base64";
            return BackupState.Damaged;
        }
        if (bytes.Length < XPlayerPrefsContainer.HeaderSize) return BackupState.Absent;
        if (!XPlayerPrefsContainer.TryRead(bytes, out var payload, out problem)) return BackupState.Damaged;
        TakeOver(payload);
        return BackupState.Read;
    }

    // Keys that differ only in case are one key here: the last one read wins.
    private void TakeOver(XPlayerPrefsPayload payload)
    {
        strPool = Rebuild(payload.strPool, static (k, r) => r.Value is null ? null : r with { Key = k });
        floatPool = Rebuild(payload.floatPool, static (k, r) => r with { Key = k });
        intPool = Rebuild(payload.intPool, static (k, r) => r with { Key = k });
        boolPool = Rebuild(payload.boolPool, static (k, r) => r with { Key = k });
        vector2Pool = Rebuild(payload.vector2Pool, static (k, r) => r with { Key = k });
        vector3Pool = Rebuild(payload.vector3Pool, static (k, r) => r with { Key = k });
    }

    private static Dictionary<string, TRecord> Rebuild<TRecord>(Dictionary<string, TRecord?>? read, Func<string, TRecord, TRecord?> keyed)
        where TRecord : struct
    {
        var pool = NewPool<TRecord>();
        if (read is null) return pool;
        foreach (var (key, record) in read)
        {
            if (record is not { } value || keyed(key, value) is not { } kept) continue;
            // Removed first so the entry takes the last spelling of its key too.
            pool.Remove(key);
            pool[key] = kept;
        }
        return pool;
    }

    private static string KeepAside(string file)
    {
        if (!File.Exists(file)) return "nothing to keep aside";
        var aside = file + BrokenSuffix;
        try
        {
            File.Move(file, aside, overwrite: true);
            return $"kept it as \"{Path.GetFileName(aside)}\"";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not keep it aside ({e.Message})";
        }
    }
}
