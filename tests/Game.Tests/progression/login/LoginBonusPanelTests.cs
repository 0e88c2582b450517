/*
 * Checks the daily login bonus from the panel's marks and buttons to the rewards and the cycle
 * kept in the static DB. Rig prepares a new game's save with a fixed random seed, Open shows the
 * panel afresh, and Marks turns its state into one short string that the tests compare before and
 * after a claim. Claims go through the get button or through AdReward, and days pass by moving the
 * save's clock. The last test leaves the panel to open by itself.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Progression.Login;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.progression.login;

/// <summary>The login bonus panel of the main scene on a save past its first play: marks, buttons, claims and cycles.</summary>
[Collection(Statics.Collection)]
public sealed class LoginBonusPanelTests
{
    private const string Panel = "PopCanvas/PopMain/popLoginBonus", Result = "PopCanvas/PopSub/popLoginBonusResult/Contents";

    /// <summary>A new game's save, then <paramref name="save"/>.</summary>
    private static ProductionRig Rig(Action? save = null)
    {
        // The seed is set before the rig exists, so random draws made while the save is set up
        // repeat from run to run.
        GameRandom.Seed(7);
        return new ProductionRig(() =>
        {
            // The new game's setup comes first and the test's own changes second; the other way
            // round the setup could overwrite them.
            new DataSetup(new DataRevision()).Setup();
            save?.Invoke();
        });
    }

    /// <summary>Shows the panel afresh, closing it first when it is open.</summary>
    private static LoginBonusManager Open(ProductionRig rig)
    {
        if (rig.Find(Panel).ActiveSelf)
        {
            PopMain.Close();
            rig.Run(0.6f);
        }
        PopMain.Open(LoginBonusManager.PanelName);
        rig.Run(0.6f);
        return rig.Find(Panel + "/Contents").Get<LoginBonusManager>()!;
    }

    /// <summary>
    /// Three owner marks, three check marks, then the visible button: "O-- X-- ad" is day one
    /// reached and claimed with the advert on offer. With no button the text ends in a space, which
    /// the expected strings keep.
    /// </summary>
    private static string Marks(LoginBonusManager panel) =>
        string.Concat(panel.DayOwners.Select(o => o!.ActiveSelf ? "O" : "-")) + " " + string.Concat(panel.DayChecks.Select(c => c!.ActiveSelf ? "X" : "-"))
        + " " + (panel.btnGet!.ActiveSelf ? "get" : "") + (panel.btnAd!.ActiveSelf ? "ad" : "");

    private static void Tap(SceneObject button)
    {
        // A hidden button takes no tap.
        if (button.ActiveInHierarchy) button.Get<Button>()!.OnClick.Invoke();
    }

    [Fact]
    public void A_new_game_claims_its_note_then_offers_the_advert_once_and_the_next_day_the_second_day()
    {
        using var rig = Rig();
        var panel = Open(rig);
        Assert.Equal("O-- --- get", Marks(panel));

        Tap(panel.btnGet!);
        // The second tap lands before any time has run and must not pay again: one note, a count
        // of 1 and one "LoginReward" in the log.
        Tap(panel.btnGet!);
        rig.Run(0.6f);
        Assert.Equal(1, DB.Val(DB.D_Inventory, LoginBonusReward.Notes));
        Assert.Equal((1, 1), (DB.D_LoginBonusGetCount, LogClass.Get("LoginReward")));
        Assert.Equal(S_TimeStamp(rig), DB.D_LoginBonusGetTime);
        Assert.False(rig.Find(Panel).ActiveSelf);
        var result = rig.Find(Result).Get<popLoginBonusResult>()!;
        Assert.Equal(("Note", L10N.Key("Get_Item_Text"), ""), (result.sReward, result.txtDescription!.Text, result.txtCount!.Text));
        Assert.Equal("Note", result.imgThumbnail!.Sprite?.Name);

        // Claimed today: only the advert, once per save; it claims the next day at once.
        panel = Open(rig);
        Assert.Equal("O-- X-- ad", Marks(panel));
        // Called directly and not through the button. It raises the count from 1 to 2 on the same
        // date, without waiting for the next day.
        panel.AdReward();
        Assert.True(DB.D_LoginBonusAd);
        Assert.Equal(2, DB.D_LoginBonusGetCount);
        rig.Run(5f);
        Assert.Equal(LoginBonusReward.Tickets, DB.D_Ticket);
        panel = Open(rig);
        Assert.Equal("OO- XX- ", Marks(panel));

        // With two days claimed, the new date brings the third owner mark while the checks stay at
        // two, hence "OOO XX- get".
        rig.Save.Now = rig.Save.Now.Date.AddDays(1).AddHours(8);
        panel = Open(rig);
        Assert.Equal("OOO XX- get", Marks(panel));
    }

    private static int S_TimeStamp(ProductionRig rig) => Framework.S_Time.ToDayStamp(rig.Save.Now);

    [Fact]
    public void The_third_claim_pays_a_piece_of_furniture_and_draws_a_new_cycle_at_once()
    {
        using var rig = Rig(() =>
        {
            // Two days claimed and a stamp from a past date put the third day, the furniture, on
            // offer.
            DB.D_LoginBonusGetCount = 2;
            DB.D_LoginBonusGetTime = 20210101;
        });
        var panel = Open(rig);
        Assert.Equal("OOO XX- get", Marks(panel));
        Tap(panel.btnGet!);
        rig.Run(0.6f);

        var reward = rig.Find(Result).Get<popLoginBonusResult>()!.sReward;
        Assert.StartsWith("shop@", reward);
        Assert.Equal(1, DB.Val(DB.D_InteriorHave, reward));
        // The third claim takes the count from 2 back to 0 instead of leaving it at 3, and the
        // names of the next cycle are already stored.
        Assert.Equal(0, DB.D_LoginBonusGetCount);
        var cycle = DB.D_LoginBonusName;
        // The first two days are drawn from four names and must differ from each other; the third
        // day is "Present" in the new cycle too.
        Assert.NotEqual(cycle["1Day"], cycle["2Day"]);
        Assert.Contains(cycle["1Day"], new[] { "Coin", "Heart", "Ticket", "Note" });
        Assert.Contains(cycle["2Day"], new[] { "Coin", "Heart", "Ticket", "Note" });
        Assert.Equal("Present", cycle["3Day"]);
        // The advert is still unused.
        Assert.Equal("--- --- ad", Marks(Open(rig)));
    }

    [Fact]
    public void A_moved_clock_hides_the_claim_and_the_advert_follows_its_own_rule()
    {
        // The flag leaves the first day's owner mark in place but takes away the get button. The
        // advert is missing as well, as it is on a new save before the day's claim.
        using var rig = Rig(() => DB.F_TimeTraveler = true);
        var panel = Open(rig);
        Assert.Equal("O-- --- ", Marks(panel));
    }

    [Fact]
    public void It_opens_by_itself_after_the_first_play_while_online_and_a_day_is_due()
    {
        using var before = Rig();
        before.Run(1.5f);
        Assert.False(before.Find(Panel).ActiveSelf);

        // The saves differ in this event alone. Neither rig calls Open, so a visible panel after
        // 1.5 seconds has opened by itself.
        using var rig = Rig(() => EventClass.Set("Tutorial", 1));
        rig.Run(1.5f);
        Assert.True(rig.Find(Panel).ActiveSelf);
    }
}
