using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// One daily slot, keyed by its object's name: the challenge's title, its count since the draw, the done stamp,
/// and while not done the video button that swaps it.
/// </summary>
public sealed class TodoDailyListItem : Component
{
    public Slider? SliderMeter { get; private set; }
    public Label? txtTitle { get; private set; }
    public SceneObject? imgStamp { get; set; }
    public Label? txtCount { get; set; }
    public SceneObject? btnRefresh { get; set; }

    public string sName => Object.Name;

    protected override void Created()
    {
        SliderMeter = Object.FindChild("SliderMeter")?.Get<Slider>();
        txtTitle = Object.FindChild("txtTitle")?.Get<Label>();
    }

    protected override void Enabled() => Reload();

    public void Reload()
    {
        if (DailyChallenges.Of(sName) is not { } slot)
        {
            // Hidden until the next draw brings a challenge the sheet knows.
            EngineLog.Warning(ChallengeSheet.Fault(DB.Val(DB.D_TodoDailyName, sName), ChallengeSheet.Day) + $"; the slot {sName} is hidden.");
            Object.SetActive(false);
            return;
        }
        Object.SetActive(true);
        if (txtTitle is not null) LocalizeFormat.Show(txtTitle, () => L10N.Key(slot.Challenge));
        if (txtCount is not null)
            txtCount.Text = slot.Count.ToString(CultureInfo.InvariantCulture) + "/" + slot.Amount.ToString(CultureInfo.InvariantCulture);
        SliderMeter?.SetValueWithoutNotify(slot.Fill);
        imgStamp?.SetActive(slot.Done);
        btnRefresh?.SetActive(!slot.Done);
    }
}
