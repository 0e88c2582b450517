/*
 * Tests the cover that lies over the scenes: its confirm and message dialogs, touch block, loading
 * filter and language popup. The tests open these through the live cover, the static PopClass or
 * the cloud link, then press buttons by invoking their click events. Act stands in for the
 * confirmed action and counts its runs in _runs, which shows whether a button ran the action or
 * only closed the dialog. The dialog is reused between openings, so several tests check that
 * nothing from the previous one remains.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Tests.ui.cover;

[Collection(Statics.Collection)]
public sealed class CoverDialogTests : IDisposable
{
    private readonly GameRig _rig = new(SceneNames.Title);
    private int _runs;

    public CoverDialogTests() => _rig.Run(0.2f);

    public void Dispose() => _rig.Dispose();

    private M_Cover Cover => _rig.Cover;
    private PopCheck Check => Cover.gCheck!.Get<PopCheck>()!;
    private SceneObject Yes => Check.g_Yes!;
    private SceneObject No => Check.g_No!;
    private SceneObject Row => Check.gButtonPanel!;

    private void Act() => _runs++;

    private static string LabelOf(SceneObject button) => button.FindChild("Text")!.Get<Label>()!.Text;

    /// <summary>
    /// Invokes the click event directly, without a pointer, so neither the hidden button row nor a
    /// touch block can stop it.
    /// </summary>
    private static void Click(SceneObject button) => button.Get<Button>()!.OnClick.Invoke();

    [Fact]
    public void The_two_button_form_fills_both_labels_hides_the_row_a_moment_and_no_only_closes()
    {
        Cover.PopCheck(Act, "Spend 10 coins?", "Cancel", "OK");

        Assert.True(PopCheck.Snow);
        Assert.Equal(("Cancel", "OK", true), (LabelOf(No), LabelOf(Yes), Yes.ActiveSelf));
        Assert.Equal("Spend 10 coins?", Check.txt_Description!.Get<Label>()!.Text);
        Assert.False(Check.img_Thumbnail!.ActiveSelf);
        // The row is hidden on opening and returns after 0.05 s, which is one run of the rig here.
        Assert.False(Row.ActiveSelf);
        _rig.Run(0.05f);
        Assert.True(Row.ActiveSelf);

        Click(No);
        Assert.Equal(0, _runs);
        Assert.False(Cover.gCheck!.ActiveSelf);
        Assert.False(PopCheck.Snow);
    }

    [Fact]
    public void Yes_closes_the_dialog_and_runs_the_action()
    {
        Cover.PopCheck(Act, "Delete?", "No", "Yes");
        Click(Yes);

        Assert.Equal(1, _runs);
        Assert.False(Cover.gCheck!.ActiveSelf);
    }

    [Fact]
    public void Yes_runs_at_most_once_per_four_tenths_of_a_second_while_the_dialog_stays_open()
    {
        Cover.PopCheck(Act, "Delete?", "No", "Yes");

        // Calls the handler itself instead of the click event, so the dialog stays open and the
        // same handler can be called again. The call at 0.1 s falls inside the 0.4 s lock and is
        // dropped; the one at 0.4 s runs.
        Check.Tap_YesButton();
        _rig.Run(0.1f);
        Check.Tap_YesButton();
        Assert.Equal(1, _runs);
        _rig.Run(0.3f);
        Check.Tap_YesButton();
        Assert.Equal(2, _runs);
    }

    /// <summary>
    /// Each row opens the dialog in a way that leaves one button, with the number of runs expected
    /// from pressing it. The last two rows open with an action first and then without one: 0 runs
    /// proves that the second opening cleared the stored action.
    /// </summary>
    public static TheoryData<string, Action<M_Cover, Action>, int> OneButtonForms => new()
    {
        { "two-button form with an empty yes", (c, a) => c.PopCheck(a, "Text", "OK", ""), 1 },
        { "one-button form with action", (c, a) => c.PopCheck(a, "Text", "OK"), 1 },
        { "one-button form with action and thumbnail", (c, a) => c.PopCheck(a, "Text", "OK", TestScene.Sprite("t")), 1 },
        { "form without action after one with", (c, a) => { c.PopCheck(a, "Text", "OK"); c.PopCheck("Text", "OK"); }, 0 },
        { "thumbnail form without action after one with", (c, a) => { c.PopCheck(a, "Text", "OK"); c.PopCheck("Text", "OK", TestScene.Sprite("t")); }, 0 },
    };

    [Theory]
    [MemberData(nameof(OneButtonForms))]
    public void The_single_button_shows_the_no_label_and_runs_the_stored_action_if_any(string form, Action<M_Cover, Action> open, int runs)
    {
        open(Cover, Act);

        Assert.False(Yes.ActiveSelf, form);
        Assert.Equal("OK", LabelOf(No));
        // With one button left, the no button does the confirming: it runs the stored action,
        // unlike in the two-button form, where it only closes.
        Click(No);
        Assert.Equal(runs, _runs);
        Assert.False(Cover.gCheck!.ActiveSelf);
    }

    [Fact]
    public void Reopening_refills_the_dialog_and_hides_the_row_again_for_a_twentieth_of_a_second()
    {
        Cover.PopCheck(Act, "First", "No", "Yes");
        _rig.Run(0.1f);
        Assert.True(Row.ActiveSelf);

        // Reopens while the dialog is still showing, so the row must be hidden again and the old
        // labels, yes button and action replaced.
        Cover.PopCheck("Second", "Close");
        Assert.False(Row.ActiveSelf);
        Assert.Equal(("Second", "Close", false), (Check.txt_Description!.Get<Label>()!.Text, LabelOf(No), Yes.ActiveSelf));
        _rig.Run(0.05f);
        Assert.True(Row.ActiveSelf);
        Assert.Null(Check.action);
    }

    [Fact]
    public void A_thumbnail_shows_at_the_sprite_size()
    {
        Cover.PopCheck(Act, "Buy?", "No", "Yes", TestScene.Sprite("bread", 24, 12));

        var image = Check.img_Thumbnail!.Get<Image>()!;
        Assert.True(Check.img_Thumbnail.ActiveSelf);
        Assert.Equal("bread", image.Sprite!.Name);
        Assert.Equal(image.NativeSize, image.Rect.SizeDelta);
        // Guards the line above, which would also hold if both sizes were zero.
        Assert.NotEqual(Vector2.Zero, image.NativeSize);
    }

    [Fact]
    public void A_two_button_form_without_action_warns_and_yes_only_closes()
    {
        // Send fills the dialog without going through the cover, so the object has to be switched
        // on by hand first.
        Check.Object.SetActive(true);
        Check.Send(null, "Text", "No", "Yes");

        Assert.Single(_rig.Save.Warnings, w => w.Contains("no action"));
        Click(Yes);
        Assert.Equal(0, _runs);
        Assert.False(Cover.gCheck!.ActiveSelf);
    }

    [Fact]
    public void The_message_dialog_shows_one_button_that_only_closes_it_and_PopClass_finds_the_cover()
    {
        // PopClass is static and is handed no cover, so the message showing up on this rig's cover
        // proves that it finds the live one.
        PopClass.PopMessage("Update", "A new version is out.", "Close");

        var message = Cover.gMessage!.Get<PopMessage>()!;
        Assert.True(Cover.gMessage.ActiveSelf);
        Assert.False(message.g_Yes!.ActiveSelf);
        Assert.Equal(("Update", "A new version is out.", "Close"),
            (message.txt_Title!.Get<Label>()!.Text, message.txt_Description!.Get<Label>()!.Text, LabelOf(message.g_No!)));
        Click(message.g_No!);
        Assert.False(Cover.gMessage.ActiveSelf);

        PopClass.PopCheck(Act, "Sure?", "No", "Yes");
        Click(Yes);
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void A_timed_block_is_not_counted_and_ends_a_plain_block_too()
    {
        // If blocks were counted, the plain one would still hold after the timed one ran out. One
        // switch serves both, so the end of the 0.3 s lifts everything.
        Cover.TouchBlock(true);
        Cover.TouchBlock(0.3f);
        _rig.Run(0.25f);
        Assert.True(Cover.gTouchBlock!.ActiveSelf);
        _rig.Run(0.05f);
        Assert.False(Cover.gTouchBlock.ActiveSelf);
    }

    [Fact]
    public void A_block_shorter_than_a_millisecond_lifts_at_the_next_frame()
    {
        // Half a millisecond is zero in whole milliseconds, yet the block must still go up and
        // come down again.
        Cover.TouchBlock(0.0005f);
        Assert.True(Cover.gTouchBlock!.ActiveSelf);
        _rig.Run(0.05f);
        Assert.False(Cover.gTouchBlock.ActiveSelf);
    }

    [Fact]
    public void The_loading_filter_opens_once_and_shows_the_last_text()
    {
        // The probe is added before the first opening and counts each switch from off to on, so a
        // second call that closed and reopened the filter would give 2.
        var probe = Cover.gLoadingFilter!.Add<EnableCounter>();

        Cover.LoadingFilterOpen("Saving...");
        Cover.LoadingFilterOpen("Almost done");

        Assert.Equal(1, probe.Enables);
        Assert.Equal("Almost done", Cover.gLoadingFilter.FindChild("Text")!.Get<Label>()!.Text);
        Cover.LoadingFilterClose();
        Assert.False(Cover.gLoadingFilter.ActiveSelf);
    }

    [Fact]
    public void The_backup_flows_reach_the_live_cover_through_their_link()
    {
        Link.LoadingFilterOpen("Restoring...");
        Link.PopCheck(Act, "Restore?", "No", "Yes");
        Click(Yes);

        Assert.True(Cover.gLoadingFilter!.ActiveSelf);
        Assert.Equal(1, _runs);
    }

    /// <summary>
    /// Typed as the interface, so the test reaches the cover only through what the backup code can
    /// call.
    /// </summary>
    private static Services.Backup.ICloudCover Link => CloudCover.Instance;

    [Fact]
    public void The_language_setting_opens_its_popup()
    {
        Cover.LocalizeSetting();
        Assert.True(Cover.gLanguage!.ActiveSelf);
    }

    private sealed class EnableCounter : Component
    {
        public int Enables { get; private set; }
        protected override void Enabled() => Enables++;
    }
}
