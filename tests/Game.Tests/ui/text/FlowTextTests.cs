/*
 * Pins the timing and state of the plain typing box, FlowText. Each test sends a line, advances
 * the rig's world by a set time and compares the label's visible text, the arrow, the txtSE flag
 * and the number of speech sounds. Typing takes 0.07 s per UTF-16 unit and txtSE is true once
 * nothing is being typed. The times given to Run are chosen around multiples of that step, so a
 * change of pace breaks the expectations here.
 */
using Bakery.Engine.Mathematics;
using Bakery.Game.UI.Text;

namespace Bakery.Game.Tests.ui.text;

[Collection(Statics.Collection)]
public sealed class FlowTextTests : IDisposable
{
    /// <summary>
    /// Exactly 20 UTF-16 units, so typing lasts 20 * 0.07 = 1.4 s; the slice, the times and the
    /// sound counts below rest on that length.
    /// </summary>
    private const string Twenty = "Fresh bread today!!!";

    private readonly TextBoxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Twenty_units_type_in_one_point_four_seconds_with_a_speech_sound_every_step()
    {
        var box = _rig.FlowText();

        box.Send(Twenty, true);
        Assert.False(box.txtSE);
        Assert.Equal("", TextBoxRig.Shown(box.txtWord!));

        // 0.7 / 0.07 = 10 units, half of the line.
        _rig.Run(0.7);
        Assert.Equal(Twenty[..10], TextBoxRig.Shown(box.txtWord!));
        Assert.False(box.gArrow!.ActiveSelf);

        // Brings the total to 1.42 s, two frames past the end at 1.4 s.
        _rig.Run(0.72);
        Assert.True(box.txtSE);
        Assert.Equal(Twenty, TextBoxRig.Shown(box.txtWord!));
        Assert.True(box.gArrow.ActiveSelf);
        // One at the start and one about every 0.07 s: 1.4 / 0.07 = 20.
        Assert.InRange(_rig.SpeechPlays, 19, 21);

        // The range is checked again after more frames to show that the speech loop ended with the
        // typing.
        _rig.Run(0.5);
        Assert.InRange(_rig.SpeechPlays, 19, 21);
    }

