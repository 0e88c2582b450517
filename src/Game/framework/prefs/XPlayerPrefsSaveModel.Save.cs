using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Newtonsoft.Json;

namespace Bakery.Game.Framework;

public sealed partial class XPlayerPrefsSaveModel
{
    private const int NeverWritten = -255;

    private int lastCrc = NeverWritten;
    private bool inFSWrite;
    private byte[] chunkdata = [];

    /// <summary>The container written by the last save that wrote; empty before.</summary>
    public ReadOnlySpan<byte> LastWritten => chunkdata;

    /// <summary>
    /// Writes the pools when they changed: first the Base64 backup copy into the engine's preferences (saved
    /// at once), then the file through a temp file and a rename, so a crash leaves the old file whole.
    /// A payload equal to the last one written is not written again. A failure is logged and the next save
    /// tries again. <paramref name="onComplete"/> runs after a save that succeeded.
    /// </summary>
    public void Save(string path, string fileName, Action? onComplete)
    {
        if (!isChanged || inFSWrite) return;
        isChanged = false;
        inFSWrite = true;
        try
        {
            if (!TryWrite(path, fileName)) return;
            // Still marked as saving, so a save asked for from here waits for the next call.
            onComplete?.Invoke();
        }
        finally
        {
            inFSWrite = false;
        }
    }

    private bool TryWrite(string path, string fileName)
    {
        try
        {
            var payload = XPlayerPrefsContainer.Utf8.GetBytes(FrameworkUtils.JsonSerialize(this, false));
            var crc = XPlayerPrefsContainer.Checksum(payload);
            if (crc == lastCrc) return true;
            var container = XPlayerPrefsContainer.Build(crc, payload);
            Directory.CreateDirectory(path);
            Preferences.SetString(fileName + BK_SUFFIX, Convert.ToBase64String(container));
            if (!Preferences.Save()) throw new IOException("the backup copy could not be saved");
            WriteReplacing(Path.Combine(path, fileName), container);
            lastCrc = crc;
            chunkdata = container;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            EngineLog.Error($"XPlayerPrefs could not be saved to \"{Path.Combine(path, fileName)}\": {e.Message}");
            isChanged = true;
            return false;
        }
    }

    private static void WriteReplacing(string file, byte[] container)
    {
        var temp = file + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(container);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, file, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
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
            // The next save writes the temp file afresh.
        }
    }
}
