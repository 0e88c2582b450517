using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Framework.Diagnostics;

/// <summary>Developer probe: says it is working and deliberately leaves the action unrun.</summary>
public sealed class TestMessage
{
    public void Method(Action action) => EngineLog.Info("処理中:");
}
