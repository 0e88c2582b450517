using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.UI.Popup.Stack;

namespace Bakery.Game.Progression.Events;

/// <summary>
/// One cell of the login-event calendar: its reward (a piece of furniture and a count, or an outfit), its claimed
/// mark and its claim button. A claim pays at once and shows the reward on the stack's reward popup.
/// </summary>
public sealed class PopLoginEventMasSystem : Component
{
    public const string Check = "check", Get = "get";

    public SceneObject? IconCheck { get; set; }
    public SceneObject? RewardButton { get; set; }
    public Sprite? RewardSprite { get; set; }
    public string RewardDataName { get; set; } = "";
    public int RewardCount { get; set; } = 1;
    public bool RewardFashion { get; set; }
    /// <summary>The popup shown; the stack's stock reward popup when none is set.</summary>
    public SceneObject? popReward { get; set; }

    public string Status { get; private set; } = "";

    protected override void Created() => RewardButton?.Get<Button>()?.OnClick.AddListener(GetReward);

    public void StatusChange(string _status)
    {
        Status = _status;
        IconCheck?.SetActive(_status == Check);
        RewardButton?.SetActive(_status == Get);
    }

    public void Load(string _status) => StatusChange(_status);

    public void GetReward()
    {
        StatusChange(Check);
        using (DB.Batch())
        {
            DB.D_LoginEventGetRewardCount += 1;
            // An outfit won here is owned, not put on; one already owned keeps whether it is worn.
            if (RewardFashion) RewardGrant.Grant(RewardDataName);
            else RewardGrant.S_InteriorHave(RewardDataName, RewardCount);
            DB.D_LoginEventGetRewardDateTime = S_Time.NowTime;
        }
        PopupManagerSystem.instance?.Open(new Dictionary<string, object?>
        {
            [PopupRewardView.SpriteKey] = RewardSprite,
            [PopupRewardView.ScaleKey] = 2.0f,
            [PopupRewardView.CountKey] = string.Format(System.Globalization.CultureInfo.InvariantCulture, "x{0}", RewardCount),
        }, popReward ?? M.PopReward?.PopupReward, "Fade", null);
    }
}
