using BenchmarkDotNet.Attributes;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.Bench;

/// <summary>Target: building and loading a 2,000-object scene, up to its first frame, under 20 ms.</summary>
[MemoryDiagnoser]
public class LoadBench
{
    [Benchmark]
    public World BuildAndLoad()
    {
        var world = new World();
        world.Scenes.Register("Bench", BenchScene.Build);
        world.Scenes.Load("Bench");
        world.Step(1.0 / 60);
        return world;
    }
}
