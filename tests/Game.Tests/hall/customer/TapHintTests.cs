/*
 * Checks the tap hint over a walker's head: when it appears, what ends it and that the save
 * records it. Street gives a rig whose spawner is already making walkers on a chosen screen, and
 * Hinted picks out the walkers whose bubble is showing. The tests change the static screen name
 * between runs to move the view.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Customer;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.hall.customer;

/// <summary>The first walkers seen outside carry a bubble saying that a tap invites them in, once per save.</summary>
[Collection(Statics.Collection)]
public sealed class TapHintTests
{
    private const string Hint = "Balloon/grTapHint";

    private static StreetRig Street(string screen)
    {
        var rig = new StreetRig();
        DB.D_CustomerSpeedUp = true;
        EventClass.Add("Tutorial");
        // Off and on again, because the spawner reads the tutorial flag and the speed-up when it
        // is enabled.
        rig.Spawner!.IsEnabled = false;
        rig.Spawner.IsEnabled = true;
        CD.C_ScreenName = screen;
        return rig;
    }

    private static SceneObject[] Hinted(StreetRig rig) =>
        rig.Walkers.Where(w => w.FindChild(Hint)!.ActiveInHierarchy).ToArray();

    [Fact]
    public void One_walker_outside_shows_the_hint_until_it_is_tapped_and_the_save_remembers_it()
    {
        using var rig = Street("OutSide");
        rig.Run(2.5f);
        // Walkers come in at the street ends; the bubble waits for one to be well in sight.
        Assert.NotEmpty(rig.Walkers);
        // At 2.5 s the first walkers are barely in from about X 100 at the street ends, still
        // farther out than InSight.
        Assert.Empty(Hinted(rig));
        rig.Run(2.5f);
        Assert.True(rig.Walkers.Length > 1);
        var first = Assert.Single(Hinted(rig));
        Assert.InRange(MathF.Abs(first.LocalPosition.X), 0f, StreetTapHint.InSight);
        var text = first.FindChild(Hint + "/Text")!.Get<Label>()!.Text;
        Assert.Equal(L10N.Key("Hall_Customer_TapHint"), text);
        Assert.NotEmpty(text);
        // The flag is set as soon as the hint shows, before any tap.
        Assert.True(EventClass.GetBool(StreetTapHint.Flag));

        // A draw of 0 lies below every chance to turn in, so the tapped walker goes for the door.
        using (new ScriptedRandom().Steps(0, 0))
            first.Get<CC_TapAction>()!.PointerClick();
        // More walkers come into sight in these 3 s, and none of them takes over the hint.
        rig.Run(3f);
        Assert.Empty(Hinted(rig));
    }

    [Fact]
    public void The_hint_waits_for_the_outside_view_and_goes_with_it()
    {
        using var rig = Street("Hall");
        rig.Run(5f);
        Assert.NotEmpty(rig.Walkers);
        Assert.Empty(Hinted(rig));
        Assert.False(EventClass.GetBool(StreetTapHint.Flag));

        CD.C_ScreenName = "OutSide";
        // Walkers are in sight already after 5 s, so two frames outside are enough.
        rig.Run(0.1f);
        Assert.Single(Hinted(rig));
        CD.C_ScreenName = "Hall";
        rig.Run(0.1f);
        CD.C_ScreenName = "OutSide";
        // Leaving the view used up the hint: it does not come back, although it was never tapped.
        rig.Run(3f);
        Assert.Empty(Hinted(rig));
    }

    [Fact]
    public void A_save_that_showed_the_hint_once_never_shows_it_again()
    {
        using var rig = new StreetRig();
        EventClass.Add(StreetTapHint.Flag);
        DB.D_CustomerSpeedUp = true;
        EventClass.Add("Tutorial");
        var street = rig.Spawner!.Object;
        // The flags were set after the rig had started the street, so the whole object is switched
        // off and on for its components to be enabled with them in place.
        street.SetActive(false);
        street.SetActive(true);
        rig.Run(3f);
        Assert.NotEmpty(rig.Walkers);
        Assert.Empty(Hinted(rig));
    }
}
