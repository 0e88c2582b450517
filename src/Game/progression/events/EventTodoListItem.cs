/*
 * Shows and pays one row of an event's sales goals. Each time the row is enabled, Reload reads the
 * saved level, loads that level's sheet cell into the public string properties and redraws the row
 * from them and the bread's sales counter. A claim pays from those same properties, so Reload has
 * to run first; it then raises the saved level and reloads, which brings in the next level or the
 * complete state.
 */
using System.Globalization;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Data.Master;
using Bakery.Game.Progression.Rewards;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Events;

/// <summary>
/// One sales row of a seasonal event: how many of its bread were ever sold against the level's target, the
/// level's reward and, once reached, its claim. Six levels; past them the row is complete.
/// </summary>
public sealed class EventTodoListItem : Component
{
    public const string ResultPanel = "popEventRewardResult";
    /// <summary>
    /// Levels run from 0 to 5, so the claim at level 5 saves 6 and completes the row. A complete
    /// row shows a fixed 150/150, whatever its last target was.
    /// </summary>
    public const int LastLevel = 5, CompleteCount = 150;

    public string EventName { get; set; } = "";
    public string BreadName { get; set; } = "";
    public Label? TitleText { get; set; }
    public Label? CountText { get; set; }
    public Slider? SliderMeter { get; set; }
    public Image? imgThumbnail { get; set; }
    public SceneObject? imgComplete { get; set; }
    public SceneObject? GetButton { get; set; }

    /// <summary>
    /// Keys both the saved level and the sheet row, so changing its form would detach the row from
    /// its progress.
    /// </summary>
    public string TodoName => BreadName + "_" + EventName;
    public string max { get; private set; } = "";
    public string category { get; private set; } = "";
    public string rewardName { get; private set; } = "";
    public string rewardCount { get; private set; } = "";

    protected override void Created() => GetButton?.Get<Button>()?.OnClick.AddListener(ClickGetReward);

    protected override void Enabled() => Reload();

    public int Level => DB.Val(DB.D_EventTodoLevel, TodoName);

    public void Reload()
    {
        imgComplete?.SetActive(false);
        if (Level > LastLevel)
        {
            ShowTitle(L10N.Key("Challenge_Complete"));
            ShowButton(false);
            CountShow(CompleteCount, CompleteCount);
            ShowSlider(1, 1);
            imgThumbnail?.Object.SetActive(false);
            imgComplete?.SetActive(true);
            return;
        }
        LoadRewardData(Level);
        ShowTitle(L10N.Key("Sell" + BreadName));
        // The counter is not reset by a claim, so targets are cumulative: with 120 sold, targets
        // of 50 and 100 can be claimed one after the other.
        var p = LogClass.Get("Sell" + BreadName);
        var m = SheetCell.Int("inEvent", TodoName, "v" + Level, max);
        var shown = Math.Min(p, m);
        CountShow(shown, m);
        ShowSlider(shown, m);
        ShowThumbnail(category, rewardName);
        ShowButton(p >= m);
    }

    public void LoadRewardData(int level)
    {
        // A cell "50@x@mat@rug@2" gives max "50", category "mat", name "rug" and count "2"; the
        // second field is not read, and missing fields become empty.
        var cell = SheetCell.Text(J_InEvent.instance, "inEvent", TodoName, "v" + level.ToString(CultureInfo.InvariantCulture));
        var fields = cell.Split('@');
        string Field(int n) => n <= fields.Length ? fields[n - 1] : "";
        max = Field(1);
        category = Field(3);
        rewardName = Field(4);
        rewardCount = Field(5);
    }

    /// <summary>Paid here, then shown; the row moves on to its next level.</summary>
    public void ClickGetReward()
    {
        var reward = EventTodoReward.Of(category, rewardName, rewardCount);
        // The batch holds payment and level together, so the same level is not left payable after
        // its reward was stored.
        using (DB.Batch())
        {
            reward.Grant();
            DB.D_EventTodoLevel = DB.Val(DB.D_EventTodoLevel, TodoName, Level + 1);
        }
        PopSub.Open(ResultPanel, reward.ToString());
        Reload();
    }

    public void ShowThumbnail(string _category, string name)
    {
        if (imgThumbnail is null) return;
        imgThumbnail.Object.SetActive(true);
        var sprite = EventTodoReward.RowPicturePath(_category, name) is { } path ? Assets.Sprite(path) : null;
        RewardPicture.Show(imgThumbnail, sprite, EventTodoReward.RowScale(_category));
    }

    public void CountShow(int now, int _max)
    {
        if (CountText is not null) CountText.Text = now.ToString(CultureInfo.InvariantCulture) + "/" + _max.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A zero target gives an empty bar instead of dividing by zero.
    /// </summary>
    public void ShowSlider(float now, float _max) => SliderMeter?.SetValueWithoutNotify(_max == 0 ? 0 : now / _max);

    public void ShowTitle(string text)
    {
        if (TitleText is not null) TitleText.Text = text;
    }

    public void ShowButton(bool shown) => GetButton?.SetActive(shown);
}
