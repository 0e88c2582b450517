/*
 * Checks the speaker box: which portrait a speaker's name lights, when the arrow shows, and when
 * the stored action runs. Each test takes a fresh box from TextBoxRig, sends a message, steps
 * frames with Run and reads the box's state. The first TapSkip completes a line still being typed;
 * a tap on a finished line runs the action.
 */
namespace Bakery.Game.Tests.ui.text;

[Collection(Statics.Collection)]
public sealed class FlowTextActionTests : IDisposable
{
    private readonly TextBoxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("Owner", true, false, false)]
    [InlineData("Grandmother", false, true, false)]
    [InlineData("Telephone", false, false, true)]
    [InlineData("Customer", false, false, false)]
    [InlineData("", false, false, false)]
    public void Only_the_portrait_of_a_known_speaker_shows(string speaker, bool owner, bool grandmother, bool telephone)
    {
        var box = _rig.FlowTextAction();
        // Lights the grandmother first, so the "Customer" and empty rows prove that a later
        // message switches her off.
        box.SendMessage(() => { }, "Grandmother", "Hello");

        box.SendMessage(() => { }, speaker, "Hello");

        Assert.Equal(owner, box.gOwner!.ActiveSelf);
        Assert.Equal(grandmother, box.gGrandmother!.ActiveSelf);
        Assert.Equal(telephone, box.gTelephone!.ActiveSelf);
    }

    [Fact]
    public void The_arrow_hides_while_typing_always_shows_after_it_and_taps_complete_then_run_the_action()
    {
        var box = _rig.FlowTextAction();
        var runs = 0;
        // The rig makes the arrow hidden, so it is shown here to let the send prove that it hides
        // it.
        box.gArrow!.SetActive(true);

        box.SendMessage(() => runs++, "Owner", "Let us bake some bread.");
        Assert.False(box.gArrow.ActiveSelf);
        Assert.True(_rig.SpeechPlays >= 1);
        _rig.Run(0.5);

        box.TapSkip();
        Assert.True(box.txtSE);
        Assert.True(box.gArrow.ActiveSelf);
        Assert.Equal("Let us bake some bread.", TextBoxRig.Shown(box.txtWord!));
        Assert.Equal(0, runs);

        box.TapSkip();
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_line_left_to_run_out_shows_the_arrow_and_leaves_the_action_for_the_tap()
    {
        var box = _rig.FlowTextAction();
        var runs = 0;

        box.SendMessage(() => runs++, "Telephone", "Ring");
        // "Ring" is four units, 4 * 0.07 = 0.28 s, so 0.35 s passes its end.
        _rig.Run(0.35);

        Assert.True(box.txtSE);
        Assert.True(box.gArrow!.ActiveSelf);
        Assert.Equal(0, runs);
        box.TapSkip();
        Assert.Equal(1, runs);
    }
}
