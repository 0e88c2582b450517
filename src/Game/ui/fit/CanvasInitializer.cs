using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Fit;

/// <summary>Gives the canvas on its object the shared reference size and scaling each time it is enabled.</summary>
public sealed class CanvasInitializer : Component
{
    private Canvas? _scaler;

    public void Execute()
    {
        if (_scaler is not { IsAlive: true }) _scaler = Object.Get<Canvas>();
        CanvasScaling.Apply(_scaler);
    }

    protected override void Enabled() => Execute();
}
