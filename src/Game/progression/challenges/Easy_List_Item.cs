using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Progression.Challenges;

/// <summary>
/// One easy slot, keyed by its object's name: the challenge's title, what was gained since the draw against its
/// amount, and the claim button once done, or the claimed mark.
/// </summary>
public sealed class Easy_List_Item : Component
{
    public const string ResultPanel = "popTodoEasyResult";

    public Slider? SliderMeter { get; private set; }
    public Label? txtTitle { get; private set; }
    public Label? txtCount { get; private set; }
    public Label? txtReward { get; private set; }
    public SceneObject? btnGet { get; set; }
    public SceneObject? iconOK { get; set; }
    public Easy_List_Create? List { get; set; }

    public string sName => Object.Name;

    protected override void Created()
    {
        SliderMeter = Object.FindChild("SliderMeter")?.Get<Slider>();
        txtTitle = Object.FindChild("txtTitle")?.Get<Label>();
        txtCount = Object.FindChild("SliderMeter/txtCount")?.Get<Label>();
        txtReward = Object.FindChild("txtReward")?.Get<Label>();
        btnGet?.Get<Button>()?.OnClick.AddListener(ClickGetReward);
    }

    protected override void Enabled() => Reload();

    public void Reload()
    {
        btnGet?.SetActive(false);
        iconOK?.SetActive(false);
        if (EasyChallenges.Of(sName) is not { } slot)
        {
            // Hidden until the next draw brings a challenge the sheet knows.
            EngineLog.Warning(ChallengeSheet.Fault(DB.Val(DB.D_TodoEasyName, sName), ChallengeSheet.Easy) + $"; the slot {sName} is hidden.");
            Object.SetActive(false);
            return;
        }
        if (txtTitle is not null) LocalizeFormat.Show(txtTitle, () => L10N.Key(slot.Challenge));
        if (txtCount is not null)
            txtCount.Text = slot.Progress.ToString(CultureInfo.InvariantCulture) + "/" + slot.Amount.ToString(CultureInfo.InvariantCulture);
        if (txtReward is not null) txtReward.Text = "+" + EasyChallenges.Tickets.ToString(CultureInfo.InvariantCulture);
        SliderMeter?.SetValueWithoutNotify(slot.Fill);
        if (!slot.Done) return;
        if (slot.Status == EasyChallenges.Claimed) iconOK?.SetActive(true);
        else btnGet?.SetActive(true);
    }

    /// <summary>Pays at the tap, then shows the reward; a second tap finds the slot claimed and pays nothing.</summary>
    public void ClickGetReward()
    {
        if (!EasyChallenges.Claim(sName)) return;
        PopSub.Open(ResultPanel);
        Reload();
        List?.RefreshButtonView();
    }
}
