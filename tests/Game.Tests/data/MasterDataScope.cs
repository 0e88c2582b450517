using Bakery.Engine.Diagnostics;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Tests.data;

/// <summary>
/// A fresh localisation manager with its nine loaders, sheet texts from the test, the log
/// captured, and everything put back when the test ends.
/// </summary>
public sealed class MasterDataScope : IDisposable
{
    readonly Func<string, string?> oldReader = SheetAssets.Reader;
    readonly Func<string> oldLanguage = CurrentLanguage.Provider;
    readonly string oldBase = SheetWebAddress.BaseAddress;
    readonly bool oldConsole = EngineLog.WriteToConsole;

    // Only this test's thread: tests of other collections may log at the same time.
    readonly int thread = Environment.CurrentManagedThreadId;

    public Dictionary<string, string> Files { get; } = [];
    public List<LogEntry> Log { get; } = [];
    public string Language { get; set; } = "en";
    public M_Localize Manager { get; }

    public MasterDataScope(ISheetFetcher? fetcher = null, bool localJson = true, bool packedAssets = false)
    {
        M_Localize.Forget();
        EngineLog.WriteToConsole = false;
        EngineLog.Logged += Capture;
        SheetAssets.Reader = packedAssets ? SheetAssets.FromGameFolder : sheet => Files.GetValueOrDefault(sheet);
        CurrentLanguage.Provider = () => Language;
        Manager = new M_Localize(fetcher ?? new FakeFetcher()) { LocalJson = localJson };
    }

    void Capture(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == thread) lock (Log) Log.Add(entry);
    }

    public IEnumerable<LogEntry> Lines(LogLevel level) => Log.Where(e => e.Level == level);

    public void Dispose()
    {
        EngineLog.Logged -= Capture;
        EngineLog.WriteToConsole = oldConsole;
        SheetAssets.Reader = oldReader;
        CurrentLanguage.Provider = oldLanguage;
        SheetWebAddress.BaseAddress = oldBase;
        M_Localize.Forget();
    }
}

/// <summary>Answers each address from a table and remembers what was asked.</summary>
public sealed class FakeFetcher : ISheetFetcher
{
    public List<string> Requests { get; } = [];
    public Func<string, Task<SheetResponse>> Answer { get; set; } = _ => Task.FromResult(SheetResponse.Failed("HTTP/1.1 404 Not Found"));

    public Task<SheetResponse> GetAsync(string address)
    {
        Requests.Add(address);
        return Answer(address);
    }
}
