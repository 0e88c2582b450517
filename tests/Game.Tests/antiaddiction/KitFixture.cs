using System.Text;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Bakery.Game.Framework;
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.services;

namespace Bakery.Game.Tests.antiaddiction;

/// <summary>
/// A fresh run of the kit for one test: an empty temp data folder, settings with a test codeword, no loaded
/// store, a device clock standing still. Catches the lines logged on the test's thread.
/// </summary>
public sealed class KitFixture : IDisposable
{
    public const string Codeword = "0123456789ABCDEF0123456789ABCDEF";
    public static readonly DateTime Start = new(2027, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly int _thread = Environment.CurrentManagedThreadId;
    private readonly bool _wasWritingToConsole;

    public KitFixture(KitSettings? settings = null)
    {
        Root = Path.Combine(Path.GetTempPath(), "bakery-kit-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        DataFolder.Override(Root);
        KitSettings.Current = settings ?? new KitSettings { StoreCodeword = Codeword };
        SharedPreferences.Unload();
        Now = Start;
        DeviceClock.Source = () => Now.ToLocalTime();
        _wasWritingToConsole = EngineLog.WriteToConsole;
        EngineLog.WriteToConsole = false;
        EngineLog.Logged += Capture;
    }

    public string Root { get; }

    /// <summary>The device clock in UTC; tests move it.</summary>
    public DateTime Now { get; set; }

    public string StorePath => Path.Combine(Root, SharedPreferences.SaveFileName);

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> At(LogLevel level) => Lines.Where(l => l.Level == level).Select(l => l.Message);

    /// <summary>Every line logged, to check that nothing secret was written.</summary>
    public string AllLogged => string.Join("\n", Lines.Select(l => l.Message));

    /// <summary>The store file as its unscrambled text.</summary>
    public string StoreText() =>
        DataScrambler.Scramble(File.ReadAllText(StorePath, Encoding.UTF8), Codeword);

    /// <summary>Writes the store file as a text scrambled with <paramref name="codeword"/>.</summary>
    public void WriteStoreText(string text, string codeword = Codeword) =>
        File.WriteAllText(StorePath, DataScrambler.Scramble(text, codeword), new UTF8Encoding(false));

    /// <summary>Forgets the loaded store, as a restart of the process would.</summary>
    public void Restart() => SharedPreferences.Unload();

    public void Dispose()
    {
        EngineLog.Logged -= Capture;
        EngineLog.WriteToConsole = _wasWritingToConsole;
        SharedPreferences.Unload();
        KitSettings.Reload();
        DataFolder.Override(null);
        DeviceClock.Reset();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temp folder is harmless.
        }
    }

    private void Capture(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == _thread) Lines.Add((entry.Level, entry.Message));
    }
}
