/*
 * Drives an AdSceneMoveInterstitial inside a KitchenRig world and checks what its points lead to.
 * Points added through AddAdPoint open the confirm prompt once both the count and the pacing
 * interval are met; its yes button leads to the loading panel and then the reward panel, its no
 * button ends the matter. Tests move time on with the rig's Step and Run, so every wait is written
 * against the delays of the panels. The reward theory skips that path and opens the reward panel
 * directly through PopSub, with a scripted draw.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Services.Ads;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.ads;

/// <summary>The interstitial's points, its pacing by the real ad manager, and the reward panel after it.</summary>
[Collection(Statics.Collection)]
public sealed class InterstitialTests : IDisposable
{
    private const int Interval = 2;

    /// <summary>
    /// Declared before the rig because field initializers run in order: the preferences are
    /// unloaded before the world is built.
    /// </summary>
    private readonly AdScope _ads = new();
    private readonly KitchenRig _rig = new();
    private readonly AdSceneMoveInterstitial _interstitial;

    public InterstitialTests()
    {
        // The short interval replaces the normal pacing and is stored before the placement exists,
        // so the tests need to run only 2.5 s to get past it.
        XPlayerPrefs.SetInt(GameAdManager.IntervalKey, Interval);
        _interstitial = new SceneObject(_rig.Scene, "AdPlacements").Add(new AdSceneMoveInterstitial());
        _rig.Step();
    }

    public void Dispose()
    {
        _rig.Dispose();
        _ads.Dispose();
    }

    private bool Open(string panel) => _rig.Find("PopCanvas/PopSub").FindChild(panel)!.Get<PopContents>()!.IsOpen;

    private PopCheck Check => M_Cover.instance!.gCheck!.Get<PopCheck>()!;

    private void Points(int n)
    {
        for (var i = 0; i < n; i++) _interstitial.AddAdPoint();
    }

    [Fact]
    public void The_15th_point_offers_only_once_the_interval_passed_and_until_then_the_points_stay()
    {
        Points(GameAdManager.InstCounter);
        Assert.False(_rig.CheckShown, "the interval since the start has not passed");
        Assert.Equal(15, _interstitial.AdShowPoint);

        _rig.Run(Interval + 0.5f);
        // The count already stands at 15, so this is the 16th point. It shows that the offer needs
        // at least 15 points, not exactly 15, and that the waiting points are spent together.
        Points(1);

        Assert.True(_rig.CheckShown);
        Assert.Equal("Watch a video for a bonus?", _rig.CheckText);
        Assert.Equal(0, _interstitial.AdShowPoint);
    }

    [Fact]
    public void Declining_keeps_the_reset_and_uses_the_interval_up()
    {
        _rig.Run(Interval + 0.5f);
        Points(14);
        Assert.False(_rig.CheckShown);
        Points(1);
        Check.g_No!.Get<Button>()!.OnClick.Invoke();
        _rig.Run(1f);

        Assert.False(_rig.CheckShown);
        Assert.False(Open("popInterstitialReward"));
        // Only about 1 s has passed since the offer, less than the interval of 2 s. Counted from
        // the start it would be about 3.5 s and the prompt would open.
        Points(GameAdManager.InstCounter);
        Assert.False(_rig.CheckShown, "the interval starts again at the offer");
        Assert.Equal(15, _interstitial.AdShowPoint);
    }

    [Fact]
    public void Accepting_shows_the_interstitial_and_half_a_second_later_its_reward_panel()
    {
        _rig.Run(Interval + 0.5f);
        Points(GameAdManager.InstCounter);
        Check.g_Yes!.Get<Button>()!.OnClick.Invoke();
        _rig.Step();
        Assert.True(Open("popAdLoading"));

        _rig.Run(0.6f);

        Assert.False(Open("popAdLoading"));
        Assert.True(Open("popInterstitialReward"));
    }

    [Theory]
    [InlineData(0, "Ticket", "+3")]
    [InlineData(1, "Heart", "+10")]
    [InlineData(2, "Coin", "+100")]
    public void The_reward_panel_draws_one_of_three_presents_half_a_second_after_it_opens(int draw, string present, string count)
    {
        var before = (DB.D_Coin, DB.D_Heart, DB.D_Ticket);
        var panel = _rig.Find("PopCanvas/PopSub").FindChild(AdSceneMoveInterstitial.RewardPanel)!.Get<popInterstitialReward>()!;
        // The draw is scripted before the panel opens, since the panel asks for it by itself while
        // the frames run.
        using var random = new ScriptedRandom().Below(draw);
        PopSub.Open(AdSceneMoveInterstitial.RewardPanel);
        // The two runs, 0.4 s and then 0.2 s, stand on either side of the half second at which the
        // present appears.
        _rig.Run(0.4f);
        Assert.Equal("", panel.txtCount!.Text);
        Assert.False(panel.fx_Smoke!.ActiveSelf);

        _rig.Run(0.2f);

        Assert.Equal(count, panel.txtCount!.Text);
        Assert.True(panel.fx_Smoke!.ActiveSelf && panel.FX_Shine!.ActiveSelf && panel.imgThumbnail!.Object.ActiveSelf);
        Assert.Equal(present, panel.imgThumbnail!.Sprite?.Name);
        Assert.Equal(present switch
        {
            "Ticket" => (before.D_Coin, before.D_Heart, before.D_Ticket + 3),
            "Heart" => (before.D_Coin, before.D_Heart + 10, before.D_Ticket),
            _ => (before.D_Coin + 100, before.D_Heart, before.D_Ticket),
        }, (DB.D_Coin, DB.D_Heart, DB.D_Ticket));
        // One request with an upper bound of 3 proves a single draw among the three presents.
        Assert.Equal([3], random.AskedBelow);
    }
}
