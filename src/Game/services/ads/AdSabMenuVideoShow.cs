/*
 * Switches the side menu's stamp button between a ready face and a count-down, according to the
 * cooldown stored under Key. Check picks the face on each enable and after an answer. Click hands
 * Placement to the shared video flow, which calls Answered once the cooldown is written, so Check
 * then finds the new wait.
 */
using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The side menu's stamp video: three stamps for a video, then three minutes of wait after any answer. Each
/// showing picks its wait up again, so a button hidden and shown mid-wait goes on counting.
/// </summary>
public sealed class AdSabMenuVideoShow : Component
{
    public const string Key = "SabMenu", Description = "Ad_Stamp", Analytics = "Stamp", ReadyText = "Ad_StampVideo";
    public const string StopState = "stop", PlayState = "play";
    public const int Stamps = 3;
    public static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(3);

    public SceneObject? ggTxtCount { get; set; }
    public SceneObject? gBtnAd { get; set; }

    public Label? txtCount { get; private set; }
    public Button? btnAd { get; private set; }

    protected override void Created()
    {
        txtCount = ggTxtCount?.Get<Label>();
        btnAd = gBtnAd?.Get<Button>();
        Object.Get<Button>()?.OnClick.AddListener(Click);
    }

    protected override void Enabled() => Check();

    public void Click() => RewardedVideo.Offer(Placement);

    public RewardedPlacement Placement => new()
    {
        DescriptionKey = Description,
        AnalyticsName = Analytics,
        Stamps = Stamps,
        CooldownKey = Key,
        CooldownLength = Cooldown,
        CooldownMoment = CooldownMoment.OnAnswer,
        Answered = _ =>
        {
            // The answer can come after the menu was hidden or destroyed; a hidden one is left
            // alone, as Enabled checks again at its next showing.
            if (IsAlive && Object.ActiveInHierarchy) Check();
        },
    };

    private void Check()
    {
        // Ends a count-down still running, so two never write the same label.
        StopRoutines();
        if (AdCooldown.IsReady(Key)) Ready();
        else StartRoutine(CountDown());
    }

    /// <summary>
    /// Has no yield of its own, so the button is locked and dimmed during the call, before the
    /// returned routine takes a step.
    /// </summary>
    private IEnumerator CountDown()
    {
        if (btnAd is not null) btnAd.Interactable = false;
        Object.Get<Animator>()?.Play(StopState);
        AdButtonFace.Dim(Object, true);
        return AdCooldown.CountDown(Key, text => AdButtonFace.Count(ggTxtCount, text), Ready);
    }

    private void Ready()
    {
        AdButtonFace.Dim(Object, false);
        if (btnAd is not null) btnAd.Interactable = true;
        Object.Get<Animator>()?.Play(PlayState);
        AdButtonFace.Ready(ggTxtCount, ReadyText);
    }
}
