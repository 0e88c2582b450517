using System.Numerics;
using BenchmarkDotNet.Attributes;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Bench;

/// <summary>
/// 3,000 world sprites into draw order: a hall of loose sprites plus 30 customers of 8 sprites, each customer
/// a draw group. Goal: under 0.5 ms a sort, nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class WorldSortBenchmark
{
    private readonly World _world = new();

    [GlobalSetup]
    public void Setup()
    {
        var scene = _world.Scenes.Create("Hall");
        var camera = new SceneObject(scene, "Main Camera") { LocalPosition = new Vector3(0, 0, -10) };
        camera.Add<WorldCamera>();
        var texture = Texture.FromRgba("atlas", 64, 64, new byte[64 * 64 * 4]);
        var sprite = new Sprite("s", texture, new PixelRect(0, 0, 16, 16), new Vector2(0.5f, 0.5f));
        var random = new Random(7);

        var customers = new SceneObject(scene, "Customers");
        for (var c = 0; c < 30; c++)
        {
            var y = (float)(random.NextDouble() * 10 - 5);
            var customer = new SceneObject(customers, "Customer") { LocalPosition = new Vector3(0, y, y) };
            customer.Add<DrawGroup>();
            for (var part = 0; part < 8; part++)
                new SceneObject(customer, "Part").Add(new WorldSprite { Sprite = sprite, Order = part });
        }
        var hall = new SceneObject(scene, "Hall");
        for (var i = 0; i < 3000 - 240; i++)
        {
            var y = (float)(random.NextDouble() * 10 - 5);
            new SceneObject(hall, "Thing") { LocalPosition = new Vector3((float)random.NextDouble() * 6 - 3, y, y) }
                .Add(new WorldSprite { Sprite = sprite, Layer = random.Next(3), Order = random.Next(5) });
        }
        _world.Step(1.0 / 60);
        _world.Stage.Sort();
    }

    [Benchmark]
    public int Sort()
    {
        _world.Stage.Sort();
        return _world.Stage.DrawOrder.Length;
    }

    /// <summary>A whole frame of that hall: sort, then 3,000 quads into the draw list.</summary>
    [Benchmark]
    public int Frame()
    {
        _world.Step(1.0 / 60);
        return _world.DrawList.Count;
    }
}
