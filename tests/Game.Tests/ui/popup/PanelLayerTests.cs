/*
 * Checks the two panel layers of the main scene, PopMain and PopSub, whose static methods open,
 * close and reload panels by name. PopMain records the last name and argument, each layer's
 * PopBackFilter counts its open panels and dims what lies behind them, and a panel's PopContents
 * runs its entrance and exit. The tests act through the static methods, run the game for a stretch
 * and read panel, count and filter, so most of them hang on exact times in frames of 0.05 s.
 */
using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.ui.popup;

[Collection(Statics.Collection)]
public sealed class PanelLayerTests : IDisposable
{
    private const string Main = PopMain.LayerName;
    private const string Sub = PopSub.LayerName;
    private readonly PopupRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private SceneObject Storage => _rig.Panel(Main, "popStorage");
    private SceneObject Recipes => _rig.Panel(Main, "popRecipeList");

    [Fact]
    public void The_layers_start_with_every_panel_and_filter_off()
    {
        foreach (var layer in new[] { Main, Sub, "PopTutorial" })
        {
            var children = _rig.Find(layer).Children;
            Assert.All(children, c => Assert.False(c.ActiveSelf));
            Assert.Equal(0, _rig.Filter(layer).PopOpenCount);
        }
        // The thirteen panels opened by name, the shop among them, then the recipe book and the inventory, opened
        // from their buttons, then the login calendar and the seasonal event's sales.
        Assert.Equal(13 + 2 + 2, _rig.Find(Main).ChildCount - 1);
        // One child is taken off the count because popBackFilter sits in the layer beside the
        // panels.
        Assert.Equal(21, _rig.Find(Sub).ChildCount - 1);
    }

    [Fact]
    public void Opening_slides_up_from_below_under_a_fading_filter_and_records_name_and_argument()
    {
        PopMain.Open("popStorage", "Basket_3");

        Assert.True(Storage.ActiveSelf);
        Assert.Equal(("popStorage", "Basket_3"), (PopMain.sPopName, PopMain.oData));
        // Without a frame run yet, the panel waits 350 units below its place and the filter is
        // counted but still clear.
        Assert.Equal(new Vector3(0, -350, 0), Storage.LocalPosition);
        Assert.Equal((1, 0f), (_rig.Filter(Main).PopOpenCount, PopupRig.Alpha(_rig.FilterObject(Main))));

        // The panel arrives in 0.15 s, while the filter takes until 0.3 s to reach full strength.
        _rig.Run(0.15f);
        Assert.Equal((Vector3.Zero, 1f), (Storage.LocalPosition, PopupRig.Alpha(Storage)));
        Assert.InRange(PopupRig.Alpha(_rig.FilterObject(Main)), 0.3f, 0.99f);
        _rig.Run(0.15f);
        Assert.Equal(1f, PopupRig.Alpha(_rig.FilterObject(Main)));

        // Opening a panel that is already open keeps the earlier argument, adds nothing to the
        // count and does not replay the slide.
        PopMain.Open("popStorage");
        Assert.Equal("Basket_3", PopMain.oData);
        Assert.Equal((1, Vector3.Zero), (_rig.Filter(Main).PopOpenCount, Storage.LocalPosition));
    }

    [Fact]
    public void Close_takes_the_last_recorded_panel_after_a_touch_block_and_the_other_stays_dimmed()
    {
        PopMain.Open("popStorage");
        PopMain.Open("popRecipeList");
        _rig.Run(0.2f);

        // With no name given, the panel recorded last is taken, here popRecipeList. The cover
        // blocks touches first and the panel starts to close only 0.1 s later, hence the checks on
        // both sides of that moment.
        PopMain.Close();
        Assert.True(_rig.CoverBlocks);
        _rig.Run(0.05f);
        Assert.False(Recipes.Get<PopContents>()!.IsClosing);
        _rig.Run(0.05f);
        Assert.True(Recipes.Get<PopContents>()!.IsClosing);
        _rig.Run(0.2f);
        Assert.False(_rig.CoverBlocks);
        Assert.False(Recipes.ActiveSelf);
        Assert.True(Storage.ActiveSelf);

        // A second is longer than the filter's whole exit, so a fade started by mistake would show
        // here.
        _rig.Run(1f);
        Assert.Equal((1, true, 1f), (_rig.Filter(Main).PopOpenCount, _rig.FilterObject(Main).ActiveSelf, PopupRig.Alpha(_rig.FilterObject(Main))));
    }

