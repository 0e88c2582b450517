/*
 * Runs tagged popup layers inside a live game and checks what they show at chosen moments:
 * opening, replacing, closing and reopening panels, the buttons that drive them, and the pop and
 * slide show animations. The constructor takes the scene's PopupEvent layer and puts popA and popB
 * under it. The tests call that layer's PopupManager, step time with the rig's Run, then read
 * active flags, scales and alphas. Time adds up within a test, so changing one Run shifts the
 * moment of each later assertion.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using Bakery.Game.UI.Popup.Effects;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Tests.ui.popup;

/// <summary>
/// xUnit does not run classes of the same collection in parallel, so this class never overlaps
/// another one in Statics.Collection.
/// </summary>
[Collection(Statics.Collection)]
public sealed class TaggedLayerTests : IDisposable
{
    private readonly PopupRig _rig = new();
    private readonly SceneObject _layer;
    private readonly SceneObject _a;
    private readonly SceneObject _b;

    /// <summary>
    /// xUnit builds the class anew for every test case, so each case gets its own rig, popA and
    /// popB.
    /// </summary>
    public TaggedLayerTests()
    {
        _layer = _rig.Game.World.FindWithTag("PopupEvent")!;
        _a = PopupPanels.TaggedPanel(_layer, "popA");
        _b = PopupPanels.TaggedPanel(_layer, "popB", Animation_Type.Fade, Animation_Type.Fade);
    }

    public void Dispose() => _rig.Dispose();

    private PopupManager Manager => _layer.Get<PopupManager>()!;
    private SceneObject Filter => Manager.popBackFilter!;

    [Fact]
    public void A_layer_closes_the_panels_it_starts_with_before_its_first_frame()
    {
        // A second layer with the same tag is built here because its panel must be active before
        // the layer has run a frame; the scene's own layer is left alone.
        var layer = PopupPanels.TaggedLayer(_layer.Parent!, PopupTag.PopupEvent);
        var panel = PopupPanels.TaggedPanel(layer, "popOn");
        panel.SetActive(true);

        _rig.Run(0.25f);

        Assert.False(panel.ActiveSelf);
        Assert.False(layer.Get<PopupManager>()!.popBackFilter!.ActiveSelf);
    }

    /// <summary>
    /// Times from the second PopOpen: at 0 the cover blocks and OpenName is already popB; at 0.05 B
    /// is still hidden; at 0.1 it holds its argument at a scale just under 1; by 0.2 A is off; at
    /// 0.35 B is at full size and alpha but the cover still blocks; by 0.45 the cover is released.
    /// The filter stays on because a panel is still open.
    /// </summary>
    [Fact]
    public void B_replaces_A_under_the_block_a_tenth_later_with_its_argument()
    {
        Manager.PopOpen("popA", 1);
        _rig.Run(0.5f);

        Manager.PopOpen("popB", "data");
        Assert.True(_rig.CoverBlocks);
        Assert.Equal("popB", Manager.OpenName);
        _rig.Run(0.05f);
        Assert.False(_b.ActiveSelf);
        _rig.Run(0.05f);
        Assert.Equal("data", _b.Get<PopupContents>()!.objectData);
        Assert.InRange(_b.LocalScale.X, 0.98f, 0.995f);
        _rig.Run(0.1f);
        Assert.False(_a.ActiveSelf);
        _rig.Run(0.15f);
        Assert.True(_rig.CoverBlocks);
        Assert.Equal((Vector3.One, 1f), (_b.LocalScale, PopupRig.Alpha(_b)));
        _rig.Run(0.1f);
        Assert.False(_rig.CoverBlocks);
        Assert.True(Filter.ActiveSelf);
    }

    /// <summary>
    /// Times from PopClose: OpenName empties at once, the filter is still opaque at 0.15, popA is
    /// off and the filter partly faded at 0.25, and the filter is inactive by 0.4.
    /// </summary>
    [Fact]
    public void Closing_the_only_panel_fades_the_filter_from_a_fifth_of_a_second_later()
    {
        Manager.PopOpen("popA");
        _rig.Run(0.5f);

        Manager.PopClose("popA");
        Assert.Equal("", Manager.OpenName);
        _rig.Run(0.15f);
        Assert.Equal(1f, PopupRig.Alpha(Filter));
        _rig.Run(0.1f);
        Assert.False(_a.ActiveSelf);
        Assert.InRange(PopupRig.Alpha(Filter), 0.01f, 0.99f);
        _rig.Run(0.15f);
        Assert.False(Filter.ActiveSelf);
    }

    [Fact]
    public void Reopening_the_open_panel_leaves_it_shown_with_the_new_argument()
    {
        Manager.PopOpen("popA", "old");
        _rig.Run(0.5f);

        Manager.PopOpen("popA", "new");
        // A full second outlasts the 0.4 seconds in which a close finishes, so a hide of popA left
        // pending by the reopening would show up here.
        _rig.Run(1f);

        Assert.True(_a.ActiveSelf);
        Assert.Equal(("new", 1f), (_a.Get<PopupContents>()!.objectData, PopupRig.Alpha(_a)));
    }

    /// <summary>
    /// A C# enum variable can hold numbers without a named member, so the casts of 7 and -1 reach
    /// the fallback, which must be PopupMain.
    /// </summary>
    [Theory]
    [InlineData(PopupTag.PopupMain, "PopupMain")]
    [InlineData(PopupTag.PopupSub, "PopupSub")]
    [InlineData(PopupTag.PopupCloud, "PopupCloud")]
    [InlineData(PopupTag.PopupShere, "PopupShere")]
    [InlineData(PopupTag.PopupEvent, "PopupEvent")]
    [InlineData((PopupTag)7, "PopupMain")]
    [InlineData((PopupTag)(-1), "PopupMain")]
    public void A_tag_value_names_its_layer_and_anything_else_the_main_one(PopupTag tag, string name) =>
        Assert.Equal(name, ButtonPopupOpen.PopupOpenTag(tag));

    [Fact]
    public void The_buttons_open_by_tag_and_close_the_panel_of_their_row()
    {
        var opener = new SceneObject(_layer, "Opener");
        opener.Add<Button>();
        opener.Add(new ButtonPopupOpen { popupTag = PopupTag.PopupEvent, PopupName = "popA" });
        // Invoking OnClick directly skips the pointer's hit test, so only the wiring from button
        // to layer is under test.
        opener.Get<Button>()!.OnClick.Invoke();
        _rig.Run(0.3f);
        Assert.Equal(("popA", true), (Manager.OpenName, _a.ActiveSelf));

        _a.FindChild("Buttons/CloseButton")!.Get<Button>()!.OnClick.Invoke();
        Assert.Equal("", Manager.OpenName);
        _rig.Run(0.2f);
        Assert.False(_a.ActiveSelf);
    }

    [Fact]
    public void The_item_view_and_the_cloud_panels_are_authored_on_their_layers()
    {
        var item = _rig.Game.World.FindWithTag("PopupSub")!.FindChild(MainScenePopups.ItemView)!;
        Assert.NotNull(item.Get<UI.Popup.Panels.PopItemView>());
        var cloud = _rig.Game.World.FindWithTag("PopupCloud")!;
        // A missing panel gives null through the ?. and fails as an assertion, whereas a missing
        // cloud layer would throw.
        Assert.NotNull(cloud.FindChild(CloudPopups.Main)?.Get<PopupContents>());
        Assert.NotNull(cloud.FindChild(CloudPopups.Import)?.Get<PopupContents>());
        Assert.NotNull(_rig.Game.World.FindWithTag("PopupMain")?.Get<PopupManager>());
        Assert.NotNull(_rig.Game.World.FindWithTag("PopupShere")?.Get<PopupManager>());
    }

    [Fact]
    public void A_pop_cut_off_halfway_stands_at_its_size_and_pops_again_and_a_faint_text_ends_opaque()
    {
        var text = UiBuild.Text(_layer, "Shine", "!", new Vector2(20, 20), Vector2.Zero);
        text.Colour = new Colour(1, 0, 0, 0.5f);
        text.Object.LocalScale = new Vector3(2, 2, 1);
        // Switched off before the animation is added, so the first pop starts at the
        // SetActive(true) below, with scale 2 and alpha 0.5 already in place.
        text.Object.SetActive(false);
        text.Object.Add<ShowAnimationPop>();

        text.Object.SetActive(true);
        // No frame has run yet, so the hidden starting state must be set during activation itself.
        Assert.Equal((0f, Vector3.One), (text.Colour.A, text.Object.LocalScale));
        _rig.Run(0.1f);
        Assert.True(text.Object.LocalScale.X > 2f);
        text.Object.SetActive(false);
        // The cut-off pop restores the authored scale of 2, not the size it had reached, and ends
        // at alpha 1 rather than the authored 0.5.
        Assert.Equal((new Vector3(2, 2, 1), new Colour(1, 0, 0, 1)), (text.Object.LocalScale, text.Colour));

        text.Object.SetActive(true);
        _rig.Run(0.2f);
        // The second pop is measured against the same base: 2.55 to 2.6 is about 1.28 to 1.3 times
        // 2. A base taken from the interrupted scale would miss this range.
        Assert.InRange(text.Object.LocalScale.X, 2.55f, 2.6f);
        _rig.Run(0.25f);
        Assert.Equal((new Vector3(2, 2, 1), 1f), (text.Object.LocalScale, text.Colour.A));
    }

    /// <summary>
    /// Horizon picks the axis and Reverse flips the sign: with both true the button starts at its
    /// place plus (-5, 0, 0) with alpha 0, and 0.25 seconds later it is exactly back at alpha 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, 5f)]
    [InlineData(false, true, 0f, -5f)]
    [InlineData(true, false, 5f, 0f)]
    [InlineData(true, true, -5f, 0f)]
    public void A_slide_starts_five_units_off_its_place(bool horizon, bool reverse, float x, float y)
    {
        var button = UiBuild.Button(_layer, "Slider", "", new Vector2(20, 20), Vector2.Zero);
        var place = button.LocalPosition;
        button.SetActive(false);
        button.Add(new ShowAnimationSlide { Horizon = horizon, Reverse = reverse });

        button.SetActive(true);
        Assert.Equal((place + new Vector3(x, y, 0), 0f), (button.LocalPosition, PopupRig.Alpha(button)));
        _rig.Run(0.25f);
        Assert.Equal((place, 1f), (button.LocalPosition, PopupRig.Alpha(button)));
    }
}
