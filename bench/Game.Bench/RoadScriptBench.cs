/*
 * Times a complete headless playthrough of a script, one per iteration. Each iteration points the
 * data folder at a new unique path first and removes it afterwards, so no play sees an earlier
 * one's save.
 */
using BenchmarkDotNet.Attributes;
using Bakery.Engine.Play;
using Bakery.Engine.Storage;
using Bakery.Game.Data;
using Bakery.Game.Play;

namespace Bakery.Game.Bench;

/// <summary>Target: road.play, under three minutes of game time from a new game, plays headless in under 10 s.</summary>
[WarmupCount(1)]
[IterationCount(10)]
[InvocationCount(1)]
public class RoadScriptBench
{
    private static readonly string Script = Path.Combine(AppContext.BaseDirectory, "play", "road.play");
    private string _folder = "";

    [IterationSetup]
    public void FreshSave()
    {
        _folder = Path.Combine(Path.GetTempPath(), "bakery-bench-road-" + Guid.NewGuid().ToString("N"));
        DataFolder.Override(_folder);
    }

    [Benchmark]
    public bool PlayRoad()
    {
        var runner = HeadlessHost.Play(GamePlay.Load(Script), Path.Combine(_folder, "captures"));
        // Throwing keeps a failed play from being reported as a time.
        return runner.Passed ? true : throw new InvalidOperationException(runner.Failure);
    }

    [IterationCleanup]
    public void Remove()
    {
        // Closed before the delete, since an open save file can block removing its folder.
        SaveStore.Close();
        DataFolder.Override(null);
        Directory.Delete(_folder, recursive: true);
    }
}
