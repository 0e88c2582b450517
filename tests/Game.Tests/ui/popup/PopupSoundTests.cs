/*
 * Counts how often the open and close effects were played by the rig's audio backend. Each test
 * drives one of the popup systems, the panel layer, the stack or the tagged manager, and lets the
 * animation run out before it compares the pair of counts. The counts add up over a test, so (1,
 * 1) at the end also shows that opening was not sounded twice.
 */
using Bakery.Game.Scenes;
using Bakery.Game.UI.Popup;
using Bakery.Game.UI.Popup.Panels;
using Bakery.Game.UI.Popup.Stack;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Tests.ui.popup;

/// <summary>Every popup system sounds its panel opening and closing, once each.</summary>
[Collection(Statics.Collection)]
public sealed class PopupSoundTests : IDisposable
{
    private readonly PopupRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private (int Opened, int Closed) Sounds => (Plays(PopupSound.OpenClip), Plays(PopupSound.CloseClip));

    /// <summary>
    /// The slash makes the whole last part of the clip's name match, and the sum covers an effect
    /// played on more than one voice.
    /// </summary>
    private int Plays(string effect) =>
        _rig.Game.Backend.Voices.Where(v => v.Clip.Name.EndsWith("/" + effect, StringComparison.Ordinal)).Sum(v => v.Plays);

    [Fact]
    public void A_panel_of_a_layer_sounds_as_it_opens_and_as_it_closes_and_a_second_close_is_silent()
    {
        PopMain.Open("popStorage");
        Assert.Equal((1, 0), Sounds);
        _rig.Run(0.3f);

        PopMain.Close("popStorage");
        // This comes while the panel is still closing and must not add a second sound.
        PopMain.Close("popStorage");
        _rig.Run(0.5f);
        Assert.Equal((1, 1), Sounds);
    }

    [Fact]
    public void A_stacked_popup_sounds_as_it_shows_and_as_it_closes()
    {
        M.Popup!.Open(new Dictionary<string, object>(), _rig.Game.World.Templates.Load(PopupStackContent.SimpleTemplate)!, "Bottom", null);
        _rig.Run(0.5f);
        Assert.Equal((1, 0), Sounds);

        M.Popup!.Close("Bottom");
        _rig.Run(0.5f);
        Assert.Equal((1, 1), Sounds);
    }

    [Fact]
    public void A_tagged_panel_sounds_as_it_shows_and_as_it_closes()
    {
        // The tagged panels have their own layer, found by tag, and this test adds a panel of its
        // own to it.
        var layer = _rig.Game.World.FindWithTag("PopupEvent")!;
        PopupPanels.TaggedPanel(layer, "popA");
        var manager = layer.Get<PopupManager>()!;

        manager.PopOpen("popA");
        _rig.Run(0.5f);
        Assert.Equal((1, 0), Sounds);

        manager.PopClose("popA");
        _rig.Run(0.5f);
        Assert.Equal((1, 1), Sounds);
    }
}
