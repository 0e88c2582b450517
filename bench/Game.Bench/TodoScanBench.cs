/*
 * Times two to-do computations, the badge scan and the challenge pool build, against a save filled
 * once before measuring. Setup points the data folder at a fresh temporary directory, loads the
 * sheets offline, feeds in generated missions and then writes the counters they refer to. Both
 * benchmarks read that shared static state, and Cleanup closes the store and removes the
 * directory.
 */
using BenchmarkDotNet.Attributes;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Storage;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Progression.Challenges;
using Bakery.Game.Progression.Todo;

namespace Bakery.Game.Bench;

/// <summary>
/// Targets: the to-do badge's scan over 80 missions of 5 levels each with 300 counters in the save takes under
/// 1 ms (nothing claimable, so every row is walked); building the challenge pool over the shipped sheet with
/// every counter raised takes under 1 ms.
/// </summary>
[MemoryDiagnoser]
public class TodoScanBench
{
    private string _root = null!;

    private sealed class NoFetch : ISheetFetcher
    {
        public Task<SheetResponse> GetAsync(string address) => Task.FromResult(SheetResponse.Failed("offline"));
    }

    [GlobalSetup]
    public void Setup()
    {
        _root = Path.Combine(Path.GetTempPath(), "bakery-bench-todo-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_root);
        SaveStore.Close();
        DataFolder.Override(_root);
        EngineLog.WriteToConsole = false;
        SheetAssets.Reader = SheetAssets.FromGameFolder;
        new M_Localize(new NoFetch()) { LocalJson = true }.Start();
        // Row 3, for example, is Count3 with thresholds 100 to 500 and the unlock "Count0@1"; even
        // rows have an empty unlock.
        var rows = Enumerable.Range(0, 80).Select(i =>
            $"{{\"data\": \"Count{i}\", \"label\": \"\", \"unlock\": \"{(i % 2 == 0 ? "" : "Count0@1")}\", " +
            string.Join(", ", Enumerable.Range(1, 5).Select(l => $"\"lv{l}\": \"{l * 100}\", \"lv{l}_reward\": \"coin@{l}\"")) + "}");
        J_InMission.instance!.SpreadSheetToList("{\"inMission\": [" + string.Join(", ", rows) + "]}");
        J_InMission.instance.DataListCreate();
        using (DB.Batch())
        {
            // 250 lies between the second threshold, 200, and the third, 300; the 2 stored per
            // mission in D_Todo matches the two levels reached.
            for (var i = 0; i < 300; i++) LogClass.Set("Count" + i, 250);
            foreach (var key in ChallengeSheet.Rows) LogClass.Set(key, 5);
            DB.D_Todo = Enumerable.Range(0, 80).ToDictionary(i => "Count" + i, _ => 2);
            DB.D_RecipeBookNew = ChallengePool.BreadSales.ToDictionary(k => k["Sell".Length..], _ => 3);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The store closes first because its folder is deleted next.
        SaveStore.Close();
        Directory.Delete(_root, recursive: true);
    }

    [Benchmark]
    public bool BadgeScan() => MissionBadgeScan.WatchList();

    [Benchmark]
    public int PoolBuild() => ChallengePool.Build().Count;
}
