using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;

namespace com.vantro.tnaddiction;

/// <summary>
/// Hears the application's pause and focus and passes them to the kit: the count-down stops while the game is
/// away and goes on when it is back. Only a focus change while paused counts: a window merely clicked away
/// is still playing.
/// </summary>
public sealed class ZODLifecycle : Component
{
    public bool isPause;
    public bool isFocus = true;

    protected override void Created() => World.Scenes.KeepAcrossScenes(Object);

    protected override void AppPaused(bool paused)
    {
        isPause = paused;
        Log();
    }

    protected override void AppFocused(bool focused)
    {
        isFocus = focused;
        Log();
        if (!isPause) return;
        if (focused) AntiAddictionKit.onResume();
        else AntiAddictionKit.onPause();
    }

    private void Log() => EngineLog.Info($"ZODLifecycle isPause:{isPause} isFocus:{isFocus}");
}
