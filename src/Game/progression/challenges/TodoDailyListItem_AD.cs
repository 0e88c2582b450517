using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Services.Ads;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// A daily slot's video button: a watched video draws that slot again and starts the slot's own 5-minute
/// cooldown; the day and the bonus stay. A list gone by then (another scene) only misses the view.
/// </summary>
public sealed class TodoDailyListItem_AD : Component
{
    public TodoDailyList? todoDailyList { get; set; }
    public string parentName { get; private set; } = "";
    public Label? txtCount { get; private set; }

    private Button? Button => Object.Get<Button>();

    protected override void Created()
    {
        parentName = Object.Parent?.Name ?? "";
        txtCount = Object.FindChild("Text")?.Get<Label>();
        Button?.OnClick.AddListener(Click);
    }

    protected override void Enabled() => Show();

    private void Show() => VideoButton.Show(this, parentName, Button, Object.Get<Image>(), txtCount);

    public void Click() => RewardedVideo.Offer(Placement());

    public void Play() => RewardedVideo.Play(Placement());

    private RewardedPlacement Placement()
    {
        var slot = parentName;
        var list = todoDailyList;
        return new RewardedPlacement
        {
            DescriptionKey = "ChallengeChange",
            AnalyticsName = DailyChallenges.AnalyticsName,
            CooldownKey = slot,
            CooldownLength = DailyChallenges.AdCooldownLength,
            CooldownMoment = CooldownMoment.OnReward,
            Reward = () => Reward(slot, list),
            Rewarded = () =>
            {
                if (IsAlive && Object.ActiveInHierarchy) Show();
            },
        };
    }

    private static void Reward(string slot, TodoDailyList? list)
    {
        if (list is { IsAlive: true } shown && shown.Object.ActiveInHierarchy) shown.ListItemRefresh(slot);
        else DailyChallenges.DrawSlot(slot);
    }
}
