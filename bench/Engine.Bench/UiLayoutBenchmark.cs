/*
 * Measures interface layout twice over the same tree: after a screen size change, and with nothing
 * changed. The tree holds 20 panels of 49 boxes, 1,000 rectangles with the panels counted. Setup
 * lays it out once, so neither benchmark pays for the first layout.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;

namespace Bakery.Engine.Bench;

/// <summary>1,000 interface rectangles (stretched panels of anchored boxes) laid out again after a screen resize; goal under 1 ms.</summary>
[MemoryDiagnoser]
public class UiLayoutBenchmark
{
    private readonly World _world = new();
    private Canvas _canvas = null!;
    private bool _wide;

    [GlobalSetup]
    public void Setup()
    {
        var scene = _world.Scenes.Create("Bench");
        _canvas = new SceneObject(scene, "Canvas").Add(new Canvas());
        for (var p = 0; p < 20; p++)
        {
            var panel = new SceneObject(_canvas.Object, "Panel").Add(new UiRect());
            // Panels are stacked bands of equal height: p = 5 spans 0.25 to 0.3 of the canvas.
            panel.SetAnchors(new Vector2(0, p / 20f), new Vector2(1, (p + 1) / 20f));
            panel.SizeDelta = Vector2.Zero;
            for (var i = 0; i < 49; i++)
            {
                var box = new SceneObject(panel.Object, "Box").Add(new UiRect());
                box.SetAnchors(new Vector2(i / 49f, 0), new Vector2((i + 1) / 49f, 1));
                box.SizeDelta = new Vector2(-1, -1);
            }
        }
        _world.Screen.Set(1080, 1920);
        _canvas.LayoutIfNeeded(force: false);
    }

    [Benchmark]
    public void RelayoutAfterResize()
    {
        // Flipping on each call makes every call a real size change; setting the same size again
        // would measure the unchanged case.
        _wide = !_wide;
        _world.Screen.Set(_wide ? 1536 : 1080, _wide ? 2048 : 1920);
        _canvas.LayoutIfNeeded(force: false);
    }

    [Benchmark]
    public void UnchangedFrame() => _canvas.LayoutIfNeeded(force: false);
}
