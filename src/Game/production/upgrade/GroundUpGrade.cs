/*
 * Sells one field its next level and shows the state it is in. Activation runs Redraw, which reads
 * the stored level afresh instead of keeping a copy. A tap quotes level and price, opens the
 * shared confirmation and leaves Buy with it as a callback, so coins are only spent once the
 * player agrees. Buy then refreshes the button, the field in the world and the panel.
 */
using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Production.Field;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Upgrade;

/// <summary>One field's upgrade panel: its level thumbnail, the price of the next level and the buy button.</summary>
public sealed class GroundUpGrade : Component
{
    public const int MaxLevel = 4;

    public int GroundNumber { get; set; }

    /// <summary>The level thumbnails 0 to 4.</summary>
    public SceneObject?[] g_Level { get; } = new SceneObject?[MaxLevel + 1];
    public SceneObject? g_btnUpgrade { get; set; }
    public Label? txt_Coin { get; set; }
    public PopContents? popContents { get; set; }
    public World_Field_Event? scWorldFieldEvent { get; set; }
    public SceneObject? btnSpeedUp { get; set; }

    /// <summary>The field's level board, redrawn with the panel so a purchase shows its new yield at once.</summary>
    public Board? scBoard { get; set; }

    private string Id => FieldEntries.Id(GroundNumber);

    protected override void Enabled() => Redraw();

    public void Push_GroundUpGrade()
    {
        var level = Facility.Level(Id);
        var price = Facility.Cost(Id, level);
        if (DB.D_Coin >= price)
        {
            PopSub.Open(PopUpGradeCheck.PanelName);
            var check = World.Find(PopSub.LayerName)?.GetInDescendants<PopUpGradeCheck>();
            // The callback holds the level and price shown in the question, so Raise is asked for
            // exactly the step the player agreed to, even if the level has changed meanwhile.
            check?.SendCheck(() => Buy(level, price), UpgradeOffer.Question(Id, level, price), price);
        }
        else
        {
            UpgradeTexts.NotEnoughCoins();
        }
        popContents?.Reload();
    }

    private void Buy(int level, int price)
    {
        // The AddFarm count goes along only with the step from level 1 to 2; other steps pass
        // null.
        var refusal = Facility.Raise(Id, level, price, level == 1 ? () => LogClass.Add("AddFarm") : null);
        if (refusal != Facility.Refusal.None)
        {
            UpgradeTexts.Tell(refusal);
            return;
        }
        if (g_btnUpgrade is not null)
        {
            // Off and on again makes the button's components run their enable step anew. This
            // comes before Redraw, which hides the button at level 4; the other way round it would
            // reappear.
            g_btnUpgrade.SetActive(false);
            g_btnUpgrade.SetActive(true);
        }
        scWorldFieldEvent?.Reload(GroundNumber);
        if (IsAlive) Redraw();
    }

    private void Redraw()
    {
        var level = Facility.Level(Id);
        scBoard?.Reload();
        foreach (var thumbnail in g_Level) thumbnail?.SetActive(false);
        // A level outside 1 to 4 falls back to thumbnail 0, so 5 cannot index past the array.
        g_Level[level is >= 1 and <= MaxLevel ? level : 0]?.SetActive(true);
        if (level == MaxLevel) g_btnUpgrade?.SetActive(false);
        else if (txt_Coin is not null) txt_Coin.Text = Facility.Cost(Id, level).ToString(CultureInfo.InvariantCulture);
        if (level == 1 && btnSpeedUp is not null)
        {
            btnSpeedUp.SetActive(false);
            btnSpeedUp.SetActive(true);
        }
    }
}
