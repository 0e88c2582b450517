/*
 * Offers a rewarded video and keeps its button in step with the stored cooldown. Check is the one
 * place that chooses between the ready face and the count-down; it runs when the component is
 * enabled and again after a watched video. The end time lives in AdCooldown's store, so a disabled
 * button loses nothing and catches up at the next enabling.
 */
using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The megaphone's video button outside: a watched video waits five minutes and sends the megaphone balloon
/// out. Whenever the button is ready it also clears a stored speed-up, so one cut short by a restart ends.
/// </summary>
public sealed class AdMegaphoneButton : Component
{
    public const string Key = "AdMegaphone", Description = "Ad_Megaphone", Analytics = "Megaphone", ReadyText = "Ad_Outsaide_Call";
    public static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(5);

    public SceneObject? gTxtCount { get; set; }
    public SceneObject? gBtnAd { get; set; }
    public SceneObject? gBalloon { get; set; }

    protected override void Enabled() => Check();

    public void TapAdMessage() => RewardedVideo.Offer(Placement);

    public RewardedPlacement Placement => new()
    {
        DescriptionKey = Description,
        AnalyticsName = Analytics,
        CooldownKey = Key,
        CooldownLength = Cooldown,
        CooldownMoment = CooldownMoment.OnWatched,
        Answered = watched =>
        {
            // The answer may come when the button is gone or hidden; a hidden one is checked again
            // by Enabled.
            if (watched && IsAlive && Object.ActiveInHierarchy) Check();
        },
        Reward = Reward,
    };

    private void Reward()
    {
        if (gBalloon is null)
        {
            EngineLog.Warning("The megaphone has no balloon to send out.");
            return;
        }
        gBalloon.SetActive(true);
    }

    private void Check()
    {
        // Ends an earlier count-down first, or two would write the same text.
        StopRoutines();
        if (AdCooldown.IsReady(Key)) Ready();
        else StartRoutine(CountDown());
    }

    /// <summary>
    /// Not an iterator itself: the button is disabled and dimmed as soon as this is called, and the
    /// returned routine then writes texts such as "4:59" for 299 seconds.
    /// </summary>
    private IEnumerator CountDown()
    {
        AdButtonFace.Interactable(gBtnAd, false);
        AdButtonFace.Dim(Object, true);
        return AdCooldown.CountDown(Key, text => AdButtonFace.Count(gTxtCount, text), Ready);
    }

    private void Ready()
    {
        AdButtonFace.Dim(Object, false);
        AdButtonFace.Interactable(gBtnAd, true);
        DB.D_CustomerSpeedUp = false;
        AdButtonFace.Ready(gTxtCount, ReadyText);
    }
}
