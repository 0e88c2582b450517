/*
 * Tests the boxes as the game's own TextBoxes builders assemble them, where the other tests use
 * boxes wired by the rig. One test drives the tutorial box through its TapArea button, the other
 * follows the arrow's position as lines are sent.
 */
using System.Numerics;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;

namespace Bakery.Game.Tests.ui.text;

[Collection(Statics.Collection)]
public sealed class TextBoxBuildTests : IDisposable
{
    private readonly TextBoxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_tutorial_box_speaks_through_the_speech_clip_and_its_tap_area_completes_then_goes_on()
    {
        var box = TextBoxes.FlowTextAction(_rig.Canvas, "TutorialText", new Vector2(170, 60), new Vector2(0, -100));
        var runs = 0;
        var tap = box.Object.FindChild("TapArea")!.Get<Button>()!;

        box.SendMessage(() => runs++, "Owner", "Welcome to the bakery.");
        // No frame has been stepped yet, so the first speech sound must start within SendMessage
        // itself.
        Assert.Equal(1, _rig.SpeechPlays);
        Assert.True(box.gOwner!.ActiveSelf);

        tap.OnClick.Invoke();
        Assert.True(box.txtSE);
        Assert.Equal(0, runs);
        tap.OnClick.Invoke();
        Assert.Equal(1, runs);
    }

    [Fact]
    public void The_next_arrow_floats_while_shown_and_rests_where_it_was_placed_when_hidden()
    {
        var box = TextBoxes.FlowText(_rig.Canvas, "ClerkText", new Vector2(170, 50), Vector2.Zero);
        var arrow = box.gArrow!;
        var rest = arrow.LocalPosition;

        box.Send("Hi", true);
        // "Hi" ends after 0.14 s, which leaves about 0.4 s for the arrow to move away from its
        // resting place.
        _rig.Run(0.55);
        Assert.True(arrow.ActiveSelf);
        Assert.NotEqual(rest, arrow.LocalPosition);

        box.Send("Again", true);
        Assert.False(arrow.ActiveSelf);
        Assert.Equal(rest, arrow.LocalPosition);
    }
}
