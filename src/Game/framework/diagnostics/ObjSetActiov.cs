using Bakery.Engine.Objects;

namespace Bakery.Game.Framework.Diagnostics;

/// <summary>Developer probe: ties its object's active flag to its own enabled state.</summary>
public sealed class ObjSetActiov : Component
{
    protected override void Enabled() => Object.SetActive(true);

    protected override void Disabled() => Object.SetActive(false);
}
