using BenchmarkDotNet.Attributes;
using Bakery.Engine.Objects;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Bench;

/// <summary>
/// Target: the spawner makes one customer figure from its template (outfits drawn from the cached folder
/// listing) in under 0.5 ms, in the hall scene with customers inside; one taken back from the figures put away
/// allocates under 20 KB.
/// </summary>
[MemoryDiagnoser]
public class CustomerFigureBench
{
    private const int PerIteration = 64;
    private readonly List<SceneObject> _made = new(PerIteration);
    private HallRig _rig = null!;

    [GlobalSetup]
    public void Setup()
    {
        _rig = new HallRig();
        _rig.KeepShoppers();
        _rig.Run(5);
    }

    [Benchmark]
    [InvocationCount(PerIteration)]
    public SceneObject CreateFigure()
    {
        var figure = _rig.Spawner.Create()!;
        _made.Add(figure);
        return figure;
    }

    [IterationSetup(Target = nameof(TakeBackFigure))]
    public void PutAway()
    {
        for (var i = 0; i < PerIteration; i++) CC_Create.Release(_rig.Spawner.Create()!);
    }

    [Benchmark]
    [InvocationCount(PerIteration)]
    public SceneObject TakeBackFigure()
    {
        var figure = _rig.Spawner.Create()!;
        _made.Add(figure);
        return figure;
    }

    [IterationCleanup]
    public void Remove()
    {
        foreach (var figure in _made) figure.Destroy();
        _made.Clear();
        _rig.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _rig.Dispose();
}
