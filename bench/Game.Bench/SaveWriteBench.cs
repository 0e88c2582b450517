using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using System.Diagnostics;
using Bakery.Engine.Storage;
using Bakery.Game.Data;

namespace Bakery.Game.Bench;

/// <summary>
/// Target: one durable key write of the save store (a counter, committed and synced before it returns) takes at
/// most 1.5× a raw write of a small record with an fsync in the same folder at the median, and at most 3× at
/// the 99th percentile. One write per iteration, so the percentiles are those of single writes. The disk of a
/// shared machine is noisy, so the run ends with the two writes taken in turns, which share the noise.
/// </summary>
[Config(typeof(Columns))]
public class SaveWriteBench
{
    private string _root = null!;
    private FileStream _raw = null!;
    private readonly byte[] _record = new byte[64];
    private const int Turns = 2000;
    private int _n;

    private sealed class Columns : ManualConfig
    {
        public Columns()
        {
            AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).WithStrategy(RunStrategy.Monitoring)
                .WithWarmupCount(20).WithIterationCount(400).WithInvocationCount(1).WithUnrollFactor(1));
            AddColumn(StatisticColumn.Median, new PercentileColumn(50, ratio: true), new PercentileColumn(99, ratio: false),
            new PercentileColumn(99, ratio: true));
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _root = Path.Combine(Path.GetTempPath(), "bakery-bench-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_root);
        SaveStore.Close();
        DataFolder.Override(_root);
        DB.D_Coin = 0;
        _raw = new FileStream(Path.Combine(_root, "raw.bin"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.None);
    }

    private static double Time(Action write)
    {
        var start = Stopwatch.GetTimestamp();
        write();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    private static double At(double[] sorted, double share) => sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)];

    [Benchmark(Baseline = true)]
    public void RawWriteAndFsync()
    {
        _record[0] = (byte)++_n;
        _raw.Position = 0;
        _raw.Write(_record);
        _raw.Flush(flushToDisk: true);
    }

    [Benchmark]
    public void DurableKeyWrite() => DB.D_Coin = ++_n;

    [GlobalCleanup(Target = nameof(DurableKeyWrite))]
    public void CleanupAfterKeyWrites()
    {
        var raw = new double[Turns];
        var key = new double[Turns];
        for (var i = 0; i < Turns; i++)
        {
            raw[i] = Time(RawWriteAndFsync);
            key[i] = Time(DurableKeyWrite);
        }
        Array.Sort(raw);
        Array.Sort(key);
        Console.WriteLine($"// in turns, {Turns} each: median raw {At(raw, 0.5):0.0} us, key {At(key, 0.5):0.0} us " +
            $"({At(key, 0.5) / At(raw, 0.5):0.00}x, goal <= 1.5x); p99 raw {At(raw, 0.99):0.0} us, key {At(key, 0.99):0.0} us " +
            $"({At(key, 0.99) / At(raw, 0.99):0.00}x, goal <= 3x)");
        Cleanup();
    }

    [GlobalCleanup(Target = nameof(RawWriteAndFsync))]
    public void Cleanup()
    {
        _raw.Dispose();
        SaveStore.Close();
        DataFolder.Override(null);
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
