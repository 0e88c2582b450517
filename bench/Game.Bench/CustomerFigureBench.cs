using BenchmarkDotNet.Attributes;
using Bakery.Engine.Objects;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Bench;

/// <summary>
/// Target: the spawner makes one customer figure from its template (outfits drawn from the cached folder
/// listing) in under 0.5 ms, in the hall scene with customers inside; one taken back from the figures put away
/// (and put away again) allocates under 20 KB.
/// </summary>
[MemoryDiagnoser]
public class CustomerFigureBench
{
    private const int PerIteration = 64;
    private readonly List<SceneObject> _made = new(PerIteration);
    private HallRig _rig = null!;

    [GlobalSetup(Target = nameof(CreateFigure))]
    public void Setup()
    {
        _rig = new HallRig();
        _rig.KeepShoppers();
        _rig.Run(5);
    }

    [GlobalSetup(Target = nameof(TakeBackFigure))]
    public void SetupOnePutAway()
    {
        Setup();
        CC_Create.Release(_rig.Spawner.Create()!);
    }

    [Benchmark]
    [InvocationCount(PerIteration)]
    public SceneObject CreateFigure()
    {
        var figure = _rig.Spawner.Create()!;
        _made.Add(figure);
        return figure;
    }

    /// <summary>A figure taken back from those put away, then put away again for the next invocation.</summary>
    [Benchmark]
    [InvocationCount(PerIteration)]
    public SceneObject TakeBackFigure()
    {
        var figure = _rig.Spawner.Create()!;
        CC_Create.Release(figure);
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
