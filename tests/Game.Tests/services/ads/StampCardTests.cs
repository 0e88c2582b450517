/*
 * Opens the stamp card with a number of stamps to add and checks it at chosen moments of its
 * animation. The total in DB.D_Stamp decides what the card shows: groups of three go to the
 * counter and the remainder is stamped on the card. While stamps are landing the touch block is on
 * and the close button is hidden; both change once the card is done. Closing the card, or turning
 * its panel off, runs the reward waiting in CD.C_Action.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Services.Ads;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.ads;

/// <summary>The stamp card "popAdStamp" of the main scene's upper layer, opened as the placements open it.</summary>
[Collection(Statics.Collection)]
public sealed class StampCardTests : IDisposable
{
    private readonly KitchenRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private SceneObject Panel => _rig.Find("PopCanvas/PopSub").FindChild(PopAdStamp.PanelName)!;
    /// <summary>
    /// A wrong path fails with the path in the message instead of a null reference later on.
    /// </summary>
    private SceneObject Part(string path) => Panel.FindChild(path) ?? throw new InvalidOperationException($"No \"{path}\".");
    private SceneObject Close => Part("CloseButton");
    private bool Blocked => M_Cover.instance!.gTouchBlock!.ActiveSelf;
    private string Counter => Part("Contents/gIconCard/txt_Count").Get<Label>()!.Text;

    /// <summary>
    /// Reads the three points from left to right, numbered from 1 in the scene.
    /// </summary>
    private bool[] Stamps => [.. Enumerable.Range(1, 3).Select(i => Part($"Contents/g_Card/g_Point{i}/goStamp").ActiveSelf)];

    [Fact]
    public void Opened_with_nothing_to_add_it_shows_the_card_and_its_close_after_1_1_s()
    {
        DB.D_Stamp = 4;

        PopSub.Open(PopAdStamp.PanelName, 0);
        _rig.Step();
        // A total of 4 is one full card of three and one stamp over: the counter shows x1 and one
        // point is stamped.
        Assert.Equal([true, false, false], Stamps);
        Assert.Equal("x1", Counter);
        Assert.True(Blocked);
        Assert.False(Close.ActiveSelf);
        _rig.Run(1.0f);
        Assert.False(Close.ActiveSelf);
        _rig.Run(0.1f);

        Assert.True(Close.ActiveSelf);
        Assert.False(Blocked);
        Assert.Equal(4, DB.D_Stamp);
    }

    [Fact]
    public void Three_stamps_on_a_card_of_two_fill_it_fly_it_to_the_counter_and_start_the_next()
    {
        DB.D_Stamp = 2;
        PopSub.Open(PopAdStamp.PanelName, 3);
        _rig.Step();
        Assert.Equal([true, true, false], Stamps);

        _rig.Run(0.8f);
        // At a total of 3 the card still shows all three stamps, although the remainder is 0; it
        // empties only after its flight to the counter.
        Assert.Equal([true, true, true], Stamps);
        Assert.Equal(3, DB.D_Stamp);
        var card = Part("Contents/g_Card");
        _rig.Run(0.3f);
        // Caught in mid-flight, about 1.1 s after opening, when the card has shrunk to roughly
        // 0.15 of its size. Changing the animation's timing moves this moment.
        Assert.Equal(0.15f, card.LocalScale.X, 0.02f);
        _rig.Run(0.5f);
        Assert.Equal(1f, card.LocalScale.X);
        Assert.Equal("x1", Counter);
        Assert.Equal([false, false, false], Stamps);

        // A full card waits 1 s before the next stamp, a stamp 0.6 s.
        _rig.Run(0.25f);
        Assert.Equal([true, false, false], Stamps);
        _rig.Run(0.6f);
        Assert.Equal([true, true, false], Stamps);
        // The old total of 2 plus 3 gives 5: one full card on the counter and two stamps on the
        // new one.
        Assert.Equal(5, DB.D_Stamp);
        Assert.False(Close.ActiveSelf);
        _rig.Run(1.0f);
        Assert.True(Close.ActiveSelf);
    }

    [Fact]
    public void Turned_off_mid_way_it_keeps_every_stamp_lifts_the_block_and_pays_the_reward()
    {
        var paid = 0;
        CD.C_Action = () => paid++;
        DB.D_Stamp = 0;
        PopSub.Open(PopAdStamp.PanelName, 3);
        _rig.Run(1.0f);
        Assert.Equal(1, DB.D_Stamp);

        // One of three stamps has landed by now. Turning the panel off must add the other two at
        // once, since its animation can no longer do so.
        Panel.SetActive(false);

        Assert.Equal(3, DB.D_Stamp);
        Assert.False(Blocked);
        Assert.Equal(1, paid);
        Assert.Equal(0, PopSub.oData);
        _rig.Run(2f);
        // No stamp is added a second time by an animation that runs on after the panel was turned
        // off.
        Assert.Equal(3, DB.D_Stamp);
    }

    [Fact]
    public void Its_close_runs_the_waiting_reward_and_with_none_it_runs_nothing()
    {
        PopSub.Open(PopAdStamp.PanelName, 1);
        _rig.Run(1.75f);
        Close.Get<Button>()!.OnClick.Invoke();
        _rig.Run(1f);
        Assert.False(Panel.ActiveSelf);

        var paid = 0;
        CD.C_Action = () =>
        {
            // The reward empties the slot before it counts, so whatever looks at CD.C_Action
            // afterwards finds nothing left to run.
            CD.C_Action = null;
            paid++;
        };
        PopSub.Open(PopAdStamp.PanelName, 1);
        _rig.Run(1.75f);
        Close.Get<Button>()!.OnClick.Invoke();
        _rig.Run(1f);

        Assert.Equal(1, paid);
        // One stamp from each of the two openings; the missing reward in the first did not cost
        // its stamp.
        Assert.Equal(2, DB.D_Stamp);
    }
}
