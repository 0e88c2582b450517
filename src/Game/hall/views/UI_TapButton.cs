using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Data;

namespace Bakery.Game.Hall.Views;

/// <summary>
/// One tab of a strip of sibling tabs. The selected tab is wider and taller, shows the "on" face and cannot be
/// pressed. Its "new" mark shows when the shop rank reaches a rank the tab is flagged for, and a press puts
/// the mark off until the next flagged rank.
/// </summary>
public sealed class UI_TapButton : Component
{
    public const string KeyPrefix = "tab_", RankKey = "shopRank";

    private Vector2 _size;

    public Sprite? spOn { get; set; }
    public Sprite? spOff { get; set; }
    public float SizeAddW { get; set; }
    public float SizeAddH { get; set; }
    public SceneObject? icon_New { get; set; }

    /// <summary>Something new at shop rank 0 to 5; higher ranks have no flag.</summary>
    public bool[] bNew { get; set; } = new bool[6];

    public string sTabName { get; private set; } = "";
    public bool bActive { get; private set; }

    protected override void Created()
    {
        _size = Object.Get<UiRect>()?.SizeDelta ?? Vector2.Zero;
        sTabName = KeyPrefix + Object.Name;
        Object.Get<Button>()?.OnClick.AddListener(PointerClick);
    }

    protected override void Enabled()
    {
        Select(Object.SiblingIndex == 0);
        NewCheck();
    }

    public void PointerClick()
    {
        Select(true);
        if (Object.Parent is { } strip)
        {
            foreach (var tab in strip.Children)
            {
                if (tab != Object && tab.Get<UI_TapButton>() is { bActive: true } other) other.Select(false);
            }
        }
        if (icon_New is not { ActiveSelf: true } mark) return;
        DB.D_InteriorNew = DB.Val(DB.D_InteriorNew, sTabName, DB.Val(DB.D_Level, RankKey) + 1);
        mark.SetActive(false);
    }

    public void Reload()
    {
        if (bActive) Select(false);
    }

    private void NewCheck()
    {
        if (icon_New is not { } mark || mark.ActiveSelf) return;
        var rank = DB.Val(DB.D_Level, RankKey);
        var due = DB.Val(DB.D_InteriorNew, sTabName);
        if (due < rank)
        {
            due = rank;
            DB.D_InteriorNew = DB.Val(DB.D_InteriorNew, sTabName, due);
        }
        if (due == rank && rank >= 0 && rank < bNew.Length && bNew[rank]) mark.SetActive(true);
    }

    private void Select(bool on)
    {
        bActive = on;
        if (Object.Get<UiRect>() is { } rect) rect.SizeDelta = on ? _size + new Vector2(SizeAddW, SizeAddH) : _size;
        if (Object.Get<Image>() is { } image) image.Sprite = on ? spOn : spOff;
        if (Object.Get<Button>() is { } button) button.Interactable = !on;
    }
}
