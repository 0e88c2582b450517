using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scheduling;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The game's one entry to ads. A rewarded video or interstitial is answered once, yes or no, 0.5 s of game
/// time after the ad manager's answer; one handler is pending at a time and a newer request takes its place.
/// </summary>
public static class Ad_Manager
{
    public const float AnswerDelay = 0.5f;

    private static Action<bool>? aAction;
    private static bool awaiting;

    /// <summary>When set, answers every video instead of the ad manager (tests).</summary>
    public static IRewardedVideo? Video { get; set; }

    public static void Video_Show(Action<bool> _action)
    {
        if (Video is { } video)
        {
            video.Show(_action);
            return;
        }
        Begin(_action);
        var ads = GameAdManager.Instance;
        if (!ads.getRewardOK())
        {
            // No video to show: ask for more and say no, so the placement's loading panel does not stay up.
            ads.RequestAds();
            Answer(false);
            return;
        }
        ads.ShowVideo(() => Answer(true), () => Answer(false));
    }

    /// <summary>Shows an interstitial; the handler hears false 0.5 s later, whether one appeared or not.</summary>
    public static void Interstitial_Show(Action<bool> _action)
    {
        Begin(_action);
        GameAdManager.Instance.ShowInterstitial();
        Answer(false);
    }

    public static void Banner_Show(bool b) => GameAdManager.Instance.ShowBanner();

    private static void Begin(Action<bool> action)
    {
        aAction = action;
        awaiting = true;
    }

    // The SDK may report one ad twice; only the first report of a request answers.
    private static void Answer(bool reward)
    {
        if (!awaiting)
        {
            EngineLog.Warning("no pending ad request");
            return;
        }
        awaiting = false;
        var world = World.Current ?? throw new InvalidOperationException("An ad answer needs a current world.");
        world.StartRoutine(Callback_End(reward));
    }

    private static IEnumerator Callback_End(bool reward)
    {
        yield return Wait.Seconds(AnswerDelay);
        Callback(reward);
    }

    private static void Callback(bool reward)
    {
        var action = aAction;
        aAction = null;
        action?.Invoke(reward);
    }

    /// <summary>Drops the request of a world that is gone: its answer can never come.</summary>
    public static void Forget()
    {
        aAction = null;
        awaiting = false;
    }
}
