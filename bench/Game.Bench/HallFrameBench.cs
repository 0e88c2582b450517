using BenchmarkDotNet.Attributes;

namespace Bakery.Game.Bench;

/// <summary>
/// Target: the hall with 30 customers mid-routine and the spawner on the speed-up, over a real SQLite save,
/// updates in under 1 ms per 1/60 s frame, as a mean over 10,000 frames; with 100 customers in under 400 µs.
/// A new customer is sent in within the measured frames whenever one has left, so making figures is part of
/// the load. The frames are also counted apart: a steady frame (no figure made) allocates 0 B and at 30
/// customers takes under 150 µs, a frame that makes a figure allocates under 20 KB; the split is printed when
/// the run ends.
/// </summary>
// An iteration is 10,000 frames, up to seconds at 100 customers: fewer rounds keep the run inside the in-process time limit.
[MemoryDiagnoser]
[WarmupCount(5)]
[IterationCount(30)]
public class HallFrameBench
{
    private const int Frames = 10_000;
    private HallRig _rig = null!;
    private FrameSplit _split = null!;

    [Params(HallRig.Shoppers, 100)]
    public int Customers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _rig = new HallRig();
        // Sent in one by one, so they are spread over the routine's steps when the measuring starts.
        for (var i = 0; i < Customers * 30; i++)
        {
            if (i % 30 == 0) _rig.KeepShoppersUpTo(i / 30 + 1);
            _rig.Step();
        }
        _rig.Run(10);
        _split = new FrameSplit(_rig.Spawner);
    }


    [Benchmark(OperationsPerInvoke = Frames)]
    public void HallFrame()
    {
        if (_rig.LowStock()) _rig.Restock();
        _split.Reset();
        for (var i = 0; i < Frames; i++)
        {
            _split.Begin();
            _rig.KeepShoppersUpTo(Customers);
            _rig.Step();
            _split.End();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// hall, {Customers} customers: {_rig.Inside} inside, {_rig.Sold} breads sold, {_rig.Warnings} warnings, {_rig.Errors} errors");
        foreach (var line in _rig.Lines) Console.WriteLine("//   " + line);
        // The last iteration's frames.
        Console.WriteLine("// steady frames (goal 0 B): " + _split.Steady.Describe());
        Console.WriteLine("// frames making a figure (goal under 20 KB): " + _split.Making.Describe());
        _rig.Dispose();
    }
}
