using System.Runtime.CompilerServices;
using Bakery.Engine.Runtime;

namespace Bakery.Engine.UI;

/// <summary>The interface of one world: its canvases, laid out in the layout phase, and the focused text field.</summary>
internal sealed class UiSystem
{
    private static readonly ConditionalWeakTable<World, UiSystem> Systems = new();

    private readonly List<Canvas> _canvases = [];

    private UiSystem(World world) => world.AddHook(FramePhase.Layout, _ => Layout());

    public static UiSystem Of(World world) => Systems.GetValue(world, static w => new UiSystem(w));

    /// <summary>The input field that takes typed text, if any.</summary>
    public InputField? Focused { get; set; }

    public void Add(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private void Layout()
    {
        for (var i = 0; i < _canvases.Count; i++) _canvases[i].LayoutIfNeeded(force: false);
    }
}
