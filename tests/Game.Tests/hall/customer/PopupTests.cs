/*
 * Checks the pops over a customer's head: a coin or heart, a note, or a spoken line, each with its
 * own object and hold time. Send starts a pop, and the tests then run frames and look at which
 * object is showing and how high it stands. The last test sets the static screen name, which Send
 * takes into account.
 */
using Bakery.Game.Data;
using Bakery.Game.Hall.Customer;

namespace Bakery.Game.Tests.hall.customer;

[Collection(Statics.Collection)]
public sealed class PopupTests
{
    static CC_Popup Popup(StreetRig rig) => rig.Figure().FindChild("Balloon")!.Get<CC_Popup>()!;

    [Theory]
    [InlineData("Coin", 1.5f)]
    [InlineData("Heart", 1.5f)]
    [InlineData("Note", 1f)]
    [InlineData("Hello", 2f)]
    public void A_pop_rises_from_minus_8_to_1_in_a_fifth_of_a_second_and_hides_after_its_hold(string word, float hold)
    {
        using var rig = new StreetRig();
        var popup = Popup(rig);
        popup.Send(word);
        // Coin and Heart share one object and differ by the child shown in it; a word that is no
        // keyword is spoken as a line in the balloon.
        var shown = word switch { "Coin" or "Heart" => popup.grAdd!, "Note" => popup.grNote!, _ => popup.grBalloon! };
        Assert.True(shown.ActiveSelf);
        Assert.Equal(-8f, shown.LocalPosition.Y);
        rig.Run(0.2f);
        Assert.Equal(1f, shown.LocalPosition.Y, 3);
        // Stops one frame before the hold ends, and the next run goes one frame past it. For Note
        // that is 1.15 s, still shown, and 1.25 s, hidden, around the end at 1.2 s.
        rig.Run(hold - 0.05f);
        Assert.True(shown.ActiveSelf);
        rig.Run(0.1f);
        Assert.False(shown.ActiveSelf);
        if (word == "Hello") Assert.Equal("Hello", popup.txtBalloon!.Text);
        if (word == "Heart") Assert.Equal((false, true, false), (popup.gTextCoin!.ActiveSelf, popup.gTextHeart!.ActiveSelf, popup.gTextTicket!.ActiveSelf));
    }

    [Fact]
    public void A_line_sent_while_one_shows_is_dropped_but_a_coin_still_pops()
    {
        using var rig = new StreetRig();
        var popup = Popup(rig);
        popup.Send("First");
        rig.Run(1f);
        // The first line is up until 2.2 s, so at 1 s the balloon is taken; the coin has an object
        // of its own and need not wait.
        popup.Send("Second");
        popup.Send("Coin");
        Assert.Equal("First", popup.txtBalloon!.Text);
        Assert.True(popup.grAdd!.ActiveSelf);
        // Up in 0.2 s, then held 2 s.
        rig.Run(1.25f);
        Assert.False(popup.grBalloon!.ActiveSelf);
        popup.Send("Third");
        Assert.Equal("Third", popup.txtBalloon.Text);
    }

    [Fact]
    public void Nothing_pops_while_the_hall_is_remodelled()
    {
        using var rig = new StreetRig();
        var popup = Popup(rig);
        CD.C_ScreenName = "Change";
        foreach (var word in new[] { "Coin", "Note", "Hello" }) popup.Send(word);
        Assert.False(popup.grAdd!.ActiveSelf || popup.grNote!.ActiveSelf || popup.grBalloon!.ActiveSelf);
    }
}
