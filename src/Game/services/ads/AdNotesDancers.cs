using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Fever;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The fever show's video, on the notes-dancers popup: no confirm, and every answer, watched or not, waits five
/// minutes. While it waits the button stays lit and a tap says to wait.
/// </summary>
public sealed class AdNotesDancers : Component
{
    public const string Key = "NotesDancers", Analytics = "Dancer", ReadyText = "Btn_Notes_Ad", WaitText = "Ad_Watch_Wait";
    public static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(5);

    public SceneObject? gTxtCount { get; set; }

    /// <summary>The video may be started.</summary>
    public bool ButtonActive { get; private set; } = true;

    protected override void Enabled() => Check();

    public void ClickAd()
    {
        if (ButtonActive)
        {
            // The popup makes way for the stamp card, as it does for the show.
            if (Object.ActiveSelf && Object.Get<popNotesDancers>() is not null) PopSub.Close(popNotesDancers.PanelName);
            RewardedVideo.Offer(Placement);
        }
        else PopClass.PopCheck(L10N.Key(WaitText), L10N.Key("Close"));
    }

    public RewardedPlacement Placement => new()
    {
        AnalyticsName = Analytics,
        CooldownKey = Key,
        CooldownLength = Cooldown,
        CooldownMoment = CooldownMoment.OnAnswer,
        Answered = _ =>
        {
            if (IsAlive && Object.ActiveInHierarchy) Check();
            else ButtonActive = false;
        },
        Reward = Reward,
    };

    private void Reward()
    {
        if (Object.Get<popNotesDancers>() is not { } show)
        {
            EngineLog.Warning("The fever video has no show to start.");
            return;
        }
        show.StartFever();
    }

    private void Check()
    {
        StopRoutines();
        if (AdCooldown.IsReady(Key)) Ready();
        else StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        ButtonActive = false;
        return AdCooldown.CountDown(Key, text => AdButtonFace.Count(gTxtCount, text), Ready);
    }

    private void Ready()
    {
        ButtonActive = true;
        AdButtonFace.Ready(gTxtCount, ReadyText);
    }
}
