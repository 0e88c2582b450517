using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// The easy list's video button: a watched video draws all three slots again, claimed or not, and starts a
/// 5-minute cooldown. The draw is the save's; a list gone by then (another scene) is simply not shown.
/// </summary>
public sealed class AdTodoEasyListRefresh : Component
{
    public Label? txtCount { get; set; }
    public Easy_List_Create? List { get; set; }

    private Button? Button => Object.Get<Button>();

    protected override void Created() => Button?.OnClick.AddListener(Click);

    protected override void Enabled() => Show();

    private void Show() => VideoButton.Show(this, EasyChallenges.AdKey, Button, Object.Get<Image>(), txtCount);

    public void Click() => RewardedVideo.Offer(Placement());

    public void Play() => RewardedVideo.Play(Placement());

    private RewardedPlacement Placement() => new()
    {
        DescriptionKey = "TodoEasyAdRefresh_Text",
        AnalyticsName = EasyChallenges.AnalyticsName,
        CooldownKey = EasyChallenges.AdKey,
        CooldownLength = EasyChallenges.AdCooldownLength,
        CooldownMoment = CooldownMoment.OnReward,
        Reward = Reward,
        Rewarded = () =>
        {
            if (IsAlive && Object.ActiveInHierarchy) Show();
        },
    };

    public void Reward()
    {
        EasyChallenges.Draw();
        if (List is not { IsAlive: true } list || !list.Object.ActiveInHierarchy) return;
        list.ShowSlots();
        list.RefreshButtonView();
    }
}
