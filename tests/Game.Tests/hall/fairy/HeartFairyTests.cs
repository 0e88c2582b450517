/*
 * Covers the heart fairy of the hall: when it appears, how it drifts, and the way from a tap
 * through the video and the stamp card to a present. The production rig is built with a chosen
 * tutorial state and next appearance, and time is then stepped by hand. AnsweringVideo replaces
 * the rewarded video, so a test decides both the answer and its moment. Appearance times live in
 * DB.D_AdTime, and Ad_Manager.Video is static, so tests that set it must clear it again.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Hall.Fairy;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Ads;
using Bakery.Game.Tests.production;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.hall.fairy;

[Collection(Statics.Collection)]
public sealed class HeartFairyTests
{
    private const string Carrier = "Canvas/SafeArea_Hall/HeartFairy";

    /// <summary>A video that gives the answer the test chose when the test lets it; how often it was asked.</summary>
    private sealed class AnsweringVideo(bool answer) : IRewardedVideo
    {
        private Action<bool>? _pending;

        public int Shows { get; private set; }

        public void Show(Action<bool> result)
        {
            Shows++;
            _pending = result;
        }

        /// <summary>
        /// The stored callback is cleared before it is invoked, so one Show gets at most one
        /// answer, and a callback that asks for another video does not lose its new request. With
        /// nothing pending this does nothing.
        /// </summary>
        public void Answer()
        {
            var pending = _pending;
            _pending = null;
            pending?.Invoke(answer);
        }
    }

    /// <summary>
    /// Leaving dueInSeconds null stores no appearance, which makes the fairy due at once. Passing
    /// 3600 keeps it away for tests that concern the present alone.
    /// </summary>
    private static ProductionRig Rig(bool tutorialDone = true, double? dueInSeconds = null) => new(() =>
    {
        if (tutorialDone) EventClass.Add(Event_Tutorial.Flag);
        if (dueInSeconds is { } seconds) DB.D_AdTime = DB.Val(DB.D_AdTime, HeartFairySystem.TimeKey, S_Time.NowTime.AddSeconds(seconds));
    });

    private static HeartFairySystem System(ProductionRig rig) => rig.Find(Carrier).Get<HeartFairySystem>()!;

    private static bool Shown(ProductionRig rig) => System(rig).gFairy!.ActiveSelf;

    /// <summary>
    /// Needs a stored appearance, since the indexer throws when the key is missing.
    /// </summary>
    private static double MinutesAhead() => (DB.D_AdTime[HeartFairySystem.TimeKey] - S_Time.NowTime).TotalMinutes;

    [Fact]
    public void With_no_appearance_stored_the_fairy_shows_at_the_first_check_and_checks_every_three_seconds()
    {
        using var rig = Rig();
        var system = System(rig);
        Assert.True(Shown(rig));
        Assert.Equal(new Vector3(0, HeartFairySystem.ShownY, 0), system.Object.LocalPosition);
        Assert.InRange(system.fCountDown, 0f, HeartFairySystem.CheckEvery);
        var checks = 0;
        // 120 steps of 0.05 s are 6 s. The countdown falls between checks and jumps up when one
        // happens, so a rise marks a check, and 6 s at one every 3 s gives two.
        for (var i = 0; i < 120; i++)
        {
            var before = system.fCountDown;
            rig.Run(0.05f);
            if (system.fCountDown > before) checks++;
        }
        Assert.Equal(2, checks);
    }

    // Whole seconds to the appearance, fractions dropped: 2.5 s is 2 and still ahead, 0.4 s is 0 and due.
    [Theory]
    [InlineData(2.5, false)]
    [InlineData(0.4, true)]
    [InlineData(-60, true)]
    public void An_appearance_is_due_once_no_whole_second_is_left(double ahead, bool shown)
    {
        using var rig = Rig(dueInSeconds: 3600);
        var system = System(rig);
        Assert.False(Shown(rig));
        Assert.Equal(HeartFairySystem.WaitingY, system.Object.LocalPosition.Y);

        // Shown again, the carrier reads the entry and checks on its next frame.
        system.Object.SetActive(false);
        // One frame is added because the Run below uses one up before the check. The check then
        // sees the time the row names, for example 2.5 s.
        DB.D_AdTime = DB.Val(DB.D_AdTime, HeartFairySystem.TimeKey, S_Time.NowTime.AddSeconds(ahead + GameRig.Frame));
        system.Object.SetActive(true);
        rig.Run(GameRig.Frame);
        Assert.Equal(shown, Shown(rig));
        Assert.Equal(shown ? HeartFairySystem.ShownY : HeartFairySystem.WaitingY, system.Object.LocalPosition.Y);
    }

    [Fact]
    public void Before_the_first_play_ends_a_due_appearance_is_put_off_by_fifteen_to_twenty_two_and_a_half_minutes()
    {
        using var rig = Rig(tutorialDone: false);
        Assert.False(Shown(rig));
        // The lower bound is a little under 15 because some time may have passed since the new
        // appearance was stored.
        Assert.InRange(MinutesAhead(), 14.9, 22.5);
    }

    [Fact]
    public void The_fairy_drifts_between_its_two_sides_while_it_is_shown()
    {
        using var rig = Rig();
        var fairy = System(rig).gFairy!;
        var xs = new List<float>();
        var ys = new List<float>();
        // 360 steps of 0.05 s sample 18 s of drifting. The path spans -40 to 40 across and -3 to 0
        // in height; the inner bounds are looser because a sample can miss the exact turning
        // point.
        for (var i = 0; i < 360; i++)
        {
            rig.Run(0.05f);
            xs.Add(fairy.LocalPosition.X);
            ys.Add(fairy.LocalPosition.Y);
        }
        Assert.InRange(xs.Min(), -40.01f, -39f);
        Assert.InRange(xs.Max(), 39f, 40.01f);
        Assert.InRange(ys.Min(), -3.01f, -2.5f);
        Assert.True(ys.Max() <= 0.001f);
    }

    [Fact]
    public void A_watched_video_and_the_closed_stamp_card_open_the_box_which_pays_once_and_the_fairy_flies_off()
    {
        using var rig = Rig();
        var video = new AnsweringVideo(true);
        Ad_Manager.Video = video;
        try
        {
            var system = System(rig);
            system.Click();
            Assert.Equal("Watch a video to get hearts from the heart fairy?", rig.Dialog);
            rig.Yes();
            Assert.Equal(1, video.Shows);
            rig.Run(0.5f);
            Assert.True(rig.Find("PopCanvas/PopSub/popAdLoading").ActiveSelf);
            // The answer is held back until the loading panel has been seen. Once it arrives,
            // loading gives way to the stamp card and CD.C_Action holds what is to follow when
            // that card closes.
            video.Answer();
            rig.Run(0.5f);
            var stamp = rig.Find("PopCanvas/PopSub/popAdStamp");
            Assert.True(stamp.ActiveSelf);
            Assert.Equal(1, PopSub.oData);
            Assert.False(rig.Find("PopCanvas/PopSub/popAdLoading").ActiveSelf);
            Assert.NotNull(CD.C_Action);

            // Taken before the stamp card closes, so everything the box pays later shows up as a
            // difference.
            var before = (DB.D_Coin, DB.D_Ticket);
            PopSub.Close("popAdStamp");
            var box = rig.Find("PopCanvas/PopSub/popHeartFairyResult");
            // Closing the card runs the waiting action, which opens the box, clears CD.C_Action
            // and sets the next appearance 15 to 22.5 minutes ahead.
            Assert.True(rig.RunUntil(() => box.ActiveSelf, 1f));
            Assert.Null(CD.C_Action);
            Assert.InRange(MinutesAhead(), 14.9, 22.5);

            var present = box.Get<popHeartFairyResult>()!;
            // The present is drawn and paid between 1.55 s and 1.65 s after the box opens. Before
            // that sReward is empty and the balances have not moved.
            rig.Run(1.55f);
            Assert.Equal("", present.sReward);
            Assert.Equal(before, (DB.D_Coin, DB.D_Ticket));
            rig.Run(0.1f);
            Assert.Contains(present.sReward, new[] { "Ticket", "Coin" });
            // The draw is random, so the expected balances follow from the reward that was named:
            // 100 coins or 10 tickets, with the other balance unchanged.
            var paid = present.sReward == "Coin" ? (before.D_Coin + 100, before.D_Ticket) : (before.D_Coin, before.D_Ticket + 10);
            Assert.Equal(paid, (DB.D_Coin, DB.D_Ticket));
            Assert.Equal(present.sReward == "Coin" ? "+100" : "+10", present.txtCount!.Text);
            Assert.InRange(system.Object.LocalPosition.Y, HeartFairySystem.ShownY + 1, HeartFairySystem.GoneY - 1);

            // The scene goes 2 s after the box opened: the drop was stored when it began.
            rig.Run(0.35f);
            rig.World.Scenes.Load(Scenes.SceneNames.Title);
            rig.Run(0.2f);
            SaveStore.Close();
            // Equal balances also rule out a second payment while the scene changes.
            Assert.Equal(paid, (DB.D_Coin, DB.D_Ticket));
        }
        finally
        {
            // The static video would otherwise stay set for later tests, even after a failed
            // assertion.
            Ad_Manager.Video = null;
        }
    }

    [Fact]
    public void After_the_reward_the_fairy_rises_away_and_waits_hidden_for_its_next_appearance()
    {
        using var rig = Rig();
        var system = System(rig);
        // Calling Reward directly skips the video and the stamp card. The fairy is still visible
        // after 1 s, hidden by 2.1 s and back at its waiting height by 5.1 s, while the result box
        // stays open.
        system.Reward();
        rig.Run(1f);
        Assert.True(Shown(rig));
        rig.Run(1.1f);
        Assert.False(Shown(rig));
        rig.Run(3f);
        Assert.Equal(HeartFairySystem.WaitingY, system.Object.LocalPosition.Y);
        Assert.False(Shown(rig));
        Assert.True(rig.Find("PopCanvas/PopSub/popHeartFairyResult").ActiveSelf);
    }

    [Fact]
    public void Without_a_reward_the_fairy_stays_and_no_stamp_card_opens()
    {
        using var rig = Rig();
        var video = new AnsweringVideo(false);
        Ad_Manager.Video = video;
        try
        {
            System(rig).Click();
            rig.Yes();
            rig.Run(0.5f);
            video.Answer();
            rig.Run(0.5f);
            Assert.False(rig.Find("PopCanvas/PopSub/popAdStamp").ActiveSelf);
            Assert.False(rig.Find("PopCanvas/PopSub/popAdLoading").ActiveSelf);
            Assert.Null(CD.C_Action);
            // Four seconds span at least one more check. A refused video stores no next
            // appearance, so the fairy is still due and stays.
            rig.Run(4f);
            Assert.True(Shown(rig));
            Assert.False(DB.D_AdTime.ContainsKey(HeartFairySystem.TimeKey));
        }
        finally
        {
            Ad_Manager.Video = null;
        }
    }

    [Fact]
    public void A_box_closed_before_it_opens_still_pays_its_present_once()
    {
        using var rig = Rig(dueInSeconds: 3600);
        var before = (DB.D_Coin, DB.D_Ticket);
        PopSub.Open(HeartFairySystem.ResultPanel);
        rig.Run(0.5f);
        // The box is closed at about 0.5 s, well before the moment it would pay by itself.
        rig.Find("PopCanvas/PopSub/popHeartFairyResult/" + PopupPanels.CloseButtonName).Get<Button>()!.OnClick.Invoke();
        rig.Run(3f);

        Assert.False(rig.Find("PopCanvas/PopSub/popHeartFairyResult").ActiveSelf);
        // Both balances are compared together, so no payment, a double one, or coins and tickets
        // at once would all fail.
        Assert.Contains((DB.D_Coin, DB.D_Ticket), new[] { (before.D_Coin + 100, before.D_Ticket), (before.D_Coin, before.D_Ticket + 10) });
    }

    // Every present kind a reward can name: its text, its count label and what it grants.
    [Theory]
    [InlineData("Ticket", "You got tickets!", "+10")]
    [InlineData("Coin", "You got coins!", "+100")]
    [InlineData("Heart", "You got hearts!", "+10")]
    [InlineData("Note", "You got an item!", "")]
    [InlineData("Powder", "You got an item!", "")]
    [InlineData("shop@chair@wood", "You got furniture!", "")]
    public void Each_present_kind_shows_its_text_and_grants_its_own(string name, string text, string count)
    {
        using var rig = Rig(dueInSeconds: 3600);
        var present = rig.Find("PopCanvas/PopSub/popHeartFairyResult").Get<popHeartFairyResult>()!;
        var before = Snapshot(name);
        // Reveal is called with a fixed name in place of a random draw, which also reaches kinds
        // the fairy's own box does not give in the tests above.
        present.Reveal(name);
        Assert.Equal((text, count), (present.txtDescription!.Text, present.txtCount!.Text));
        // Items and furniture come one at a time and have no count label. Furniture is also the
        // one kind here for which the thumbnail has no sprite.
        var expected = name switch { "Coin" => 100, "Ticket" or "Heart" => 10, _ => 1 };
        Assert.Equal(before + expected, Snapshot(name));
        Assert.Equal(name is "Ticket" or "Coin" or "Heart" or "Note" or "Powder", present.imgThumbnail!.Sprite is not null);
    }

    /// <summary>
    /// Reads the amount that a present of this name changes. A name without its own arm is taken as
    /// a furniture key, so a new kind kept elsewhere needs an arm here.
    /// </summary>
    private static int Snapshot(string name) => name switch
    {
        "Ticket" => DB.D_Ticket,
        "Coin" => DB.D_Coin,
        "Heart" => DB.D_Heart,
        "Note" => DB.Val(DB.D_Inventory, "m_notes"),
        "Powder" => DB.Val(DB.D_Inventory, "m_miracle"),
        _ => DB.Val(DB.D_InteriorHave, name),
    };
}
