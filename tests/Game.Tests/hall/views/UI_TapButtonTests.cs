/*
 * Checks how a strip of tabs moves its selection and when a tab's "new" mark appears as the shop
 * rank changes. The constructor builds the strip hidden, and each test then calls ShowAt, which
 * stores a rank and shows the strip afresh so that the tabs act on it. Presses go through
 * PointerClick, and the progress a tab keeps is read back from DB.D_InteriorNew under "tab_" plus
 * its name. The DB values are static, so they carry over between ShowAt calls within a test.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Hall.Views;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.hall.views;

/// <summary>A strip of two tabs with "new" marks by shop rank, built into the main scene's canvas.</summary>
[Collection(Statics.Collection)]
public sealed class UI_TapButtonTests : IDisposable
{
    private static readonly Vector2 Size = new(30, 16);

    private readonly ProductionRig _rig = new();
    private readonly SceneObject _strip;

    public UI_TapButtonTests()
    {
        _strip = new SceneObject(_rig.Find("Canvas"), "Strip");
        _strip.Add(new UiRect());
        // Hidden before the tabs are added, so that nothing is shown until a test has stored its
        // rank.
        _strip.SetActive(false);
        Tab("A", flagged: [2, 4]);
        Tab("B", flagged: []);
    }

    public void Dispose() => _rig.Dispose();

    private void Tab(string name, int[] flagged)
    {
        var tab = new SceneObject(_strip, name);
        tab.Add(new UiRect { SizeDelta = Size });
        tab.Add(new Image());
        tab.Add<Button>();
        var mark = new SceneObject(tab, "icon_New");
        mark.SetActive(false);
        // Flags exist for ranks 0 to 5 only, so the theory's rank 6 lies just past the end and has
        // to count as unflagged.
        var flags = new bool[6];
        foreach (var rank in flagged) flags[rank] = true;
        tab.Add(new UI_TapButton { icon_New = mark, bNew = flags, SizeAddW = 4, SizeAddH = 2 });
    }

    private UI_TapButton A => _strip.FindChild("A")!.Get<UI_TapButton>()!;
    private UI_TapButton B => _strip.FindChild("B")!.Get<UI_TapButton>()!;
    private bool Marked => _strip.FindChild("A/icon_New")!.ActiveSelf;

    /// <summary>Shows the strip again at a shop rank.</summary>
    private void ShowAt(int rank)
    {
        DB.D_Level = DB.Val(DB.D_Level, UI_TapButton.RankKey, rank);
        // Hiding comes first because the strip may still be shown from an earlier call, and
        // showing it again would then change nothing.
        _strip.SetActive(false);
        _strip.SetActive(true);
    }

    [Fact]
    public void The_first_tab_opens_selected_and_a_press_moves_the_selection()
    {
        ShowAt(0);
        Assert.True(A.bActive && !B.bActive);
        Assert.Equal(Size + new Vector2(4, 2), A.Object.Get<UiRect>()!.SizeDelta);
        Assert.False(A.Object.Get<Button>()!.Interactable);

        B.PointerClick();
        Assert.True(B.bActive && !A.bActive);
        Assert.Equal(Size, A.Object.Get<UiRect>()!.SizeDelta);
        Assert.True(A.Object.Get<Button>()!.Interactable);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(6, false)]
    public void The_mark_shows_only_at_a_flagged_rank(int rank, bool marked)
    {
        ShowAt(rank);
        Assert.Equal(marked, Marked);
        Assert.Equal(rank, DB.Val(DB.D_InteriorNew, "tab_A"));
    }

    [Fact]
    public void A_press_puts_the_mark_off_until_the_next_flagged_rank()
    {
        ShowAt(2);
        Assert.True(Marked);
        A.PointerClick();
        Assert.False(Marked);
        // The press at rank 2 stores 3, one past that rank, so showing rank 2 again leaves the
        // mark off; rank 3 has no flag, and rank 4 brings it back.
        Assert.Equal(3, DB.Val(DB.D_InteriorNew, "tab_A"));

        ShowAt(2);
        Assert.False(Marked);
        ShowAt(3);
        Assert.False(Marked);
        ShowAt(4);
        Assert.True(Marked);
        Assert.Equal(4, DB.Val(DB.D_InteriorNew, "tab_A"));
    }
}
