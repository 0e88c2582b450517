using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The ticket shop's restock video, on its button: the confirm shows a picture, and only once the stamp card
/// has closed and the shop restocked does the button wait its minute, counted in seconds alone.
/// </summary>
public sealed class Ticket_Refresh_Ad : Component
{
    public const string Key = AdCooldown.TicketShopRefresh, Description = "Ad_Shop_Refresh", Analytics = "ShopRefresh", ReadyText = "AD";
    public static readonly TimeSpan Cooldown = TimeSpan.FromSeconds(60);

    public Sprite? spTmb { get; set; }

    /// <summary>The ticket shop's restock after a video (its timer's, on the shop's list).</summary>
    public Action? ListContent { get; set; }
    public SceneObject? gTxtCount { get; set; }

    public Label? txtCount { get; private set; }

    protected override void Created()
    {
        txtCount = gTxtCount?.Get<Label>();
        Object.Get<Button>()?.OnClick.AddListener(Click);
    }

    protected override void Enabled() => Check();

    public void Click() => RewardedVideo.Offer(Placement);

    public RewardedPlacement Placement => new()
    {
        DescriptionKey = Description,
        Thumbnail = spTmb,
        AnalyticsName = Analytics,
        CooldownKey = Key,
        CooldownLength = Cooldown,
        CooldownMoment = CooldownMoment.OnReward,
        Reward = Reward,
        Rewarded = () =>
        {
            if (IsAlive && Object.ActiveInHierarchy) Check();
        },
    };

    private void Reward()
    {
        if (ListContent is null)
        {
            EngineLog.Warning("The restock video has no ticket shop to restock.");
            return;
        }
        ListContent();
    }

    private void Check()
    {
        StopRoutines();
        if (AdCooldown.IsReady(Key)) Ready();
        else StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        AdButtonFace.Dim(Object, true);
        AdButtonFace.Interactable(Object, false);
        return AdCooldown.CountDown(Key, Show, Ready);
    }

    private void Ready()
    {
        AdButtonFace.Dim(Object, false);
        AdButtonFace.Interactable(Object, true);
        Show(ReadyText);
    }

    private void Show(string text)
    {
        if (txtCount is not null) txtCount.Text = text;
    }
}
