/*
 * Turns app callbacks into static pause and focus flags plus log lines, and logs rating requests.
 * Init copies the development setting into isPCEditor, which ShowRateApp reads to pick the log
 * level, so Init has to run first for a development build to log at info level.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Share;

/// <summary>The publisher's rating hook. It opens no store dialog: it only says when it would, and follows pause and focus.</summary>
public sealed class TandrelsAppRate : SingletonMono<TandrelsAppRate>
{
    public static bool isPCEditor { get; private set; }
    /// <summary>
    /// Both flags are false until their first callback, so an early isFocus of false doesn't prove
    /// that focus was lost.
    /// </summary>
    public static bool isPause { get; private set; }
    public static bool isFocus { get; private set; }

    public static void Init() => isPCEditor = GamePlatform.Settings.IsDevelopment;

    public static void ShowRateApp()
    {
        if (isPCEditor) EngineLog.Info("Show RateApp (editor)");
        else EngineLog.Warning("Show RateApp");
    }

    public static void AppGoesToBackground(bool background) =>
        EngineLog.Info("AppGoesToBackground " + background);

    protected override void AppPaused(bool paused)
    {
        isPause = paused;
        EngineLog.Warning($"TandrelsAppRate pause changed: isPause {isPause}, isFocus {isFocus}");
        AppGoesToBackground(paused);
    }

    protected override void AppFocused(bool focused)
    {
        isFocus = focused;
        EngineLog.Warning($"TandrelsAppRate focus changed: isPause {isPause}, isFocus {isFocus}");
        // Negated because losing focus counts as going to the background.
        AppGoesToBackground(!focused);
    }
}
