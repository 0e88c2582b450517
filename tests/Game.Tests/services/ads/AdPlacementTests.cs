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
    private readonly ProductionRig _rig = new(() => EventClass.Set(FirstPlay.Flag, 1));
    private readonly AnsweringVideo _video = new();
    private readonly LogCapture _log = new();
    private int _claims, _restocks;

    public AdPlacementTests()
    {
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

    private void CloseStampCard()
    {
        Assert.True(_rig.RunUntil(() => _rig.Find("PopCanvas/PopSub/popAdStamp/CloseButton").ActiveSelf, 6f), "the card offers its close");
        _rig.Run(0.1f);
        Click("PopCanvas/PopSub/popAdStamp/CloseButton");
        Assert.True(_rig.RunUntil(() => !_rig.Find("PopCanvas/PopSub/popAdStamp").ActiveSelf, 3f), "the card closes");
    }

    /// <summary>A placement as the player reaches it: what starts it, whether it asks first, and what its reward shows.</summary>
    private sealed record Case(Action Start, bool Confirms, int Stamps, string? Key, CooldownMoment Moment, Func<bool> Rewarded);

    private Case Of(string name)
    {
        switch (name)
        {
            case "megaphone":
                return new Case(() =>
                {
                    Click(Hall + "btn_OutSide");
                    _rig.Run(0.5f);
                    Click(Hall + "btn_Megaphone");
                }, true, 1, AdMegaphoneButton.Key, CooldownMoment.OnWatched, () => _rig.Find(Hall + "btn_Megaphone/gBalloon").ActiveSelf);
            case "fever":
                return new Case(() =>
                {
                    PopSub.Open(popNotesDancers.PanelName);
                    _rig.Run(0.5f);
                    Click(Notes + "/Contents/btnNotesAd");
                }, false, 1, AdNotesDancers.Key, CooldownMoment.OnAnswer, () => _rig.Find("Canvas/FeverTime").ActiveSelf);
            case "stamp":
                // The stamps are its reward.
                return new Case(() => Click(Menu), true, 3, AdSabMenuVideoShow.Key, CooldownMoment.OnAnswer, () => DB.D_Stamp == 3);
            case "login":
                var bonus = new SceneObject(_rig.Find("Canvas"), "btnAd").Add(new AdLoginBonusNext { GetReward = () => _claims++ });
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
        if (placement.Confirms) _rig.Yes();
        Assert.True(_video.Asked, "the video is asked for");
        Assert.True(Open("popAdLoading"));

        _video.Answer(watched);

        Assert.False(Open("popAdLoading"));
        var waitsNow = placement.Moment == CooldownMoment.OnAnswer || (watched && placement.Moment == CooldownMoment.OnWatched);
        if (placement.Key is { } key) Assert.Equal(waitsNow, !AdCooldown.IsReady(key));
        Assert.Equal(watched, Open("popAdStamp"));
        if (watched) CloseStampCard();
        else _rig.Run(2f);

        Assert.Equal(watched ? placement.Stamps : 0, DB.D_Stamp);
        Assert.Equal(watched, placement.Rewarded());
        Assert.Null(CD.C_Action);
        if (placement.Key is { } after) Assert.Equal(waitsNow || watched, !AdCooldown.IsReady(after));
    }
}
