/*
 * Measures a pointer hit test that finds its receiver only after passing 999 others. Setup puts
 * the one under the pointer into the canvas first and the grid of boxes after it, then steps the
 * world once so the queries run against a prepared canvas.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Bakery.Engine.Input;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;

namespace Bakery.Engine.Bench;

/// <summary>One pointer tested against 1,000 receivers where only the bottom-most one is under it; goal under 50 µs.</summary>
[MemoryDiagnoser]
public class UiHitTestBenchmark
{
    private readonly World _world = new();
    private readonly Vector2 _point = new(2, 2);

    [GlobalSetup]
    public void Setup()
    {
        var scene = _world.Scenes.Create("Bench");
        var canvas = new SceneObject(scene, "Canvas").Add(new Canvas());
        _world.Screen.Set(188, 344);
        var first = new SceneObject(canvas.Object, "Corner");
        first.Add(new Image()).Rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        first.Add(new PointerEvents());
        for (var i = 1; i < 1000; i++)
        {
            var box = new SceneObject(canvas.Object, "Box");
            var image = box.Add(new Image());
            image.Rect.SizeDelta = new Vector2(5, 5);
            // Rows of 30 boxes at a pitch equal to their size: i = 31 lands at (-65, -75), i = 999
            // at (-25, 85).
            image.Rect.AnchoredPosition = new Vector2(i % 30 * 5 - 70, i / 30 * 5 - 80);
            box.Add(new PointerEvents());
        }
        _world.Step(1.0 / 60);
    }

    [Benchmark]
    public IPointerReceiver? HitTest() => _world.PointerDispatcher.HitTest(_point);
}
