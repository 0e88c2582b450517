/*
 * Follows a rewarded placement from its offer to its payment, and checks the cooldowns that such
 * placements start. Offer asks through the confirm prompt while Play goes straight to the video;
 * both then wait until AnsweringVideo is told the result. A watched video opens the stamp card,
 * and closing that card runs the reward held in CD.C_Action. The cooldown tests read the device
 * clock, which is replaced here by a field that stands still until a test moves it, so running
 * frames uses up no cooldown time.
 */
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Services.Ads;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.ads;

/// <summary>The shared rewarded flow and the cooldown store, with the videos answered through the entry point's test seam.</summary>
[Collection(Statics.Collection)]
public sealed class RewardedVideoTests : IDisposable
{
    private static readonly DateTime Start = new(2027, 1, 2, 9, 0, 0);

    private readonly AdScope _ads = new();
    private readonly KitchenRig _rig = new();
    private readonly AnsweringVideo _video = new();
    private DateTime _now = Start;

    public RewardedVideoTests()
    {
        // The lambda reads the field at each call, so assigning _now moves the device clock at
        // once.
        DeviceClock.Source = () => _now;
        Ad_Manager.Video = _video;
    }

    public void Dispose()
    {
        _rig.Dispose();
        _ads.Dispose();
        DeviceClock.Reset();
    }

    private bool Open(string panel) => _rig.Find("PopCanvas/PopSub").FindChild(panel)!.Get<PopContents>()!.IsOpen;

    private void CloseStampCard()
    {
        // Long enough for a card with one stamp to show its close button; the second run lets the
        // closing finish and the reward be paid.
        _rig.Run(1.8f);
        _rig.Find("PopCanvas/PopSub").FindChild("popAdStamp/CloseButton")!.Get<Button>()!.OnClick.Invoke();
        _rig.Run(1f);
    }

    private static RewardedPlacement Placement(CooldownMoment moment, Action? reward = null) => new()
    {
        DescriptionKey = "VideoRewardGoodBread",
        AnalyticsName = "Test",
        CooldownKey = "TodoEasyRefresh",
        CooldownLength = TimeSpan.FromMinutes(5),
        CooldownMoment = moment,
        Reward = reward,
    };

    [Fact]
    public void Confirmed_and_watched_the_video_stamps_the_card_and_its_close_pays_once_then_starts_the_cooldown()
    {
        var paid = 0;
        RewardedVideo.Offer(Placement(CooldownMoment.OnReward, () => paid++));
        Assert.True(_rig.CheckShown);
        Assert.Equal("Watch a video to make this a perfect dough?", _rig.CheckText);
        M_Cover.instance!.gCheck!.Get<PopCheck>()!.g_Yes!.Get<Button>()!.OnClick.Invoke();
        Assert.True(Open("popAdLoading"));

        _video.Answer(true);
        Assert.False(Open("popAdLoading"));
        Assert.True(Open("popAdStamp"));
        Assert.True(AdCooldown.IsReady("TodoEasyRefresh"), "the cooldown waits for the reward");

        CloseStampCard();

        Assert.Equal(1, paid);
        Assert.Null(CD.C_Action);
        Assert.Equal(1, DB.D_Stamp);
        // Five minutes are 300 s, and all of them are left because _now has not moved since the
        // cooldown began.
        Assert.Equal(300, AdCooldown.Remaining("TodoEasyRefresh"));
    }

    /// <summary>
    /// OnAnswer starts the cooldown even for an unwatched video, OnWatched needs a watched one, and
    /// OnReward does not start without the reward.
    /// </summary>
    [Theory]
    [InlineData(CooldownMoment.OnAnswer, false, true)]
    [InlineData(CooldownMoment.OnWatched, false, false)]
    [InlineData(CooldownMoment.OnWatched, true, true)]
    [InlineData(CooldownMoment.OnReward, false, false)]
    public void A_cooldown_starts_at_its_moment(CooldownMoment moment, bool watched, bool started)
    {
        RewardedVideo.Play(Placement(moment, () => { }));
        _video.Answer(watched);

        Assert.Equal(!started, AdCooldown.IsReady("TodoEasyRefresh"));
        Assert.Equal(watched, Open("popAdStamp"));
        // The card may be open by now, but no frame has run since the answer, so its stamp is not
        // yet counted.
        Assert.Equal(0, DB.D_Stamp);
    }

    [Fact]
    public void The_stamp_video_adds_its_three_stamps_and_leaves_no_reward()
    {
        // A reward left from an earlier placement must be dropped by a placement that has none; if
        // it stayed, closing the card would run it and throw.
        CD.C_Action = () => throw new InvalidOperationException("an old reward");
        RewardedVideo.Play(new RewardedPlacement { AnalyticsName = "Stamp", Stamps = 3 });
        _video.Answer(true);
        Assert.Null(CD.C_Action);

        // Three stamps land one after another, so the card needs more time than the 1.8 s that
        // CloseStampCard allows for a single one.
        _rig.Run(3f);
        CloseStampCard();

        Assert.Equal(3, DB.D_Stamp);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 245.7 s become 245, shown as 4:05, and 0.4 s become 0,
    /// which is ready. NaN stands for a key with no stored time. The ticket shop key shows bare
    /// seconds in two digits, so 60 stays "60" and 1.2 gives "01".
    /// </summary>
    public static TheoryData<string, double, bool, string> Cooldowns => new()
    {
        { "AdMegaphone", double.NaN, true, "" },
        { "AdMegaphone", 0.4, true, "" },
        { "AdMegaphone", 245.7, false, "4:05" },
        { "SabMenu", 59, false, "0:59" },
        { AdCooldown.TicketShopRefresh, 60, false, "60" },
        { AdCooldown.TicketShopRefresh, 1.2, false, "01" },
    };

    [Theory]
    [MemberData(nameof(Cooldowns))]
    public void A_cooldown_counts_whole_seconds_left(string key, double secondsLeft, bool ready, string text)
    {
        // The store holds the moment the cooldown ends, not a length, so the time left is that
        // moment minus the device clock.
        if (!double.IsNaN(secondsLeft)) DB.D_AdTime = DB.Val(DB.D_AdTime, key, Start.AddSeconds(secondsLeft));

        Assert.Equal(ready, AdCooldown.IsReady(key));
        if (!ready) Assert.Equal(text, AdCooldown.Text(key, AdCooldown.Remaining(key)));
    }

    [Fact]
    public void A_count_down_reads_the_store_each_second_and_a_clock_moved_back_makes_it_longer()
    {
        AdCooldown.Start("SabMenu", TimeSpan.FromSeconds(3));
        var shown = new List<string>();
        var ready = false;
        _rig.World.StartRoutine(AdCooldown.CountDown("SabMenu", shown.Add, () => ready = true));
        Assert.Equal(["0:03"], shown);

        // The end stays at Start + 3 s while the clock reads Start - 60 s, so 63 s are left, shown
        // as 1:03.
        _now = Start.AddSeconds(-60);
        _rig.Run(1f);
        Assert.Equal("1:03", shown[^1]);
        _now = Start.AddSeconds(3);
        _rig.Run(1f);

        Assert.True(ready);
    }
}
