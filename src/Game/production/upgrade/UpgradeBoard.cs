/*
 * Drives the bake-room upgrade panel for the storage and three ovens. ReloadObject is the single
 * way to change tab: it records the tab and its facility, then redraws picture, price, buy button
 * and tab faces. TapLevelUp works on the facility recorded there, so a tab must have been loaded
 * first. It hands Buy to the confirmation popup as a callback, and Buy ends by calling
 * ReloadObject again.
 */
using System.Globalization;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.UI.List;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Production.Upgrade;

/// <summary>
/// The bake-room upgrade board: one tab for the storage and one per oven, the open one marked, the level picture
/// of the tab's facility, its price and the buy button, which asks the cost confirmation first. A purchase shows
/// at once: the board redraws and so does the kitchen.
/// </summary>
public sealed class UpgradeBoard : Component
{
    public const string LevelChildPrefix = "gr_Lv_";
    /// <summary>
    /// These flat colours are used for a tab face only where no sprite is set.
    /// </summary>
    private static readonly Colour OpenTab = new(0.6f, 0.3f, 0.1f);
    private static readonly Colour ShutTab = new(1f, 0.88f, 0.62f);
    private static readonly Colour OpenTabText = new(1f, 0.97f, 0.9f);
    private static readonly Colour ShutTabText = new(0.39f, 0.24f, 0.08f);

    /// <summary>The open and the other tabs' faces, and the open tab's text rim, where the art has them.</summary>
    public Sprite? spOpenTab { get; set; }
    public Sprite? spShutTab { get; set; }
    public Colour? OpenTabRim { get; set; }

    public Label? txtCost { get; set; }
    public SceneObject? btnStorage { get; set; }
    public SceneObject? btnOven0 { get; set; }
    public SceneObject? btnOven1 { get; set; }
    public SceneObject? btnOven2 { get; set; }
    public SceneObject? gr_Storage { get; set; }
    public SceneObject? gr_Oven { get; set; }
    public SceneObject? btn_Buy { get; set; }
    public AllObjectShow? scAllObjectShow { get; set; }

    public int iNowNumber { get; private set; }
    public string xsData { get; private set; } = "";
    public string xsObject { get; private set; } = "";

    /// <summary>
    /// Numbers other than 0 to 2 all lead to the third oven, so 3 and 7 both give Oven_2.
    /// </summary>
    public static string FacilityOf(int tab) => tab switch
    {
        0 => Facility.Storage,
        1 => "Oven_0",
        2 => "Oven_1",
        _ => "Oven_2",
    };

    protected override void Created() => HideLevels();

    public void ReloadObject(int _iNumber)
    {
        iNowNumber = _iNumber;
        xsData = FacilityOf(_iNumber);
        var level = Facility.Level(xsData);
        xsObject = Facility.PriceRow(xsData, level);
        HideLevels();
        var group = xsData == Facility.Storage ? gr_Storage : gr_Oven;
        // Level 2 looks for the child "gr_Lv_2". HideLevels has just cleared both groups, so a
        // level without such a child leaves the picture empty.
        group?.FindChild(LevelChildPrefix + level.ToString(CultureInfo.InvariantCulture))?.SetActive(true);

        var cost = Facility.Cost(xsData, level);
        // A cost of 0 is taken to mean there is nothing to buy, so the button goes and the price
        // label keeps its old text unseen.
        btn_Buy?.SetActive(cost != 0);
        if (cost != 0 && txtCost is not null) txtCost.Text = cost.ToString(CultureInfo.InvariantCulture);
        MarkTabs();
    }

    public SceneObject?[] Tabs => [btnStorage, btnOven0, btnOven1, btnOven2];

    /// <summary>The open tab in the dark face with light text, the others in the plain button face.</summary>
    private void MarkTabs()
    {
        var tabs = Tabs;
        for (var i = 0; i < tabs.Length; i++)
        {
            // Clamping keeps a tab number above 3 on the last tab, the same oven FacilityOf picks
            // for it.
            var open = i == Math.Clamp(iNowNumber, 0, tabs.Length - 1);
            if (tabs[i]?.Get<Image>() is { } face)
            {
                // A sprite is tinted white to keep its own colours; a tint left from the flat face
                // would discolour it.
                if ((open ? spOpenTab : spShutTab) is { } sprite) (face.Sprite, face.Colour) = (sprite, Colour.White);
                else face.Colour = open ? OpenTab : ShutTab;
            }
            if (tabs[i]?.GetInDescendants<Label>(includeInactive: true) is { } text)
                (text.Colour, text.Outline) = (open ? OpenTabText : ShutTabText, open ? OpenTabRim : null);
        }
    }

    public void TapLevelUp()
    {
        // Local copies fix what the question is about: switching tabs while it is open changes
        // xsData but not the purchase.
        var id = xsData;
        var level = Facility.Level(id);
        var cost = Facility.Cost(id, level);
        // Only a lack of coins stops the tap here; any other refusal comes up when Raise runs in
        // Buy.
        if (Facility.Check(id, level, cost) == Facility.Refusal.Coins)
        {
            UpgradeTexts.NotEnoughCoins();
            return;
        }
        // The popup has to be open before the search below, which needs its component to hand over
        // question and callback.
        PopSub.Open(PopUpGradeCheck.PanelName);
        var check = World.Find(PopSub.LayerName)?.GetInDescendants<PopUpGradeCheck>();
        check?.SendCheck(() => Buy(id, level, cost), UpgradeOffer.Question(id, level, cost), cost);
    }

    private void Buy(string id, int level, int cost)
    {
        var tab = iNowNumber;
        var refusal = Facility.Raise(id, level, cost, level == 0 ? () => LogClass.Add("AddOven") : null);
        if (refusal != Facility.Refusal.None)
        {
            UpgradeTexts.Tell(refusal);
            return;
        }
        // The purchase already stands at this point; a board that is gone only skips the
        // redrawing.
        if (!IsAlive) return;
        ReloadObject(tab);
        foreach (var button in Tabs)
        {
            if (button is null) continue;
            // Switching each tab off and on makes its components run their enable step again, so
            // views under it can pick up the new level.
            button.SetActive(false);
            button.SetActive(true);
        }
        scAllObjectShow?.Reload();
    }

    private void HideLevels()
    {
        foreach (var group in new[] { gr_Storage, gr_Oven })
        {
            if (group is null) continue;
            // The loop walks a copy of the child list, so a change to that list while children are
            // switched off cannot break it.
            foreach (var child in group.Children.ToArray()) child.SetActive(false);
        }
    }
}
