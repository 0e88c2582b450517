using System.Globalization;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.Services.Analytics;

namespace Bakery.Game.Progression.Missions;

/// <summary>
/// One mission row of the to-do list: its label, the bar and count of the level it stands at, that level's
/// reward, a dot per level, and the claim button once the level is reached.
/// </summary>
public sealed class Todo_List_Item : Component
{
    public static readonly Colour colorON = new(1, 1, 1, 1), colorOFF = new(1, 1, 1, 0.3f);
    public static readonly Colour CompleteFill = Colour.FromHex("#E9D0BD")!.Value, CompleteLabel = Colour.FromHex("#B6947A")!.Value,
        CompleteCount = Colour.FromHex("#FFF3EA")!.Value;

    public Slider? slMeter { get; set; }
    public SceneObject? btnGet { get; set; }
    public Image? iconReward { get; set; }
    public SceneObject? grNextReward { get; set; }

    /// <summary>One dot per level, level 1 first.</summary>
    public Image[] gReward { get; set; } = [];
    public Label? txtCount { get; set; }
    public Image? imgFill { get; set; }
    public Label? txtLabel { get; set; }
    public Label? txtReward { get; set; }
    public SpriteSheet? saRewardIcon { get; set; }

    /// <summary>The mission's row key.</summary>
    public string sData { get; private set; } = "";

    /// <summary>The level the row shows.</summary>
    public int iLevel { get; private set; }

    public MissionScan Scan { get; private set; }

    protected override void Created() => btnGet?.Get<Button>()?.OnClick.AddListener(TapGetReward);

    public void Entry(string row)
    {
        sData = row;
        if (txtLabel is not null) LocalizeFormat.Show(txtLabel, () => L10N.Key(row));
        Reload();
    }

    public void Reload()
    {
        // The button is switched off before the scan, so the early returns below cannot leave it
        // showing from an earlier state.
        btnGet?.SetActive(false);
        grNextReward?.SetActive(true);
        DotShow();
        // With thresholds 10, 50 and 100, a counter of 60 and 1 level claimed, level 1 is passed
        // over and level 2 is claimable. Once that is claimed, level 3 shows progress with the bar
        // at 0.6.
        var scan = MissionScan.Of(level => MissionSheet.Threshold(sData, level), LogClass.Get(sData), DB.Val(DB.D_Todo, sData));
        Scan = scan;
        // For a complete mission this is one past the last used level, 6 when all five are filled.
        iLevel = scan.Level;
        switch (scan.Step)
        {
            case MissionStep.Complete: Complete(); return;
            // A threshold that is no whole number leaves the reward, bar and count untouched, with
            // no claim button.
            case MissionStep.Broken: return;
        }
        var reward = MissionSheet.Reward(sData, scan.Level);
        if (txtReward is not null) LocalizeFormat.Show(txtReward, () => MissionRewardLabel.Of(reward));
        RewardIconName(iconReward, scan.Level);
        slMeter?.SetValueWithoutNotify(scan.Fill);
        if (scan.Step == MissionStep.Claimable)
        {
            btnGet?.SetActive(true);
            grNextReward?.SetActive(false);
        }
        // The counter is not capped here, so a claimable level can read "60/50" while its bar is
        // simply full.
        var count = scan.Counter.ToString(CultureInfo.InvariantCulture) + "/" + MissionSheet.Threshold(sData, scan.Level);
        if (txtCount is not null) LocalizeFormat.Show(txtCount, () => count);
    }

    /// <summary>Claims the level the row shows: reported, paid and shown, then counted as claimed.</summary>
    public void TapGetReward()
    {
        // The scan kept by the last Reload decides, so a call while no level is claimable pays
        // nothing.
        if (Scan.Step != MissionStep.Claimable) return;
        var reward = MissionSheet.Reward(sData, iLevel);
        M_Analytics.instance?.SendTodoClear(sData);
        if (reward.StartsWith(RewardKinds.Recipe, StringComparison.Ordinal)) M_Analytics.instance?.SendRecipeUnlock(reward);
        // Paid and counted together: a claim cut short in between would otherwise pay again.
        using (DB.Batch())
        {
            RewardGrant.Claim(reward);
            // Adding 1 is enough because the scan offers the first unclaimed level: a claimable
            // level 3 means 2 are claimed.
            DB.D_Todo = DB.Val(DB.D_Todo, sData, DB.Val(DB.D_Todo, sData) + 1);
        }
        // Run after the new number is stored, as the scan and the dots both read it.
        Reload();
    }

    public void DotShow()
    {
        for (var i = 0; i < gReward.Length; i++)
        {
            var level = i + 1;
            var dot = gReward[i];
            // An empty threshold cell means the mission has no such level, so its dot is hidden.
            var used = MissionSheet.Threshold(sData, level).Length > 0;
            dot.Object.SetActive(used);
            if (!used) continue;
            // Claimed levels are faded: with 2 claimed, dots 1 and 2 get alpha 0.3 and later ones
            // stay opaque.
            dot.Colour = DB.Val(DB.D_Todo, sData) < level ? colorON : colorOFF;
            RewardIconName(dot, level);
        }
    }

    public void RewardIconName(Image? icon, int level)
    {
        if (icon is null) return;
        // The icon name is the prefix plus the text before the first "@". A reward without "@"
        // gives null, which clears the sprite.
        var name = MissionRewardLabel.Icon(MissionSheet.Reward(sData, level));
        icon.Sprite = name is null ? null : saRewardIcon?.Find(name);
    }

    private void Complete()
    {
        if (txtCount is not null)
        {
            LocalizeFormat.Show(txtCount, () => L10N.Key("Complete"));
            txtCount.Colour = CompleteCount;
        }
        slMeter?.SetValueWithoutNotify(1f);
        btnGet?.SetActive(false);
        if (imgFill is not null) imgFill.Colour = CompleteFill;
        if (txtLabel is not null) txtLabel.Colour = CompleteLabel;
        if (txtReward is not null) txtReward.Colour = CompleteLabel;
        // Clone reads this flag right after Entry returns and leaves a complete row out of the
        // unfinished count, so it must be set during Reload.
        DB.D_Complete = DB.Val(DB.D_Complete, sData, true);
        // Also moves the row to the end of the open list when its last level has just been
        // claimed.
        Object.MoveLast();
    }
}
