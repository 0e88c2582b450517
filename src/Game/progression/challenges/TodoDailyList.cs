using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// The daily challenges' list: each showing looks for a new day, which draws the three slots again, and
/// enables the bonus button once all three are done and the bonus is not yet taken.
/// </summary>
public sealed class TodoDailyList : Component
{
    public const string ResultPanel = "popTodoDailyResult";
    public const float DisabledAlpha = 0.6f;

    public SceneObject? gBtnRefresh { get; set; }

    /// <summary>The slot views, in the order of <see cref="DailyChallenges.Slots"/>.</summary>
    public TodoDailyListItem[] Items { get; set; } = [];

    protected override void Created() => gBtnRefresh?.Get<Button>()?.OnClick.AddListener(ClickGetReward);

    protected override void Enabled() => Reload();

    public void Reload()
    {
        ButtonRefreshShow(false);
        // A clock found moved keeps the day as it is and the bonus closed.
        if (DB.F_TimeTraveler) return;
        if (DailyChallenges.CheckTime())
        {
            AllListItemRefresh();
            return;
        }
        if (DailyChallenges.BonusReady()) ButtonRefreshShow(true);
    }

    private void AllListItemRefresh()
    {
        foreach (var item in Items) item.Reload();
    }

    /// <summary>Draws the slot again and shows it.</summary>
    public void ListItemRefresh(string slot)
    {
        DailyChallenges.DrawSlot(slot);
        Items.FirstOrDefault(item => item.sName == slot)?.Reload();
    }

    public void ButtonRefreshShow(bool b)
    {
        if (gBtnRefresh is null) return;
        gBtnRefresh.GetOrAdd<TransparencyGroup>().Alpha = b ? 1f : DisabledAlpha;
        if (gBtnRefresh.Get<Button>() is { } button) button.Interactable = b;
    }

    public void ClickGetReward()
    {
        if (!DailyChallenges.ClaimBonus()) return;
        ButtonRefreshShow(false);
        PopSub.Open(ResultPanel);
    }
}
