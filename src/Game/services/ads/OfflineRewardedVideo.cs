using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scheduling;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The stand-in used while no advertising service is wired in: a short pause in place of the video, then the
/// reward, 0.5 s after the "video" ends as the real service answers.
/// </summary>
public sealed class OfflineRewardedVideo(World world) : IRewardedVideo
{
    public const float PlaceholderSeconds = 1f;
    public const float AnswerDelay = 0.5f;

    public void Show(Action<bool> result)
    {
        EngineLog.Info("Rewarded video: offline placeholder");
        world.StartRoutine(Play(result));
    }

    private static IEnumerator Play(Action<bool> result)
    {
        yield return Wait.Seconds(PlaceholderSeconds + AnswerDelay);
        result(true);
    }
}