    [Fact]
    public void A_tap_while_typing_completes_the_line_and_the_next_tap_runs_the_action()
    {
        var box = _rig.FlowText();
        var runs = 0;
        box.Send(() => runs++, Twenty, true);
        _rig.Run(0.3);

        box.Skip();
        Assert.True(box.txtSE);
        Assert.Equal(Twenty, TextBoxRig.Shown(box.txtWord!));
        Assert.True(box.gArrow!.ActiveSelf);
        Assert.Equal(0, runs);

        // The count is taken 0.2 s after the tap and compared 0.2 s later, so a sound loop still
        // alive, at one sound per 0.07 s, would add to it.
        _rig.Run(0.2);
        var plays = _rig.SpeechPlays;
        _rig.Run(0.2);
        Assert.Equal(plays, _rig.SpeechPlays);

        box.Skip();
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_arrow_shows_at_the_end_only_when_asked_for(bool arrow, bool shown)
    {
        var box = _rig.FlowText();
        // Shown beforehand so that the next assertion sees the send hide it, also in the row that
        // never asks for the arrow.
        box.gArrow!.SetActive(true);

        box.Send("Hi", arrow);
        Assert.False(box.gArrow.ActiveSelf);
        _rig.Run(0.2);

        Assert.Equal(shown, box.gArrow.ActiveSelf);
    }

    [Fact]
    public void An_empty_send_types_the_last_line_again_and_after_a_reset_types_nothing()
    {
        var box = _rig.FlowText();
        box.Send("Welcome");
        _rig.Run(0.6);

        // An empty string asks for the line kept in sWord: "Welcome" is seven units, 0.49 s, and
        // is typed afresh within the 0.6 s.
        box.Send("");
        Assert.False(box.txtSE);
        _rig.Run(0.6);
        Assert.Equal("Welcome", TextBoxRig.Shown(box.txtWord!));

        box.Reset();
        var plays = _rig.SpeechPlays;
        // Reset has emptied sWord, so there is no line to repeat: the box is finished at once and
        // no sound starts.
        box.Send("");
        Assert.True(box.txtSE);
        Assert.Equal("", box.txtWord!.Text);
        Assert.Equal("", box.sWord);
        _rig.Run(0.2);
        Assert.Equal(plays, _rig.SpeechPlays);
    }

    [Fact]
    public void A_plain_send_keeps_the_stored_action_and_arrow_flag()
    {
        var box = _rig.FlowText();
        var runs = 0;
        box.Send(() => runs++, "First", true);
        _rig.Run(0.5);

        // This overload passes neither action nor arrow flag, so both must survive from the first
        // send for the tap to count one run.
        box.Send("Second");
        _rig.Run(0.5);

        Assert.True(box.bArrow);
        Assert.True(box.gArrow!.ActiveSelf);
        box.Skip();
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Colour_tags_never_show_while_typing_and_an_unknown_tag_is_typed_as_text()
    {
        var box = _rig.FlowText();
        const string line = "<color=#ff0000>Red</color> and <wave>";
        box.Send(line);

        var seen = new List<string>();
        // The raw line is 37 units with its tags, giving about 2.6 s of frames plus five spare;
        // the 14 visible units are done by then.
        for (var frame = 0; frame < (int)(line.Length * 0.07 / TextBoxRig.Frame) + 5; frame++)
        {
            _rig.Run(TextBoxRig.Frame);
            var drawn = string.Concat(_rig.DrawnTexts().Select(c => c.Text));
            Assert.DoesNotContain("color", drawn);
            Assert.DoesNotContain("#ff", drawn);
            seen.Add(drawn);
        }

        // A half-typed "<wave>" must appear in some frame, which shows that an unknown tag is
        // typed unit by unit and not held back.
        Assert.Contains("Red and <wa", seen);
        Assert.Equal("Red and <wave>", seen[^1]);
        var red = _rig.DrawnTexts().First(c => c.Text == "Red");
        Assert.Equal(new Colour(1, 0, 0), red.Colour);
    }

    [Fact]
    public void A_send_while_typing_replaces_the_running_line_with_one_speech_loop()
    {
        var box = _rig.FlowText();
        box.Send(Twenty);
        // 0.49 s is seven steps, so the first line is still being typed when the second replaces
        // it.
        _rig.Run(0.49);
        var plays = _rig.SpeechPlays;

        box.Send("Another line of text");
        // Ten steps counted from the second send; time spent on the first line must not carry
        // over.
        _rig.Run(0.7);
        Assert.Equal("Another li", TextBoxRig.Shown(box.txtWord!));
        _rig.Run(1);

        Assert.True(box.txtSE);
        Assert.Equal("Another line of text", TextBoxRig.Shown(box.txtWord!));
        // Two loops would sound about 40 times over the second line.
        Assert.InRange(_rig.SpeechPlays - plays, 19, 21);
    }

    [Fact]
    public void A_box_hidden_mid_line_goes_idle_and_comes_back_cleared()
    {
        var box = _rig.FlowText();
        var runs = 0;
        box.Send(() => runs++, Twenty, true);
        _rig.Run(0.3);

        // Hiding ends the typing at once, without a frame being stepped, and showing the box again
        // leaves the label empty.
        box.Object.SetActive(false);
        Assert.True(box.txtSE);
        box.Object.SetActive(true);
        Assert.Equal("", box.txtWord!.Text);

        // The box is idle, so this single tap runs the action instead of completing a line; the
        // action outlives the hiding.
        box.Skip();
        Assert.Equal(1, runs);
        var plays = _rig.SpeechPlays;
        _rig.Run(0.3);
        Assert.Equal(plays, _rig.SpeechPlays);
    }

    [Fact]
    public void The_typing_time_counts_utf16_units_so_a_surrogate_pair_costs_two_steps()
    {
        var box = _rig.FlowText();
        const string line = "パン🍞です"; // five characters, six units: 0.42 s
        box.Send(line);

        // 0.38 / 0.07 is a little over five steps: two kana, two units for the emoji and one more
        // kana. The sixth unit falls at 0.42 s, inside the next 0.05 s.
        _rig.Run(0.38);
        Assert.False(box.txtSE);
        Assert.Equal("パン🍞で", TextBoxRig.Shown(box.txtWord!));
        _rig.Run(0.05);
        Assert.True(box.txtSE);
        Assert.Equal(line, TextBoxRig.Shown(box.txtWord!));
    }
}
