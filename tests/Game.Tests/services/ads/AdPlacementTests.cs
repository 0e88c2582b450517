/*
 * Plays the placements that offer a video, from the tap on the button to the reward, with the
 * video replaced by one the test answers itself. A run goes in a fixed order: start the placement,
 * confirm if it asks, answer the video, close the stamp card if it was watched, then check stamps,
 * reward and wait. One theory runs this for five placements, both watched and refused, using a
 * small record of how they differ. The remaining tests look at button faces, countdown texts and
 * rewards that need more setup.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Hall.Fever;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Ads;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.ads;

/// <summary>The video placements on the main scene's own buttons, each video answered by the test.</summary>
[Collection(Statics.Collection)]
public sealed class AdPlacementTests : IDisposable
{
    private const string Hall = "Canvas/SafeArea_Hall/", Menu = "Canvas/SafeArea_Com/ui_SubButtons/btn_Ad";
    private const string Notes = "PopCanvas/PopSub/popNotesDancers";

    private readonly AdScope _ads = new();
    private readonly ProductionRig _rig = new(() => EventClass.Set(Event_Tutorial.Flag, 1));
    private readonly AnsweringVideo _video = new();
    private readonly LogCapture _log = new();
    /// <summary>
    /// Raised by the rewards of the placements built in the test; counting shows a reward paid
    /// twice, which a flag would hide.
    /// </summary>
    private int _claims, _restocks;

    public AdPlacementTests()
    {
        // Static state is cleared first, so that a later null check speaks of this test's
        // placement and not of an earlier one's leftover.
        CD.C_Action = null;
        Ad_Manager.Video = _video;
        _rig.Run(0.2f);
    }

    public void Dispose()
    {
        _log.Dispose();
        _rig.Dispose();
        _ads.Dispose();
    }

    private void Click(string path) => _rig.Find(path).Get<Button>()!.OnClick.Invoke();

    private string Text(string path) => _rig.Find(path).Get<Label>()!.Text;

    private bool Open(string panel) => _rig.Find("PopCanvas/PopSub/" + panel).Get<PopContents>()!.IsOpen;

    /// <summary>
    /// The close button appears only some time after the card opens, so the card is waited for and
    /// then closed by its own button. Rewards are checked after this, as a placement with the
    /// OnReward moment starts its wait only after the video's answer.
    /// </summary>
    private void CloseStampCard()
    {
        Assert.True(_rig.RunUntil(() => _rig.Find("PopCanvas/PopSub/popAdStamp/CloseButton").ActiveSelf, 6f), "the card offers its close");
        _rig.Run(0.1f);
        Click("PopCanvas/PopSub/popAdStamp/CloseButton");
        Assert.True(_rig.RunUntil(() => !_rig.Find("PopCanvas/PopSub/popAdStamp").ActiveSelf, 3f), "the card closes");
    }

    /// <summary>A placement as the player reaches it: what starts it, whether it asks first, and what its reward shows.</summary>
    private sealed record Case(Action Start, bool Confirms, int Stamps, string? Key, CooldownMoment Moment, Func<bool> Rewarded);

    /// <summary>
    /// Describes a placement by name. The scene's own buttons are only touched when Start runs, but
    /// the login and restock buttons are built right here, so this must be called once per
    /// placement.
    /// </summary>
    private Case Of(string name)
    {
        switch (name)
        {
            case "megaphone":
                return new Case(() =>
                {
                    // The megaphone is reached through the outside view, which gets half a second
                    // to come in before the tap.
                    Click(Hall + "btn_OutSide");
                    _rig.Run(0.5f);
                    Click(Hall + "btn_Megaphone");
                }, true, 1, AdMegaphoneButton.Key, CooldownMoment.OnWatched, () => _rig.Find(Hall + "btn_Megaphone/gBalloon").ActiveSelf);
            case "fever":
                return new Case(() =>
                {
                    // This placement sits in a panel that has to be open first, and its tap goes
                    // to the video without a question.
                    PopSub.Open(popNotesDancers.PanelName);
                    _rig.Run(0.5f);
                    Click(Notes + "/Contents/btnNotesAd");
                }, false, 1, AdNotesDancers.Key, CooldownMoment.OnAnswer, () => _rig.Find("Canvas/FeverTime").ActiveSelf);
            case "stamp":
                // The stamps are its reward.
                return new Case(() => Click(Menu), true, 3, AdSabMenuVideoShow.Key, CooldownMoment.OnAnswer, () => DB.D_Stamp == 3);
            case "login":
                // Built by hand with a counting reward. It has no key, so the wait checks are
                // skipped for it.
                var bonus = new SceneObject(_rig.Find("Canvas"), "btnAd").Add(new AdLoginBonusNext { GetReward = () => _claims++ });
                // The component is given its own object as the button, so that the reward's hiding
                // of it can be seen.
                bonus.Btn_Ad = bonus.Object;
                return new Case(bonus.PlayVideo, true, 1, null, CooldownMoment.OnReward,
                    () => _claims == 1 && DB.D_LoginBonusAd && !bonus.Object.ActiveSelf);
            default:
                var restock = RestockButton(() => _restocks++);
                return new Case(restock.Click, true, 1, AdCooldown.TicketShopRefresh, CooldownMoment.OnReward, () => _restocks == 1);
        }
    }

    private Ticket_Refresh_Ad RestockButton(Action? restock)
    {
        // A null restock stands for a button with no shop behind it. The short run lets the new
        // component start and write its text.
        var button = UiBuild.Button(_rig.Find("Canvas"), "btn_Restock", "", new System.Numerics.Vector2(30, 20), System.Numerics.Vector2.Zero);
        var ad = button.Add(new Ticket_Refresh_Ad { ListContent = restock, gTxtCount = button.FindChild("Text") });
        _rig.Run(0.1f);
        return ad;
    }

    [Theory]
    [InlineData("megaphone", true)]
    [InlineData("megaphone", false)]
    [InlineData("fever", true)]
    [InlineData("fever", false)]
    [InlineData("stamp", true)]
    [InlineData("stamp", false)]
    [InlineData("login", true)]
    [InlineData("login", false)]
    [InlineData("restock", true)]
    [InlineData("restock", false)]
    public void A_placement_stamps_pays_once_and_starts_its_wait_at_its_moment(string name, bool watched)
    {
        var placement = Of(name);
        placement.Start();
        // Placements that ask first show a dialog, and the video is not requested until it gets a
        // yes.
        if (placement.Confirms) _rig.Yes();
        Assert.True(_video.Asked, "the video is asked for");
        Assert.True(Open("popAdLoading"));

        _video.Answer(watched);

        Assert.False(Open("popAdLoading"));
        // OnAnswer waits whether or not the video was watched, OnWatched only if it was, and
        // OnReward not yet. A refused fever video therefore starts its wait here, while a refused
        // megaphone video does not.
        var waitsNow = placement.Moment == CooldownMoment.OnAnswer || (watched && placement.Moment == CooldownMoment.OnWatched);
        if (placement.Key is { } key) Assert.Equal(waitsNow, !AdCooldown.IsReady(key));
        Assert.Equal(watched, Open("popAdStamp"));
        // A refused video brings no card, so two seconds are run instead, in which a wrongly paid
        // reward would show.
        if (watched) CloseStampCard();
        else _rig.Run(2f);

        Assert.Equal(watched ? placement.Stamps : 0, DB.D_Stamp);
        Assert.Equal(watched, placement.Rewarded());
        Assert.Null(CD.C_Action);
        // Once the card is closed, a watched video has started the wait for every keyed placement.
        // Unwatched, only the OnAnswer ones wait: fever does, restock stays ready.
        if (placement.Key is { } after) Assert.Equal(waitsNow || watched, !AdCooldown.IsReady(after));
    }
    [Fact]
    public void The_megaphone_clears_a_stored_speed_up_when_shown_ready_and_when_its_wait_ends()
    {
        // First case: the button comes into view with no wait running, so a speed-up left in the
        // save is stale and gets cleared.
        DB.D_CustomerSpeedUp = true;
        Click(Hall + "btn_OutSide");
        _rig.Run(0.5f);
        Assert.False(DB.D_CustomerSpeedUp);
        Assert.Equal("Megaphone", Text(Hall + "btn_Megaphone/Text"));

        Click(Hall + "btn_OutSide");
        _rig.Run(0.5f);
        // Started while the outside view is closed, so the button meets a wait already running
        // when it is next shown.
        AdCooldown.Start(AdMegaphoneButton.Key, TimeSpan.FromSeconds(2));
        DB.D_CustomerSpeedUp = true;
        Click(Hall + "btn_OutSide");
        _rig.Run(0.5f);
        var button = _rig.Find(Hall + "btn_Megaphone");
        Assert.True(DB.D_CustomerSpeedUp, "a wait keeps it");
        Assert.Equal("0:02", Text(Hall + "btn_Megaphone/Text"));
        Assert.False(button.Get<Button>()!.Interactable);
        Assert.Equal(AdButtonFace.DimmedAlpha, button.Get<Image>()!.Colour.A);

        // Together with the half second above this passes the two-second wait while the button
        // stays in view, so the clearing must come from the countdown's end and not from a new
        // showing.
        _rig.Run(2f);

        Assert.False(DB.D_CustomerSpeedUp);
        Assert.True(button.Get<Button>()!.Interactable);
        Assert.Equal(1f, button.Get<Image>()!.Colour.A);
        Assert.Equal("Megaphone", Text(Hall + "btn_Megaphone/Text"));
    }

    [Fact]
    public void The_stamp_video_picks_its_wait_up_again_when_its_button_is_shown_again()
    {
        Click(Menu);
        _rig.Yes();
        // Refusing the video still starts the three-minute wait, as this placement counts from the
        // answer.
        _video.Answer(false);
        var button = _rig.Find(Menu);
        Assert.Equal("3:00", Text(Menu + "/Text"));
        Assert.False(button.Get<Button>()!.Interactable);

        button.SetActive(false);
        _rig.Run(10f);
        // While hidden, the stored wait is cut short to two seconds.
        AdCooldown.Start(AdSabMenuVideoShow.Key, TimeSpan.FromSeconds(2.5));
        button.SetActive(true);
        _rig.Run(0.1f);
        // A countdown resumed from its old text would still be near three minutes; 0:02 shows that
        // the stored end was read again on showing.
        Assert.Equal("0:02", Text(Menu + "/Text"));
        Assert.False(button.Get<Button>()!.Interactable);
        Assert.Equal(AdButtonFace.DimmedAlpha, button.Get<Image>()!.Colour.A);

        // Three seconds outlast the 2.5 stored, so the button must be back to its ready face.
        _rig.Run(3f);

        Assert.Equal("Get a stamp", Text(Menu + "/Text"));
        Assert.True(button.Get<Button>()!.Interactable);
        Assert.Equal(1f, button.Get<Image>()!.Colour.A);
    }

    [Fact]
    public void A_fever_tap_while_it_waits_asks_the_player_to_wait_and_starts_no_video()
    {
        var fever = Of("fever");
        fever.Start();
        // The refused video is enough to start the five-minute wait that the second tap runs into.
        _video.Answer(false);
        PopSub.Open(popNotesDancers.PanelName);
        _rig.Run(0.5f);
        Assert.Equal("5:00", Text(Notes + "/Contents/btnNotesAd/Text"));

        Click(Notes + "/Contents/btnNotesAd");

        Assert.Equal("Please wait a little before the next video.", _rig.Dialog);
        // The first video had been asked for and answered, so this would be true again had the tap
        // started another.
        Assert.False(_video.Asked);
        Assert.False(Open("popAdLoading"));
    }

    [Fact]
    public void The_restock_counts_its_minute_in_seconds_and_without_a_shop_grants_nothing()
    {
        // With no restock action the video still gives its stamp and starts the wait; only the
        // reward falls away, with a warning.
        var restock = RestockButton(null);
        var text = restock.Object.FindChild("Text")!.Get<Label>()!;
        Assert.Equal("AD", text.Text);

        restock.Click();
        _rig.Yes();
        _video.Answer(true);
        CloseStampCard();

        Assert.Contains(_log.Of(LogLevel.Warning), line => line.Contains("no ticket shop", StringComparison.Ordinal));
        Assert.Null(CD.C_Action);
        Assert.Equal(1, DB.D_Stamp);
        Assert.Equal("60", text.Text);
        Assert.False(restock.Object.Get<Button>()!.Interactable);
        // Leaves under a second of the sixty, which still reads "01"; one second more passes the
        // end and brings back "AD".
        _rig.Run(59.2f);
        Assert.Equal("01", text.Text);
        _rig.Run(1f);
        Assert.Equal("AD", text.Text);
        Assert.True(restock.Object.Get<Button>()!.Interactable);
    }

    [Fact]
    public void The_login_bonus_panels_video_button_claims_the_next_day_once()
    {
        // One day is claimed, and claimed today, so the next day can only come from the video.
        DB.D_LoginBonusGetCount = 1;
        DB.D_LoginBonusGetTime = Framework.S_Time.ToDayStamp(Framework.S_Time.NowTime);
        // On a save past its tutorial the bonus may already stand open from the start: show it afresh.
        PopMain.Close();
        _rig.Run(0.6f);
        PopMain.Open(Progression.Login.LoginBonusManager.PanelName);
        _rig.Run(0.6f);
        const string button = "PopCanvas/PopMain/popLoginBonus/Contents/btnAd";
        Assert.True(_rig.Find(button).ActiveSelf);

        Click(button);
        _rig.Yes();
        _video.Answer(true);
        CloseStampCard();

        // The count goes from 1 to 2, the flag records that the video was used, and the button is
        // hidden, which keeps it to one claim.
        Assert.Equal((2, true, false), (DB.D_LoginBonusGetCount, DB.D_LoginBonusAd, _rig.Find(button).ActiveSelf));
        Assert.True(Open(Progression.Login.LoginBonusManager.ResultPanel));
    }

    [Fact]
    public void The_ticket_pages_video_button_restocks_the_shop_at_the_countdowns_next_step()
    {
        const string page = "PopCanvas/PopMain/popShop/Contents/scrollRect/Content/page_Ticket/g_TicketShop/";
        PopMain.Open(Services.Shop.PopShopTab.PanelName);
        _rig.Run(0.6f);
        Assert.Equal("AD", Text(page + TicketShop.RestockButton + "/Text"));
        // Plants an entry that a restock must throw out; its absence later shows that the list was
        // really replaced.
        DB.D_ShopInterior = new Dictionary<string, string> { ["chair@5"] = "shop@chair@gone" };

        Click(page + TicketShop.RestockButton);
        _rig.Yes();
        _video.Answer(true);
        CloseStampCard();
        // The restock is carried out by the shop's countdown and not by the card's closing, so
        // just over a second is run for its next step.
        _rig.Run(1.2f);

        Assert.DoesNotContain("chair@5", DB.D_ShopInterior.Keys);
        // The restock also restarts the shop's 1800-second countdown; the ten seconds of slack
        // cover the time run since.
        Assert.InRange(Progression.TicketShop.Ticket_Timer.SecondsLeft(), 1790, 1800);
        Assert.False(_rig.Find(page + TicketShop.RestockButton).Get<Button>()!.Interactable);
    }
}
