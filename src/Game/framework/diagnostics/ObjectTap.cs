using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Framework.Diagnostics;

/// <summary>Developer probe bound to a tap: confirms the tap arrived.</summary>
public sealed class ObjectTap
{
    public void PointerClick() => EngineLog.Info("クリックされたよ。");
}