    [Fact]
    public void The_filter_waits_three_tenths_then_fades_and_is_off_half_a_second_after_the_last_close()
    {
        PopMain.Open("popStorage");
        _rig.Run(0.4f);

        PopMain.Close("popStorage");
        // Closing by name neither changes the recorded name nor raises the touch block, unlike the
        // close without a name.
        Assert.Equal("popStorage", PopMain.sPopName);
        Assert.False(_rig.CoverBlocks);
        // Counted from the close, the checks fall at 0.25 s (still waiting), 0.35 s (fading) and
        // 0.5 s (off).
        _rig.Run(0.25f);
        Assert.Equal(1f, PopupRig.Alpha(_rig.FilterObject(Main)));
        Assert.False(Storage.ActiveSelf);
        _rig.Run(0.1f);
        Assert.InRange(PopupRig.Alpha(_rig.FilterObject(Main)), 0.01f, 0.99f);
        _rig.Run(0.15f);
        Assert.False(_rig.FilterObject(Main).ActiveSelf);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    public void A_panel_opened_before_the_filter_is_off_keeps_it_at_full_strength(float after)
    {
        PopMain.Open("popStorage");
        _rig.Run(0.4f);
        PopMain.Close("popStorage");
        _rig.Run(after);

        PopMain.Open("popRecipeList");
        _rig.Run(1f);

        Assert.Equal((1, true, 1f), (_rig.Filter(Main).PopOpenCount, _rig.FilterObject(Main).ActiveSelf, PopupRig.Alpha(_rig.FilterObject(Main))));
    }

    [Fact]
    public void A_second_close_of_a_closing_panel_counts_nothing_and_the_next_panel_is_dimmed()
    {
        PopMain.Open("popStorage");
        _rig.Run(0.4f);

        PopMain.Close("popStorage");
        // One repeat comes at once and one in the middle of the exit. If they were counted, the
        // count would fall below zero and the next open would not bring it to one.
        Storage.Get<PopContents>()!.PopClose();
        _rig.Run(0.1f);
        Storage.Get<PopContents>()!.PopClose();
        Assert.Equal(0, _rig.Filter(Main).PopOpenCount);
        _rig.Run(1f);

        PopMain.Open("popRecipeList");
        Assert.Equal(1, _rig.Filter(Main).PopOpenCount);
        _rig.Run(1f);
        Assert.Equal((true, 1f), (_rig.FilterObject(Main).ActiveSelf, PopupRig.Alpha(_rig.FilterObject(Main))));
    }

    [Fact]
    public void The_two_layers_keep_their_own_counts_and_filters()
    {
        PopMain.Open("popStorage");
        PopSub.Open("popBreadCheck");
        _rig.Run(0.4f);

        PopSub.Close("popBreadCheck");
        _rig.Run(1f);

        Assert.False(_rig.FilterObject(Sub).ActiveSelf);
        Assert.Equal((1, true), (_rig.Filter(Main).PopOpenCount, _rig.FilterObject(Main).ActiveSelf));
    }

    [Fact]
    public void A_panel_entering_from_above_leaves_by_shrinking_and_fading()
    {
        var contents = Storage.Get<PopContents>()!;
        // The types are set before the panel opens. Up starts it 350 units above its place, and
        // Fade ends it without a slide.
        contents.Open_Type = Animation_Type.Up;
        contents.Close_Type = Animation_Type.Fade;

        PopMain.Open("popStorage");
        Assert.Equal(new Vector3(0, 350, 0), Storage.LocalPosition);
        _rig.Run(0.15f);
        Assert.Equal(Vector3.Zero, Storage.LocalPosition);

        PopMain.Close("popStorage");
        _rig.Run(0.25f);
        Assert.True(Storage.ActiveSelf);
        // The exit shrinks the panel only slightly: a quarter second in, it is just above 0.95 and
        // still active.
        Assert.InRange(Storage.LocalScale.X, 0.95f, 0.96f);
        _rig.Run(0.1f);
        Assert.False(Storage.ActiveSelf);
    }

    [Fact]
    public void Reload_runs_the_contents_anew_and_a_panel_without_them_is_left_alone()
    {
        // The counter sits on the contents child, so it shows whether the contents were switched
        // off and on again.
        var probe = Storage.FindChild(PopContents.ContentsName)!.Add<EnableCounter>();
        PopMain.Open("popStorage");
        Assert.Equal(1, probe.Count);

        PopMain.Reload("popStorage");
        Assert.Equal(1, _rig.Filter(Main).PopOpenCount);
        Assert.Equal(2, probe.Count);

        // This panel has a PopContents but no contents child, so Reload finds nothing to switch
        // and must leave the panel on.
        var bare = new SceneObject(_rig.Find(Main), "popBare");
        bare.Add<PopContents>();
        PopMain.Open("popBare");
        PopMain.Reload("popBare");
        Assert.True(bare.ActiveSelf);
    }

    [Fact]
    public void The_close_button_closes_its_panel_at_once_and_a_button_in_a_row_its_grandparent()
    {
        PopMain.Open("popStorage");
        // The button's parent here is only a row without a PopContents, so the search has to go
        // one level further up than it does for the panel's own CloseButton.
        var row = new SceneObject(Storage, "Row");
        var inRow = new SceneObject(row, "Button");
        inRow.Add<Button>();
        inRow.Add<PopButtonClose>();
        _rig.Run(0.2f);

        Assert.Same(Storage.Get<PopContents>(), inRow.Get<PopButtonClose>()!.popContents);
        Assert.Same(Storage.Get<PopContents>(), Storage.FindChild("CloseButton")!.Get<PopButtonClose>()!.popContents);
        inRow.Get<Button>()!.OnClick.Invoke();
        Assert.True(Storage.Get<PopContents>()!.IsClosing);
        Assert.False(_rig.CoverBlocks);
    }

    [Fact]
    public void The_cancel_button_shows_ten_seconds_after_each_activation()
    {
        var panel = _rig.Panel(Sub, "popAdLoading");
        var cancel = new SceneObject(panel, "btn_Cancel");
        var error = new SceneObject(panel, "txt_ErrorText");
        panel.Add(new PopCansellButton { btn_Cancel = cancel, txt_ErrorText = error });

        PopSub.Open("popAdLoading");
        Assert.Equal((false, false), (cancel.ActiveSelf, error.ActiveSelf));
        // The wait is cut off at 6 s. A timer that went on would show the button 4 s after the new
        // activation, but it is still hidden at 9.5 s and appears by 10.05 s.
        _rig.Run(6f);
        panel.SetActive(false);
        panel.SetActive(true);
        _rig.Run(9.5f);
        Assert.False(cancel.ActiveSelf);
        _rig.Run(0.55f);
        Assert.Equal((true, false), (cancel.ActiveSelf, error.ActiveSelf));
    }

    [Fact]
    public void A_facade_that_finds_no_layer_or_panel_writes_a_warning()
    {
        using var log = new LogCapture();
        PopMain.Open("popNothing");
        PopMain.Close("popStorage");
        PopSub.Reload("popNothing");
        _rig.Find(Main).SetActive(false);
        PopMain.Open("popStorage");
        PopMain.Close();

        // One warning for each call: an unknown panel, a panel that isn't open, an unknown panel
        // to reload, and an open and a close while the whole layer is off.
        Assert.Equal(5, log.Of(LogLevel.Warning).Length);
        Assert.Equal(0, _rig.Filter(Main).PopOpenCount);
    }

    [Fact]
    public void TapPopOpen_opens_its_panel_with_its_own_name_or_turns_on_its_object()
    {
        // Given a panel name, the tap goes through PopMain and passes its own object's name,
        // "Basket_5", as the argument.
        var tap = new SceneObject(_rig.Find(Main), "Basket_5").Add(new TapPopOpen { s_PopName = "popStorage" });
        tap.PointerClick();
        Assert.Equal(("popStorage", "Basket_5", true), (PopMain.sPopName, PopMain.oData, Storage.ActiveSelf));

        var target = new SceneObject(_rig.Find(Main), "Target");
        target.SetActive(false);
        // With g_PopName set instead, the object is simply switched on.
        var plain = new SceneObject(_rig.Find(Main), "Plain").Add(new TapPopOpen { g_PopName = target });
        plain.PointerClick();
        Assert.True(target.ActiveSelf);
    }

    private sealed class EnableCounter : Component
    {
        public int Count { get; private set; }
        protected override void Enabled() => Count++;
    }
}
