using BenchmarkDotNet.Attributes;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Bench;

/// <summary>Targets: one frame under 1 ms with 0 bytes allocated; all with a tag under 1 µs.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    private World _world = null!;
    private readonly List<SceneObject> _customers = new(BenchScene.Customers);

    [GlobalSetup]
    public void Setup() => _world = BenchScene.Loaded();

    [Benchmark]
    public void OneFrame() => _world.Step(1.0 / 60);

    [Benchmark]
    public int AllWithTag()
    {
        _customers.Clear();
        _world.FindAllWithTag("Customer", _customers);
        return _customers.Count;
    }
}
