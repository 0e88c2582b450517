using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;

namespace Bakery.Game.Services.Publisher;

/// <summary>Writes one line at each pause and focus change and when the application quits, for reading a session back.</summary>
public sealed class ActibApp : Component
{
    protected override void AppPaused(bool paused) => EngineLog.Info($"ActibApp: paused {paused}");

    protected override void AppFocused(bool focused) => EngineLog.Info($"ActibApp: focused {focused}");

    protected override void AppQuitting() => EngineLog.Info("ActibApp: quitting");
}
